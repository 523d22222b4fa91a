namespace Gearyard.Content.World;

/// <summary>
/// One traffic lane of a road segment, in one direction of travel (cars keep to the right). It runs from
/// just after the zebra crossing at one crossing to just before the zebra at the next; <see cref="next"/>
/// lists the lanes a car may take on from its end (every turn but back the way it came; at a dead end the
/// lane back).
/// </summary>
public sealed class CityLane
{
    public readonly int index;
    public readonly int segment;
    public readonly int road;
    /// <summary>The crossings it leaves and reaches; -1 for a dead end.</summary>
    public readonly int fromCrossing, toCrossing;
    public readonly Vector3 start, end;
    /// <summary>Degrees about the vertical: 0 north (+Z), 90 east (+X).</summary>
    public readonly float heading;
    /// <summary>0 for the lane next to the centre line, 1 for the one beside it.</summary>
    public readonly int laneNumber;
    internal readonly List<int> nextLanes = new();

    public CityLane(int index, int segment, int road, int fromCrossing, int toCrossing, Vector3 start, Vector3 end, float heading, int laneNumber)
    {
        this.index = index; this.segment = segment; this.road = road; this.fromCrossing = fromCrossing; this.toCrossing = toCrossing;
        this.start = start; this.end = end; this.heading = heading; this.laneNumber = laneNumber;
    }

    public IReadOnlyList<int> next => nextLanes;
    public float length => Vector3.Distance(start, end);
    public Vector3 direction => CityLayout.Forward(heading);
    public float width => CityLayout.LaneWidth;
    public Vector3 PointAt(float t) => Vector3.Lerp(start, end, t);
    public Quaternion rotation => Quaternion.Euler(0f, heading, 0f);
}
