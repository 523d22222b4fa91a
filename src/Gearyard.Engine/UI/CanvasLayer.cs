/*
 * Takes a snapshot of one UI layer when constructed: the root's matrices, the camera and the sort
 * keys first, then the graphics. Walk gathers the group and mask state of the ancestors, and Visit
 * goes depth first from the layer's canvas, adding entries from back to front. CanvasSystem.Layers
 * builds new layers on each call, for drawing and for hit-testing, so both work from the same
 * order, alpha and clips. ScreenRay brings a pointer position into the space of the entries.
 */
using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>
/// One sorted layer of UI: a root canvas, or a nested canvas that overrides the sorting, with its graphics
/// in draw order. Positions are in the root canvas's local space ("canvas space").
/// </summary>
internal sealed class CanvasLayer
{
    public readonly Canvas canvas;
    public readonly Canvas root;
    public readonly RenderMode mode;
    public readonly Camera? camera;
    public readonly Matrix4x4 canvasToWorld;
    public readonly Matrix4x4 worldToCanvas;
    public readonly int sortingOrder;
    public readonly int registration;
    public readonly List<GraphicEntry> entries = new();

    public CanvasLayer(Canvas canvas)
    {
        this.canvas = canvas;
        root = canvas.rootCanvas;
        mode = canvas.EffectiveMode;
        camera = canvas.EventCamera;
        canvasToWorld = root.transform.localToWorldMatrix;
        worldToCanvas = root.transform.worldToLocalMatrix;
        // A nested canvas gets here only when it overrides sorting, and then its own order counts.
        sortingOrder = canvas.IsDrawRoot && !canvas.isRootCanvas ? canvas.sortingOrder : root.sortingOrder;
        registration = canvas.registration;
        Walk();
    }

    private void Walk()
    {
        var start = canvas.transform;
        // A nested layer takes over what its ancestors inside the root canvas say.
        var alpha = 1f; var blocks = true; var interactable = true;
        var clip = default(Rect); var clipped = false;
        var chain = new List<Transform>();
        // Climbs from the parent up to and including the root canvas. For a root layer the chain
        // is empty, since its parent is where the loop stops.
        for (var t = start.parent; t is not null && !ReferenceEquals(t, root.transform.parent); t = t.parent) chain.Add(t);
        // Root first, because a group that ignores its parents must discard what came above it and
        // nothing below.
        chain.Reverse();
        foreach (var t in chain)
        {
            ApplyGroups(t.gameObject, ref alpha, ref blocks, ref interactable);
            ApplyMask(t.gameObject, Matrix4x4.Multiply(t.localToWorldMatrix, worldToCanvas), ref clip, ref clipped);
        }
        var m0 = Matrix4x4.Multiply(start.localToWorldMatrix, worldToCanvas);
        Visit(start, m0, alpha, blocks, interactable, clip, clipped, true);
    }

    private void Visit(Transform node, Matrix4x4 m, float alpha, bool blocks, bool interactable, Rect clip, bool clipped, bool isStart)
    {
        var go = node.gameObject;
        if (!go.activeSelf) return;
        if (!isStart)
        {
            var nested = go.GetComponent<Canvas>();
            // This canvas forms a layer of its own, so visiting it here would draw its graphics
            // twice. A nested canvas without the override is drawn in place.
            if (nested is not null && nested.enabled && nested.overrideSorting) return;
        }
        // The ref arguments are this call's own copies, so changes reach the descendants but not
        // the siblings.
        ApplyGroups(go, ref alpha, ref blocks, ref interactable);
        var g = go.GetComponent<Graphic>();
        var mask = go.GetComponent<Mask>();
        var masking = mask is not null && mask.enabled;
        // Added before this object's mask is applied, so a mask graphic is clipped by outer masks
        // only. Children come later in the list and draw over it.
        if (g is not null && g.enabled)
            entries.Add(new GraphicEntry(g, m, clip, clipped && g.maskable, alpha, blocks, interactable, masking && !mask!.showMaskGraphic));
        if (masking || go.GetComponent<RectMask2D>() is { enabled: true }) ApplyMask(go, m, ref clip, ref clipped);
        foreach (var c in node.childList)
        {
            if (c.destroyed) continue;
            // System.Numerics multiplies row vectors, so the local matrix stands on the left and
            // the parent's on the right.
            var cm = Matrix4x4.Multiply(LocalMatrix(c), m);
            Visit(c, cm, alpha, blocks, interactable, clip, clipped, false);
        }
    }

    internal static Matrix4x4 LocalMatrix(Transform t)
        => Matrix4x4.CreateScale(t.localScale) * Matrix4x4.CreateFromQuaternion(t.localRotation) * Matrix4x4.CreateTranslation(t.localPosition);

    private static void ApplyGroups(GameObject go, ref float alpha, ref bool blocks, ref bool interactable)
    {
        foreach (var c in go.components)
        {
            if (c is not CanvasGroup g || !g.enabled || g.destroyed) continue;
            // Under a parent alpha of 0.5, a group with alpha 0.5 gives 0.25, or 0.5 when it
            // ignores parent groups.
            if (g.ignoreParentGroups) { alpha = g.alpha; blocks = g.blocksRaycasts; interactable = g.interactable; }
            else { alpha *= g.alpha; blocks &= g.blocksRaycasts; interactable &= g.interactable; }
        }
    }

    /// <summary>
    /// Narrows the clip to the upright box around the mask's four corners in canvas space. A
    /// rotated mask thus clips to its bounds: a 100 by 100 square turned 45 degrees clips to about
    /// 141 by 141.
    /// </summary>
    private static void ApplyMask(GameObject go, Matrix4x4 m, ref Rect clip, ref bool clipped)
    {
        if (go.transform is not RectTransform rt) return;
        var hasMask = go.GetComponent<Mask>() is { enabled: true } || go.GetComponent<RectMask2D>() is { enabled: true };
        if (!hasMask) return;
        var r = rt.rect;
        var a = Vector3.Transform(new Vector3(r.xMin, r.yMin, 0), m);
        var b = Vector3.Transform(new Vector3(r.xMax, r.yMax, 0), m);
        var c = Vector3.Transform(new Vector3(r.xMin, r.yMax, 0), m);
        var d = Vector3.Transform(new Vector3(r.xMax, r.yMin, 0), m);
        var box = Rect.MinMaxRect(Min(a.X, b.X, c.X, d.X), Min(a.Y, b.Y, c.Y, d.Y), Max(a.X, b.X, c.X, d.X), Max(a.Y, b.Y, c.Y, d.Y));
        if (clipped)
        {
            var x0 = Math.Max(box.xMin, clip.xMin); var y0 = Math.Max(box.yMin, clip.yMin);
            var x1 = Math.Min(box.xMax, clip.xMax); var y1 = Math.Min(box.yMax, clip.yMax);
            // Masks that don't overlap give an empty box, not a negative one: 0..50 against
            // 80..120 becomes 80..80.
            box = Rect.MinMaxRect(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1));
        }
        clip = box;
        clipped = true;
    }

    private static float Min(float a, float b, float c, float d) => Math.Min(Math.Min(a, b), Math.Min(c, d));
    private static float Max(float a, float b, float c, float d) => Math.Max(Math.Max(a, b), Math.Max(c, d));

    /// <summary>The ray of a screen point in canvas space, from the camera (or straight into an overlay).</summary>
    public bool ScreenRay(Vector2 screen, out Vector3 origin, out Vector3 direction)
    {
        Vector3 o, d;
        if (mode == RenderMode.ScreenSpaceOverlay) { o = new Vector3(screen, -10000f); d = Vector3.UnitZ; }
        else
        {
            if (camera == null) { origin = direction = default; return false; }
            var ray = camera.ScreenPointToRay(new Vector3(screen, 0));
            o = ray.origin; d = ray.direction;
        }
        origin = Vector3.Transform(o, worldToCanvas);
        // A direction must not pick up the translation. It is not normalised, so its length
        // carries the canvas scale.
        direction = Vector3.TransformNormal(d, worldToCanvas);
        return true;
    }
}
