/*
 * Checks that LoadingCircle shows one block of its ring at full size and moves on round the ring
 * in real time. Spinner sets the speed and the blocks before any frame runs, and Lit gives the
 * index of the full-size block, or -1 if there is none. The tests run frames and compare which
 * block is lit or how the list has changed.
 */
namespace Gearyard.Game.Tests.Core;

public class LoadingCircleTests : GameTest
{
    private LoadingCircle Spinner(float speed, int blocks = 8)
    {
        var circle = new GameObject("spinner").AddComponent<LoadingCircle>();
        circle.turnSpeed = speed;
        for (var i = 0; i < blocks; i++)
        {
            var block = new GameObject("block" + i);
            block.transform.SetParent(circle.transform, false);
            circle.circleblocks.Add(block.transform);
        }
        return circle;
    }

    private static int Lit(LoadingCircle c) => c.circleblocks.FindIndex(t => t.localScale == Vector3.One);

    [Fact]
    public void Eight_blocks_at_speed_2_step_every_half_second_on_real_time_and_wrap()
    {
        TimeManager.scale = 0f;
        var circle = Spinner(2f);
        var seen = new List<int>();
        for (var frame = 0; frame < 290; frame++)
        {
            // Sampled after every frame, so a step that lit two blocks or none for a single frame
            // would fail here.
            Frames(1);
            seen.Add(Lit(circle));
            Assert.Single(circle.circleblocks, t => t.localScale == Vector3.One);
        }
        // 290 frames are almost 5 s: blocks 0..7, then 0 and 1 again, each for about 30 frames.
        var runs = seen.Aggregate(new List<int>(), (acc, b) => { if (acc.Count == 0 || acc[^1] != b) acc.Add(b); return acc; });
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 0, 1 }, runs);
        // The first block should last 30 frames; the range leaves room for where the first step
        // falls.
        Assert.InRange(seen.TakeWhile(b => b == 0).Count(), 28, 31);
    }

    [Fact]
    public void A_reversed_spinner_runs_the_other_way_and_a_still_one_says_why()
    {
        // Speed 4 makes a step every quarter second, so the 20 frames below hold one step.
        var reversed = Spinner(4f);
        var first = reversed.circleblocks[0];
        // The flag works once: the spinner reverses the block list itself, which puts the first
        // block last, and then clears the flag.
        reversed.inverseDirection = true;
        Frames(20);
        Assert.Same(first, reversed.circleblocks[^1]);
        Assert.False(reversed.inverseDirection);

        // With a speed of 0 there is no step time to count, so the spinner logs the reason and
        // turns itself off.
        var still = Spinner(0f);
        Frames(3);
        Assert.False(still.enabled);
        Assert.Contains("Turn speed value should to be bigger than zero", Logs.Errors);
    }
}
