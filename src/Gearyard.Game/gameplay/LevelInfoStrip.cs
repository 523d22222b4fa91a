using System.Globalization;

namespace Gearyard.Game;

/// <summary>The machines' information strip in a level: the level's number and its task, filled in when the level starts.</summary>
public sealed class LevelInfoStrip : Behaviour
{
    public Text? title;
    public Text? line;

    protected override void Start()
    {
        var rule = CarParkGameRule.single;
        var level = rule != null ? rule.levelData : null;
        if (level == null || level.IsNullOrEmpty()) return;
        if (title != null) title.text = "LEVEL " + level.levelNumber.ToString(CultureInfo.InvariantCulture);
        if (line != null) line.text = level.mission1;
    }
}
