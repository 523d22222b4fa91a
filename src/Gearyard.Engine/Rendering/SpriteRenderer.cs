using System.Numerics;

namespace Gearyard.Engine.Rendering;

/// <summary>A sprite drawn in the world as a quad facing the object's -Z, tinted by a colour; unlit and blended.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.White;
    public bool flipX, flipY;

    /// <summary>The sprite's corners in local space: size from its pixels per unit, placed by its pivot.</summary>
    public (Vector3 min, Vector3 max) LocalQuad
    {
        get
        {
            if (sprite is null) return (Vector3.Zero, Vector3.Zero);
            var ppu = sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100f;
            var min = new Vector3(-sprite.pivot.X / ppu, -sprite.pivot.Y / ppu, 0);
            return (min, min + new Vector3(sprite.rect.width / ppu, sprite.rect.height / ppu, 0));
        }
    }

    public override Bounds bounds
    {
        get
        {
            var (min, max) = LocalQuad;
            var local = new Bounds();
            local.SetMinMax(min, max);
            return BoundsMath.Transform(local, transform.localToWorldMatrix);
        }
    }
}
