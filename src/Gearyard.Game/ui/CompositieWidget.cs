using System.Globalization;
using Gearyard.Game;

namespace Oskun.Widget;

/// <summary>
/// A panel of the stack that holds child panels as tabs, each with a tab button; one tab shows at a time.
/// The child panels belong to the composite's template and are not stacked themselves.
/// </summary>
public class CompositieWidget : Widget, ITabbedWidget
{
    /// <summary>One tab: its id, its button and its panel.</summary>
    public class TabWidgetElement
    {
        public WidgetName id = WidgetName.None;
        public ThreeStateButton? tabButton;
        public Widget? tabWidget;
    }

    public bool hasInited;
    /// <summary>The tab shown now; an empty element before the first switch.</summary>
    public TabWidgetElement currentElement = new();
    public List<TabWidgetElement> tabWidgets = new();
    /// <summary>Panels whose <see cref="Widget.UpdateWidget"/> runs every frame with the composite's.</summary>
    public List<Widget> autoUpdateWidgets = new();

    public WidgetName CurrentTabId => currentElement.id;

    protected override void Update() => UpdateWidget();

    public override void UpdateWidget()
    {
        base.UpdateWidget();
        foreach (var w in autoUpdateWidgets.ToArray())
            if (w != null) w.UpdateWidget();
    }

    public void ChangeToWidget(WidgetName id, bool isPlayHideTween, bool isPlayShowTween)
    {
        CheckInitTabWidgets();
        if (currentElement.tabWidget != null && currentElement.id == id) return;
        var next = GetTabWidget(id);
        if (next is null)
        {
            Log.Error(gameObject.name + " -> Didn't contain target widget :" + id + " -> " + Time.time.ToString(CultureInfo.InvariantCulture), this);
            return;
        }
        ChangeToWidget(currentElement, next, isPlayHideTween, isPlayShowTween);
    }

    public void ChangeToWidget(TabWidgetElement preElement, TabWidgetElement nextElement, bool isPlayHideTween, bool isPlayShowTween)
    {
        if (preElement.tabWidget != null)
        {
            preElement.tabWidget.Hide(isPlayHideTween);
            if (preElement.tabButton != null) preElement.tabButton.SetChoosed(false);
        }
        if (nextElement.tabButton != null) nextElement.tabButton.SetChoosed(true);
        if (nextElement.tabWidget != null)
        {
            nextElement.tabWidget.transform.SetAsLastSibling();
            nextElement.tabWidget.Show(isPlayShowTween);
        }
        currentElement = nextElement;
    }

    /// <summary>Shows or hides the tab button of the panel's tab; switching off the current tab moves to the first tab still offered.</summary>
    public void ToggleTabWidget(Widget tabWidget, bool flag)
    {
        CheckInitTabWidgets();
        var element = tabWidgets.FirstOrDefault(e => e is not null && e.tabWidget != null && e.tabWidget == tabWidget);
        if (element is null) return;
        if (element.tabButton != null && element.tabButton.gameObject.activeSelf != flag) element.tabButton.gameObject.SetActive(flag);
        if (!flag && element == currentElement) ChangeToTopAavaiableWidget();
    }

    public void ChangeToTopAavaiableWidget()
    {
        foreach (var e in tabWidgets)
        {
            if (e is null || e.tabButton == null || !e.tabButton.gameObject.activeSelf) continue;
            if (e != currentElement) ChangeToWidget(currentElement, e, true, true);
            return;
        }
    }

    /// <summary>Once: every tab panel takes its tab's id and is hidden at once, and every tab button is un-chosen.</summary>
    public void CheckInitTabWidgets()
    {
        if (hasInited) return;
        hasInited = true;
        foreach (var e in tabWidgets)
        {
            if (e is null) continue;
            if (e.tabWidget != null)
            {
                e.tabWidget.m_id = e.id;
                e.tabWidget.SetHide();
            }
            if (e.tabButton != null) e.tabButton.SetChoosed(false);
        }
    }

    public TabWidgetElement? GetTabWidget(WidgetName id) => tabWidgets.FirstOrDefault(e => e is not null && e.id == id);

    /// <summary>Orders the tabs as their buttons stand among their siblings.</summary>
    public void SortTabWidgets()
        => tabWidgets = tabWidgets.OrderBy(e => e is null || e.tabButton == null ? int.MaxValue : e.tabButton.transform.GetSiblingIndex()).ToList();
}
