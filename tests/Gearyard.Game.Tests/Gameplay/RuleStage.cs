namespace Gearyard.Game.Tests.Gameplay;

/// <summary>
/// A level rule with its router and a career panel made of plain objects, for career level
/// <c>level</c> of the shipped data, with no level content: the clock is set by the test.
/// </summary>
public sealed class RuleStage
{
    public readonly CarParkGameRule rule;
    public readonly CarParkUICtrl ui;
    public readonly CareerModeInGameUI panel;

    public RuleStage(EngineRuntime runtime, int level = 1)
    {
        var main = Main.Sington();
        main.nowMode = 1;
        var mode = main.GetNowModeData();
        mode.nowlevel = level;
        mode.nowLevelData = main.GetNowModeLevelData("CareerMode_Level" + level);

        panel = new GameObject("Career").AddComponent<CareerModeInGameUI>();
        panel.pause = Child("Pause");
        panel.win = Child("Win");
        panel.fail = Child("Fail");
        panel.timeOut = Child("TimeOut");
        panel.crashed = Child("Crashed");
        panel.starInfo = Text("StarInfo");
        panel.timeInfo = Text("TimeInfo");
        panel.totalBonus = Text("Total");
        ui = new GameObject("UI").AddComponent<CarParkUICtrl>();
        ui.modeInGameUI = new ModeInGameUI?[] { panel };
        ui.infoText = Text("Info");

        var holder = new GameObject("Rule");
        holder.SetActive(false);
        rule = holder.AddComponent<CarParkGameRule>();
        rule.uiCtrl = ui;
        rule.EditorLevel = true;
        holder.SetActive(true);
        runtime.RunFrames(1);
        // Running from here on: the level clock counts down from what the test sets.
        rule.EditorLevel = false;
        rule.decreaseTime = true;
    }

    private GameObject Child(string name)
    {
        var go = new GameObject(name);
        go.transform.SetParent(panel.transform, false);
        go.SetActive(false);
        return go;
    }

    private Text Text(string name) => new GameObject(name, typeof(RectTransform)).AddComponent<Text>();
}
