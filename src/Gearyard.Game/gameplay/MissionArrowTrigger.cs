namespace Gearyard.Game;

/// <summary>A marker for the guide arrow; it has no behaviour.</summary>
public class MissionArrowTrigger : Behaviour
{
    public bool show;
}
