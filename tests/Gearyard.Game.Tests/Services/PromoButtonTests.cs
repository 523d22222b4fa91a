/*
 * Builds menu pieces in code, wakes or clicks them, and judges them by scale, active state, stored
 * counters and requested links. The ad item gate keeps its progress in Preferences, so a new
 * object goes on where the previous one stopped. The house-ad button depends on an
 * InterstitalHouseAdPanel that is already there and logs an error without one. Tests that open
 * more games or need a network ad start the facade first.
 */
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Services;

/// <summary>The house-ad, store-link and schedule pieces of the menus.</summary>
public class PromoButtonTests : ServicesTest
{
    [Fact]
    public void The_ad_item_gate_shows_once_after_each_entry_of_hidden_wakes_and_stays_on_the_last_entry()
    {
        var shown = new List<int>();
        for (var wake = 1; wake <= 16; wake++)
        {
            var go = new GameObject("AdItem");
            go.SetActive(false);
            var gate = go.AddComponent<BelvorItemShowCtrl>();
            // Set while the object is inactive, because the gate decides as it wakes.
            gate.showCount = new[] { 2, 5 };
            go.SetActive(true);
            // The gate hides by a zero scale and leaves the object active, so the active state
            // would tell nothing here.
            if (go.transform.localScale != Vector3.Zero) shown.Add(wake);
        }
        // Two hidden wakes, then wake 3 shows; five hidden, 4 to 8, then 9 shows; the last entry
        // repeats, so 10 to 14 are hidden and 15 shows.
        Assert.Equal(new[] { 3, 9, 15 }, shown);

        // A schedule shortened since its index was stored goes on with its last entry.
        Preferences.SetInt("AdIndex", 7);
        var late = new GameObject("Late");
        late.SetActive(false);
        late.AddComponent<BelvorItemShowCtrl>().showCount = new[] { 1 };
        late.SetActive(true);
        // Index 7 falls back to the one entry, 1. Wake 16 above was hidden and stored, so that
        // entry is already met and this wake shows.
        Assert.Equal(Vector3.One, late.transform.localScale);
    }

    [Theory]
    [InlineData("https://store.example.org/store/apps/details?id=org.gearyard.sample.quarryqueen", "market://details?id=org.gearyard.sample.quarryqueen")]
    [InlineData("market://details?id=org.gearyard.game", "market://details?id=org.gearyard.game")]
    public void A_store_link_button_opens_the_store_app_form(string link, string opened)
        => Assert.Equal(opened, OpenApp.StoreAppLink(link));

    [Fact]
    public void The_house_ad_button_opens_more_games_through_its_panel_and_says_when_there_is_none()
    {
        StartFacade();
        var button = new GameObject("HouseAd").AddComponent<InterstitalHouseAdPanelButton>();
        button.analyticsKeyWord = "title";
        button.OnPointerUp(new PointerEventData(null!));
        Assert.Contains(Logs.Errors, e => e.StartsWith("Null InterstitalHouseAdPanel", StringComparison.Ordinal));

        var panelGo = new GameObject("Panel");
        var panel = panelGo.AddComponent<InterstitalHouseAdPanel>();
        panel.itemRoot = new GameObject("Root");
        var notReady = new GameObject("NotReady");
        notReady.SetActive(false);
        panel.newGameNoReadyItems.Add(notReady);
        Frames(1);
        Assert.False(panel.itemRoot.activeSelf);
        button.OnPointerUp(new PointerEventData(null!));
        // No house ad is ready, so the click leaves the panel closed and goes to the more-games
        // page.
        Assert.False(panel.itemRoot.activeSelf);
        Assert.Equal(new[] { "https://gearyard.example.org/games" }, PlatformServices.Current.LocalUrls!.Requested);
        // One tap after two clicks: the first, made without a panel, ended in the error line and
        // was not counted.
        Assert.Equal(1, Preferences.GetInt("title tap times {0}"));

        var closed = 0;
        // Called directly, Show opens the panel even with no game ready and turns on the items
        // meant for that case.
        InterstitalHouseAdPanel.Show("", () => closed++, false, false);
        Assert.True(panel.itemRoot.activeSelf && notReady.activeSelf);
        panel.CloseNewGamesPanel();
        Assert.Equal((false, 1), (panel.itemRoot.activeSelf, closed));
    }

    [Fact]
    public void The_interstitial_state_button_follows_its_own_kind_when_asked_to()
    {
        StartFacadeUntil(f => f.IsInterstitialAdReady(), "a network interstitial");
        var go = new GameObject("State");
        var available = new GameObject("Available");
        var state = go.AddComponent<InterstitialAdStateButton>();
        state.availableStateItems.Add(available);
        state.adType = SDKManager.InterstitialAdsType.FullScreenInterstitialHouseAd;
        // Only a network interstitial is loaded. Held to its own full-screen house kind, the
        // button finds nothing available; with detection on, it accepts the kind that is ready.
        state.autoDetectAdStateAndChangeType = false;
        Frames(2);
        Assert.False(available.activeSelf);
        state.autoDetectAdStateAndChangeType = true;
        Frames(1);
        Assert.True(available.activeSelf);
    }
}
