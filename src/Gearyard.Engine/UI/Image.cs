/*
 * Builds the triangles for a sprite, or for a plain rectangle without one, and reports layout
 * sizes taken from the sprite. PopulateMesh takes the rectangle and the sprite's texture
 * coordinates and hands them to Sliced, to Filled or to a single quad. Filled cuts a quad for
 * straight fills and passes partial radial ones to Radial, which builds a fan with the help of
 * Edge. Sizes in sprite pixels become canvas units by dividing by pixelsPerUnit.
 */
using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>A sprite drawn in a rectangle: stretched, nine-sliced or partly filled; a plain colour without a sprite.</summary>
public class Image : Graphic, ILayoutElement
{
    public Sprite? sprite;
    public ImageType type = ImageType.Simple;
    public bool preserveAspect;
    public bool fillCenter = true;
    public FillMethod fillMethod = FillMethod.Radial360;
    /// <summary>Where filling starts: for horizontal 0 left, 1 right; vertical 0 bottom, 1 top;
    /// radial 90 the corner 0 bottom left .. 3 bottom right; radial 180 and 360 the side 0 bottom, 1 left, 2 top, 3 right.</summary>
    public int fillOrigin;
    /// <summary>
    /// Clamped to 0..1 when the mesh is built, so values outside that range are harmless here.
    /// </summary>
    public float fillAmount = 1f;
    public bool fillClockwise = true;
    public float pixelsPerUnitMultiplier = 1f;

    public override Texture? mainTexture => sprite is null ? null : sprite.texture;

    public bool hasBorder => sprite is not null && sprite.border != Vector4.Zero;

    /// <summary>Sprite pixels per canvas unit.</summary>
    public float pixelsPerUnit
    {
        get
        {
            var spritePpu = sprite is null ? 100f : sprite.pixelsPerUnit;
            var c = canvas;
            var reference = c != null ? c.referencePixelsPerUnit : 100f;
            // A sprite of 200 pixels per unit on a canvas with reference 100 gives 2, so 64 pixels
            // cover 32 units. The lower limit keeps a zero or negative multiplier from reaching
            // the divisions by this value.
            return spritePpu / reference * Math.Max(0.0001f, pixelsPerUnitMultiplier);
        }
    }

    public override void SetNativeSize()
    {
        if (sprite is null) return;
        var rt = rectTransform;
        // The anchors have to meet first, otherwise sizeDelta would be added to the stretched size
        // rather than be the size.
        rt.anchorMax = rt.anchorMin;
        rt.sizeDelta = sprite.size / pixelsPerUnit;
    }

    // ---- layout ----

    public void CalculateLayoutInputHorizontal() { }
    /// <summary>
    /// Nothing to prepare: the size properties compute their values from the sprite on each read.
    /// </summary>
    public void CalculateLayoutInputVertical() { }
    /// <summary>
    /// A sliced sprite needs room for its left and right borders: 12 pixels each at 2 pixels per
    /// unit make 12 units.
    /// </summary>
    public float minWidth => type == ImageType.Sliced && sprite is not null ? (sprite.border.X + sprite.border.Z) / pixelsPerUnit : 0;
    public float minHeight => type == ImageType.Sliced && sprite is not null ? (sprite.border.Y + sprite.border.W) / pixelsPerUnit : 0;
    public float preferredWidth => sprite is null ? 0 : sprite.rect.width / pixelsPerUnit;
    public float preferredHeight => sprite is null ? 0 : sprite.rect.height / pixelsPerUnit;
    public float flexibleWidth => -1;
    public float flexibleHeight => -1;
    public int layoutPriority => 0;

    // ---- mesh ----

    protected internal override void PopulateMesh(UIMesh mesh, Color tint)
    {
        var r = rectTransform.rect;
        Color32 c = tint;
        var (uv0, uv1) = SpriteUv();
        switch (type)
        {
            // The guard covers both types, so either of them without a border falls through to the
            // default quad. Only there and in the filled case does preserveAspect apply.
            case ImageType.Sliced or ImageType.Tiled when hasBorder:
                Sliced(mesh, r, c, uv0, uv1);
                break;
            case ImageType.Filled:
                if (preserveAspect) r = Aspect(r);
                Filled(mesh, r, c, uv0, uv1);
                break;
            default:
                if (preserveAspect) r = Aspect(r);
                mesh.AddQuad(r.xMin, r.yMin, r.xMax, r.yMax, uv0, uv1, c);
                break;
        }
    }

    private (Vector2, Vector2) SpriteUv()
    {
        if (sprite is null) return (Vector2.Zero, Vector2.One);
        var t = sprite.texture;
        var r = sprite.rect;
        // Pixels are divided by the texture's size: a sprite from x 64 to 128 in a texture 256
        // wide spans 0.25 to 0.5.
        return (new Vector2(r.xMin / t.width, r.yMin / t.height), new Vector2(r.xMax / t.width, r.yMax / t.height));
    }

    private Rect Aspect(Rect r)
    {
        // Without a usable height on either side no ratio can be formed, and the rectangle stays
        // as it is.
        if (sprite is null || sprite.rect.height <= 0 || r.height <= 0) return r;
        var ratio = sprite.rect.width / sprite.rect.height;
        var pv = rectTransform.pivot;
        // The side with room to spare shrinks, and the pivot stays in place: a 200 x 100 sprite in
        // a 100 x 100 rectangle gets height 50, and with pivot 0.5 moves up by 25.
        if (ratio > r.width / r.height)
        {
            var h = r.width / ratio;
            r.y += (r.height - h) * pv.Y;
            r.height = h;
        }
        else
        {
            var w = r.height * ratio;
            r.x += (r.width - w) * pv.X;
            r.width = w;
        }
        return r;
    }

    private void Sliced(UIMesh mesh, Rect r, Color32 c, Vector2 uv0, Vector2 uv1)
    {
        var b = sprite!.border;
        var tex = sprite.texture;
        var ppu = pixelsPerUnit;
        float l = b.X / ppu, bo = b.Y / ppu, ri = b.Z / ppu, to = b.W / ppu;
        // Borders wider than the rectangle shrink together.
        if (l + ri > r.width && l + ri > 0) { var k = r.width / (l + ri); l *= k; ri *= k; }
        // Both borders take the same factor, so their proportion holds: 30 and 30 in a height of
        // 40 become 20 each.
        if (bo + to > r.height && bo + to > 0) { var k = r.height / (bo + to); bo *= k; to *= k; }
        float[] xs = { r.xMin, r.xMin + l, r.xMax - ri, r.xMax };
        float[] ys = { r.yMin, r.yMin + bo, r.yMax - to, r.yMax };
        // Texture cuts use the unshrunk border pixels, so a shrunken border still shows its whole
        // strip of the sprite, only squeezed.
        float[] us = { uv0.X, uv0.X + b.X / tex.width, uv1.X - b.Z / tex.width, uv1.X };
        float[] vs = { uv0.Y, uv0.Y + b.Y / tex.height, uv1.Y - b.W / tex.height, uv1.Y };
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                if (x == 1 && y == 1 && !fillCenter) continue;
                // A missing border or a used-up middle leaves a cell without area, which needs no
                // quad.
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                mesh.AddQuad(xs[x], ys[y], xs[x + 1], ys[y + 1], new Vector2(us[x], vs[y]), new Vector2(us[x + 1], vs[y + 1]), c);
            }
    }

    private void Filled(UIMesh mesh, Rect r, Color32 c, Vector2 uv0, Vector2 uv1)
    {
        var amount = Mathf.Clamp01(fillAmount);
        if (amount <= 0f) return;
        switch (fillMethod)
        {
            case FillMethod.Horizontal:
            {
                // Position and texture are cut by the same fraction, so the sprite is uncovered
                // rather than squashed: at 0.25 a width of 200 shows 50 units and a quarter of the
                // texture. Origin 1 keeps the right edge; other values keep the left.
                var w = r.width * amount;
                var du = (uv1.X - uv0.X) * amount;
                if (fillOrigin == 1) mesh.AddQuad(r.xMax - w, r.yMin, r.xMax, r.yMax, new Vector2(uv1.X - du, uv0.Y), uv1, c);
                else mesh.AddQuad(r.xMin, r.yMin, r.xMin + w, r.yMax, uv0, new Vector2(uv0.X + du, uv1.Y), c);
                return;
            }
            case FillMethod.Vertical:
            {
                var h = r.height * amount;
                var dv = (uv1.Y - uv0.Y) * amount;
                if (fillOrigin == 1) mesh.AddQuad(r.xMin, r.yMax - h, r.xMax, r.yMax, new Vector2(uv0.X, uv1.Y - dv), uv1, c);
                else mesh.AddQuad(r.xMin, r.yMin, r.xMax, r.yMin + h, uv0, new Vector2(uv1.X, uv0.Y + dv), c);
                return;
            }
        }
        // Only radial fills get here. A full one is the plain rectangle, so the fan handles
        // partial sweeps only.
        if (amount >= 1f)
        {
            mesh.AddQuad(r.xMin, r.yMin, r.xMax, r.yMax, uv0, uv1, c);
            return;
        }
        // The second remainder brings negative origins into 0..3 as well: -1 becomes 3, and 5
        // becomes 1.
        var o = ((fillOrigin % 4) + 4) % 4;
        Vector2 centre;
        float start, range;
        switch (fillMethod)
        {
            case FillMethod.Radial90:
            {
                Vector2[] corners = { r.min, new(r.xMin, r.yMax), r.max, new(r.xMax, r.yMin) };
                // Angles of the bisector pointing into the rectangle from each corner, in the
                // order of the corners above. The fill starts at one edge, 45 degrees off: bottom
                // left clockwise begins at 90, straight up, and sweeps down to 0.
                float[] inward = { 45, -45, 225, 135 };
                centre = corners[o];
                start = fillClockwise ? inward[o] + 45 : inward[o] - 45;
                range = 90;
                break;
            }
            case FillMethod.Radial180:
            {
                Vector2[] sides = { new(r.center.X, r.yMin), new(r.xMin, r.center.Y), new(r.center.X, r.yMax), new(r.xMax, r.center.Y) };
                // Directions from the middle of each side into the rectangle. Clockwise from the
                // bottom starts at 180 and passes 90 on its way to 0.
                float[] inward = { 90, 0, 270, 180 };
                centre = sides[o];
                start = fillClockwise ? inward[o] + 90 : inward[o] - 90;
                range = 180;
                break;
            }
            default:
            {
                float[] angles = { 270, 0, 90, 180 };
                centre = r.center;
                start = angles[o];
                range = 360;
                break;
            }
        }
        // Angles grow anticlockwise, so a clockwise fill has a negative sweep; half of a clockwise
        // Radial180 is -90.
        var sweep = range * amount * (fillClockwise ? -1f : 1f);
        Radial(mesh, r, centre, start, sweep, c, uv0, uv1);
    }

    /// <summary>A fan from <paramref name="centre"/> over the part of the rectangle swept from <paramref name="start"/> degrees.</summary>
    private static void Radial(UIMesh mesh, Rect r, Vector2 centre, float start, float sweep, Color32 c, Vector2 uv0, Vector2 uv1)
    {
        // The outline consists of the two end points on the border and the corners swept in
        // between. From the bottom left of a 100 x 100 rectangle, start 90 and sweep -67.5 give
        // (0, 100), the corner (100, 100) and about (100, 41.4), hence two triangles.
        var dir = MathF.Sign(sweep);
        var span = MathF.Abs(sweep);
        var points = new List<(float rel, Vector2 p)>();
        Vector2[] corners = { r.min, new(r.xMin, r.yMax), r.max, new(r.xMax, r.yMin) };
        foreach (var k in corners)
        {
            var d = k - centre;
            // A corner that is itself the centre has no direction and would give a meaningless
            // angle.
            if (d.LengthSquared() < 1e-6f) continue;
            var a = MathF.Atan2(d.Y, d.X) * Mathf.Rad2Deg;
            // Measured from the start in the sweep's direction and wrapped to one turn, so one
            // comparison serves both directions.
            var rel = Mathf.Repeat(dir * (a - start), 360f);
            // Corners on either end are left out, because Edge supplies those points below.
            if (rel > 1e-3f && rel < span - 1e-3f) points.Add((rel, k));
        }
        // Corners are gathered in a fixed order, and the fan needs them in sweep order for
        // neighbouring triangles to join.
        points.Sort((x, y) => x.rel.CompareTo(y.rel));
        points.Insert(0, (0, Edge(r, centre, start)));
        points.Add((span, Edge(r, centre, start + sweep)));
        Vector2 Uv(Vector2 p) => uv0 + (p - r.min) / r.size * (uv1 - uv0);
        // The mesh may already hold vertices, so triangle indices count from here.
        var ci = mesh.vertexCount;
        mesh.AddVert(new Vector3(centre, 0), c, Uv(centre));
        foreach (var (_, p) in points) mesh.AddVert(new Vector3(p, 0), c, Uv(p));
        for (var i = 0; i < points.Count - 1; i++) mesh.AddTriangle(ci, ci + 1 + i, ci + 2 + i);
    }

    /// <summary>Where a ray from a point inside or on the rectangle leaves it.</summary>
    private static Vector2 Edge(Rect r, Vector2 from, float angle)
    {
        var d = new Vector2(MathF.Cos(angle * Mathf.Deg2Rad), MathF.Sin(angle * Mathf.Deg2Rad));
        var t = float.MaxValue;
        // The nearer of the two sides faced is where the ray leaves. The threshold matters at
        // right angles: the cosine of 90 degrees comes out slightly off zero, and from a point on
        // the left side that would give a distance of 0 and lose the far point.
        if (d.X > 1e-6f) t = Math.Min(t, (r.xMax - from.X) / d.X);
        else if (d.X < -1e-6f) t = Math.Min(t, (r.xMin - from.X) / d.X);
        if (d.Y > 1e-6f) t = Math.Min(t, (r.yMax - from.Y) / d.Y);
        else if (d.Y < -1e-6f) t = Math.Min(t, (r.yMin - from.Y) / d.Y);
        if (t == float.MaxValue || t < 0) t = 0;
        return from + d * t;
    }
}
