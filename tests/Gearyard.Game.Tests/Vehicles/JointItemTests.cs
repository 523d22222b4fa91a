/*
 * Moves joint items frame by frame and checks where they stop, which way they report moving and
 * when their end callback runs. The Item helper builds one part with limits, speed and a start
 * value; the tests then give it a target, steer it by direction, or hang it under something
 * larger: sub items, a telescope, a sequence or a slider control. Frames are counted at 60 to the
 * second, so the expected values follow from speed times frames / 60. Checks made with no frame in
 * between pin what has to happen inside the call itself.
 */
using JointItems;

namespace Gearyard.Game.Tests.Vehicles;

public class JointItemTests : GameTest
{
    /// <summary>
    /// Limits, axis and speed are in place before Reset, and the value is set after it, so a test
    /// starts at the given value whatever Reset does to it.
    /// </summary>
    private static T Item<T>(float low, float high, float value, float speed, string name = "Item") where T : JointItem
    {
        var item = new GameObject(name).AddComponent<T>();
        item.yAxis = true;
        item.actionLimit = new Vector2(low, high);
        item.actionSpeed = speed;
        item.Reset();
        item.SetCurrentValue(value);
        return item;
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(8f)]
    public void An_item_moves_toward_its_target_at_its_speed_and_ends_exactly_there(float from)
    {
        // At 10 units a second, 6 frames are 0.1 s and so about 1 unit of travel. Both starts, 2
        // and 8, lie 3 units from the target 5, which takes some 18 frames; the 26 run here leave
        // a margin.
        var item = Item<MoveLocalItem>(0f, 10f, from, 10f);
        item.SetTargetValue(5f, false);
        Assert.Equal(from < 5f ? 1 : -1, item.actionDirection);
        Frames(6);
        Assert.InRange(MathF.Abs(item.GetCurrentValue() - from), 0.9f, 1.1f);
        Frames(20);
        // The comparison has no tolerance, so the last step must land on the target itself and not
        // merely close to it.
        Assert.Equal(5f, item.GetCurrentValue());
        Assert.Equal(0, item.actionDirection);
        Assert.Equal(5f, item.transform.localPosition.Y);
    }

    [Fact]
    public void A_target_nearer_than_one_step_is_jumped_to_and_ends_at_once()
    {
        Frames(1);
        // A step is 10 / 60, about 0.167. The target, 21 percent of 0 to 10, is 2.1 and only 0.1
        // away, so the item arrives inside BeginAction and the checks need no further frame.
        var item = Item<MoveLocalItem>(0f, 10f, 2f, 10f);
        object? done = null;
        item.BeginAction(21f, o => done = o);
        Assert.Equal(2.1f, item.GetCurrentValue(), 4);
        Assert.Same(item, done);
        Assert.Equal(0, item.actionDirection);
    }

    [Fact]
    public void With_no_speed_a_target_within_a_hundredth_ends_at_once_and_a_farther_one_never_ends()
    {
        // With speed 0 a step has no length, so only the fixed tolerance can end an action: 2.005
        // is 0.005 away and counts as reached, 3 is a whole unit away and does not.
        var item = Item<MoveLocalItem>(0f, 10f, 2f, 0f);
        var ends = 0;
        Frames(1);
        item.endActionCallBack = _ => ends++;
        item.SetTargetValue(2.005f, false);
        Assert.Equal(1, ends);
        item.SetTargetValue(3f, false);
        Assert.Equal(1, item.actionDirection);
        Frames(30);
        Assert.Equal(1, ends);
        // Still exactly 2, so the near target ended its action without moving the value to 2.005.
        Assert.Equal(2f, item.GetCurrentValue());
    }

    [Theory]
    [InlineData(150f, 10f)]
    [InlineData(-5f, 0f)]
    [InlineData(50f, 5f)]
    public void Percentages_beyond_the_range_target_the_nearest_limit(float percent, float value)
    {
        var item = Item<MoveLocalItem>(0f, 10f, 2f, 10f);
        // The value is read back with no frame run, so SetPercentValue places the item at once
        // instead of starting a move.
        item.SetPercentValue(percent);
        Assert.Equal(value, item.GetCurrentValue());
    }

    [Fact]
    public void Percentages_read_with_two_decimals_rounded_down_and_a_rangeless_item_reads_zero()
    {
        // 3.33333 out of 10 is 33.3333 percent, which reads as 33.33.
        var item = Item<MoveLocalItem>(0f, 10f, 3.33333f, 10f);
        Assert.Equal(33.33f, item.GetPercentValue());
        // Equal limits have no range to divide by.
        var flat = Item<MoveLocalItem>(4f, 4f, 4f, 10f);
        Assert.Equal(0f, flat.GetPercentValue());
        // An item whose limits are both 4 is already at its end in either direction, so steering
        // it starts no action.
        flat.SetActionDirection(1, JointItem.Unbounded);
        Frames(3);
        Assert.False(flat.InActionState());
        Assert.Equal(4f, flat.GetCurrentValue());
    }

    [Fact]
    public void A_steered_item_stays_against_its_limit_and_once_released_there_will_not_push_further()
    {
        // The limit is 1 unit away, about 6 frames; the rest of the 30 press against it. The
        // direction stays 1 while the steering is held, though InActionState already says false.
        var item = Item<MoveLocalItem>(0f, 10f, 9f, 10f);
        item.SetActionDirection(1, JointItem.Unbounded);
        Frames(30);
        Assert.Equal(10f, item.GetCurrentValue());
        Assert.Equal(1, item.actionDirection);
        Assert.False(item.InActionState());
        // Direction 0 is the release. After it a new push towards the limit the item rests on is
        // refused, while the opposite direction is accepted.
        item.SetActionDirection(0);
        item.SetActionDirection(1, JointItem.Unbounded);
        Assert.Equal(0, item.actionDirection);
        item.SetActionDirection(-1, -JointItem.Unbounded);
        Assert.Equal(-1, item.actionDirection);
    }

    [Fact]
    public void A_full_circle_steered_past_360_degrees_goes_on_from_0_without_ending()
    {
        // 30 frames at 120 degrees a second add 60 degrees: 350 becomes 410, which wraps to about
        // 50.
        var item = Item<RotateLocalItem>(0f, 360f, 350f, 120f);
        var ends = 0;
        item.endActionCallBack = _ => ends++;
        item.SetActionDirection(1, JointItem.Unbounded);
        Assert.True(item.unlimit);
        Frames(30);
        Assert.InRange(item.GetCurrentValue(), 40f, 60f);
        Assert.Equal(1, item.actionDirection);
        Assert.Equal(0, ends);
        // Seeking a target respects the limits again.
        item.SetTargetValue(10f, false);
        Assert.False(item.unlimit);
        // From about 50 the way to 10 is back down, since a target does not lead through the 360
        // degree seam.
        Assert.Equal(-1, item.actionDirection);
    }

    [Fact]
    public void An_item_with_two_sub_items_calls_back_only_when_it_and_both_have_arrived()
    {
        // The main item needs 30 frames for its 5 units, the fast one 30 by its targetTime and the
        // slow one 120. After 40 frames just the slow one is under way and holds back the
        // callback; after 130 it has arrived too. At its own speed of 10 the fast item would need
        // 60 frames, so targetTime sets the pace of a sub item.
        var main = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "Main");
        var slow = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "Slow");
        var fast = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "Fast");
        main.subJointItem = new List<JointItemConfigure>
        {
            new() { item = slow, targetPercent = 100f, targetTime = 2f },
            new() { item = fast, targetPercent = 100f, targetTime = 0.5f },
        };
        var calls = 0;
        main.BeginAction(50f, _ => calls++);
        Frames(40);
        Assert.Equal(5f, main.GetCurrentValue());
        Assert.Equal(10f, fast.GetCurrentValue());
        Assert.Equal(0, calls);
        Frames(90);
        Assert.Equal(10f, slow.GetCurrentValue());
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_telescope_at_half_its_reach_puts_every_section_at_half_of_its_own_range()
    {
        var first = Item<MoveLocalItem>(0f, 2f, 0f, 1f, "Section1");
        var second = Item<MoveLocalItem>(1f, 4f, 1f, 1f, "Section2");
        var line = new GameObject("Telescope").AddComponent<LineItem>();
        line.zAxis = true;
        line.initLength = 6f;
        line.connectedItems = new List<JointItem> { first, second };
        // Reset works out the limits from initLength and the sections, so both must be set first.
        // The sections can extend by 2 and 3, which gives 6 to 6 + 5 = 11. The length 8.5 is
        // halfway, so the sections stand at 1 and at 1 + 1.5 = 2.5.
        line.Reset();
        Assert.Equal(new Vector2(6f, 11f), line.actionLimit);
        line.SetCurrentValue(8.5f);
        Assert.Equal(1f, first.GetCurrentValue());
        Assert.Equal(2.5f, second.GetCurrentValue());
    }

    [Fact]
    public void A_sequence_plays_its_steps_in_order_with_their_extras_and_played_backwards_folds_again()
    {
        var a = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "A");
        var b = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "B");
        var extra = Item<MoveLocalItem>(0f, 10f, 0f, 10f, "Extra");
        var seq = new GameObject("Unfold").AddComponent<JointItemSequenceAction>();
        seq.sequenceAction = new List<JointItemConfigure>
        {
            new() { item = a, targetPercent = 100f, targetTime = 0.5f },
            new() { item = b, targetPercent = 100f, targetTime = 0.5f },
        };
        // Entries match sequenceAction by index: the first step has no extras, and the extra item
        // starts together with b.
        seq.sequenceActionSynchronization = new List<JointItemParallelAction>
        {
            new(),
            new() { parallelAction = new List<JointItemConfigure> { new() { item = extra, targetPercent = 100f, targetTime = 0.2f } } },
        };
        var done = 0;
        seq.BeginSequenceAction(() => done++);
        // A second start during a run is ignored along with its callback, which is why done ends
        // at 1 and not at 10 or 11.
        seq.BeginSequenceAction(() => done += 10);
        Frames(20);
        // Each step lasts 30 frames, so after 20 of them a is at about 6.7 and the second step has
        // not begun.
        Assert.InRange(a.GetCurrentValue(), 5f, 8f);
        Assert.Equal(0f, b.GetCurrentValue());
        Assert.Equal(0f, extra.GetCurrentValue());
        Frames(15);
        Assert.Equal(10f, a.GetCurrentValue());
        Frames(40);
        Assert.Equal(10f, b.GetCurrentValue());
        Assert.Equal(10f, extra.GetCurrentValue());
        Assert.Equal(1, done);
        Assert.False(seq.inSequenceActionState);

        // Played backwards the second step goes first: b folds before a.
        foreach (var c in seq.sequenceAction) c.targetPercent = 0f;
        seq.ReverseSequence();
        seq.BeginSequenceAction(() => done++);
        Frames(20);
        Assert.InRange(b.GetCurrentValue(), 2f, 5f);
        Assert.Equal(10f, a.GetCurrentValue());
        Frames(50);
        Assert.Equal(0f, a.GetCurrentValue());
        Assert.Equal(2, done);
        // A later arrival of a step's item is no step of a finished run.
        a.SetTargetValue(a.GetCurrentValue(), false);
        Assert.Equal(2, done);
    }

    [Fact]
    public void A_step_without_an_item_holds_its_sequence()
    {
        // With no item there is nothing to arrive, so the step never finishes: the sequence stays
        // in its running state and the callback does not come.
        var seq = new GameObject("Broken").AddComponent<JointItemSequenceAction>();
        seq.sequenceAction = new List<JointItemConfigure> { new() { item = null } };
        var done = false;
        seq.BeginSequenceAction(() => done = true);
        Frames(10);
        Assert.False(done);
        Assert.True(seq.inSequenceActionState);
    }

    /// <summary>
    /// The limits span 80 degrees from -30, so slider 50 gives -30 + 40 = 10. Reversed, 25 counts
    /// as 75 percent and gives -30 + 60 = 30.
    /// </summary>
    [Theory]
    [InlineData(0f, false, -30f)]
    [InlineData(50f, false, 10f)]
    [InlineData(100f, false, 50f)]
    [InlineData(25f, true, 30f)]
    public void A_percent_control_maps_its_slider_onto_each_items_limits(float slider, bool reversed, float angle)
    {
        var root = new GameObject("Mast");
        var item = Item<RotateLocalItem>(-30f, 50f, 0f, 400f);
        // Item sets up the y axis, so the test switches to x and sets the value again to write the
        // angle on the new axis.
        item.xAxis = true;
        item.yAxis = false;
        item.SetCurrentValue(0f);
        item.transform.SetParent(root.transform, false);
        var control = root.AddComponent<JointItemTargetPercentControl>();
        // At 400 degrees a second two frames cover only about 13 degrees, so reaching 50 by the
        // check depends on this flag placing the item directly.
        control.immediatelyFlag = true;
        control.reverseSliderValue = reversed;
        control.GetJointItems();
        var s = new GameObject("Slider", typeof(RectTransform)).AddComponent<Slider>();
        s.minValue = 0f;
        s.maxValue = 100f;
        s.value = slider;
        control.OnSliderValueControl(s);
        Frames(2);
        Assert.Equal(angle, item.GetCurrentValue(), 3);
        // Euler angles may read -30 as 330; DeltaAngle brings both to the same signed angle.
        Assert.Equal(angle, Mathf.DeltaAngle(0f, item.transform.localEulerAngles.X), 2);
    }
}
