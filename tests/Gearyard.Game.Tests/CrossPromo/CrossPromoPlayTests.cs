/*
 * Runs the game from its scenes and its ads facade while the cross-promo package talks to the
 * local server. One test goes from the splash to the garage with a working server, one lets the
 * flag requests fail, and one changes the server's switches for network ads. Scripted replies and
 * flags are set before SDKManager.Instance() is first called, because that starts the package and
 * its flag request.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The package in the real loop: the splash starts it, and the title and garage run on while it talks to its server.</summary>
public class CrossPromoPlayTests : CrossPromoTest
{
    /// <summary>
    /// Leaves out errors about an action asked for too early, which the start-up may log. The
    /// fragment has to match the logged text letter for letter.
    /// </summary>
    private IEnumerable<string> UnexpectedErrors => Logs.Errors.Where(e => !e.Contains("action bacause too early", StringComparison.Ordinal));

    [Fact]
    public void From_the_splash_the_flag_lists_media_and_statistics_come_and_go_while_the_game_plays_on()
    {
        Runtime.LoadSceneNow(SceneManager.GetBuildSceneName(0)!);
        Until(() => SceneManager.GetActiveScene().name == "Cover", "the title", 30);
        var manager = VorbinSystemManagers.Instance();
        // The two conditions finish separately: the banner needs its media, and the other games
        // come in a list of their own.
        Until(() => manager.IsVorbinBannerReady() && manager.unVorbinGames.Count > 0, "the lists and icons");
        Assert.True(SDKManager.Instance().CheckIfEnableMoregameInterstitial());
        Assert.Single(Server.StatisticsOf(ServerConnector.sendGameStartEventApi));
        Assert.True(File.Exists(Path.Combine(CacheDir, "0_101000.png")));

        // The featured game is marked as installed before the scene change, and by the time the
        // garage is up it must have left the featured list.
        Installed.Add(SampleCatalog.Featured[2].PackageId);
        Loading.LoadScene("Garage", "Loading");
        Until(() => SceneManager.GetActiveScene().name == "Garage", "the garage", 30);
        Assert.DoesNotContain(manager.vorbinGames, g => g.game_id == "G103");
        Settle();
        Assert.Empty(UnexpectedErrors);
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
    }

    [Fact]
    public void A_failing_server_leaves_the_game_as_it_is_with_cross_promo_off()
    {
        // Two replies for two attempts: the first fails with status 500, the second hangs until
        // the short time-out set below ends it.
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.ErrorStatus(500), ScriptedReply.Hanging());
        ServerConnector.requestTimeout = 0.3;
        var facade = SDKManager.Instance();
        Until(() => Logs.Messages.Count(m => m.Contains("RequestVorbinFlagFail:", StringComparison.Ordinal)) == 2, "both flag requests to fail");
        var manager = VorbinSystemManagers.Instance();
        Assert.False(manager.enableVorbin);
        // With no flag received, network ads stay allowed; only the house ads and the more-games
        // entry are off.
        Assert.True(facade.CheckIfEnableCashAd_Banner() && facade.CheckIfEnableCashAd_Interstitial() && facade.CheckIfEnableCashAd_RewardVideo());
        Assert.False(facade.IsInterstitialHouseAdReady());
        Assert.False(SDKManager.CheckMoreGameHadLoadVorbin(MoreGameDialogType.TapSperatorMoreGame));
        // Exactly two, so the package gives up after its second attempt.
        Assert.Equal(2, Server.CountRequests(ServerConnector.getGameVorbinFlagAPI));
    }

    [Fact]
    public void The_facade_follows_the_servers_network_ad_switches()
    {
        Server.Catalog.SetFlag("enable_cash_ad_interstitial", "off");
        // Both "off" and "0" must be read as switched off, while the banner's switch is left alone
        // and stays on.
        Server.Catalog.SetFlag("enable_cash_ad_rewardedvideo", "0");
        var facade = SDKManager.Instance();
        Until(() => VorbinSystemManagers.Instance().enableVorbin, "the flag");
        Assert.Equal((true, false, false), (facade.CheckIfEnableCashAd_Banner(), facade.CheckIfEnableCashAd_Interstitial(), facade.CheckIfEnableCashAd_RewardVideo()));
        // With its switch off, the facade must not report a reward ad as ready.
        Assert.False(facade.IsRewardAdReady());
    }
}
