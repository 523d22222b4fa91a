/*
 * Flies the sky-rings mode to three endings: rings taken in a row, a crash, and a clock that runs
 * out. The runs share one pattern: SkyRingsRun loads the scene and adds the flight pilot,
 * RunToStart waits for the plane and the first ring, and the test then lets the pilot fly or
 * interferes through its dive flag or the rule's clock. The outcome is read from the rule, the
 * plane's components and the panel.
 */
namespace Gearyard.Game.Tests.Levels;

/// <summary>The sky-rings mode through the real loop; the runs are shared out over the nested classes, which run side by side.</summary>
public abstract class SkyRingsPlayTests : GameTest
{
    public sealed class ThroughTheRings : SkyRingsPlayTests
    {
        [Fact]
        public void A_plane_takes_off_from_the_runway_and_flies_through_ring_after_ring_each_resetting_the_clock()
        {
            var run = new SkyRingsRun(Runtime);
            run.RunToStart();
            var plane = run.Plane!;
            Assert.StartsWith("Plane1", plane.name);
            var runway = new Vector3(-390f, 0f, 540f);
            // Height is flattened out, so only the place on the ground is compared, to within one
            // unit.
            Assert.True(Vector3.Distance(plane.transform.position with { Y = 0f }, runway) < 1f, "placed at " + plane.transform.position);
            Assert.Equal(0f, run.Flight!.Throttle);

            var clocks = new List<float>();
            var rings = 0;
            // Polls as the game runs and notes the clock whenever the ring count changes. The wait
            // also ends on failure, which is why the ring count is asserted again afterwards.
            var done = Runtime.RunUntil(() =>
            {
                if (run.Rings != rings)
                {
                    rings = run.Rings;
                    clocks.Add(run.Rule.time);
                }
                return rings >= 4 || run.Failed;
            }, 60 * 150);
            Console.WriteLine("Sky rings: " + run.Report() + " clocks " + string.Join(", ", clocks.Select(c => c.ToString("0"))));
            Assert.True(done && rings >= 4, run.Report());
            Assert.False(run.Failed);
            // Each ring gives the time for the next: its distance over a speed that rises by one a ring.
            Assert.All(clocks.Select((c, i) => (c, i)), x => Assert.InRange(x.c, 500f / (10f + x.i) - 1f, 1000f / (10f + x.i)));
            Assert.Equal(rings, AchievementManager.GetSington().planeModeCheckPointNumber);
            // The panel's figure is read only after 65 frames, a little over a second, to give the
            // display time to catch up with the count.
            Frames(65);
            Assert.Equal(rings.ToString(), run.Panel.checkPointNumber!.text);
            Assert.Equal(AirLandingGear.GearState.Raised, plane.GetComponent<AirLandingGear>()!.m_State);
            Assert.Empty(Logs.Errors);
        }
    }

    public sealed class IntoTheGround : SkyRingsPlayTests
    {
        [Fact]
        public void A_dive_into_the_ground_wrecks_the_plane_and_fails_the_run_as_a_crash()
        {
            var run = new SkyRingsRun(Runtime);
            run.RunToStart();
            // Height is gained first so that the dive ends in a real fall and not in a bump during
            // take-off.
            Assert.True(Runtime.RunUntil(() => run.Flight!.Altitude > 40f, 60 * 40), run.Report());
            var state = run.Plane!.GetComponent<AirCraftState>()!;
            // Stick hard forward: nose down into the fields.
            run.Pilot.dive = true;
            // The wreck and the failed run are awaited separately, so a timeout shows which of the
            // two did not happen.
            Assert.True(Runtime.RunUntil(() => state.state != AirCraftState.HelicoperState.Land, 60 * 30), run.Report());
            Assert.True(Runtime.RunUntil(() => run.Failed, 60 * 10), run.Report());
            Assert.Equal(CarParkGameRule.FailState.Crashed, run.Rule.failState);
            Assert.Equal(AirCraftState.HelicoperState.Destroy, state.state);
            // Compared with the live count, because the flight may or may not have taken a ring
            // before the dive.
            Assert.Equal(run.Rings.ToString(), run.Panel.checkPointNumber_Over!.text);
        }
    }

    public sealed class OutOfTime : SkyRingsPlayTests
    {
        [Fact]
        public void When_the_clock_runs_out_the_run_ends_with_its_figures_and_the_plane_falls_silent()
        {
            var run = new SkyRingsRun(Runtime);
            run.RunToStart();
            Runtime.RunUntil(() => run.Flight!.Altitude > 15f, 60 * 40);
            // Cuts the clock short in place of waiting it out. The run must end before a ring is
            // taken, since the figures below are expected to be "0" and a ring would reset the
            // clock.
            run.Rule.time = 0.5f;
            Assert.True(Runtime.RunUntil(() => run.Failed, 60 * 5), run.Report());
            Assert.Equal(CarParkGameRule.FailState.TimeOut, run.Rule.failState);
            Assert.Equal("0", run.Panel.checkPointNumber_Over!.text);
            Assert.Equal("0", run.Panel.starNumber_Over!.text);
            Assert.False(run.Plane!.GetComponent<AirplaneAudio>()!.m_EngineSoundSource!.enabled);
        }
    }
}
