/*
 * Checks when the network banner is loaded, shown and hidden as screens and dialogs come and go. A
 * screen component asks for a position and size, and CashAdsManagers reuses the loaded banner if
 * its options match or loads another. Lock holders keep a wanted banner hidden until they let go.
 * Ads gives the calls and visibility, while Overlay gives the rectangles drawn. The facade starts
 * first, and the tests then step frames or wait, because loads are answered later.
 */
using Gearyard.Engine.Services;
using VorbinSystem;

namespace Gearyard.Game.Tests.Services;

public class BannerTests : ServicesTest
{
    private SDKBannerAdComponent Screen(AdBannerPosition position, VorbinBannerType size)
    {
        // The options are set after AddComponent, so the component has to read them on a later
        // frame; callers step the clock before they look at the banner.
        var banner = new GameObject("Screen").AddComponent<SDKBannerAdComponent>();
        banner.ShowOption = new BannerShowOptions(position, size);
        return banner;
    }

    private bool DrawnAt(AdBannerPosition position, AdBannerSize size)
    {
        // The expected rectangle comes from AdLayout too, so a match proves the chosen size and
        // edge, not the layout arithmetic.
        var r = AdLayout.BannerRect(size, position, Gearyard.Engine.Screen.width, Gearyard.Engine.Screen.height);
        return Overlay.Commands.Any(c => c.Kind == OverlayCommandKind.Rect && c.Rect == r);
    }

    /// <summary>A screen with the loaded banner's options shows it at once, with no new load.</summary>
    private void NextScreenShowsTheLoadedBanner(AdBannerPosition position, VorbinBannerType size)
    {
        // Counted before the screen exists: an unchanged count afterwards shows that the loaded
        // banner was reused.
        var loads = Ads.CountCalls("LoadBanner");
        Screen(position, size);
        Frames(2);
        Assert.True(Ads.BannerVisible);
        Assert.Equal(loads, Ads.CountCalls("LoadBanner"));
    }

    private static BannerToggler Dialog(string name)
    {
        var go = new GameObject(name);
        // The object stays inactive until both flags are set, because the toggler acts on them
        // when it is enabled. Activating the object is what takes the lock.
        go.SetActive(false);
        var t = go.AddComponent<BannerToggler>();
        t.autoLockBanner = true;
        t.autoUnLockBanner = true;
        go.SetActive(true);
        return t;
    }

    [Fact]
    public void The_start_up_banner_loads_hidden_and_a_screen_with_its_options_shows_it_at_once()
    {
        StartFacade();
        WaitUntil(() => CashAdsManagers.bannerLoaded, "the start-up banner loaded");
        Assert.False(Ads.BannerVisible);
        // Loaded and wanted are separate states: no screen has asked yet, so the banner waits
        // hidden.
        Assert.False(CashAdsManagers.isBannerWantShowNow);
        NextScreenShowsTheLoadedBanner(AdBannerPosition.TOP, VorbinBannerType.SmartBanner);
        Assert.True(DrawnAt(AdBannerPosition.TOP, AdBannerSize.Smart));
    }

    [Fact]
    public void A_screen_with_other_options_reloads_the_banner_at_its_own_edge_and_size()
    {
        StartFacade();
        WaitUntil(() => CashAdsManagers.bannerLoaded, "the start-up banner loaded");

        Screen(AdBannerPosition.BOTTOM, VorbinBannerType.Banner);
        WaitUntil(() => Ads.BannerVisible, "the new banner shown");

        // The start-up banner is a smart one at the top, so both options differ here and a new
        // load is needed.
        Assert.Equal("LoadBanner(Banner,BOTTOM)", Ads.Calls.Last(c => c.StartsWith("LoadBanner", StringComparison.Ordinal)));
        Frames(1);
        Assert.True(DrawnAt(AdBannerPosition.BOTTOM, AdBannerSize.Banner));
        Assert.Equal(AdBannerPosition.BOTTOM, CashAdsManagers.preBannerPosition);
    }

    [Fact]
    public void A_dialog_that_locks_the_banner_hides_it_while_open_and_it_comes_back_when_the_dialog_closes()
    {
        StartFacade();
        Screen(AdBannerPosition.TOP, VorbinBannerType.SmartBanner);
        WaitUntil(() => Ads.BannerVisible, "the banner shown");

        var dialog = Dialog("Dialog");
        Frames(1);
        Assert.False(Ads.BannerVisible);
        // The wish survives the lock, which lets the banner return on unlocking without the screen
        // asking again.
        Assert.True(CashAdsManagers.isBannerWantShowNow);

        dialog.gameObject.SetActive(false);
        Frames(1);
        Assert.True(Ads.BannerVisible);
    }

    [Fact]
    public void A_banner_asked_for_while_locked_loads_hidden_and_stays_hidden()
    {
        StartFacade();
        Dialog("Dialog");
        Screen(AdBannerPosition.BOTTOM, VorbinBannerType.SmartBanner);
        Seconds(1);
        // A lock holds back the showing, not the loading, so the banner is ready when the lock
        // goes.
        Assert.True(CashAdsManagers.bannerLoaded);
        Assert.False(Ads.BannerVisible);
    }

    [Fact]
    public void A_lock_holder_destroyed_without_unlocking_no_longer_keeps_the_banner_hidden()
    {
        StartFacade();
        Screen(AdBannerPosition.TOP, VorbinBannerType.SmartBanner);
        WaitUntil(() => Ads.BannerVisible, "the banner shown");
        var left = new GameObject("Left");
        var other = new GameObject("Other");
        SDKManager.LockBanner(left);
        SDKManager.LockBanner(other);
        // Locking twice with the same holder adds one entry, so the list holds two and one unlock
        // is enough to release this holder.
        SDKManager.LockBanner(other);
        Assert.Equal(2, CashAdsManagers.Instance().lockBannerItems.Count);

        // This holder never unlocks. Its entry must stop counting once the object is destroyed, or
        // the unlock of the other holder would leave the banner hidden for good.
        EngineObject.DestroyImmediate(left);
        SDKManager.UnLockBanner(other);
        Frames(1);

        Assert.True(Ads.BannerVisible);
    }

    [Fact]
    public void A_failed_banner_load_clears_the_loaded_flag_and_is_tried_again()
    {
        StartFacade("banner=fail:2");
        Screen(AdBannerPosition.TOP, VorbinBannerType.SmartBanner);
        WaitUntil(() => Ads.BannerVisible, "the banner shown after two failures");
        // Two failures and one success make three loads at least; other requests may add more, so
        // the count is a lower bound.
        Assert.True(Ads.CountCalls("LoadBanner") >= 3);
    }

    [Fact]
    public void A_screen_that_closes_with_destroy_leaves_a_hidden_banner_of_the_same_options_for_the_next_screen()
    {
        StartFacade();
        var first = Screen(AdBannerPosition.BOTTOM, VorbinBannerType.Banner);
        first.destroyToClose = true;
        WaitUntil(() => Ads.BannerVisible, "the banner shown");

        // Disabling the component closes the screen. The banner goes within the call, and a hidden
        // one with the same options is loaded for the next screen.
        first.enabled = false;
        Assert.False(Ads.BannerVisible);
        WaitUntil(() => CashAdsManagers.bannerLoaded, "the hidden banner loaded");
        Assert.False(Ads.BannerVisible);
        NextScreenShowsTheLoadedBanner(AdBannerPosition.BOTTOM, VorbinBannerType.Banner);
    }

    [Fact]
    public void Server_switching_network_banners_off_hands_the_slot_to_the_house_banner()
    {
        StartFacade();
        var screen = Screen(AdBannerPosition.TOP, VorbinBannerType.SmartBanner);
        Frames(2);
        // The flag changes while the screen is already up, so the component has to notice it on a
        // later frame, not only when it starts.
        VorbinSystemManagers.Instance().vorbinFlag.enable_cash_ad_banner = "off";
        Frames(2);

        Assert.Equal(SDKBannerAdComponent.VorbinBannerOption.ForceVorbinBanner, screen.vorbinBannerOption);
        Assert.True(SDKManager.Instance().specialVorbinBannerOptionBanenr == screen.gameObject);
        // The screen's own object holds the lock, which is what keeps the network banner from
        // showing in the slot given to the house banner.
        Assert.Contains(screen.gameObject, CashAdsManagers.Instance().lockBannerItems);
        Seconds(1);
        Assert.False(Ads.BannerVisible);
    }
}
