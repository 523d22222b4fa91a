using Gearyard.Game;

namespace Gearyard.Content.Machines.Looks;

/// <summary>
/// The five rim designs the garage sells ("CarTex/Wheel1" to "Wheel5"): spokes and holes drawn white on
/// a darker ground, laid over the rim's face and tinted nowhere else.
/// </summary>
public static class WheelTextures
{
    public const int Count = 5;
    private static readonly RunLocal<Texture2D[]> cache = new(() => new Texture2D[Count]);

    public static void Register()
    {
        for (var i = 1; i <= Count; i++)
        {
            var n = i;
            Resources.RegisterFactory("CarTex/Wheel" + n, () => Get(n));
        }
    }

    public static Texture2D Get(int design)
    {
        var set = cache.Value;
        var i = Math.Clamp(design, 1, Count) - 1;
        if (set[i] is { } t && t) return t;
        return set[i] = Draw(i + 1);
    }

    /// <summary>
    /// The rim as three layers: the dark ground, the metal through the design's mask, and the dished shade
    /// multiplied over both.
    /// </summary>
    private static Texture2D Draw(int design)
    {
        const int size = 128;
        var mask = new Texture2D(size, size);
        var shade = new Texture2D(size, size);
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f) / size * 2f - Vector2.One; // -1..1 over the rim face
                var r = p.Length();
                var a = MathF.Atan2(p.Y, p.X);
                var metalHere = design switch
                {
                    1 => r < 0.38f || r > 0.86f || Spoke(a, 5, 0.32f),
                    2 => r > 0.86f || r < 0.36f || !Hole(p, 6, 0.62f, 0.17f),
                    3 => r < 0.34f || r > 0.88f || Spoke(a, 10, 0.14f),
                    4 => !(r > 0.5f && r < 0.56f) && !Hole(p, 8, 0.72f, 0.07f),
                    _ => r < 0.3f || r > 0.84f || Spoke(a, 8, 0.1f) || (r > 0.55f && r < 0.6f),
                };
                mask.SetPixel(x, y, metalHere ? Color.White : Color.Black);
                // A soft ring shade, so the rim reads as dished.
                var s = 1f - 0.18f * MathF.Abs(r - 0.6f);
                shade.SetPixel(x, y, new Color(s, s, s));
            }
        var rim = new CompositeMap { name = "Wheel" + design };
        rim.Layers.Add(new CompositeMapLayer { Mul = new Color(0.2f, 0.21f, 0.23f) });
        rim.Layers.Add(new CompositeMapLayer(mask) { Mul = new Color(0.92f, 0.93f, 0.95f) });
        rim.Layers.Add(new CompositeMapLayer { Map = shade, LayerOperation = eLayerOperation.Multiply });
        rim.Render();
        var tex = rim.OutputTexture!;
        tex.filterMode = FilterMode.Bilinear;
        return tex;
    }

    private static bool Spoke(float angle, int count, float halfWidth)
    {
        var step = MathF.Tau / count;
        var d = MathF.Abs(Mathf.Repeat(angle + step / 2f, step) - step / 2f);
        return d < halfWidth * step;
    }

    private static bool Hole(Vector2 p, int count, float ring, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            var a = i * MathF.Tau / count;
            if (Vector2.Distance(p, new Vector2(MathF.Cos(a), MathF.Sin(a)) * ring) < radius) return true;
        }
        return false;
    }
}
