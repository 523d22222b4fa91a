namespace Gearyard.Content.World;

/// <summary>
/// The one texture the whole city is drawn with, so its geometry merges into very few draws: bands of road
/// markings, crossings, bays, runway paint, paving, facades, cladding, hazard stripes and sign labels, each
/// repeating across the width, and a white band for surfaces that take their colour from the vertices.
/// Every band has a few rows of its own edge above and below, so filtering never reaches the next band.
/// </summary>
internal static class CityAtlas
{
    public const int Width = 512;
    public const int Height = 2048;
    private const int Gutter = 4;

    private static readonly Color Asphalt = CityPalette.Asphalt;
    private static readonly Color Paint = new(0.95f, 0.95f, 0.92f);
    private static readonly Color Yellow = new(0.98f, 0.78f, 0.12f);

    private static readonly List<(int row, int rows, Func<float, float, Color> paint)> Painters = new();
    private static int nextRow;

    public static readonly AtlasBand Plain = Band(16, 1f, (_, _) => Color.White);
    /// <summary>A road with one lane each way, 12 m kerb to kerb: shoulders with a bay tick every 6 m, edge lines, a dashed centre line; 12 m repeat.</summary>
    public static readonly AtlasBand Road2 = Band(128, 12f, (u, v) => RoadPaint(u, v, 1) ? Paint : Asphalt);
    /// <summary>A road with two lanes each way, 19 m kerb to kerb: as <see cref="Road2"/>, with dashed lines between the lanes and a double line in the middle.</summary>
    public static readonly AtlasBand Road4 = Band(192, 12f, (u, v) => RoadPaint(u, v, 2) ? Paint : Asphalt);
    /// <summary>A zebra crossing 3 m deep; u runs across the road, half-metre stripes.</summary>
    public static readonly AtlasBand Zebra = Band(32, 8f, (u, v) => v > 0.08f && v < 0.92f && Dash(u, 0.5f, 8) ? Paint : Asphalt);
    /// <summary>Four bays a repeat, u along the row; v from the open end to the back line.</summary>
    public static readonly AtlasBand Bays = Band(48, 1f, (u, v) => Line(Frac(u * 4f + 0.5f), 0.5f, 0.04f) || v > 0.97f ? Paint : Asphalt);
    /// <summary>Square crane slots outlined in yellow on concrete, four a repeat.</summary>
    public static readonly AtlasBand Slots = Band(32, 1f, (u, v) => Line(Frac(u * 4f + 0.5f), 0.5f, 0.05f) || v < 0.04f || v > 0.96f ? Yellow : CityPalette.Concrete);
    /// <summary>The runway, 45 m across: edge lines and a dashed centre line, 30 m dashes on a 60 m repeat.</summary>
    public static readonly AtlasBand Runway = Band(192, 60f, (u, v) => Line(v, 1.2f / 45f, 0.9f / 45f) || Line(v, 1f - 1.2f / 45f, 0.9f / 45f)
        || (Line(v, 0.5f, 0.9f / 45f) && Dash(u, 0.5f, 1)) ? Paint : CityPalette.RunwayAsphalt);
    /// <summary>The runway's threshold: long stripes across its width, the same along its length.</summary>
    public static readonly AtlasBand Threshold = Band(128, 60f, (_, v) => v > 0.06f && v < 0.94f && !Line(v, 0.5f, 0.06f) && Frac(v * 16f) < 0.55f ? Paint : CityPalette.RunwayAsphalt);
    /// <summary>A taxiway, 20 m across: a yellow centre line and yellow edge lines.</summary>
    public static readonly AtlasBand Taxiway = Band(64, 20f, (_, v) => Line(v, 0.5f, 0.3f / 20f) || Line(v, 0.4f / 20f, 0.25f / 20f) || Line(v, 1f - 0.4f / 20f, 0.25f / 20f) ? Yellow : CityPalette.RunwayAsphalt);
    /// <summary>Paving 4 m wide: the kerb stone at v = 0 and square slabs, 8 m a repeat.</summary>
    public static readonly AtlasBand Pavement = Band(48, 8f, (u, v) => v < 0.07f ? CityPalette.Kerb
        : Line(Frac(u * 8f), 0f, 0.012f) || Line(Frac((v - 0.07f) * 4f / 0.93f), 0f, 0.03f) ? CityPalette.Paving * 0.92f : CityPalette.Paving);
    /// <summary>Ribbed metal cladding, soft ribs every metre (sharper ones shimmer in the distance).</summary>
    public static readonly AtlasBand Ribbed = Band(32, 8f, (u, _) => Color.White * (0.93f + 0.07f * MathF.Cos(u * 8f * MathF.Tau)));
    /// <summary>Yellow and black diagonal stripes, eight a repeat.</summary>
    public static readonly AtlasBand Hazard = Band(32, 4f, (u, v) => Frac(u * 8f + v * 0.5f) < 0.5f ? new Color(0.12f, 0.12f, 0.12f) : Yellow);

    private static readonly Dictionary<string, (AtlasBand band, float uWidth)> LabelBands = new();

    /// <summary>Sign texts: white letters on a dark blue board, or white paint on the runway.</summary>
    public static readonly string[] Labels =
    {
        "HANGAR 1", "PORT OF GEARYARD", "CITY BANK", "HOTEL", "CAFE", "MARKET", "SITE OFFICE", "GEARYARD AIRFIELD",
    };
    public static readonly string[] RunwayNumbers = { "09", "27" };

    static CityAtlas()
    {
        foreach (var text in Labels) AddLabel(text, Color.White, CityPalette.SignBoard);
        foreach (var text in RunwayNumbers) AddLabel(text, Paint, CityPalette.RunwayAsphalt);
    }

    /// <summary>The band of a label and how much of the width its text takes.</summary>
    public static (AtlasBand band, float uWidth) Label(string text) => LabelBands[text];

    /// <summary>The point of the white band every plain surface uses.</summary>
    public static Vector2 PlainUv => Plain.At(0.5f, 0.5f);

    private static void AddLabel(string text, Color ink, Color background)
    {
        const int scale = 3, rows = 30;
        var (w, h) = PixelFont.Measure(text);
        var width = (w + 4) * scale;
        var x0 = 2 * scale; var y0 = (rows - h * scale) / 2;
        bool Ink(int px, int py)
        {
            var fx = (px - x0) / scale; var fy = h - 1 - (py - y0) / scale;
            if (px < x0 || py < y0 || fy < 0) return false;
            var ci = fx / PixelFont.Advance; var gx = fx % PixelFont.Advance;
            return ci < text.Length && PixelFont.Ink(text[ci], gx, fy);
        }
        var band = Band(rows, 1f, (u, v) => Ink((int)(u * Width), (int)(v * (rows - 1) + 0.5f)) ? ink : background);
        LabelBands[text] = (band, (float)width / Width);
    }

    private static AtlasBand Band(int rows, float metresPerRepeat, Func<float, float, Color> paint)
    {
        var row = nextRow + Gutter;
        nextRow = row + rows + Gutter;
        if (nextRow > Height) throw new InvalidOperationException("the city atlas is full");
        Painters.Add((row, rows, paint));
        // The middle of the first and last rows, so filtering stays inside the band.
        return new AtlasBand((row + 0.5f) / Height, (row + rows - 0.5f) / Height, metresPerRepeat);
    }

    /// <summary>The painted pixels, kept for the process: every build of the world gets a texture of its own from them.</summary>
    private static readonly Lazy<Color32[]> painted = new(PaintAtlas);

    public static Texture2D Build()
    {
        var t = new Texture2D(Width, Height, Color.White) { name = "City atlas", wrapMode = TextureWrapMode.Repeat, filterMode = FilterMode.Bilinear };
        Array.Copy(painted.Value, t.RawPixels, t.RawPixels.Length);
        t.Apply();
        return t;
    }

    /// <summary>Paints the atlas; every band's edge rows run on into its gutters.</summary>
    private static Color32[] PaintAtlas()
    {
        var px = new Color32[Width * Height];
        Array.Fill(px, (Color32)Color.White);
        foreach (var (row, rows, paint) in Painters)
            for (var y = row - Gutter; y < row + rows + Gutter; y++)
            {
                var v = Math.Clamp((y - row) / (float)(rows - 1), 0f, 1f);
                for (var x = 0; x < Width; x++) px[y * Width + x] = paint((x + 0.5f) / Width, v);
            }
        return px;
    }

    /// <summary>Where a road's paint goes, v across from kerb to kerb and u along a 12 m repeat.</summary>
    private static bool RoadPaint(float u, float v, int lanesPerDirection)
    {
        var lanes = lanesPerDirection * 2 * CityLayout.LaneWidth;
        var width = lanes + 2 * CityLayout.Shoulder;
        var x = v * width; // metres from the right-hand kerb
        var inner = x - CityLayout.Shoulder;
        if (inner < 0f || inner > lanes)
            // A tick across the shoulder between two 6 m bays.
            return Near(Frac(u * 2f), 0.06f / 6f);
        if (MathF.Abs(inner - 0.1f) < 0.1f || MathF.Abs(inner - lanes + 0.1f) < 0.1f) return true;
        var mid = lanes * 0.5f;
        if (lanesPerDirection == 1) return MathF.Abs(inner - mid) < 0.075f && Dash(u, 0.5f, 2);
        if (MathF.Abs(MathF.Abs(inner - mid) - 0.15f) < 0.07f) return true;
        return MathF.Abs(MathF.Abs(inner - mid) - CityLayout.LaneWidth) < 0.075f && Dash(u, 0.5f, 2);
    }

    /// <summary>Within a half width of 0 on a wrapping 0..1 scale.</summary>
    private static bool Near(float f, float halfWidth) => f < halfWidth || f > 1f - halfWidth;

    private static float Frac(float x) => x - MathF.Floor(x);

    /// <summary>Within half a width of a line at a position (all in band units).</summary>
    private static bool Line(float v, float at, float width) => MathF.Abs(v - at) <= width * 0.5f;

    /// <summary>On for the first <paramref name="share"/> of each of <paramref name="repeats"/> dash periods across the width.</summary>
    private static bool Dash(float u, float share, int repeats) => Frac(u * repeats) < share;
}
