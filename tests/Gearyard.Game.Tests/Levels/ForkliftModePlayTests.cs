using Gearyard.Content.Levels.Endless;
using Gearyard.Game.Tests.Menus;

namespace Gearyard.Game.Tests.Levels;

/// <summary>
/// The warehouse mode played through the real loop: a forklift chosen in the garage, the mode chosen on the mode
/// list and played from its panel, the forklift pilot lifting a box, carrying it to the area of its colour and
/// scoring, and the shift ending on the clock with the mode's panel.
/// </summary>
public class ForkliftModePlayTests : ModePanelTest
{
    private const int WarehouseMode = 4;

    [Fact]
    public void A_forklift_chosen_in_the_garage_lifts_a_box_carries_it_to_its_area_scores_and_the_shift_ends_on_the_clock()
    {
        // No interstitial stands before the shift: the game's clock stands still behind one.
        NoInterstitials();
        Mode(WarehouseMode).isunlcok = true;
        Saved("Forklift3").isunlcok = true;
        OpenGarage(WarehouseMode);
        ShowCar(2);
        Garage.Play();
        Frames(40);
        var list = Assert.IsType<ModeCreatorPanelW>(Top);
        Tap(list.modeDatas.Single(b => b.modeData!.number == WarehouseMode));
        Frames(40);
        var endless = Assert.IsType<EndlessMode>(Top);
        Assert.Equal("WAREHOUSE", endless.modeNameText!.text);
        Tap(endless.tapToEnter!.GetComponent<Button>()!);
        AssertLevelRequested();
        Assert.Equal("Forklift3", Mode(WarehouseMode).nowCar.Key);
        RunUntilScene("ingame");
        Assert.True(Runtime.RunUntil(() => UserVehicles.GetSington().nowUserCar != null, 120), "no forklift was placed");

        var rule = CarParkGameRule.single!;
        var panel = Assert.IsType<ForkliftModeInGameUI>(rule.uiCtrl!.NowPanel);
        var forklift = UserVehicles.GetSington().nowUserCar!;
        Assert.Equal("Forklift3", forklift.name);
        Assert.True(Vector3.Distance(forklift.transform.position with { Y = 0f }, WarehouseYard.Start with { Y = 0f }) < 0.5f);
        var stacked = Enumerable.Range(0, WarehouseYard.BoxSlots).Count(slot => slot % WarehouseYard.StackEvery == 1);
        Assert.Equal(WarehouseYard.BoxSlots + stacked, EngineObject.FindObjectsOfType<ForkliftBox>().Length);

        var pilot = new GameObject("Pilot").AddComponent<ForkliftPilot>();
        pilot.keys = Host.Input;
        pilot.deliveries = 1;
        var follow = rule.followCamera!;
        var sawForkView = false;
        var clockBefore = 0f;
        var clockAfter = 0f;
        var caught = false;
        Assert.True(Runtime.RunUntil(() =>
        {
            sawForkView |= follow.nowFollowData is { name: "CarBack2" };
            caught |= pilot.step == ForkliftPilot.Step.Carrying;
            if (rule.ingameMission.completeMissionNumber == 0) clockBefore = rule.time;
            else if (clockAfter == 0f) clockAfter = rule.time;
            return pilot.delivered >= 1 || rule.time <= 1f;
        }, 60 * 120), "the pilot got stuck: " + pilot.Doing + ", step " + pilot.step);
        Assert.True(caught, "a box was lifted and carried");
        Assert.True(sawForkView, "at the boxes the view turned over the forks");

        Assert.Equal(1, rule.ingameMission.completeMissionNumber);
        // The frame the box came in the clock gained the area's seconds, less that frame.
        Assert.InRange(clockAfter - clockBefore, 4.9f, 5f);
        Frames(70);
        Assert.Equal("1", panel.completeMissionNumber!.text);
        var delivered = EngineObject.FindObjectsOfType<ForkliftBoxArea>().Single(a => a.boxNumber == 1);
        Assert.Equal("1", panel.colors[delivered.id]!.text);
        Assert.Equal(1, AchievementManager.GetSington().forkLiftModeAllBoxNumber);

        // The shift goes on until the clock runs out; then the mode's panel ends it.
        EngineObject.Destroy(pilot.gameObject);
        rule.time = 2f;
        Assert.True(Runtime.RunUntil(() => panel.fail != null && panel.fail.activeSelf, 400), "the shift never ended");
        Assert.True(rule.isFail);
        Assert.Equal("1", panel.totalNumber_Over!.text);
        Assert.Equal("1", panel.colors_Over[delivered.id]!.text);
        Assert.DoesNotContain(Logs.Errors, e => e.Contains("orklift", StringComparison.Ordinal) || e.Contains("exception", StringComparison.OrdinalIgnoreCase));
    }
}
