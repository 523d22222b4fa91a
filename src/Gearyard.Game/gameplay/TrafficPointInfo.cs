namespace Gearyard.Game;

/// <summary>
/// Sits on the last control point of a road or route spline and names where a car (or a ring placer's walk)
/// may go on once that spline ends: the first control points of the splines that follow.
/// </summary>
public class TrafficPointInfo : Behaviour
{
    /// <summary>The spline ends a car may take on from here.</summary>
    public List<SplineControlPoint> nextSegments = new();

    /// <summary>One of the linked control points, any equally likely; none when nothing is linked.</summary>
    public SplineControlPoint? GetNextTarget()
    {
        if (nextSegments.Count == 0) return null;
        var next = nextSegments[Rng.Range(0, nextSegments.Count)];
        return next == null ? null : next;
    }

    /// <summary>
    /// The control point after <paramref name="point"/> along the network: across the end of its spline (and
    /// across any further spline that has only this one point) onto a linked spline, then one point on. None,
    /// with an error logged, where an end is not linked or the links run round in circles without a point to
    /// stand on.
    /// </summary>
    public static SplineControlPoint? GetNextSegment(SplineControlPoint point)
    {
        var p = point;
        for (var hops = 0; p.IsLast; hops++)
        {
            if (hops >= MaxHops)
            {
                Log.Error("TrafficPointInfo: the links from " + Describe(point) + " go round without reaching a road");
                return null;
            }
            var info = p.GetComponent<TrafficPointInfo>();
            var next = info != null ? info.GetNextTarget() : null;
            if (next == null)
            {
                Log.Error("TrafficPointInfo: the end " + Describe(p) + " is linked to no road");
                return null;
            }
            p = next;
        }
        var after = p.Next;
        if (after == null)
        {
            Log.Error("TrafficPointInfo: " + Describe(p) + " lies on no spline");
            return null;
        }
        return after;
    }

    /// <summary>A spline end linked to more single points than this is taken for a circle.</summary>
    public const int MaxHops = 64;

    /// <summary>The first control point of <paramref name="spline"/>, in order, at parameter <paramref name="tf"/> or beyond; none when there is none.</summary>
    public static SplineControlPoint? FirstPointFrom(Spline spline, float tf)
    {
        foreach (var point in spline.ControlPoints)
            if (point.TF >= tf) return point;
        return null;
    }

    public static string Describe(SplineControlPoint point)
    {
        var spline = point.Spline;
        return (spline != null ? spline.name : "?") + "/" + point.name;
    }
}
