namespace Gearyard.Game;

/// <summary>Marks a ball; it has no behaviour of its own.</summary>
public class Ball : Behaviour
{
}
