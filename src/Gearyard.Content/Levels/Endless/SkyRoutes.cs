using Gearyard.Content.World;
using Gearyard.Game;

namespace Gearyard.Content.Levels.Endless;

/// <summary>
/// The sky routes of the ring chase, held by a <see cref="SkySplines"/>: a climb-out from the airfield's
/// runway, a circuit round the city flown clockwise in four quarters, and four routes straight across it,
/// high over the towers. The quarters meet at the middle of each side ("N", "E", "S", "W"); every route
/// ends at one of them and is linked to the routes that leave it, so the chase can go on for ever. Each
/// route point faces along its route, which is how the rings placed on it face.
/// </summary>
public static class SkyRoutes
{
    /// <summary>The circuit's half width across the city and its north and south sides.</summary>
    public const float East = 430f, North = 430f, South = -230f, CornerRadius = 180f;
    public const float CircuitHeight = 115f;
    /// <summary>Route points lie about this far apart.</summary>
    public const float Spacing = 110f;

    public static readonly Vector3 N = new(0f, CircuitHeight, North);
    public static readonly Vector3 E = new(East, CircuitHeight, 100f);
    public static readonly Vector3 S = new(0f, CircuitHeight, South);
    public static readonly Vector3 W = new(-East, CircuitHeight, 100f);

    public static SkySplines Build(Transform parent)
    {
        var holder = new GameObject("SkySplines");
        holder.transform.SetParent(parent, false);
        var sky = holder.AddComponent<SkySplines>();
        var h = holder.transform;

        var takeoff = Route(h, "Takeoff", TakeoffPoints());
        var ne = Route(h, "Circuit NE", Waved(Quarter(N, new Vector2(East - CornerRadius, North - CornerRadius), 90f, 0f, E), 20f));
        var es = Route(h, "Circuit ES", Waved(Quarter(E, new Vector2(East - CornerRadius, South + CornerRadius), 0f, -90f, S), 20f));
        var sw = Route(h, "Circuit SW", Waved(Quarter(S, new Vector2(-East + CornerRadius, South + CornerRadius), -90f, -180f, W), 20f));
        var wn = Route(h, "Circuit WN", Waved(Quarter(W, new Vector2(-East + CornerRadius, North - CornerRadius), 180f, 90f, N), 20f));
        var ns = Route(h, "Across NS", Waved(Straight(N, new Vector3(0f, CircuitHeight, North - 60f), new Vector3(0f, CircuitHeight, South + 60f), S), 40f));
        var sn = Route(h, "Across SN", Waved(Straight(S, new Vector3(65f, CircuitHeight, South + 60f), new Vector3(65f, CircuitHeight, North - 60f), N), 40f));
        var ew = Route(h, "Across EW", Waved(Straight(E, new Vector3(East - 60f, CircuitHeight, 100f), new Vector3(-East + 60f, CircuitHeight, 100f), W), 35f));
        var we = Route(h, "Across WE", Waved(Straight(W, new Vector3(-East + 60f, CircuitHeight, 165f), new Vector3(East - 60f, CircuitHeight, 165f), E), 35f));

        // Where each route ends, the routes that go on: round the circuit, or across the city.
        Link(takeoff, es, ew);
        Link(ne, es, ew);
        Link(es, sw, sn);
        Link(sw, wn, we);
        Link(wn, ne, ns);
        Link(ns, sw);
        Link(sn, ne);
        Link(ew, wn);
        Link(we, es);
        sky.roads = new[] { takeoff, ne, es, sw, wn, ns, sn, ew, we };
        return sky;
    }

    /// <summary>Along the runway from where the plane stands, lifting off and climbing east, then turning south onto the circuit at "E".</summary>
    private static List<Vector3> TakeoffPoints()
    {
        var a = CityLayout.Current.airfield;
        var z = a.runwayStart.Z;
        var x0 = a.runwayStart.X + 65f;
        var points = new List<Vector3>();
        float[] heights = { 2f, 3f, 8f, 18f, 32f, 48f };
        for (var i = 0; i < heights.Length; i++) points.Add(new Vector3(x0 + i * 105f, heights[i], z));
        points.Add(new Vector3(240f, 64f, z - 18f));
        points.Add(new Vector3(325f, 80f, z - 50f));
        points.Add(new Vector3(390f, 94f, z - 100f));
        points.Add(new Vector3(425f, 104f, z - 170f));
        points.Add(new Vector3(435f, 110f, 290f));
        points.Add(new Vector3(433f, 113f, 200f));
        points.Add(E);
        return points;
    }

    /// <summary>
    /// A quarter of the circuit from one side's middle to the next: straight to the corner, round it about
    /// <paramref name="centre"/> from <paramref name="fromAngle"/> to <paramref name="toAngle"/> (degrees, 0 east, 90 north), and straight on.
    /// </summary>
    private static List<Vector3> Quarter(Vector3 from, Vector2 centre, float fromAngle, float toAngle, Vector3 to)
    {
        Vector3 OnArc(float degrees)
        {
            var r = degrees * Mathf.Deg2Rad;
            return new Vector3(centre.X + MathF.Cos(r) * CornerRadius, CircuitHeight, centre.Y + MathF.Sin(r) * CornerRadius);
        }
        var points = Line(from, OnArc(fromAngle));
        for (var k = 1; k <= 3; k++) points.Add(OnArc(fromAngle + (toAngle - fromAngle) * k / 3f));
        points.AddRange(Line(OnArc(toAngle), to).Skip(1));
        return points;
    }

    /// <summary>From a meeting point, in along one straight to the other meeting point.</summary>
    private static List<Vector3> Straight(Vector3 from, Vector3 start, Vector3 end, Vector3 to)
    {
        var points = new List<Vector3> { from };
        points.AddRange(Line(start, end));
        points.Add(to);
        return points;
    }

    /// <summary>Points from <paramref name="a"/> to <paramref name="b"/>, both included, about <see cref="Spacing"/> apart.</summary>
    private static List<Vector3> Line(Vector3 a, Vector3 b)
    {
        var steps = Math.Max(1, (int)MathF.Round(Vector3.Distance(a, b) / Spacing));
        return Enumerable.Range(0, steps + 1).Select(i => Vector3.Lerp(a, b, (float)i / steps)).ToList();
    }

    /// <summary>The route rises by up to <paramref name="rise"/> towards its middle and comes down to the meeting height at its ends.</summary>
    private static List<Vector3> Waved(List<Vector3> points, float rise)
    {
        for (var i = 0; i < points.Count; i++)
        {
            var f = points.Count > 1 ? (float)i / (points.Count - 1) : 0f;
            points[i] = points[i] with { Y = points[i].Y + rise * MathF.Sin(MathF.PI * f) };
        }
        return points;
    }

    /// <summary>A spline through the points, each point turned to face along the route.</summary>
    private static Spline Route(Transform parent, string name, List<Vector3> points)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var spline = go.AddComponent<Spline>();
        for (var i = 0; i < points.Count; i++)
        {
            var p = new GameObject("P" + i);
            p.transform.SetParent(go.transform, false);
            p.transform.position = points[i];
            var ahead = i + 1 < points.Count ? points[i + 1] - points[i] : points[i] - points[i - 1];
            p.transform.rotation = Quaternion.LookRotation(Vector3.Normalize(ahead));
            p.AddComponent<SplineControlPoint>();
        }
        spline.RefreshImmediately();
        return spline;
    }

    /// <summary>The end of <paramref name="from"/> goes on to the first point of each of <paramref name="to"/>.</summary>
    private static void Link(Spline from, params Spline[] to)
    {
        var end = from.ControlPoints[^1];
        end.gameObject.AddComponent<TrafficPointInfo>().nextSegments.AddRange(to.Select(s => s.ControlPoints[0]));
    }
}
