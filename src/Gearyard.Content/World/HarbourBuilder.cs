/*
 * Builds the harbour from the measurements in the layout: drawn shapes go into the geometry
 * buffers that the area hands out for a position, and colliders go separately into its solids and
 * ground. Build is the way in and calls one method per feature, passing along a single random
 * generator, so the order of those calls decides what each feature draws from it. The land lies
 * towards +Z from the quay line and the water towards -Z. Row stacks containers for both the yard
 * and the ship, and Beam makes the struts of the big wheel.
 */
namespace Gearyard.Content.World;

/// <summary>
/// The harbour: the concrete apron at road level, the quay wall down to the sea floor with its coping,
/// bollards and fenders, stacks of containers, two ship-to-shore cranes on their rails, a container ship at
/// the berth, the port warehouse, the harbour office, truck bays, and the promenade with its big wheel.
/// </summary>
internal static class HarbourBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;
    /// <summary>
    /// Both are distances in Z: the seaward rail lies 2 m inland of the quay edge and the landward
    /// one 16 m further, at 18 m. Build lays the rails and QuayCrane sets the legs from the same
    /// two values, so the cranes stay on their rails if either changes.
    /// </summary>
    private const float RailsFromEdge = 2f, Gauge = 16f;

    /// <summary>
    /// Claims ground by adding to the caller's list: the whole apron here, truck bays included, and
    /// the paved walk in Promenade.
    /// </summary>
    public static void Build(CityLayout layout, CityArea area, List<GroundRect> taken)
    {
        var h = layout.harbour;
        // The fixed seed gives the same harbour on each run with the same layout. Containers,
        // Ship, Mass and Promenade take this generator in turn, so an extra draw in an earlier one
        // can change colours, stack heights and tree places in the later ones.
        var rng = new Random(4242);
        var apron = h.apron;
        var bays = h.truckBays.Select(RoadBuilder.BayRect).ToList();
        // The bays are cut out of the concrete because RoadBuilder.Bay lays their surface; drawing
        // the apron whole would put two surfaces at the same height there.
        foreach (var r in GroundCover.Remainder(apron, bays)) Shapes.Mottled(area.geometry, r, 0f, CityPalette.ApronConcrete, 0.035f, 20f);
        foreach (var b in h.truckBays) RoadBuilder.Bay(area.At(b.center), b);
        taken.Add(apron);

        Quay(area, h);
        Containers(area, h.containerYard, rng);
        // Each rail is laid in pieces of up to 90 m, each put in the buffer for its own start. The
        // last piece is cut off at the yard's xMax, so the rails end there and not at the apron's
        // end.
        foreach (var rz in new[] { h.quayStart.Z + RailsFromEdge, h.quayStart.Z + RailsFromEdge + Gauge })
            for (var x = apron.xMin + 10f; x < h.containerYard.xMax; x += 90f)
                Shapes.Box(area.At(new Vector3(x, 0, rz)), new Vector3(x, 0, rz - 0.15f), new Vector3(MathF.Min(h.containerYard.xMax, x + 90f), 0.06f, rz + 0.15f), CityPalette.Metal, CityPalette.Metal);
        foreach (var x in new[] { -290f, -230f }) QuayCrane(area, new Vector3(x, 0, h.quayStart.Z));
        Ship(area, h.berth, h.waterLevel, rng);
        Buildings.Shed(area, h.warehouse, 0f, 11f, new Color(0.6f, 0.7f, 0.82f), -Vector3.UnitZ, "PORT OF GEARYARD");
        Buildings.Mass(area, new GroundRect(200f, -292f, 240f, -274f), 0f, 3, FacadeStyle.Office, false, new Color(0.95f, 0.95f, 0.94f), rng);
        foreach (var x in new[] { -360f, -160f, 60f, 230f }) Floodlight(area, new Vector3(x, 0, -314f));
        Promenade(layout, area, taken, rng);
    }

    /// <summary>The quay wall, its wings down to the hills' slope at both ends, the coping, fenders and bollards.</summary>
    private static void Quay(CityArea area, CityHarbour h)
    {
        var z = h.quayStart.Z;
        // The wall's foot goes half a metre below the sea floor, so no gap shows where the two
        // meet.
        float x0 = h.quayStart.X, x1 = h.quayEnd.X, bottom = CityLayout.SeaFloor - 0.5f;
        var wall = new Color(0.62f, 0.61f, 0.58f);
        var wet = CityPalette.Shade(wall, 0.55f);
        var uv = CityAtlas.PlainUv;
        for (var x = x0; x < x1; x += 40f)
        {
            // Panels are 40 m long and the last is shortened to end at x1: a 100 m quay gives 40,
            // 40 and 20.
            var xe = MathF.Min(x1, x + 40f);
            var g = area.At(new Vector3((x + xe) * 0.5f, 0, z));
            // The corners run bottom, bottom, top, top, and the colours follow that order, so the
            // wall shades from dark at the foot to light at road level.
            g.Quad(new(x, bottom, z), new(xe, bottom, z), new(xe, 0f, z), new(x, 0f, z), -Vector3.UnitZ, wet, wet, wall, wall, uv, uv, uv, uv);
            // The drawn quad has no collision of its own, so the same corners go into the ground
            // collider. Change both together.
            area.ground.Quad(new(x, bottom, z), new(xe, bottom, z), new(xe, 0f, z), new(x, 0f, z), -Vector3.UnitZ);
        }
        // Wings close the gap between the wall's ends and the slope beside them.
        foreach (var (a, b, c) in new[] { (new Vector3(x0 - 20f, 0, z), new Vector3(x0, 0, z), new Vector3(x0, bottom, z)), (new Vector3(x1, 0, z), new Vector3(x1 + 20f, 0, z), new Vector3(x1, bottom, z)) })
        {
            // Each wing is a triangle with a 20 m top edge at road level, narrowing to the foot of
            // the wall's end. The corners may come in either turning order, since Triangle winds
            // them to face the water.
            var g = area.At(a);
            g.Triangle(g.Vertex(a, -Vector3.UnitZ, uv, wall), g.Vertex(b, -Vector3.UnitZ, uv, wall), g.Vertex(c, -Vector3.UnitZ, uv, wet), -Vector3.UnitZ);
            area.ground.Triangle(a, b, c, -Vector3.UnitZ);
        }
        var coping = new Color(0.95f, 0.8f, 0.2f);
        for (var x = h.apron.xMin; x < h.apron.xMax; x += 60f)
        {
            var xe = MathF.Min(h.apron.xMax, x + 60f);
            // The coping lies inland of the wall's face, from z to z + 0.6, and its 0.3 m height
            // is matched by a collider of the same size.
            Shapes.Box(area.At(new Vector3(x, 0, z)), new Vector3(x, 0, z), new Vector3(xe, 0.3f, z + 0.6f), coping, CityPalette.Shade(coping, 1.05f));
            area.solids.Box(new Vector3(x, 0, z), new Vector3(xe, 0.3f, z + 0.6f));
        }
        for (var x = h.apron.xMin + 10f; x < h.apron.xMax; x += 22f)
        {
            var p = new Vector3(x, 0f, z + 1.4f);
            var g = area.At(p);
            Shapes.Cylinder(g, p, 0.32f, 0.9f, 6, new Color(0.2f, 0.2f, 0.22f));
            area.solids.Box(p - new Vector3(0.3f, 0f, 0.3f), p + new Vector3(0.3f, 0.9f, 0.3f));
            // The fender hangs on the water side of the wall, standing out 0.5 m, below road
            // level; it is drawn only and adds no collider.
            Shapes.Box(g, new Vector3(x - 0.8f, -2.4f, z - 0.5f), new Vector3(x + 0.8f, -0.3f, z), new Color(0.12f, 0.12f, 0.12f), new Color(0.12f, 0.12f, 0.12f));
        }
    }

    /// <summary>Blocks of containers, one to three high, with lanes between the blocks.</summary>
    private static void Containers(CityArea area, GroundRect yard, Random rng)
    {
        const float pitchX = 12.6f;
        // A block is four rows of 12.6 m, 50.4 m in all, followed by a 10 m lane. The test asks
        // for the full block to fit, so a remainder shorter than 50.4 m at the yard's end stays
        // empty.
        for (var bx = yard.xMin; bx + 4 * pitchX <= yard.xMax; bx += 4 * pitchX + 10f)
            for (var group = 0; group < 2; group++)
            {
                // The second group starts 6 * 2.7 + 4 = 20.2 m after the first. Together they
                // reach 36.14 m from zMin, and only the yard's width is tested, so the yard must
                // be at least that deep.
                var z0 = yard.zMin + group * (6 * Pitch + 4f);
                for (var i = 0; i < 4; i++)
                {
                    var top = Row(area, new Vector3(bx + i * pitchX, 0, z0), 6, 3, rng);
                    // One box covers all six stacks up to the tallest, so the lower stacks in the
                    // row are boxed in to that height too. Using top as a world height works
                    // because the corner is at height 0.
                    area.solids.Box(new Vector3(bx + i * pitchX, 0, z0), new Vector3(bx + i * pitchX + Length, top, z0 + 5 * Pitch + Width));
                }
            }
    }

    /// <summary>
    /// Pitch is the step from one stack to the next, leaving 2.7 - 2.44 = 0.26 m between
    /// neighbours.
    /// </summary>
    private const float Length = 12.2f, Width = 2.44f, Height = 2.6f, Pitch = 2.7f;

    /// <summary>
    /// A row of container stacks side by side from a south-west corner, each one to <paramref name="most"/>
    /// high, in mixed colours; faces that touch a neighbour are left out. Returns the highest stack's top.
    /// </summary>
    private static float Row(CityArea area, Vector3 corner, int stacks, int most, Random rng)
    {
        // All heights are rolled before anything is drawn, because each container needs to know
        // how tall the stacks on both sides are. The upper bound of Next is exclusive, hence most
        // + 1. At least one stack is required, as Max fails on an empty array.
        var heights = Enumerable.Range(0, stacks).Select(_ => rng.Next(1, most + 1)).ToArray();
        var g = area.At(corner);
        for (var k = 0; k < stacks; k++)
            for (var s = 0; s < heights[k]; s++)
            {
                var c = CityPalette.Containers[rng.Next(CityPalette.Containers.Length)];
                var min = corner + new Vector3(0, s * Height, k * Pitch);
                var max = min + new Vector3(Length, Height, Width);
                // Ribbed ends and sides; the top only on the top container.
                Shapes.BandQuad(g, new Vector3(max.X, min.Y, min.Z), Vector3.UnitZ, Width, Vector3.UnitY, Height, Vector3.UnitX, CityAtlas.Ribbed, c);
                Shapes.BandQuad(g, new Vector3(min.X, min.Y, max.Z), -Vector3.UnitZ, Width, Vector3.UnitY, Height, -Vector3.UnitX, CityAtlas.Ribbed, c);
                // A side is drawn at the row's end or where the neighbour has no container at this
                // level. With heights 2 and 1, the first stack's lower container has a neighbour
                // beside it and skips its +Z side, while the upper one (1 <= 1) draws it.
                if (k == 0 || heights[k - 1] <= s)
                    Shapes.BandQuad(g, min, Vector3.UnitX, Length, Vector3.UnitY, Height, -Vector3.UnitZ, CityAtlas.Ribbed, CityPalette.Shade(c, 0.95f));
                if (k == stacks - 1 || heights[k + 1] <= s)
                    Shapes.BandQuad(g, new Vector3(max.X, min.Y, max.Z), -Vector3.UnitX, Length, Vector3.UnitY, Height, Vector3.UnitZ, CityAtlas.Ribbed, CityPalette.Shade(c, 0.95f));
                if (s == heights[k] - 1) Shapes.Flat(g, new GroundRect(min.X, min.Z, max.X, max.Z), max.Y, CityPalette.Shade(c, 1.08f));
            }
        // Measured from the corner and not from the ground; Ship, whose rows start at deck height,
        // ignores it.
        return heights.Max() * Height;
    }

    /// <summary>A ship-to-shore crane straddling the quay rails, its boom out over the berth.</summary>
    private static void QuayCrane(CityArea area, Vector3 edge)
    {
        var g = area.At(edge);
        var red = new Color(0.85f, 0.22f, 0.18f);
        var white = new Color(0.95f, 0.95f, 0.93f);
        const float span = 18f, legTop = 30f;
        float zSea = edge.Z + RailsFromEdge, zLand = zSea + Gauge;
        foreach (var dx in new[] { -span * 0.5f, span * 0.5f })
            foreach (var z in new[] { zSea, zLand })
            {
                // Four legs stand 9 m either side of the crane's middle, on the two rails. Only
                // the legs get colliders, so machines can drive between them.
                var foot = new Vector3(edge.X + dx, 0, z);
                Shapes.Box(g, foot + new Vector3(-0.7f, 0, -0.7f), foot + new Vector3(0.7f, legTop, 0.7f), red, red);
                area.solids.Box(foot + new Vector3(-0.8f, 0, -0.8f), foot + new Vector3(0.8f, legTop, 0.8f));
            }
        foreach (var z in new[] { zSea, zLand })
            Shapes.Box(g, new Vector3(edge.X - span * 0.5f - 0.7f, legTop, z - 0.8f), new Vector3(edge.X + span * 0.5f + 0.7f, legTop + 1.6f, z + 0.8f), red, red);
        // The boom reaches out over the water and back over the apron.
        Shapes.Box(g, new Vector3(edge.X - 2f, legTop + 1.6f, zSea - 46f), new Vector3(edge.X + 2f, legTop + 3.4f, zLand + 12f), white, white, bottom: true);
        Shapes.Box(g, new Vector3(edge.X - 3.5f, legTop + 3.4f, zLand - 2f), new Vector3(edge.X + 3.5f, legTop + 7f, zLand + 8f), white, red);
        // Hangs from the boom's underside, its top meeting the boom at legTop + 1.6, 15 to 18 m
        // out from the quay edge.
        Shapes.Box(g, new Vector3(edge.X - 1.2f, legTop - 2.2f, zSea - 20f), new Vector3(edge.X + 1.2f, legTop + 1.6f, zSea - 17f), new Color(0.2f, 0.25f, 0.3f), white);
        Shapes.Box(g, new Vector3(edge.X - 0.6f, legTop + 3.4f, zSea + 2f), new Vector3(edge.X + 0.6f, legTop + 14f, zSea + 3.2f), red, red);
    }

    /// <summary>A container ship: a red and blue hull with a pointed bow, the bridge at the stern, containers on deck.</summary>
    private static void Ship(CityArea area, GroundRect berth, float water, Random rng)
    {
        var g = area.At(berth);
        var blue = new Color(0.14f, 0.24f, 0.42f); var red = new Color(0.7f, 0.18f, 0.14f);
        float bottom = water - 4f, boot = water + 0.6f, deck = water + 5.5f;
        var bow = 16f;
        // The box-shaped hull stops 16 m short of the berth's +X end, and the wedge below fills
        // that length.
        var body = berth with { xMax = berth.xMax - bow };
        Shapes.Box(g, new Vector3(body.xMin, bottom, body.zMin), new Vector3(body.xMax, boot, body.zMax), red, red);
        Shapes.Box(g, new Vector3(body.xMin, boot, body.zMin), new Vector3(body.xMax, deck, body.zMax), blue, new Color(0.45f, 0.5f, 0.45f));
        // The bow: a wedge from the hull's full beam to a point.
        var uv = CityAtlas.PlainUv;
        var zm = berth.Center().Z;
        foreach (var (y0, y1, c) in new[] { (bottom, boot, red), (boot, deck, blue) })
        {
            Vector3 L0 = new(body.xMax, y0, body.zMax), L1 = new(body.xMax, y1, body.zMax), R0 = new(body.xMax, y0, body.zMin), R1 = new(body.xMax, y1, body.zMin);
            Vector3 T0 = new(berth.xMax, y0, zm), T1 = new(berth.xMax, y1 + 0.8f, zm);
            // The normal is the wedge side's direction turned a quarter in the ground plane. For a
            // hull 20 m wide the side runs along (16, 10) in X and Z and the normal is (10, -16),
            // whose product is 160 - 160 = 0.
            g.Quad(R0, T0, T1, R1, Vector3.Normalize(new Vector3(body.depth * 0.5f, 0, -bow)), c, uv, uv, uv, uv);
            g.Quad(T0, L0, L1, T1, Vector3.Normalize(new Vector3(body.depth * 0.5f, 0, bow)), c, uv, uv, uv, uv);
        }
        var deckColour = new Color(0.45f, 0.5f, 0.45f);
        // Closes the top of the wedge, which the side quads leave open; the tip is 0.8 m higher
        // than the deck.
        g.Triangle(g.Vertex(new(body.xMax, deck, body.zMin), Up, uv, deckColour), g.Vertex(new(berth.xMax, deck + 0.8f, zm), Up, uv, deckColour),
            g.Vertex(new(body.xMax, deck, body.zMax), Up, uv, deckColour), Up);
        // The bridge block and its funnel at the stern.
        var house = new GroundRect(body.xMin + 3f, body.zMin + 2f, body.xMin + 15f, body.zMax - 2f);
        var white = new Color(0.96f, 0.96f, 0.94f);
        // Tracks the top of what is built so far: 12 m of cabins, then 3 m of glazed bridge. It
        // must be raised after each tier, and its final value also sets the roof and the height of
        // the bridge's collider.
        var y = deck;
        foreach (var (a, b, n) in Buildings.Faces(house, y)) Buildings.Front(area.Fronts(house.Center()), a, b, n, 12f, 4f, FacadeStyle.Flats, white);
        y += 12f;
        foreach (var (a, b, n) in Buildings.Faces(house, y)) Buildings.Front(area.Fronts(house.Center()), a, b, n, 3f, 1f, FacadeStyle.Curtain, white);
        y += 3f;
        Shapes.Flat(g, house, y, CityPalette.Roof);
        // Reaches 1.5 m past the berth on both sides, so its underside can be seen and is drawn.
        Shapes.Box(g, new Vector3(house.xMin + 2f, y, berth.zMin - 1.5f), new Vector3(house.xMin + 6f, y - 0.6f + 1.2f, berth.zMax + 1.5f), white, white, bottom: true);
        Shapes.Box(g, new Vector3(house.xMin - 1f, y, zm - 2f), new Vector3(house.xMin + 3f, y + 6f, zm + 2f), red, new Color(0.15f, 0.15f, 0.15f));
        // Containers three high in rows across the deck.
        for (var x = house.xMax + 4f; x + Length < body.xMax; x += 13f)
            Row(area, new Vector3(x, deck, body.zMin + 1.2f), 8, 3, rng);
        // The hull's collider is a plain box over the whole berth, so it also fills the corners
        // beside the pointed bow.
        area.solids.Box(new Vector3(berth.xMin, bottom, berth.zMin), new Vector3(berth.xMax, deck, berth.zMax));
        area.solids.Box(house, deck, y);
    }

    /// <summary>A tall mast with a bank of lamps.</summary>
    private static void Floodlight(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        Shapes.Cylinder(g, foot, 0.35f, 24f, 6, CityPalette.Metal);
        Shapes.Box(g, foot + new Vector3(-1.8f, 24f, -0.5f), foot + new Vector3(1.8f, 25.4f, 0.5f), CityPalette.Metal, CityPalette.Metal, bottom: true);
        area.solids.Box(foot + new Vector3(-0.4f, 0, -0.4f), foot + new Vector3(0.4f, 24f, 0.4f));
    }

    /// <summary>The promenade east of the apron: a paved walk by the water, grass, trees and a big wheel.</summary>
    private static void Promenade(CityLayout layout, CityArea area, List<GroundRect> taken, Random rng)
    {
        var flat = layout.flatArea;
        // Stops a pavement's width short of the apron's inland edge, leaving room for the pavement
        // strip that runs east from the apron.
        var ground = new GroundRect(layout.harbour.apron.xMax, flat.zMin, flat.xMax, layout.harbour.apron.zMax - CityLayout.PavementWidth);
        var walk = ground with { zMax = ground.zMin + 7f };
        Shapes.Mottled(area.geometry, walk, 0f, CityPalette.Paving, 0.03f, 12f);
        // Only the walk is claimed, since no surface is drawn here for the grass behind it.
        taken.Add(walk);
        for (var x = walk.xMin + 8f; x < walk.xMax - 4f; x += 18f)
            StreetFurniture.Lamp(area, new Vector3(x, 0f, walk.zMax - 0.6f), -Vector3.UnitZ);
        for (var k = 0; k < 26; k++)
        {
            // These are 26 tries, not 26 trees: places within 22 m of the wheel's foot are
            // dropped, which keeps 6 m clear of its 16 m radius. The point tested must match the
            // one given to BigWheel below.
            var p = new Vector3(ground.xMin + 6f + (float)rng.NextDouble() * (ground.width - 12f), 0, walk.zMax + 4f + (float)rng.NextDouble() * (ground.depth - 12f));
            if (Vector3.Distance(p, new Vector3(420f, 0, -300f)) < 22f) continue;
            if (rng.NextDouble() < 0.3) StreetFurniture.Pine(area, p, (float)rng.NextDouble());
            else StreetFurniture.Tree(area, p, (float)rng.NextDouble());
        }
        BigWheel(area, new Vector3(420f, 0f, -300f));
    }

    /// <summary>A big wheel standing across X: rim, spokes and gondolas on two A-frames.</summary>
    private static void BigWheel(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        const float radius = 16f, hub = 19f;
        const int n = 16;
        var centre = foot + Up * hub;
        var frame = new Color(0.92f, 0.92f, 0.95f);
        // Angle 0 is the top of the wheel and angles grow towards +X. With the hub at 19 m and a
        // radius of 16 m, the lowest rim point is 3 m above the foot.
        Vector3 Rim(float a) => centre + new Vector3(MathF.Sin(a) * radius, MathF.Cos(a) * radius, 0);
        foreach (var dz in new[] { -1.2f, 1.2f })
        {
            for (var i = 0; i < n; i++)
            {
                float a0 = i * MathF.Tau / n, a1 = (i + 1) * MathF.Tau / n;
                // The last segment ends at a full turn, which is the first point again, so the rim
                // closes.
                var p0 = Rim(a0) + Vector3.UnitZ * dz; var p1 = Rim(a1) + Vector3.UnitZ * dz;
                Beam(g, p0, p1, 0.35f, frame);
                Beam(g, centre + Vector3.UnitZ * dz, p0, 0.15f, frame);
            }
            // The legs' feet stand at dz * 3 = 3.6 m from the wheel's plane and lean in to 1.2 m
            // at the hub.
            Beam(g, foot + new Vector3(-9f, 0, dz * 3f), centre + Vector3.UnitZ * dz, 0.6f, frame);
            Beam(g, foot + new Vector3(9f, 0, dz * 3f), centre + Vector3.UnitZ * dz, 0.6f, frame);
        }
        for (var i = 0; i < n; i++)
        {
            var a = i * MathF.Tau / n;
            var c = CityPalette.Containers[i % CityPalette.Containers.Length];
            // The offset is straight down and not along the spoke, so each gondola hangs upright
            // at any angle. Its 1.8 m depth fits between the two rims, which are 2.4 m apart.
            var p = Rim(a) - Up * 1.6f;
            Shapes.Box(g, p - new Vector3(1f, 0.9f, 0.9f), p + new Vector3(1f, 0.9f, 0.9f), c, CityPalette.Shade(c, 1.1f), bottom: true);
        }
        Shapes.Box(g, foot + new Vector3(-6f, 0, -4f), foot + new Vector3(6f, 1f, 4f), new Color(0.7f, 0.7f, 0.7f), new Color(0.7f, 0.7f, 0.7f));
        area.solids.Box(foot + new Vector3(-9.5f, 0, -4f), foot + new Vector3(9.5f, 4f, 4f));
    }

    /// <summary>A square beam between two points.</summary>
    private static void Beam(GeometryBuffer g, Vector3 a, Vector3 b, float thickness, Color c)
    {
        var d = b - a;
        var len = d.Length();
        // The two ends must differ: a zero length would divide by zero and spoil the vertices.
        var fwd = d / len;
        // A near-vertical beam is crossed with X instead of Up, because the cross product of
        // parallel directions is zero and can't be normalised.
        var side = Vector3.Cross(fwd, MathF.Abs(fwd.Y) > 0.9f ? Vector3.UnitX : Up);
        side = Vector3.Normalize(side) * thickness * 0.5f;
        var up = Vector3.Normalize(Vector3.Cross(side, fwd)) * thickness * 0.5f;
        // Side and up are already half the thickness long, so s and u of -1 or 1 give the corners,
        // and t runs from 0 at a to 1 at b. Only the four long sides are drawn; the ends stay
        // open.
        Vector3 P(float s, float u, float t) => a + d * t + side * s + up * u;
        var sn = Vector3.Normalize(side); var un = Vector3.Normalize(up);
        g.PlainQuad(P(1, -1, 0), P(1, -1, 1), P(1, 1, 1), P(1, 1, 0), sn, c);
        g.PlainQuad(P(-1, 1, 0), P(-1, 1, 1), P(-1, -1, 1), P(-1, -1, 0), -sn, c);
        g.PlainQuad(P(1, 1, 0), P(1, 1, 1), P(-1, 1, 1), P(-1, 1, 0), un, c);
        g.PlainQuad(P(-1, -1, 0), P(-1, -1, 1), P(1, -1, 1), P(1, -1, 0), -un, c);
    }
}
