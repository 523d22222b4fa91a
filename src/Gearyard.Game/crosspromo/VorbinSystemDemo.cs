/*
 * Drives the test screen's controls against the one live VorbinSystemManagers. Start fetches the
 * manager, and a second later InitItems fills each control from current state and then subscribes
 * its handler. The platform and bundle handlers store the new identity in the manager and run its
 * full start-up, while the banner handlers write into bannerAdItem's ShowOption and then close and
 * load that banner. The games list and the interstitial are reached through their own singletons,
 * so they need no InitItems.
 */
using System.Globalization;
using Gearyard.Engine.Services;
using Gearyard.Game;

namespace VorbinSystem;

/// <summary>
/// The cross-promo package's test screen: switches the store platform and the app identity the manager reports
/// (restarting it), culling of installed games, tries the start-up games list with and without its waiting
/// window, loads, hides and reconfigures a banner, shows a house interstitial and opens a mail link.
/// </summary>
public class VorbinSystemDemo : Behaviour
{
    public InputField? startHead;
    public InputField? targetEmail;
    public DropDownItem? bundleDrowDown;
    public InputField? bundleInput;
    public DropDownItem? platform;
    [NonSerialized] public VorbinSystemManagers? manager;
    public DropDownItem? bannerType;
    public DropDownItem? bannerPosition;
    public SDKBannerAdComponent? bannerAdItem;
    public Toggle? CullInstallFlagToggle;

    protected override void Start()
    {
        // Makes the manager if none exists yet, so opening this screen can be its first use.
        manager = VorbinSystemManagers.Instance();
        Tweening.DelayedCall(1f, () =>
        {
            // The screen may be destroyed within that second; a destroyed object compares equal to
            // null.
            if (this != null) InitItems();
        }).SetTarget(this);
    }

    /// <summary>
    /// Controls are optional. Start values are set before the listeners are added, so the first
    /// fill cannot call a handler and restart the manager.
    /// </summary>
    public void InitItems()
    {
        if (manager == null) return;
        if (platform != null)
        {
            platform.Init(manager.platform);
            platform.ValueChangeEvent.AddListener(ChangePlatform);
        }
        if (bundleDrowDown != null)
        {
            // The reported bundle may be missing from the prepared list; it is added so that it
            // can be selected.
            if (!bundleDrowDown.itemList.Contains(manager.bundle)) bundleDrowDown.itemList.Add(manager.bundle);
            bundleDrowDown.Init(manager.bundle);
            bundleDrowDown.ValueChangeEvent.AddListener(ChangeBundle);
        }
        if (bannerAdItem != null && bannerType != null)
        {
            bannerType.Init(bannerAdItem.ShowOption.Size);
            bannerType.ValueChangeEvent.AddListener(ChangeBannerType);
        }
        if (bannerAdItem != null && bannerPosition != null)
        {
            bannerPosition.Init(bannerAdItem.ShowOption.Position);
            bannerPosition.ValueChangeEvent.AddListener(ChangeBannerPosition);
        }
        if (CullInstallFlagToggle != null)
        {
            CullInstallFlagToggle.isOn = manager.cullInstalledGames;
            // Only stores the flag; unlike a platform or bundle change, it restarts nothing.
            CullInstallFlagToggle.onValueChanged.AddListener(manager.SetCullInstallFlag);
        }
    }

    public void ChangePlatform(DropDownItem evt)
    {
        // Text that does not parse leaves the platform alone. "Unknown" does parse, but the
        // manager's getter turns it into Android on the next read.
        if (manager == null || !Enum.TryParse<VorbinPlatformType>(evt.Value, out var value)) return;
        manager.platform = value;
        Init();
    }

    public void Init()
    {
        // Passing true discards the flag reply, so cross-promo is off until a new one arrives.
        if (manager != null) manager.Init(true);
    }

    public void ChangeBundle(DropDownItem evt) => ChangeBundle(evt.Value);

    public void ChangeBundle(string bundle)
    {
        if (manager == null) return;
        // Must be set before Init, which sends it with the flag request. Empty text falls back to
        // the application identifier.
        manager.bundle = bundle;
        manager.Init(true);
    }

    public void AddBundle()
    {
        if (bundleInput == null || bundleDrowDown == null) return;
        var text = bundleInput.text.Trim();
        if (text.Length > 0 && !bundleDrowDown.itemList.Contains(text)) bundleDrowDown.itemList.Add(text);
        // Passes the current value along with the longer list, so adding a bundle does not itself
        // choose it.
        bundleDrowDown.Init(bundleDrowDown.itemList, bundleDrowDown.Value);
    }

    public void ChangeBannerType(DropDownItem evt)
    {
        if (bannerAdItem == null || !Enum.TryParse<VorbinBannerType>(evt.Value, out var value)) return;
        bannerAdItem.ShowOption.Size = value;
        CheckReload();
    }

    public void ChangeBannerPosition(DropDownItem evt)
    {
        if (bannerAdItem == null || !Enum.TryParse<AdBannerPosition>(evt.Value, out var value)) return;
        bannerAdItem.ShowOption.Position = value;
        CheckReload();
    }

    /// <summary>
    /// Both banner option handlers end here, after storing their value; the old banner is closed
    /// before the new load.
    /// </summary>
    public void CheckReload()
    {
        HideBannerAd();
        ShowBannerAd();
    }

    public void ShowBannerAd()
    {
        if (bannerAdItem != null) bannerAdItem.LoadBannerAd();
    }

    public void HideBannerAd()
    {
        if (bannerAdItem != null) bannerAdItem.CloseBanner();
    }

    // ---------------------------------------------------------------- the start-up games list

    public void MoreGamesList_InitWithCheckTimeout()
    {
        var list = VorbinMoreGamesList.Instance();
        if (list == null) Log.Error("Null Vorbin MoreGames List");
        Log.Error("MoreGamesList_InitWithCheckTimeout");
        if (list != null) list.InitWithCheckTimeout(list.defaultMaxTimeout);
    }

    public void MoreGameList_ShowWithDelay()
    {
        // The timed wait is started before the list is asked to show, with forceTimeOut false.
        MoreGamesList_InitWithCheckTimeout();
        MoreGameList_ShowAndCheck(false);
    }

    public void MoreGameList_ShowAndCheck(bool forceTimeOut)
    {
        var list = VorbinMoreGamesList.Instance();
        if (list == null) Log.Error("Null Vorbin MoreGames List");
        var flag = forceTimeOut ? "True" : "False";
        Log.Error("MoreGameList_ShowAndCheck,  forceTimeOut" + flag);
        if (list == null) return;
        list.ShowAndCheck(() => ShowTip("Show MoreGameList With forceTimeOut:" + flag + " Success"),
            () => ShowTip("Show MoreGameList With forceTimeOut:" + flag + " Fail"), forceTimeOut, false, false);
    }

    public void ShowTip(string info) => MessageBox.ShowTip(info, "OK", MessageBox.CloseCurrent);

    public void SendEmail()
    {
        // A missing field counts as empty text. The head has to supply the scheme: "mailto:"
        // followed by the address gives a mail link.
        var link = (startHead != null ? startHead.text : "") + (targetEmail != null ? targetEmail.text : "");
        Log.Info("SendEmail:" + link + " --> Time " + Time.time.ToString(CultureInfo.InvariantCulture));
        PlatformServices.Current.Urls.Open(link);
    }

    public void ShowInterstitialAds()
    {
        var facade = SDKManager.Instance();
        if (facade != null) facade.ShowInterstitialAds(SDKManager.InterstitialAdsType.InterstitialHouseAd);
    }
}
