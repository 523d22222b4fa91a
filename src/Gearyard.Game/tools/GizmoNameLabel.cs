namespace Gearyard.Game;

/// <summary>A marker: the authoring tool draws the object's name beside it.</summary>
public class GizmoNameLabel : Behaviour
{
}
