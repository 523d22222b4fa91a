/*
 * Checks the screenshot helper and the frame-rate label that ShowTestInfo writes. The constructor
 * loads a scene and runs one frame, after which Screenshot.instance is available to the tests.
 * Taking a picture hides the listed objects, lets a frame be drawn and then restores them, so
 * these tests count frames exactly and an extra Frames call would change what they see. The rate
 * tests likewise depend on how many frames fall into each measuring period.
 */
namespace Gearyard.Game.Tests.Tools;

public class ScreenshotTests : GameTest
{
    /// <summary>Notes, once a frame after every Update, whether its target is active: what the frame draws.</summary>
    private sealed class DrawnProbe : Behaviour
    {
        public GameObject? target;
        public readonly List<bool> seen = new();
        protected override void LateUpdate() => seen.Add(target!.activeSelf);
    }

    public ScreenshotTests()
    {
        Runtime.LoadSceneNow("UiKitGallery");
        Frames(1);
    }

    [Fact]
    public void A_picture_hides_the_active_listed_objects_for_exactly_the_frame_drawn_and_leaves_the_inactive_ones()
    {
        var shot = Screenshot.instance!;
        var hidden = new GameObject("Hidden");
        var shown = new GameObject("Shown");
        hidden.SetActive(false);
        var gone = new GameObject("Gone");
        shot.hideItems.Clear();
        shot.hideItems.AddRange(new[] { hidden, shown, null, gone });
        // Destroyed after being listed, so the list holds a dead object as well as a plain null,
        // and the helper has to get past both.
        EngineObject.DestroyImmediate(gone);
        var probe = new GameObject("Probe").AddComponent<DrawnProbe>();
        probe.target = shown;
        Frames(1);

        shot.GetScreenShot();
        Frames(2);
        // The first entry is the frame before the request, the second the frame drawn for the
        // picture, the third the frame after the objects came back.
        Assert.Equal(new[] { true, false, true }, probe.seen);
        // One entry per list item, true where the item was active when the picture was asked for.
        // Restoring goes by this, so the object that was already inactive stays off.
        Assert.Equal(new[] { false, true, false, false }, shot.recordStates);
        Assert.False(hidden.activeSelf);
    }

    [Fact]
    public void A_second_helper_removes_itself_or_its_object_and_the_first_keeps_its_name_across_loads()
    {
        var first = Screenshot.instance!;
        Assert.Equal("Screenshot", first.gameObject.name);
        var onSame = first.gameObject.AddComponent<Screenshot>();
        var other = new GameObject("Other").AddComponent<Screenshot>();
        Frames(2);
        // The engine's == treats a destroyed object as null. Assert.Null would look at the C#
        // reference, which is still set here.
        Assert.True(onSame == null);
        Assert.True(first != null && first.gameObject != null);
        // On an object of its own the extra helper takes the whole object with it; on the first
        // helper's object only the component goes.
        Assert.True(other == null && GameObject.Find("Other") == null);

        Runtime.LoadSceneNow("MenusShow");
        Frames(1);
        Assert.Same(first, Screenshot.instance);
    }

    [Fact]
    public void The_picture_is_named_by_the_active_scene_and_the_local_time_and_goes_to_the_last_folder()
    {
        CalendarClock.Source = () => new DateTime(2024, 1, 1, 9, 5, 3);
        // A scene added beside the active one (as the city world is) does not name the picture.
        SceneManager.LoadScene("SoundCheck", LoadSceneMode.Additive);
        Frames(1);
        // The parts of the time are not padded with zeros: 09:05:03 becomes 9-5-3.
        Assert.Equal("UiKitGallery2024-1-1-9-5-3", Screenshot.GetFileName());

        var data = Application.persistentDataPath;
        // No folder has been saved yet, so the picture goes to the persistent data path, and
        // taking it stores that path as the last folder.
        Assert.Equal(data + "/UiKitGallery2024-1-1-9-5-3.png", Screenshot.instance!.TakePicture());
        Assert.Equal(data, Preferences.GetString(Screenshot.LocationKey));
        Screenshot.SaveFileLocationHistroy("/tmp/pictures");
        Assert.Equal("/tmp/pictures", Screenshot.GetPreFileLocation());
        Screenshot.SaveFileLocationHistroy(" ");
        // A blank folder is not handed back; the lookup falls back to the persistent data path.
        Assert.Equal(data, Screenshot.GetPreFileLocation());
    }

    [Fact]
    public void In_the_running_game_F12_writes_a_picture_and_F3_shows_the_frame_rate_which_stays_out_of_it()
    {
        // The argument true includes inactive children, without which the hidden label would not
        // be found.
        var rate = Screenshot.instance!.GetComponentInChildren<ShowTestInfo>(true)!;
        Assert.False(rate.gameObject.activeInHierarchy);
        Host.Input.Hold(KeyCode.F3);
        Frames(1);
        Host.Input.Release(KeyCode.F3);
        // At 60 frames a second, 70 frames are enough to close a half-second period and write the
        // text.
        Frames(70);
        Assert.True(rate.gameObject.activeInHierarchy);
        Assert.Equal("60 FPS", rate.info!.text);

        Host.Input.Hold(KeyCode.F12);
        Frames(1);
        Host.Input.Release(KeyCode.F12);
        Assert.Single(Host.ScreenshotRequests);
        Assert.StartsWith(Application.persistentDataPath + "/UiKitGallery", Host.ScreenshotRequests[0]);
        Assert.True(rate.gameObject.activeInHierarchy);
    }

    [Fact]
    public void After_a_stall_the_rate_is_shown_every_frame_with_small_numbers_until_it_has_caught_up()
    {
        var rate = new GameObject("Rate").AddComponent<ShowTestInfo>();
        rate.info = new GameObject("Text").AddComponent<Text>();
        Frames(70);
        Assert.Equal("60 FPS", rate.info.text);
        Host.Advance(2);
        var shown = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            // Cleared before each frame, so an empty entry means that frame wrote nothing. One
            // frame in a half-second period reads 1 / 0.5 = 2 FPS.
            rate.info.text = "";
            Frames(1);
            shown.Add(rate.info.text);
        }
        // Each frame closes one more half second until the period has caught up with the clock.
        Assert.Equal(new[] { "2 FPS", "2 FPS", "2 FPS" }, shown.Skip(1).Take(3));
        // By the eighth frame the backlog of the two-second stall is used up and the label is no
        // longer rewritten every frame.
        Assert.Equal("", shown[^1]);
    }
}
