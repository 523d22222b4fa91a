namespace Gearyard.Content.UiKit;

/// <summary>A progress bar: its fill spans the given share of the track, keeping the fill's rounded ends.</summary>
public sealed class UiBar : Behaviour
{
    public RectTransform? fill;
    [SerializeField] private float valueShown;

    /// <summary>The share filled, 0..1.</summary>
    public float value
    {
        get => valueShown;
        set
        {
            valueShown = Mathf.Clamp01(float.IsNaN(value) ? 0f : value);
            if (fill != null) fill.anchorMax = new Vector2(valueShown, 1);
        }
    }
}
