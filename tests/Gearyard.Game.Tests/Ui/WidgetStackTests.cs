/*
 * Pushes and pops probe panels on a test stage and checks the order of ids, the panels' active and
 * interactable states, and whether an instance is pooled or destroyed. The constructor opens the
 * stage, so a test can push at once through Push or Stack.Push. Ids reads the stack back with the
 * top panel first. Shows and hides run as 0.2 s tweens, so a test runs frames after a pop before
 * it checks what became of the panel. The last two tests reach the same stack through its button
 * components.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Ui;

public class WidgetStackTests : UiTest
{
    /// <summary>
    /// The base constructor runs first and registers the templates, rows and scene that OpenStage
    /// loads. xUnit builds a new instance for each test, so this runs again before each one.
    /// </summary>
    public WidgetStackTests() => OpenStage();

    [Fact]
    public void Laying_a_panel_over_keeps_the_one_below_visible_and_replacing_it_drops_it_for_good()
    {
        var a = Push(WidgetName.TopBar);
        // lastActive keeps the panel below visible; lastInteractive false turns off its
        // CanvasGroup's interactable flag, which the pop further down must turn on again.
        var b = Push(WidgetName.DailyPanle, lastActive: true, lastInteractive: false);
        Assert.Equal(new[] { WidgetName.DailyPanle, WidgetName.TopBar }, Ids());
        Assert.True(a.gameObject.activeSelf);
        Assert.False(Interactable(a));
        Assert.Same(Stack.TopAvailableParent, a.transform.parent);

        Stack.Pop(true);
        // 0.2 s at 60 frames a second is 12 frames, and Seconds adds one, so the hide has ended
        // when the checks run.
        Seconds(TweenTime);
        Assert.Equal(new[] { WidgetName.TopBar }, Ids());
        Assert.True(Interactable(a));
        // The local still holds a reference after the panel is destroyed, so the check uses the
        // engine's == operator, which reports a destroyed object as null.
        Assert.True(b == null, "a popped panel that is not pooled goes after its hide");

        // With lastActive false the panel below leaves the stack instead of waiting under the new
        // one, so the pop that follows ends with an empty stack.
        var c = Push(WidgetName.DailyPanle, lastActive: false);
        Seconds(TweenTime);
        Assert.Equal(new[] { WidgetName.DailyPanle }, Ids());
        Assert.False(a.gameObject.activeSelf);
        Stack.Pop(true);
        Seconds(TweenTime);
        Assert.Empty(Ids());
        Assert.False(a.gameObject.activeSelf);
        Assert.True(c == null);
    }

    [Fact]
    public void Pushing_the_id_on_top_returns_that_panel_and_changes_nothing()
    {
        var a = Push(WidgetName.TopBar);
        var b = Push(WidgetName.ModesPanel, lastInteractive: false);
        // lastInteractive is true here but was false in the first push. If the repeat were handled
        // as a new push, the bottom panel would become interactable and inits would rise to 2.
        var again = Stack.Push(WidgetName.ModesPanel, true, true, true, false, true);
        Assert.Same(b, again);
        Assert.Equal(1, b.inits);
        Assert.False(Interactable(a));
        Assert.Equal(2, Stack.nowStackSize);
    }

    [Fact]
    public void An_unknown_id_logs_and_changes_nothing()
    {
        var a = Push(WidgetName.TopBar);
        // The base class removed this id's rows. lastActive is false, so a push that touched the
        // panel below before finding its template would hide it, and the checks below would catch
        // that.
        Assert.Null(Stack.Push(WidgetName.LevelSelectPanel, true, false, false, false, true));
        Assert.Contains(Logs.Errors, e => e.Contains("No widget template found for the id:") && e.Contains("LevelSelectPanel"));
        Assert.Equal(new[] { WidgetName.TopBar }, Ids());
        Assert.True(a.gameObject.activeSelf);
        Assert.True(Interactable(a));
    }

    [Fact]
    public void A_pooled_panel_comes_back_as_the_same_instance_and_is_initialised_again()
    {
        var first = Push(WidgetName.TopBar);
        Stack.Pop(true);
        Seconds(TweenTime);
        Assert.False(first.gameObject.activeSelf);
        Assert.Same(first, Stack.GetPooledWidget(WidgetName.TopBar));

        var second = Push(WidgetName.TopBar);
        Assert.Same(first, second);
        // One init for the first push and one for the reuse: coming back from the pool does not
        // skip initialisation.
        Assert.Equal(2, second.inits);
        Assert.True(second.gameObject.activeSelf);
    }

    [Fact]
    public void A_pooled_panel_pushed_again_while_it_hides_stays_in_front()
    {
        var a = Push(WidgetName.TopBar);
        Stack.Pop(true);
        // Two frames into a 12-frame hide, the panel is still fading when it is pushed again.
        Frames(2);
        Assert.Same(a, Push(WidgetName.TopBar));
        // Waits for twice the tween time, so a hide left running from the pop would have finished
        // and switched the panel off by now.
        Seconds(TweenTime * 2);
        Assert.True(a.gameObject.activeSelf);
        Assert.Equal(1f, a.GetComponent<CanvasGroup>()!.alpha, 3);
    }

    [Fact]
    public void Popping_an_id_that_is_not_stacked_leaves_the_panel_below_as_it_was()
    {
        var a = Push(WidgetName.TopBar);
        Push(WidgetName.DailyPanle, lastInteractive: false);
        Stack.Pop(WidgetName.ModesPanel, true);
        Assert.Contains(Logs.Messages, m => m.Contains("There is no Active Widget by this Id:") && m.Contains("ModesPanel"));
        // Popping a missing id must not fall back to popping the top, which would make this panel
        // interactable again.
        Assert.False(Interactable(a));
        Assert.Equal(2, Stack.nowStackSize);
    }

    [Fact]
    public void Popping_a_lower_panel_leaves_the_panels_over_it_as_they_are()
    {
        var bottom = Push(WidgetName.TopBar);
        var middle = Push(WidgetName.DailyPanle, lastInteractive: false);
        var top = Push(WidgetName.ModesPanel, lastInteractive: false);
        Stack.Pop(WidgetName.TopBar, true);
        Seconds(TweenTime);
        Assert.Equal(new[] { WidgetName.ModesPanel, WidgetName.DailyPanle }, Ids());
        // The middle panel is still covered by the top one, so removing the panel beneath it must
        // not give it input.
        Assert.False(Interactable(middle));
        Assert.True(Interactable(top));
        Assert.False(bottom.gameObject.activeSelf);
    }

    [Fact]
    public void A_dialog_over_a_dialog_replaces_it_and_a_dropped_panel_that_is_not_pooled_is_destroyed()
    {
        var full = Push(WidgetName.TopBar);
        var d1 = Push(WidgetName.AchievementPanel);
        var d2 = Push(WidgetName.ModesPanel);
        // Both later panels are dialogs: the second takes the first one's place, while the full
        // panel under them stays stacked and visible.
        Assert.Equal(new[] { WidgetName.ModesPanel, WidgetName.TopBar }, Ids());
        Seconds(TweenTime);
        Assert.True(d1 == null);
        Assert.DoesNotContain(Stack.m_pooledWidgets, w => w.m_id == WidgetName.AchievementPanel);
        Assert.True(full.gameObject.activeSelf);
        Assert.True(d2.gameObject.activeSelf);
    }

    [Fact]
    public void A_panel_without_a_tween_goes_at_once()
    {
        var shop = Push(WidgetName.ShopPanle);
        Stack.Pop(true);
        // One frame is enough because this template has no tween to wait for.
        Frames(1);
        Assert.True(shop == null);
        Assert.Empty(Stack.m_pooledWidgets);
    }

    [Fact]
    public void Pop_and_cache_brings_the_stack_back_with_its_interactable_states()
    {
        Push(WidgetName.TopBar);
        Push(WidgetName.DailyPanle, lastInteractive: false);
        // lastInteractive differs between these two pushes: the middle panel keeps its input and
        // the bottom one does not. That mix is what the restore has to reproduce.
        Push(WidgetName.ModesPanel, lastInteractive: true);
        WidgetPopAndCacheButton.CacheWidgets();
        Assert.Equal(0, Stack.nowStackSize);
        // The cache lists the bottom panel first, the reverse of Ids, so pushing its entries in
        // order rebuilds the same stack.
        Assert.Equal(new[] { WidgetName.TopBar, WidgetName.DailyPanle, WidgetName.ModesPanel },
            WidgetPopAndCacheButton.cacheWidgets.Select(r => r.id));

        Assert.True(WidgetPopAndCacheButton.CheckPushCacheWidgets(true));
        Seconds(TweenTime * 2);
        Assert.Equal(new[] { WidgetName.ModesPanel, WidgetName.DailyPanle, WidgetName.TopBar }, Ids());
        Assert.Equal(0, WidgetPopAndCacheButton.cacheWidgetCount);
        Assert.All(Stack.m_stack, w => Assert.True(w.gameObject.activeSelf));
        // GetWidget counts from the top: 0 is ModesPanel, 1 is DailyPanle and 2 is TopBar.
        Assert.True(Interactable(Stack.GetWidget(1)!));
        Assert.False(Interactable(Stack.GetWidget(2)!));
        Assert.True(Interactable(Stack.GetWidget(0)!));
    }

    [Fact]
    public void A_push_button_toggles_its_panel_and_shows_the_tab_state()
    {
        var go = new GameObject("Tab", typeof(RectTransform));
        var tab = go.AddComponent<ThreeStateButton>();
        var selected = new GameObject("SelectedImage");
        selected.transform.SetParent(go.transform, false);
        tab.selectedObj = selected;
        var button = go.AddComponent<WidgetButton>();
        button.widgetData = new WidgetPushData(WidgetName.TopBar, true, false, false, false, true);
        button.widgetStateItem = tab;
        button.OnButtonClick();
        Frames(1);
        Assert.True(Stack.CheckTopWidget(WidgetName.TopBar));
        Assert.True(selected.activeSelf);
        // The panel is on top now, so the same click pops it. The stack size drops at once,
        // without waiting for the hide tween.
        button.OnButtonClick();
        Frames(1);
        Assert.Equal(0, Stack.nowStackSize);
        Assert.False(selected.activeSelf);
    }
}
