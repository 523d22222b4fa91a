namespace Gearyard.Content.Traffic;

/// <summary>One spline of the traffic network, as plain data: its points and the routes that may follow its end.</summary>
public sealed class TrafficRoute
{
    public readonly int index;
    public readonly string name;
    /// <summary>A lane along a street (spawn points and ring chases use these); else a way across a crossing.</summary>
    public readonly bool isLane;
    public readonly Vector3[] points;
    internal readonly List<int> nextRoutes = new();

    public TrafficRoute(int index, string name, bool isLane, Vector3[] points)
    {
        this.index = index; this.name = name; this.isLane = isLane; this.points = points;
    }

    public IReadOnlyList<int> next => nextRoutes;
}
