namespace Gearyard.Game;

/// <summary>
/// What the two ring placers share: the route network, the walk from the last ring's control point to the
/// next one a given distance on, and the ring made for it. The plane's and the small car's placers differ
/// only in how near the start the walk may begin and in how the ring is turned.
/// </summary>
public abstract class RingPlacer : Behaviour
{
    public const string RingName = "RingPoint";
    /// <summary>A walk that has not covered its distance in this many control points goes round on the spot.</summary>
    public const int MaxWalkSteps = 10000;

    /// <summary>The route network, set by the mode.</summary>
    public Spline[] roads = Array.Empty<Spline>();
    public GameObject? ringTemplate;
    /// <summary>The ring placed last.</summary>
    public Ring? nowRing;
    /// <summary>The distance <see cref="Creat"/> places at.</summary>
    public float creatPointDistance = 100f;
    /// <summary>Where the last ring stands: where the next walk starts.</summary>
    public SplineControlPoint? Target;

    /// <summary>How near the machine the first control point of the chase must lie.</summary>
    protected abstract float StartRadius { get; }

    /// <summary>Turns a ring just set on <see cref="Target"/>.</summary>
    protected abstract void Place(Ring ring, SplineControlPoint at);

    /// <summary>Before the walk for a new ring sets out from <see cref="Target"/>.</summary>
    protected virtual void BeforeWalk() { }

    /// <summary>The chase starts at the first control point (roads in order, points in order) near <paramref name="StartPoint"/>.</summary>
    public void IntTarget(Transform StartPoint)
    {
        foreach (var road in roads)
            if (road != null) road.RefreshImmediately();
        var from = StartPoint.position;
        foreach (var road in roads)
        {
            if (road == null) continue;
            foreach (var point in road.ControlPoints)
            {
                if (Vector3.Distance(point.transform.position, from) >= StartRadius) continue;
                Target = point;
                return;
            }
        }
    }

    public void Creat() => CreatRandomPoints(creatPointDistance);

    /// <summary>The next ring, <paramref name="distance"/> on along the network from the last one (straight lines between control points).</summary>
    public void CreatRandomPoints(float distance)
    {
        if (ringTemplate == null)
        {
            Log.Error(name + ": there is no ring template");
            return;
        }
        var ring = Instantiate(ringTemplate, transform);
        ring.name = RingName;
        nowRing = ring.GetComponent<Ring>();
        if (Target == null)
        {
            Log.Error(name + ": the chase has no start: no route point lies near the machine");
            return;
        }
        BeforeWalk();
        Target = Walk(Target, distance);
        ring.transform.position = Target.transform.position;
        if (nowRing != null) Place(nowRing, Target);
    }

    /// <summary>
    /// The first control point at or past <paramref name="distance"/> from <paramref name="from"/>. Where the
    /// network ends unlinked, or the walk makes no headway, it stops at the point reached (with an error logged).
    /// </summary>
    public static SplineControlPoint Walk(SplineControlPoint from, float distance)
    {
        var p = from;
        var sum = 0f;
        for (var steps = 0; sum < distance; steps++)
        {
            if (steps >= MaxWalkSteps)
            {
                Log.Error("RingPlacer: the route from " + TrafficPointInfo.Describe(from) + " goes round without covering " + distance.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            }
            var n = TrafficPointInfo.GetNextSegment(p);
            if (n == null) break;
            sum += Vector3.Distance(p.transform.position, n.transform.position);
            p = n;
        }
        return p;
    }

    /// <summary>Destroys at once every ring below the placer.</summary>
    public void ClearPoints()
    {
        foreach (var ring in GetComponentsInChildren<Ring>(true))
            if (ring != null && ring.gameObject != gameObject) DestroyImmediate(ring.gameObject);
    }
}
