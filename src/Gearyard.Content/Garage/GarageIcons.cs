/*
 * Paints the garage's icons in code and offers them as sprites by resource path. Register ties
 * each path to a factory, and the properties load through those same paths, so it must run before
 * any of them is read. A car factory paints a shadow and then calls the kind's own icon painter
 * with a body colour and a darker shade; the tyres share one painter that switches on their
 * number. Later paint covers earlier paint, so the order of the steps is the order of the layers.
 * Coordinates are pixels, with y growing upwards.
 */
using Gearyard.Content.Machines;
using Gearyard.Content.Painting;
using P = Gearyard.Content.Garage.IconPainter;

namespace Gearyard.Content.Garage;

/// <summary>
/// The icons under "Icon/": a side view of every car of every kind of <see cref="MachineKindTable"/>
/// ("Icon/CarIcons/" + the car's icon name, its record key; the older car strip's "Icon/VehicleIcon/" the same), the tyres
/// ("Icon/WheelIcon/Wheel1".."Wheel5"), the paint swatch, the coin, key and diamond, and the gift of the
/// daily bonus. Each is drawn once per run, on first load.
/// </summary>
public static class GarageIcons
{
    public const string CarFolder = "Icon/CarIcons/";
    public const string WheelFolder = "Icon/WheelIcon/";
    public const string SwatchPath = "Icon/PaintSwatch";
    public const string CoinPath = "Icon/Coin";
    public const string KeyPath = "Icon/Key";
    public const string DiamondPath = "Icon/Diamond";
    public const string GiftPath = "Icon/Gift";

    /// <summary>The body colours of the cars of one kind, by number (1 first).</summary>
    public static readonly Color[] BodyColours =
    {
        Color.FromBytes(242, 183, 5), Color.FromBytes(217, 56, 30), Color.FromBytes(47, 111, 214), Color.FromBytes(60, 180, 110),
        Color.FromBytes(240, 122, 26), Color.FromBytes(138, 79, 208), Color.FromBytes(31, 163, 163),
    };

    public static readonly Color KeyTint = Color.FromBytes(255, 214, 90);
    public static readonly Color DiamondTint = Color.FromBytes(110, 220, 255);

    public static Sprite Coin => Load(CoinPath);
    public static Sprite Key => Load(KeyPath);
    public static Sprite Diamond => Load(DiamondPath);
    public static Sprite Gift => Load(GiftPath);
    public static Sprite Swatch => Load(SwatchPath);

    /// <summary>
    /// The mark after Load checks nothing, so a path that is not registered gives null in spite of
    /// the type.
    /// </summary>
    private static Sprite Load(string path) => Resources.Load<Sprite>(path)!;

    public static void Register()
    {
        foreach (var entry in MachineKindTable.All)
            foreach (var key in entry.kind.Keys)
            {
                // The colour follows the car's number within its kind and is worked out per key,
                // so each pair of factories captures its own. Both folders get the same picture.
                var colour = BodyColour(entry.kind.NumberOf(key));
                Resources.RegisterFactory(CarFolder + key, () => Car(entry, colour, key));
                Resources.RegisterFactory(Gearyard.Game.CarPreviewButton.IconFolder + key, () => Car(entry, colour, key));
            }
        for (var n = 1; n <= 5; n++)
        {
            // A for loop has one variable for all passes, so a factory run later would see n as 6
            // and index past the five rim colours. The copy keeps each number; the path can use n
            // because it is built at once.
            var i = n;
            Resources.RegisterFactory(WheelFolder + "Wheel" + n, () => Wheel(i));
        }
        Resources.RegisterFactory(SwatchPath, PaintSwatch);
        Resources.RegisterFactory(CoinPath, CoinIcon);
        Resources.RegisterFactory(KeyPath, KeyIcon);
        Resources.RegisterFactory(DiamondPath, DiamondIcon);
        Resources.RegisterFactory(GiftPath, GiftIcon);
    }

    /// <summary>
    /// Numbers start at 1, and those out of range take the nearest end: 1 gives the first colour, 7
    /// the last, 8 also the last, and 0 the first.
    /// </summary>
    public static Color BodyColour(int number) => BodyColours[Math.Clamp(number - 1, 0, BodyColours.Length - 1)];

    // ---------------------------------------------------------------- cars, 160x96, facing right

    private static readonly Color Tyre = new(0.1f, 0.1f, 0.11f);
    private static readonly Color Rim = new(0.72f, 0.74f, 0.78f);
    private static readonly Color Glass = new(0.62f, 0.8f, 0.92f);
    private static readonly Color Steel = new(0.28f, 0.3f, 0.34f);

    /// <summary>
    /// The name given to Kept holds the kind and the exact body colour, the two things this picture
    /// depends on; the sprite name is not among them. Any new input to the painting belongs in that
    /// name too.
    /// </summary>
    private static Sprite Car(MachineKindEntry entry, Color body, string name)
        => P.Kept("Garage car " + entry.name + " " + PixelCache.Exact(body), 160, 96, p =>
        {
            // The shadow goes first so that the vehicle and its wheels cover it.
            p.Paint(q => P.Ellipse(q, new Vector2(80, 9), 70, 5), new Color(0, 0, 0, 0.35f));
            // The dark shade is 62% of each channel: the first body colour 242, 183, 5 becomes
            // about 150, 113, 3.
            entry.icon(p, body, new Color(body.r * 0.62f, body.g * 0.62f, body.b * 0.62f));
        }).ToSprite(name, 200f);

    /// <summary>
    /// The cargo box ends at x 102 and the cab starts at 108, so a gap of 6 parts them, with the
    /// steel frame running underneath. The wheels come last to cover the frame.
    /// </summary>
    internal static void TruckIcon(P p, Color body, Color dark)
    {
        p.Paint(q => P.Rect(q, 8, 18, 144, 9, 2), Steel);
        p.Paint(q => P.Rect(q, 8, 26, 94, 52, 4), body);
        p.Paint(q => P.Rect(q, 8, 26, 94, 8, 2), dark);
        p.Paint(q => P.Rect(q, 108, 26, 42, 44, 7), body);
        p.Paint(q => P.Rect(q, 126, 46, 20, 18, 3), Glass);
        Wheels(p, 13, 30, 58, 128);
    }

    internal static void BusIcon(P p, Color body, Color dark)
    {
        p.Paint(q => P.Rect(q, 6, 18, 148, 58, 8), body);
        p.Paint(q => P.Rect(q, 6, 30, 148, 5, 2), dark);
        for (var w = 0; w < 6; w++)
        {
            // Windows are 17 wide and 22 apart; the sixth runs from 124 to 141, just short of the
            // windscreen at 144.
            var x = 14 + w * 22f;
            p.Paint(q => P.Rect(q, x, 48, 17, 20, 3), Glass);
        }
        p.Paint(q => P.Rect(q, 144, 40, 10, 28, 3), Glass);
        Wheels(p, 12, 34, 124);
    }

    internal static void SmallCarIcon(P p, Color body, Color dark)
    {
        p.Paint(q => P.Rect(q, 10, 20, 140, 28, 11), body);
        // The cabin starts at y 46, two pixels below the top of the body at 48, so no seam shows
        // between them. The two windows leave a pillar from x 82 to 88.
        p.Paint(q => P.Polygon(q, new(38, 46), new(60, 72), new(106, 72), new(130, 46)), body);
        p.Paint(q => P.Polygon(q, new(48, 48), new(64, 66), new(82, 66), new(82, 48)), Glass);
        p.Paint(q => P.Polygon(q, new(88, 48), new(88, 66), new(103, 66), new(120, 48)), Glass);
        p.Paint(q => P.Rect(q, 10, 30, 140, 5, 2), dark);
        Wheels(p, 14, 42, 118);
    }

    internal static void PlaneIcon(P p, Color body, Color dark)
    {
        // The tail goes first so that the fuselage covers its foot.
        p.Paint(q => P.Polygon(q, new(14, 48), new(22, 86), new(36, 86), new(46, 54)), dark);
        p.Paint(q => P.Box(q, new Vector2(80, 50), new Vector2(66, 12), 12), body);
        p.Paint(q => P.Polygon(q, new(58, 46), new(108, 46), new(92, 28), new(70, 28)), dark);
        p.Paint(q => P.Rect(q, 114, 52, 20, 8, 4), Glass);
        p.Paint(q => P.Rect(q, 148, 30, 5, 40, 2), Steel);
        // The strut ends at y 20, and a wheel of radius 7 has its top at 19, so the two meet.
        p.Paint(q => P.Line(q, new(76, 30), new(76, 20), 3), Steel);
        Wheels(p, 7, 76);
    }

    internal static void ForkliftIcon(P p, Color body, Color dark)
    {
        p.Paint(q => P.Rect(q, 122, 14, 8, 72, 1), Steel);
        p.Paint(q => P.Rect(q, 122, 14, 36, 5, 1), Steel);
        // The rear block is painted before the body, which overlaps it from x 38 to 52.
        p.Paint(q => P.Rect(q, 18, 22, 34, 40, 8), dark);
        p.Paint(q => P.Rect(q, 38, 22, 82, 30, 6), body);
        p.Paint(q => P.Line(q, new(58, 50), new(62, 86), 5), Steel);
        p.Paint(q => P.Line(q, new(108, 50), new(112, 86), 5), Steel);
        // The roof line joins the upper ends of the two posts at y 86 and reaches slightly past
        // the front one.
        p.Paint(q => P.Line(q, new(58, 86), new(114, 86), 6), Steel);
        p.Paint(q => P.Rect(q, 70, 50, 18, 16, 3), dark);
        Wheels(p, 13, 54, 104);
    }

    internal static void CraneIcon(P p, Color body, Color dark)
    {
        // The boom comes first so that the parts painted later cover its foot. Its tip at x 148 is
        // where the rope drops, and the hook block, from 142 to 154, is centred on that same x.
        p.Paint(q => P.Line(q, new(44, 50), new(148, 88), 10), body);
        p.Paint(q => P.Line(q, new(148, 88), new(148, 60), 2), Steel);
        p.Paint(q => P.Rect(q, 142, 52, 12, 8, 2), Steel);
        p.Paint(q => P.Rect(q, 8, 24, 142, 14, 4), Steel);
        p.Paint(q => P.Rect(q, 26, 36, 44, 18, 4), dark);
        p.Paint(q => P.Rect(q, 116, 34, 34, 32, 6), body);
        p.Paint(q => P.Rect(q, 132, 46, 14, 14, 3), Glass);
        Wheels(p, 12, 28, 56, 130);
    }

    private static void Wheels(P p, float r, params float[] xs)
    {
        foreach (var x in xs)
        {
            // Adding 5 to the radius puts the bottom of each wheel at y 5 whatever its size:
            // radius 13 is centred at 18, radius 7 at 12. The centre is declared in the loop so
            // that each paint step captures its own.
            var c = new Vector2(x, r + 5);
            p.Paint(q => P.Circle(q, c, r), Tyre);
            p.Paint(q => P.Circle(q, c, r * 0.48f), Rim);
        }
    }

    // ---------------------------------------------------------------- tyres, 96x96

    /// <summary>The rim colours of the tyres "Wheel1".."Wheel5"; the stand-in show models' rims take them too.</summary>
    public static readonly Color[] RimColours =
    {
        new(0.78f, 0.8f, 0.84f), new(0.25f, 0.26f, 0.3f), new(0.9f, 0.72f, 0.25f), new(0.82f, 0.2f, 0.16f), new(0.22f, 0.42f, 0.82f),
    };

    private static Sprite Wheel(int n) => P.Kept("Garage wheel " + n, 96, 96, p => PaintWheel(p, n)).ToSprite("Wheel" + n, 150f);

    private static void PaintWheel(P p, int n)
    {
        var c = new Vector2(48, 48);
        // Valid numbers are 1 to 5; any other throws here, before the switch, so the default
        // branch below only ever draws tyre 5.
        var rim = RimColours[n - 1];
        var deep = new Color(rim.r * 0.45f, rim.g * 0.45f, rim.b * 0.45f);
        p.Paint(q => P.Circle(q, c, 44), Tyre);
        p.Paint(q => P.Ring(q, c, 40, 2), new Color(0.22f, 0.22f, 0.24f));
        switch (n)
        {
            case 1:
                p.Paint(q => P.Circle(q, c, 30), deep);
                Spokes(p, c, 5, 30, 8, rim);
                break;
            case 2:
                p.Paint(q => P.Circle(q, c, 30), deep);
                Spokes(p, c, 10, 30, 3.5f, rim);
                break;
            case 3:
                p.Paint(q => P.Circle(q, c, 30), rim);
                for (var k = 0; k < 6; k++)
                {
                    var a = k * MathF.Tau / 6;
                    // Six holes stand 60 degrees apart, 19 from the centre. With a radius of 6
                    // they span 13 to 25, clear of the hub at 8 and inside the disc at 30.
                    var h = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 19;
                    p.Paint(q => P.Circle(q, h, 6), deep);
                }
                break;
            case 4:
                p.Paint(q => P.Circle(q, c, 30), deep);
                p.Paint(q => P.Polygon(q, P.StarPoints(c, 29, 11, 5)), rim);
                break;
            default:
                p.Paint(q => P.Circle(q, c, 30), deep);
                Spokes(p, c, 6, 30, 4, rim);
                p.Paint(q => P.Ring(q, c, 21, 4), rim);
                // The second set is turned by 30 degrees, half the 60 between spokes, so it falls
                // between the first set, and its length ends on the ring at 21.
                Spokes(p, c, 6, 21, 3, rim, MathF.PI / 6);
                break;
        }
        // Painted after the pattern: the ring covers the outer ends of the spokes and the edge of
        // the disc, and the hub covers the point where the spokes meet.
        p.Paint(q => P.Ring(q, c, 30, 3), rim);
        p.Paint(q => P.Circle(q, c, 8), rim);
        p.Paint(q => P.Circle(q, c, 3.5f), deep);
    }

    private static void Spokes(P p, Vector2 c, int count, float length, float width, Color colour, float turn = 0)
    {
        for (var k = 0; k < count; k++)
        {
            // The first spoke points straight up and the rest follow at equal steps, with turn
            // added in radians. Five spokes stand at 90, 162, 234, 306 and 378 degrees.
            var a = MathF.PI / 2 + turn + k * MathF.Tau / count;
            var end = c + new Vector2(MathF.Cos(a), MathF.Sin(a)) * length;
            p.Paint(q => P.Line(q, c, end, width), colour);
        }
    }

    // ---------------------------------------------------------------- small icons, 64x64

    /// <summary>A paint drop in light grey and white, to be tinted by the image's colour.</summary>
    private static Sprite PaintSwatch() => P.Kept("Garage PaintSwatch", 96, 96, p =>
    {
        var c = new Vector2(48, 44);
        // The greys set how much of the tint shows: the edge takes 78% of it, the face 90%, and
        // the white highlight all of it.
        p.Paint(q => P.Circle(q, c, 38), new Color(0.78f, 0.78f, 0.78f));
        p.Paint(q => P.Circle(q, c + new Vector2(-2, 3), 33), new Color(0.9f, 0.9f, 0.9f));
        p.Paint(q => P.Ellipse(q, c + new Vector2(-14, 16), 11, 7), Color.White);
    }).ToSprite("PaintSwatch", 150f);

    private static Sprite CoinIcon() => P.Kept("Garage CoinIcon", 64, 64, p =>
    {
        var c = new Vector2(32, 32);
        p.Paint(q => P.Circle(q, c, 30), Color.FromBytes(196, 136, 18));
        // The face is smaller than the rim and raised by 1.5, so the rim shows 4.5 pixels at the
        // bottom and 1.5 at the top, which reads as thickness.
        p.Paint(q => P.Circle(q, c + new Vector2(0, 1.5f), 27), Color.FromBytes(250, 196, 44));
        p.Paint(q => P.Ring(q, c + new Vector2(0, 1.5f), 20, 3), Color.FromBytes(214, 152, 24));
        p.Paint(q => P.Rect(q, 28, 20, 8, 26, 2), Color.FromBytes(214, 152, 24));
    }).ToSprite("Coin");

    private static Sprite KeyIcon() => P.Kept("Garage KeyIcon", 64, 64, p =>
    {
        var gold = Color.FromBytes(255, 214, 90);
        var deep = Color.FromBytes(190, 140, 30);
        p.Paint(q => P.Circle(q, new Vector2(20, 40), 14), deep);
        p.Paint(q => P.Circle(q, new Vector2(20, 41), 12), gold);
        p.Paint(q => P.Rect(q, 30, 36, 28, 8, 2), gold);
        // The teeth reach up into the shaft, whose lower edge is at y 36, so that no gap shows
        // between them.
        p.Paint(q => P.Rect(q, 46, 26, 6, 12, 1), gold);
        p.Paint(q => P.Rect(q, 38, 28, 5, 9, 1), gold);
        // The hole in the bow is dark paint, not transparency, and must follow the gold disc that
        // it sits on.
        p.Paint(q => P.Circle(q, new Vector2(20, 41), 5), deep);
    }).ToSprite("Key");

    private static Sprite DiamondIcon() => P.Kept("Garage DiamondIcon", 64, 64, p =>
    {
        var top = Color.FromBytes(170, 240, 255);
        var body = Color.FromBytes(80, 200, 245);
        var deep = Color.FromBytes(40, 130, 200);
        // The larger dark shape stays visible as an outline once the smaller body is painted over
        // it. The light band then covers the part above y 40, and the lines come last so that the
        // facets stay sharp.
        p.Paint(q => P.Polygon(q, new(6, 40), new(18, 54), new(46, 54), new(58, 40), new(32, 6)), deep);
        p.Paint(q => P.Polygon(q, new(9, 40), new(19, 51), new(45, 51), new(55, 40), new(32, 10)), body);
        p.Paint(q => P.Polygon(q, new(9, 40), new(19, 51), new(45, 51), new(55, 40)), top);
        p.Paint(q => P.Line(q, new(22, 40), new(32, 12), 1.5f), deep);
        p.Paint(q => P.Line(q, new(42, 40), new(32, 12), 1.5f), deep);
        p.Paint(q => P.Line(q, new(9, 40), new(55, 40), 1.5f), deep);
    }).ToSprite("Diamond");

    private static Sprite GiftIcon() => P.Kept("Garage GiftIcon", 64, 64, p =>
    {
        var box = Color.FromBytes(224, 72, 64);
        var ribbon = Color.FromBytes(255, 204, 51);
        p.Paint(q => P.Rect(q, 10, 6, 44, 34, 4), box);
        p.Paint(q => P.Rect(q, 6, 36, 52, 12, 3), Color.FromBytes(240, 96, 84));
        // The ribbon is painted after the box and the lid, and its height of 42 runs across both,
        // from y 6 to 48.
        p.Paint(q => P.Rect(q, 28, 6, 8, 42, 1), ribbon);
        p.Paint(q => P.Ellipse(q, new Vector2(23, 53), 9, 6), ribbon);
        p.Paint(q => P.Ellipse(q, new Vector2(41, 53), 9, 6), ribbon);
        // The two loops, centred at x 23 and 41 with a half-width of 9, just touch at x 32; the
        // knot is painted last to cover that point.
        p.Paint(q => P.Circle(q, new Vector2(32, 50), 5), Color.FromBytes(230, 170, 30));
    }).ToSprite("Gift");
}
