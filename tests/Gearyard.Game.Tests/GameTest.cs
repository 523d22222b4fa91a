using Gearyard.Engine.Services;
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

    /// <summary>Interstitials fail to load, so none covers the game (the game's clock stands still behind one).</summary>
    protected static void NoInterstitials()
        => PlatformServices.Current.Ads = new LocalAdNetwork(AdNetworkSettings.Parse("interstitial=fail"), () => Time.realtimeSinceStartupAsDouble);

    /// <summary>Runs until the active scene has the name; fails the test if it never comes.</summary>
    protected void RunUntilScene(string name, int maxFrames = 3000)
        => Assert.True(Runtime.RunUntil(() => SceneManager.GetActiveScene().name == name, maxFrames),
            $"never reached scene '{name}', stuck in '{SceneManager.GetActiveScene().name}'");

    /// <summary>A finger press and release at the centre of the active control named <paramref name="name"/>.</summary>
    protected void Tap(string name)
    {
        var go = GameObject.Find(name);
        Assert.True(go != null, "no active control " + name);
        Tap(go!.transform);
    }

    /// <summary>A finger press and release at the centre of a control, a frame each.</summary>
    protected void Tap(Transform control)
    {
        var corners = new Vector3[4];
        ((RectTransform)control).GetWorldCorners(corners);
        var centre = new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2);
        Host.Input.MouseDown(centre);
        Frames(1);
        Host.Input.MouseUp(centre);
        Frames(1);
    }

    public virtual void Dispose()
    {
        Logs.Dispose();
        Runtime.Shutdown();
    }
}
