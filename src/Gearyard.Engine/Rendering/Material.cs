using System.Numerics;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Rendering;

/// <summary>
/// How a surface looks: a colour and a main texture with tiling and offset, lit or unlit, opaque,
/// cut out, blended or added. Named properties ("_Color", "_MainTex" and the rest) read and write
/// the same values; other names are kept for whoever asks for them.
/// </summary>
public class Material : Asset
{
    public Color color = Color.White;
    public Texture? mainTexture;
    public Vector2 mainTextureScale = Vector2.One;
    public Vector2 mainTextureOffset = Vector2.Zero;
    public MaterialRenderMode renderMode = MaterialRenderMode.Opaque;
    /// <summary>False draws the colour as it is, without lights or shade (lamps, sky, signs).</summary>
    public bool lit = true;
    /// <summary>Pixels with less alpha are dropped in <see cref="MaterialRenderMode.Cutout"/>.</summary>
    public float alphaCutoff = 0.5f;
    /// <summary>Drawn from both sides.</summary>
    public bool doubleSided;

    private readonly Dictionary<string, Color> colorProps = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> floatProps = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> vectorProps = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Texture?> textureProps = new(StringComparer.Ordinal);

    public Material() { name = "Material"; }

    public Material(Color color, Texture? texture = null) : this() { this.color = color; mainTexture = texture; }

    public Material(Material source)
    {
        name = source.name;
        CopyPropertiesFromMaterial(source);
    }

    public void CopyPropertiesFromMaterial(Material source)
    {
        color = source.color; mainTexture = source.mainTexture;
        mainTextureScale = source.mainTextureScale; mainTextureOffset = source.mainTextureOffset;
        renderMode = source.renderMode; lit = source.lit; alphaCutoff = source.alphaCutoff; doubleSided = source.doubleSided;
        Fill(colorProps, source.colorProps); Fill(floatProps, source.floatProps);
        Fill(vectorProps, source.vectorProps); Fill(textureProps, source.textureProps);
    }

    private static void Fill<T>(Dictionary<string, T> into, Dictionary<string, T> from)
    {
        into.Clear();
        foreach (var kv in from) into[kv.Key] = kv.Value;
    }

    /// <summary>Blended or added materials draw after the opaque ones, farthest first.</summary>
    public bool isTransparent => renderMode is MaterialRenderMode.Transparent or MaterialRenderMode.Additive;

    public int renderQueue => renderMode switch
    {
        MaterialRenderMode.Cutout => 2450,
        MaterialRenderMode.Transparent or MaterialRenderMode.Additive => 3000,
        _ => 2000,
    };

    // A water material's horizon colour is the colour it shows: the one shader draws the main colour.
    private static bool IsMainColor(string n) => n is "_Color" or "_TintColor" or "_Tint" or "_BaseColor" or "_MainColor" or "_horizonColor";
    private static bool IsMainTexture(string n) => n is "_MainTex" or "_BaseMap";

    public bool HasProperty(string n)
        => IsMainColor(n) || IsMainTexture(n) || colorProps.ContainsKey(n) || floatProps.ContainsKey(n) || vectorProps.ContainsKey(n) || textureProps.ContainsKey(n);

    public void SetColor(string n, Color c) { if (IsMainColor(n)) color = c; else colorProps[n] = c; }
    public Color GetColor(string n) => IsMainColor(n) ? color : colorProps.TryGetValue(n, out var c) ? c : vectorProps.TryGetValue(n, out var v) ? v : Color.Clear;

    public void SetFloat(string n, float v) { if (n == "_Cutoff") alphaCutoff = v; else floatProps[n] = v; }
    public float GetFloat(string n) => n == "_Cutoff" ? alphaCutoff : floatProps.TryGetValue(n, out var v) ? v : 0f;
    public void SetInt(string n, int v) => SetFloat(n, v);
    public int GetInt(string n) => (int)GetFloat(n);

    public void SetVector(string n, Vector4 v) { if (IsMainColor(n)) color = v; else vectorProps[n] = v; }
    public Vector4 GetVector(string n) => IsMainColor(n) ? color : vectorProps.TryGetValue(n, out var v) ? v : colorProps.TryGetValue(n, out var c) ? c : Vector4.Zero;

    public void SetTexture(string n, Texture? t) { if (IsMainTexture(n)) mainTexture = t; else textureProps[n] = t; }
    public Texture? GetTexture(string n) => IsMainTexture(n) ? mainTexture : textureProps.TryGetValue(n, out var t) ? t : null;

    public void SetTextureOffset(string n, Vector2 offset) { if (IsMainTexture(n)) mainTextureOffset = offset; else vectorProps[n + "_ST_offset"] = new Vector4(offset, 0, 0); }
    public Vector2 GetTextureOffset(string n) => IsMainTexture(n) ? mainTextureOffset : vectorProps.TryGetValue(n + "_ST_offset", out var v) ? new Vector2(v.X, v.Y) : Vector2.Zero;
    public void SetTextureScale(string n, Vector2 scale) { if (IsMainTexture(n)) mainTextureScale = scale; else vectorProps[n + "_ST_scale"] = new Vector4(scale, 0, 0); }
    public Vector2 GetTextureScale(string n) => IsMainTexture(n) ? mainTextureScale : vectorProps.TryGetValue(n + "_ST_scale", out var v) ? new Vector2(v.X, v.Y) : Vector2.One;

    /// <summary>Accepted for compatibility; the one desktop shader has no keywords.</summary>
    public void EnableKeyword(string keyword) { }
    public void DisableKeyword(string keyword) { }
}
