using System.Globalization;

namespace Gearyard.Game;

/// <summary>Mode records for the menus: the current mode's is the one the data facade caches, so a change made here is seen there.</summary>
internal static class ModeRecords
{
    public static ModeDataRecord Get(int modeIndex) => Get("Mode" + modeIndex.ToString(CultureInfo.InvariantCulture));

    public static ModeDataRecord Get(string key)
    {
        var now = Main.Sington().GetNowModeData();
        if (now.Key == key) return now;
        GameDataExtensions.TryGetCustom<ModeDataRecord>(key, out var record);
        return record;
    }
}
