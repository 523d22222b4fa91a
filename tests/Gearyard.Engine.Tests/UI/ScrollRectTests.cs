/*
 * Tests dragging, inertia, end stops and the scrollbar of a vertical scroll view. Each test first
 * calls Build, which fills the two fields, then drags with the mouse and reads the content's
 * anchored y. That value is the distance scrolled: 0 at the top and 700 at the bottom, since 1000
 * of content pass through a 300 high view. The normalized position runs the other way, from 1 at
 * the top to 0 at the bottom.
 */
using Gearyard.Engine.UI;

namespace Gearyard.Engine.Tests.UI;

public class ScrollRectTests : UiTest
{
    /// <summary>
    /// Unset until Build has run.
    /// </summary>
    private ScrollRect view = null!;
    private RectTransform content = null!;

    /// <summary>A 300 x 300 vertical view in the window's centre over a content 1000 high, its top at the view's top.</summary>
    private void Build(MovementType movement = MovementType.Elastic, bool inertia = true)
    {
        var canvas = MakeCanvas();
        view = MakeGraphic<ScrollRect>("view", canvas.transform, new(300, 300));
        view.gameObject.AddComponent<RectMask2D>();
        // Anchor and pivot both lie on the top edge, so an anchored y of 0 means the tops line up.
        content = MakeRect("content", view.transform, new(0, 1), new(1, 1), new(0.5f, 1), new(0, 1000), Vector2.Zero);
        view.content = content;
        view.horizontal = false;
        view.movementType = movement;
        view.inertia = inertia;
        Frames(1);
    }

    [Fact]
    public void A_flick_keeps_moving_and_slows_by_the_deceleration_rate()
    {
        Build();
        // 30 px per frame, released while still moving, so the view keeps a speed.
        Drag(Centre, Centre + new Vector2(0, 150), 5);
        var speed = view.velocity.Y;
        Assert.True(speed > 500, $"release speed {speed}");
        var atRelease = content.anchoredPosition.Y;
        Frames(1);
        // The rate 0.135 is what remains after a full second. One frame of 1/60 s keeps about
        // 0.967 of the speed.
        Assert.Equal(speed * MathF.Pow(0.135f, 1 / 60f), view.velocity.Y, 1);
        Assert.True(content.anchoredPosition.Y > atRelease);
        // Decay alone only approaches zero, so this needs the view to cut off a very small speed
        // within 600 frames.
        Assert.True(Runtime.RunUntil(() => view.velocity == Vector2.Zero, 600));
        // It coasts a finite way, and stays inside the content's range.
        Assert.InRange(content.anchoredPosition.Y, atRelease + 50, 700.001f);
    }

    [Fact]
    public void Pulled_past_the_top_it_springs_back()
    {
        Build();
        // The button stays down so that the overshoot can be read before the view springs back.
        Drag(Centre, Centre + new Vector2(0, -200), 5, release: false);
        var pulled = content.anchoredPosition.Y;
        // Rubber band: the content moves less than the pointer.
        Assert.InRange(pulled, -189, -20);
        Assert.True(view.verticalNormalizedPosition > 1f);
        // Released where the pointer already is, so the release adds no movement.
        Host.Input.MouseUp(Centre + new Vector2(0, -200));
        Frames(60);
        Assert.Equal(0f, content.anchoredPosition.Y, 1);
        Assert.Equal(1f, view.verticalNormalizedPosition, 3);
    }

    [Fact]
    public void Clamped_views_stop_at_the_ends()
    {
        Build(MovementType.Clamped);
        Drag(Centre, Centre + new Vector2(0, -200), 5);
        // With clamping there is no rubber band: the content does not leave the top even while it
        // is pulled down.
        Assert.Equal(0f, content.anchoredPosition.Y, 3);
        Drag(Centre, Centre + new Vector2(0, 300), 3, release: false);
        Drag(Centre, Centre + new Vector2(0, 300), 3, release: false);
        Assert.InRange(content.anchoredPosition.Y, 0, 700.001f);
    }

    [Fact]
    public void Positions_set_during_a_drag_hold_and_value_changes_are_reported()
    {
        Build(inertia: false);
        var reported = new List<Vector2>();
        view.onValueChanged.AddListener(reported.Add);
        Drag(Centre, Centre + new Vector2(0, 100), 5, release: false);
        // Five steps of 20 px, of which the first goes into passing the threshold.
        Assert.Equal(80f, content.anchoredPosition.Y, 2);
        // Half of the 700 range, set while the drag is still active.
        view.verticalNormalizedPosition = 0.5f;
        Assert.Equal(350f, content.anchoredPosition.Y, 2);
        Host.Input.MoveMouse(Centre + new Vector2(0, 120));
        Frames(1);
        // The 20 px of further travel are added to the position set above. Counting from the start
        // of the drag would give 100 instead.
        Assert.Equal(370f, content.anchoredPosition.Y, 2);
        Host.Input.MouseUp(Centre + new Vector2(0, 120));
        Frames(2);
        Assert.NotEmpty(reported);
        // Only the last report has to match the final position: 1 - 370 / 700 is about 0.471.
        Assert.Equal(1 - 370f / 700f, reported[^1].Y, 3);
    }

    [Fact]
    public void The_scrollbar_shows_the_visible_part_and_moves_the_view()
    {
        Build(inertia: false);
        var bar = MakeGraphic<Scrollbar>("bar", view.transform, new(20, 300), new(160, 0));
        var handle = MakeRect("handle", bar.transform, Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, Vector2.Zero);
        bar.handleRect = handle;
        bar.direction = BarDirection.BottomToTop;
        view.verticalScrollbar = bar;
        // Switching the view off and on makes it go through enabling again with the scrollbar now
        // assigned.
        view.enabled = false;
        view.enabled = true;
        Frames(2);
        // The handle's share equals the visible part, 300 of 1000.
        Assert.Equal(0.3f, bar.size, 3);
        Assert.Equal(1f, bar.value, 3);
        bar.value = 0f;
        // The content follows the bar at once, without a frame.
        Assert.Equal(700f, content.anchoredPosition.Y, 2);
        Frames(1);
        // At value 0 the handle sits at the bottom end of a bar that runs from bottom to top.
        Assert.Equal(0f, handle.anchorMin.Y, 3);
    }
}
