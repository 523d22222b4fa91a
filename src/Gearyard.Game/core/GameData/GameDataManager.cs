using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Gearyard.Game;

/// <summary>
/// The game-data runtime: loads and parses the data file once per run, lists item keys by schema, and reads and
/// writes typed values in the preference store. The store forms make up the saved progress: int, float and
/// string as themselves; bool as the int 1 or 0; a reference as the item key; lists as JSON arrays of text;
/// a colour as "#RRGGBBAA".
/// </summary>
public static class GameDataManager
{
    /// <summary>Every item names its schema in this field; members named it + "_" + schema are schema definitions.</summary>
    public const string SchemaField = "_schema";

    private static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> NoItems
        = new Dictionary<string, IReadOnlyDictionary<string, JsonElement>>();

    /// <summary>What one run has loaded; a new runtime (a restart, a test) starts without it.</summary>
    private sealed class Loaded
    {
        public IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> items = NoItems;
        public Dictionary<string, List<string>> keysBySchema = new(StringComparer.Ordinal);
        public bool initialized;
    }

    private static readonly RunLocal<Loaded> loaded = new(() => new Loaded());

    public static bool IsInitialized => loaded.Value.initialized;

    /// <summary>Item key to the item's fields; empty until the data file has loaded.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyDictionary<string, JsonElement>> Items => loaded.Value.items;

    /// <summary>Loads and parses the data file from the resource registry; later calls return at once.</summary>
    public static bool Init(string resourceName, bool encrypted)
    {
        var run = loaded.Value;
        if (run.initialized) return true;
        if (encrypted)
        {
            Log.Error($"The game-data file {resourceName} is marked enciphered, which this runtime does not read.");
            return false;
        }
        var asset = Resources.Load<TextAsset>(resourceName);
        if (asset == null)
        {
            Log.Error($"The game-data file {resourceName} is not among the resources.");
            return false;
        }
        // Messages name the file the data is built from, where the content says which that is.
        var source = asset.name.Length > 0 ? asset.name : resourceName;
        var text = asset.text;
        var place = new GameDataLines(text, source);
        try
        {
            Parse(text, place, run);
        }
        catch (JsonException e)
        {
            Log.Error($"The game-data file {source} could not be read at {JsonErrorText.Of(e)}");
            run.items = NoItems;
            run.keysBySchema = new(StringComparer.Ordinal);
            return false;
        }
        if (run.keysBySchema.Count == 0)
        {
            Log.Error($"The game-data file {source} holds no item of the right shape (an object naming its schema in \"{SchemaField}\").");
            run.items = NoItems;
            return false;
        }
        run.initialized = true;
        GameDataCheck.Levels(run.items, place);
        return true;
    }

    private static void Parse(string text, GameDataLines place, Loaded run)
    {
        using var doc = JsonDocument.Parse(text);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the file is not one JSON object", null, 0, 0);
        var all = new Dictionary<string, IReadOnlyDictionary<string, JsonElement>>(StringComparer.Ordinal);
        var bySchema = new Dictionary<string, List<string>>(StringComparer.Ordinal);
        foreach (var member in root.EnumerateObject())
        {
            if (member.Name.StartsWith(SchemaField + "_", StringComparison.Ordinal)) continue;
            if (member.Value.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"Game-data item {member.Name} ({place.Of(member.Name)}) is not an object and was skipped.");
                continue;
            }
            if (all.ContainsKey(member.Name))
            {
                Log.Error($"Game-data item {member.Name} ({place.Of(member.Name)}) stands twice in the file; the first one is used.");
                continue;
            }
            var fields = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var f in member.Value.EnumerateObject()) fields[f.Name] = f.Value.Clone();
            all[member.Name] = fields;
            if (fields.TryGetValue(SchemaField, out var schema) && schema.ValueKind == JsonValueKind.String)
            {
                var name = schema.GetString() ?? "";
                if (!bySchema.TryGetValue(name, out var list)) bySchema[name] = list = new List<string>();
                list.Add(member.Name);
            }
        }
        run.items = all;
        run.keysBySchema = bySchema;
    }

    /// <summary>The schema's item keys in file order; false when nothing is loaded or the schema has no items.</summary>
    public static bool GetAllDataKeysBySchema(string schema, [NotNullWhen(true)] out IReadOnlyList<string>? keys)
    {
        var run = loaded.Value;
        keys = null;
        if (!run.initialized || !run.keysBySchema.TryGetValue(schema, out var list) || list.Count == 0) return false;
        keys = list;
        return true;
    }

    // ---------------------------------------------------------------- typed reads

    /// <summary>The stored value of the wanted kind; a value of another kind logs an error and reads as absent.</summary>
    private static bool TryStored(string key, PreferenceKind kind, out PreferenceValue value)
    {
        if (!Preferences.Store.TryGet(key, out value)) return false;
        if (value.Kind == kind) return true;
        Log.Error($"The saved entry {key} holds a {value.Kind} where a {kind} belongs; the default is used.");
        return false;
    }

    /// <summary>True only for a stored 1; any other number reads false.</summary>
    public static bool GetBool(string key, bool defaultValue)
        => TryStored(key, PreferenceKind.Int, out var v) ? v.Int == 1 : defaultValue;

    public static int GetInt(string key, int defaultValue)
        => TryStored(key, PreferenceKind.Int, out var v) ? v.Int : defaultValue;

    public static float GetFloat(string key, float defaultValue)
        => TryStored(key, PreferenceKind.Float, out var v) ? v.Float : defaultValue;

    public static string GetString(string key, string defaultValue)
        => TryStored(key, PreferenceKind.String, out var v) ? v.String ?? "" : defaultValue;

    public static Color GetColor(string key, Color defaultValue)
    {
        if (!TryStored(key, PreferenceKind.String, out var v)) return defaultValue;
        if (TryParseColor(v.String, out var c)) return c;
        Log.Error($"The saved entry {key} is not a colour; the default is used.");
        return defaultValue;
    }

    public static List<string> GetStringList(string key, List<string> defaultValue)
        => ReadKeyList(key) ?? defaultValue;

    /// <summary>The saved item key of a reference.</summary>
    public static string GetCustom(string key, string defaultKey) => GetString(key, defaultKey);

    /// <summary>The saved item keys of a list of references; <paramref name="defaultKeys"/> when none are saved.</summary>
    public static List<string>? GetCustomList(string key, List<string>? defaultKeys) => ReadKeyList(key) ?? defaultKeys;

    private static List<string>? ReadKeyList(string key)
    {
        if (!TryStored(key, PreferenceKind.String, out var v)) return null;
        try
        {
            using var doc = JsonDocument.Parse(v.String ?? "");
            if (TryReadStrings(doc.RootElement, out var list)) return list;
        }
        catch (JsonException) { }
        Log.Error($"The saved entry {key} is not a list of texts; the default is used.");
        return null;
    }

    // ---------------------------------------------------------------- typed writes

    public static void SetBool(string key, bool value) => Preferences.SetInt(key, value ? 1 : 0);
    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);
    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);
    public static void SetString(string key, string value) => Preferences.SetString(key, value ?? "");
    public static void SetColor(string key, Color value) => Preferences.SetString(key, ColorText(value));
    public static void SetStringList(string key, IEnumerable<string> value) => Preferences.SetString(key, JsonSerializer.Serialize(value.ToList()));
    public static void SetCustom(string key, DataRecord value) => Preferences.SetString(key, value.Key);
    public static void SetCustomList(string key, IEnumerable<DataRecord> value) => SetStringList(key, value.Select(r => r.Key));

    /// <summary>Deletes the saved value of one field, so the next lookup takes the data file's value again.</summary>
    public static void ResetToDefault(string itemKey, string fieldName) => Preferences.DeleteKey(itemKey + "_" + fieldName);

    // ---------------------------------------------------------------- value forms

    /// <summary>The colour form of the file and the store: "#RRGGBBAA", each channel rounded to 8 bits.</summary>
    public static string ColorText(Color c) => "#" + c.ToHtml(true);

    public static bool TryParseColor(string? text, out Color color) => Color.TryParseHtml(text, out color);

    internal static bool TryReadStrings(JsonElement e, [NotNullWhen(true)] out List<string>? list)
    {
        list = null;
        if (e.ValueKind != JsonValueKind.Array) return false;
        var result = new List<string>(e.GetArrayLength());
        foreach (var x in e.EnumerateArray())
        {
            if (x.ValueKind != JsonValueKind.String) return false;
            result.Add(x.GetString() ?? "");
        }
        list = result;
        return true;
    }
}
