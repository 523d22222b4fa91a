using System.Diagnostics;
using Gearyard.Engine.Devices;
using Gearyard.Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Gearyard.Engine.Raylib;

/// <summary>The desktop host: a resizable window, the real clock, keyboard, mouse and gamepad, and drawing.</summary>
public sealed class RaylibHost : Host
{
    private readonly RaylibInput input = new();
    private readonly SceneRenderer scene = new();
    private readonly CanvasRenderer canvases = new();
    private readonly OverlayRenderer overlay = new();
    private readonly RaylibAudio audio = new();
    private bool wasFocused = true;
    private bool wasMinimised;
    private EngineRuntime? runtime;

    /// <param name="frameCap">Frames a second at most; 0 runs as fast as it can (benchmarks).</param>
    public RaylibHost(int width, int height, string title, int frameCap = 60)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        // No multisampling: on the software renderer it costs several milliseconds a frame.
        RL.SetConfigFlags(ConfigFlags.ResizableWindow | (frameCap > 0 ? ConfigFlags.VSyncHint : 0));
        RL.InitWindow(width, height, title);
        // Escape is the game's back key, not a way out.
        RL.SetExitKey(KeyboardKey.Null);
        RL.SetTargetFPS(frameCap);
    }

    /// <summary>
    /// Draws one frame of a plain colour at once, so the window is not black while the game gets ready to
    /// draw its first scene.
    /// </summary>
    public void ShowPlainFrame(Color colour)
    {
        RL.BeginDrawing();
        RL.ClearBackground(OverlayRenderer.ToRaylib(colour));
        RL.EndDrawing();
    }

    /// <summary>What the last frame's scene drawing cost.</summary>
    public RenderStats Stats => scene.Stats;

    public override double RealTime => RL.GetTime();
    public override int ScreenWidth => RL.GetScreenWidth();
    public override int ScreenHeight => RL.GetScreenHeight();
    public override bool IsHeadless => false;
    public override bool CloseRequested => RL.WindowShouldClose();

    public override bool FullScreen
    {
        get => RL.IsWindowFullscreen();
        set { if (value != RL.IsWindowFullscreen()) RL.ToggleFullscreen(); }
    }

    public override void BeginFrame()
    {
        runtime ??= EngineRuntime.Current;
        var focused = RL.IsWindowFocused();
        if (focused != wasFocused) { wasFocused = focused; runtime.SendApplicationFocus(focused); }
        var minimised = RL.IsWindowMinimized();
        if (minimised != wasMinimised) { wasMinimised = minimised; runtime.SendApplicationPause(minimised); }
        if (RL.IsKeyPressed(KeyboardKey.F11)) RL.ToggleFullscreen();
    }

    public override void PollInput(InputState state) => input.Poll(state);

    public override void Render(EngineRuntime rt)
    {
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color(24, 28, 36, 255));
        var t0 = Stopwatch.GetTimestamp();
        scene.Draw(rt);
        var t1 = Stopwatch.GetTimestamp();
        canvases.Draw(rt);
        var t2 = Stopwatch.GetTimestamp();
        overlay.Draw(rt);
        var t3 = Stopwatch.GetTimestamp();
        var shot = rt.ConsumeScreenshotRequest();
        if (shot is not null) SaveScreenshot(shot);
        if (rt.PendingScreenReads.Count > 0) ReadScreen(rt.PendingScreenReads);
        RL.EndDrawing();
        var t4 = Stopwatch.GetTimestamp();
        var stats = scene.Stats;
        stats.SceneMs = Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds;
        stats.CanvasMs = Stopwatch.GetElapsedTime(t1, t2).TotalMilliseconds;
        stats.OverlayMs = Stopwatch.GetElapsedTime(t2, t3).TotalMilliseconds;
        stats.PresentMs = Stopwatch.GetElapsedTime(t3, t4).TotalMilliseconds;
        audio.Update(rt);
    }

    private static void SaveScreenshot(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Drawing is batched; flush it so the picture holds the whole frame.
            Rlgl.DrawRenderBatchActive();
            var img = RL.LoadImageFromScreen();
            var ok = RL.ExportImage(img, path);
            RL.UnloadImage(img);
            if (ok) Log.Info("Screenshot saved: " + path);
            else Log.Error("Screenshot could not be written: " + path);
        }
        catch (Exception e) { Log.Error("Screenshot failed: " + e.Message); }
    }

    /// <summary>Reads the drawn frame back into a texture, flipped so that row 0 is the bottom, for every read asked for.</summary>
    private static unsafe void ReadScreen(IReadOnlyList<Rendering.ScreenRead> reads)
    {
        try
        {
            Rlgl.DrawRenderBatchActive();
            var img = RL.LoadImageFromScreen();
            var colors = RL.LoadImageColors(img);
            int w = img.Width, h = img.Height;
            var picture = new Rendering.Texture2D(w, h);
            var pixels = picture.RawPixels;
            for (var y = 0; y < h; y++)
                for (var x = 0; x < w; x++)
                {
                    var c = colors[(h - 1 - y) * w + x];
                    pixels[y * w + x] = new Color32(c.R, c.G, c.B, 255);
                }
            RL.UnloadImageColors(colors);
            RL.UnloadImage(img);
            picture.Apply();
            foreach (var read in reads) read.Complete(picture);
        }
        catch (Exception e) { Log.Error("Reading the screen failed: " + e.Message); }
    }

    public override void Shutdown()
    {
        audio.Unload();
        overlay.Unload();
        canvases.Unload();
        scene.Unload();
        if (RL.IsWindowReady()) RL.CloseWindow();
    }
}
