using Gearyard.Game;

namespace Gearyard.Content.Traffic;

/// <summary>
/// Builds the city's traffic into a scene: an <see cref="EasyTrafficSystem"/> whose road splines are the
/// lanes (control points filled in every <see cref="PointSpacing"/> by the spline tools) with their spawn
/// points, and beside it "TrafficCrossings", the ways across the crossings. Each spline's last point is
/// linked to the first points of the splines that follow.
/// </summary>
public static class TrafficNetwork
{
    public const string SystemName = "EasyTrafficSystem";
    public const string CrossingsName = "TrafficCrossings";
    /// <summary>
    /// Spawn points along the lanes: every 20 m is plenty to keep ten cars about, and half as many volumes
    /// for the player's to meet as every 10 m.
    /// </summary>
    public const float SpawnSpacing = 20f;
    /// <summary>Longest step between a lane's control points.</summary>
    public const float PointSpacing = 20f;

    public static EasyTrafficSystem Build(Transform parent)
    {
        var systemObject = new GameObject(SystemName);
        systemObject.transform.SetParent(parent, false);
        var system = systemObject.AddComponent<EasyTrafficSystem>();
        system.cars = TrafficCars.Templates();
        system.creatPointDistance = SpawnSpacing;
        var crossings = new GameObject(CrossingsName);
        crossings.transform.SetParent(parent, false);

        var routes = TrafficRoutes.All;
        var splines = new Spline[routes.Count];
        var filler = new GameObject("Lane filler").AddComponent<SplineSegmentManager>();
        filler.maxDistance = PointSpacing;
        foreach (var route in routes)
        {
            var spline = Spline(route.name, route.isLane ? systemObject.transform : crossings.transform, route.points);
            if (route.isLane) filler.AddSegment(spline);
            splines[route.index] = spline;
        }
        EngineObject.DestroyImmediate(filler.gameObject);
        foreach (var route in routes)
        {
            var spline = splines[route.index];
            Face(spline);
            var info = spline.ControlPoints[^1].gameObject.AddComponent<TrafficPointInfo>();
            foreach (var n in route.next) info.nextSegments.Add(splines[n].ControlPoints[0]);
        }
        system.CreatPoints();
        return system;
    }

    private static Spline Spline(string name, Transform parent, Vector3[] points)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        var spline = go.AddComponent<Spline>();
        spline.granularity = 4;
        SplineConnector.Append(spline, points);
        return spline;
    }

    /// <summary>Each control point faces the way the road runs on from it.</summary>
    private static void Face(Spline spline)
    {
        var points = spline.ControlPoints;
        for (var i = 0; i < points.Count; i++)
        {
            var a = points[Math.Max(0, i == points.Count - 1 ? i - 1 : i)].transform.position;
            var b = points[Math.Min(points.Count - 1, i == points.Count - 1 ? i : i + 1)].transform.position;
            var d = b - a;
            d.Y = 0f;
            if (d.LengthSquared() > 1e-6f) points[i].transform.rotation = Quaternion.LookRotation(Vector3.Normalize(d), Vector3.UnitY);
        }
        spline.RefreshImmediately();
    }
}
