/*
 * Plays career levels through the real loop and taps the level screen's controls to see what they
 * change: the radio, the tip card, the star note and the paid skip. Standing brings a level to a
 * quiet state with the autopilot not driving, so the taps under test act on a machine that stays
 * put. LevelRun gives access to the rule, panel and pilot, and tests that cross into another level
 * wait for "Loading" and then "ingame" before looking anything up again.
 */
using Gearyard.Content.Levels;
using Gearyard.Engine.Audio;
using Gearyard.Engine.Services;

namespace Gearyard.Game.Tests.Levels;

/// <summary>What the level screen's buttons and notes do in a career level played through the real loop.</summary>
public class LevelLinksTests : GameTest
{
    /// <summary>Career level <paramref name="level"/> with the autopilot only tapping tips away, once its first tip is read.</summary>
    private LevelRun Standing(int level)
    {
        var run = new LevelRun(Runtime, level);
        run.Pilot.drive = false;
        // The pattern is false both while no tip exists and while it is unused, so the wait covers
        // the tip's arrival as well as its dismissal, for up to 600 frames.
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<TipNode>() is { used: true }, 600), "the level's first tip is tapped away");
        Frames(10);
        return run;
    }

    /// <summary>
    /// Looks the machine up afresh on each call. A kept reference would still point at the earlier
    /// level's dashboard after a scene change.
    /// </summary>
    private static CraneUI Dashboard()
    {
        var machine = UserVehicles.GetSington().nowUserCar!.GetComponent<CraneTruckMachineCtrl>()!;
        return machine.ui!;
    }

    [Fact]
    public void The_radio_plays_the_level_lists_second_song_first_and_starts_over_in_the_next_level()
    {
        Standing(1);
        var list = IngameScene.MusicList;
        Tap(Dashboard().audioButton!.transform);
        // The first tap gives index 1, not 0, and the second gives index 2; the same index 1 after
        // the reload is what proves the position started over.
        Assert.Equal(list[1], PlaylistController.Instance.currentSongName);
        Assert.Equal(list[1].ToUpperInvariant(), Dashboard().audioMusicText!.text);
        Tap(Dashboard().audioButton!.transform);
        Assert.Equal(list[2], PlaylistController.Instance.currentSongName);

        CarParkGameRule.single!.OnReset();
        RunUntilScene("Loading");
        RunUntilScene("ingame");
        Frames(1);
        // This constructor attaches to the level already running. The one that takes a level
        // number would load the scene itself and bypass the reset being tested.
        new LevelRun(Runtime).Pilot.drive = false;
        Assert.True(Runtime.RunUntil(() => EngineObject.FindObjectOfType<TipNode>() is { used: true }, 600));
        Frames(10);
        Tap(Dashboard().audioButton!.transform);
        Assert.Equal(list[1], PlaylistController.Instance.currentSongName);
    }

    [Fact]
    public void The_tip_button_shows_the_levels_own_tip_in_the_cards_body_for_five_seconds()
    {
        var run = Standing(1);
        var card = run.Rule.uiCtrl!.levelTipText!;
        var texts = card.GetComponentsInChildren<Text>();
        Tap("TipButton");
        // Thirty frames let the card fade in fully. The 300 frames further down are five seconds
        // at 60 a second, after which the card must be transparent and the button back.
        Frames(30);

        Assert.Equal(run.Rule.modeData!.nowLevelData.mission1, card.transform.Find(CarParkUICtrl.LevelTipBody)!.GetComponent<Text>()!.text);
        Assert.Equal("CareerMode_Level1", run.Rule.modeData.nowLevelData.Key);
        Assert.Contains(texts, t => t.text == "TASK");
        Assert.Equal(1f, card.GetComponent<CanvasGroup>()!.alpha, 2);
        Assert.False(run.Rule.uiCtrl.TipButton!.activeSelf);
        Frames(60 * 5);
        Assert.True(run.Rule.uiCtrl.TipButton.activeSelf);
        Assert.Equal(0f, card.GetComponent<CanvasGroup>()!.alpha, 2);
    }

    [Fact]
    public void Winning_the_level_that_brings_the_last_stars_for_the_crane_free_mode_shows_the_note()
    {
        // One star short of the threshold before level 1 is won.
        var main = Main.Sington();
        var need = main.GetUserData().FreeModeUnockStarNumber;
        // Hands out at most three stars a level from level 2 on, until the total is need - 1. With
        // a threshold of 9 the levels get 3, 3 and 2, making 8; with 10 they get 3, 3 and 3,
        // making 9. Level 1 is left out because winning it must supply the missing star.
        for (var n = 2; need > 1; n++, need -= 3) main.GetNowModeLevelData("CareerMode_Level" + n).nowStars = Math.Min(3, need - 1);
        Assert.True(FreeModeLockInfo.Locked());

        var run = new LevelRun(Runtime, 1);
        run.RunToEnd();
        Assert.True(run.Won, run.Report());
        Frames(60);
        Assert.True(run.Panel.congratulations!.activeSelf);
        Assert.True(run.Panel.congratulations.GetComponent<UITween>()!.isShow);
        // The fallback of 1 makes a missing key fail, so this passes only if unlocking really
        // stored 0.
        Assert.Equal(0, Preferences.GetInt(FreeModeLockInfo.FreeModeLockKey, 1));
    }

    [Fact]
    public void A_paid_skip_from_the_fail_panel_moves_on_to_the_next_level_once()
    {
        // Videos load at once and run two seconds; no interstitial covers the panels.
        PlatformServices.Current.Ads = new LocalAdNetwork(AdNetworkSettings.Parse("interstitial=fail delay=0.1 length=2"), () => Time.realtimeSinceStartupAsDouble);
        // The ad network must be replaced before this call, since the level starts to run inside
        // it.
        var run = Standing(1);
        var mode = Main.Sington().GetNowModeData();
        run.Rule.time = 1f;
        Assert.True(Runtime.RunUntil(() => run.Failed, 300), run.Report());
        Assert.True(Runtime.RunUntil(() => SDKManager.Instance().IsRewardAdReady(), 300), "a video is ready");
        Frames(60);
        // Passing true includes inactive objects, so a hidden skip fails on the assertion below
        // with its message, not on a null.
        var holder = run.Panel.fail!.GetComponentInChildren<NextLevelIsUnlock>(true)!;
        Assert.True(holder.gameObject.activeSelf, "the next level is locked, so the skip shows");

        Tap("SkipLevelButton");
        Assert.True(Runtime.RunUntil(() => mode.nowlevel != 1, 600), "the paid video moves on");
        // While the screen fades to the loading scene, a tap on the panel's buttons changes nothing more.
        Assert.Equal("ingame", SceneManager.GetActiveScene().name);
        run.Rule.OnNextLevel();
        run.Rule.OnReset();
        RunUntilScene("Loading");
        RunUntilScene("ingame");
        Frames(2);

        // Level 2, with level 3 still locked, shows that the two extra calls made during the fade
        // neither advanced nor unlocked a second time.
        Assert.Equal(2, mode.nowlevel);
        Assert.Equal("CareerMode_Level2", CarParkGameRule.single!.levelData!.Key);
        Assert.Equal("Level2", CarParkGameRule.single.levelRoot!.name);
        Assert.True(Main.Sington().GetNowModeLevelData("CareerMode_Level2").isunlcok);
        Assert.False(Main.Sington().GetNowModeLevelData("CareerMode_Level3").isunlcok);
    }
}
