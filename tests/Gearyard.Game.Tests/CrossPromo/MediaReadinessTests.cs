/*
 * Runs the cross-promo manager against a test server whose replies can be delayed, scripted or
 * changed, and judges it by loader states, cache files and the server's own request counts. Each
 * test starts a manager, waits with Until for the lists and then for the media it needs. Tests
 * about a second start call Restart and must take a new manager afterwards, while the cache folder
 * carries over. Counting requests is what separates a medium read from disk from one downloaded
 * again.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

public class MediaReadinessTests : CrossPromoTest
{
    /// <summary>
    /// Requests to this path are counted to tell how often the lists were fetched.
    /// </summary>
    private const string Featured = ServerConnector.getVorbinGameListAPI;

    /// <summary>
    /// Indexes the game list directly, so callers first wait until it is filled. The result is null
    /// while no loader exists, which the "is { state: … }" patterns treat as not there yet.
    /// </summary>
    private static VorbinResourceInfoLoader? IconLoader(VorbinSystemManagers manager, int game)
        => manager.GetResourceLoader(false, manager.vorbinGames[game].GetResource(VorbinResourceType.Icon, true));

    [Fact]
    public void At_most_five_media_download_at_once_and_the_rest_wait_their_turn()
    {
        // Slow replies make the downloads overlap; with instant ones the limit might never be
        // reached.
        Server.MediaDelaySeconds = 0.15;
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0, "the featured list");
        var waited = false;
        Until(() =>
        {
            // Waiting for a turn is a passing state, so it is sampled at each poll and kept once
            // seen.
            waited |= manager.vorbinGames.Any(g => g.resources.Any(r =>
            {
                var l = manager.GetResourceLoader(false, r);
                return l is not null && l.state == VorbinResourceInfoLoaderState.DelayInRequesting;
            }));
            Assert.InRange(manager.resourceLoadingCount, 0, 5);
            return manager.IsVorbinVideoReady() && manager.IsVorbinFullScreenInterstitialReady() && manager.resourceLoadingCount == 0;
        }, "every medium", 20);
        Assert.True(waited);
        // The server's own peak must be exactly five: the limit is kept, and it is also used in
        // full.
        Assert.Equal(5, Server.MostMediaInFlight);
    }

    [Fact]
    public void A_medium_whose_bytes_fail_their_md5_is_not_kept_and_is_fetched_again_after_the_retry_delay()
    {
        const string name = "0_102000.png";
        // One scripted reply only, so the next request for this icon gets the real bytes.
        Server.Script("/media/" + name, ScriptedReply.RawBytes(200, new byte[] { 1, 2, 3 }, "image/png"));
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0 && IconLoader(manager, 1) is { state: VorbinResourceInfoLoaderState.Failed }, "the broken icon");
        var failed = IconLoader(manager, 1)!;
        Assert.False(File.Exists(Path.Combine(CacheDir, name)));
        Assert.True(Logs.Contains("Error Data File MD5"));

        // A display picks every few frames; the failed medium waits out the retry delay all the same.
        var gets = Server.CountRequests("/media/" + name);
        // Twenty rounds of three frames are 60 frames, about one second, spent picking while the
        // retry delay is still running.
        for (var i = 0; i < 20; i++)
        {
            manager.GetVorbinBannerInfo(null);
            Frames(3);
        }
        Assert.Equal(VorbinResourceInfoLoaderState.Failed, failed.state);
        Assert.Equal(1, gets);
        Assert.Equal(gets, Server.CountRequests("/media/" + name));
        // The delay is in seconds and the frames run at 60 a second, hence the factor.
        Frames(manager.failReconnectDelay * 60);
        manager.GetVorbinBannerInfo(null);
        Until(() => failed.state == VorbinResourceInfoLoaderState.Success, "the second try");
        Assert.Equal(SampleMedia.For(SampleCatalog.Featured[1], SampleMedia.Icon, 0).Bytes, File.ReadAllBytes(Path.Combine(CacheDir, name)));
    }

    [Fact]
    public void An_expired_media_link_fetches_the_lists_again()
    {
        Server.Script("/media", ScriptedReply.ExpiredLink());
        var manager = StartManager();
        // Two requests: the one at start-up and one refresh for the expired link.
        Until(() => Server.CountRequests(Featured) == 2, "the featured list asked for again");
        Until(() => manager.IsVorbinBannerReady() && Enumerable.Range(0, 6).All(i => IconLoader(manager, i) is { state: VorbinResourceInfoLoaderState.Success }), "every icon");
        Assert.True(Logs.Contains("Expired media links: the lists are fetched again"));
    }

    [Fact]
    public void Links_that_keep_expiring_refresh_the_lists_only_a_few_times()
    {
        // Far more expired replies than the refreshes can use up, so the links never recover
        // during the test.
        Server.Script("/media", Enumerable.Repeat(ScriptedReply.ExpiredLink(), 200).ToArray());
        var manager = StartManager();
        Until(() => Server.CountRequests(Featured) == 1 + manager.maxExpiresRefreshCount, "the refreshes");
        // Gives one refresh too many the time to show up; without it the next check would only
        // repeat the wait above.
        Settle();
        Assert.Equal(1 + manager.maxExpiresRefreshCount, Server.CountRequests(Featured));
        Assert.True(Logs.Contains("Expired media links again after 3 refreshes"));
    }

    [Fact]
    public void A_cached_medium_that_the_server_changed_is_downloaded_again()
    {
        var manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0 && IconLoader(manager, 0) is { state: VorbinResourceInfoLoaderState.Success }, "the first icon");
        var path = Path.Combine(CacheDir, "0_101000.png");
        var old = File.ReadAllBytes(path);

        // The file name stays the same and only the content changes, so the old file is still
        // found in the cache after the restart and has to be recognised as outdated.
        Server.Catalog.ChangeMedium("G101", SampleMedia.Icon);
        Restart();
        manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0 && IconLoader(manager, 0) is { state: VorbinResourceInfoLoaderState.Success }, "the changed icon");
        var now = File.ReadAllBytes(path);
        Assert.NotEqual(old, now);
        // The last argument is the version of the medium: 1 after the change, 0 before it.
        Assert.Equal(SampleMedia.For(SampleCatalog.Featured[0], SampleMedia.Icon, 1).Bytes, now);
        Assert.True(Logs.Contains("FileMD5:"));
    }

    [Fact]
    public void Media_already_in_the_cache_are_read_from_the_disk()
    {
        var manager = StartManager();
        Until(() => manager.IsVorbinBannerReady() && manager.resourceLoadingCount == 0, "the icons");
        // Late downloads must end before the count is taken, or they would pass for downloads of
        // the second start.
        Settle();
        var downloads = Server.Requests.Count(r => r.StartsWith("GET /media/0_", StringComparison.Ordinal));
        Restart();
        manager = StartManager();
        Until(() => manager.vorbinGames.Count > 0 && Enumerable.Range(0, 6).All(i => IconLoader(manager, i) is { state: VorbinResourceInfoLoaderState.Success }), "the icons again");
        Assert.Equal(downloads, Server.Requests.Count(r => r.StartsWith("GET /media/0_", StringComparison.Ordinal)));
        Assert.NotNull(IconLoader(manager, 0)!.GetSprite());
    }

    [Fact]
    public void A_pick_avoids_the_game_on_show_when_another_is_ready()
    {
        var manager = StartManager();
        Until(() => manager.IsVorbinBannerReady(), "a banner game");
        // With every game ready, the one on show is a candidate too, so its absence from the picks
        // is due to the avoidance.
        Until(() => manager.vorbinGames.All(g => VorbinSystemManagers.IsResourceReady(false, g, manager.vorbinBannerResourceTypes)), "every icon");
        var shown = manager.vorbinGames[0];
        // Repeated because a single pick could miss the shown game by chance.
        for (var i = 0; i < 30; i++) Assert.NotEqual(shown.game_id, manager.GetVorbinBannerInfo(shown)!.game_id);
        var groupTypes = new[] { VorbinResourceType.RectangleHouseAd, VorbinResourceType.Icon };
        VorbinResourceReadyInfo? group = null;
        Until(() => manager.IsVorbinResourceReady(ref group, groupTypes), "a game for a custom group");
        // The types were asked for with Icon last and come back with Icon first. Order does not
        // matter for the lookup either: the next line finds the same group object with the types
        // the other way round.
        Assert.Equal(new[] { VorbinResourceType.Icon, VorbinResourceType.RectangleHouseAd }, group!.resourceTypes);
        Assert.Same(group, manager.ChechAndGetVorbinGameReadyInfo(new[] { VorbinResourceType.Icon, VorbinResourceType.RectangleHouseAd }));
        Until(() => manager.IsVorbinResourceReady(3, new[] { VorbinResourceType.Icon }), "three games with icons");
    }
}
