namespace Gearyard.Game.Tests.Gameplay;

/// <summary>Small route networks for the traffic and ring tests: splines through given points, with their ends linked.</summary>
public static class Routes
{
    /// <summary>A spline object named <paramref name="name"/> with control points at the given world positions.</summary>
    public static Spline Spline(string name, params Vector3[] points)
    {
        var spline = new GameObject(name).AddComponent<Spline>();
        SplineConnector.Append(spline, points);
        return spline;
    }

    /// <summary>Links the last point of <paramref name="from"/> to the first points of <paramref name="to"/>.</summary>
    public static TrafficPointInfo Link(Spline from, params Spline[] to)
    {
        var end = from.ControlPoints[^1];
        var info = end.GetComponent<TrafficPointInfo>();
        if (info == null) info = end.gameObject.AddComponent<TrafficPointInfo>();
        foreach (var s in to) info.nextSegments.Add(s.ControlPoints[0]);
        return info;
    }

    /// <summary>A straight spline along z at <paramref name="x"/>, from z0 in steps.</summary>
    public static Spline Straight(string name, float x, float z0, float step, int count)
        => Spline(name, Enumerable.Range(0, count).Select(i => new Vector3(x, 0f, z0 + i * step)).ToArray());
}
