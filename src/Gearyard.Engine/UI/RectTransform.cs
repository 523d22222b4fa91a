using System.Numerics;

namespace Gearyard.Engine.UI;

/// <summary>
/// A transform laid out inside its parent's rectangle by anchors, pivot, anchored position and size.
/// The anchored position is kept; the local position follows it whenever the parent's rectangle changes,
/// and a local position written directly (a tween, a world position) is taken back into it.
/// </summary>
public class RectTransform : Transform
{
    [SerializeField] private Vector2 anchorMinValue = new(0.5f, 0.5f);
    [SerializeField] private Vector2 anchorMaxValue = new(0.5f, 0.5f);
    [SerializeField] private Vector2 pivotValue = new(0.5f, 0.5f);
    [SerializeField] private Vector2 sizeDeltaValue = new(100, 100);
    [SerializeField] private Vector3 anchored;

    // What the local position was last derived from, to tell our own writes from others'.
    [NonSerialized] private Transform? appliedParent;
    [NonSerialized] private Vector3 appliedLocal;
    [NonSerialized] private Vector2 appliedRef;

    public Vector2 anchorMin { get => anchorMinValue; set { if (anchorMinValue == value) return; Sync(); anchorMinValue = value; Changed(); } }
    public Vector2 anchorMax { get => anchorMaxValue; set { if (anchorMaxValue == value) return; Sync(); anchorMaxValue = value; Changed(); } }
    public Vector2 pivot { get => pivotValue; set { if (pivotValue == value) return; Sync(); pivotValue = value; Changed(); } }
    public Vector2 sizeDelta { get => sizeDeltaValue; set { if (sizeDeltaValue == value) return; Sync(); sizeDeltaValue = value; Changed(); } }

    public Vector2 anchoredPosition
    {
        get { Sync(); return new Vector2(anchored.X, anchored.Y); }
        set { Sync(); anchored = new Vector3(value, anchored.Z); ApplyLocal(); }
    }

    public Vector3 anchoredPosition3D
    {
        get { Sync(); return anchored; }
        set { Sync(); anchored = value; ApplyLocal(); }
    }

    /// <summary>The lower left corner relative to the lower left anchor.</summary>
    public Vector2 offsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set
        {
            var offset = value - offsetMin;
            sizeDelta -= offset;
            anchoredPosition += offset * (Vector2.One - pivot);
        }
    }

    /// <summary>The upper right corner relative to the upper right anchor.</summary>
    public Vector2 offsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set
        {
            var offset = value - offsetMax;
            sizeDelta += offset;
            anchoredPosition += offset * pivot;
        }
    }

    /// <summary>The rectangle in local space: its origin is the pivot.</summary>
    public Rect rect
    {
        get
        {
            var s = Size;
            return new Rect(-pivotValue.X * s.X, -pivotValue.Y * s.Y, s.X, s.Y);
        }
    }

    private RectTransform? ParentRect => parentTransform as RectTransform;

    private Vector2 Size
    {
        get
        {
            var p = ParentRect;
            return p is null ? sizeDeltaValue : p.Size * (anchorMaxValue - anchorMinValue) + sizeDeltaValue;
        }
    }

    /// <summary>Where the anchored position is measured from, in the parent's local space.</summary>
    private Vector2 AnchorReference()
    {
        var p = ParentRect;
        if (p is null) return Vector2.Zero;
        var pr = p.rect;
        return pr.position + pr.size * (anchorMinValue + (anchorMaxValue - anchorMinValue) * pivotValue);
    }

    public void SetSizeWithCurrentAnchors(RectAxis axis, float size)
    {
        var p = ParentRect;
        var parentSize = p is null ? Vector2.Zero : p.Size;
        var d = sizeDelta;
        var i = (int)axis;
        var spread = i == 0 ? anchorMaxValue.X - anchorMinValue.X : anchorMaxValue.Y - anchorMinValue.Y;
        var ps = i == 0 ? parentSize.X : parentSize.Y;
        if (i == 0) d.X = size - ps * spread; else d.Y = size - ps * spread;
        sizeDelta = d;
    }

    public void SetInsetAndSizeFromParentEdge(RectEdge edge, float inset, float size)
    {
        var axis = edge is RectEdge.Top or RectEdge.Bottom ? 1 : 0;
        var end = edge is RectEdge.Top or RectEdge.Right;
        var a = end ? 1f : 0f;
        var min = anchorMin; var max = anchorMax; var d = sizeDelta; var pos = anchoredPosition;
        var pv = axis == 0 ? pivot.X : pivot.Y;
        var p = end ? -inset - size * (1 - pv) : inset + size * pv;
        if (axis == 0) { min.X = a; max.X = a; d.X = size; pos.X = p; }
        else { min.Y = a; max.Y = a; d.Y = size; pos.Y = p; }
        anchorMin = min; anchorMax = max; sizeDelta = d; anchoredPosition = pos;
    }

    /// <summary>Corners in local space: bottom left, top left, top right, bottom right.</summary>
    public void GetLocalCorners(Vector3[] corners)
    {
        var r = rect;
        corners[0] = new Vector3(r.xMin, r.yMin, 0);
        corners[1] = new Vector3(r.xMin, r.yMax, 0);
        corners[2] = new Vector3(r.xMax, r.yMax, 0);
        corners[3] = new Vector3(r.xMax, r.yMin, 0);
    }

    /// <summary>Corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        GetLocalCorners(corners);
        var m = localToWorldMatrix;
        for (var i = 0; i < 4; i++) corners[i] = Vector3.Transform(corners[i], m);
    }

    /// <summary>Brings the local positions of this rectangle and everything below it up to date.</summary>
    public void ForceUpdateRectTransforms() => SyncTree();

    // ---- keeping the local position and the anchored position in step ----

    internal void Sync()
    {
        var local = localPosition;
        if (!ReferenceEquals(parentTransform, appliedParent))
        {
            // Re-parented: a kept local position means the anchored one is kept too (SetParent(p, false),
            // Instantiate under a parent); a moved one means the world position was kept.
            var kept = local == appliedLocal;
            appliedParent = parentTransform;
            appliedRef = AnchorReference();
            if (kept) ApplyLocal();
            else TakeLocal(local);
            return;
        }
        if (local != appliedLocal) TakeLocal(local);
        var r = AnchorReference();
        if (r != appliedRef)
        {
            appliedRef = r;
            ApplyLocal();
        }
    }

    private void TakeLocal(Vector3 local)
    {
        anchored = new Vector3(local.X - appliedRef.X, local.Y - appliedRef.Y, local.Z);
        appliedLocal = local;
    }

    private void ApplyLocal()
    {
        var l = new Vector3(appliedRef.X + anchored.X, appliedRef.Y + anchored.Y, anchored.Z);
        appliedLocal = l;
        if (localPosition != l) localPosition = l;
    }

    private void Changed()
    {
        appliedRef = AnchorReference();
        ApplyLocal();
        SyncChildren();
    }

    internal void SyncTree()
    {
        Sync();
        SyncChildren();
    }

    private void SyncChildren()
    {
        foreach (var c in childList)
            if (c is RectTransform r && !r.destroyed) r.SyncTree();
    }

    internal override void TakeOver(Transform old)
    {
        base.TakeOver(old);
        appliedParent = parentTransform;
        appliedRef = AnchorReference();
        TakeLocal(localPosition);
    }

    protected internal override void OnCloned(Component original, CloneMap map)
    {
        var o = (RectTransform)original;
        appliedParent = o.appliedParent is null ? null : map.Remap(o.appliedParent);
        appliedLocal = o.appliedLocal;
        appliedRef = o.appliedRef;
    }

    protected internal override void OnTransformParentChanged() => SyncTree();
}
