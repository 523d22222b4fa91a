using System.Globalization;
using Gearyard.Game;

namespace Gearyard.Content.Levels;

/// <summary>Chooses a career level to play next without the menus: the command line's --level and the level tests use it.</summary>
public static class LevelLaunch
{
    /// <summary>Makes career level <paramref name="level"/> the one "ingame" plays; false, with a logged error, when the data has no such level.</summary>
    public static bool ChooseCareerLevel(int level)
    {
        var key = CareerKey(level);
        if (!GameDataExtensions.TryGetCustom<LevelDataRecord>(key, out var record))
        {
            Log.Error("There is no career level " + level.ToString(CultureInfo.InvariantCulture) + " in the game data.");
            return false;
        }
        var main = Main.Sington();
        main.nowMode = 1;
        var mode = main.GetNowModeData();
        mode.nowlevel = level;
        mode.nowLevelData = record;
        return true;
    }

    /// <summary>How many career levels the game data holds: levels 1 to this number all exist.</summary>
    public static int CareerLevelCount()
    {
        var keys = new HashSet<string>(GameDataExtensions.GetKeysList<LevelDataRecord>() ?? new List<string>(), StringComparer.Ordinal);
        var n = 0;
        while (keys.Contains(CareerKey(n + 1))) n++;
        return n;
    }

    private static string CareerKey(int level) => "CareerMode_Level" + level.ToString(CultureInfo.InvariantCulture);
}
