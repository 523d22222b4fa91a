using Gearyard.Content.World;

namespace Gearyard.Content.Levels;

/// <summary>
/// The mini map's picture of the city, painted once a process from its layout: the sea, the land, the
/// blocks by kind, the harbour apron, the airfield and, over them, the roads. It covers a square of
/// <see cref="Side"/> metres around <see cref="Centre"/>, north up.
/// </summary>
public static class CityMapPicture
{
    public const int Pixels = 512;
    public const float Side = 1400f;
    public static readonly Vector3 Centre = new(0f, 0f, 160f);

    private static readonly Color Land = new(0.56f, 0.7f, 0.46f);
    private static readonly Color Sea = new(0.27f, 0.5f, 0.72f);
    private static readonly Color Road = new(0.97f, 0.97f, 0.95f);
    private static readonly Color Paved = new(0.72f, 0.72f, 0.7f);
    private static readonly Color Built = new(0.82f, 0.79f, 0.72f);
    private static readonly Color Green = new(0.44f, 0.66f, 0.36f);

    private static readonly Lazy<Color32[]> pixels = new(() => Paint(CityLayout.Current));

    /// <summary>The picture's pixels, bottom row first; shared by every run, never changed.</summary>
    public static IReadOnlyList<Color32> PixelsOf => pixels.Value;

    public static Texture2D Texture()
    {
        var tex = new Texture2D(Pixels, Pixels);
        tex.SetPixels32(pixels.Value);
        tex.filterMode = FilterMode.Bilinear;
        tex.Apply();
        return tex;
    }

    private static Color32[] Paint(CityLayout layout)
    {
        var px = new Color32[Pixels * Pixels];
        Array.Fill(px, (Color32)Sea);
        Fill(px, layout.flatArea with { xMin = -Side, xMax = Side, zMax = Side }, Land);
        foreach (var b in layout.blocks) Fill(px, b.area, b.kind switch
        {
            BlockKind.Park => Green,
            BlockKind.CarPark or BlockKind.TruckPark or BlockKind.ConstructionSite or BlockKind.Plaza => Paved,
            _ => Built,
        });
        Fill(px, layout.harbour.apron, Paved);
        Fill(px, layout.airfield.apron, Paved);
        foreach (var t in layout.airfield.taxiways) Fill(px, t, Road);
        Fill(px, layout.airfield.runway, Road);
        foreach (var r in layout.roads) Fill(px, r.area, Road);
        return px;
    }

    private static void Fill(Color32[] px, GroundRect r, Color color)
    {
        var c = (Color32)color;
        int x0 = Pixel(r.xMin - Centre.X), x1 = Pixel(r.xMax - Centre.X), y0 = Pixel(r.zMin - Centre.Z), y1 = Pixel(r.zMax - Centre.Z);
        for (var y = Math.Max(0, y0); y < Math.Min(Pixels, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(Pixels, x1); x++) px[y * Pixels + x] = c;
    }

    private static int Pixel(float offset) => (int)MathF.Round((offset / Side + 0.5f) * Pixels);
}
