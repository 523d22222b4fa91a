namespace Gearyard.Game;

/// <summary>A no-hit zone marker. It has no behaviour of its own: the hit counters read the zone through the level's mission record.</summary>
public class CanNotHitTrigger : Behaviour
{
}
