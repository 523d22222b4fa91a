namespace Gearyard.Game;

/// <summary>
/// A spawn point of the traffic: when the player's volume reaches it and no traffic car stands in it, it asks
/// its system for a car heading for <see cref="target"/>.
/// </summary>
public class CreatCarTrigger : Behaviour
{
    public EasyTrafficSystem? rootSystem;
    /// <summary>The first control point of the road at or after this point: the new car's first goal.</summary>
    public SplineControlPoint? target;
    /// <summary>Traffic cars inside the point's volume.</summary>
    public List<GameObject> occupyCars = new();

    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.gameObject;
        if (go.layer == SRLayers.NpcCar && !occupyCars.Contains(go)) occupyCars.Add(go);
        if (go.name != EasyTrafficSystem.CarMainTriggerName) return;
        // A car destroyed inside the volume never left it.
        occupyCars.RemoveAll(c => c == null);
        if (occupyCars.Count == 0 && rootSystem != null) rootSystem.CreatCar(this);
    }

    protected override void OnTriggerExit(Collider other)
    {
        var go = other.gameObject;
        if (go.layer == SRLayers.NpcCar) occupyCars.Remove(go);
    }

    public void GetTarget(Spline spline, float tf)
    {
        var point = TrafficPointInfo.FirstPointFrom(spline, tf);
        if (point != null) target = point;
    }
}
