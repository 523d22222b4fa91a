namespace Gearyard.Engine.UI;

/// <summary>Small helpers the UI components share.</summary>
internal static class UIUtil
{
    /// <summary>The component's rect transform, put in place of a plain transform when it has none.</summary>
    public static RectTransform Rect(Component c)
    {
        if (c.transform is RectTransform r) return r;
        return c.gameObject.AddComponent<RectTransform>();
    }

    /// <summary>Enabled behaviours and plain components count; disabled behaviours do not.</summary>
    public static bool IsLive(Component c) => c is Behaviour b ? b.isActiveAndEnabled : !c.destroyed && c.gameObject.activeInHierarchy;

    public static float Axis(System.Numerics.Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    public static System.Numerics.Vector2 WithAxis(System.Numerics.Vector2 v, int axis, float value)
    {
        if (axis == 0) v.X = value; else v.Y = value;
        return v;
    }
}
