/*
 * Checks the video test screen: scanning a folder for files, filling its buttons, and playing,
 * pausing, speeding up and ending a clip. Each test gets its own temporary folder, made when the
 * instance is created and deleted in Dispose. The files hold a single letter or don't exist at
 * all, so these tests cover the state and text of the screen and not decoded pictures.
 * ScanVideoFiles is static and tested alone; the other tests work on the component that Open
 * returns.
 */
using Gearyard.Content.DevTools;

namespace Gearyard.Game.Tests.Tools;

public class VideoPlayerScreenTests : GameTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("videos").FullName;

    public override void Dispose()
    {
        // The second argument deletes the contents as well, since the tests leave files and a
        // subfolder behind.
        Directory.Delete(folder, true);
        base.Dispose();
    }

    private MedaiPlayerTestDemo Open()
    {
        Runtime.LoadSceneNow(VideoPlayerTestScene.Name);
        Frames(2);
        return EngineObject.FindObjectOfType<MedaiPlayerTestDemo>()!;
    }

    [Fact]
    public void A_folder_scan_takes_the_listed_extensions_in_any_case_and_cuts_one_trailing_slash()
    {
        // Two of the five should match "mp4": clip.MP4 in spite of its case, and trip.mp4. The
        // others end in .bak, have no extension or have one that isn't listed.
        foreach (var name in new[] { "clip.MP4", "clip.mp4.bak", "clip", "trip.mp4", "sub.y4m" }) File.WriteAllText(Path.Combine(folder, name), "x");
        // A directory with a matching name, which the scan must not take for a file.
        Directory.CreateDirectory(Path.Combine(folder, "inner.mp4"));
        var files = new List<string>();
        var path = folder + "/";
        // Both arguments go by ref: the list is filled, and the caller's path loses its trailing
        // slash.
        MedaiPlayerTestDemo.ScanVideoFiles(ref files, ref path, new List<string> { "mp4" });
        Assert.Equal(folder, path);
        Assert.Equal(new[] { "clip.MP4", "trip.mp4" }, files.Order(StringComparer.Ordinal));

        var missing = folder + "/nowhere";
        // The list still holds the two earlier names, so the empty result shows that a scan clears
        // it first, even for a folder that doesn't exist.
        MedaiPlayerTestDemo.ScanVideoFiles(ref files, ref missing, new List<string> { "mp4" });
        Assert.Empty(files);
        Assert.Contains(Logs.Messages, l => l.Contains("ScanVideoFile: 0 in Folder" + missing + "->", StringComparison.Ordinal));
    }

    [Fact]
    public void Buttons_show_the_files_and_a_press_plays_its_file_while_a_button_without_one_only_logs()
    {
        File.WriteAllText(Path.Combine(folder, "a.y4m"), "x");
        File.WriteAllText(Path.Combine(folder, "b.y4m"), "x");
        var screen = Open();
        screen.ScanVideoFile(folder, false);
        var labels = screen.buttons.Select(b => b.GetComponentInChildren<Text>()!.text).ToList();
        // Two files on four buttons leave two of them captioned "Null".
        Assert.Equal(2, labels.Count(l => l == "Null"));
        Assert.Equal(new[] { "a.y4m", "b.y4m" }, labels.Where(l => l != "Null").Order(StringComparer.Ordinal));

        // The button is found through videoFiles, as the order in which a folder lists its files
        // is not fixed.
        Tap(screen.buttons[screen.videoFiles.IndexOf("b.y4m")].transform);
        Assert.Equal(Path.Combine(folder, "b.y4m"), screen.videoPlayer!.url);
        Assert.True(screen.videoPlayer.isPlaying);
        Assert.Equal(Path.Combine(folder, "b.y4m"), screen.videoFileInputField!.text);
        Frames(2);
        Assert.Contains("->State :-> isPlaying True", screen.stateInfoText!.text);

        // Index 3 with two files gives the "(3/2)" in the error, and the url check below shows
        // that the current video is left alone.
        Tap(screen.buttons[3].transform);
        Assert.Contains(Logs.Errors, e => e.StartsWith("OnPlayVideoButtonClick. error button Index:(3/2): ", StringComparison.Ordinal));
        Assert.Equal(Path.Combine(folder, "b.y4m"), screen.videoPlayer.url);
    }

    [Fact]
    public void Speed_steps_through_its_list_play_after_pause_starts_over_and_mute_shows_on_the_info_line()
    {
        var screen = Open();
        // From 4 and from 1.5 alike, the next step is 0.5.
        screen.SetSpeed(4);
        screen.NextSpeed();
        Assert.Equal(0.5f, screen.videoPlayer!.playbackSpeed);
        screen.SetSpeed(1.5f);
        screen.NextSpeed();
        Assert.Equal(0.5f, screen.currentSpeed);

        screen.LoadVideo(Path.Combine(folder, "any.mp4"));
        screen.NormalSpeed();
        // Lets the clip get past frame 0; otherwise the return to frame 0 after Play would prove
        // nothing.
        Frames(30);
        screen.Pause();
        Assert.True(screen.videoPlayer.isPaused);
        Assert.True(screen.videoPlayer.frame > 0);
        screen.Play();
        Assert.Equal((true, 0L), (screen.videoPlayer.isPlaying, screen.videoPlayer.frame));

        screen.videoSoundMute!.isOn = true;
        Frames(1);
        Assert.True(screen.videoPlayer.mute);
        Assert.Equal(" -> mute :True", screen.infoText!.text);
    }

    [Fact]
    public void A_clip_that_ends_is_reported_and_without_looping_stops()
    {
        var screen = Open();
        // Looping has to be off, or the clip would start over and still be playing at the check.
        screen.ToggleInverseLoop();
        screen.LoadVideo("clip.mp4");
        // Four times the speed brings the end of the clip within the 100 frames run below.
        screen.SetSpeed(4);
        Frames(100);
        Assert.False(screen.videoPlayer!.isPlaying);
        Assert.Contains(Logs.Messages, l => l.Contains("Play End: (clip.mp4) -> ", StringComparison.Ordinal));
    }
}
