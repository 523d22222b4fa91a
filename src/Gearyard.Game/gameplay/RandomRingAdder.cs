namespace Gearyard.Game;

/// <summary>The small car's ring placer on the traffic roads: each ring stands on a road point, facing back down the road at the car coming.</summary>
public class RandomRingAdder : RingPlacer
{
    protected override float StartRadius => 50f;

    protected override void Place(Ring ring, SplineControlPoint at)
    {
        var next = TrafficPointInfo.GetNextSegment(at);
        var back = next != null ? at.transform.position - next.transform.position : Vector3.Zero;
        ring.transform.forward = back.LengthSquared() > 1e-8f ? Vector3.Normalize(back) : at.transform.forward;
    }
}
