using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Run-long holder of the free-mode preference names and of a stored car pose. On the first run of an install
/// it writes the three free-mode flags as 0.
/// </summary>
public class ModeInfo : RunLongHolder<ModeInfo>
{
    public const string ObjectName = "ModeInfoSington";
    public const string FristTimeSetKey = "FristTime_Set";

    public string IsFreeMode = "IsFreeMode";
    public string FreeModeIsUnLock = "FreeModeIsUnLock";
    public string HaveEnteredFreeMode = "HaveEnteredFreeMode";
    public string carPosition_X = "carPosition_X";
    public string carPosition_Y = "carPosition_Y";
    public string carPosition_Z = "carPosition_Z";
    public string carAngle_X = "carAngle_X";
    public string carAngle_Y = "carAngle_Y";
    public string carAngle_Z = "carAngle_Z";

    public static ModeInfo GetSington() => GetOrCreate(ObjectName);

    protected override void Start() => GameStartSet();

    public void GameStartSet()
    {
        if (Preferences.GetInt(FristTimeSetKey, 0) != 0) return;
        Preferences.SetInt(IsFreeMode, 0);
        Preferences.SetInt(FreeModeIsUnLock, 0);
        Preferences.SetInt(HaveEnteredFreeMode, 0);
        Preferences.SetInt(FristTimeSetKey, 1);
    }

    public bool IsInFreeMode() => Preferences.GetInt(IsFreeMode, 0) == 1;

    public bool UnlockFreeMode() => false;

    public void StoreCarPosition(Vector3 position, Vector3 angle)
    {
        Preferences.SetFloat(carPosition_X, position.X);
        Preferences.SetFloat(carPosition_Y, position.Y);
        Preferences.SetFloat(carPosition_Z, position.Z);
        Preferences.SetFloat(carAngle_X, angle.X);
        Preferences.SetFloat(carAngle_Y, angle.Y);
        Preferences.SetFloat(carAngle_Z, angle.Z);
    }

    public Vector3 oldCarPosition() => new(Preferences.GetFloat(carPosition_X), Preferences.GetFloat(carPosition_Y), Preferences.GetFloat(carPosition_Z));

    public Vector3 oldCarAngle() => new(Preferences.GetFloat(carAngle_X), Preferences.GetFloat(carAngle_Y), Preferences.GetFloat(carAngle_Z));

    /// <summary>Stars of the levels "level0".."level64"; the data file has no such keys, so every lookup fails and the sum is 0.</summary>
    public int NowStarNumber()
    {
        var main = Main.Sington();
        var sum = 0;
        for (var i = 0; i <= 64; i++) sum += main.GetNowLevelData(i).nowStars;
        return sum;
    }
}
