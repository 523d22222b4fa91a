using System.Numerics;
using Gearyard.Engine.Devices;
using Gearyard.Engine.Scenes;

namespace Gearyard.Engine.Services;

/// <summary>
/// The platform's outside services for one runtime: the ad network, the analytics service, the link opener,
/// the device answers and the install checks. Made on first use with the desktop stand-ins (the ad settings read from the data
/// folder, the environment and the command line); tests may put their own in before the game asks.
/// Early in each frame it delivers the stand-ins' due events and reads the clicks on their ads. A full-window
/// ad covers the game as it covers the app on a phone: while it shows, the game's clock stands still (scaled
/// and unscaled; the ad's own countdown runs on real time) and the game hears the application pause, true
/// when the ad opens and false when it closes.
/// </summary>
public sealed class PlatformServices : EngineSystem
{
    private IAdMediationSdk? ads;
    private IAnalyticsSdk? analytics;
    private IUrlOpener? urls;
    private IDeviceInfo? device;
    private IInstalledApps? installedApps;
    private GameObject? overlayObject;
    private bool raiseOverlay;
    private AdShowKind lastShowing;
    private bool swallowUntilRelease;
    private bool covered;

    public PlatformServices()
    {
        SceneManager.sceneLoaded += (_, _) => raiseOverlay = true;
    }

    /// <summary>The current runtime's services.</summary>
    public static PlatformServices Current => EngineRuntime.Current.GetSystem<PlatformServices>();

    public override int Order => -100;

    public IAdMediationSdk Ads
    {
        get => ads ??= new LocalAdNetwork(AdNetworkSettings.Load(Application.persistentDataPath), RealTime);
        set => ads = value;
    }

    public IAnalyticsSdk Analytics
    {
        get => analytics ??= MakeAnalytics();
        set => analytics = value;
    }

    public IUrlOpener Urls
    {
        get => urls ??= new LocalUrlOpener(launch: !EngineRuntime.Current.Host.IsHeadless);
        set => urls = value;
    }

    public IDeviceInfo Device
    {
        get => device ??= new LocalDeviceInfo();
        set => device = value;
    }

    public IInstalledApps InstalledApps
    {
        get => installedApps ??= LocalInstalledApps.FromFile(Path.Combine(Application.persistentDataPath, LocalInstalledApps.FileName));
        set => installedApps = value;
    }

    /// <summary>The stand-in network when it is the one in use.</summary>
    public LocalAdNetwork? LocalAds => Ads as LocalAdNetwork;
    public LocalAnalytics? LocalAnalytics => Analytics as LocalAnalytics;
    public LocalUrlOpener? LocalUrls => Urls as LocalUrlOpener;

    private static double RealTime() => Time.realtimeSinceStartupAsDouble;

    private static LocalAnalytics MakeAnalytics()
    {
        var settings = AdNetworkSettings.Load(Application.persistentDataPath);
        return new LocalAnalytics(Path.Combine(Application.persistentDataPath, Services.LocalAnalytics.FileName), RealTime)
        {
            CheckResult = settings.AnalyticsAvailable ? AnalyticsDependencyStatus.Available : AnalyticsDependencyStatus.UnavailableOther,
            CheckDelay = settings.AnalyticsCheckDelay,
        };
    }

    /// <summary>A full-window ad covers the game.</summary>
    public override bool HoldsGameClock => ads is LocalAdNetwork l && l.Showing != AdShowKind.None;

    internal bool BlocksInput => (ads is LocalAdNetwork l && l.Showing != AdShowKind.None) || swallowUntilRelease;

    internal bool BlocksPoint(Vector2 screenPoint)
    {
        if (BlocksInput) return true;
        if (ads is not LocalAdNetwork l || !l.BannerVisible) return false;
        var p = new Vector2(screenPoint.X, Screen.height - screenPoint.Y);
        return AdLayout.BannerRect(l.BannerSize, l.BannerPosition, Screen.width, Screen.height).Contains(p);
    }

    public override void EarlyUpdate()
    {
        (analytics as LocalAnalytics)?.Tick();
        (urls as LocalUrlOpener)?.Tick();
        if (ads is not LocalAdNetwork local) return;
        local.Tick();
        FollowCover(local);
        ReadClicks(local);
        KeepOverlay(local);
    }

    /// <summary>An ad asked for during the frame is told as a pause before the next frame.</summary>
    public override void EndOfFrame()
    {
        if (ads is LocalAdNetwork local) FollowCover(local);
    }

    private void FollowCover(LocalAdNetwork local)
    {
        var now = local.Showing != AdShowKind.None;
        if (now == covered) return;
        covered = now;
        EngineRuntime.Current.SendApplicationPause(now);
    }

    private void ReadClicks(LocalAdNetwork local)
    {
        if (swallowUntilRelease && !Input.GetMouseButton(0)) swallowUntilRelease = false;
        if (!Input.GetMouseButtonDown(0)) return;
        float w = Screen.width, h = Screen.height;
        var m = Input.mousePosition;
        var p = new Vector2(m.X, h - m.Y);
        if (local.Showing != AdShowKind.None)
        {
            swallowUntilRelease = true;
            if (AdLayout.CloseButtonRect(w, h).Contains(p)) local.Close();
            else if (AdLayout.AdBodyRect(w, h).Contains(p)) local.ClickAd();
            return;
        }
        if (local.BannerVisible && AdLayout.BannerRect(local.BannerSize, local.BannerPosition, w, h).Contains(p))
        {
            swallowUntilRelease = true;
            local.ClickBanner();
        }
    }

    /// <summary>
    /// The overlay draws in the order components were made; it is made again after each scene load and
    /// when a full-window ad starts, so it draws over what the scene draws.
    /// </summary>
    private void KeepOverlay(LocalAdNetwork local)
    {
        var wanted = local.BannerVisible || local.Showing != AdShowKind.None;
        if (local.Showing != AdShowKind.None && lastShowing == AdShowKind.None) raiseOverlay = true;
        lastShowing = local.Showing;
        if (!wanted) return;
        if (overlayObject != null && !raiseOverlay) return;
        raiseOverlay = false;
        if (overlayObject != null) EngineObject.DestroyImmediate(overlayObject);
        overlayObject = new GameObject(nameof(AdOverlay));
        overlayObject.AddComponent<AdOverlay>();
        EngineObject.DontDestroyOnLoad(overlayObject);
    }
}
