/*
 * Finds the size an object asks for from its ILayoutElement components, and whether it opts out of
 * layout from its ILayoutIgnorer ones. The size getters all end in GetLayoutProperty and differ
 * only in the property they pass. Behaviours that are not active and enabled are skipped in both
 * searches.
 */
namespace Gearyard.Engine.UI;

/// <summary>Reads the sizes that the layout elements of an object give.</summary>
public static class LayoutUtility
{
    public static float GetMinSize(RectTransform rect, int axis) => axis == 0 ? GetMinWidth(rect) : GetMinHeight(rect);
    public static float GetPreferredSize(RectTransform rect, int axis) => axis == 0 ? GetPreferredWidth(rect) : GetPreferredHeight(rect);
    public static float GetFlexibleSize(RectTransform rect, int axis) => axis == 0 ? GetFlexibleWidth(rect) : GetFlexibleHeight(rect);

    public static float GetMinWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.minWidth, 0);
    public static float GetMinHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.minHeight, 0);
    public static float GetFlexibleWidth(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleWidth, 0);
    public static float GetFlexibleHeight(RectTransform rect) => GetLayoutProperty(rect, e => e.flexibleHeight, 0);

    /// <summary>The preferred width, never below the minimum.</summary>
    public static float GetPreferredWidth(RectTransform rect)
        => Math.Max(GetLayoutProperty(rect, e => e.minWidth, 0), GetLayoutProperty(rect, e => e.preferredWidth, 0));

    /// <summary>
    /// The minimum and the preferred height are searched separately, as they may come from
    /// different components; a minimum of 50 and a preferred 30 give 50.
    /// </summary>
    public static float GetPreferredHeight(RectTransform rect)
        => Math.Max(GetLayoutProperty(rect, e => e.minHeight, 0), GetLayoutProperty(rect, e => e.preferredHeight, 0));

    /// <summary>Of the object's enabled layout elements, the largest value among those of the highest priority that has a say.</summary>
    public static float GetLayoutProperty(RectTransform rect, Func<ILayoutElement, float> property, float defaultValue)
    {
        if (rect == null) return 0;
        var result = defaultValue;
        var priority = int.MinValue;
        foreach (var c in rect.gameObject.GetComponents<ILayoutElement>())
        {
            if (c is Behaviour b && !b.isActiveAndEnabled) continue;
            var v = property(c);
            // A negative value is dropped before its priority is looked at, so an element that
            // leaves a size at -1 does not hide a lower-priority one.
            if (v < 0) continue;
            var p = c.layoutPriority;
            // Priority beats size: 80 at priority 0 loses to 50 at priority 1, and another 60 at
            // priority 1 then raises the result to 60.
            if (p > priority) { result = v; priority = p; }
            else if (p == priority && v > result) result = v;
        }
        return result;
    }

    internal static bool IgnoresLayout(RectTransform rect)
    {
        foreach (var c in rect.gameObject.GetComponents<ILayoutIgnorer>())
        {
            if (c is Behaviour b && !b.isActiveAndEnabled) continue;
            if (c.ignoreLayout) return true;
        }
        return false;
    }
}
