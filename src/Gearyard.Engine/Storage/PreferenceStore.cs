using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Gearyard.Engine.Assets;

namespace Gearyard.Engine.Storage;

/// <summary>
/// The persistent key-value store in one JSON file. Changes are written at most once a frame and at
/// quit, through a temporary file that replaces the old one, so a crash never leaves a half-written
/// store. A corrupt file is set aside under a new name with a logged error; the game starts with defaults.
/// One unreadable entry is dropped on its own, and a file the player cannot read is left exactly as it is.
/// A save that fails is tried again after a pause, not every frame.
/// </summary>
public sealed class PreferenceStore
{
    /// <summary>Far above any real save: a larger file is not one of ours.</summary>
    public const long MaxFileBytes = 64L * 1024 * 1024;

    /// <summary>Seconds between tries of a failing save: sooner when something changed since the last try.</summary>
    public const double RetryAfterChange = 1.0, RetryWhenUnchanged = 5.0;

    /// <summary>Seconds between reminder lines while saves keep failing.</summary>
    public const double ReminderInterval = 60.0;

    /// <summary>Dropped entries named one by one before the rest are only counted.</summary>
    private const int NamedDrops = 20;

    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);
    private readonly Func<double> clock;
    private bool dirty;
    private bool changedSinceTry;
    // A file that exists but could not be read is kept as it is: nothing is written over it this run.
    private bool keepFileAsIs;
    private int failedTries;
    private double firstFailure, lastTry, lastReminder;

    /// <summary>The file, or null for a store that lives in memory only.</summary>
    public string? FilePath { get; }

    /// <param name="clock">Seconds, for the pause between tries of a failing save; real time by default.</param>
    public PreferenceStore(string? filePath, Func<double>? clock = null)
    {
        FilePath = filePath;
        var watch = Stopwatch.StartNew();
        this.clock = clock ?? (() => watch.Elapsed.TotalSeconds);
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
        MarkChanged();
    }

    public void DeleteKey(string key) { if (values.Remove(key)) MarkChanged(); }

    public void DeleteAll() { if (values.Count > 0) { values.Clear(); MarkChanged(); } }

    private void MarkChanged()
    {
        dirty = true;
        changedSinceTry = true;
    }

    // ---------------------------------------------------------------- writing

    /// <summary>Writes the file now when anything changed since the last write.</summary>
    public void Flush()
    {
        if (!dirty) return;
        if (FilePath is null) { dirty = false; return; }
        if (!keepFileAsIs) Write();
    }

    /// <summary>The end of a frame: writes what changed, unless a failing save waits for its next try.</summary>
    public void FlushIfDue()
    {
        if (failedTries > 0 && dirty && FilePath is not null)
        {
            var wait = changedSinceTry ? RetryAfterChange : RetryWhenUnchanged;
            if (clock() - lastTry < wait) return;
        }
        Flush();
    }

    /// <summary>The last write, at quit; says so when changes are lost.</summary>
    public void Close()
    {
        Flush();
        if (!dirty || FilePath is null) return;
        Log.Error(keepFileAsIs
            ? $"Quitting without saving the preferences: {FilePath} could not be read and is kept as it is."
            : $"Quitting with preference changes that could not be saved; {FilePath} keeps what was saved last.");
    }

    private void Write()
    {
        var now = clock();
        lastTry = now;
        changedSinceTry = false;
        var error = TryWrite(FilePath!);
        if (error is null)
        {
            if (failedTries > 0) Log.Info($"Preferences saved to {FilePath} again, after {failedTries} failed tries.");
            failedTries = 0;
            dirty = false;
            return;
        }
        failedTries++;
        if (failedTries == 1)
        {
            firstFailure = lastReminder = now;
            Log.Error($"Could not save preferences to {FilePath}: {error}. The changes are kept and the save is tried again every few seconds.");
        }
        else if (now - lastReminder >= ReminderInterval)
        {
            lastReminder = now;
            Log.Warning(FormattableString.Invariant($"Preferences still cannot be saved to {FilePath} ({failedTries} tries in {now - firstFailure:0} s): {error}"));
        }
    }

    /// <summary>One atomic write; the error text, or null when it worked.</summary>
    private string? TryWrite(string path)
    {
        // A fresh name each time: nothing left in the folder (a crash's leftover, a folder of that name) can block it.
        var tmp = path + ".tmp-" + Guid.NewGuid().ToString("N")[..8];
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            Directory.CreateDirectory(folder);
            using (var fs = new FileStream(tmp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(Serialize());
                fs.Flush(true);
            }
            File.Move(tmp, path, true);
            FileChecks.SyncFolder(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try { File.Delete(tmp); } catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            return e.Message;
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

    // ---------------------------------------------------------------- reading

    private void Load()
    {
        var path = FilePath!;
        RemoveTemporaryFiles(path);
        switch (FileChecks.KindOf(path, out var size, out var what))
        {
            case FileKind.Missing:
                return;
            case FileKind.Directory:
                KeepAsIs(path, "it is a folder, not a file");
                return;
            case FileKind.Unknown:
                KeepAsIs(path, what);
                return;
            case FileKind.Special:
                // A pipe or a device holds no save: it is not opened (a pipe would wait for ever, a device never end).
                Log.Error($"The preference file {path} is {what}, not a regular file; it is not read and the game starts with defaults. The next save puts a file in its place.");
                return;
        }
        if (size > MaxFileBytes)
        {
            SetAside(path, $"it is {size} bytes, more than a save can be ({MaxFileBytes})");
            return;
        }
        byte[]? bytes;
        try { bytes = FileChecks.ReadAtMost(path, MaxFileBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KeepAsIs(path, e.Message);
            return;
        }
        if (bytes is null) SetAside(path, $"it holds more than a save can be ({MaxFileBytes} bytes)");
        else Parse(path, bytes);
    }

    /// <summary>Temporary files are incomplete by definition (a crash mid-write left them); the main file holds.</summary>
    private static void RemoveTemporaryFiles(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path) + ".tmp";
        try
        {
            foreach (var entry in Directory.EnumerateFileSystemEntries(folder, name + "*"))
            {
                var leaf = Path.GetFileName(entry);
                if (leaf != name && !leaf.StartsWith(name + "-", StringComparison.Ordinal)) continue;
                if (Directory.Exists(entry) && File.ResolveLinkTarget(entry, false) is null)
                {
                    Log.Warning($"{entry} is a folder where the game's temporary save files go; it is left alone, and saves use temporary files of other names.");
                    continue;
                }
                try { File.Delete(entry); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private void KeepAsIs(string path, string reason)
    {
        keepFileAsIs = true;
        Log.Error($"The preference file {path} cannot be read ({reason}). It is not taken for corrupt and is left exactly as it is; the game runs on defaults and saves nothing this run.");
    }

    private void SetAside(string path, string reason)
    {
        values.Clear();
        var stamp = path + ".corrupt-" + DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = stamp;
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try { File.Move(path, aside); }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            // Left where it is, it must not be written over either.
            keepFileAsIs = true;
            aside = "(could not move: " + moveError.Message + "; nothing is saved this run)";
        }
        Log.Error($"The preference file {path} could not be read ({reason}); it was set aside as {aside} and the game starts with defaults.");
    }

    private void Parse(string path, byte[] bytes)
    {
        // A byte-order mark, as some editors write, is no fault.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) text = text[3..];
        JsonDocument doc;
        try { doc = JsonDocument.Parse(text); }
        catch (JsonException e)
        {
            SetAside(path, JsonErrorText.Of(e));
            return;
        }
        using (doc)
        {
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("entries", out var entries) || entries.ValueKind != JsonValueKind.Object)
            {
                SetAside(path, "it holds no object of entries");
                return;
            }
            var dropped = 0;
            foreach (var e in entries.EnumerateObject())
            {
                string key;
                string? why;
                try
                {
                    key = e.Name;
                    if (ReadEntry(e.Value, out var value, out why))
                    {
                        values[key] = value;
                        continue;
                    }
                }
                catch (InvalidOperationException)
                {
                    key = "(a name that is not valid text)";
                    why = "its name is not valid UTF-8";
                }
                dropped++;
                if (dropped <= NamedDrops)
                    Log.Error($"The saved entry '{key}' in {path} could not be read ({why}); it is dropped and the other entries are kept.");
            }
            if (dropped > NamedDrops)
                Log.Error($"{dropped - NamedDrops} more saved entries in {path} could not be read and were dropped.");
        }
    }

    private static bool ReadEntry(JsonElement e, out PreferenceValue value, out string? why)
    {
        value = default;
        why = null;
        if (e.ValueKind != JsonValueKind.Object) { why = "it is not an object"; return false; }
        try
        {
            if (e.TryGetProperty("int", out var i))
            {
                if (i.ValueKind == JsonValueKind.Number && i.TryGetInt32(out var n)) { value = new PreferenceValue(PreferenceKind.Int, n, 0, null); return true; }
                why = "its int " + i.GetRawText() + " is not a whole number in range";
                return false;
            }
            if (e.TryGetProperty("float", out var f))
            {
                // Infinities and NaN are written as text; a number must fit a float.
                var fv = float.NaN;
                var ok = f.ValueKind == JsonValueKind.String
                    ? float.TryParse(f.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out fv)
                    : f.ValueKind == JsonValueKind.Number && f.TryGetSingle(out fv) && float.IsFinite(fv);
                if (ok) { value = new PreferenceValue(PreferenceKind.Float, 0, fv, null); return true; }
                why = "its float " + f.GetRawText() + " is not a number in range";
                return false;
            }
            if (e.TryGetProperty("string", out var s))
            {
                if (s.ValueKind == JsonValueKind.String) { value = new PreferenceValue(PreferenceKind.String, 0, 0, s.GetString() ?? ""); return true; }
                why = "its string is " + s.ValueKind.ToString().ToLowerInvariant() + ", not text";
                return false;
            }
        }
        catch (InvalidOperationException) { why = "its text is not valid UTF-8"; return false; }
        why = "it holds no int, float or string";
        return false;
    }
}
