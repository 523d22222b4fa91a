using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Gearyard.Engine.Storage;

/// <summary>
/// The persistent key-value store in one JSON file. Changes are written at most once a frame and at
/// quit, through a temporary file that replaces the old one, so a crash never leaves a half-written
/// store. A corrupt file is set aside under a new name with a logged error; the game starts with defaults.
/// </summary>
public sealed class PreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private bool dirty;

    /// <summary>The file, or null for a store that lives in memory only.</summary>
    public string? FilePath { get; }

    public PreferenceStore(string? filePath)
    {
        FilePath = filePath;
        if (filePath is not null) Load();
    }

    public bool IsDirty => dirty;
    public int Count => values.Count;
    public IEnumerable<string> Keys => values.Keys;

    public bool HasKey(string key) => values.ContainsKey(key);

    public bool TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    public int GetInt(string key, int defaultValue = 0)
        => values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Int ? v.Int : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f)
        => values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.Float ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "")
        => values.TryGetValue(key, out var v) && v.Kind == PreferenceKind.String ? v.String ?? "" : defaultValue;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(PreferenceKind.Int, value, 0, null));
    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(PreferenceKind.Float, 0, value, null));
    public void SetString(string key, string? value) => Set(key, new PreferenceValue(PreferenceKind.String, 0, 0, value ?? ""));

    private void Set(string key, PreferenceValue v)
    {
        if (values.TryGetValue(key, out var old) && old == v) return;
        values[key] = v;
        dirty = true;
    }

    public void DeleteKey(string key) { if (values.Remove(key)) dirty = true; }

    public void DeleteAll() { if (values.Count > 0) { values.Clear(); dirty = true; } }

    /// <summary>Writes the file now when anything changed since the last write.</summary>
    public void Flush()
    {
        if (!dirty || FilePath is null) { dirty = false; return; }
        var tmp = FilePath + ".tmp";
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
            using (var fs = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                var bytes = Serialize();
                fs.Write(bytes);
                fs.Flush(true);
            }
            File.Move(tmp, FilePath, true);
            dirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save preferences to {FilePath}: {e.Message}");
        }
    }

    private byte[] Serialize()
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", 1);
            w.WriteStartObject("entries");
            foreach (var (key, v) in values)
            {
                w.WriteStartObject(key);
                switch (v.Kind)
                {
                    case PreferenceKind.Int: w.WriteNumber("int", v.Int); break;
                    case PreferenceKind.Float:
                        if (float.IsFinite(v.Float)) w.WriteNumber("float", v.Float);
                        else w.WriteString("float", v.Float.ToString(CultureInfo.InvariantCulture));
                        break;
                    default: w.WriteString("string", v.String); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    private void Load()
    {
        var path = FilePath!;
        // A temporary file left by a crash mid-write is incomplete by definition; the main file holds.
        try { if (File.Exists(path + ".tmp")) File.Delete(path + ".tmp"); } catch (IOException) { }
        if (!File.Exists(path)) return;
        try
        {
            var bytes = File.ReadAllBytes(path);
            Parse(bytes);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            values.Clear();
            var aside = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            try { File.Move(path, aside, true); }
            catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException) { aside = "(could not move: " + moveError.Message + ")"; }
            Log.Error($"The preference file {path} could not be read ({e.Message}); it was set aside as {aside} and the game starts with defaults.");
        }
    }

    private void Parse(byte[] bytes)
    {
        using var doc = JsonDocument.Parse(bytes);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
            throw new FormatException("no entries object");
        foreach (var e in entries.EnumerateObject())
        {
            if (e.Value.ValueKind != JsonValueKind.Object) throw new FormatException($"entry '{e.Name}' is not an object");
            if (e.Value.TryGetProperty("int", out var i)) values[e.Name] = new PreferenceValue(PreferenceKind.Int, i.GetInt32(), 0, null);
            else if (e.Value.TryGetProperty("float", out var f))
            {
                var fv = f.ValueKind == JsonValueKind.String ? float.Parse(f.GetString()!, CultureInfo.InvariantCulture) : f.GetSingle();
                values[e.Name] = new PreferenceValue(PreferenceKind.Float, 0, fv, null);
            }
            else if (e.Value.TryGetProperty("string", out var s)) values[e.Name] = new PreferenceValue(PreferenceKind.String, 0, 0, s.GetString() ?? "");
            else throw new FormatException($"entry '{e.Name}' has no value");
        }
    }
}
