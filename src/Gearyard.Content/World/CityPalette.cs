/*
 * Supplies fixed colours for the city's surfaces and two pure helpers to vary them: Shade scales a
 * colour, and Hash turns a ground position into a repeatable fraction. The helpers neither keep
 * state nor depend on call order. The two arrays are shared, and readonly protects only the
 * reference, so writing to an element changes it for every reader.
 */
namespace Gearyard.Content.World;

/// <summary>The city's colours: bright and clean, a little toy-like.</summary>
internal static class CityPalette
{
    public static readonly Color Asphalt = new(0.3f, 0.31f, 0.34f);
    public static readonly Color RunwayAsphalt = new(0.26f, 0.27f, 0.29f);
    public static readonly Color Concrete = new(0.76f, 0.75f, 0.71f);
    public static readonly Color ApronConcrete = new(0.7f, 0.7f, 0.68f);
    public static readonly Color Paving = new(0.74f, 0.73f, 0.7f);
    public static readonly Color Kerb = new(0.86f, 0.86f, 0.83f);
    public static readonly Color Grass = new(0.42f, 0.66f, 0.3f);
    public static readonly Color GrassDark = new(0.33f, 0.55f, 0.25f);
    public static readonly Color Gravel = new(0.72f, 0.62f, 0.46f);
    public static readonly Color Sand = new(0.9f, 0.83f, 0.62f);
    public static readonly Color Rock = new(0.55f, 0.53f, 0.5f);
    public static readonly Color Water = new(0.2f, 0.48f, 0.7f);
    public static readonly Color WaterShallow = new(0.3f, 0.62f, 0.76f);
    public static readonly Color Roof = new(0.56f, 0.57f, 0.6f);
    public static readonly Color RoofTiles = new(0.72f, 0.33f, 0.24f);
    public static readonly Color Leaves = new(0.3f, 0.6f, 0.26f);
    public static readonly Color Pine = new(0.2f, 0.45f, 0.28f);
    public static readonly Color Trunk = new(0.45f, 0.32f, 0.2f);
    public static readonly Color Metal = new(0.42f, 0.44f, 0.47f);
    public static readonly Color SignBoard = new(0.13f, 0.25f, 0.52f);
    public static readonly Color CraneYellow = new(0.98f, 0.74f, 0.1f);
    public static readonly Color Hoarding = new(0.2f, 0.42f, 0.7f);

    /// <summary>Facade colours; windows take on a little of them.</summary>
    public static readonly Color[] Facades =
    {
        new(0.96f, 0.9f, 0.78f), new(0.95f, 0.74f, 0.64f), new(0.7f, 0.82f, 0.93f), new(0.74f, 0.9f, 0.8f),
        new(0.86f, 0.78f, 0.92f), new(0.98f, 0.88f, 0.55f), new(0.95f, 0.95f, 0.94f), new(0.85f, 0.55f, 0.42f),
        new(0.8f, 0.82f, 0.84f),
    };

    /// <summary>Container and ship colours.</summary>
    public static readonly Color[] Containers =
    {
        new(0.78f, 0.2f, 0.16f), new(0.16f, 0.38f, 0.7f), new(0.2f, 0.58f, 0.32f), new(0.95f, 0.55f, 0.12f),
        new(0.62f, 0.64f, 0.66f), new(0.92f, 0.92f, 0.9f), new(0.5f, 0.26f, 0.55f), new(0.1f, 0.55f, 0.6f),
    };

    /// <summary>
    /// Alpha passes through unscaled, and nothing here clamps the result: CraneYellow at 1.1 asks
    /// for a red of 1.078.
    /// </summary>
    public static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);

    /// <summary>A repeatable number in 0..1 for a place, so shared corners get the same colour.</summary>
    public static float Hash(float x, float z)
    {
        // Rounding to tenths lets nearly equal corners agree: 12.31 and 12.34 both become 123,
        // while 12.36 becomes 124. The products rely on unchecked wrap-around, as x alone
        // overflows int from about 0.6.
        var h = (uint)((int)MathF.Round(x * 10f) * 374761393 + (int)MathF.Round(z * 10f) * 668265263);
        h = (h ^ (h >> 13)) * 1274126177u;
        // Keeps the low 16 bits, so both ends are reachable: (0, 0) gives exactly 0, and 0xFFFF
        // gives 1. An index made by multiplying by an array's length therefore needs a cap.
        return ((h ^ (h >> 16)) & 0xFFFF) / 65535f;
    }
}
