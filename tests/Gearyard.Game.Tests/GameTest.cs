using Gearyard.Content;
using Gearyard.Engine.Hosting;

namespace Gearyard.Game.Tests;

/// <summary>A fresh headless runtime with the game's content registered, for runs of the real loop.</summary>
public abstract class GameTest : IDisposable
{
    protected readonly EngineRuntime Runtime;
    protected readonly HeadlessHost Host;
    protected readonly LogCapture Logs;

    protected GameTest()
    {
        Log.ToConsole = false;
        Runtime = EngineRuntime.StartHeadless(Options());
        Host = Runtime.Headless!;
        Logs = Log.Capture();
        GameContent.Register();
    }

    /// <summary>How the runtime is set up; a test that reads the saved file overrides this to keep preferences on disk.</summary>
    protected virtual RuntimeOptions Options() => RuntimeOptions.ForTests();

    protected void Frames(int n) => Runtime.RunFrames(n);

    /// <summary>Runs until the active scene has the name; fails the test if it never comes.</summary>
    protected void RunUntilScene(string name, int maxFrames = 3000)
        => Assert.True(Runtime.RunUntil(() => SceneManager.GetActiveScene().name == name, maxFrames),
            $"never reached scene '{name}', stuck in '{SceneManager.GetActiveScene().name}'");

    public virtual void Dispose()
    {
        Logs.Dispose();
        Runtime.Shutdown();
    }
}
