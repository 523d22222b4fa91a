namespace Oskun.Widget;

/// <summary>
/// A panel that holds other panels as tabs. The stack switches it to a tab when a push names a tab id that
/// has no registry row of its own, and counts its current tab as being in front.
/// </summary>
public interface ITabbedWidget
{
    /// <summary>The id of the tab shown now; <see cref="WidgetName.None"/> before the first switch.</summary>
    WidgetName CurrentTabId { get; }
    void ChangeToWidget(WidgetName id, bool isPlayHideTween, bool isPlayShowTween);
}
