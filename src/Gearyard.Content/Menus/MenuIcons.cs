/*
 * Registers factories for the menus' pictures and draws each one in code when its factory runs.
 * Mode and level pictures share Backdrop, which lays a gradient, the theme's shapes and then the
 * ground; mode pictures add a machine through Stamp, and cargo pictures stack crates. Shapes are
 * functions of a point that are negative inside, y runs upward from the bottom edge, and later
 * paint covers earlier paint. Register has to run before the dots or other pictures are loaded by
 * path.
 */
using System.Globalization;
using Gearyard.Content.Garage;
using Gearyard.Content.Machines;
using Gearyard.Content.Painting;
using P = Gearyard.Content.Garage.IconPainter;

namespace Gearyard.Content.Menus;

/// <summary>
/// The menus' pictures under "Icon/": a scene per mode, small and big ("Icon/ModeIcon_Small/" and
/// "Icon/ModeIcon_Big/" + the mode's picture name, with the mode's machine in front), a place picture per
/// career level ("Icon/CareerModeLevelIcon/Level1".."Level40") and a cargo picture per crane task
/// ("Icon/CraneModeLevelIcon/CraneBox1".."CraneBox20"), and the page dots. Each is drawn once per run.
/// </summary>
public static class MenuIcons
{
    public const string ModeSmall = "Icon/ModeIcon_Small/";
    public const string ModeBig = "Icon/ModeIcon_Big/";
    public const string CareerLevel = "Icon/CareerModeLevelIcon/";
    public const string CraneTask = "Icon/CraneModeLevelIcon/";
    public const string DotOnPath = "Icon/Menus/DotOn";
    public const string DotOffPath = "Icon/Menus/DotOff";
    /// <summary>
    /// LevelPicture has four places of ten levels for this count; a level past 40 would stay at the
    /// airfield.
    /// </summary>
    public const int CareerLevels = 40;
    public const int CraneTasks = 20;

    /// <summary>The mode pictures by their names in the mode records, with the machine each shows.</summary>
    private static readonly (string name, Theme theme, string car)[] Modes =
    {
        ("CareerMode", Theme.City, MachineKindTable.ConstructionCrane.kind.Key(1)),
        ("SmallCar", Theme.Street, MachineKindTable.SmallCar.kind.Key(2)),
        ("Truck", Theme.Road, MachineKindTable.Truck.kind.Key(1)),
        ("Forklift", Theme.Warehouse, MachineKindTable.Forklift.kind.Key(1)),
        ("Plane", Theme.Sky, MachineKindTable.Plane.kind.Key(3)),
        ("ConstructionCrane", Theme.Site, MachineKindTable.ConstructionCrane.kind.Key(5)),
    };

    /// <summary>
    /// The mode pictures use the first six themes. LevelPicture uses City, Harbour, Site and
    /// Airfield.
    /// </summary>
    private enum Theme { City, Street, Road, Warehouse, Sky, Site, Harbour, Airfield }

    /// <summary>
    /// Goes through the path that Register fills, so the dots can be asked for only after it has
    /// run.
    /// </summary>
    public static Sprite DotOn => Resources.Load<Sprite>(DotOnPath)!;
    public static Sprite DotOff => Resources.Load<Sprite>(DotOffPath)!;

    public static void Register()
    {
        foreach (var (name, theme, car) in Modes)
        {
            var (t, c, n) = (theme, car, name);
            // The height follows the width at 16 to 9, so the scale k in ModePicture is 1 for the
            // small picture and 2 for the big one.
            Resources.RegisterFactory(ModeSmall + name, () => ModePicture(t, c, 240, 135, n));
            Resources.RegisterFactory(ModeBig + name, () => ModePicture(t, c, 480, 270, n));
        }
        for (var i = 1; i <= CareerLevels; i++)
        {
            // A for loop has one i for all its rounds, so the factory captures a copy. Capturing i
            // itself would make a factory run after the loop draw level 41. The path may use i
            // because it is built at once.
            var level = i;
            Resources.RegisterFactory(CareerLevel + "Level" + Number(i), () => LevelPicture(level));
        }
        for (var i = 1; i <= CraneTasks; i++)
        {
            // Copied for the same reason as the level above: the factory may run when i has
            // already moved on.
            var task = i;
            Resources.RegisterFactory(CraneTask + "CraneBox" + Number(i), () => CargoPicture(task));
        }
        Resources.RegisterFactory(DotOnPath, () => Dot(18, UiKit.UiPalette.Primary, "DotOn"));
        Resources.RegisterFactory(DotOffPath, () => Dot(12, UiKit.UiPalette.Edge, "DotOff"));
    }

    // ---------------------------------------------------------------- modes

    private static Sprite ModePicture(Theme theme, string car, int w, int h, string name) => P.Kept($"Menu mode {theme} {car}", w, h, p =>
    {
        // Sizes below are written for a picture 240 wide and multiplied by k.
        var k = w / 240f;
        // The length of the car's key seeds the skyline, so themes with blocks draw the same ones
        // at both sizes.
        Backdrop(p, theme, k, car.Length);
        // Without a machine sprite the picture is the bare backdrop. With one, the big picture's
        // box starts at (140, 16) and measures 300 by 180, its foot below the ground line at about
        // 43.
        var machine = Resources.Load<Sprite>(GarageIcons.CarFolder + car);
        // The machine stands in front, on the ground line, a little right of the middle.
        if (machine != null) Stamp(p.Texture, machine.texture, (int)(70 * k), (int)(8 * k), (int)(150 * k), (int)(90 * k));
    }).ToSprite("Mode " + name);

    /// <summary>
    /// The seed matters only to themes that draw a Skyline. The caller's k must match the picture's
    /// width, since some shapes scale by k and others by the width and height.
    /// </summary>
    private static void Backdrop(P p, Theme theme, float k, int seed)
    {
        var (top, bottom, ground) = Colours(theme);
        Gradient(p, top, bottom);
        var w = p.Width;
        var h = p.Height;
        switch (theme)
        {
            case Theme.City or Theme.Street or Theme.Harbour:
                // The far row is taller and lets the sky through; the darker, lower row is painted
                // over it. The shifted seed keeps the two from repeating the same blocks.
                Skyline(p, new Color(0.16f, 0.19f, 0.3f, 0.85f), h * 0.28f, h * 0.72f, seed, k);
                Skyline(p, new Color(0.1f, 0.12f, 0.2f), h * 0.22f, h * 0.5f, seed + 7, k);
                break;
            case Theme.Road:
                p.Paint(q => P.Circle(q, new Vector2(w * 0.78f, h * 0.55f), 22 * k), new Color(1f, 0.86f, 0.5f));
                // The hills run down to y 0, and the ground painted after the switch covers their
                // feet.
                p.Paint(q => P.Polygon(q, new(0, h * 0.2f), new(w * 0.3f, h * 0.42f), new(w * 0.62f, h * 0.25f), new(w, h * 0.4f), new(w, 0), new(0, 0)), new Color(0.42f, 0.26f, 0.24f));
                break;
            case Theme.Warehouse:
                // At scale 1 the racks start at x 12, 72, 132 and 192. The last one ends at 238,
                // just inside the width of 240.
                for (var i = 0; i < 4; i++)
                {
                    var x = (12 + i * 60) * k;
                    p.Paint(q => P.Rect(q, x, 30 * k, 46 * k, 96 * k, 2), new Color(0.24f, 0.27f, 0.32f));
                    for (var s = 0; s < 3; s++)
                    {
                        var y = (40 + s * 30) * k;
                        // Comparing parities makes a chequered pattern: rack 0 has brown boxes on
                        // shelves 0 and 2 and a blue one on shelf 1, and rack 1 has the reverse.
                        p.Paint(q => P.Rect(q, x + 4 * k, y, 38 * k, 16 * k, 2), s % 2 == i % 2 ? new Color(0.78f, 0.55f, 0.28f) : new Color(0.35f, 0.55f, 0.75f));
                    }
                }
                break;
            case Theme.Sky:
                Cloud(p, w * 0.22f, h * 0.7f, 20 * k);
                Cloud(p, w * 0.7f, h * 0.82f, 14 * k);
                Cloud(p, w * 0.85f, h * 0.45f, 11 * k);
                break;
            case Theme.Site or Theme.Airfield:
                // Painted before the crane so that the blocks stay behind it. The airfield takes
                // this whole scene too, in its own colours.
                Skyline(p, new Color(0.3f, 0.22f, 0.18f, 0.7f), h * 0.2f, h * 0.5f, seed, k);
                // A tower crane over the site.
                p.Paint(q => P.Rect(q, w * 0.2f, h * 0.2f, 6 * k, h * 0.7f), new Color(0.95f, 0.68f, 0.12f));
                p.Paint(q => P.Rect(q, w * 0.08f, h * 0.86f, w * 0.6f, 5 * k), new Color(0.95f, 0.68f, 0.12f));
                p.Paint(q => P.Line(q, new(w * 0.55f, h * 0.86f), new(w * 0.55f, h * 0.6f), 1.5f * k), new Color(0.2f, 0.2f, 0.22f));
                p.Paint(q => P.Rect(q, w * 0.52f, h * 0.5f, 14 * k, 11 * k, 1), new Color(0.55f, 0.36f, 0.2f));
                break;
        }
        // The value is negative below 16 percent of the height, which fills everything under that
        // line. It comes after the theme's shapes because the skylines start at y 0 and must look
        // as if they stand behind the ground.
        p.Paint(q => q.Y - h * 0.16f, ground);
        p.Paint(q => P.Rect(q, 0, h * 0.16f - 2 * k, w, 3 * k), new Color(1f, 1f, 1f, 0.18f));
    }

    /// <summary>
    /// The last arm serves Airfield, the one theme without an arm of its own. A theme added to the
    /// enum would silently get the same colours.
    /// </summary>
    private static (Color top, Color bottom, Color ground) Colours(Theme theme) => theme switch
    {
        Theme.City => (new Color(0.15f, 0.25f, 0.5f), new Color(0.55f, 0.62f, 0.8f), new Color(0.2f, 0.22f, 0.26f)),
        Theme.Street => (new Color(0.24f, 0.17f, 0.42f), new Color(0.9f, 0.5f, 0.55f), new Color(0.17f, 0.17f, 0.2f)),
        Theme.Road => (new Color(0.55f, 0.25f, 0.3f), new Color(1f, 0.68f, 0.38f), new Color(0.22f, 0.2f, 0.2f)),
        Theme.Warehouse => (new Color(0.17f, 0.19f, 0.23f), new Color(0.3f, 0.33f, 0.38f), new Color(0.38f, 0.38f, 0.36f)),
        Theme.Sky => (new Color(0.2f, 0.45f, 0.85f), new Color(0.7f, 0.86f, 1f), new Color(0.3f, 0.55f, 0.3f)),
        Theme.Site => (new Color(0.45f, 0.4f, 0.55f), new Color(0.98f, 0.78f, 0.5f), new Color(0.45f, 0.36f, 0.26f)),
        Theme.Harbour => (new Color(0.1f, 0.35f, 0.45f), new Color(0.55f, 0.8f, 0.82f), new Color(0.12f, 0.3f, 0.42f)),
        _ => (new Color(0.3f, 0.5f, 0.75f), new Color(0.75f, 0.88f, 0.9f), new Color(0.32f, 0.48f, 0.3f)),
    };

    // ---------------------------------------------------------------- levels and tasks

    /// <summary>Ten levels a place: the city, the harbour, the construction site, the airfield.</summary>
    private static Sprite LevelPicture(int level) => P.Kept("Menu level " + Number(level), 200, 120, p =>
    {
        // Integer division groups the levels: 1 to 10 give 0, 11 to 20 give 1, and level 40 gives
        // 3. Subtracting 1 keeps level 10 in the city.
        var theme = ((level - 1) / 10) switch { 0 => Theme.City, 1 => Theme.Harbour, 2 => Theme.Site, _ => Theme.Airfield };
        // The seed changes with the level, so the levels of one place differ in their blocks.
        Backdrop(p, theme, 200 / 240f, level * 13);
        if (theme == Theme.Airfield)
            p.Paint(q => P.Polygon(q, new(40, 14), new(160, 14), new(130, 4), new(70, 4)), new Color(0.2f, 0.2f, 0.22f));
    }).ToSprite("Level " + Number(level));

    /// <summary>A stack of crates that grows with the task number.</summary>
    private static Sprite CargoPicture(int task) => P.Kept("Menu cargo " + Number(task), 160, 120, p =>
    {
        Gradient(p, new Color(0.35f, 0.4f, 0.55f), new Color(0.85f, 0.75f, 0.6f));
        p.Paint(q => q.Y - 18, new Color(0.42f, 0.35f, 0.28f));
        // The stack runs from one to six crates and then starts again: task 6 has six, task 7 has
        // one and task 20 has two.
        var count = 1 + (task - 1) % 6;
        var crates = new[] { new Color(0.8f, 0.5f, 0.22f), new Color(0.3f, 0.52f, 0.78f), new Color(0.78f, 0.28f, 0.24f), new Color(0.35f, 0.62f, 0.38f) };
        for (var i = 0; i < count; i++)
        {
            // Rows hold three, two and one crates, each shifted half a step to the right. Crate 4
            // is in row 1, column 1, so it lands at x 28 + 36 + 18 = 82 and y 48. A seventh crate
            // would fall on the sixth.
            var row = i < 3 ? 0 : i < 5 ? 1 : 2;
            var col = i < 3 ? i : i < 5 ? i - 3 : 0;
            var x = 28 + col * 36 + row * 18;
            var y = 18 + row * 30;
            // The first colour moves on with the task: task 1 starts with blue, task 2 with red.
            var colour = crates[(task + i) % crates.Length];
            p.Paint(q => P.Rect(q, x, y, 32, 28, 2), colour);
            p.Paint(q => P.Rect(q, x + 3, y + 12, 26, 3), UiKit.UiPalette.Darker(colour, 0.35f));
        }
        // The crane's hook over the stack.
        p.Paint(q => P.Line(q, new(80, 120), new(80, 96), 2), new Color(0.15f, 0.15f, 0.17f));
        // Painted after the crates because the sixth one spans y 78 to 106, and the hook at 92 has
        // to show in front of it.
        p.Paint(q => P.Ring(q, new Vector2(80, 92), 5, 2.5f), new Color(0.95f, 0.68f, 0.12f));
    }).ToSprite("Cargo " + Number(task));

    // ---------------------------------------------------------------- pieces

    private static Sprite Dot(int size, Color colour, string name)
        => P.Kept("Menu dot " + PixelCache.Exact(colour), size, size, p => p.Paint(q => P.Circle(q, new Vector2(size / 2f), size / 2f - 1), colour)).ToSprite(name);

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/>, painted in thin bands.</summary>
    private static void Gradient(P p, Color top, Color bottom)
    {
        const int bands = 32;
        var h = p.Height;
        for (var i = 0; i < bands; i++)
        {
            var y0 = h * (float)i / bands;
            // Each band reaches one pixel into the next, which is then painted over it, so
            // rounding leaves no gap between them.
            var y1 = h * (float)(i + 1) / bands + 1;
            // Band 0 lies at the bottom edge, so the blend starts at the bottom colour. The half
            // step takes the colour at the band's middle.
            var c = Color.Lerp(bottom, top, (i + 0.5f) / bands);
            p.Paint(q => MathF.Max(y0 - q.Y, q.Y - y1), c);
        }
    }

    /// <summary>A row of blocks of varied heights between <paramref name="low"/> and <paramref name="high"/>.</summary>
    private static void Skyline(P p, Color colour, float low, float high, int seed, float k)
    {
        // A seeded generator repeats the same row for the same seed. Each round draws width,
        // height and gap in that order; another draw in between would change every skyline.
        var rng = new Random(seed);
        // Starts left of the edge so that the first block is cut by it.
        var x = -4f * k;
        while (x < p.Width)
        {
            var bw = (14 + rng.Next(18)) * k;
            var bh = low + (float)rng.NextDouble() * (high - low);
            // x lives outside the loop and moves on below, so the shape captures a copy of it.
            var (bx, top) = (x, bh);
            p.Paint(q => P.Rect(q, bx, 0, bw, top, 1), colour);
            x += bw + rng.Next(3) * k;
        }
    }

    private static void Cloud(P p, float x, float y, float r)
    {
        var white = new Color(1f, 1f, 1f, 0.9f);
        // The smallest of the three distances joins the circles into one shape. Painting them one
        // by one would make the translucent white denser where they overlap.
        p.Paint(q => MathF.Min(P.Circle(q, new Vector2(x, y), r), MathF.Min(P.Circle(q, new Vector2(x - r, y - r * 0.35f), r * 0.7f), P.Circle(q, new Vector2(x + r * 1.1f, y - r * 0.3f), r * 0.75f))), white);
    }

    /// <summary>Lays <paramref name="src"/> over <paramref name="dst"/> into the box (x, y, w, h), keeping its shape.</summary>
    private static void Stamp(Texture2D? dst, Texture2D? src, int x, int y, int w, int h)
    {
        // Does nothing when either texture is missing, which leaves the backdrop as it was.
        if (dst is null || src is null) return;
        var px = dst.RawPixels;
        for (var j = 0; j < h; j++)
            for (var i = 0; i < w; i++)
            {
                var tx = x + i;
                var ty = y + j;
                if (tx < 0 || ty < 0 || tx >= dst.width || ty >= dst.height) continue;
                // Samples at pixel centres across the whole source, so the source is fitted to the
                // box's width and height whatever its own proportions.
                Color s = src.GetPixelBilinear((i + 0.5f) / w, (j + 0.5f) / h);
                if (s.a <= 0f) continue;
                Color d = px[ty * dst.width + tx];
                // Blends by the source's alpha: at 0.5 over an opaque pixel, each colour counts
                // half and the alpha stays 1.
                px[ty * dst.width + tx] = new Color(s.r * s.a + d.r * (1 - s.a), s.g * s.a + d.g * (1 - s.a), s.b * s.a + d.b * (1 - s.a), s.a + d.a * (1 - s.a));
            }
        dst.Apply();
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
