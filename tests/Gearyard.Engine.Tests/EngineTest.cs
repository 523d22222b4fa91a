using Gearyard.Engine.Hosting;

namespace Gearyard.Engine.Tests;

/// <summary>Each test gets a fresh headless runtime with a manual 60 Hz clock and in-memory preferences.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly EngineRuntime Runtime;
    protected readonly HeadlessHost Host;
    protected readonly LogCapture Logs;

    protected EngineTest()
    {
        Log.ToConsole = false;
        Runtime = EngineRuntime.StartHeadless();
        Host = Runtime.Headless!;
        Logs = Log.Capture();
    }

    protected void Frames(int n) => Runtime.RunFrames(n);

    public virtual void Dispose()
    {
        Logs.Dispose();
        Runtime.Shutdown();
    }
}
