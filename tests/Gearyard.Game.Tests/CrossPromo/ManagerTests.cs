/*
 * Runs the manager's whole start against the local server: flag, featured list, pages of other
 * games, media, broadcasts and statistics. The flag comes first and decides whether the lists are
 * asked for; media follow the lists, and the ready checks turn true once files are in. Tests
 * change the catalogue, script replies or mark games as installed before starting the manager,
 * then run frames with Until or Settle and compare its state with the requests the server saw.
 * Scripted replies are used up one per request, after which the catalogue answers again.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class ManagerTests : CrossPromoTest
{
    private const string Flag = ServerConnector.getGameVorbinFlagAPI;
    private const string Featured = ServerConnector.getVorbinGameListAPI;
    private const string Page = ServerConnector.getUnVorbinGameListAPI;

    [Fact]
    public void The_default_set_up_gets_the_flag_the_lists_the_media_and_sends_the_start_statistics()
    {
        var manager = StartManager();
        // Before the flag arrives cross-promo is off while paid ads and interstitial positions are
        // allowed, so a slow server does not hold them back.
        Assert.False(manager.enableVorbin);
        Assert.True(manager.enableCashAd_Banner && manager.enableCashAd_Interstitial && manager.enableCashAd_RewardVideo);
        Assert.True(manager.CheckAllowInterstitialAd(InterstitialAdPosition.SplashScreen));

        Until(() => manager.IsVorbinBannerReady() && manager.unVorbinGames.Count > 0, "the featured games with their icons and a page of others");
        Assert.True(manager.enableVorbin && manager.enableOfferWall && manager.enableMoreGameInsterstitial);
        Assert.Equal(SampleCatalog.Featured.Select(g => g.Id), manager.vorbinGames.Select(g => g.game_id));
        Assert.Equal(6, manager.vorbinGamesCount);
        // The cached name starts with the number of the media type: 0 for an icon here, 4 for a
        // clip below.
        Assert.True(File.Exists(Path.Combine(CacheDir, "0_101000.png")));
        Until(() => manager.IsVorbinInterstitialReady() && manager.IsVorbinFullScreenInterstitialReady() && manager.IsVorbinVideoReady(), "the house-ad pictures and a clip");
        Assert.Contains(Directory.GetFiles(CacheDir), f => Path.GetFileName(f).StartsWith("4_", StringComparison.Ordinal));

        var start = Assert.Single(Server.StatisticsOf(ServerConnector.sendGameStartEventApi));
        Assert.Equal((SampleCatalog.Bundle, "0", DeviceInfo.GetUniqueIdentifier()), (start.Text("bundle"), start.Text("platform"), start.Text("device_id")));
        var install = Assert.Single(Server.StatisticsOf(ServerConnector.sendGameInstalledEventApi));
        Assert.Equal((SampleCatalog.OwnGameId, "Unknown", "English"), (install.Text("game_id"), install.Text("country"), install.Text("lang")));
        Assert.True(VorbinPreferences.hasSendInstalledEvent);
        Assert.Equal(new[] { "B1", "B2", "B3", "B4" }, manager.vorbinBroadcasts.result.Select(b => b.id));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void The_switches_and_interstitial_positions_follow_the_flag()
    {
        // Switch texts are trimmed and read without regard to case, so " OFF " and "0" both turn
        // off.
        Server.Catalog.SetFlag("enable_cash_ad_banner", " OFF ");
        Server.Catalog.SetFlag("enable_cash_ad_interstitial", "0");
        Server.Catalog.SetFlag("enable_cash_ad_rewardedvideo", " ON ");
        Server.Catalog.SetFlag("enable_interstitial_pos", "[2,5]");
        var manager = StartManager();
        Until(() => manager.enableVorbin, "the flag");
        Assert.Equal((false, false, true), (manager.enableCashAd_Banner, manager.enableCashAd_Interstitial, manager.enableCashAd_RewardVideo));
        // Tries positions 1 to 6; with [2,5] in the flag, 2 and 5 alone pass.
        var allowed = Enumerable.Range(1, 6).Where(p => manager.CheckAllowInterstitialAd((InterstitialAdPosition)p));
        Assert.Equal(new[] { 2, 5 }, allowed);
    }

    [Fact]
    public void With_cross_promo_off_the_lists_are_refused_at_home_but_statistics_and_broadcasts_go_out()
    {
        Server.Catalog.SetFlag("enable_promote_other", false);
        var manager = StartManager();
        // Waiting for something that does arrive shows the start has got this far; Settle then
        // gives a stray list request time to appear before zero is asserted.
        Until(() => manager.vorbinBroadcasts.ExplainedValueFlag, "the broadcasts");
        Settle();
        Assert.False(manager.enableVorbin);
        Assert.Equal(0, Server.CountRequests(Featured));
        // The manager refuses the list itself, so the reason is in the log and no request leaves.
        Assert.True(Logs.Contains("RequestVorbinListFail:Has Disable Vorbin"));
        Assert.Single(Server.StatisticsOf(ServerConnector.sendGameStartEventApi));
        Assert.False(manager.IsVorbinBannerReady());
        Assert.False(manager.hasLoadVorbinGameList);
    }

    /// <summary>
    /// Each row holds a label, the scripted replies, the requests expected and whether cross-promo
    /// ends up on. In the first row the 500 uses up the script, so the second request gets the real
    /// flag.
    /// </summary>
    public static TheoryData<string, ScriptedReply[], int, bool> FlagFailures => new()
    {
        { "one failure, then the flag", new[] { ScriptedReply.ErrorStatus(500) }, 2, true },
        { "two failures", new[] { ScriptedReply.ErrorStatus(500), ScriptedReply.HtmlPage() }, 2, false },
        { "2001 is not retried", new[] { ScriptedReply.WithCode("2001") }, 1, false },
        { "another code is", new[] { ScriptedReply.WithCode("1005"), ScriptedReply.WithCode("1005") }, 2, false },
    };

    [Theory]
    [MemberData(nameof(FlagFailures))]
    public void The_flag_is_asked_for_once_more_unless_the_failure_says_2001(string _, ScriptedReply[] replies, int requests, bool on)
    {
        Server.Script(Flag, replies);
        var manager = StartManager();
        Until(() => Server.CountRequests(Flag) >= requests, "the flag requests");
        // Until returns as soon as enough requests are in; settling before the exact count catches
        // one too many.
        Settle();
        Assert.Equal(requests, Server.CountRequests(Flag));
        Assert.Equal(on, manager.enableVorbin);
        Assert.Equal(requests > 1, Logs.Contains("Retry RequestVorbinFlagFromServer"));
        // Interstitials stay allowed with or without the flag, so a failing server does not cost
        // the game its ads.
        Assert.True(manager.CheckAllowInterstitialAd(InterstitialAdPosition.GameFail));
    }

    [Fact]
    public void An_app_the_server_does_not_know_gets_2001_and_asks_only_once()
    {
        var manager = VorbinSystemManagers.Instance();
        // Set before Init, so that the flag request carries the unknown bundle.
        manager.bundle = "org.example.unknown";
        manager.Init("", "English");
        Until(() => Logs.Contains("RequestVorbinFlagFail:"), "the refusal");
        Settle();
        Assert.Equal(1, Server.CountRequests(Flag));
    }

    [Fact]
    public void Without_a_server_nothing_is_sent_and_cross_promo_stays_off()
    {
        // Has to come before the start, since the manager begins its requests there.
        ServerConnector.Configure("", "", "");
        var manager = StartManager();
        // Thirty frames give a request the chance to leave before its absence is checked.
        Frames(30);
        Assert.Empty(Server.Requests);
        Assert.False(manager.enableVorbin);
        Assert.True(Logs.Contains("No cross-promo server is set; cross-promo stays off."));
        Assert.Empty(Logs.Errors);
    }

    /// <summary>
    /// Spaces inside the text go too: "Europe / Paris" becomes "Europe/Paris". A text of nothing
    /// but spaces counts as empty.
    /// </summary>
    [Theory]
    [InlineData("", "", "Unknown", "Unknown")]
    [InlineData("Europe / Paris", "Portuguese Brazil", "Europe/Paris", "PortugueseBrazil")]
    [InlineData("  ", "English", "Unknown", "English")]
    public void Zone_and_language_are_kept_without_spaces_and_unknown_when_empty(string zone, string language, string country, string lang)
    {
        // With no server set, Init just stores the values and the test needs no replies.
        ServerConnector.Configure("", "", "");
        var manager = VorbinSystemManagers.Instance();
        manager.Init(zone, language);
        Assert.Equal((country, lang, true), (manager.country, manager.lang, manager.hasSetCountryAndLang));
    }

    [Fact]
    public void The_install_statistic_goes_out_once_across_launches()
    {
        var manager = StartManager();
        // The stored mark must be set before the restart, or the second launch would rightly send
        // the statistic again.
        Until(() => VorbinPreferences.hasSendInstalledEvent, "the install statistic");
        Restart();
        manager = StartManager();
        Until(() => manager.enableVorbin, "the flag");
        Settle();
        Assert.Single(Server.StatisticsOf(ServerConnector.sendGameInstalledEventApi));
        // Two start statistics show that the second launch did report, so the single install entry
        // is no accident of silence.
        Assert.Equal(2, Server.StatisticsOf(ServerConnector.sendGameStartEventApi).Count);
    }

    [Fact]
    public void Special_games_make_the_featured_list_alone()
    {
        Server.Catalog.UseSpecialGames("G104", "G102");
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0, "the featured list");
        // The order is the one the server gives, G104 before G102, not that of the ids.
        Assert.Equal(new[] { "G104", "G102" }, manager.vorbinGames.Select(g => g.game_id));
    }

    [Fact]
    public void Installed_featured_games_are_replaced_by_other_games_with_their_media()
    {
        // Positions 1 and 3 are G102 and G104; they are marked before the start so that the first
        // list already meets them.
        Installed.Add(SampleCatalog.Featured[1].PackageId);
        Installed.Add(SampleCatalog.Featured[3].PackageId);
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count == 6, "the replacements");
        // The gaps are closed and the replacements, G201 and G202, join at the end. They are taken
        // from the first page of four others, which leaves G203 and G204 there.
        Assert.Equal(new[] { "G101", "G103", "G105", "G106", "G201", "G202" }, manager.vorbinGames.Select(g => g.game_id));
        // One request fetches the media of both replacements.
        Assert.Equal(1, Server.CountRequests(ServerConnector.getGameResourceListAPI));
        Assert.Equal(5, manager.vorbinGames[4].resources.Count);
        Assert.Equal("Dumpers & Diggers", manager.vorbinGames[5].name);
        Assert.Equal(new[] { "G203", "G204" }, manager.unVorbinGames.Select(g => g.game_id));
        Assert.DoesNotContain(manager.vorbinInterstitialGames, g => g.game_id is "G102" or "G104");
    }

    [Fact]
    public void Views_get_the_featured_list_and_pages_of_other_games_to_the_end()
    {
        var manager = StartManagerWithLists();
        var owner = new GameObject("ListView");
        List<VorbinResponseGameInfoAndResource>? featured = null;
        manager.GetVorbinGameInfos(owner, l => featured = l);
        // The list is already loaded, so the callback runs within the call and no frames are
        // needed.
        Assert.Equal(6, featured!.Count);
        // The view gets its own list object; adding or removing entries there leaves the manager's
        // list alone.
        Assert.NotSame(manager.vorbinGames, featured);

        var pages = new List<List<VorbinResponseGameInfoAndResource>?>();
        // The last argument is how many games the view already has: 4 brings G205 to G208, and 8
        // brings the remaining two.
        manager.GetUnVorbinGameInfos(owner, pages.Add, 4);
        Until(() => pages.Count > 0, "the second page");
        Assert.Equal(new[] { "G205", "G206", "G207", "G208" }, pages[0]!.Select(g => g.game_id));
        pages.Clear();
        manager.GetUnVorbinGameInfos(owner, pages.Add, 8);
        Until(() => pages.Count > 1, "the last page and the end mark");
        Assert.Equal(new[] { "G209", "G210" }, pages[0]!.Select(g => g.game_id));
        // After the last page a null follows as the end mark, so a view's callback must accept
        // null.
        Assert.Null(pages[1]);
        Assert.True(manager.HasReachUnVorbinListEnd());
        Assert.Equal("Airport Tug", manager.GetGameInfoFromAllGameList("G210")!.name);

        var gone = new GameObject("GoneView");
        var calls = 0;
        manager.GetUnVorbinGameInfos(gone, _ => calls++, -1);
        // The owner is gone before the next frame, and a callback whose owner was destroyed is
        // dropped, not called.
        EngineObject.DestroyImmediate(gone);
        Frames(2);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void A_server_whose_pages_never_end_and_hold_nothing_usable_is_not_paged_for_ever()
    {
        // A game without an icon is not kept, so the list stays empty and the manager asks for the
        // next page by itself.
        var unusable = "{\"code\":\"0000\",\"games\":[{\"game_id\":\"X\",\"name\":\"No icon\",\"resources\":[]}]}";
        // Fifty replies outlast the limit, so it is the manager that stops and not the script that
        // runs out.
        Server.Script(Page, Enumerable.Repeat(ScriptedReply.RawText(unusable), 50).ToArray());
        var manager = StartManager();
        Until(() => Logs.Contains("pages in a row asked for by themselves"), "the pager to stop");
        Settle();
        // The first page plus the automatic ones up to the limit.
        Assert.Equal(1 + manager.maxAutoPagesInARow, Server.CountRequests(Page));
        Assert.Empty(manager.unVorbinGames);
        var pages = new List<List<VorbinResponseGameInfoAndResource>?>();
        manager.GetUnVorbinGameInfos(new GameObject("ListView"), pages.Add, 0);
        // A view that asks afterwards is given neither a page nor the end mark.
        Assert.Empty(pages);
    }

    [Fact]
    public void Views_waiting_for_the_featured_list_get_it_also_when_the_page_request_fails()
    {
        Server.Script(Page, ScriptedReply.ErrorStatus(500));
        // The delay keeps the featured list on its way while the view below registers, so the view
        // really has to wait.
        Server.Script(Featured, ScriptedReply.Delayed(0.2));
        var manager = StartManager();
        Until(() => manager.enableVorbin, "the flag");
        List<VorbinResponseGameInfoAndResource>? featured = null;
        manager.GetVorbinGameInfos(new GameObject("StartUpList"), l => featured = l);
        Until(() => Logs.Contains("RequestUnVorbinListFail:"), "the failed page");
        // Checked as soon as the page failure is logged: the list must have reached the view by
        // then and not hang on the page.
        Assert.Equal(6, featured!.Count);
    }

    [Fact]
    public void Installed_games_leave_the_lists_at_the_next_scene_change()
    {
        var manager = StartManagerWithLists();
        Installed.Add(SampleCatalog.Featured[0].PackageId);
        // Installing alone changes nothing; G101 is still first until the scene changes, so a list
        // on screen is not altered under the player.
        Frames(5);
        Assert.Equal("G101", manager.vorbinGames[0].game_id);
        SceneManager.LoadScene(Gearyard.Content.CrossPromoCacheScene.Name);
        Frames(3);
        Assert.DoesNotContain(manager.vorbinGames, g => g.game_id == "G101");
        // One clean-up pass, which found six games and removed one.
        Assert.Single(Logs.Messages, m => m.Contains("CheckAndRemoveInstallGames : vorbinGames.count:(6), target Remove Count:(1)", StringComparison.Ordinal));
        // The same pass clears broadcasts as well as games.
        Assert.DoesNotContain(manager.vorbinBroadcasts.result, b => b.id == "B3");
    }

    [Fact]
    public void Broadcasts_are_offered_in_turn_and_a_media_only_one_once_its_picture_is_there()
    {
        var manager = StartManager();
        Until(() => manager.vorbinBroadcasts.ExplainedValueFlag, "the broadcasts");
        // Null as the previous broadcast starts from the first; passing the last one shown gives
        // the next, and after B4 the turn goes back to B1.
        var b1 = manager.GetVorbinBroadcastInfo(null, null)!;
        Assert.Equal("B1", b1.id);
        Assert.Equal("B2", manager.GetVorbinBroadcastInfo(b1, null)!.id);
        // With the type filter the answer is null until the picture is loaded, so callers must
        // expect null and ask again.
        Until(() => manager.GetVorbinBroadcastInfo(null, new[] { VorbinBroadcastType.MediaOnly }) is not null, "the picture of the media-only broadcast");
        var last = manager.vorbinBroadcasts.result[^1];
        Assert.Equal("B4", last.id);
        Assert.Equal("B1", manager.GetVorbinBroadcastInfo(last, null)!.id);
        // Broadcast pictures share the cache folder; the prefix 101 is their media type.
        Assert.True(File.Exists(Path.Combine(CacheDir, "101_news_summer.png")));
    }

    [Fact]
    public void The_house_banner_stays_hidden_while_locked_and_comes_back_with_the_last_lock()
    {
        var manager = StartManager();
        Until(() => manager.IsVorbinBannerReady(), "a banner game");
        var screen = new GameObject("FullScreenPanel");
        // A lock is held in the name of an object, and the same object must be passed to release
        // it.
        VorbinSystemManagers.LockBanner(screen);
        manager.ShowBannerAd(new VorbinBannerShowOptions(VorbinBannerPosition.Botton, VorbinBannerType.SmartBanner));
        // A show request under a lock still creates the banner item but leaves it inactive.
        Assert.False(manager.BannerItem!.gameObject.activeSelf);
        Assert.False(VorbinSystemManagers.IsInShowingBanner());
        // The options of the refused request are kept, which lets the banner return later without
        // a second call.
        Assert.Equal("Botton,SmartBanner", VorbinSystemManagers.GetOptionsInfo(VorbinSystemManagers.preBannerShowOptions));
        VorbinSystemManagers.UnLockBanner(screen);
        // Releasing the lock shows the banner at once, with no frame in between.
        Assert.True(manager.BannerItem!.gameObject.activeSelf);
        Assert.True(VorbinSystemManagers.IsInShowingBanner());
        manager.HideBannerAd();
        Assert.False(VorbinSystemManagers.IsInShowingBanner());
    }
}
