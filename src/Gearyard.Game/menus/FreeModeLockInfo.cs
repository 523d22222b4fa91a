using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// The crane free mode's star lock: it stays locked until the stars of the first career levels reach the
/// user's threshold while someone checks, then opens for good ("FreeModeLock" 1, then 0 forever). Its texts
/// show the stars needed and the stars collected.
/// </summary>
public class FreeModeLockInfo : Behaviour
{
    public const string FreeModeLockKey = "FreeModeLock";
    /// <summary>How many level records, in data-file order, count toward the lock.</summary>
    public const int CountedLevels = 30;

    public Text?[] destStarNumber = Array.Empty<Text?>();
    public Text?[] nowStarNumber = Array.Empty<Text?>();

    protected override void Start() => SetStarNumberShow();

    public bool FreeModelock() => Locked();

    public int GetCareerModeStarNumber() => CareerStars();

    public void SetStarNumberShow()
    {
        var need = Main.Sington().GetUserData().FreeModeUnockStarNumber.ToString(CultureInfo.InvariantCulture);
        var have = CareerStars().ToString(CultureInfo.InvariantCulture);
        foreach (var t in destStarNumber) if (t != null) t.text = need;
        foreach (var t in nowStarNumber) if (t != null) t.text = have;
    }

    /// <summary>True while the crane free mode is locked; the first check that finds enough stars opens it for good.</summary>
    public static bool Locked()
    {
        if (Preferences.GetInt(FreeModeLockKey, 1) == 0) return false;
        if (CareerStars() < Main.Sington().GetUserData().FreeModeUnockStarNumber) return true;
        if (Preferences.GetInt(FreeModeLockKey, 1) == 1) Preferences.SetInt(FreeModeLockKey, 0);
        return false;
    }

    /// <summary>The stars of the first level records in data-file order (fewer when the file holds fewer).</summary>
    public static int CareerStars()
    {
        var main = Main.Sington();
        var keys = main.GetKeysBySchema(LevelDataRecord.Schema);
        if (keys is null) return 0;
        var sum = 0;
        foreach (var key in keys.Take(CountedLevels)) sum += main.GetNowModeLevelData(key).nowStars;
        return sum;
    }
}
