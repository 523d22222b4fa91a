namespace Gearyard.Content.World;

/// <summary>
/// The road grid's asphalt: lanes and shoulders with their markings and bay ticks, zebra crossings on every
/// approach to a crossing, and the plain squares of the crossings, laid edge to edge at y = 0.
/// </summary>
internal static class RoadBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;

    public static void Build(CityLayout layout, CityArea area)
    {
        foreach (var seg in layout.segments) Segment(layout.roads[seg.road], seg, area);
        foreach (var c in layout.crossings) Shapes.Flat(area.At(c.area), c.area, 0f, CityPalette.Asphalt);
    }

    /// <summary>
    /// One segment: zebras at the crossings, and between them one quad of the road band from kerb to kerb,
    /// its pattern starting at the first zebra's edge so the shoulder ticks fall where the layout's kerb bays are.
    /// </summary>
    private static void Segment(CityRoad road, CityRoadSegment seg, CityArea area)
    {
        var half = road.width * 0.5f;
        var z0 = seg.hasZebraAtStart ? seg.start + CityLayout.ZebraDepth : seg.start;
        var z1 = seg.hasZebraAtEnd ? seg.end - CityLayout.ZebraDepth : seg.end;
        // Along the run, and across it towards the left of travel (the road's +across is to the right).
        var along = road.alongX ? Vector3.UnitX : Vector3.UnitZ;
        var left = road.alongX ? Vector3.UnitZ : -Vector3.UnitX;
        var g = area.At(road.PointAt((seg.start + seg.end) * 0.5f));
        var band = road.lanesPerDirection == 2 ? CityAtlas.Road4 : CityAtlas.Road2;
        Shapes.BandQuad(g, road.PointAt(z0, half), along, z1 - z0, left, half * 2f, Up, band, Color.White);
        if (seg.hasZebraAtStart) Zebra(g, road, seg.start, half, left);
        if (seg.hasZebraAtEnd) Zebra(g, road, seg.end - CityLayout.ZebraDepth, half, left);
    }

    private static void Zebra(GeometryBuffer g, CityRoad road, float at, float half, Vector3 left)
    {
        var along = road.alongX ? Vector3.UnitX : Vector3.UnitZ;
        Shapes.BandQuad(g, road.PointAt(at, half), left, half * 2f, along, CityLayout.ZebraDepth, Up, CityAtlas.Zebra, Color.White);
    }

    /// <summary>The ground a spot covers, for spots that lie square to the axes.</summary>
    public static GroundRect BayRect(ParkingSpot s)
    {
        var alongZ = CityLayout.Snap(s.heading) % 180 == 0;
        return alongZ ? GroundRect.Around(s.center.X, s.center.Z, s.size.X, s.size.Y) : GroundRect.Around(s.center.X, s.center.Z, s.size.Y, s.size.X);
    }

    /// <summary>A nose-in bay's painted quad, one bay of the band's four: its side lines, and the back line ahead of a parked machine.</summary>
    public static void Bay(GeometryBuffer g, ParkingSpot s, float y = 0f)
    {
        var fwd = s.forward; var right = CityLayout.Forward(s.heading + 90f);
        var corner = s.center - fwd * (s.size.Y * 0.5f) - right * (s.size.X * 0.5f) + Up * y;
        Shapes.BandQuad(g, corner, right, s.size.X, fwd, s.size.Y, Up, CityAtlas.Bays, Color.White, 0f, 0f, 1f, 0.25f);
    }
}
