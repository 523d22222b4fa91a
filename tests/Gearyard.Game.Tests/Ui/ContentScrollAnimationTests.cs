/*
 * Runs the scrolling marquee in windows of various sizes and checks its range, its wrapping and
 * its font size. Marquee builds a window with a content rectangle inside and assigns the fields
 * before a frame runs, since the component works out its range and direction from them on its
 * first frames. Wrap is a pure function and is tested directly.
 */
using Gearyard.Content.UiKit;
using Kit = Gearyard.Content.UiKit.Ui;

namespace Gearyard.Game.Tests.Ui;

public class ContentScrollAnimationTests : UiTest
{
    public ContentScrollAnimationTests() => OpenStage();

    private static ContentScrollAnimation Marquee(float window, float content, BarDirection direction = BarDirection.RightToLeft)
    {
        var parent = GameObject.FindWithTag("Parent")!.transform;
        var area = Kit.Rect("Window", parent).Place(UiAnchor.Center, 0, 0, window, 40);
        var item = Kit.Rect("Content", area);
        item.sizeDelta = new Vector2(content, 40);
        var marquee = area.gameObject.AddComponent<ContentScrollAnimation>();
        marquee.showArea = area;
        marquee.content = item;
        marquee.direction = direction;
        return marquee;
    }

    [Fact]
    public void A_content_wider_than_its_window_enters_and_leaves_fully_before_it_wraps()
    {
        var marquee = Marquee(200, 600);
        Frames(1);
        // Half of window plus content is (200 + 600) / 2 = 400. At 400 the content's left edge,
        // 400 - 300, touches the window's right edge at 100, so it is just out of sight.
        Assert.Equal(new Vector2(-400, 400), marquee.moveRange);
        Assert.True(marquee.readyToMove && marquee.isHorizontal);
        Assert.Equal(-1, marquee.moveDirectonSign);
        var xs = new List<float>();
        for (var i = 0; i < 200; i++)
        {
            Frames(1);
            xs.Add(marquee.content!.anchoredPosition.X);
        }
        Assert.True(xs.Min() < -390 && xs.Max() > 390, "the whole range is travelled");
        Assert.All(xs, x => Assert.InRange(x, -400f, 400f));
    }

    /// <summary>
    /// The span from -400 to 400 is 800: 450 - 800 = -350, 2450 - 3 x 800 = 50 and -2450 + 3 x 800
    /// = -50. A position inside stays, and an empty or reversed range returns the position
    /// unchanged, as there is no span to go back by.
    /// </summary>
    [Theory]
    // position, lower, upper -> wrapped
    [InlineData(450f, -400f, 400f, -350f)]
    [InlineData(2450f, -400f, 400f, 50f)]
    [InlineData(-2450f, -400f, 400f, -50f)]
    [InlineData(120f, -400f, 400f, 120f)]
    [InlineData(5f, 0f, 0f, 5f)]
    [InlineData(5f, 10f, -10f, 5f)]
    public void Wrapping_goes_back_by_whole_spans_in_one_step(float position, float lower, float upper, float wrapped)
        => Assert.Equal(wrapped, ContentScrollAnimation.Wrap(position, lower, upper), 3);

    [Fact]
    public void A_marquee_with_no_room_waits_for_its_sizes_instead_of_hanging()
    {
        var marquee = Marquee(0, 0, BarDirection.BottomToTop);
        // With both sizes zero the range is empty, so the marquee must stay unready and look again
        // on later frames.
        marquee.content!.sizeDelta = Vector2.Zero;
        marquee.showArea!.sizeDelta = Vector2.Zero;
        Frames(3);
        Assert.False(marquee.readyToMove);
        marquee.showArea.sizeDelta = new Vector2(100, 100);
        Frames(2);
        Assert.True(marquee.readyToMove);
        // The content is still zero in size, so the range is half the window: (100 + 0) / 2 = 50.
        Assert.Equal(new Vector2(-50, 50), marquee.moveRange);
        Assert.True(marquee.content.anchoredPosition.Y > 0);
    }

    [Fact]
    public void A_horizontal_text_marquee_keeps_its_font_inside_the_content_height()
    {
        var marquee = Marquee(200, 600);
        var text = marquee.content!.gameObject.AddComponent<Text>();
        text.fontSize = 60;
        Frames(1);
        // The content is 40 high, so a font size of 60 is cut to 35.
        Assert.Equal(35, text.fontSize);
        Assert.Equal(new Vector2(0.5f, 0.5f), marquee.content.pivot);
    }
}
