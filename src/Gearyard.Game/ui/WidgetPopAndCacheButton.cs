/*
 * Toggles the panel stack between shown and put away, using one static, run-wide list that all
 * these buttons share. With an empty list, a click walks the stack from the top, records each
 * panel as a push request and pops it. With a filled list, a click hands the requests back to
 * WidgetManager and empties the list.
 */
using Oskun.Widget;

namespace Gearyard.Game;

/// <summary>A button that clears the whole stack into a cache on one click and brings it back on the next.</summary>
public class WidgetPopAndCacheButton : Behaviour
{
    private static readonly RunLocal<List<WidgetPushData>> cache = new(() => new List<WidgetPushData>());

    /// <summary>The cached push requests, bottom panel first; kept for the whole run.</summary>
    public static List<WidgetPushData> cacheWidgets => cache.Value;

    public static int cacheWidgetCount => cacheWidgets.Count;

    public Button? button;

    public void Reset() => button = GetComponent<Button>();

    protected override void Start()
    {
        if (button != null) button.onClick.AddListener(OnButtonClick);
    }

    protected override void OnDestroy()
    {
        if (button != null) button.onClick.RemoveListener(OnButtonClick);
    }

    public void OnButtonClick()
    {
        if (cacheWidgets.Count > 0) CheckPushCacheWidgets(true);
        else CacheWidgets();
    }

    public static void CacheWidgets()
    {
        if (cacheWidgets.Count > 0) Log.Error("Already Cache widgets before, Please push it before cache widgets again");
        var manager = WidgetManager.Instance;
        if (manager is null) return;
        // Bounds the loop at one pass more than the starting size, so it ends even if a pop leaves
        // the size unchanged.
        var guard = manager.nowStackSize + 1;
        while (manager.nowStackSize > 0 && guard-- > 0)
        {
            var top = manager.GetTopWidget();
            if (top is null) break;
            var below = manager.GetWidget(1);
            var request = new WidgetPushData(top.m_id, false, true, below is not null && below.Interactable,
                top.transform.GetSiblingIndex() == 0, true);
            // Panels come off top first, so inserting at the front leaves them bottom first, ready
            // to push again: popping C, B, A gives A, B, C.
            cacheWidgets.Insert(0, request);
            manager.Pop(false);
        }
    }

    public static bool CheckPushCacheWidgets(bool pushCache)
    {
        var manager = WidgetManager.Instance;
        // Worked out before the push, which empties the list.
        var result = cacheWidgets.Count > 0 && (manager is null || manager.nowStackSize == 0);
        if (pushCache) PushCacheWidgets();
        return result;
    }

    public static void PushCacheWidgets()
    {
        var manager = WidgetManager.Instance;
        if (manager is not null) manager.PushWidgets(cacheWidgets);
        cacheWidgets.Clear();
    }
}
