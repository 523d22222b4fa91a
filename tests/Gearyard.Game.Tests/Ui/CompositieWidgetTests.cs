/*
 * Pushes a composite panel through the widget stack by the id of one of its tabs and checks how
 * the tabs switch. BuildComposite makes the template, the constructor registers it for SidePanel,
 * and PushTab asks the stack for SidePanel with a tab id. AssertShowing then compares the current
 * id, buttons, panels and sibling order. Panels fade over TweenTime, so tests wait that long
 * before they check a finished switch.
 */
using Gearyard.Content.Interface;
using Gearyard.Content.UiKit;
using Oskun.Widget;

namespace Gearyard.Game.Tests.Ui;

/// <summary>
/// A composite panel under SidePanel with three tabs whose ids have no rows of their own: LevelSelectPanel,
/// CareerModePanel and CraneModePanel.
/// </summary>
public class CompositieWidgetTests : UiTest
{
    /// <summary>
    /// The order matters: tabs are built in it, and the tests address them as 0, 1 and 2.
    /// </summary>
    private static readonly WidgetName[] TabIds = { WidgetName.LevelSelectPanel, WidgetName.CareerModePanel, WidgetName.CraneModePanel };

    public CompositieWidgetTests()
    {
        // The template and its row are in place before the stage opens, and so before any test
        // pushes SidePanel.
        Resources.RegisterTemplate("Test/Composite", BuildComposite);
        WidgetRows.Add(WidgetName.SidePanel, "Test/Composite");
        OpenStage();
    }

    private static GameObject BuildComposite()
    {
        var go = new GameObject("Composite", typeof(RectTransform));
        go.AddComponent<CanvasGroup>();
        var composite = go.AddComponent<CompositieWidget>();
        var bar = Content.UiKit.Ui.Rect("Tabs", go.transform);
        foreach (var id in TabIds)
        {
            var button = new GameObject("Tab " + id, typeof(RectTransform));
            button.transform.SetParent(bar, false);
            // The child exists before Reset is called on the button, so Reset can already find it.
            new GameObject("SelectedImage", typeof(RectTransform)).transform.SetParent(button.transform, false);
            var tab = button.AddComponent<ThreeStateButton>();
            tab.Reset();

            var panel = new GameObject("Panel " + id, typeof(RectTransform));
            panel.transform.SetParent(go.transform, false);
            panel.AddComponent<CanvasGroup>();
            var motion = UiPanels.Motion(panel, UiMotion.Fade);
            // Show and hide get the same length, so one wait of TweenTime covers both halves of a
            // switch.
            motion.showTime = TweenTime;
            motion.hideTime = TweenTime;
            composite.tabWidgets.Add(new CompositieWidget.TabWidgetElement { id = id, tabButton = tab, tabWidget = panel.AddComponent<ProbePanel>() });
        }
        // Only the first tab is listed for updates here; the update test adds its own counter.
        composite.autoUpdateWidgets.Add(composite.tabWidgets[0].tabWidget!);
        return go;
    }

    /// <summary>
    /// Returns the composite, not the tab, both for a first push and for one that only switches
    /// tabs.
    /// </summary>
    private CompositieWidget PushTab(WidgetName tab)
        => (CompositieWidget)Stack.Push(WidgetName.SidePanel, tab, true, true, false, false, true)!;

    /// <summary>
    /// Call it only after the fades are over, because a panel that is hiding stays active until its
    /// tween ends and would fail the check.
    /// </summary>
    private static void AssertShowing(CompositieWidget composite, WidgetName id)
    {
        Assert.Equal(id, composite.CurrentTabId);
        foreach (var e in composite.tabWidgets)
        {
            Assert.Equal(e.id == id, e.tabButton!.choosed);
            Assert.Equal(e.id == id, e.tabWidget!.gameObject.activeSelf);
        }
        // The current panel must be the last sibling, which a canvas draws over the others.
        Assert.Same(composite.GetTabWidget(id)!.tabWidget!.transform, composite.transform.GetChild(composite.transform.childCount - 1));
    }

    [Fact]
    public void Pushing_a_tab_id_pushes_the_composite_and_again_only_switches_tabs()
    {
        var composite = PushTab(WidgetName.CareerModePanel);
        Seconds(TweenTime);
        // The stack holds one entry under the composite's own id; the tab id never appears in it.
        Assert.Equal(new[] { WidgetName.SidePanel }, Ids());
        // A tab id counts as the top widget while its tab is the current one, so the answer
        // changes with the tab.
        Assert.True(Stack.CheckTopWidget(WidgetName.CareerModePanel));
        Assert.False(Stack.CheckTopWidget(WidgetName.CraneModePanel));
        AssertShowing(composite, WidgetName.CareerModePanel);
        // The tabs point into the pushed copy, not the template.
        Assert.Same(composite.transform, composite.tabWidgets[0].tabWidget!.transform.parent);
        // The template sets no id on its panels, so this one was given when the tab was set up or
        // shown.
        Assert.Equal(WidgetName.CareerModePanel, composite.GetTabWidget(WidgetName.CareerModePanel)!.tabWidget!.m_id);

        var career = composite.GetTabWidget(WidgetName.CareerModePanel)!.tabWidget!;
        Assert.Same(composite, PushTab(WidgetName.CareerModePanel));
        Assert.True(career.gameObject.activeSelf);
        Assert.False(career.UITweens!.isTweening, "the same tab again changes nothing");

        Assert.Same(composite, PushTab(WidgetName.CraneModePanel));
        // Read before any frame runs: the switch starts the hide at once and leaves the old panel
        // active until the fade is done.
        Assert.True(career.UITweens!.isTweening && career.UITweens.isHide, "the old tab plays its hide");
        Assert.True(career.gameObject.activeSelf);
        Seconds(TweenTime);
        AssertShowing(composite, WidgetName.CraneModePanel);
        Assert.Equal(new[] { WidgetName.SidePanel }, Ids());
    }

    [Fact]
    public void Switching_off_the_current_tab_button_moves_to_the_first_tab_still_offered()
    {
        var composite = PushTab(WidgetName.LevelSelectPanel);
        var tabs = composite.tabWidgets;
        // Tab 1 is not the current one, so only its button goes and tab 0 stays.
        composite.ToggleTabWidget(tabs[1].tabWidget!, false);
        Assert.Equal(WidgetName.LevelSelectPanel, composite.CurrentTabId);
        // Now the current tab goes. Tab 1 is already off, so the search passes over it and lands
        // on tab 2.
        composite.ToggleTabWidget(tabs[0].tabWidget!, false);
        Seconds(TweenTime);
        AssertShowing(composite, WidgetName.CraneModePanel);

        composite.ToggleTabWidget(tabs[2].tabWidget!, false);
        Seconds(TweenTime);
        Assert.Equal(WidgetName.CraneModePanel, composite.CurrentTabId);
        Assert.True(tabs[2].tabWidget!.gameObject.activeSelf, "with every button off the current tab stays");

        composite.ToggleTabWidget(tabs[1].tabWidget!, true);
        Assert.True(tabs[1].tabButton!.gameObject.activeSelf);
        // This panel belongs to no tab of the composite, so toggling it must leave the current tab
        // alone.
        var stranger = new GameObject("Stranger", typeof(RectTransform)).AddComponent<ProbePanel>();
        composite.ToggleTabWidget(stranger, false);
        Assert.Equal(WidgetName.CraneModePanel, composite.CurrentTabId);
    }

    [Fact]
    public void An_unknown_tab_is_logged_and_the_current_tab_stays()
    {
        var composite = PushTab(WidgetName.LevelSelectPanel);
        composite.ChangeToWidget(WidgetName.ShopPanle, true, true);
        Assert.Contains(Logs.Errors, e => e.Contains("Composite -> Didn't contain target widget :ShopPanle -> "));
        Assert.Equal(WidgetName.LevelSelectPanel, composite.CurrentTabId);
    }

    [Fact]
    public void Tabs_are_sorted_by_their_buttons_and_listed_panels_update_every_frame()
    {
        var composite = PushTab(WidgetName.LevelSelectPanel);
        // Moving the last button to the front makes the sibling order 2, 0, 1, and the list must
        // follow it.
        composite.tabWidgets[2].tabButton!.transform.SetAsFirstSibling();
        composite.SortTabWidgets();
        Assert.Equal(new[] { WidgetName.CraneModePanel, WidgetName.LevelSelectPanel, WidgetName.CareerModePanel }, composite.tabWidgets.Select(e => e.id));

        var probe = composite.gameObject.AddComponent<UpdateCounter>();
        composite.autoUpdateWidgets.Add(probe);
        Frames(5);
        // Five frames give at least five updates; the range leaves room for one extra.
        Assert.InRange(probe.updates, 5, 6);
    }

    /// <summary>Counts its UpdateWidget calls.</summary>
    private sealed class UpdateCounter : Widget
    {
        public int updates;
        public override void UpdateWidget() => updates++;
    }
}
