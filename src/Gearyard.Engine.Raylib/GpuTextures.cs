using Gearyard.Engine.Rendering;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>
/// The GPU copies of engine textures, uploaded on first use and again when their pixels change.
/// Render textures get a GPU target the cameras draw into.
/// </summary>
internal static class GpuTextures
{
    private sealed class Entry
    {
        public Raylib_cs.Texture2D texture;
        public Raylib_cs.RenderTexture2D target;
        public bool isTarget;
        public int version = -1;
        public FilterMode filter;
        public TextureWrapMode wrap;
    }

    private static readonly Dictionary<Texture, Entry> Entries = new(ReferenceEqualityComparer.Instance);

    /// <summary>The drawable texture for an engine texture; render textures give their colour target.</summary>
    public static Raylib_cs.Texture2D Get(Texture t)
    {
        if (!Entries.TryGetValue(t, out var e)) Entries[t] = e = new Entry();
        switch (t)
        {
            case Texture2D tex when e.version != tex.version:
                Upload(tex, e);
                break;
            case RenderTexture rt when !e.isTarget:
                e.target = RL.LoadRenderTexture(rt.width, rt.height);
                e.isTarget = true;
                e.texture = e.target.Texture;
                e.version = 0;
                e.filter = (FilterMode)(-1);
                e.wrap = (TextureWrapMode)(-1);
                break;
        }
        if (e.filter != t.filterMode)
        {
            // Trilinear filtering needs the smaller copies; tiled ground textures use it to stay calm far away.
            if (t.filterMode == FilterMode.Trilinear && !e.isTarget && e.texture.Mipmaps <= 1) RL.GenTextureMipmaps(ref e.texture);
            RL.SetTextureFilter(e.texture, t.filterMode switch
            {
                FilterMode.Point => Raylib_cs.TextureFilter.Point,
                FilterMode.Trilinear when e.texture.Mipmaps > 1 => Raylib_cs.TextureFilter.Trilinear,
                _ => Raylib_cs.TextureFilter.Bilinear,
            });
            e.filter = t.filterMode;
        }
        if (e.wrap != t.wrapMode)
        {
            RL.SetTextureWrap(e.texture, t.wrapMode == TextureWrapMode.Clamp ? Raylib_cs.TextureWrap.Clamp : Raylib_cs.TextureWrap.Repeat);
            e.wrap = t.wrapMode;
        }
        return e.texture;
    }

    /// <summary>The GPU target a camera with this target texture draws into.</summary>
    public static Raylib_cs.RenderTexture2D Target(RenderTexture rt)
    {
        Get(rt);
        return Entries[rt].target;
    }

    private static unsafe void Upload(Texture2D tex, Entry e)
    {
        var src = tex.RawPixels;
        var w = tex.width; var h = tex.height;
        // Engine rows run bottom to top; the GPU image is top to bottom.
        var flipped = new Color32[src.Length];
        for (var y = 0; y < h; y++) Array.Copy(src, (h - 1 - y) * w, flipped, y * w, w);
        fixed (Color32* p = flipped)
        {
            if (e.version < 0 || e.texture.Width != w || e.texture.Height != h)
            {
                if (e.version >= 0) RL.UnloadTexture(e.texture);
                var img = new Raylib_cs.Image { Data = p, Width = w, Height = h, Mipmaps = 1, Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8 };
                e.texture = RL.LoadTextureFromImage(img);
                e.filter = (FilterMode)(-1);
                e.wrap = (TextureWrapMode)(-1);
            }
            else
            {
                RL.UpdateTexture(e.texture, p);
                if (e.texture.Mipmaps > 1) RL.GenTextureMipmaps(ref e.texture);
            }
        }
        e.version = tex.version;
    }

    /// <summary>Frees the GPU copies of textures that were destroyed.</summary>
    public static void Collect() => Unload(Entries.Keys.Where(k => k.IsDestroyed).ToList());

    public static void UnloadAll() => Unload(Entries.Keys.ToList());

    private static void Unload(List<Texture> textures)
    {
        foreach (var t in textures)
        {
            var e = Entries[t];
            if (e.isTarget) RL.UnloadRenderTexture(e.target); else if (e.version >= 0) RL.UnloadTexture(e.texture);
            Entries.Remove(t);
        }
    }
}
