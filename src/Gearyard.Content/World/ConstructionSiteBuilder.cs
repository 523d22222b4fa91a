/*
 * Covers the site's ground at y = 0 first, with gravel fitted round the worked surfaces, then
 * stands everything else on it at offsets from the site's corners. What is seen goes into the
 * meshes from area.At and area.Fronts, what blocks goes into area.solids as plain boxes, so moving
 * or reshaping a thing means changing both. No ground collider is added here. One random generator
 * passes through TowerCrane and then Stacks, so the order of those calls decides what each one
 * draws.
 */
namespace Gearyard.Content.World;

/// <summary>
/// The construction site at road level behind a hoarding: a concrete track from the gate to the crane pad
/// with its hazard border, the two slot yards in the crane's reach, a site office, a building going up with
/// a tower crane beside it, and heaps of material kept clear of the working ground.
/// </summary>
internal static class ConstructionSiteBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;
    /// <summary>
    /// Width of the hazard strip in metres; it lies outside the pad, which keeps its full size.
    /// </summary>
    private const float Border = 0.8f;

    public static void Build(CityArea area, CraneSite site, Random rng)
    {
        var a = site.area;
        var pad = RoadBuilder.BayRect(site.pad);
        // A negative inset grows the rectangle: a pad of 10 by 6 m gets a rim of 11.6 by 7.6 m.
        var rim = pad.Inset(-Border);
        var gateZ = site.gate.position.Z;
        // Ten metres wide and centred on the gate, from the site's west edge to the rim, so it
        // relies on a gate in the west side and a pad east of it.
        var track = new GroundRect(a.xMin, gateZ - 5f, rim.xMin, gateZ + 5f);
        var worked = new List<GroundRect> { rim, track };
        worked.AddRange(site.yards.Select(y => y.area));

        // All surfaces share y = 0, so gravel under another one would flicker through it; a new
        // surface has to join the worked list before this line.
        foreach (var r in GroundCover.Remainder(a, worked)) Shapes.Mottled(area.geometry, r, 0f, CityPalette.Gravel, 0.07f, 9f);
        Shapes.Mottled(area.geometry, track, 0f, CityPalette.Concrete, 0.03f, 10f);
        Shapes.Flat(area.At(pad), pad, 0f, CityPalette.Concrete);
        var g = area.At(pad);
        // The hazard border: u along each side, stripes at a slant.
        Shapes.BandQuad(g, new Vector3(rim.xMin, 0, rim.zMin), Vector3.UnitX, rim.width, Vector3.UnitZ, Border, Up, CityAtlas.Hazard, Color.White);
        Shapes.BandQuad(g, new Vector3(rim.xMin, 0, pad.zMax), Vector3.UnitX, rim.width, Vector3.UnitZ, Border, Up, CityAtlas.Hazard, Color.White);
        // The strips along z span only the pad's depth, because the two along x already cover the
        // corners.
        Shapes.BandQuad(g, new Vector3(rim.xMin, 0, pad.zMin), Vector3.UnitZ, pad.depth, Vector3.UnitX, Border, Up, CityAtlas.Hazard, Color.White);
        Shapes.BandQuad(g, new Vector3(pad.xMax, 0, pad.zMin), Vector3.UnitZ, pad.depth, Vector3.UnitX, Border, Up, CityAtlas.Hazard, Color.White);
        // Two rows of slots are drawn, so a yard is taken to be two slots deep. The last argument
        // counts pattern repeats of four slots: a yard eight slots wide gives 2.
        foreach (var yard in site.yards)
            for (var row = 0; row < 2; row++)
                Shapes.BandQuad(area.At(yard.area), new Vector3(yard.area.xMin, 0, yard.area.zMin + row * yard.slotSize), Vector3.UnitX, yard.area.width,
                    Vector3.UnitZ, yard.slotSize, Up, CityAtlas.Slots, Color.White, 0f, 0f, 1f, yard.area.width / (yard.slotSize * 4f));

        Hoarding(area, a, site.gate);
        Office(area, new GroundRect(a.xMin + 3f, a.zMax - 10f, a.xMin + 15f, a.zMax - 3f));
        // A footprint of 28 by 34 m in the south-east corner; the crane's foot is placed from it,
        // 14 m beyond its north edge, and moves with it.
        var frame = new GroundRect(a.xMax - 32f, a.zMin + 10f, a.xMax - 4f, a.zMin + 44f);
        Frame(area, frame, 5);
        TowerCrane(area, new Vector3(frame.Center().X, 0f, frame.zMax + 14f), rng);
        Heap(area, new Vector3(a.xMin + 12f, 0, a.zMin + 14f), 4.5f, 3f, CityPalette.Sand);
        Heap(area, new Vector3(a.xMin + 22f, 0, a.zMin + 9f), 3.5f, 2.4f, new Color(0.6f, 0.58f, 0.55f));
        Stacks(area, new Vector3(a.xMin + 30f, 0, a.zMin + 18f), rng);
    }

    /// <summary>Blue hoarding panels just inside the pavement, striped posts at the gate; colliders along each run.</summary>
    private static void Hoarding(CityArea area, GroundRect a, BlockEntrance gate)
    {
        const float h = 2.4f, t = 0.15f, inset = 0.1f;
        // The west side is two runs that stop at these z values: a gate 8 m wide at z = 100 leaves
        // 96 to 104 open.
        var gz0 = gate.position.Z - gate.width * 0.5f; var gz1 = gate.position.Z + gate.width * 0.5f;
        var runs = new[]
        {
            new GroundRect(a.xMin + inset, a.zMin + inset, a.xMax - inset, a.zMin + inset + t),
            new GroundRect(a.xMin + inset, a.zMax - inset - t, a.xMax - inset, a.zMax - inset),
            new GroundRect(a.xMax - inset - t, a.zMin + inset, a.xMax - inset, a.zMax - inset),
            new GroundRect(a.xMin + inset, a.zMin + inset, a.xMin + inset + t, gz0),
            new GroundRect(a.xMin + inset, gz1, a.xMin + inset + t, a.zMax - inset),
        };
        var top = Color.White;
        foreach (var r in runs)
        {
            var g = area.At(r);
            Shapes.Box(g, new Vector3(r.xMin, 0, r.zMin), new Vector3(r.xMax, h - 0.3f, r.zMax), CityPalette.Hoarding, CityPalette.Hoarding);
            Shapes.Box(g, new Vector3(r.xMin, h - 0.3f, r.zMin), new Vector3(r.xMax, h, r.zMax), top, top);
            area.solids.Box(r, 0f, h);
        }
        // Each post is half a metre square and centred on the end of a run, so it reaches 0.25 m
        // into the opening: an 8 m gate has 7.5 m clear.
        foreach (var z in new[] { gz0, gz1 })
        {
            var p = new Vector3(a.xMin + inset + t * 0.5f, 0, z);
            var g = area.At(p);
            Shapes.BandedBox(g, p - new Vector3(0.25f, 0, 0.25f), p + new Vector3(0.25f, 3f, 0.25f), CityAtlas.Hazard, Color.White, CityPalette.CraneYellow);
            area.solids.Box(p - new Vector3(0.25f, 0, 0.25f), p + new Vector3(0.25f, 3f, 0.25f));
        }
    }

    /// <summary>Two portable cabins stacked, the upper one with the site office sign.</summary>
    private static void Office(CityArea area, GroundRect r)
    {
        var g = area.At(r);
        var cabin = new Color(0.95f, 0.95f, 0.92f);
        for (var level = 0; level < 2; level++)
        {
            var y = level * 2.8f;
            foreach (var (a, b, n) in Buildings.Faces(r, y)) Buildings.Front(area.Fronts(r.Center()), a, b, n, 2.7f, 1f, FacadeStyle.Flats, cabin, level == 0 ? 0.85f : 1f);
            Shapes.Box(g, new Vector3(r.xMin - 0.1f, y + 2.7f, r.zMin - 0.1f), new Vector3(r.xMax + 0.1f, y + 2.8f, r.zMax + 0.1f), CityPalette.Metal, CityPalette.Metal);
        }
        // The cabin slabs stick out 0.1 m, so the sign hangs at 0.12 m to stay in front of them.
        Buildings.Sign(g, new Vector3(r.Center().X, 4.2f, r.zMin - 0.12f), Vector3.UnitX, -Vector3.UnitZ, "SITE OFFICE", 0.9f);
        area.solids.Box(r, 0f, 5.6f);
    }

    /// <summary>A concrete frame going up: slabs, columns on a grid, and bare reinforcing bars on the top.</summary>
    private static void Frame(CityArea area, GroundRect r, int floors)
    {
        var g = area.At(r);
        var concrete = new Color(0.7f, 0.7f, 0.68f);
        const float fh = 3.5f;
        // The loop includes the last value, so five floors give six slabs; it breaks there before
        // the columns, leaving the top slab bare at 17.5 to 17.8 m.
        for (var f = 0; f <= floors; f++)
        {
            var y = f * fh;
            Shapes.Box(g, new Vector3(r.xMin, y, r.zMin), new Vector3(r.xMax, y + 0.3f, r.zMax), CityPalette.Shade(concrete, 0.95f), concrete, bottom: f > 0);
            if (f == floors) break;
            // Quarter steps give five columns each way; the 0.1 m of slack keeps the last one when
            // rounding carries the sum slightly past the edge.
            for (var x = r.xMin; x <= r.xMax + 0.1f; x += r.width / 4f)
                for (var z = r.zMin; z <= r.zMax + 0.1f; z += r.depth / 4f)
                {
                    // Clamping by half a column's width keeps the outer columns flush with the
                    // slab's edge instead of hanging over it.
                    var cx = Math.Clamp(x, r.xMin + 0.3f, r.xMax - 0.3f); var cz = Math.Clamp(z, r.zMin + 0.3f, r.zMax - 0.3f);
                    Shapes.Box(g, new Vector3(cx - 0.3f, y + 0.3f, cz - 0.3f), new Vector3(cx + 0.3f, y + fh, cz + 0.3f), concrete, concrete);
                }
        }
        var rust = new Color(0.5f, 0.3f, 0.2f);
        var top = floors * fh + 0.3f;
        // The bars stand in one row along the south edge, one at each column step in x.
        for (var x = r.xMin; x <= r.xMax + 0.1f; x += r.width / 4f)
            Shapes.Box(g, new Vector3(Math.Clamp(x, r.xMin + 0.1f, r.xMax - 0.1f) - 0.05f, top, r.zMin), new Vector3(Math.Clamp(x, r.xMin + 0.1f, r.xMax - 0.1f) + 0.05f, top + 1.2f, r.zMin + 0.1f), rust, rust);
        // One box fills the whole frame, so nothing can pass between the columns.
        area.solids.Box(r, 0f, top);
    }

    /// <summary>A yellow tower crane: mast, slewing cab, a long jib over the site and a counter-jib with its weights.</summary>
    private static void TowerCrane(CityArea area, Vector3 foot, Random rng)
    {
        var g = area.At(foot);
        var yellow = CityPalette.CraneYellow;
        var dark = CityPalette.Shade(yellow, 0.7f);
        const float mast = 38f;
        Shapes.Box(g, foot + new Vector3(-3f, 0, -3f), foot + new Vector3(3f, 1.2f, 3f), new Color(0.6f, 0.6f, 0.58f), new Color(0.6f, 0.6f, 0.58f));
        Shapes.BandedBox(g, foot + new Vector3(-1f, 1.2f, -1f), foot + new Vector3(1f, mast, 1f), CityAtlas.Ribbed, yellow, dark);
        var slew = foot + Up * mast;
        // A heading from 200 to 240 degrees; the parts above the mast share it and fwd, so they
        // stay in line.
        var yaw = 200f + (float)rng.NextDouble() * 40f;
        var fwd = CityLayout.Forward(yaw);
        Shapes.Box(g, slew + Up * 1.2f + fwd * 1.5f, new Vector3(2.2f, 2.4f, 2.4f), yaw, new Color(0.95f, 0.95f, 0.92f), yellow);
        // Boxes are placed by their middle: 44 m long and centred 20 m out, the jib runs from 2 m
        // behind the mast to 42 m ahead, overlapping the counter-jib by a metre.
        Shapes.Box(g, slew + Up * 3f + fwd * 20f, new Vector3(1.4f, 1.4f, 44f), yaw, yellow, yellow);
        Shapes.Box(g, slew + Up * 3f - fwd * 8f, new Vector3(1.6f, 1.2f, 14f), yaw, yellow, yellow);
        Shapes.Box(g, slew + Up * 2.2f - fwd * 13f, new Vector3(3f, 2.6f, 3f), yaw, new Color(0.55f, 0.55f, 0.53f), new Color(0.55f, 0.55f, 0.53f));
        Shapes.Box(g, slew + Up * 6f, new Vector3(1.2f, 6f, 1.2f), yaw, dark, dark);
        // The rope hangs from 3 m above the slewing level to 15 m below it, where the block
        // begins. The block's underside is at 38 - 16 = 22 m, clear of the frame's 17.8 m top.
        var hook = slew + fwd * 26f;
        Shapes.Box(g, hook + Up * (3f - 9f), new Vector3(0.08f, 18f, 0.08f), yaw, new Color(0.2f, 0.2f, 0.2f), new Color(0.2f, 0.2f, 0.2f));
        Shapes.Box(g, hook - Up * 15.5f, new Vector3(0.8f, 1f, 0.8f), yaw, new Color(0.9f, 0.3f, 0.15f), new Color(0.9f, 0.3f, 0.15f));
        // The collider is as wide as the base all the way up to the mast's top; jib, rope and
        // block have none.
        area.solids.Box(foot + new Vector3(-3f, 0, -3f), foot + new Vector3(3f, mast, 3f));
    }

    private static void Heap(CityArea area, Vector3 at, float radius, float height, Color c)
    {
        // The cone starts 0.2 m below the ground, so no gap shows at its foot.
        Shapes.Cone(area.At(at), at - Up * 0.2f, radius, height, 9, CityPalette.Shade(c, 0.9f), c);
        // The box is smaller than the cone: radius 4.5 and height 3 give one 5.4 m wide and 1.8 m
        // high, and the outer slope does not block.
        area.solids.Box(at - new Vector3(radius * 0.6f, 0, radius * 0.6f), at + new Vector3(radius * 0.6f, height * 0.6f, radius * 0.6f));
    }

    /// <summary>Stacks of timber and pallets of bricks.</summary>
    private static void Stacks(CityArea area, Vector3 at, Random rng)
    {
        var timber = new Color(0.78f, 0.62f, 0.4f);
        var brick = new Color(0.72f, 0.36f, 0.26f);
        for (var k = 0; k < 5; k++)
        {
            // The z offset is drawn for every stack and a height for timber only, so the five
            // stacks take eight numbers from the generator.
            var p = at + new Vector3(k * 4.5f, 0, (float)rng.NextDouble() * 3f);
            var c = k % 2 == 0 ? timber : brick;
            var size = k % 2 == 0 ? new Vector3(3.5f, 0.8f + (float)rng.NextDouble(), 1.4f) : new Vector3(1.3f, 1.1f, 1.3f);
            var min = p - new Vector3(size.X, 0, size.Z) * 0.5f; var max = p + new Vector3(size.X * 0.5f, size.Y, size.Z * 0.5f);
            Shapes.Box(area.At(p), min, max, c, CityPalette.Shade(c, 1.1f));
            area.solids.Box(min, max);
        }
    }
}
