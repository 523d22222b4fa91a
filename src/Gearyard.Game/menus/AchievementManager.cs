namespace Gearyard.Game;

/// <summary>
/// The scene's tally of what the machine modes count during a level (rings, small points, kilometres, boxes),
/// added to the achievement records once when the level ends, and the counts the achievement screens read.
/// Made on first use; a new level scene starts with a new manager and zero tallies.
/// </summary>
public class AchievementManager : Behaviour
{
    public const string ObjectName = "AchievementManager";

    private static readonly RunLocal<AchievementManager?> sington = new(() => null);

    public int CareerModeLevelUnlockNumber;
    public int CraneModeLevelCompleteNumber;
    public int planeModeStarNumber;
    public int planeModeCheckPointNumber;
    public float truckModeRunDistance;
    public int dailySignNumber;
    public int forkLiftModeAllBoxNumber;
    public int forkLiftModeColorBoxNumber1;
    public int forkLiftModeColorBoxNumber2;
    public int forkLiftModeColorBoxNumber3;
    public int forkLiftModeColorBoxNumber4;
    public int forkLiftModeColorBoxNumber5;
    public int SmallCarModeCheckpointNumber;
    public int spendCashNumber;
    /// <summary>The run tallies have not been added yet.</summary>
    public bool DoOnce = true;
    [NonSerialized] public AchievementStageRecord? achievementNowStageData;
    [NonSerialized] public AchievementRecord? achievementData;

    /// <summary>The scene's manager, or a new one on an object of its own.</summary>
    public static AchievementManager GetSington()
    {
        var manager = sington.Value;
        if (manager == null)
        {
            manager = FindObjectOfType<AchievementManager>();
            if (manager == null) manager = new GameObject(ObjectName).AddComponent<AchievementManager>();
            sington.Value = manager;
        }
        return manager!;
    }

    protected override void Awake()
    {
        var current = sington.Value;
        if (current == null) sington.Value = this;
    }

    protected override void OnEnable() => CarParkGameRule.OnGameEnded += OnGameEnded;

    protected override void OnDisable() => CarParkGameRule.OnGameEnded -= OnGameEnded;

    public void OnGameEnded()
    {
        if (!DoOnce) return;
        StoreValue_InGame();
        Log.Info(" StoreValue_InGame()");
        DoOnce = false;
    }

    /// <summary>Adds this run's tallies to the achievement records.</summary>
    public void StoreValue_InGame()
    {
        var main = Main.Sington();
        main.GetAchievementData("Achievement3").nowValue += planeModeStarNumber;
        main.GetAchievementData("Achievement4").nowValue += planeModeCheckPointNumber;
        main.GetAchievementData("Achievement5").nowValue += truckModeRunDistance;
        main.GetAchievementData("Achievement7").nowValue += forkLiftModeAllBoxNumber;
        var colours = main.GetAchievementData("Achievement8");
        colours.nowValue += colours.nowStage switch
        {
            "achievement8_stage1" => forkLiftModeColorBoxNumber1,
            "achievement8_stage2" => forkLiftModeColorBoxNumber2,
            "achievement8_stage3" => forkLiftModeColorBoxNumber3,
            "achievement8_stage4" => forkLiftModeColorBoxNumber4,
            _ => 0,
        };
        main.GetAchievementData("Achievement9").nowValue += SmallCarModeCheckpointNumber;
        var best = main.GetAchievementData("Achievement10");
        if (SmallCarModeCheckpointNumber > best.nowValue) best.nowValue = SmallCarModeCheckpointNumber;
    }

    /// <summary>Unlocked career levels among the first thirty level records.</summary>
    public void StoreValue_CareerModeLevelUnlockNumber() =>
        Main.Sington().GetAchievementData("Achievement1").nowValue = GetCareerModeUnlockNumber();

    public void StoreValue_CraneModeLevelCompleteNumber() =>
        Main.Sington().GetAchievementData("Achievement2").nowValue = GetCraneModeModeCompleteNumber();

    public void StoreValue_DailySignNumber(int n) => Main.Sington().GetAchievementData("Achievement6").nowValue = n;

    /// <summary>"Achievement12": the machines the player owns (unlocked car records), set when one is bought.</summary>
    public void StoreValue_OwnedMachineNumber()
    {
        var main = Main.Sington();
        var keys = main.GetKeysBySchema(CarRecord.Schema) ?? new List<string>();
        main.GetAchievementData("Achievement12").nowValue = keys.Count(key => GameDataExtensions.TryGetCustom<CarRecord>(key, out var car) && car.isunlcok);
    }

    /// <summary>"Achievement2": one more crane task done in the crane free mode.</summary>
    public void StoreValue_CraneTaskDone() => Main.Sington().GetAchievementData("Achievement2").nowValue += 1;

    /// <summary>"Achievement6": one more day whose bonus was claimed.</summary>
    public void StoreValue_DailySignDone()
    {
        var days = Main.Sington().GetAchievementData("Achievement6");
        StoreValue_DailySignNumber((int)days.nowValue + 1);
    }

    public void StoreValue_SpendCashNumber(int n) => Main.Sington().GetAchievementData("Achievement11").nowValue += n;

    /// <summary>
    /// True when some achievement has reached its current stage and that stage is not claimed. A current stage
    /// that names no stage record is skipped: its empty stand-in (target 0) would light the badge for ever.
    /// </summary>
    public bool HaveNotGet()
    {
        var main = Main.Sington();
        foreach (var key in main.GetKeysBySchema(AchievementRecord.Schema) ?? new List<string>())
        {
            achievementData = main.GetAchievementData(key);
            // Asked every fraction of a second by the badge, so quietly; the panel logs the broken key.
            if (!GameDataExtensions.GetDataDictionary().ContainsKey(achievementData.nowStage)) continue;
            achievementNowStageData = main.GetAchievementStageData(achievementData.nowStage);
            if (AchievementItem.Claimable(achievementData, achievementNowStageData)) return true;
        }
        return false;
    }

    /// <summary>Claimed stages (cups).</summary>
    public int getNowCupNumber()
    {
        var main = Main.Sington();
        return StageKeys().Count(key => main.GetAchievementStageData(key).haveGet);
    }

    public int getAllCupNumber() => StageKeys().Count;

    public int GetCareerModeUnlockNumber()
    {
        var main = Main.Sington();
        return LevelKeys().Take(30).Count(key => main.GetNowModeLevelData(key).isunlcok);
    }

    public int GetCraneModeModeCompletedNumber() => GetCraneModeModeCompleteNumber();

    public int GetCraneModeModeCompleteNumber()
    {
        var main = Main.Sington();
        return LevelKeys().Where(key => key.Contains(CarParkGameRule.CraneModeName)).Count(key => main.GetNowModeLevelData(key).isCompleted);
    }

    public int GetCraneModeModeUnlockNumber()
    {
        var main = Main.Sington();
        return LevelKeys().Where(key => key.Contains(CarParkGameRule.CraneModeName)).Count(key => main.GetNowModeLevelData(key).isunlcok);
    }

    private static List<string> StageKeys() => Main.Sington().GetKeysBySchema(AchievementStageRecord.Schema) ?? new List<string>();

    private static List<string> LevelKeys() => Main.Sington().GetKeysBySchema(LevelDataRecord.Schema) ?? new List<string>();
}
