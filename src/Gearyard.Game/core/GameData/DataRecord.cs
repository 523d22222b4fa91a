using System.Text.Json;

namespace Gearyard.Game;

/// <summary>
/// Base of every game-data record. A record is filled from the data file, then from the values saved in the
/// preference store, and saves each field under its item key, "_" and the field name the moment it changes.
/// Key "" marks a new record or one whose lookup failed.
/// </summary>
public abstract class DataRecord
{
    protected DataRecord() { }

    /// <summary>Sets the key only; nothing is loaded.</summary>
    protected DataRecord(string key) { Key = key ?? ""; }

    /// <summary>The item key of the record.</summary>
    public string Key { get; protected set; } = "";

    /// <summary>The schema the record type belongs to, as named in the data file.</summary>
    public abstract string SchemaName { get; }

    /// <summary>Takes the key and the item's values from the data file, then lays the saved values over them.</summary>
    public virtual void LoadFromDict(string key, IReadOnlyDictionary<string, JsonElement>? fields)
    {
        Key = key;
        if (fields != null) ReadDataFields(fields);
        LoadFromSavedData(key);
    }

    /// <summary>Takes the key and every value saved under it; fields without a saved value keep theirs.</summary>
    public virtual void LoadFromSavedData(string key)
    {
        Key = key;
        ReadSavedFields();
    }

    /// <summary>Marks the record as one whose lookup failed.</summary>
    public void SetNullDataState() => Key = "";

    public override string ToString() => GetType().Name + "(" + Key + ")";

    protected abstract void ReadDataFields(IReadOnlyDictionary<string, JsonElement> fields);
    protected abstract void ReadSavedFields();

    private string EntryKey(string field) => Key + "_" + field;

    // ---------------------------------------------------------------- values from the data file

    private T FileValue<T>(IReadOnlyDictionary<string, JsonElement> fields, string name, T current, Func<JsonElement, (bool ok, T value)> read)
    {
        if (!fields.TryGetValue(name, out var e)) return current;
        var (ok, value) = read(e);
        if (ok) return value;
        Log.Error($"Bad value of field {name} in game-data item {Key}: {e.GetRawText()}");
        return current;
    }

    protected bool FileBool(IReadOnlyDictionary<string, JsonElement> fields, string name, bool current)
        => FileValue(fields, name, current, e => e.ValueKind is JsonValueKind.True or JsonValueKind.False ? (true, e.GetBoolean()) : (false, false));

    protected int FileInt(IReadOnlyDictionary<string, JsonElement> fields, string name, int current)
        => FileValue(fields, name, current, e => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out var v) ? (true, v) : (false, 0));

    protected float FileFloat(IReadOnlyDictionary<string, JsonElement> fields, string name, float current)
        => FileValue(fields, name, current, e => e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out var v) ? (true, (float)v) : (false, 0f));

    protected string FileString(IReadOnlyDictionary<string, JsonElement> fields, string name, string current)
        => FileValue(fields, name, current, e => e.ValueKind == JsonValueKind.String ? (true, e.GetString() ?? "") : (false, ""));

    protected Color FileColor(IReadOnlyDictionary<string, JsonElement> fields, string name, Color current)
        => FileValue(fields, name, current, e => e.ValueKind == JsonValueKind.String && GameDataManager.TryParseColor(e.GetString(), out var c) ? (true, c) : (false, current));

    protected List<string> FileStrings(IReadOnlyDictionary<string, JsonElement> fields, string name, List<string> current)
        => FileValue(fields, name, current, e => GameDataManager.TryReadStrings(e, out var list) ? (true, list) : (false, current));

    /// <summary>A reference: the item key in the file, replaced by a full lookup of that key.</summary>
    protected T FileRecord<T>(IReadOnlyDictionary<string, JsonElement> fields, string name, T current) where T : DataRecord, new()
    {
        var key = FileValue<string?>(fields, name, null, e => e.ValueKind == JsonValueKind.String ? (true, e.GetString()) : (false, null));
        if (key is null) return current;
        GameDataExtensions.TryGetCustom<T>(key, out var record);
        return record;
    }

    /// <summary>A list of references: one lookup per key; keys the file lacks are logged and left out.</summary>
    protected List<T> FileRecords<T>(IReadOnlyDictionary<string, JsonElement> fields, string name, List<T> current) where T : DataRecord, new()
    {
        var keys = FileValue<List<string>?>(fields, name, null, e => GameDataManager.TryReadStrings(e, out var list) ? (true, list) : (false, null));
        return keys is null ? current : GameDataExtensions.GetDataList<T>(keys);
    }

    // ---------------------------------------------------------------- saved values

    protected bool SavedBool(string name, bool current) => GameDataManager.GetBool(EntryKey(name), current);
    protected int SavedInt(string name, int current) => GameDataManager.GetInt(EntryKey(name), current);
    protected float SavedFloat(string name, float current) => GameDataManager.GetFloat(EntryKey(name), current);
    protected string SavedString(string name, string current) => GameDataManager.GetString(EntryKey(name), current);
    protected Color SavedColor(string name, Color current) => GameDataManager.GetColor(EntryKey(name), current);
    protected List<string> SavedStrings(string name, List<string> current) => GameDataManager.GetStringList(EntryKey(name), current);

    /// <summary>
    /// A saved reference replaces the current one by a lookup of the saved key. A saved key that the data file
    /// lacks (a stale or edited entry) logs the lookup error and keeps the current reference, so one bad entry
    /// cannot leave a mode without its car or level; the entry itself is left as it is.
    /// </summary>
    protected T SavedRecord<T>(string name, T current) where T : DataRecord, new()
    {
        var key = GameDataManager.GetCustom(EntryKey(name), current.Key);
        if (key == current.Key) return current;
        return GameDataExtensions.TryGetCustom<T>(key, out var record) ? record : current;
    }

    /// <summary>A saved list of references is rebuilt by one lookup per key; keys the file lacks are left out.</summary>
    protected List<T> SavedRecords<T>(string name, List<T> current) where T : DataRecord, new()
    {
        var keys = GameDataManager.GetCustomList(EntryKey(name), null);
        return keys is null ? current : GameDataExtensions.GetDataList<T>(keys);
    }

    // ---------------------------------------------------------------- saving on change

    private string WriteKey(string name)
    {
        // Such entries are never read back; the warning points at a caller that kept a failed lookup.
        if (Key.Length == 0) Log.Warning($"{GetType().Name} without a key saves {name} under \"_{name}\"");
        return EntryKey(name);
    }

    /// <summary>Values compare by value (colours within their rounding); an equal value writes nothing.</summary>
    private void SaveValue<T>(ref T field, T value, string name, Action<string, T> write)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        write(WriteKey(name), value);
    }

    /// <summary>References and lists compare by identity and can not be set to none.</summary>
    private void SaveObject<T>(ref T field, T value, string name, Action<string, T> write) where T : class
    {
        if (value is null) { Log.Error($"{name} of {this} can not be set to none"); return; }
        if (ReferenceEquals(field, value)) return;
        field = value;
        write(WriteKey(name), value);
    }

    protected void SaveBool(ref bool field, bool value, string name) => SaveValue(ref field, value, name, GameDataManager.SetBool);
    protected void SaveInt(ref int field, int value, string name) => SaveValue(ref field, value, name, GameDataManager.SetInt);
    protected void SaveFloat(ref float field, float value, string name) => SaveValue(ref field, value, name, GameDataManager.SetFloat);
    protected void SaveString(ref string field, string value, string name) => SaveValue(ref field, value ?? "", name, GameDataManager.SetString);
    protected void SaveColor(ref Color field, Color value, string name) => SaveValue(ref field, value, name, GameDataManager.SetColor);
    protected void SaveStrings(ref List<string> field, List<string> value, string name) => SaveObject(ref field, value, name, GameDataManager.SetStringList);

    /// <summary>A reference saves the referenced record's item key.</summary>
    protected void SaveRecord<T>(ref T field, T value, string name) where T : DataRecord => SaveObject(ref field, value, name, GameDataManager.SetCustom);

    protected void SaveRecords<T>(ref List<T> field, List<T> value, string name) where T : DataRecord => SaveObject(ref field, value, name, GameDataManager.SetCustomList);
}
