namespace Gearyard.Game;

/// <summary>A tip's text: one of the current level's task texts, filled in when the tip shows.</summary>
public sealed class LevelTipText : Behaviour
{
    /// <summary>1, 2 or 3: the level record's mission1, mission2 or mission3.</summary>
    public int mission = 1;
    public Text? text;

    protected override void OnEnable()
    {
        if (text == null) return;
        var rule = CarParkGameRule.single;
        var level = rule != null ? rule.levelData : null;
        if (level == null) return;
        text.text = mission switch
        {
            2 => level.mission2,
            3 => level.mission3,
            _ => level.mission1,
        };
    }
}
