/*
 * Fills the ground inside the pavements with geometry and colliders. Build walks layout.blocks
 * once and hands a block to the method for its kind, which lays the ground and then adds what
 * stands on it, writing into the shared CityArea. A block gets its own Random, so its look depends
 * on its index and on the order of draws in its method: an added or removed draw changes what
 * follows in that block but not in the others. The queue of sign texts does pass from block to
 * block, so the order of the blocks decides who gets a name.
 */
namespace Gearyard.Content.World;

/// <summary>What stands inside each block's pavement ring: towers downtown, offices, flats round a courtyard, houses with gardens, parks, the square, sheds and car parks.</summary>
internal static class BlockBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;
    /// <summary>
    /// Base height for ground and buildings on blocks level with the pavement; CarPark uses 0
    /// instead, as it lies at road level.
    /// </summary>
    private const float Raised = CityLayout.KerbHeight;

    public static void Build(CityLayout layout, CityArea area)
    {
        // Shared by the tower blocks and used up in order. A block takes two names, one for each
        // plot with pz == 0, so these four run out after the first two Downtown or Offices blocks
        // in the layout.
        var signs = new Queue<string>(new[] { "HOTEL", "CITY BANK", "CAFE", "MARKET" });
        foreach (var b in layout.blocks)
        {
            // Seeded from the index alone, so a block looks the same on each run with the same
            // runtime and does not depend on what was built before it.
            var rng = new Random(b.index * 7919 + 17);
            switch (b.kind)
            {
                case BlockKind.Downtown: Towers(area, b, rng, 14, 27, signs); break;
                case BlockKind.Offices: Towers(area, b, rng, 6, 12, signs); break;
                case BlockKind.Flats: Flats(area, b, rng); break;
                case BlockKind.Houses: Houses(area, b, rng); break;
                case BlockKind.Park: Park(area, b, rng); break;
                case BlockKind.Plaza: Plaza(area, b, rng); break;
                case BlockKind.Warehouses: Sheds(area, b, rng); break;
                case BlockKind.CarPark:
                case BlockKind.TruckPark: CarPark(area, b, layout); break;
                // The site's place comes from layout.craneSite, not from the block's own
                // rectangle.
                case BlockKind.ConstructionSite: ConstructionSiteBuilder.Build(area, layout.craneSite, rng); break;
            }
        }
    }

    private static Color Pick(Random rng, Color[] colours) => colours[rng.Next(colours.Length)];
    /// <summary>
    /// Scales a draw from 0..1 into a..b: Range(rng, 2, 7) with a draw of 0.4 gives 4. Takes
    /// exactly one draw.
    /// </summary>
    private static float Range(Random rng, float a, float b) => a + (float)rng.NextDouble() * (b - a);

    /// <summary>Four plots, each with a tower: a plain block, a block on a wider base, or a round tower on a podium.</summary>
    private static void Towers(CityArea area, CityBlock b, Random rng, int minFloors, int maxFloors, Queue<string> signs)
    {
        var i = b.inside;
        Shapes.Mottled(area.geometry, i, Raised, CityPalette.Paving, 0.03f, 20f);
        const float alley = 10f;
        // Two plots and one alley fill each direction: an inside width of 100 m gives plots 45 m
        // wide, the second starting 55 m from xMin.
        float pw = (i.width - alley) * 0.5f, pd = (i.depth - alley) * 0.5f;
        for (var px = 0; px < 2; px++)
            for (var pz = 0; pz < 2; pz++)
            {
                var plot = new GroundRect(i.xMin + px * (pw + alley), i.zMin + pz * (pd + alley), i.xMin + px * (pw + alley) + pw, i.zMin + pz * (pd + alley) + pd);
                var foot = plot.Inset(Range(rng, 2f, 7f));
                var colour = Pick(rng, CityPalette.Facades);
                // Next leaves out its upper bound, so the + 1 lets maxFloors itself come up.
                var floors = rng.Next(minFloors, maxFloors + 1);
                var style = rng.NextDouble() < 0.5 ? FacadeStyle.Curtain : FacadeStyle.Office;
                var kind = rng.Next(3);
                // Offices pass 12 as maxFloors and so get plain blocks whatever kind was drawn.
                // The other two shapes can therefore count on at least 14 floors.
                if (kind == 0 || maxFloors < 14)
                    Buildings.Mass(area, foot, Raised, floors, style, true, colour, rng);
                else if (kind == 1)
                {
                    // Roof details are off because the tower stands on this roof and would run
                    // into a plant room. The returned roof height becomes the tower's base.
                    var top = Buildings.Mass(area, foot, Raised, rng.Next(3, 6), FacadeStyle.Office, true, colour, rng, false);
                    // The 4 floors taken off roughly make up for the base's 3 to 5: with floors at
                    // 20, the whole stands 19 to 21 storeys high. The extra inset leaves a ledge
                    // of the base showing.
                    Buildings.Mass(area, foot.Inset(Range(rng, 4f, 7f)), top, floors - 4, style, false, Pick(rng, CityPalette.Facades), rng);
                }
                else
                {
                    var top = Buildings.Mass(area, foot, Raised, 2, FacadeStyle.Office, true, colour, rng, false);
                    // Half the shorter side less 3 m keeps the round tower inside the podium with
                    // a ledge about it: a 30 by 34 m footprint gives a radius of 12 m.
                    var r = MathF.Min(foot.width, foot.depth) * 0.5f - 3f;
                    Buildings.Round(area, foot.Center(top), r, floors, Color.Lerp(colour, Color.White, 0.5f));
                }
                // A name board over the shops on the side facing the road, for the first few towers.
                if (signs.Count > 0 && pz == 0)
                {
                    // The 1.6 m board is centred 5.2 m above the pavement, so its lower edge at
                    // 4.4 m clears the 4.2 m shop storey. Standing 0.25 m out from the wall leaves
                    // room for the backing box that Sign puts behind the face.
                    var face = new Vector3(foot.Center().X, Raised + Buildings.ShopHeight + 1f, foot.zMin - 0.25f);
                    Buildings.Sign(area.At(face), face, Vector3.UnitX, -Vector3.UnitZ, signs.Dequeue(), 1.6f);
                }
            }
        // Trees down the middle alleys.
        var c = i.Center(Raised);
        for (var k = -2; k <= 2; k++)
        {
            // Both lines of trees would plant at the crossing, so the middle is skipped; the rest
            // stand 12 and 24 m out. Their variation comes from position through Hash and takes no
            // draw from rng.
            if (k == 0) continue;
            StreetFurniture.Tree(area, c + new Vector3(k * 12f, 0, 0), CityPalette.Hash(c.X + k, c.Z));
            StreetFurniture.Tree(area, c + new Vector3(0, 0, k * 12f), CityPalette.Hash(c.X, c.Z + k));
        }
    }

    /// <summary>Blocks of flats along all four sides, round a green courtyard with trees.</summary>
    private static void Flats(CityArea area, CityBlock b, Random rng)
    {
        var i = b.inside;
        Shapes.Mottled(area.geometry, i, Raised, CityPalette.Grass, 0.06f, 16f);
        const float depth = 12f;
        // The first two rows run the full width and own the corners; the other two are shortened
        // by the depth at both ends, so no two buildings overlap.
        var rows = new[]
        {
            new GroundRect(i.xMin, i.zMin, i.xMax, i.zMin + depth),
            new GroundRect(i.xMin, i.zMax - depth, i.xMax, i.zMax),
            new GroundRect(i.xMin, i.zMin + depth, i.xMin + depth, i.zMax - depth),
            new GroundRect(i.xMax - depth, i.zMin + depth, i.xMax, i.zMax - depth),
        };
        var shops = b.row >= 1 && b.row <= 3;
        foreach (var row in rows)
        {
            var alongX = row.width > row.depth;
            var length = alongX ? row.width : row.depth;
            var parts = rng.Next(2, 4);
            var cuts = new List<float> { 0f, length };
            // Even cuts shifted by up to 6 m: a 100 m row in two parts is cut between 44 and 56 m.
            for (var k = 1; k < parts; k++) cuts.Add(length * k / parts + Range(rng, -6f, 6f));
            // On a short row the shifts can make cuts change places; sorting keeps each part's
            // start before its end. Neighbouring parts share a cut, so the row has no gaps.
            cuts.Sort();
            for (var k = 0; k + 1 < cuts.Count; k++)
            {
                var part = alongX
                    ? new GroundRect(row.xMin + cuts[k], row.zMin, row.xMin + cuts[k + 1], row.zMax)
                    : new GroundRect(row.xMin, row.zMin + cuts[k], row.xMax, row.zMin + cuts[k + 1]);
                // The shop draw happens only where shops is true, because && stops early, so the
                // sequence of draws differs between rows of the city.
                Buildings.Mass(area, part, Raised, rng.Next(4, 8), FacadeStyle.Flats, shops && rng.NextDouble() < 0.6, Pick(rng, CityPalette.Facades), rng);
            }
        }
        // The depth of the flats plus 6 m keeps the centres of trees and bushes clear of the
        // walls.
        var yard = i.Inset(depth + 6f);
        for (var k = 0; k < 7; k++)
            StreetFurniture.Tree(area, new Vector3(Range(rng, yard.xMin, yard.xMax), Raised, Range(rng, yard.zMin, yard.zMax)), (float)rng.NextDouble());
        for (var k = 0; k < 6; k++)
            StreetFurniture.Bush(area, new Vector3(Range(rng, yard.xMin, yard.xMax), Raised, Range(rng, yard.zMin, yard.zMax)), (float)rng.NextDouble());
    }

    /// <summary>Houses set back behind front gardens on every side, with trees in the back gardens.</summary>
    private static void Houses(CityArea area, CityBlock b, Random rng)
    {
        var i = b.inside;
        Shapes.Mottled(area.geometry, i, Raised, CityPalette.Grass, 0.07f, 16f);
        const float setback = 5f, wide = 10f, deep = 8f, pitch = 15f;
        var roofs = new[] { CityPalette.RoofTiles, new Color(0.36f, 0.36f, 0.4f), new Color(0.55f, 0.3f, 0.22f), new Color(0.3f, 0.42f, 0.55f) };
        // Working from a wall's left corner, its direction and its outward normal lets one loop
        // serve all four sides; subtracting n moves into the block.
        foreach (var (a, bb, n) in Buildings.Faces(i, Raised))
        {
            var along = Vector3.Normalize(bb - a);
            var length = Vector3.Distance(a, bb);
            // Leaves out the 13 m at each end that the houses of the adjoining sides take up. A
            // 100 m side gives 74 / 15, cut to 4 houses; a side under 41 m gives none.
            var count = (int)((length - 2f * (setback + deep)) / pitch);
            // Centres the row: 4 houses on a 100 m side stand at 27.5, 42.5, 57.5 and 72.5 m.
            var first = (length - (count - 1) * pitch) * 0.5f;
            for (var k = 0; k < count; k++)
            {
                var front = a + along * (first + k * pitch) - n * setback;
                var centre = front - n * (deep * 0.5f);
                var alongX = MathF.Abs(along.X) > 0.5f;
                // Swaps the sizes on sides running along z, so the 10 m front always faces the
                // road.
                var r = alongX ? GroundRect.Around(centre.X, centre.Z, wide, deep) : GroundRect.Around(centre.X, centre.Z, deep, wide);
                Buildings.House(area, r, Raised, Pick(rng, CityPalette.Facades), roofs[rng.Next(roofs.Length)], rng);
                if (rng.NextDouble() < 0.7)
                    StreetFurniture.Tree(area, centre - n * (deep * 0.5f + 6f) + along * Range(rng, -4f, 4f), (float)rng.NextDouble());
                StreetFurniture.Bush(area, front + n * 2.5f + along * 3.5f, (float)rng.NextDouble());
            }
        }
    }

    /// <summary>Grass with two crossing paths, a fountain where they meet and trees about.</summary>
    private static void Park(CityArea area, CityBlock b, Random rng)
    {
        var i = b.inside;
        var c = i.Center();
        // The second path is split at the first, so the three pieces meet without overlapping at
        // the same height.
        var paths = new List<GroundRect>
        {
            new(i.xMin, c.Z - 2.5f, i.xMax, c.Z + 2.5f),
            new(c.X - 2.5f, i.zMin, c.X + 2.5f, c.Z - 2.5f),
            new(c.X - 2.5f, c.Z + 2.5f, c.X + 2.5f, i.zMax),
        };
        var square = GroundRect.Around(c.X, c.Z, 22f, 22f);
        // A separate list, because the next loop adds to it while Remainder still needs the paths
        // alone.
        var paved = paths.Select(p => p).ToList();
        foreach (var p in GroundCover.Remainder(square, paths)) paved.Add(p);
        foreach (var p in paved) Shapes.Flat(area.At(p), p, Raised, CityPalette.Paving);
        // Grass goes only where nothing is paved, as both surfaces lie at the same height.
        foreach (var g in GroundCover.Remainder(i, paved)) Shapes.Mottled(area.geometry, g, Raised, CityPalette.Grass, 0.08f, 14f);
        Fountain(area, c with { Y = Raised }, 4.5f);
        for (var k = 0; k < 56; k++)
        {
            var p = new Vector3(Range(rng, i.xMin + 3f, i.xMax - 3f), Raised, Range(rng, i.zMin + 3f, i.zMax - 3f));
            // Drops candidates within 6 m of either centre line, which keeps trunks off the 5 m
            // wide paths, so fewer than 56 trees may stand. A dropped one takes no further draws.
            if (MathF.Abs(p.X - c.X) < 6f || MathF.Abs(p.Z - c.Z) < 6f) continue;
            if (rng.NextDouble() < 0.35) StreetFurniture.Pine(area, p, (float)rng.NextDouble());
            else StreetFurniture.Tree(area, p, (float)rng.NextDouble());
        }
        for (var k = 0; k < 12; k++)
        {
            var p = new Vector3(Range(rng, i.xMin + 2f, i.xMax - 2f), Raised, Range(rng, i.zMin + 2f, i.zMax - 2f));
            if (MathF.Abs(p.X - c.X) > 5f && MathF.Abs(p.Z - c.Z) > 5f) StreetFurniture.Bush(area, p, (float)rng.NextDouble());
        }
    }

    /// <summary>The city square: paving, a big fountain, a monument, rows of trees and kiosks.</summary>
    private static void Plaza(CityArea area, CityBlock b, Random rng)
    {
        var i = b.inside;
        var c = i.Center(Raised);
        Shapes.Mottled(area.geometry, i, Raised, Color.Lerp(CityPalette.Paving, CityPalette.Sand, 0.3f), 0.04f, 14f);
        Fountain(area, c + new Vector3(0, 0, 18f), 7f);
        // A monument: a stepped plinth and an obelisk.
        var m = c + new Vector3(0, 0, -20f);
        var stone = new Color(0.86f, 0.84f, 0.78f);
        var g = area.At(m);
        Shapes.Box(g, m + new Vector3(-4, 0, -4), m + new Vector3(4, 0.6f, 4), stone, stone);
        Shapes.Box(g, m + new Vector3(-2.5f, 0.6f, -2.5f), m + new Vector3(2.5f, 1.4f, 2.5f), stone, stone);
        Shapes.Box(g, m + new Vector3(-1, 1.4f, -1), m + new Vector3(1, 14f, 1), stone, stone);
        // Four sides make the cone a pyramid. The obelisk is 2 m square, so its corners lie √2 m
        // from the axis, and the quarter-turn offset lines the pyramid's corners up with them.
        Shapes.Cone(g, m + new Vector3(0, 14f, 0), MathF.Sqrt(2f), 2.2f, 4, stone, stone, MathF.PI * 0.25f);
        // One box as wide as the lowest step and as high as the shaft, so the steps cannot be
        // climbed; the pyramid on top stays outside it.
        area.solids.Box(m + new Vector3(-4, 0, -4), m + new Vector3(4, 14f, 4));
        for (var k = 0; k < 8; k++)
        {
            // Eight trees make seven gaps, hence the 7: the first stands 8 m from xMin and the
            // last 8 m from xMax.
            var t = i.xMin + 8f + k * (i.width - 16f) / 7f;
            StreetFurniture.Tree(area, new Vector3(t, Raised, i.zMin + 7f), CityPalette.Hash(t, 1f));
            StreetFurniture.Tree(area, new Vector3(t, Raised, i.zMax - 7f), CityPalette.Hash(t, 2f));
        }
        var kiosks = new[] { ("CAFE", new Vector3(i.xMin + 14f, Raised, c.Z)), ("MARKET", new Vector3(i.xMax - 14f, Raised, c.Z)) };
        foreach (var (text, at) in kiosks)
        {
            var r = GroundRect.Around(at.X, at.Z, 7f, 5f);
            var colour = Pick(rng, CityPalette.Facades);
            var kg = area.At(at);
            foreach (var (a, bb, n) in Buildings.Faces(r, Raised)) Buildings.Front(area.Fronts(at), a, bb, n, 3.2f, 1f, FacadeStyle.Shop, colour, 0.8f);
            Shapes.Box(kg, new Vector3(r.xMin - 0.5f, Raised + 3.2f, r.zMin - 0.5f), new Vector3(r.xMax + 0.5f, Raised + 3.6f, r.zMax + 0.5f), colour, CityPalette.Roof);
            // Centred at 4.4 m, the 1.1 m board starts at 3.85 m, just above the roof slab's top
            // at 3.6 m.
            Buildings.Sign(kg, new Vector3(at.X, Raised + 4.4f, r.zMin - 0.1f), Vector3.UnitX, -Vector3.UnitZ, text, 1.1f);
            area.solids.Box(r, Raised, Raised + 3.6f);
        }
    }

    /// <summary>A round stone basin with water, a column and a bowl; a collider round the basin.</summary>
    private static void Fountain(CityArea area, Vector3 at, float radius)
    {
        var g = area.At(at);
        var stone = new Color(0.82f, 0.8f, 0.76f);
        Shapes.Cylinder(g, at, radius, 0.7f, 16, stone, CityPalette.Shade(stone, 1.05f));
        // Lies 2 cm above the basin's top so the two surfaces do not coincide, and 0.4 m short of
        // the edge so a stone rim shows.
        Shapes.Disc(g, at + Up * 0.72f, radius - 0.4f, 16, CityPalette.WaterShallow);
        Shapes.Cylinder(g, at, 0.5f, 2.4f, 8, stone);
        Shapes.Cylinder(g, at + Up * 2.4f, radius * 0.35f, 0.35f, 12, stone, CityPalette.WaterShallow);
        Shapes.Cone(g, at + Up * 2.75f, 0.4f, 1.6f, 6, new Color(0.8f, 0.92f, 1f), Color.White);
        // A square stands in for the circle: at radius 7 it reaches 6.3 m along the axes, inside
        // the rim, while its corners stick out past it. It is only basin high, so the column and
        // bowl do not collide.
        area.solids.Box(at - new Vector3(radius * 0.9f, 0, radius * 0.9f), at + new Vector3(radius * 0.9f, 0.7f, radius * 0.9f));
    }

    /// <summary>Two ribbed sheds facing each other across a concrete yard.</summary>
    private static void Sheds(CityArea area, CityBlock b, Random rng)
    {
        var i = b.inside;
        Shapes.Mottled(area.geometry, i, Raised, CityPalette.Concrete, 0.04f, 24f);
        var claddings = new[] { new Color(0.62f, 0.72f, 0.8f), new Color(0.72f, 0.8f, 0.66f), new Color(0.92f, 0.88f, 0.76f), new Color(0.82f, 0.62f, 0.52f) };
        // Both sheds are 32 m deep and start 6 m in, so the yard is the block's depth less 76 m:
        // 100 m leaves 24 m. The crates below reach about 9 m either side of the middle and need
        // that room.
        var south = new GroundRect(i.xMin + 6f, i.zMin + 6f, i.xMax - 6f, i.zMin + 38f);
        var north = new GroundRect(i.xMin + 6f, i.zMax - 38f, i.xMax - 6f, i.zMax - 6f);
        Buildings.Shed(area, south, Raised, Range(rng, 9f, 12f), Pick(rng, claddings), Vector3.UnitZ);
        Buildings.Shed(area, north, Raised, Range(rng, 9f, 12f), Pick(rng, claddings), -Vector3.UnitZ);
        // Pallets of crates by the doors.
        var mid = i.Center(Raised);
        for (var k = 0; k < 6; k++)
        {
            var p = mid + new Vector3(Range(rng, -35f, 35f), 0, Range(rng, -8f, 8f));
            var c = Pick(rng, CityPalette.Containers);
            var size = new Vector3(Range(rng, 1.4f, 2.4f), Range(rng, 1f, 2.2f), Range(rng, 1.4f, 2.4f));
            // p is the middle of the crate's base: the half size applies to x and z only, while
            // the full height goes upwards. The collider must use the same corners.
            Shapes.Box(area.At(p), p - new Vector3(size.X, 0, size.Z) * 0.5f, p + new Vector3(size.X * 0.5f, size.Y, size.Z * 0.5f), c, CityPalette.Shade(c, 1.1f));
            area.solids.Box(p - new Vector3(size.X, 0, size.Z) * 0.5f, p + new Vector3(size.X * 0.5f, size.Y, size.Z * 0.5f));
        }
    }

    /// <summary>A car or truck park at road level: asphalt, the bays from the layout, and a few trees along its edge.</summary>
    private static void CarPark(CityArea area, CityBlock b, CityLayout layout)
    {
        var i = b.inside;
        // The "or" belongs to the pattern, so this reads as (Lot or Truck) and inside the block.
        // Kept as a list because the bays are gone through twice.
        var bays = layout.parkingSpots.Where(s => s.kind is ParkingKind.Lot or ParkingKind.Truck && i.Contains(s.center)).ToList();
        // Asphalt leaves out the bays' rectangles, since Bay draws those itself at the same place.
        foreach (var r in GroundCover.Remainder(i, bays.Select(RoadBuilder.BayRect))) Shapes.Flat(area.At(r), r, 0f, CityPalette.Asphalt);
        foreach (var s in bays) RoadBuilder.Bay(area.At(s.center), s);
    }
}
