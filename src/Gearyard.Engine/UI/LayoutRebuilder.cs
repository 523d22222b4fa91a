namespace Gearyard.Engine.UI;

/// <summary>
/// Runs the layout of a tree: sizes are gathered bottom-up and set top-down, widths first, then heights,
/// so positions read right after a rebuild are final.
/// </summary>
public static class LayoutRebuilder
{
    [ThreadStatic] private static List<RectTransform>? scratch;

    /// <summary>Lays out the tree under <paramref name="layoutRoot"/> now.</summary>
    public static void ForceRebuildLayoutImmediate(RectTransform layoutRoot)
    {
        if (layoutRoot == null) return;
        var nodes = scratch ??= new List<RectTransform>();
        nodes.Clear();
        Collect(layoutRoot, nodes);
        Rebuild(nodes);
        nodes.Clear();
    }

    /// <summary>Marks a rectangle for layout; the next pass (this frame) lays it out.</summary>
    public static void MarkLayoutForRebuild(RectTransform rect) { }

    private static void Collect(RectTransform r, List<RectTransform> into)
    {
        if (!r.gameObject.activeInHierarchy) return;
        into.Add(r);
        foreach (var c in r.childList)
            if (c is RectTransform cr && !cr.destroyed) Collect(cr, into);
    }

    /// <summary>Lays out nodes given in pre-order (parents before children).</summary>
    internal static void Rebuild(List<RectTransform> nodes)
    {
        var any = false;
        foreach (var n in nodes)
            if (n.gameObject.GetComponent<ILayoutController>() is not null) { any = true; break; }
        if (!any) return;
        for (var i = nodes.Count - 1; i >= 0; i--)
            foreach (var e in Live<ILayoutElement>(nodes[i])) Guard(() => e.CalculateLayoutInputHorizontal(), e);
        foreach (var n in nodes) SetLayout(n, true);
        for (var i = nodes.Count - 1; i >= 0; i--)
            foreach (var e in Live<ILayoutElement>(nodes[i])) Guard(() => e.CalculateLayoutInputVertical(), e);
        foreach (var n in nodes) SetLayout(n, false);
    }

    private static void SetLayout(RectTransform n, bool horizontal)
    {
        var controllers = Live<ILayoutController>(n);
        if (controllers.Count == 0) return;
        // Self controllers first: a fitter sizes the rectangle its group then fills.
        foreach (var c in controllers)
            if (c is ILayoutSelfController) Guard(() => { if (horizontal) c.SetLayoutHorizontal(); else c.SetLayoutVertical(); }, c);
        foreach (var c in controllers)
            if (c is not ILayoutSelfController) Guard(() => { if (horizontal) c.SetLayoutHorizontal(); else c.SetLayoutVertical(); }, c);
    }

    private static List<T> Live<T>(RectTransform n) where T : class
    {
        var list = new List<T>();
        foreach (var c in n.gameObject.components)
            if (c is T t && UIUtil.IsLive(c)) list.Add(t);
        return list;
    }

    private static void Guard(Action a, object context)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e, context); }
    }
}
