using Gearyard.Engine.Services;
using Gearyard.Game;

namespace Gearyard.Game.Tests.Services;

/// <summary>A game run with the stand-in ad network set up from a settings text, and helpers to move real time.</summary>
public abstract class ServicesTest : GameTest
{
    protected LocalAdNetwork Ads = null!;

    /// <summary>
    /// Puts a stand-in network in (quick loads, short ads and every ask filled, unless the text says otherwise)
    /// and makes the facade.
    /// </summary>
    protected SDKManager StartFacade(string settings = "")
    {
        Ads = new LocalAdNetwork(AdNetworkSettings.Parse("delay=0.1 length=2 gap=0 " + settings), () => Time.realtimeSinceStartupAsDouble);
        PlatformServices.Current.Ads = Ads;
        var facade = SDKManager.Instance();
        Frames(1);
        return facade;
    }

    /// <summary>The facade, once <paramref name="ready"/> holds.</summary>
    protected SDKManager StartFacadeUntil(Func<SDKManager, bool> ready, string what, string settings = "")
    {
        var facade = StartFacade(settings);
        WaitUntil(() => ready(facade), what);
        return facade;
    }

    protected LocalAnalytics Analytics => PlatformServices.Current.LocalAnalytics!;

    protected void Seconds(double seconds) => Frames((int)Math.Ceiling(seconds * 60));

    /// <summary>Moves real time on to <paramref name="t"/> seconds since start, then runs one frame.</summary>
    protected void JumpTo(double t)
    {
        var left = t - Time.realtimeSinceStartupAsDouble - Host.FrameTime;
        if (left > 0) Host.Advance(left);
        Frames(1);
    }

    protected void WaitUntil(Func<bool> condition, string what, int maxFrames = 1200)
        => Assert.True(Runtime.RunUntil(condition, maxFrames), "never happened: " + what);

    public override void Dispose()
    {
        RatemeDialog.showYesNoDialog = null;
        RatemeDialog.showRatepanel = null;
        RatemeDialog.closeMessageBox = null;
        base.Dispose();
    }
}
