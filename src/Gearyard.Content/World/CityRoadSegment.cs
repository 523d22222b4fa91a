namespace Gearyard.Content.World;

/// <summary>The stretch of a road between two crossings (or from a crossing to a dead end), zebra crossings included.</summary>
public sealed class CityRoadSegment
{
    public readonly int index;
    public readonly int road;
    /// <summary>The crossings at its start and end; -1 for a dead end.</summary>
    public readonly int fromCrossing, toCrossing;
    /// <summary>Where the asphalt of the segment begins and ends along the road's run (at the crossings' edges).</summary>
    public readonly float start, end;

    public CityRoadSegment(int index, int road, int fromCrossing, int toCrossing, float start, float end)
    {
        this.index = index; this.road = road; this.fromCrossing = fromCrossing; this.toCrossing = toCrossing; this.start = start; this.end = end;
    }

    public float length => end - start;
    public bool hasZebraAtStart => fromCrossing >= 0;
    public bool hasZebraAtEnd => toCrossing >= 0;
}
