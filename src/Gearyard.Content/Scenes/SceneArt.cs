using Gearyard.Content.UiKit;

namespace Gearyard.Content;

/// <summary>
/// The start-up pictures, drawn in code in the interface kit's colours: the gear with its crane hook (the
/// game's mark), the hex nut of the team's mark and a hazard stripe. Each is made once per run, on first load.
/// </summary>
public static class SceneArt
{
    public const string GearPath = "Art/Gear";
    public const string NutPath = "Art/Nut";
    public const string HazardPath = "Art/Hazard";

    public static void Register()
    {
        Resources.RegisterFactory(GearPath, () => Sprite.FromTexture(Paint(256, 256, 3, GearAt)));
        Resources.RegisterFactory(NutPath, () => Sprite.FromTexture(Paint(256, 256, 3, NutAt)));
        Resources.RegisterFactory(HazardPath, () => Sprite.FromTexture(Paint(1280, 18, 2, HazardAt)));
    }

    public static Sprite Gear => Load(GearPath);
    public static Sprite Nut => Load(NutPath);
    /// <summary>Diagonal yellow and dark stripes, 1280 by 18 pixels: a band along the bottom of a 1280-wide screen.</summary>
    public static Sprite Hazard => Load(HazardPath);

    private static Sprite Load(string path) => Resources.Load<Sprite>(path)!;

    // ---------------------------------------------------------------- pictures (y up, 256 across)

    private static readonly Vector2 Centre = new(128, 128);
    private static readonly Color Yellow = UiPalette.Primary;
    private static readonly Color YellowShade = UiPalette.Darker(UiPalette.Primary, 0.22f);
    private static readonly Color Hole = UiPalette.Well;
    private static readonly Color Steel = Color.FromBytes(150, 166, 190);
    private static readonly Color SteelShade = Color.FromBytes(104, 120, 146);

    /// <summary>A ten-toothed gear with a dark hub and a crane hook hanging in it.</summary>
    private static Color GearAt(Vector2 p)
    {
        var d = p - Centre;
        var r = d.Length();
        if (r < 62)
        {
            if (Vector2.Distance(p, new Vector2(136, 174)) < 4) return Hole; // the block's pin
            return Hook(p) ? Yellow : Hole;
        }
        if (r < 74) return YellowShade;
        const int teeth = 10;
        var period = MathF.Tau / teeth;
        var a = MathF.Atan2(d.Y, d.X) + period / 2;
        var local = a - MathF.Floor(a / period) * period - period / 2; // -period/2 .. period/2 around a tooth
        const float root = 96, tip = 122;
        if (r < root) return r > root - 6 ? YellowShade : Yellow;
        if (r > tip) return Color.Clear;
        var halfWidth = Mathf.Lerp(0.36f, 0.22f, (r - root) / (tip - root)) * period;
        return MathF.Abs(local) < halfWidth ? Yellow : Color.Clear;
    }

    /// <summary>A crane hook: a block hanging from the top of the hub, a shank, and a curl open to the upper left.</summary>
    private static bool Hook(Vector2 p)
    {
        const float w = 7;
        var block = Vector2.Abs(p - new Vector2(136, 176)) - new Vector2(13, 14);
        if (block.X < 0 && block.Y < 0) return true;
        if (MathF.Abs(p.X - 136) < w - 1 && p.Y > 112 && p.Y < 164) return true;
        var c = new Vector2(118, 112);
        var d = p - c;
        var ring = MathF.Abs(d.Length() - 18) < w;
        var angle = MathF.Atan2(d.Y, d.X) * 180 / MathF.PI; // the curl runs from the shank round the bottom to the upper left
        if (ring && (angle <= 0 || angle >= 150)) return true;
        return Vector2.Distance(p, c + new Vector2(MathF.Cos(150 * MathF.PI / 180), MathF.Sin(150 * MathF.PI / 180)) * 18) < w + 2;
    }

    /// <summary>A hex nut in steel, flat at top and bottom, with a bevel and a dark threaded hole.</summary>
    private static Color NutAt(Vector2 p)
    {
        var d = Vector2.Abs(p - Centre);
        var hex = MathF.Max(d.Y, d.X * 0.8660254f + d.Y * 0.5f); // distance to the flats
        const float flats = 104;
        if (hex > flats) return Color.Clear;
        var r = Vector2.Distance(p, Centre);
        if (r < 44) return Hole;
        if (r < 52) return SteelShade;
        return hex > flats - 12 ? SteelShade : Steel;
    }

    private static Color HazardAt(Vector2 p)
    {
        var band = (p.X + p.Y) % 36;
        return band < 18 ? Yellow : UiPalette.PrimaryText;
    }

    /// <summary>A w×h texture whose pixels average samples×samples points of <paramref name="at"/>.</summary>
    private static Texture2D Paint(int w, int h, int samples, Func<Vector2, Color> at)
    {
        var tex = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (var sy = 0; sy < samples; sy++)
                    for (var sx = 0; sx < samples; sx++)
                    {
                        var c = at(new Vector2(x + (sx + 0.5f) / samples, y + (sy + 0.5f) / samples));
                        r += c.r * c.a; g += c.g * c.a; b += c.b * c.a; a += c.a;
                    }
                tex.SetPixel(x, y, a > 0 ? new Color(r / a, g / a, b / a, a / (samples * samples)) : Color.Clear);
            }
        tex.Apply();
        tex.filterMode = FilterMode.Bilinear;
        return tex;
    }
}
