/*
 * Drives the achievement panel through the garage's own widgets: records are set first, the panel
 * is opened from the top bar, and rows are then read or claimed. A claim runs from the row to the
 * user's coins, the stage's haveGet flag and the record's current stage, and the badge and cup
 * count follow. The last two tests leave the panel closed and check what feeds the first
 * achievement and the badge.
 */
using Oskun.Widget;

namespace Gearyard.Game.Tests.Menus;

/// <summary>The achievement panel in the real garage: opened from the top bar, rows drawn from the records, stages claimed.</summary>
public class AchievementPanelTests : GarageTest
{
    private static TopBarW Bar => EngineObject.FindObjectOfType<TopBarW>()!;
    private static AchievementRecord Record(string key) => Main.Sington().GetAchievementData(key);
    private static AchievementStageRecord StageOf(string key) => Main.Sington().GetAchievementStageData(key);

    /// <summary>
    /// Rows not bound to a record are skipped, and Single fails if a key is drawn twice or not at
    /// all.
    /// </summary>
    private static AchievementItem Row(string key)
        => EngineObject.FindObjectsOfType<AchievementItem>().Single(r => r.achievementData is not null && r.achievementData.Key == key);

    private void OpenPanel()
    {
        Click(Bar.achievementButton!);
        // Gives the panel half a second to open, since the next line needs it to be the top
        // widget.
        Seconds(0.5);
        Assert.True(WidgetManager.Instance!.CheckTopWidget(WidgetName.AchievementPanel));
    }

    [Fact]
    public void A_reached_stage_lights_the_badge_is_claimed_once_from_the_top_bar_and_the_next_stage_shows()
    {
        OpenGarage();
        var red = Bar.achievementButton!.redPoint!.gameObject;
        Seconds(0.5);
        Assert.False(red.activeSelf);
        // Ten reaches the first stage but not the second, whose total is 40, so one claim is on
        // offer and no more.
        Record("Achievement4").nowValue = 10;
        Seconds(0.5);
        Assert.True(red.activeSelf);

        OpenPanel();
        Assert.True(Bar.achievementButton.choosed);
        var row = Row("Achievement4");
        Assert.Equal("Ring Flyer I", row.name!.text);
        Assert.True(row.getButton!.gameObject.activeSelf);
        Assert.False(row.waitButton!.gameObject.activeSelf);
        var coins = User.money;

        Click(row.getButton);
        Assert.Equal(coins + 300, User.money);
        // Calls the handler directly, as a second press would, and before any time passes; the
        // coins must still have risen by 300 only once.
        row.OnGetReward();
        Seconds(0.5);

        Assert.Equal(coins + 300, User.money);
        Assert.True(StageOf("achievement4_stage1").haveGet);
        Assert.Equal("achievement4_stage2", Record("Achievement4").nowStage);
        Assert.Equal("Ring Flyer II", row.name.text);
        // Progress carries over to the next stage instead of restarting: the 10 now counts toward
        // 40, so the claim button and the badge go off.
        Assert.Equal("10.00/40.00", row.numberText!.text);
        Assert.False(row.getButton.gameObject.activeSelf);
        Assert.True(row.cupImages[0]!.gameObject.activeSelf);
        Assert.False(row.cupImages[1]!.gameObject.activeSelf);
        Assert.False(red.activeSelf);
        var panel = EngineObject.FindObjectOfType<AchievementPanel>()!;
        // One stage claimed out of 52 across the achievements.
        Assert.Equal("1/52", panel.cupNumber!.text);

        Click(panel.closeButton!);
        Seconds(1);
        Assert.False(WidgetManager.Instance!.CheckWidget(WidgetName.AchievementPanel));
        Assert.False(Bar.achievementButton.choosed);
    }

    [Fact]
    public void A_row_shows_its_progress_with_two_decimals_and_the_finished_look_when_every_stage_is_claimed()
    {
        OpenGarage();
        Record("Achievement3").nowValue = 12.5f;
        var fleet = Record("Achievement12");
        fleet.nowValue = 25;
        // The finished look needs both every stage claimed and the last one current, and the state
        // is set before the panel opens.
        foreach (var key in fleet.stage_list) StageOf(key).haveGet = true;
        fleet.nowStage = fleet.stage_list[^1];
        OpenPanel();

        var sky = Row("Achievement3");
        Assert.Equal("12.50/20.00", sky.numberText!.text);
        // 12.5 of 20 is 0.625, still short of the total, so the wait button shows.
        Assert.Equal(0.625f, sky.sliderImage!.fillAmount, 3);
        Assert.True(sky.waitButton!.gameObject.activeSelf);
        Assert.NotNull(sky.iconIamge!.sprite);

        var done = Row("Achievement12");
        Assert.True(done.finishImage!.gameObject.activeSelf);
        Assert.False(done.getButton!.gameObject.activeSelf);
        Assert.False(done.rewardObj!.activeSelf);
        // The stored 25 is capped at the stage total, and this row prints whole numbers where the
        // others use two decimals.
        Assert.Equal("20/20", done.numberText!.text);
        Assert.All(done.cupImages, c => Assert.True(c!.gameObject.activeSelf));

        // Claiming again pays nothing and the last stage stays current.
        var coins = User.money;
        done.OnGetReward();
        Assert.Equal(coins, User.money);
        Assert.Equal(fleet.stage_list[^1], Record("Achievement12").nowStage);
    }

    [Fact]
    public void Career_levels_unlocked_by_a_purchase_or_a_win_count_toward_the_first_achievement()
    {
        OpenGarage();
        var main = Main.Sington();
        // Unlocking levels 2 to 4 gives a count of 4, because the already open level 1 is counted
        // too.
        for (var n = 2; n <= 4; n++) CareerLevelPurchase.Unlock(main.GetNowModeLevelData("CareerMode_Level" + n));
        Assert.Equal(4, Record("Achievement1").nowValue);

        var stage = new Gameplay.RuleStage(Runtime, level: 4);
        // Winning level 4 opens level 5, which raises the count from 4 to 5 without a purchase.
        stage.rule.SetNextLevelUnlock();
        Assert.Equal(5, Record("Achievement1").nowValue);
        Assert.True(AchievementManager.GetSington().HaveNotGet());
    }

    [Fact]
    public void A_current_stage_naming_no_record_never_lights_the_badge()
    {
        OpenGarage();
        // Points the record at a stage key that has no record; the lookup must then yield no badge
        // rather than an exception.
        Record("Achievement5").nowStage = "achievement5_stage9";
        Assert.False(AchievementManager.GetSington().HaveNotGet());
    }
}
