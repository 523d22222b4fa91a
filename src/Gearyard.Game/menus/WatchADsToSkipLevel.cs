using System.Globalization;

namespace Gearyard.Game;

/// <summary>
/// Skips the current level for a rewarded video: the mode's next level is unlocked and becomes the current
/// one, and the level scene loads again. Without a next level nothing is unlocked and the title opens.
/// </summary>
public class WatchADsToSkipLevel : Behaviour
{
    public RewardWatchAdButton? watchADToSkipLevel;

    protected override void Start()
    {
        if (watchADToSkipLevel == null) return;
        watchADToSkipLevel.finishWatchAdAction = () => SuccessSkipLevel();
        watchADToSkipLevel.availableActionButton = OnClickWatchVideo;
    }

    public void OnClickWatchVideo(RewardWatchAdButton target) => RewardVideo.Watch(target);

    /// <summary>True when the next level was unlocked and is now the current one.</summary>
    public bool SuccessSkipLevel()
    {
        var main = Main.Sington();
        var mode = main.GetNowModeData();
        var next = mode.nowlevel + 1;
        var key = mode.modeName + "_Level" + next.ToString(CultureInfo.InvariantCulture);
        // Looked up by its real key: the level must exist before anything is unlocked or counted.
        if (!GameDataExtensions.TryGetCustom<LevelDataRecord>(key, out var level))
        {
            Log.Error("There is no level after " + mode.modeName + " level " + mode.nowlevel.ToString(CultureInfo.InvariantCulture) + "; back to the title.");
            MenuScenes.LoadThroughLoading(SRScenes.Cover.name);
            return false;
        }
        level.isunlcok = true;
        AchievementManager.GetSington().StoreValue_CareerModeLevelUnlockNumber();
        mode.nowlevel = next;
        mode.nowLevelData = level;
        main.GetUserData().nowlevel += 1;
        TimeManager.scale = 1f;
        MenuScenes.LoadThroughLoading(SceneManager.GetActiveScene().name);
        return true;
    }
}
