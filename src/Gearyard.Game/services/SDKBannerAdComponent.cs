namespace Gearyard.Game;

/// <summary>
/// On a screen that wants a banner: asks for the network banner when the screen starts, closes it when the
/// screen goes, and with <see cref="VorbinBannerOption.ForceVorbinBanner"/> hands its slot to the house banner.
/// </summary>
public class SDKBannerAdComponent : SDKComponent
{
    public enum VorbinBannerOption
    {
        None = 0,
        ForceVorbinBanner = 1,
    }

    /// <summary>Closing destroys the network banner and preloads a hidden one, instead of only hiding it.</summary>
    public bool destroyToClose;
    public VorbinBannerOption vorbinBannerOption = VorbinBannerOption.None;
    public BannerShowOptions ShowOption = new();

    private static readonly RunLocal<bool> initBanner = new(() => false);

    /// <summary>Some component has already asked for a banner in this run.</summary>
    public static bool hasInitBanner
    {
        get => initBanner.Value;
        set => initBanner.Value = value;
    }

    /// <summary>A network banner with exactly this screen's options is loaded.</summary>
    public bool isBannerAdReadyFlag => SDKManager.Instance().IsBannerAdReady(ShowOption);

    protected override void Start() => LoadBannerAd();

    protected override void Update()
    {
        if (vorbinBannerOption == VorbinBannerOption.ForceVorbinBanner || SDKManager.Instance().CheckIfEnableCashAd_Banner()) return;
        CloseBanner();
        vorbinBannerOption = VorbinBannerOption.ForceVorbinBanner;
        LoadBannerAd();
    }

    protected override void OnDisable() => CloseBanner();

    public override void FreashData()
    {
        if (SDKManager.Instance().isCashBannerOpen) LoadBannerAd();
        else CloseBanner();
    }

    public void LoadBannerAd()
    {
        var facade = SDKManager.Instance();
        if (facade == null) return;
        if (vorbinBannerOption != VorbinBannerOption.ForceVorbinBanner && !facade.CheckIfEnableCashAd_Banner())
            vorbinBannerOption = VorbinBannerOption.ForceVorbinBanner;
        if (hasInitBanner && isBannerAdReadyFlag)
        {
            facade.ShowBannerAd(ShowOption);
        }
        else
        {
            hasInitBanner = true;
            facade.LoadBannerAd(ShowOption, false);
        }
        facade.AddSpecialVorbinBannerOptionComponent(this);
    }

    public void CloseBanner()
    {
        var facade = SDKManager.UnsafeInstance;
        if (facade == null) return;
        if (destroyToClose)
        {
            facade.DestroyBannerAd();
            facade.LoadBannerAd(ShowOption, true);
        }
        else facade.HideBannerAd();
        facade.RemoveSpecialVorbinBannerOptionComponent(this);
    }
}
