/*
 * Opens a real window, lets xdotool click a button and tap Escape in it, and checks that each
 * press and release is seen exactly once. The scene is built and run for a few frames before
 * xdotool starts as a separate process. From then on the test has to keep running frames itself
 * while xdotool plays, and it looks at the counters only after xdotool has exited and some more
 * frames have passed.
 */
using System.Diagnostics;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Raylib;

namespace Gearyard.Engine.Tests.Window;

/// <summary>Input played into the real window: presses released again before the next frame must not be lost.</summary>
public class WindowInputTests
{
    private const string Title = "Gearyard input check";

    /// <summary>
    /// Tests down and up separately, not with an else, because a quick tap can report both in the
    /// same frame.
    /// </summary>
    private sealed class EscapeCounter : Behaviour
    {
        public int downs, ups;

        protected override void Update()
        {
            if (Input.GetKeyDown(KeyCode.Escape)) downs++;
            if (Input.GetKeyUp(KeyCode.Escape)) ups++;
        }
    }

    [WindowFact]
    public void A_click_and_a_key_tap_with_no_gap_between_press_and_release_reach_the_button_and_the_key_handler()
    {
        // Matters when the environment variable forces the test to run: it then fails here with
        // the name of what is missing.
        Assert.Null(WindowFactAttribute.WhatIsMissing());
        Log.ToConsole = false;
        var runtime = EngineRuntime.Start(new RaylibHost(640, 360, Title), RuntimeOptions.ForTests());
        try
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
            var face = new GameObject("Button", typeof(RectTransform));
            var rect = (RectTransform)face.transform;
            rect.SetParent(canvas.transform, false);
            // Anchors in opposite corners with a zero sizeDelta stretch the button over the whole
            // canvas, so the click at (320, 180), the middle of the 640 x 360 window, lands on it.
            rect.anchorMin = Vector2.Zero;
            rect.anchorMax = Vector2.One;
            rect.sizeDelta = Vector2.Zero;
            face.AddComponent<Image>();
            var clicks = 0;
            face.AddComponent<Button>().onClick.AddListener(() => clicks++);
            var keys = new GameObject("Keys").AddComponent<EscapeCounter>();
            runtime.RunFrames(5);

            // Each press is followed at once by its release: with no gap they land in one poll of the window.
            using var player = Process.Start(new ProcessStartInfo("xdotool")
            {
                ArgumentList =
                {
                    "search", "--sync", "--name", "^" + Title + "$", "windowfocus", "--sync", "%1",
                    "mousemove", "--window", "%1", "320", "180", "sleep", "0.3",
                    "mousedown", "1", "mouseup", "1", "sleep", "0.3",
                    "key", "--delay", "0", "Escape", "sleep", "0.3",
                },
                RedirectStandardError = true,
            })!;
            // The time limit keeps a stuck xdotool, for example one still searching for the
            // window, from hanging the test run.
            var deadline = Stopwatch.StartNew();
            while (!player.HasExited && deadline.Elapsed < TimeSpan.FromSeconds(20)) runtime.RunFrame();
            runtime.RunFrames(10);
            // Comes before the exit code is read, since ExitCode throws while the process is still
            // running.
            Assert.True(player.HasExited, "xdotool did not finish");
            Assert.True(player.ExitCode == 0, "xdotool failed: " + player.StandardError.ReadToEnd());

            Assert.Equal(1, clicks);
            Assert.Equal((1, 1), (keys.downs, keys.ups));
        }
        finally
        {
            runtime.Shutdown();
        }
    }
}
