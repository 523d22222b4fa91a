/*
 * Checks the easing functions and the keyed curves that can take their place, by evaluating them
 * directly with no engine running. The eases are tested at both ends, at the middle and where they
 * leave the range 0 to 1.
 */
using Gearyard.Engine.Tweens;

namespace Gearyard.Engine.Tests.Tweens;

public class EaseTests
{
    /// <summary>
    /// Read from the enum, so an ease added later is covered without a change here.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, EaseFunctions.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, EaseFunctions.Evaluate(ease, 1f), 5);
    }

    /// <summary>
    /// Values at 0.5 follow from the formulas: InQuart is 0.5^4 = 0.0625, OutQuint is 1 - 0.5^5 =
    /// 0.96875 and OutCirc is the square root of 1 - 0.25.
    /// </summary>
    [Theory]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InOutSine, 0.5f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    [InlineData(Ease.InQuart, 0.0625f)]
    [InlineData(Ease.OutQuint, 0.96875f)]
    [InlineData(Ease.OutCirc, 0.8660254f)]
    public void Eases_shape_the_middle(Ease ease, float atHalf)
        => Assert.Equal(atHalf, EaseFunctions.Evaluate(ease, 0.5f), 4);

    [Fact]
    public void Back_and_elastic_overshoot()
    {
        Assert.True(EaseFunctions.Evaluate(Ease.InBack, 0.2f) < 0f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutBack, 0.8f) > 1f);
        Assert.True(EaseFunctions.Evaluate(Ease.OutElastic, 0.1f) > 1f);
    }

    [Fact]
    public void Curves_pass_through_their_keys_and_hold_their_ends()
    {
        var line = AnimationCurve.Linear(0, 0, 2, 4);
        Assert.Equal(2f, line.Evaluate(1f), 4);
        Assert.Equal(4f, line.Evaluate(5f));
        Assert.Equal(0f, line.Evaluate(-1f));
        var smooth = AnimationCurve.EaseInOut(0, 0, 1, 1);
        Assert.Equal(0.5f, smooth.Evaluate(0.5f), 4);
        Assert.True(smooth.Evaluate(0.1f) < 0.1f);
        // A curve with no keys evaluates to 0 instead of failing.
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
    }
}
