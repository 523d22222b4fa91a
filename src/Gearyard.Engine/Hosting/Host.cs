using Gearyard.Engine.Devices;

namespace Gearyard.Engine.Hosting;

/// <summary>
/// What the engine runs under: the clock, the window size, the device input and the drawing of a frame.
/// The desktop host has a window, a sound device and the real clock; the headless host has none of them.
/// </summary>
public abstract class Host
{
    /// <summary>Seconds since the host started; the engine derives every delta from it.</summary>
    public abstract double RealTime { get; }
    public virtual int ScreenWidth => 1280;
    public virtual int ScreenHeight => 720;
    public virtual bool IsHeadless => true;
    public virtual bool FullScreen { get; set; }

    /// <summary>True once the user closed the window.</summary>
    public virtual bool CloseRequested => false;

    /// <summary>Fills the device state of this frame.</summary>
    public abstract void PollInput(InputState state);

    /// <summary>Draws the frame (cameras, canvases, the overlay) and saves the screenshot the runtime asks for. Headless hosts draw nothing.</summary>
    public virtual void Render(EngineRuntime runtime) { }

    /// <summary>Called first in every frame, before the clock is read.</summary>
    public virtual void BeginFrame() { }

    /// <summary>Called once when the runtime shuts down.</summary>
    public virtual void Shutdown() { }
}
