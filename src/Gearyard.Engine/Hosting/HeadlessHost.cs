using Gearyard.Engine.Devices;
using Gearyard.Engine.Rendering;

namespace Gearyard.Engine.Hosting;

/// <summary>No window, no sound; a manual clock that advances a fixed time each frame, so runs are repeatable.</summary>
public sealed class HeadlessHost : Host
{
    private double now;
    private int width = 1280, height = 720;

    /// <summary>Seconds the clock moves per frame.</summary>
    public double FrameTime { get; set; } = 1.0 / 60.0;
    public HeadlessInput Input { get; } = new();

    /// <summary>The screenshot files asked for, in order; nothing is drawn, so none is written.</summary>
    public List<string> ScreenshotRequests { get; } = new();

    public override double RealTime => now;
    public override int ScreenWidth => width;
    public override int ScreenHeight => height;

    public void SetScreenSize(int w, int h) { width = w; height = h; }

    /// <summary>Moves the clock on by one frame before each frame.</summary>
    public override void BeginFrame() => now += FrameTime;

    /// <summary>Moves the clock without running a frame (a long hitch, real time passing).</summary>
    public void Advance(double seconds) => now += seconds;

    /// <summary>Draws nothing: a screenshot is only noted, and a read of the screen gets a black picture.</summary>
    public override void Render(EngineRuntime runtime)
    {
        if (runtime.ConsumeScreenshotRequest() is { } path) ScreenshotRequests.Add(path);
        foreach (var read in runtime.PendingScreenReads) read.Complete(new Texture2D(width, height, Color.Black));
    }

    public override void PollInput(InputState state)
    {
        state.CopyFrom(Input.State);
        Input.State.mouseScroll = default;
        Input.State.typed = "";
    }
}
