/*
 * Checks the money, mode and record lookups of Main against the values it stores in Preferences. A
 * test fetches the shared instance through Main.Sington, calls it, then compares the records in
 * memory with the stored keys, the notifications or the error log. Notifications are seen through
 * a NotificationProbe, which has to be registered before the call under test because it counts
 * only what is posted while it observes.
 */
using Gearyard.Engine.Notifications;

namespace Gearyard.Game.Tests.Core;

public class MainTests : GameTest
{
    private static NotificationProbe ObserveCash()
    {
        var probe = new GameObject("probe").AddComponent<NotificationProbe>();
        NotificationCenter.DefaultCenter.AddObserver(probe, NotificationNames.DoCashScale);
        return probe;
    }

    /// <summary>
    /// A gain is passed as a negative number: -500 raises the money by 500 and posts once. Zero
    /// also posts but stores nothing, while 300 posts nothing and brings the Achievement11 tally to
    /// 300.
    /// </summary>
    [Theory]
    [InlineData(-500, true)]
    [InlineData(0, true)]
    [InlineData(300, false)]
    public void SpendCash_posts_on_gains_and_counts_spends(int number, bool posts)
    {
        var main = Main.Sington();
        var probe = ObserveCash();
        var start = main.GetUserData().money;

        main.SpendCash(number);

        Assert.Equal(start - number, main.GetUserData().money);
        // The key exists only after a real change, so the test relies on preferences that start
        // without it.
        Assert.Equal(number != 0, Preferences.HasKey("UserData_money"));
        if (number != 0) Assert.Equal(start - number, Preferences.GetInt("UserData_money"));
        Assert.Equal(posts ? 1 : 0, probe.count);
        if (posts) Assert.Same(main, probe.lastSender);
        var tally = main.GetAchievementData("Achievement11").nowValue;
        Assert.Equal(number > 0 ? number : 0f, tally);
        Assert.Equal(number > 0, Preferences.HasKey("Achievement11_nowValue"));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void SpendCash_saturates_instead_of_wrapping()
    {
        var main = Main.Sington();
        main.GetUserData().money = int.MaxValue - 10;
        // Exact arithmetic would give int.MaxValue + 90, which wraps to a negative int; the result
        // has to stop at the maximum.
        main.SpendCash(-100);
        Assert.Equal(int.MaxValue, main.GetUserData().money);
    }

    [Fact]
    public void nowMode_is_written_once_and_the_cached_mode_follows_it()
    {
        var main = Main.Sington();
        var career = main.GetNowModeData();
        Assert.Equal("Mode1", career.Key);

        main.nowMode = 1;
        // The mode is 1 already, so setting it again stores no key and keeps the cached record.
        Assert.False(Preferences.HasKey("UserData_nowMode"));
        Assert.Same(career, main.GetNowModeData());

        main.nowMode = 3;
        Assert.Equal(3, Preferences.GetInt("UserData_nowMode"));
        Assert.Equal(3, main.nowMode);
        var truck = main.GetNowModeData(false);
        Assert.Equal("Mode3", truck.Key);
        Assert.Same(truck, main.GetNowModeData());
        // Passing true builds a new record even though the mode is unchanged; the default returns
        // the cached one.
        Assert.NotSame(truck, main.GetNowModeData(true));
    }

    [Fact]
    public void The_cached_records_are_shared_and_other_getters_make_new_ones()
    {
        var main = Main.Sington();
        Assert.Same(main, Main.Sington());
        Assert.Equal("Main", main.gameObject.name);

        main.GetUserData().diamond = 99;
        Assert.Equal(99, main.GetUserData().diamond);
        Assert.NotSame(main.GetModeData(1), main.GetModeData(1));
        Assert.NotSame(main.GetNowModeData(), main.GetModeData(1));
        Assert.Equal(100f, main.GetShopData("cash1").compare);
        Assert.Equal("achievement2_stage1", main.GetAchievementData("Achievement2").nowStage);
        Assert.Equal(4, main.GetAchievementStageData("achievement2_stage4").stageNumber);
        Assert.Equal(64, main.GetKeysBySchema("LevelData")!.Count);
        Assert.Null(main.GetKeysBySchema("SceneData"));
        Assert.Equal("CareerMode_Level7", main.GetNowModeLevelData("CareerMode_Level7").Key);
    }

    [Fact]
    public void Missing_level_and_mode_numbers_give_empty_records()
    {
        var main = Main.Sington();

        var level = main.GetNowLevelData(3);
        Assert.Equal("", level.Key);
        Assert.Equal(0, level.nowStars);
        // A missing key still yields an empty record rather than null, and the error names the key
        // built from the number, here level3.
        Assert.Contains("Null Item Of Target Key: (LevelDataRecord).(level3)", Logs.Errors);

        Assert.True(main.GetModeData(7).IsNullOrEmpty());
        Assert.True(main.GetShopData("cash2").IsNullOrEmpty());
    }

    [Fact]
    public void Main_outlives_a_scene_change()
    {
        var main = Main.Sington();
        Runtime.LoadSceneNow("Cover");
        Frames(2);
        Assert.True(main != null);
        Assert.Same(main, Main.Sington());
    }
}
