namespace Gearyard.Game;

/// <summary>A marker without settings, for the authoring tool.</summary>
public class ReferencedFrom : Behaviour
{
}
