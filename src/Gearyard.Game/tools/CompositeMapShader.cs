namespace Gearyard.Game;

/// <summary>
/// The compositing pass "Hidden/CompositeMap", worked out pixel by pixel. Its inputs are set on a material:
/// "_MainTex" (the result below), "cmMask", "cmMap", "cmMul", "cmOp", "cmMaskChannel", "cmInverseMask" and
/// "cmWriteMask". For every pixel the tinted map (white where there is no map) is combined with the result
/// below by the operation and clamped to 0..1; each channel then moves from the result below toward that by the
/// mask's weight (the chosen channel, or each channel's own for RGBA; inverted on request; full where there is
/// no mask) times the write mask's channel.
/// </summary>
public sealed class CompositeMapShader
{
    public const string ShaderName = "Hidden/CompositeMap";

    private static readonly CompositeMapShader pass = new();

    public string name => ShaderName;

    /// <summary>The pass of that name, or null for any other name.</summary>
    public static CompositeMapShader? Find(string shaderName) => shaderName == ShaderName ? pass : null;

    /// <summary>Draws the pass over the whole of <paramref name="target"/>, sampling its inputs at the pixel centres.</summary>
    public void DrawPass(Material material, Texture2D target)
    {
        var below = material.GetTexture("_MainTex") as Texture2D;
        var mask = material.GetTexture("cmMask") as Texture2D;
        var map = material.GetTexture("cmMap") as Texture2D;
        var mul = material.GetColor("cmMul");
        var op = (eLayerOperation)material.GetInt("cmOp");
        var channel = (eMaskChannel)material.GetInt("cmMaskChannel");
        var inverse = material.GetInt("cmInverseMask") == 1;
        var write = material.GetVector("cmWriteMask");
        int w = target.width, h = target.height;
        var outPixels = new Color32[w * h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                float u = (x + 0.5f) / w, v = (y + 0.5f) / h;
                var under = below != null ? below.GetPixelBilinear(u, v) : new Color(0, 0, 0, 0);
                var layer = (map != null ? map.GetPixelBilinear(u, v) : Color.White) * mul;
                var combined = Combine(op, under, layer);
                var weight = Weight(mask != null ? mask.GetPixelBilinear(u, v) : Color.White, channel, inverse) * write;
                outPixels[y * w + x] = new Color(
                    Mix(under.r, combined.r, weight.X), Mix(under.g, combined.g, weight.Y),
                    Mix(under.b, combined.b, weight.Z), Mix(under.a, combined.a, weight.W));
            }
        target.SetPixels32(outPixels);
    }

    private static Color Combine(eLayerOperation op, Color under, Color layer)
    {
        var c = op switch
        {
            eLayerOperation.Multiply => under * layer,
            eLayerOperation.Add => under + layer,
            eLayerOperation.Subtract => under - layer,
            eLayerOperation.InvSubtract => layer - under,
            _ => layer,
        };
        return new Color(Mathf.Clamp01(c.r), Mathf.Clamp01(c.g), Mathf.Clamp01(c.b), Mathf.Clamp01(c.a));
    }

    private static Vector4 Weight(Color mask, eMaskChannel channel, bool inverse)
    {
        var m = channel switch
        {
            eMaskChannel.Red => new Vector4(mask.r),
            eMaskChannel.Green => new Vector4(mask.g),
            eMaskChannel.Blue => new Vector4(mask.b),
            eMaskChannel.Alpha => new Vector4(mask.a),
            _ => new Vector4(mask.r, mask.g, mask.b, mask.a),
        };
        return inverse ? Vector4.One - m : m;
    }

    private static float Mix(float a, float b, float t) => a + (b - a) * Mathf.Clamp01(t);
}
