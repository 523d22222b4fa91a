namespace Gearyard.Game;

/// <summary>Marks an area for designers: a box of its colour at its position, its local scale as size. Nothing in play.</summary>
public class DrawArea : Behaviour
{
    public Color AreaColor = Color.Green;
}
