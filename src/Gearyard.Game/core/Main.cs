using System.Globalization;
using Gearyard.Engine.Notifications;

namespace Gearyard.Game;

/// <summary>
/// The run-long data facade: caches the user record and the current mode record (shared by every caller, so
/// a change through one is seen by all), makes fresh lookups of the other records, holds the current mode
/// number and spends or grants coins. Every other getter returns a new record that its caller owns.
/// </summary>
public class Main : Behaviour
{
    private static readonly RunLocal<Main?> _mainSington = new(() => null);

    private ModeDataRecord? _nowModeData;
    private UserDataRecord? _userData;

    /// <summary>The one instance; made on first use on an object named "Main" that outlives scene changes.</summary>
    public static Main Sington()
    {
        var main = _mainSington.Value;
        if (main == null)
        {
            var go = new GameObject("Main");
            DontDestroyOnLoad(go);
            _mainSington.Value = main = go.AddComponent<Main>();
            GameDataExtensions.InitGameDataManager();
        }
        return main!;
    }

    protected override void Awake() => GameDataExtensions.InitGameDataManager();

    /// <summary>The cached user record; looked up again while the cache is empty or its lookup failed.</summary>
    public UserDataRecord GetUserData()
    {
        if (_userData.IsNullOrEmpty()) _userData = Lookup<UserDataRecord>("UserData");
        return _userData!;
    }

    /// <summary>The cached record of the current mode; looked up again when forced or when the mode number moved on.</summary>
    public ModeDataRecord GetNowModeData(bool forceRefresh = false)
    {
        var key = ModeKey(GetUserData().nowMode);
        if (forceRefresh || _nowModeData.IsNullOrEmpty() || _nowModeData!.Key != key)
            _nowModeData = Lookup<ModeDataRecord>(key);
        return _nowModeData!;
    }

    /// <summary>The current mode number, saved in the user record; the cached mode record follows it.</summary>
    public int nowMode
    {
        get => GetUserData().nowMode;
        set
        {
            var user = GetUserData();
            if (user.nowMode == value)
            {
                GetNowModeData(false);
                return;
            }
            user.nowMode = value;
            GetNowModeData(true);
        }
    }

    public ModeDataRecord GetModeData(int ModeIndex) => Lookup<ModeDataRecord>(ModeKey(ModeIndex));

    /// <summary>A level record by its key, modeName + "_Level" + the level number.</summary>
    public LevelDataRecord GetNowModeLevelData(string key) => Lookup<LevelDataRecord>(key);

    /// <summary>A lookup of "level" + the number. The data file has no such keys, so this always fails with the lookup error.</summary>
    public LevelDataRecord GetNowLevelData(int levelIndex)
        => Lookup<LevelDataRecord>("level" + levelIndex.ToString(CultureInfo.InvariantCulture));

    public ShopRecord GetShopData(string key) => Lookup<ShopRecord>(key);
    public AchievementRecord GetAchievementData(string key) => Lookup<AchievementRecord>(key);
    public AchievementStageRecord GetAchievementStageData(string key) => Lookup<AchievementStageRecord>(key);

    /// <summary>The schema's item keys in file order; none for a schema without items.</summary>
    public List<string>? GetKeysBySchema(string schemaName) => GameDataExtensions.GetKeysList(schemaName);

    /// <summary>
    /// Takes <paramref name="number"/> coins from the user; a negative number grants coins. A gain (or zero)
    /// posts "DoCashScale" for the coin counters; a spend adds to the spent-coins achievement "Achievement11".
    /// The balance is not checked: callers compare it with the price first.
    /// </summary>
    public void SpendCash(int number)
    {
        var user = GetUserData();
        // Saturate rather than wrap, so a huge grant can never turn the balance negative.
        user.money = (int)Math.Clamp((long)user.money - number, int.MinValue, int.MaxValue);
        if (number <= 0)
        {
            NotificationCenter.DefaultCenter.PostNotification(this, NotificationNames.DoCashScale);
            return;
        }
        var spent = GetAchievementData("Achievement11");
        spent.nowValue += number;
    }

    private static string ModeKey(int mode) => "Mode" + mode.ToString(CultureInfo.InvariantCulture);

    private static T Lookup<T>(string key) where T : DataRecord, new()
    {
        GameDataExtensions.TryGetCustom<T>(key, out var record);
        return record;
    }
}
