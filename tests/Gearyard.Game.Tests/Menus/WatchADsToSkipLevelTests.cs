/*
 * Tests SuccessSkipLevel in mode 1, once with a next level and once past the last. It returns
 * whether a level was skipped, and the level's record, the mode's nowlevel and the separate
 * User.nowlevel counter must agree with that.
 */
namespace Gearyard.Game.Tests.Menus;

public class WatchADsToSkipLevelTests : MenuTest
{
    [Fact]
    public void A_skip_unlocks_the_real_next_level_and_makes_it_the_current_one()
    {
        OpenStage();
        Main.Sington().nowMode = 1;
        var skip = new GameObject("Skip").AddComponent<WatchADsToSkipLevel>();
        var userLevel = User.nowlevel;

        Assert.True(skip.SuccessSkipLevel());

        Assert.True(GameDataExtensions.TryGetCustom<LevelDataRecord>("CareerMode_Level2")!.isunlcok);
        var mode = GameDataExtensions.TryGetCustom<ModeDataRecord>("Mode1")!;
        Assert.Equal(2, mode.nowlevel);
        Assert.Equal("CareerMode_Level2", mode.nowLevelData.Key);
        Assert.Equal(userLevel + 1, User.nowlevel);
        // No lock state may be saved under a name without a level key in front.
        Assert.False(Preferences.HasKey("_isunlcok"));
    }

    [Fact]
    public void Past_the_last_level_nothing_is_unlocked_or_counted_and_the_title_opens()
    {
        OpenStage();
        Main.Sington().nowMode = 1;
        // At 40 the mode has no next level, so the skip must return false, leave both counters
        // alone and lead to the Cover scene.
        Main.Sington().GetNowModeData().nowlevel = 40;
        var skip = new GameObject("Skip").AddComponent<WatchADsToSkipLevel>();
        var userLevel = User.nowlevel;

        Assert.False(skip.SuccessSkipLevel());
        RunUntilScene("Cover");

        Assert.Equal(40, GameDataExtensions.TryGetCustom<ModeDataRecord>("Mode1")!.nowlevel);
        Assert.Equal(userLevel, User.nowlevel);
        Assert.False(Preferences.HasKey("_isunlcok"));
    }
}
