/*
 * Tests how achievement totals are fed and read. Run tallies gathered on the shared
 * AchievementManager are moved into the achievement records at a level's end, other totals are
 * stored by direct calls, and the badge and cup counts are worked out from the stage records. The
 * records live on Main, so tests set them up by changing them in place.
 */
using Gearyard.Game.Tests.Gameplay;

namespace Gearyard.Game.Tests.Menus;

public class AchievementManagerTests : GameTest
{
    private static float Value(string key) => Main.Sington().GetAchievementData(key).nowValue;

    [Fact]
    public void A_level_end_adds_the_run_tallies_once_and_the_small_car_best_only_grows()
    {
        var stage = new RuleStage(Runtime);
        // Puts the small-car best above this run's 3, so a plain overwrite or a sum would show:
        // the value must stay 5.
        Main.Sington().GetAchievementData("Achievement10").nowValue = 5;
        var tally = AchievementManager.GetSington();
        Assert.Same(tally, AchievementManager.GetSington());
        tally.planeModeStarNumber = 2;
        tally.planeModeCheckPointNumber = 3;
        tally.truckModeRunDistance = 0.25f;
        tally.forkLiftModeAllBoxNumber = 4;
        tally.forkLiftModeColorBoxNumber1 = 1;
        tally.SmallCarModeCheckpointNumber = 3;
        Frames(1);

        stage.rule.OnGameEnd();
        // The second end must add nothing; if it did, Achievement3 would read 4 instead of 2.
        stage.rule.OnGameEnd();

        Assert.Equal(2, Value("Achievement3"));
        Assert.Equal(3, Value("Achievement4"));
        Assert.Equal(0.25f, Value("Achievement5"), 3);
        Assert.Equal(4, Value("Achievement7"));
        Assert.Equal(3, Value("Achievement9"));
        Assert.Equal(5, Value("Achievement10"));
        var colours = Main.Sington().GetAchievementData("Achievement8");
        // The single box of colour 1 counts only while the first colour stage is current; at
        // another stage the value stays 0.
        Assert.Equal(colours.nowStage == "achievement8_stage1" ? 1 : 0, colours.nowValue);
    }

    [Fact]
    public void The_badge_shows_when_a_reached_stage_is_unclaimed_and_cups_count_claimed_stages()
    {
        var main = Main.Sington();
        var tally = AchievementManager.GetSington();
        Assert.False(tally.HaveNotGet());
        var first = main.GetAchievementData("Achievement4");
        var stage = main.GetAchievementStageData(first.nowStage);
        // Reaching the total exactly is enough to light the badge, and haveGet then turns it off.
        first.nowValue = stage.totalValue;
        Assert.True(tally.HaveNotGet());
        stage.haveGet = true;
        Assert.False(tally.HaveNotGet());
        Assert.Equal(1, tally.getNowCupNumber());
        Assert.True(tally.getAllCupNumber() > 1);
    }

    [Fact]
    public void Owned_machines_and_free_mode_crane_tasks_fill_their_achievements()
    {
        var main = Main.Sington();
        var tally = AchievementManager.GetSington();
        var keys = main.GetKeysBySchema(CarRecord.Schema)!;
        // Counted before the unlock below, so the expected total is this number plus one whatever
        // the data file starts with.
        var owned = keys.Count(key => GameDataExtensions.TryGetCustom<CarRecord>(key, out var car) && car.isunlcok);
        // First throws if no machine is locked, so the data must hold at least one.
        GameDataExtensions.TryGetCustom<CarRecord>(keys.First(key => GameDataExtensions.TryGetCustom<CarRecord>(key, out var car) && !car.isunlcok), out var locked);
        // Changes the record itself; the recount sees it because it reads the same object.
        locked.isunlcok = true;
        tally.StoreValue_OwnedMachineNumber();
        Assert.Equal(owned + 1, Value("Achievement12"));

        tally.StoreValue_CraneTaskDone();
        tally.StoreValue_CraneTaskDone();
        Assert.Equal(2, Value("Achievement2"));
    }
}
