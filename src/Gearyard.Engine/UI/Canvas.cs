using System.Numerics;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>
/// The root of a tree of UI elements, drawn over the window, in front of a camera or in the world.
/// A canvas under another canvas draws in its parent's order unless it overrides the sorting.
/// </summary>
public class Canvas : Behaviour
{
    public RenderMode renderMode = RenderMode.ScreenSpaceOverlay;
    /// <summary>The camera of a screen-space camera canvas, and the event camera of a world canvas.</summary>
    public Camera? worldCamera;
    public float planeDistance = 100f;
    public bool overrideSorting;
    public int sortingOrder;
    public float referencePixelsPerUnit = 100f;
    public bool pixelPerfect;

    [SerializeField] private float scaleFactorValue = 1f;
    [NonSerialized] internal int registration;

    /// <summary>Canvas units to pixels; set by a canvas scaler on a root canvas.</summary>
    public float scaleFactor
    {
        get => isRootCanvas ? scaleFactorValue : rootCanvas.scaleFactor;
        set => scaleFactorValue = Math.Max(0.0001f, value);
    }

    public RectTransform rectTransform => UIUtil.Rect(this);

    /// <summary>True when no enabled canvas sits above this one.</summary>
    public bool isRootCanvas => ParentCanvas() is null;

    /// <summary>The topmost enabled canvas of this tree.</summary>
    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = ParentCanvas(); p is not null; p = p.ParentCanvas()) c = p;
            return c;
        }
    }

    /// <summary>Draws as its own layer in the sort order (root canvases, and nested ones that override sorting).</summary>
    internal bool IsDrawRoot => isRootCanvas || overrideSorting;

    /// <summary>The effective render mode: a camera canvas without a camera draws as an overlay.</summary>
    internal RenderMode EffectiveMode
    {
        get
        {
            var root = rootCanvas;
            if (root.renderMode == RenderMode.ScreenSpaceCamera && root.worldCamera == null) return RenderMode.ScreenSpaceOverlay;
            return root.renderMode;
        }
    }

    /// <summary>The camera hits are cast from: none for overlays.</summary>
    internal Camera? EventCamera
    {
        get
        {
            var root = rootCanvas;
            return EffectiveMode switch
            {
                RenderMode.ScreenSpaceOverlay => null,
                RenderMode.ScreenSpaceCamera => root.worldCamera,
                _ => root.worldCamera != null ? root.worldCamera : Camera.main,
            };
        }
    }

    /// <summary>The canvas's rectangle in window pixels (screen-space canvases).</summary>
    public Rect pixelRect => new(0, 0, Screen.width, Screen.height);

    internal Canvas? ParentCanvas()
    {
        for (var t = transform.parent; t is not null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c is not null && c.isActiveAndEnabled) return c;
        }
        return null;
    }

    protected internal override void Awake() => UIUtil.Rect(this);
    protected internal override void OnEnable()
    {
        CanvasSystem.Get().Register(this);
        // Sized at once, so rectangles made right after it measure right.
        if (isRootCanvas) UpdateRoot();
    }
    protected internal override void OnDisable() => CanvasSystem.Get().Unregister(this);

    /// <summary>Runs the layout and brings every canvas up to date now.</summary>
    public static void ForceUpdateCanvases() => CanvasSystem.Get().Refresh();

    /// <summary>Sizes and places a root canvas for the window and its camera.</summary>
    internal void UpdateRoot()
    {
        var rt = rectTransform;
        var scaler = GetComponent<CanvasScaler>();
        if (scaler is not null && scaler.enabled && renderMode != RenderMode.WorldSpace) scaleFactorValue = scaler.ComputeScaleFactor();
        if (renderMode == RenderMode.WorldSpace) return;
        var s = scaleFactorValue;
        float w = Screen.width, h = Screen.height;
        var cam = renderMode == RenderMode.ScreenSpaceCamera ? worldCamera : null;
        if (cam != null)
        {
            w = cam.pixelWidth; h = cam.pixelHeight;
        }
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.sizeDelta = new Vector2(w / s, h / s);
        if (cam == null)
        {
            SetPose(rt, new Vector3(w / 2f, h / 2f, 0f), Quaternion.Identity, s);
            return;
        }
        var d = planeDistance;
        var worldHeight = cam.orthographic ? 2f * cam.orthographicSize : 2f * d * MathF.Tan(cam.fieldOfView * 0.5f * Mathf.Deg2Rad);
        var ct = cam.transform;
        var r = cam.pixelRect;
        // The canvas centre sits on the view's centre line.
        SetPose(rt, ct.position + ct.forward * d, ct.rotation, s * worldHeight / Math.Max(1f, r.height));
    }

    private static void SetPose(RectTransform rt, Vector3 position, Quaternion rotation, float scale)
    {
        if (rt.position != position) rt.position = position;
        if (rt.rotation != rotation) rt.rotation = rotation;
        var sc = new Vector3(scale, scale, scale);
        if (rt.localScale != sc) rt.localScale = sc;
    }
}
