/*
 * Checks that an image steps through a colour list by unscaled time and wraps at its end.
 */
namespace Gearyard.Game.Tests.Ui;

public class ColorImageAnimationTests : UiTest
{
    public ColorImageAnimationTests() => OpenStage();

    [Fact]
    public void The_first_colour_shows_on_the_first_frame_and_the_next_after_each_interval_of_real_time()
    {
        // Stopped game time proves that the interval does not depend on it.
        TimeManager.scale = 0f;
        var go = new GameObject("Lamp", typeof(RectTransform));
        var cycle = go.AddComponent<ColorImageAnimation>();
        cycle.item = go.AddComponent<Image>();
        cycle.colors = new List<Color> { Color.Red, Color.Green, Color.Blue };
        cycle.timeInterval = 0.5f;
        Frames(1);
        Assert.Equal(Color.Red, cycle.item.color);
        Seconds(0.5f);
        Assert.Equal(Color.Green, cycle.item.color);
        // One second is two intervals: blue, then back to red.
        Seconds(1f);
        Assert.Equal(Color.Red, cycle.item.color);
    }
}
