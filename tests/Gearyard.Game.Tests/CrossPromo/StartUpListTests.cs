/*
 * Drives the start-up games list from opening to closing and counts which of its two callbacks
 * runs. A test prepares the server's replies, starts the manager, opens the time window with
 * InitWithCheckTimeout and then asks the list to show, either within that window or right now.
 * Closing by the control ends in the success callback, while a timeout, a refusal or a missing
 * flag ends in the fail callback. The last test goes through the real splash scene instead of
 * calling the list itself.
 */
using Gearyard.CrossPromoServer;
using VorbinSystem;

namespace Gearyard.Game.Tests.CrossPromo;

/// <summary>The start-up games list: it shows within its window and always closes through exactly one of its callbacks.</summary>
public class StartUpListTests : CrossPromoTest
{
    /// <summary>
    /// xUnit creates a new instance for each test, so both start at zero. Comparing them as a pair
    /// shows which callback ran and that it ran only once.
    /// </summary>
    private int success, fail;

    private VorbinMoreGamesList ReadyList()
    {
        StartManagerWithLists();
        var list = VorbinMoreGamesList.Instance();
        list.InitWithCheckTimeout();
        return list;
    }

    [Fact]
    public void A_ready_list_shows_and_its_close_control_continues_through_the_success_callback_then_it_goes()
    {
        var list = ReadyList();
        list.ShowAndCheckAfterTimeout(() => success++, () => fail++, true, false);
        Frames(2);
        Assert.True(list.InShowingVorbinMoregameList);
        var games = list.GetComponentInChildren<VorbinScrollList>()!;
        Until(() => games.infos.Count == 6, "the featured games in the list");
        // The callback has run by the time the tap returns; the list object itself goes some
        // frames later.
        Tap(list.transform.Find("RootItem/Button CONTINUE")!);
        Assert.Equal((1, 0), (success, fail));
        Frames(40);
        // The reference still points to an object, so this holds only through the engine's own
        // equality, which treats a destroyed object as null.
        Assert.True(list == null);
        Assert.NotSame(list, VorbinMoreGamesList.Instance());
    }

    [Fact]
    public void A_list_that_gets_no_games_in_time_fails_when_its_window_ends_and_one_asked_right_now_fails_at_once()
    {
        // Replies that never come keep the flag unknown, so only the window's end can close the
        // list.
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.Hanging(), ScriptedReply.Hanging());
        StartManager();
        var list = VorbinMoreGamesList.Instance();
        list.InitWithCheckTimeout(3);
        list.ShowAndCheckAfterTimeout(() => success++, () => fail++, true, true);
        // The window of 3 seconds ends between frame 170 and frame 190, which fits 180 frames at
        // 60 a second.
        Frames(170);
        Assert.Equal((0, 0), (success, fail));
        Frames(20);
        Assert.Equal((0, 1), (success, fail));

        list.InitWithCheckTimeout(3);
        // Asked right now, the list fails inside the call. The 300 frames afterwards outlast the
        // new window and show that its end does not report a second failure.
        list.ShowAndCheckRightNow(() => success++, () => fail++, false);
        Assert.Equal((0, 2), (success, fail));
        Frames(300);
        Assert.Equal((0, 2), (success, fail));
    }

    [Fact]
    public void With_cross_promo_off_for_the_run_the_list_does_not_wait_out_its_window()
    {
        Server.Script(ServerConnector.getGameVorbinFlagAPI, ScriptedReply.ErrorStatus(500), ScriptedReply.ErrorStatus(500));
        var manager = StartManager();
        // Waiting for the manager to give up first means that the failure within two frames comes
        // from the known state, not from the window.
        Until(() => manager.vorbinFlagGivenUp, "the flag to be given up");
        var list = VorbinMoreGamesList.Instance();
        list.InitWithCheckTimeout();
        list.ShowAndCheckAfterTimeout(() => success++, () => fail++, true, true);
        Frames(2);
        Assert.Equal((0, 1), (success, fail));
    }

    [Fact]
    public void A_list_the_server_refuses_at_the_splash_closes_through_the_fail_callback()
    {
        Server.Catalog.SetFlag("enable_interstitial_pos", "[2,3]");
        var list = ReadyList();
        list.ShowAndCheckAfterTimeout(() => success++, () => fail++, true, true);
        Frames(90);
        Assert.Equal((0, 1), (success, fail));
        Assert.False(list.InShowingVorbinMoregameList);
    }

    [Fact]
    public void A_callback_that_throws_is_logged_and_the_list_still_closes()
    {
        var list = ReadyList();
        list.ShowAndCheckRightNow(() => throw new InvalidOperationException("boom"), () => fail++, false);
        Frames(2);
        Assert.True(list.InShowingVorbinMoregameList);
        // The exception is caught and logged inside the close, and it does not turn the success
        // into a failure.
        list.CloseGameList();
        Assert.Contains(Logs.Errors, e => e.Contains(" Close Game List Success Callback Exception : boom", StringComparison.Ordinal));
        Assert.Equal(0, fail);
        Assert.True(list.waitForOtherAction);
        Frames(40);
        Assert.False(list.InShowingVorbinMoregameList);
    }

    [Fact]
    public void On_a_later_launch_the_splash_shows_the_list_and_continues_to_the_title_when_it_is_closed()
    {
        Preferences.SetInt("hasStartUpBefore", 1);
        Runtime.LoadSceneNow(SceneManager.GetBuildSceneName(0)!);
        var list = VorbinMoreGamesList.Instance();
        Until(() => list.InShowingVorbinMoregameList, "the games list", 30);
        Assert.Equal(SceneManager.GetBuildSceneName(0), SceneManager.GetActiveScene().name);
        // The splash must stay for as long as the list is open; only the tap lets it go on to the
        // title.
        Frames(30);
        Assert.Equal(SceneManager.GetBuildSceneName(0), SceneManager.GetActiveScene().name);
        Tap(list.transform.Find("RootItem/Button CONTINUE")!);
        Until(() => SceneManager.GetActiveScene().name == "Cover", "the title", 30);
        Assert.Equal(1, Preferences.GetInt("splashscreen house-ad page popup times {0}"));
    }
}
