using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>A whole texture (a render texture too) drawn in a rectangle, through a window of its coordinates.</summary>
public class RawImage : Graphic
{
    public Texture? texture;
    /// <summary>The part of the texture shown, in 0..1 from the bottom left.</summary>
    public Rect uvRect = new(0, 0, 1, 1);

    public override Texture? mainTexture => texture;

    public override void SetNativeSize()
    {
        if (texture is null) return;
        var rt = rectTransform;
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = new Vector2(texture.width * uvRect.width, texture.height * uvRect.height);
    }

    protected internal override void PopulateMesh(UIMesh mesh, Color tint)
    {
        var r = rectTransform.rect;
        mesh.AddQuad(r.xMin, r.yMin, r.xMax, r.yMax, uvRect.min, uvRect.max, tint);
    }
}
