/*
 * Drives the interface framework scene's animation page with simulated mouse input. Open loads the
 * scene, checks that the page starts closed and opens it through its button, so both tests begin
 * there. One test then walks through tabs, animations and the coin counter and closes the page;
 * the other drags the list beyond its end to load more rows.
 */
using Gearyard.Content.Interface;
using Oskun.Actor;
using Oskun.Widget;
using Gearyard.Game.Tests.Ui;

namespace Gearyard.Game.Tests.Interface;

/// <summary>The animation page of the interface framework scene, driven with the mouse.</summary>
public class AnimationPageTests : UiTest
{
    private AnimationPageDriver page = null!;

    private void Open()
    {
        Runtime.LoadSceneNow(UiFrameworkScene.Name);
        Frames(10);
        page = EngineObject.FindObjectOfType<AnimationPageDriver>()!;
        Assert.False(page.IsOpen);
        Click("Button Animations");
        Assert.True(page.IsOpen);
    }

    /// <summary>
    /// Find sees only active objects, so a hidden control fails here by name. The 20 frames let the
    /// interface react before the next check.
    /// </summary>
    private void Click(string name)
    {
        var go = GameObject.Find(name);
        Assert.True(go != null, "no active control " + name);
        Click((RectTransform)go!.transform);
        Frames(20);
    }

    [Fact]
    public void The_page_shows_its_pieces_at_work_and_closes_again()
    {
        Open();
        Assert.Equal(AnimationPage.FirstTab, page.tabs!.CurrentTabId);
        Click("Button Cranes");
        Assert.Equal(WidgetName.CraneModePanel, page.tabs.CurrentTabId);

        Click("Button Play once");
        Seconds(1.2f);
        Assert.Equal(1, page.ringFinished);
        Assert.False(page.ring!.shower!.enabled);
        Assert.True(page.wheel!.doPlay);
        Click("Button Pause");
        Assert.False(page.wheel.doPlay);

        Click("Button Earn coins");
        Assert.Equal("1,250", page.coinText!.text);

        var actors = EngineObject.FindObjectsOfType<Actor>();
        Assert.Equal(5, actors.Length);
        Assert.All(actors.Where(a => a.ActorData.IsAutoPlay), a => Assert.False(a._onFirstRun));

        Click("Button Back to panels");
        Assert.False(page.IsOpen);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.MainMenu));
        Assert.DoesNotContain(Logs.Errors, e => !e.Contains("too early"));
    }

    [Fact]
    public void Pulling_the_list_past_its_end_and_holding_loads_more_rows()
    {
        Open();
        Assert.Equal(AnimationPageDriver.FirstRows, page.rowCount);
        var view = page.list!.scrollRectRectTransform!;
        var corners = new Vector3[4];
        view.GetWorldCorners(corners);
        // Corner 0 is the bottom left and corner 2 the top right, so the drag starts mid-width, 10
        // above the view's lower edge.
        var start = new Vector2((corners[0].X + corners[2].X) / 2, corners[0].Y + 10);
        Host.Input.MouseDown(start);
        Frames(1);
        for (var i = 1; i <= 20; i++)
        {
            Host.Input.MoveMouse(start + new Vector2(0, 30 * i));
            Frames(1);
        }
        // The drag has pulled the list 600 upwards in 20 steps of 30; the button stays down this
        // long because loading needs a hold, not just a pull.
        Seconds(0.8f);
        Host.Input.MouseUp(start + new Vector2(0, 600));
        Frames(30);
        Assert.Equal(AnimationPageDriver.FirstRows + AnimationPageDriver.RowsPerLoad, page.rowCount);
        // The formula counts 15 rows with a gap of 6 each, plus 6 more, so it must change if
        // FirstRows and RowsPerLoad no longer add up to 15.
        Assert.Equal(6 + 15 * (AnimationPageDriver.RowHeight + 6), page.list.contentRectTransform!.rect.height, 1);
        Assert.Equal(1f, page.list.autoHideScrollbarCanvasGroup!.alpha);
    }
}
