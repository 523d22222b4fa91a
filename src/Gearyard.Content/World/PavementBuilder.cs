namespace Gearyard.Content.World;

/// <summary>
/// Pavements: a ring round every block, strips along the outer side of the grid's edge roads, kerb faces
/// wherever raised ground meets road-level ground, gaps where machines drive in, and lamps and trees along
/// the kerbs. Raised ground gets its ground collider here too (tops and kerb faces).
/// </summary>
internal static class PavementBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;

    /// <summary>A pavement strip along a road: its ground, whether it runs along X, and whether its kerb is on its min side.</summary>
    private readonly record struct Strip(GroundRect rect, bool alongX, bool kerbAtMin);

    public static void Build(CityLayout layout, CityArea area, List<GroundRect> taken)
    {
        foreach (var b in layout.blocks)
        {
            Block(b, area);
            taken.Add(b.area);
        }
        foreach (var (strip, gaps) in OuterStrips(layout))
        {
            taken.Add(strip.rect);
            var pieces = Cut(strip, gaps);
            foreach (var p in pieces) { Draw(area, p); Furnish(area, p, false); }
            Raise(area, pieces.Select(p => p.rect).ToList(), CityLayout.KerbHeight);
            foreach (var gap in gaps) Shapes.Flat(area.At(gap), gap, 0f, CityPalette.Asphalt);
        }
    }

    private static void Block(CityBlock b, CityArea area)
    {
        var a = b.area; var i = b.inside;
        var ring = new[]
        {
            new Strip(new GroundRect(a.xMin, a.zMin, a.xMax, i.zMin), true, true),
            new Strip(new GroundRect(a.xMin, i.zMax, a.xMax, a.zMax), true, false),
            new Strip(new GroundRect(a.xMin, i.zMin, i.xMin, i.zMax), false, true),
            new Strip(new GroundRect(i.xMax, i.zMin, a.xMax, i.zMax), false, false),
        };
        var gaps = b.entrances.Select(e => GapAt(e)).ToList();
        var tops = new List<GroundRect>();
        foreach (var s in ring)
            foreach (var p in Cut(s, gaps))
            {
                Draw(area, p);
                Furnish(area, p, b.kind == BlockKind.ConstructionSite);
                tops.Add(p.rect);
            }
        foreach (var gap in gaps) Shapes.Flat(area.At(gap), gap, 0f, CityPalette.Asphalt);
        if (!b.atRoadLevel) tops.Add(i);
        Raise(area, tops, CityLayout.KerbHeight);
    }

    /// <summary>The pavement cut away in front of an entrance.</summary>
    private static GroundRect GapAt(BlockEntrance e)
    {
        var mid = e.position + CityLayout.Forward(e.heading) * (CityLayout.PavementWidth * 0.5f);
        var acrossX = CityLayout.Snap(e.heading) % 180 == 0;
        return acrossX ? GroundRect.Around(mid.X, mid.Z, e.width, CityLayout.PavementWidth) : GroundRect.Around(mid.X, mid.Z, CityLayout.PavementWidth, e.width);
    }

    private static List<Strip> Cut(Strip s, IReadOnlyList<GroundRect> gaps)
        => GroundCover.Remainder(s.rect, gaps).Select(r => s with { rect = r }).ToList();

    /// <summary>The strips outside the grid: north of the airfield road's crossing row, west, east, and south-east by the promenade.</summary>
    private static IEnumerable<(Strip strip, List<GroundRect> gaps)> OuterStrips(CityLayout layout)
    {
        var w = CityLayout.PavementWidth;
        var west = layout.roads.First(r => !r.alongX && r.offset == CityLayout.RoadsAtX[0]).area;
        var east = layout.roads.First(r => !r.alongX && r.offset == CityLayout.RoadsAtX[^1]).area;
        var north = layout.roads.First(r => r.alongX && r.offset == CityLayout.RoadsAtZ[^1]).area;
        var south = layout.roads.First(r => r.alongX && r.offset == CityLayout.RoadsAtZ[0]).area;
        var airfieldRoad = layout.roads.First(r => !r.alongX && r.offset == CityLayout.AirfieldRoadX).area;
        yield return (new Strip(new GroundRect(west.xMin - w, north.zMax, east.xMax + w, north.zMax + w), true, true),
            new List<GroundRect> { new(airfieldRoad.xMin, north.zMax, airfieldRoad.xMax, north.zMax + w) });
        yield return (new Strip(new GroundRect(west.xMin - w, south.zMin, west.xMin, north.zMax), false, false), new List<GroundRect>());
        yield return (new Strip(new GroundRect(east.xMax, south.zMin, east.xMax + w, north.zMax), false, true), new List<GroundRect>());
        yield return (new Strip(new GroundRect(layout.harbour.apron.xMax, south.zMin - w, east.xMax + w, south.zMin), true, false), new List<GroundRect>());
    }

    /// <summary>The paving's top: u along the strip in world metres (so pieces line up), v from the kerb inwards.</summary>
    private static void Draw(CityArea area, Strip s)
    {
        var r = s.rect; var y = CityLayout.KerbHeight;
        var g = area.At(r);
        if (s.alongX)
        {
            var corner = new Vector3(r.xMin, y, s.kerbAtMin ? r.zMin : r.zMax);
            Shapes.BandQuad(g, corner, Vector3.UnitX, r.width, s.kerbAtMin ? Vector3.UnitZ : -Vector3.UnitZ, r.depth, Up, CityAtlas.Pavement, Color.White, r.xMin);
        }
        else
        {
            var corner = new Vector3(s.kerbAtMin ? r.xMin : r.xMax, y, r.zMin);
            Shapes.BandQuad(g, corner, Vector3.UnitZ, r.depth, s.kerbAtMin ? Vector3.UnitX : -Vector3.UnitX, r.width, Up, CityAtlas.Pavement, Color.White, r.zMin);
        }
    }

    /// <summary>Street lamps near the kerb every 40 m and trees between them, clear of the strip's ends.</summary>
    private static void Furnish(CityArea area, Strip s, bool lampsOnly)
    {
        var r = s.rect;
        var length = s.alongX ? r.width : r.depth;
        if (length < 20f) return;
        var start = s.alongX ? r.xMin : r.zMin;
        var kerb = s.alongX ? (s.kerbAtMin ? r.zMin : r.zMax) : (s.kerbAtMin ? r.xMin : r.xMax);
        var inward = s.kerbAtMin ? 1f : -1f;
        Vector3 At(float along, float fromKerb, float y)
            => s.alongX ? new Vector3(start + along, y, kerb + inward * fromKerb) : new Vector3(kerb + inward * fromKerb, y, start + along);
        var toRoad = s.alongX ? new Vector3(0, 0, -inward) : new Vector3(-inward, 0, 0);
        const float step = 40f;
        var count = (int)((length - 12f) / step);
        var first = (length - count * step) * 0.5f;
        for (var k = 0; k <= count; k++)
        {
            var along = first + k * step;
            StreetFurniture.Lamp(area, At(along, 0.5f, CityLayout.KerbHeight), toRoad);
            if (!lampsOnly && k < count) StreetFurniture.Tree(area, At(along + step * 0.5f, 1.7f, CityLayout.KerbHeight), CityPalette.Hash(along, kerb));
        }
    }

    /// <summary>
    /// Kerb faces round the outline of raised ground and its collider (tops and faces). The tops themselves
    /// are drawn by whoever lays them.
    /// </summary>
    public static void Raise(CityArea area, IReadOnlyList<GroundRect> tops, float height)
    {
        foreach (var (a, b, outward) in GroundCover.Outline(tops))
        {
            var h = Up * height;
            area.At((a + b) * 0.5f).PlainQuad(a, b, b + h, a + h, outward, CityPalette.Kerb);
            area.ground.Quad(a, b, b + h, a + h, outward);
        }
        foreach (var t in tops) area.ground.Flat(t, height);
    }
}
