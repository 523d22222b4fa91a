/*
 * Traces scene loading through the order in which objects wake, start and are destroyed. Recorder
 * components write label and callback name to a shared journal, and the tests compare it with the
 * expected sequence. Loads are queued and carried out at the end of a frame, so Frames must run
 * before a result can be seen. The constructor registers two build scenes, and a test may add
 * more.
 */
using Gearyard.Engine.Tests.Core;

namespace Gearyard.Engine.Tests.Scenes;

public class SceneTests : EngineTest
{
    public SceneTests()
    {
        // The journal is static and outlives a test, so entries from an earlier one must go first.
        Recorder.Journal.Clear();
        // The label is set after AddComponent and still appears in the Awake entry, because a
        // scene's objects wake after its builder has returned. Registration order gives the build
        // index: First is 0 and Second is 1.
        SceneManager.AddBuildScene("First", _ => new GameObject("first-thing").AddComponent<Recorder>().label = "first");
        SceneManager.AddBuildScene("Second", _ => new GameObject("second-thing").AddComponent<Recorder>().label = "second");
    }

    [Fact]
    public void A_single_load_replaces_the_scene_at_the_end_of_the_frame_and_wakes_everything_before_any_start()
    {
        SceneManager.AddBuildScene("Pair", _ =>
        {
            var a = new GameObject("a").AddComponent<Recorder>(); a.label = "a";
            var b = new GameObject("b").AddComponent<Recorder>(); b.label = "b";
        });
        SceneManager.LoadScene("First");
        Assert.Empty(Recorder.Journal);
        Frames(1);
        Assert.Equal(new[] { "first.Awake", "first.OnEnable" }, Recorder.Journal);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        // This extra frame lets the first object run its Start, so that entry is cleared and
        // cannot mix with those of the next scene.
        Frames(1);
        Recorder.Journal.Clear();
        SceneManager.LoadScene("Pair");
        Frames(1);
        Assert.Equal(new[] { "first.OnDisable", "first.OnDestroy", "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, Recorder.Journal);
        Frames(1);
        // Six entries for teardown and waking come first; the filter then drops whatever else the
        // frame recorded, such as updates.
        Assert.Equal(new[] { "a.Start", "b.Start" }, Recorder.Journal.Skip(6).Where(x => x.EndsWith("Start")));
        Assert.Null(GameObject.Find("first-thing"));
        Assert.Equal(2, SceneManager.GetActiveScene().buildIndex);
    }

    [Fact]
    public void An_async_load_holds_at_ninety_percent_until_activation_is_allowed()
    {
        var op = SceneManager.LoadSceneAsync("Second")!;
        op.allowSceneActivation = false;
        Frames(20);
        Assert.Equal(0.9f, op.progress, 3);
        Assert.False(op.isDone);
        Assert.Equal("Untitled", SceneManager.GetActiveScene().name);
        var completed = 0;
        // Subscribing while the load is held shows that the event fires on activation, and the
        // counter shows that it fires once.
        op.completed += _ => completed++;
        op.allowSceneActivation = true;
        Frames(1);
        Assert.True(op.isDone);
        Assert.Equal(1f, op.progress);
        Assert.Equal(1, completed);
        Assert.Equal("Second", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Kept_objects_survive_single_loads_and_additive_scenes_do_not()
    {
        var kept = new GameObject("kept");
        var rec = kept.AddComponent<Recorder>();
        EngineObject.DontDestroyOnLoad(kept);
        SceneManager.LoadScene("First");
        // Both loads are queued in the same frame and run in call order. The additive one adds its
        // objects but leaves First as the active scene.
        SceneManager.LoadScene("Second", LoadSceneMode.Additive);
        Frames(1);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        Assert.Equal(2, SceneManager.sceneCount);
        Assert.NotNull(GameObject.Find("second-thing"));
        SceneManager.LoadScene("Second");
        Frames(2);
        Assert.True(kept != null);
        Assert.Same(kept, GameObject.Find("kept"));
        Assert.Equal(1, SceneManager.sceneCount);
        // The single load removed the additive copy of Second before building a new one, so one
        // recorder with that label remains.
        Assert.Single(EngineObject.FindObjectsOfType<Recorder>(), r => r.label == "second");
        // Three frames have run in total, and the kept object was updated in each of them despite
        // the loads in between.
        Assert.Equal(3, rec.updates);
    }

    [Fact]
    public void A_scene_the_build_lacks_logs_an_error_and_changes_nothing()
    {
        SceneManager.LoadScene("First");
        Frames(1);
        SceneManager.LoadScene("Nowhere");
        Assert.Null(SceneManager.LoadSceneAsync("Nowhere"));
        Frames(1);
        Assert.Equal("First", SceneManager.GetActiveScene().name);
        // The direct and the async call each log one error; the async call also returns null, so
        // callers must check for it.
        Assert.Equal(2, Logs.Errors.Count(e => e.Contains("'Nowhere'")));
        Assert.NotNull(GameObject.Find("first-thing"));
    }

    [Fact]
    public void Loaded_event_comes_after_wake_up_and_before_start()
    {
        var seen = new List<string>();
        // The handler copies the journal at the moment of the event. Awake and OnEnable in that
        // copy, with no Start, fix the event's place between them.
        SceneManager.sceneLoaded += (s, m) => seen.Add($"{s.name}:{m}:{string.Join(",", Recorder.Journal)}");
        SceneManager.LoadScene(1);
        Frames(1);
        Assert.Equal(new[] { "Second:Single:second.Awake,second.OnEnable" }, seen);
    }
}
