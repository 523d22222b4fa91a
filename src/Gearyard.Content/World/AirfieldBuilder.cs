/*
 * Lays out the airfield's ground, buildings and fence as geometry, with solid boxes for the things
 * that stand up. Build goes from the ground surfaces to the buildings, the windsock and the fence,
 * and notes the runway, taxiways, apron and forecourt in the caller's list of taken ground. The
 * runway, windsock and fence go into the far area, the rest into the near one. Surfaces at ground
 * level are cut to lie beside each other, because two at the same height would flicker.
 */
namespace Gearyard.Content.World;

/// <summary>
/// The airfield: the runway with thresholds, numbers and edge lights, the taxiways, the apron with its stands,
/// the hangar, the control tower and terminal, a windsock, and a fence with one way in from the city.
/// </summary>
internal static class AirfieldBuilder
{
    private static readonly Vector3 Up = Vector3.UnitY;
    /// <summary>
    /// Lengths along the runway: each end gives 30 to the threshold and 24 to the number, so the
    /// marked middle starts 54 in. The runway must be longer than 108.
    /// </summary>
    private const float ThresholdLength = 30f, NumberZone = 24f;

    public static void Build(CityLayout layout, CityArea near, CityArea far, List<GroundRect> taken)
    {
        var a = layout.airfield;
        Runway(far, a);
        taken.Add(a.runway);
        foreach (var t in a.taxiways)
        {
            // Taxiway bands run along Z, with the rectangle's width across them, so the markings
            // suit strips laid in that direction.
            Shapes.BandQuad(near.At(t), new Vector3(t.xMin, 0, t.zMin), Vector3.UnitZ, t.depth, Vector3.UnitX, t.width, Up, CityAtlas.Taxiway, Color.White);
            taken.Add(t);
        }
        var stands = a.stands.Select(RoadBuilder.BayRect).ToList();
        // The concrete is laid around the stands and not beneath them, as the stands have their
        // own painted surface at the same height.
        foreach (var r in GroundCover.Remainder(a.apron, stands)) Shapes.Mottled(near.geometry, r, 0f, CityPalette.ApronConcrete, 0.03f, 20f);
        foreach (var s in stands)
            Shapes.BandQuad(near.At(s), new Vector3(s.xMin, 0, s.zMin), Vector3.UnitX, s.width, Vector3.UnitZ, s.depth, Up, CityAtlas.Slots, Color.White, 0f, 0f, 1f, 0.25f);
        taken.Add(a.apron);
        // Fills the gap between the hangar's door side and the apron, so the hangar has to lie on
        // the apron's low X side, with the same Z span used for both ends.
        var forecourt = new GroundRect(a.hangar.xMax, a.hangar.zMin, a.apron.xMin, a.hangar.zMax);
        Shapes.Mottled(near.geometry, forecourt, 0f, CityPalette.ApronConcrete, 0.03f, 20f);
        taken.Add(forecourt);
        Hangar(near, a.hangar);
        Tower(near, new Vector3(a.apron.xMax + 20f, 0, a.apron.zMin + 22f));
        // Fixed world coordinates, unlike the parts placed from the layout: if the apron or runway
        // moves, this must be moved by hand. The fixed seed gives the same random sequence on each
        // build.
        var terminal = new GroundRect(-70f, 405f, -8f, 421f);
        Buildings.Mass(near, terminal, 0f, 2, FacadeStyle.Curtain, false, new Color(0.92f, 0.94f, 0.96f), new Random(99));
        Buildings.Sign(near.At(terminal), new Vector3(terminal.Center().X, 6.2f, terminal.zMin - 0.25f), Vector3.UnitX, -Vector3.UnitZ, "GEARYARD AIRFIELD", 1.4f);
        Windsock(far, new Vector3(380f, 0, a.runway.zMin - 18f));
        Fence(layout, far);
    }

    /// <summary>Thresholds at both ends, the numbers beyond them, the marked runway between, and lights along the edges.</summary>
    private static void Runway(CityArea area, CityAirfield a)
    {
        var r = a.runway;
        // Lays one stretch over the full depth of the runway. The last argument is the distance
        // from the runway's low X end, not from the start of the piece.
        void Piece(float x0, float x1, AtlasBand band)
            => Shapes.BandQuad(area.At(new Vector3((x0 + x1) * 0.5f, 0, r.zMin)), new Vector3(x0, 0, r.zMin), Vector3.UnitX, x1 - x0, Vector3.UnitZ, r.depth, Up, band, Color.White, x0 - r.xMin);
        Piece(r.xMin, r.xMin + ThresholdLength, CityAtlas.Threshold);
        Piece(r.xMax - ThresholdLength, r.xMax, CityAtlas.Threshold);
        Piece(r.xMin + ThresholdLength + NumberZone, r.xMax - ThresholdLength - NumberZone, CityAtlas.Runway);
        // The numbers read the right way up for a pilot rolling in along the runway.
        Number(area, new GroundRect(r.xMin + ThresholdLength, r.zMin, r.xMin + ThresholdLength + NumberZone, r.zMax), "09", 90f);
        // The far end mirrors the near one: its zone is measured back from xMax and the heading is
        // turned by 180 degrees.
        Number(area, new GroundRect(r.xMax - ThresholdLength - NumberZone, r.zMin, r.xMax - ThresholdLength, r.zMax), "27", 270f);
        var white = new Color(1f, 1f, 0.92f);
        // The extra 0.1 keeps rounding from dropping the last pair when the length is a multiple
        // of 60. The lights stand 1.5 outside the edges.
        for (var x = r.xMin; x <= r.xMax + 0.1f; x += 60f)
            foreach (var z in new[] { r.zMin - 1.5f, r.zMax + 1.5f })
                Shapes.Box(area.At(new Vector3(x, 0, z)), new Vector3(x - 0.25f, 0, z - 0.25f), new Vector3(x + 0.25f, 0.5f, z + 0.25f), CityPalette.Metal, white);
        // Rows across the ends, 3 beyond the surface: green at the low X end, red at the high one.
        foreach (var (x, c) in new[] { (r.xMin - 3f, new Color(0.2f, 0.85f, 0.3f)), (r.xMax + 3f, new Color(0.95f, 0.2f, 0.15f)) })
            for (var z = r.zMin + 2f; z < r.zMax; z += 5f)
                Shapes.Box(area.At(new Vector3(x, 0, z)), new Vector3(x - 0.3f, 0, z - 0.3f), new Vector3(x + 0.3f, 0.5f, z + 0.3f), CityPalette.Metal, c);
    }

    /// <summary>A runway number painted in the middle of its zone, plain runway round it.</summary>
    private static void Number(CityArea area, GroundRect zone, string text, float heading)
    {
        var (band, uWidth) = CityAtlas.Label(text);
        const float length = 16f;
        // The length is fixed and the width follows from the label's share of the atlas, so the
        // characters keep their proportions whatever the text.
        var width = length * uWidth * CityAtlas.Width / 30f;
        var c = zone.Center();
        // The length is laid along X, so the cut-out matches the painted quad for headings of 90
        // and 270, the two that are used.
        var paint = GroundRect.Around(c.X, c.Z, length, width);
        foreach (var p in GroundCover.Remainder(zone, new[] { paint })) Shapes.Flat(area.At(p), p, 0f, CityPalette.RunwayAsphalt);
        var fwd = CityLayout.Forward(heading); var right = CityLayout.Forward(heading + 90f);
        // From the centre, back half the length and left half the width as seen along the heading;
        // the quad then grows to the right and forward.
        var corner = c - fwd * (length * 0.5f) - right * (width * 0.5f);
        Shapes.BandQuad(area.At(c), corner, right, width, fwd, length, Up, band, Color.White, 0f, 0f, 1f, uWidth);
    }

    /// <summary>A hangar with ribbed walls, a barrel roof and wide closed doors facing the apron, with its sign above.</summary>
    private static void Hangar(CityArea area, GroundRect r)
    {
        var g = area.At(r);
        const float walls = 11f, rise = 8f;
        var cladding = new Color(0.78f, 0.8f, 0.82f);
        foreach (var (a, b, n) in Buildings.Faces(r, 0f))
        {
            // The wall whose normal points to +X, towards the apron, is the one with the doors.
            var door = n.X > 0.5f;
            Shapes.BandQuad(g, a, Vector3.Normalize(b - a), Vector3.Distance(a, b), Up, walls, n, CityAtlas.Ribbed, door ? new Color(0.45f, 0.55f, 0.7f) : cladding);
            if (door)
            {
                // The closed sliding doors: a lintel above, a rail at the foot.
                Shapes.Box(g, new Vector3(r.xMax, walls - 1.4f, r.zMin), new Vector3(r.xMax + 0.5f, walls, r.zMax), cladding, cladding, bottom: true);
                Shapes.Box(g, new Vector3(r.xMax, 0f, r.zMin), new Vector3(r.xMax + 0.3f, 0.25f, r.zMax), CityPalette.Metal, CityPalette.Metal);
            }
        }
        // The barrel roof runs along X; its ends close with fans.
        const int steps = 8;
        var zc = r.Center().Z; var half = r.depth * 0.5f;
        // The circle through both eaves and the ridge. With half a depth of 20 and a rise of 8 it
        // is (400 + 64) / 16 = 29, and the centre lies at 11 + 8 - 29 = -10, below the ground.
        var radius = (half * half + rise * rise) / (2f * rise);
        var yc = walls + rise - radius;
        Vector3 Arc(float x, int k)
        {
            var z = r.zMin + r.depth * k / steps;
            // The lower limit of zero guards the square root against rounding. At the first and
            // last step the result is the wall height, so the roof meets the walls.
            var y = yc + MathF.Sqrt(MathF.Max(0f, radius * radius - (z - zc) * (z - zc)));
            return new Vector3(x, y, z);
        }
        var roof = new Color(0.62f, 0.66f, 0.7f);
        var uv = CityAtlas.PlainUv;
        for (var k = 0; k < steps; k++)
        {
            var p0 = Arc(r.xMin, k); var p1 = Arc(r.xMin, k + 1);
            // Points from the arc's axis to the middle of the strip, so each strip is shaded as
            // one flat facet.
            var n = Vector3.Normalize(new Vector3(0, (p0.Y + p1.Y) * 0.5f - yc, (p0.Z + p1.Z) * 0.5f - zc));
            g.PlainQuad(p0, p1, Arc(r.xMax, k + 1), Arc(r.xMax, k), n, roof);
            foreach (var (x, face) in new[] { (r.xMin, -Vector3.UnitX), (r.xMax, Vector3.UnitX) })
            {
                var c = face.X > 0 ? cladding : CityPalette.Shade(cladding, 0.95f);
                // The fan spreads from the middle of the wall's top edge, which closes the space
                // between wall and roof; the -X end is shaded slightly darker.
                g.Triangle(g.Vertex(new Vector3(x, walls, zc), face, uv, c), g.Vertex(Arc(x, k), face, uv, c), g.Vertex(Arc(x, k + 1), face, uv, c), face);
            }
        }
        Buildings.Sign(g, new Vector3(r.xMax + 0.5f, walls + 3f, zc), Vector3.UnitZ, Vector3.UnitX, "HANGAR 1", 2.4f);
        // One box stands for walls and roof: its top at 16.6 is a compromise between the eaves at
        // 11 and the ridge at 19.
        area.solids.Box(r, 0f, walls + rise * 0.7f);
    }

    /// <summary>The control tower: a white shaft with a glass cab on top.</summary>
    private static void Tower(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        var white = new Color(0.95f, 0.95f, 0.94f);
        var baseRect = GroundRect.Around(foot.X, foot.Z, 14f, 12f);
        Buildings.Mass(area, baseRect, 0f, 1, FacadeStyle.Office, false, white, new Random(7), false);
        // The shaft starts at 3.6, above the base building, and its 20 end at 23.6, where the cab
        // begins. These heights depend on each other, so change them together.
        Shapes.Cylinder(g, foot + Up * 3.6f, 2.6f, 20f, 10, white);
        const int sides = 8;
        var cab = foot + Up * 23.6f;
        Shapes.Cylinder(g, cab - Up * 0.8f, 5.4f, 0.8f, sides, white);
        for (var i = 0; i < sides; i++)
        {
            float a0 = i * MathF.Tau / sides, a1 = (i + 1) * MathF.Tau / sides;
            var p0 = cab + new Vector3(MathF.Sin(a0), 0, MathF.Cos(a0)) * 5f;
            var p1 = cab + new Vector3(MathF.Sin(a1), 0, MathF.Cos(a1)) * 5f;
            // The pane's normal is taken at the angle halfway between its two corners, so it faces
            // straight out from the cab's centre.
            Buildings.Front(area.Fronts(cab), p1, p0, new Vector3(MathF.Sin((a0 + a1) * 0.5f), 0, MathF.Cos((a0 + a1) * 0.5f)), 3.6f, 1f, FacadeStyle.Curtain, new Color(0.8f, 0.9f, 1f));
        }
        Shapes.Cylinder(g, cab + Up * 3.6f, 5.6f, 0.6f, sides, white, CityPalette.Roof);
        Shapes.Box(g, cab + new Vector3(-0.1f, 4.2f, -0.1f), cab + new Vector3(0.1f, 9f, 0.1f), CityPalette.Metal, new Color(0.9f, 0.2f, 0.2f));
        // Follows the shaft's radius of 2.6 and ends at 27.8, the top of the cab's roof; the wider
        // cab and the mast lie outside it.
        area.solids.Box(foot + new Vector3(-2.6f, 0, -2.6f), foot + new Vector3(2.6f, 27.8f, 2.6f));
    }

    private static void Windsock(CityArea area, Vector3 foot)
    {
        var g = area.At(foot);
        Shapes.Cylinder(g, foot, 0.12f, 7f, 6, CityPalette.Metal);
        var orange = new Color(1f, 0.45f, 0.1f);
        var top = foot + Up * 6.6f;
        // The sock streams east, lying along +X: three bands of a cone on its side.
        for (var k = 0; k < 3; k++)
        {
            var c = k % 2 == 0 ? orange : Color.White;
            var x0 = 0.2f + k * 1.3f;
            // The pieces are 1.3 long and follow on without gaps from 0.2 to 4.1, shrinking from
            // 0.6 to 0.36 across. The turn of 90 degrees lays their length along X.
            Shapes.Box(g, top + new Vector3(x0 + 0.65f, 0, 0), new Vector3(0.6f - k * 0.12f, 0.6f - k * 0.12f, 1.3f), 90f, c, c, bottom: true);
        }
        area.solids.Box(foot - new Vector3(0.15f, 0, 0.15f), foot + new Vector3(0.15f, 7f, 0.15f));
    }

    /// <summary>A wire fence between the city's north pavement and the airfield, open where the airfield road goes in.</summary>
    private static void Fence(CityLayout layout, CityArea area)
    {
        var flat = layout.flatArea;
        // Both lookups compare offsets exactly and throw if no road matches, so the layout must
        // build its roads from these same constants.
        var road = layout.roads.First(r => !r.alongX && r.offset == CityLayout.AirfieldRoadX).area;
        var z = layout.roads.First(r => r.alongX && r.offset == CityLayout.RoadsAtZ[^1]).area.zMax + CityLayout.PavementWidth + 1.5f;
        const float h = 2f;
        var post = new Color(0.5f, 0.52f, 0.55f);
        // Two runs with an opening between them: the road's width and 1 more on both sides.
        foreach (var (x0, x1) in new[] { (flat.xMin, road.xMin - 1f), (road.xMax + 1f, flat.xMax) })
        {
            for (var x = x0; x <= x1; x += 5f)
                Shapes.Box(area.At(new Vector3(x, 0, z)), new Vector3(x - 0.06f, 0, z - 0.06f), new Vector3(x + 0.06f, h, z + 0.06f), post, post);
            // Rails are cut into pieces of at most 50 so that each goes to the geometry chosen for
            // its own position; a run of 120 gives 50, 50 and 20.
            for (var x = x0; x < x1; x += 50f)
            {
                var xe = MathF.Min(x1, x + 50f);
                foreach (var y in new[] { 0.5f, 1.2f, 1.9f })
                    Shapes.Box(area.At(new Vector3(x, 0, z)), new Vector3(x, y - 0.03f, z - 0.03f), new Vector3(xe, y + 0.03f, z + 0.03f), post, post, bottom: true);
            }
            // One solid per run is enough, and ending it where the run ends keeps the opening
            // passable.
            area.solids.Box(new Vector3(x0, 0, z - 0.1f), new Vector3(x1, h, z + 0.1f));
        }
    }
}
