using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.UI;

/// <summary>Something a canvas draws: a colour and whether it takes pointer hits.</summary>
public abstract class Graphic : Behaviour
{
    public Color color = Color.White;
    public bool raycastTarget = true;
    /// <summary>Clipped by the masks above it.</summary>
    public bool maskable = true;

    // A tint on top of the colour that controls fade (button transitions); it is not a setting.
    [NonSerialized] private Color tintFrom = Color.White, tintTo = Color.White;
    [NonSerialized] private double tintStart;
    [NonSerialized] private float tintDuration;
    [NonSerialized] private bool tintUnscaled;

    public RectTransform rectTransform => UIUtil.Rect(this);

    /// <summary>The nearest enabled canvas above, or null.</summary>
    public Canvas? canvas => GetComponentInParent<Canvas>();

    /// <summary>The texture the graphic draws with; null draws a plain colour.</summary>
    public virtual Texture? mainTexture => null;

    /// <summary>Where the graphic sits in its canvas's draw order, counted from 0 at the back; -1 when not drawn.</summary>
    public int depth { get; internal set; } = -1;

    protected internal override void Awake() => UIUtil.Rect(this);

    /// <summary>Fills the mesh in local space; <paramref name="tint"/> is the colour to draw with.</summary>
    protected internal abstract void PopulateMesh(UIMesh mesh, Color tint);

    /// <summary>Sizes the rectangle to the content's own size.</summary>
    public virtual void SetNativeSize() { }

    /// <summary>Meshes are built each time a canvas is drawn; kept for code that asks for a rebuild.</summary>
    public void SetAllDirty() { }
    public void SetVerticesDirty() { }
    public void SetLayoutDirty() { }

    /// <summary>Fades the control tint (multiplied with <see cref="color"/>) to <paramref name="targetColor"/>.</summary>
    public void CrossFadeColor(Color targetColor, float duration, bool ignoreTimeScale, bool useAlpha)
    {
        var now = currentTint;
        if (!useAlpha) targetColor.a = now.a;
        tintFrom = now;
        tintTo = targetColor;
        tintUnscaled = ignoreTimeScale;
        tintStart = ignoreTimeScale ? Time.unscaledTimeAsDouble : Time.timeAsDouble;
        tintDuration = Math.Max(0f, duration);
    }

    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale)
    {
        var c = currentTint;
        c.a = alpha;
        CrossFadeColor(c, duration, ignoreTimeScale, true);
    }

    /// <summary>The control tint at this moment of the fade.</summary>
    public Color currentTint
    {
        get
        {
            if (tintDuration <= 0f) return tintTo;
            var now = tintUnscaled ? Time.unscaledTimeAsDouble : Time.timeAsDouble;
            var t = (float)((now - tintStart) / tintDuration);
            return t >= 1f ? tintTo : Color.Lerp(tintFrom, tintTo, t);
        }
    }

    /// <summary>True when the local point lies on the graphic (its rectangle; images may refine it).</summary>
    public virtual bool IsRaycastLocationValid(System.Numerics.Vector2 localPoint) => true;
}
