/*
 * Plays the title scene's cross-promo parts by tapping and pressing keys as a player would. Lists,
 * icons and the banner arrive from the server, so the test waits for each before it taps what
 * depends on it. It opens the more-games window, changes its tab and closes it, then opens the
 * offer wall and leaves it with the back key. No exception may be logged on the way.
 */
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The title's cross-promo corner in the real loop: the banner, the more-games window and the offer wall.</summary>
public class CrossPromoMenuPlayTests : CrossPromoTest
{
    [Fact]
    public void From_the_title_the_more_games_window_and_the_offer_wall_open_and_close()
    {
        Runtime.LoadSceneNow("Cover");
        var manager = VorbinSystemManagers.Instance();
        Until(() => manager.hasLoadVorbinGameList && VorbinSystemManagers.IsInShowingBanner(), "the featured games and the house banner", 20);
        Assert.True(manager.BannerItem!.itemRoot!.activeSelf);

        Tap("Button MORE GAMES");
        Assert.True(manager.InShowingVorbinMoregames);
        var window = manager.MoreGamesWindow!;
        var featured = window.taps[0].scrollList!;
        // The window fills its list over several frames, so the test waits until it matches the
        // manager's own count.
        Until(() => featured.infos.Count == manager.vorbinGames.Count, "the featured games in the window");
        Frames(20);
        Tap(window.taps[2].tapButton!.transform);
        Frames(30);
        Assert.Same(window.taps[2], window.currentTap);
        // Choosing one tab must hide the window of the tab that was open before.
        Assert.False(window.taps[0].tapWindow!.gameObject.activeSelf);
        Until(() => window.taps[2].scrollList!.infos.Count > 0, "the other games");
        Tap(window.transform.Find("Panel/Close")!);
        Frames(2);
        Assert.False(manager.InShowingVorbinMoregames);
        // Closing destroys the window, so this reference must not be used from here on.
        Assert.True(window == null);

        Until(() => GameObject.Find("Button FREE COINS") != null, "the offer-wall button");
        Tap("Button FREE COINS");
        var wall = VorbinOfferWallList.Instance()!;
        Assert.True(wall.IsInShowing());
        Frames(5);
        // The key is held for one frame and then released, which makes a single press.
        Host.Input.Hold(KeyCode.Escape);
        Frames(1);
        Host.Input.Release(KeyCode.Escape);
        Frames(2);
        Assert.True(wall == null);
        // The back key went to the wall, not to the exit dialog.
        Assert.Null(GameObject.Find("ExitGame"));
        Assert.Equal("Cover", SceneManager.GetActiveScene().name);
        Assert.DoesNotContain(Logs.Entries, e => e.Level == LogLevel.Exception);
    }
}
