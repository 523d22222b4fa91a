using Gearyard.Content.World;

namespace Gearyard.Content.Traffic;

/// <summary>
/// The traffic network of the city as plain data, made once a process from the city's lanes: one route per
/// lane (its two ends; the spline tools fill in the points between), and one across the crossing from each
/// lane's end to the start of every lane it may go on to (straight on, a curve for a turn, a loop at the
/// dead end). Every route's end is linked, so a car never runs out of road.
/// </summary>
public static class TrafficRoutes
{
    private static readonly Lazy<IReadOnlyList<TrafficRoute>> shared = new(() => Make(CityLayout.Current));

    public static IReadOnlyList<TrafficRoute> All => shared.Value;

    private static IReadOnlyList<TrafficRoute> Make(CityLayout layout)
    {
        var routes = new List<TrafficRoute>();
        foreach (var lane in layout.lanes)
            routes.Add(new TrafficRoute(routes.Count, "Lane" + lane.index, true, new[] { lane.start, lane.end }));
        foreach (var lane in layout.lanes)
        {
            var from = routes[lane.index];
            foreach (var n in lane.next)
            {
                var to = layout.lanes[n];
                var across = new TrafficRoute(routes.Count, "Turn" + lane.index + "_" + to.index, false, Across(lane, to));
                routes.Add(across);
                from.nextRoutes.Add(across.index);
                across.nextRoutes.Add(to.index);
            }
        }
        return routes;
    }

    /// <summary>Points from the end of <paramref name="a"/> to the start of <paramref name="b"/>.</summary>
    public static Vector3[] Across(CityLane a, CityLane b)
    {
        Vector3 p0 = a.end, p2 = b.start, da = a.direction, db = b.direction;
        var turn = CityLayout.Snap(b.heading - a.heading);
        if (turn == 0) return new[] { p0, p2 };
        if (turn == 180)
        {
            // Back the other way at a dead end: a loop out beyond the lane ends.
            var reach = 8f;
            return Cubic(p0, p0 + da * reach, p2 - db * reach, p2, 6);
        }
        // A turn: a curve whose corner is where the two lanes' lines meet.
        var corner = Meet(p0, da, p2, db);
        return Quadratic(p0, corner, p2, 4);
    }

    private static Vector3 Meet(Vector3 p, Vector3 dp, Vector3 q, Vector3 dq)
    {
        // p + dp·s = q + dq·t on the ground; the lanes of a turn are square to each other.
        var cross = dp.X * dq.Z - dp.Z * dq.X;
        if (MathF.Abs(cross) < 1e-5f) return (p + q) * 0.5f;
        var w = q - p;
        var s = (w.X * dq.Z - w.Z * dq.X) / cross;
        return p + dp * s;
    }

    private static Vector3[] Quadratic(Vector3 a, Vector3 c, Vector3 b, int count)
    {
        var result = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / (count - 1);
            var u = 1f - t;
            result[i] = u * u * a + 2f * u * t * c + t * t * b;
        }
        return result;
    }

    private static Vector3[] Cubic(Vector3 a, Vector3 c1, Vector3 c2, Vector3 b, int count)
    {
        var result = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            var t = (float)i / (count - 1);
            var u = 1f - t;
            result[i] = u * u * u * a + 3f * u * u * t * c1 + 3f * u * t * t * c2 + t * t * t * b;
        }
        return result;
    }
}
