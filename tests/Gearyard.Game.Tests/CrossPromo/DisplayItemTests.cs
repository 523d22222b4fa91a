/*
 * Drives the house interstitial and the house banner through real frames and checks which events
 * they report. Both tests count through Entries, which adds the events the manager still holds to
 * those the server has received, so a result does not depend on when a batch leaves. The game is
 * read from the item before the frames that should count it, because the item may move on to
 * another game.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The house displays against the local server: readiness, refresh, and displays and clicks counted once.</summary>
public class DisplayItemTests : CrossPromoTest
{
    private const string Shows = ServerConnector.sendResourceDisplayedEventApi;
    private const string Clicks = ServerConnector.sendResourceClickEventApi;

    /// <summary>Display or click entries of a game, queued, on their way or received.</summary>
    private int Entries(VorbinSystemManagers m, string path, string? gameId)
    {
        Settle();
        var s = m.Statistics;
        // Waiting events and events being sent sit in separate lists, so both are joined; a path
        // other than Shows reads the click lists.
        var queued = path == Shows ? s.currentDisplayedEventIds.Concat(s.inSendingDisplayedEventIds) : s.currentClickEventIds.Concat(s.inSendingClickEventIds);
        return queued.Count(e => e.game_id == gameId)
               + Server.StatisticsOf(path).Sum(r => r.Body.GetProperty("info").EnumerateArray().Count(e => e.GetProperty("game_id").GetString() == gameId));
    }

    [Fact]
    public void An_interstitial_shows_a_game_only_once_its_picture_is_in_counts_it_once_on_screen_and_changes_it_on_its_timer()
    {
        Server.MediaDelaySeconds = 0.4;
        var m = StartManager();
        Until(() => m.vorbinInterstitialGames.Count > 0, "the interstitial games");
        VorbinInterstital? item = null;
        VorbinItem.Display(ref item);
        Assert.False(item!.itemRoot!.activeSelf);
        Assert.Null(item.detailItem!.gameInfo);

        Until(() => item.itemRoot.activeSelf, "a game with its picture");
        var first = item.detailItem.gameInfo!;
        var picture = item.detailItem.imageInfos.Single(i => i.resourceType == VorbinResourceType.InterstitialHouseAd);
        Assert.Equal(VorbinResourceInfoLoaderState.Success, picture.infoLoader!.state);
        Assert.Same(picture.infoLoader.GetSprite(), picture.image!.sprite);
        Assert.Equal(first.name, item.detailItem.gameName!.text);

        // Counted once it has been on screen for two seconds, and only once.
        Frames(60);
        // Frames run at 60 to the second, as the interval sum below shows: 60 frames are one
        // second, too early, and 90 more make 2.5 seconds.
        Assert.Equal(0, Entries(m, Shows, first.game_id));
        Frames(90);
        Assert.Equal(1, Entries(m, Shows, first.game_id));
        // With the other pictures loaded, the timer has another ready game to change to.
        Until(() => m.vorbinInterstitialGames.All(g => VorbinSystemManagers.IsResourceReady(false, g, m.vorbinInterstitialResourceTypes)), "every interstitial picture");
        // An interval of 5 seconds would give 330 frames, half a second past the change.
        Frames(item.updateTimeInterval > 0 ? (int)(item.updateTimeInterval * 60) + 30 : 0);
        var second = item.detailItem.gameInfo!;
        Assert.NotEqual(first.game_id, second.game_id);
        Frames(150);
        Assert.Equal(1, Entries(m, Shows, first.game_id));
        Assert.Equal(1, Entries(m, Shows, second.game_id));

        item.detailItem.SendClickVorbinEvent();
        item.detailItem.OpenVorbinItem();
        Assert.Equal(1, Entries(m, Clicks, second.game_id));
        Assert.Contains("market://details?id=" + second.url!.Split("id=")[1], Gearyard.Engine.Services.PlatformServices.Current.LocalUrls!.Requested);
    }

    [Fact]
    public void A_hidden_item_counts_nothing_and_shown_again_reports_its_game_afresh()
    {
        var m = StartManager();
        Until(() => m.IsVorbinBannerReady(), "a banner game", 30);
        m.ShowBannerAd(new VorbinBannerShowOptions(VorbinBannerPosition.Botton, VorbinBannerType.Banner));
        var banner = m.BannerItem!;
        var game = banner.detailItem!.gameInfo!;
        m.HideBannerAd();
        // 200 frames are over three seconds, so the zero comes from hiding and not from too short
        // a wait.
        Frames(200);
        Assert.Equal(0, Entries(m, Shows, game.game_id));
        m.ShowBannerAd();
        Frames(150);
        // Read again, since showing the banner may pick another game.
        var shown = banner.detailItem.gameInfo!;
        Assert.Equal(1, Entries(m, Shows, shown.game_id));
        Assert.Equal(new Vector2(0.5f, 0), banner.detailItem.rectTransform.anchorMin);
    }
}
