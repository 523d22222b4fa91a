using System.Numerics;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Rendering;

/// <summary>A region of a texture with a pivot and nine-slice borders, drawn by images and world sprites.</summary>
public sealed class Sprite : Asset
{
    public Texture2D texture { get; }
    /// <summary>The region in texture pixels, origin at the bottom left.</summary>
    public Rect rect { get; }
    /// <summary>The pivot in pixels from the region's bottom left.</summary>
    public Vector2 pivot { get; }
    /// <summary>Nine-slice borders in pixels: left, bottom, right, top.</summary>
    public Vector4 border { get; }
    public float pixelsPerUnit { get; }

    private Sprite(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        this.texture = texture; this.rect = rect; this.pivot = pivot; this.pixelsPerUnit = pixelsPerUnit; this.border = border;
    }

    /// <param name="pivot">Pivot as a fraction of the region (0.5, 0.5 is the centre).</param>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100f, Vector4 border = default)
        => new(texture, rect, new Vector2(pivot.X * rect.width, pivot.Y * rect.height), pixelsPerUnit, border);

    /// <summary>The whole texture with a centre pivot.</summary>
    public static Sprite FromTexture(Texture2D texture, Vector4 border = default)
        => Create(texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100f, border);

    /// <summary>Native size of the region in pixels.</summary>
    public Vector2 size => new(rect.width, rect.height);
}
