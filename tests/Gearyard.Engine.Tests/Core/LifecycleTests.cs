/*
 * Fixes the order in which components wake, start, update and go, which code built on the engine
 * depends on. Recorder writes each callback it gets into a static journal, and the tests compare
 * that journal after creating, switching or destroying objects and running frames. The last test
 * does the same for the phases inside one frame, with a system and a component writing to one
 * shared list. A changed order shows up as a differing sequence.
 */
namespace Gearyard.Engine.Tests.Core;

public class LifecycleTests : EngineTest
{
    /// <summary>
    /// The journal is static, and xunit makes a new instance for each test, so clearing it here
    /// keeps entries of an earlier test out.
    /// </summary>
    public LifecycleTests() { Recorder.Journal.Clear(); }

    [Fact]
    public void AddComponent_wakes_and_enables_before_returning_and_starts_before_the_first_update()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, Recorder.Journal);
        // Awake and OnEnable ran inside AddComponent; Start waits for the next frame, which leaves
        // the caller time to set fields.
        Frames(1);
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, Recorder.Journal);
        Assert.Equal(1, r.updates);
    }

    [Fact]
    public void Start_sees_fields_written_right_after_instantiate()
    {
        Resources.RegisterTemplate("T/Rec", () => { var go = new GameObject("Rec"); go.AddComponent<Recorder>(); return go; });
        var template = Resources.Load<GameObject>("T/Rec")!;
        Assert.Empty(Recorder.Journal); // the prototype never wakes

        var clone = EngineObject.Instantiate(template);
        var rec = clone.GetComponent<Recorder>()!;
        Assert.Equal(new[] { "r.Awake", "r.OnEnable" }, Recorder.Journal);
        // Written after Awake but before the first frame, so Start must already see 42.
        rec.setting = 42;
        Frames(1);
        Assert.Equal(42, rec.settingSeenAtStart);
        // The clone takes the template's name as it is, with no suffix.
        Assert.Equal("Rec", clone.name);
    }

    [Fact]
    public void Disabled_component_wakes_but_starts_only_when_first_enabled()
    {
        var go = new GameObject("a");
        go.SetActive(false);
        var r = go.AddComponent<Recorder>();
        r.enabled = false;
        // On an inactive object even Awake is put off until the object is activated.
        Assert.Empty(Recorder.Journal);

        go.SetActive(true);
        Assert.Equal(new[] { "r.Awake" }, Recorder.Journal);
        Frames(2);
        Assert.Equal(0, r.updates);

        r.enabled = true;
        Frames(1);
        // Enabling the component brings OnEnable, then the Start it had missed, and Awake does not
        // run again.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate" }, Recorder.Journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_children_and_stops_their_updates()
    {
        var parent = new GameObject("p");
        var child = new GameObject("c");
        child.transform.SetParent(parent.transform, false);
        var r = child.AddComponent<Recorder>();
        Frames(1);
        parent.SetActive(false);
        Assert.Contains("r.OnDisable", Recorder.Journal);
        Assert.False(child.activeInHierarchy);
        // Only the parent was switched off: the child keeps its own flag and is inactive just
        // through its parent, so it comes back with it.
        Assert.True(child.activeSelf);
        Frames(3);
        Assert.Equal(1, r.updates);
        parent.SetActive(true);
        Frames(1);
        // One update before the pause, none in the three frames during it and one after. Start is
        // not repeated on return.
        Assert.Equal(2, r.updates);
        Assert.Single(Recorder.Journal, "r.Start");
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_and_then_the_object_reads_as_null()
    {
        var go = new GameObject("gone");
        var r = go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        Assert.True(go != null); // still there within the frame
        Frames(1);
        // The variable still holds the object; the engine's == operator and its conversion to bool
        // make a destroyed one read as null.
        Assert.True(go == null);
        Assert.True(r == null);
        Assert.False(go);
        // Destroy was called before the first frame, yet Start and both updates still run in it,
        // because removal comes only at the frame's end.
        Assert.Equal(new[] { "r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate", "r.OnDisable", "r.OnDestroy" }, Recorder.Journal);
        Assert.Null(GameObject.Find("gone"));
    }

    [Fact]
    public void An_exception_in_one_component_is_logged_and_the_others_go_on()
    {
        new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();
        Frames(2);
        // The other component throws in both frames, and this one must still get both of its
        // updates.
        Assert.Equal(2, good.updates);
        Assert.Contains(Logs.Entries, e => e.Level == LogLevel.Exception && e.Message.Contains("boom"));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void Find_goes_in_scene_order_then_hierarchy_pre_order_and_skips_inactive_objects()
    {
        var a = new GameObject("x");
        var b = new GameObject("b");
        var bx = new GameObject("x");
        bx.transform.SetParent(b.transform);
        Assert.Same(a, GameObject.Find("x"));
        a.SetActive(false);
        // With the first x inactive, the search moves on to the one below b.
        Assert.Same(bx, GameObject.Find("x"));
        Assert.Same(bx, GameObject.Find("b/x"));
        var all = EngineObject.FindObjectsOfType<Transform>();
        // Pre-order puts b before its child. The inactive x is missing here and makes the count 3
        // below.
        Assert.Equal(new[] { "b", "x" }, all.Select(t => t.name));
        Assert.Equal(3, EngineObject.FindObjectsOfType<Transform>(includeInactive: true).Length);
    }

    [Fact]
    public void Systems_work_before_Update_once_a_frame_after_the_frame_s_fixed_steps_and_their_routines()
    {
        Runtime.GetSystem<PhaseJournal>();
        new GameObject("c").AddComponent<PhaseComponent>();
        Frames(1);
        // The first frame is thrown away because the component's Start, which sets its routine
        // going, falls in it.
        PhaseJournal.Entries.Clear();
        // At 60 frames a second and steps of 0.02 s, some frames run a step and some none.
        Frames(6);
        // Each frame begins with "early", so splitting there gives one piece per frame. A frame
        // lasts 0.0167 s, less than a step, so over six of them one now and then gets no step.
        var frames = string.Join(" ", PhaseJournal.Entries).Split("early ", StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(6, frames.Length);
        Assert.Contains(frames, f => f.Contains("fixed"));
        Assert.Contains(frames, f => !f.Contains("fixed"));
        foreach (var f in frames)
        {
            var steps = f.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var firstUpdate = Array.IndexOf(steps, "update");
            Assert.Equal(1, steps.Count(x => x == "before"));
            // The match is on whole words, so "system-update" is not taken for "update".
            // BeforeUpdate has to come directly before the first component update, with nothing in
            // between.
            Assert.Equal(firstUpdate - 1, Array.IndexOf(steps, "before"));
            // Fixed steps, and routines waiting for them, must be over before the first update.
            Assert.DoesNotContain(steps.Skip(firstUpdate), x => x is "fixed" or "step" or "routine");
        }
    }

    private sealed class PhaseJournal : EngineSystem
    {
        /// <summary>
        /// Static, so that the component below can write to the same list without holding the
        /// system instance.
        /// </summary>
        public static readonly List<string> Entries = new();
        public override void EarlyUpdate() => Entries.Add("early");
        public override void FixedStep() => Entries.Add("step");
        public override void BeforeUpdate() => Entries.Add("before");
        public override void Update() => Entries.Add("system-update");
    }

    private sealed class PhaseComponent : Behaviour
    {
        protected override void Start() => StartCoroutine(AfterSteps());
        protected override void FixedUpdate() => PhaseJournal.Entries.Add("fixed");
        protected override void Update() => PhaseJournal.Entries.Add("update");

        private System.Collections.IEnumerator AfterSteps()
        {
            while (true)
            {
                // Resumes after a fixed step, so each "routine" entry shows where waiting routines
                // run within the frame.
                yield return new WaitForFixedUpdate();
                PhaseJournal.Entries.Add("routine");
            }
        }
    }
}
