namespace Gearyard.Engine.UI;

/// <summary>Something a canvas draws: a colour and whether it takes pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.White;
    public bool raycastTarget = true;
}
