/*
 * Runs the looping tween components on an open stage and checks what each one writes to its
 * target. Tests add a component through On, fill in its fields and then let frames run; only the
 * typed-text theory skips the frames and calls FreshText itself. Sixty frames make a second, so
 * the expected values follow from counting frames against duration and delay.
 */
namespace Gearyard.Game.Tests.Ui;

/// <summary>The looping tweens: rotation, anchored position, scale, gradient colour and typed text.</summary>
public class LoopingTweenTests : UiTest
{
    public LoopingTweenTests() => OpenStage();

    /// <summary>
    /// Hands back the RectTransform as well, because the tests must assign the item to animate
    /// themselves.
    /// </summary>
    private static T On<T>(out RectTransform rt) where T : Component
    {
        var go = new GameObject(typeof(T).Name, typeof(RectTransform));
        rt = (RectTransform)go.transform;
        return go.AddComponent<T>();
    }

    [Fact]
    public void A_yoyo_for_ever_swings_between_start_and_end_also_while_time_stands_still()
    {
        TimeManager.scale = 0f;
        var scale = On<ScaleAnimation>(out var rt);
        scale.item = rt;
        scale.startValue = Vector3.One;
        scale.endValue = new Vector3(2);
        scale.duration = 0.5f;
        scale.loopType = LoopType.Yoyo;
        // One frame starts the tween and 30 more cover the 0.5 s leg, so it stands at the end
        // value; the next 30 bring it back to 1.
        Frames(31);
        Assert.Equal(2f, rt.localScale.X, 3);
        Frames(30);
        Assert.Equal(1f, rt.localScale.X, 3);
        // 300 frames are ten legs of 0.5 s, and an even number of legs ends at the start value
        // again.
        Frames(300);
        Assert.Equal(1f, rt.localScale.X, 3);
        Assert.True(Tweening.IsTweening(rt));

        scale.EndTween();
        Assert.False(Tweening.IsTweening(rt));
        // Restarted so that there is a running tween for the destruction below to kill.
        scale.StartTween();
        Assert.Equal(Vector3.One, rt.localScale);
        EngineObject.Destroy(scale);
        Frames(1);
        Assert.False(Tweening.IsTweening(rt), "destroying the component kills its animation");
    }

    [Fact]
    public void Rotation_and_position_start_from_their_start_values_after_the_delay()
    {
        var spin = On<RotationAnimation>(out var a);
        spin.item = a;
        spin.endValue = new Vector3(0, 0, 90);
        spin.loopCount = 1;
        spin.duration = 0.3f;
        var slide = On<AnchorPositionAnimation>(out var b);
        slide.item = b;
        slide.startValue = new Vector3(-50, 0, 0);
        slide.endValue = new Vector3(50, 10, 0);
        slide.delay = 0.2f;
        slide.duration = 0.3f;
        slide.loopCount = 1;
        // Two frames lie well inside the 0.2 s delay, so the start position has to be applied
        // before the delay runs out.
        Frames(2);
        Assert.Equal(new Vector3(-50, 0, 0), b.anchoredPosition3D);
        Seconds(0.6f);
        Assert.Equal(90f, a.localEulerAngles.Z, 2);
        Assert.Equal(new Vector3(50, 10, 0), b.anchoredPosition3D);
    }

    [Fact]
    public void The_colour_follows_the_gradient_at_the_animated_value()
    {
        var colour = On<ColorAnimation>(out var rt);
        var image = rt.gameObject.AddComponent<Image>();
        colour.item = image;
        colour.colorGradient = new ColorGradient(Color.Red, Color.Blue);
        colour.duration = 1f;
        colour.loopCount = 1;
        Frames(1);
        Assert.Equal(Color.Red, image.color);
        Frames(30);
        Assert.Equal(0.5f, colour.currentValue, 2);
        // Compares against the actual currentValue, so the small frame-time error allowed above
        // cannot spoil an exact colour match.
        Assert.Equal(Color.Lerp(Color.Red, Color.Blue, colour.currentValue), image.color);
        Seconds(0.6f);
        Assert.Equal(Color.Blue, image.color);
    }

    /// <summary>
    /// The length is held within the nine characters of the text: 5 keeps the space and one letter
    /// after it, 99 gives everything and -3 nothing.
    /// </summary>
    [Theory]
    [InlineData(5f, "Tow t")]
    [InlineData(99f, "Tow truck")]
    [InlineData(-3f, "")]
    public void Typed_text_shows_the_whole_characters_reached(float length, string shown)
    {
        var typing = On<TextAnimation>(out var rt);
        typing.item = rt.gameObject.AddComponent<Text>();
        typing.tipInfo = "Tow truck";
        typing.currentLength = length;
        typing.FreshText();
        Assert.Equal(shown, typing.item.text);
    }

    [Fact]
    public void Typing_out_reaches_the_whole_text()
    {
        var typing = On<TextAnimation>(out var rt);
        var text = rt.gameObject.AddComponent<Text>();
        typing.item = text;
        typing.tipInfo = "Crane ready";
        typing.endValue = typing.tipInfo.Length;
        typing.loopCount = 1;
        Frames(1);
        Assert.Equal("", text.text);
        Frames(30);
        // Half of the eleven characters is 5.5, hence a range and not an exact count.
        Assert.InRange(text.text.Length, 4, 6);
        Seconds(0.6f);
        Assert.Equal("Crane ready", text.text);
    }
}
