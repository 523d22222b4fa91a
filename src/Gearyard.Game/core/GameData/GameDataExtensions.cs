using System.Globalization;
using System.Text.Json;

namespace Gearyard.Game;

/// <summary>
/// The one-time load of the data file, record lookup by key and key lists by schema. Every lookup makes a new
/// record, filled from the data file and then from the saved values; nothing is cached here.
/// </summary>
public static class GameDataExtensions
{
    /// <summary>Resource path of the shipped data file.</summary>
    public const string DataFileName = "GameData/gamedata";

    private static readonly RunLocal<bool> dataNotAskedYet = new(() => true);

    /// <summary>True until the data file has been asked for in this run (also after a failed attempt it turns false).</summary>
    public static bool initDataFlag
    {
        get => dataNotAskedYet.Value;
        private set => dataNotAskedYet.Value = value;
    }

    /// <summary>
    /// Loads the data file on the first call of a run. Without its data the game cannot run: a failure logs
    /// "Error initializing!" and asks the game to quit; lookups meanwhile fail with their error line.
    /// </summary>
    public static void InitGameDataManager()
    {
        if (!initDataFlag) return;
        initDataFlag = false;
        if (!GameDataManager.Init(DataFileName, false))
        {
            Log.Error("Error initializing!");
            Application.Quit(1);
        }
    }

    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> GetDataDictionary()
    {
        InitGameDataManager();
        return GameDataManager.Items;
    }

    /// <summary>The schema's item keys in file order, as a new list; none for a schema without items.</summary>
    public static List<string>? GetKeysList(string schema)
    {
        GetDataDictionary();
        return GameDataManager.GetAllDataKeysBySchema(schema, out var keys) ? keys.ToList() : null;
    }

    public static List<string>? GetKeysList<T>() where T : DataRecord, new() => GetKeysList(new T().SchemaName);

    public static List<string> GetKeysList<T>(this IEnumerable<T> records) where T : DataRecord
        => records.Select(r => r.Key).ToList();

    /// <summary>
    /// Looks a record up by item key. A missing key logs "Null Item Of Target Key: (type).(key)", returns false
    /// and hands back a record with key "" holding its defaults and any values saved under that key.
    /// </summary>
    public static bool TryGetCustom<T>(string key, out T record) where T : DataRecord, new()
    {
        record = new T();
        key ??= "";
        if (GetDataDictionary().TryGetValue(key, out var fields))
        {
            record.LoadFromDict(key, fields);
            return true;
        }
        record.LoadFromSavedData(key);
        record.SetNullDataState();
        Log.Error(string.Format(CultureInfo.InvariantCulture, "Null Item Of Target Key: ({0}).({1})", typeof(T).Name, key));
        return false;
    }

    /// <summary>The looked-up record, or none when the key is missing.</summary>
    public static T? TryGetCustom<T>(string key) where T : DataRecord, new()
        => TryGetCustom<T>(key, out var record) ? record : null;

    /// <summary>The element of the list whose key equals <paramref name="key"/>, or none.</summary>
    public static T? TryGetCustom<T>(this IEnumerable<T?> records, string key) where T : DataRecord
        => records.FirstOrDefault(r => r is not null && r.Key == key);

    public static bool TryGetCustom<T>(this IEnumerable<T?> records, string key, out T? record) where T : DataRecord
    {
        record = records.TryGetCustom(key);
        return record is not null;
    }

    /// <summary>One lookup per key, in order; keys that are missing are left out. No keys give an empty list.</summary>
    public static List<T> GetDataList<T>(IEnumerable<string>? keys) where T : DataRecord, new()
    {
        var list = new List<T>();
        if (keys is null) return list;
        foreach (var key in keys)
            if (TryGetCustom<T>(key, out var record)) list.Add(record);
        return list;
    }

    public static List<T> GetDataList<T>(string schema) where T : DataRecord, new() => GetDataList<T>(GetKeysList(schema));

    public static List<T> GetDataList<T>() where T : DataRecord, new() => GetDataList<T>(GetKeysList<T>());

    /// <summary>Index of the first element whose key equals <paramref name="targetKey"/>; -1 when none.</summary>
    public static int GetElementIndex<T>(this IList<T?> records, string targetKey) where T : DataRecord
    {
        if (string.IsNullOrEmpty(targetKey))
        {
            Log.Error("Data Key is null");
            return -1;
        }
        for (var i = 0; i < records.Count; i++)
        {
            var r = records[i];
            if (r is null || r.Key.Length == 0)
            {
                Log.Error("Error : list[" + i.ToString(CultureInfo.InvariantCulture) + "] is null!");
                continue;
            }
            if (r.Key == targetKey) return i;
        }
        return -1;
    }

    public static int GetElementIndex<T>(this IList<T?> records, T? data) where T : DataRecord
        => records.GetElementIndex(data is null ? "" : data.Key);

    /// <summary>True for none or a record whose lookup failed.</summary>
    public static bool IsNullOrEmpty<T>(this T? record) where T : DataRecord => record is null || record.Key.Length == 0;

    /// <summary>True when the data file holds the key; otherwise logs "Null Item Of Target Key:" and the key.</summary>
    public static bool ExistKey(string key)
    {
        if (key is not null && GetDataDictionary().ContainsKey(key)) return true;
        Log.Error("Null Item Of Target Key:" + key);
        return false;
    }

    /// <summary>
    /// Whether a record with this unlock type may be unlocked the given way: a way is allowed when the unlock
    /// type's item key contains its name, and a record without an unlock type can be unlocked every way.
    /// </summary>
    public static bool Allows(this UnlockTypeRecord? unlockType, UnlockTypeKeys way)
    {
        if (unlockType.IsNullOrEmpty()) return true;
        return way != UnlockTypeKeys.None && unlockType!.Key.Contains(way.ToString(), StringComparison.Ordinal);
    }
}
