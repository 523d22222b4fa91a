using System.Diagnostics;
using Gearyard.Content;
using Gearyard.CrossPromoServer;
using Gearyard.Engine.Hosting;
using Gearyard.Engine.Networking;
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>
/// A game run whose cross-promo package talks to a real local server on a free loopback port, with its
/// preferences on disk in a folder of its own (so a test can restart the game and find them again).
/// </summary>
public abstract class CrossPromoTest : GameTest
{
    private readonly string dataDir = Path.Combine(Path.GetTempPath(), "gy-crosspromo-" + Guid.NewGuid().ToString("N"));
    protected readonly LocalCrossPromoServer Server;
    protected LocalInstalledApps Installed = new();

    protected CrossPromoTest()
    {
        Server = LocalCrossPromoServer.Start();
        Connect();
    }

    protected override RuntimeOptions Options() => new() { DataDirectory = dataDir, PersistPreferences = true, WriteLogFile = false };

    protected string DataDir => dataDir;

    protected string CacheDir => Path.Combine(dataDir, "cache", "cacheVorbin");

    private void Connect()
    {
        ServerConnector.Configure(Server.Address, Server.AppKey, Server.AppSecret);
        ServerConnector.requestTimeout = 5;
        PlatformServices.Current.InstalledApps = Installed;
    }

    /// <summary>Ends this run and starts the game again on the same data folder (the install stand-in keeps its games).</summary>
    protected void Restart()
    {
        EngineRuntime.Current.Shutdown();
        EngineRuntime.StartHeadless(Options());
        GameContent.Register();
        Connect();
    }

    /// <summary>The manager started the way the ads facade starts it: no location zone, the English language.</summary>
    protected VorbinSystemManagers StartManager()
    {
        var manager = VorbinSystemManagers.Instance();
        manager.Init("", "English");
        return manager;
    }

    protected VorbinSystemManagers StartManagerWithLists()
    {
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0 && manager.unVorbinGames.Count > 0, "the featured list and a page of other games");
        return manager;
    }

    /// <summary>Runs frames until the condition holds, waiting on transfers in flight (real time passes for the server, little for the game).</summary>
    protected void Until(Func<bool> condition, string what, double seconds = 10)
    {
        var web = EngineRuntime.Current.GetSystem<WebRequests>();
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed.TotalSeconds < seconds, "never happened: " + what);
            web.WaitForAnyDone(25);
            EngineRuntime.Current.RunFrame();
        }
    }

    /// <summary>Runs frames until nothing is in flight any more (and a few frames after, for follow-up requests).</summary>
    protected void Settle(double seconds = 10)
    {
        var web = EngineRuntime.Current.GetSystem<WebRequests>();
        var quiet = 0;
        Until(() => (web.InFlight == 0 ? ++quiet : quiet = 0) > 30, "the cross-promo traffic to settle", seconds);
    }

    /// <summary>Moves the clock on (real time for the package) and runs a frame.</summary>
    protected void Wait(double seconds)
    {
        EngineRuntime.Current.Headless!.Advance(seconds);
        EngineRuntime.Current.RunFrame();
    }

    public override void Dispose()
    {
        base.Dispose();
        if (EngineRuntime.HasCurrent) EngineRuntime.Current.Shutdown();
        Server.Dispose();
        try { Directory.Delete(dataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
