/*
 * Holds the canvases that register in Canvas.OnEnable and leave in OnDisable. Refresh sizes the
 * roots and then lays out each tree. Hit-testing and drawing both start from Layers, which takes
 * new snapshots: RaycastAll reads them from front to back, BuildDrawLists from back to front.
 * Neither runs Refresh, so they rely on the last one for layout. In drawing, Emit makes a
 * graphic's mesh, and Append moves it to canvas space, clips it and joins it to a batch.
 */
using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>
/// Keeps the canvases: sizes root canvases to the window, runs the layout and brings rect transforms up to
/// date before input, after Update and before drawing; hit-tests screen points; builds what the backend draws.
/// </summary>
public sealed class CanvasSystem : EngineSystem
{
    private readonly List<Canvas> canvases = new();
    private int registrations;
    private readonly List<RectTransform> layoutNodes = new();
    /// <summary>
    /// Shared by the graphics that are not text. Append copies the vertices out before Emit clears
    /// it for the next one.
    /// </summary>
    private readonly UIMesh scratch = new();

    public override int Order => -100;

    internal static CanvasSystem Get() => EngineRuntime.Current.GetSystem<CanvasSystem>();

    internal void Register(Canvas c)
    {
        if (canvases.Contains(c)) return;
        // A canvas that is disabled and enabled again gets a higher number, so it moves in front
        // of others with equal sort keys.
        c.registration = ++registrations;
        canvases.Add(c);
        EngineRuntime.Current.GetSystem<EventSystem>();
    }

    internal void Unregister(Canvas c) => canvases.Remove(c);

    public override void EarlyUpdate() => Refresh();
    public override void Update() => Refresh();
    public override void LateUpdate() => Refresh();

    /// <summary>Root canvases sized and placed, layouts run, local positions following their rectangles.</summary>
    public void Refresh()
    {
        canvases.RemoveAll(c => c == null);
        // Nested canvases are left out because Collect reaches them through their root's tree.
        var roots = canvases.Where(c => c.isActiveAndEnabled && c.isRootCanvas).ToArray();
        foreach (var c in roots)
        {
            try { c.UpdateRoot(); }
            catch (Exception e) { Log.Exception(e, c); }
        }
        foreach (var c in roots)
        {
            var rt = c.rectTransform;
            // Synced before the layout so it measures current rectangles, and again afterwards to
            // carry its changes into the transforms.
            rt.SyncTree();
            layoutNodes.Clear();
            Collect(rt, layoutNodes);
            LayoutRebuilder.Rebuild(layoutNodes);
            rt.SyncTree();
        }
        layoutNodes.Clear();
    }

    /// <summary>
    /// Lists parents before their children. An inactive child, or one without a RectTransform, ends
    /// the walk there, so nothing below it is laid out.
    /// </summary>
    private static void Collect(RectTransform r, List<RectTransform> into)
    {
        into.Add(r);
        foreach (var c in r.childList)
            if (c is RectTransform cr && !cr.destroyed && cr.gameObject.activeSelf) Collect(cr, into);
    }

    /// <summary>The layers in draw order: camera canvases by camera depth, then overlays; world canvases last.</summary>
    internal List<CanvasLayer> Layers()
    {
        var list = new List<CanvasLayer>();
        foreach (var c in canvases.ToArray())
            if (c != null && c.isActiveAndEnabled && c.IsDrawRoot) list.Add(new CanvasLayer(c));
        static int Rank(CanvasLayer l) => l.mode switch { RenderMode.ScreenSpaceCamera => 0, RenderMode.ScreenSpaceOverlay => 1, _ => 2 };
        // Later layers draw on top. Within one rank and camera depth, orders 0, 5, 0 registered as
        // 1, 2, 3 draw as 1, 3, 2.
        return list
            .OrderBy(Rank)
            .ThenBy(l => l.mode == RenderMode.ScreenSpaceCamera && l.camera != null ? l.camera.depth : 0f)
            .ThenBy(l => l.sortingOrder)
            .ThenBy(l => l.registration)
            .ToList();
    }

    // ---------------------------------------------------------------- hit-testing

    /// <summary>Every graphic under the screen point that takes hits, frontmost first.</summary>
    public List<RaycastResult> RaycastAll(Vector2 screenPosition)
    {
        var results = new List<RaycastResult>();
        var layers = Layers();
        var worldHits = new List<RaycastResult>();
        // Overlays over camera canvases, higher orders first; world canvases by distance after them.
        var ordered = layers.Where(l => l.mode == RenderMode.ScreenSpaceOverlay).Reverse()
            .Concat(layers.Where(l => l.mode == RenderMode.ScreenSpaceCamera).Reverse());
        foreach (var layer in ordered) Cast(layer, screenPosition, results);
        foreach (var layer in layers.Where(l => l.mode == RenderMode.WorldSpace)) Cast(layer, screenPosition, worldHits);
        // The sort is stable, so hits of one layer at the same distance stay frontmost first, as
        // Cast added them.
        results.AddRange(worldHits.OrderBy(h => h.distance));
        // The index is the rank over all layers, so it can be set only once the lists are joined.
        for (var i = 0; i < results.Count; i++)
        {
            var r = results[i];
            r.index = i;
            results[i] = r;
        }
        return results;
    }

    private static void Cast(CanvasLayer layer, Vector2 screen, List<RaycastResult> into)
    {
        if (!layer.ScreenRay(screen, out var origin, out var dir)) return;
        // The last entry is drawn on top, so going backwards finds the frontmost hit first.
        for (var i = layer.entries.Count - 1; i >= 0; i--)
        {
            var e = layer.entries[i];
            var g = e.graphic;
            // A group that is not interactable doesn't stop the hit; the flag is passed on in the
            // result, so the graphic still covers what lies behind it.
            if (!g.raycastTarget || !e.blocksRaycasts || !g.isActiveAndEnabled) continue;
            // A matrix flattened by a zero scale has no inverse, and such a graphic can't be hit.
            if (!Matrix4x4.Invert(e.toCanvas, out var inv)) continue;
            var lo = Vector3.Transform(origin, inv);
            var ld = Vector3.TransformNormal(dir, inv);
            if (MathF.Abs(ld.Z) < 1e-9f) continue;
            // In the graphic's own space its plane is z = 0, so this solves lo.Z + t * ld.Z = 0:
            // from -10000 with a slope of 1, t is 10000. A ray parallel to the plane was dropped
            // above, and a negative t lies behind the origin.
            var t = -lo.Z / ld.Z;
            if (t < 0) continue;
            var local = lo + ld * t;
            var p2 = new Vector2(local.X, local.Y);
            if (!g.rectTransform.rect.Contains(p2)) continue;
            // The clip is kept in canvas space, while the rectangle test above needs local space.
            var onCanvas = Vector3.Transform(local, e.toCanvas);
            if (e.clipped && !e.clip.Contains(new Vector2(onCanvas.X, onCanvas.Y))) continue;
            if (!g.IsRaycastLocationValid(p2)) continue;
            var world = Vector3.Transform(onCanvas, layer.canvasToWorld);
            var dist = layer.mode == RenderMode.ScreenSpaceOverlay || layer.camera == null ? 0f : Vector3.Distance(layer.camera.transform.position, world);
            into.Add(new RaycastResult
            {
                gameObject = g.gameObject, graphic = g, distance = dist, screenPosition = screen, worldPosition = world,
                depth = i, sortingOrder = layer.sortingOrder, interactable = e.interactable,
            });
        }
    }

    // ---------------------------------------------------------------- drawing

    /// <summary>The batches of every canvas layer, in draw order; called by the backend once a frame.</summary>
    internal List<CanvasDrawList> BuildDrawLists()
    {
        var lists = new List<CanvasDrawList>();
        foreach (var layer in Layers())
        {
            var dl = new CanvasDrawList { mode = layer.mode, camera = layer.camera, canvasToWorld = layer.canvasToWorld, sortingOrder = layer.sortingOrder };
            var depth = 0;
            foreach (var e in layer.entries)
            {
                // Counted for hidden mask graphics too, so the number equals the entry index that
                // Cast reports as depth.
                e.graphic.depth = depth++;
                if (e.hiddenByMask) continue;
                // A graphic that throws is logged, and the rest of the layer still draws.
                try { Emit(layer, e, dl); }
                catch (Exception ex) { Log.Exception(ex, e.graphic); }
            }
            lists.Add(dl);
        }
        return lists;
    }

    private void Emit(CanvasLayer layer, GraphicEntry e, CanvasDrawList dl)
    {
        var g = e.graphic;
        var multiplier = g.currentTint;
        multiplier.a *= e.alpha;
        // A tint or group alpha of zero hides everything, but a zero alpha in the graphic's own
        // colour does not stop a Text.
        if (multiplier.a <= 0f || g.color.a <= 0f && g is not Text) return;
        if (e.clipped && OutsideClip(g, e)) return;
        var modifiers = g.gameObject.components.OfType<IMeshModifier>().Where(m => m is not Behaviour b || b.isActiveAndEnabled).ToArray();
        if (g is Text text)
        {
            // M12 and M21 are zero when the text is not turned. Glyph quads at an angle can't line
            // up with the pixel grid.
            var snap = layer.mode == RenderMode.ScreenSpaceOverlay && MathF.Abs(e.toCanvas.M12) < 1e-5f && MathF.Abs(e.toCanvas.M21) < 1e-5f;
            foreach (var s in text.BuildSections(text.color, multiplier))
            {
                foreach (var m in modifiers) m.ModifyMesh(s.mesh);
                var raster = s.rasterSize;
                if (raster == 0 && layer.mode != RenderMode.WorldSpace)
                {
                    // Scaled text: the nearest size of a coarse ladder, drawn scaled.
                    var k = layer.root.scaleFactor * g.transform.lossyScale.X / Math.Max(1e-6f, layer.root.transform.lossyScale.X);
                    // k is pixels per text unit: a scale factor of 2 and a text scaled 1.5 within
                    // its root give 3, so a cached size of 20 asks for 60. Dividing by the root's
                    // scale keeps the canvas's own scale from counting twice.
                    var em = s.mesh.vertexCount > 0 ? EmOf(text) : 0f;
                    raster = FontRaster.Ladder(s.font.RasterSize(em * k));
                }
                // Only a section that came with its own raster size is snapped; ladder bitmaps are
                // drawn scaled and wouldn't match pixels anyway.
                Append(dl, null, s.font, raster, s.mesh, e, snap && s.rasterSize > 0 ? layer : null);
            }
            return;
        }
        scratch.Clear();
        var tint = g.color * multiplier;
        g.PopulateMesh(scratch, tint);
        foreach (var m in modifiers) m.ModifyMesh(scratch);
        Append(dl, g.mainTexture, null, 0, scratch, e, null);
    }

    private static float EmOf(Text t) => t.cachedFontSize;

    /// <summary>True when the graphic's rectangle (with room for effects) lies wholly outside its clip: rows scrolled out of a list.</summary>
    private static bool OutsideClip(Graphic g, GraphicEntry e)
    {
        // In canvas units. With a clip from 0 to 100, a row whose top is at -10 is skipped, while
        // one at -5 goes on to be clipped triangle by triangle.
        const float margin = 8f;
        var r = g.rectTransform.rect;
        float x0 = float.MaxValue, y0 = float.MaxValue, x1 = float.MinValue, y1 = float.MinValue;
        foreach (var c in new[] { r.min, r.max, new Vector2(r.xMin, r.yMax), new Vector2(r.xMax, r.yMin) })
        {
            var p = Vector3.Transform(new Vector3(c, 0), e.toCanvas);
            x0 = Math.Min(x0, p.X); y0 = Math.Min(y0, p.Y); x1 = Math.Max(x1, p.X); y1 = Math.Max(y1, p.Y);
        }
        return x1 + margin < e.clip.xMin || x0 - margin > e.clip.xMax || y1 + margin < e.clip.yMin || y0 - margin > e.clip.yMax;
    }

    private static void Append(CanvasDrawList dl, Rendering.Texture? texture, Font? font, int raster, UIMesh mesh, GraphicEntry e, CanvasLayer? snapTo)
    {
        if (mesh.indices.Count == 0) return;
        var last = dl.batches.Count > 0 ? dl.batches[^1] : null;
        var fresh = false;
        // Only the last batch can be extended, since joining an earlier one would change the draw
        // order: textures A, B, A make three batches.
        if (last is null || !ReferenceEquals(last.texture, texture) || !ReferenceEquals(last.font, font) || last.rasterSize != raster)
        {
            last = new UIBatch { texture = texture, font = font, rasterSize = raster };
            dl.batches.Add(last);
            fresh = true;
        }
        var verts = new UIVertex[mesh.vertexCount];
        for (var i = 0; i < verts.Length; i++)
        {
            var v = mesh.vertices[i];
            v.position = Vector3.Transform(v.position, e.toCanvas);
            verts[i] = v;
        }
        // Must come before clipping, while each glyph is still four vertices in a row.
        if (snapTo is not null) SnapGlyphs(verts, snapTo);
        var idx = mesh.indices;
        // Batches hold plain triangles without indices, so a quad of 4 vertices and 6 indices adds
        // 6 vertices when unclipped.
        for (var i = 0; i + 2 < idx.Count; i += 3)
        {
            var a = verts[idx[i]]; var b = verts[idx[i + 1]]; var c = verts[idx[i + 2]];
            if (e.clipped) PolygonClipper.ClipTriangle(a, b, c, e.clip, last.vertices);
            else { last.vertices.Add(a); last.vertices.Add(b); last.vertices.Add(c); }
        }
        // Wholly clipped away: leave no empty batch that would split its neighbours.
        if (fresh && last.vertices.Count == 0) dl.batches.RemoveAt(dl.batches.Count - 1);
    }

    /// <summary>Moves each glyph quad so its bitmap lands on whole window pixels: crisp text.</summary>
    private static void SnapGlyphs(UIVertex[] verts, CanvasLayer layer)
    {
        var scale = layer.canvasToWorld.M11;
        if (MathF.Abs(scale) < 1e-6f) return;
        // Expects four vertices per glyph and shifts all four alike, so the quad keeps its size.
        // At a scale of 2, a corner at pixel 10.4 rounds to 10, a shift of -0.2 canvas units.
        for (var q = 0; q + 3 < verts.Length; q += 4)
        {
            var w = Vector3.Transform(verts[q].position, layer.canvasToWorld);
            var shift = new Vector3((MathF.Round(w.X) - w.X) / scale, (MathF.Round(w.Y) - w.Y) / scale, 0);
            for (var k = 0; k < 4; k++) verts[q + k].position += shift;
        }
    }
}
