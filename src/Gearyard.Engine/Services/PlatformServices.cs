using System.Numerics;
using Gearyard.Engine.Devices;
using Gearyard.Engine.Scenes;

namespace Gearyard.Engine.Services;

/// <summary>
/// The platform's outside services for one runtime: the ad network, the analytics service, the link opener,
/// the device answers and the install checks. Made on first use with the desktop stand-ins (the ad settings
/// read from the data folder, the environment and the command line); tests may put their own in before the
/// game asks.
/// Early in each frame it delivers the stand-ins' due events and reads the clicks on their ads.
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
        if (ads is not LocalAdNetwork local) return;
        local.Tick();
        ReadClicks(local);
        KeepOverlay(local);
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
