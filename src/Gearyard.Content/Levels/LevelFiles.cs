using System.Text.Json;

namespace Gearyard.Content.Levels;

/// <summary>The level descriptions shipped in this assembly (Levels/Data/*.json) and their reading.</summary>
public static class LevelFiles
{
    private const string Prefix = "Gearyard.Content.Levels.Data.";
    private const string Suffix = ".json";

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The names of the shipped descriptions ("Level1", ...), in number order.</summary>
    public static IReadOnlyList<string> Shipped()
        => typeof(LevelFiles).Assembly.GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(Suffix, StringComparison.Ordinal))
            .Select(n => n.Substring(Prefix.Length, n.Length - Prefix.Length - Suffix.Length))
            .OrderBy(n => n.Length).ThenBy(n => n, StringComparer.Ordinal)
            .ToList();

    /// <summary>The text of a shipped description, or none.</summary>
    public static string? Text(string name)
    {
        using var stream = typeof(LevelFiles).Assembly.GetManifestResourceStream(Prefix + name + Suffix);
        if (stream is null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>Reads a description; a broken text gives none and a line saying where it broke.</summary>
    public static LevelDescription? Parse(string json, out string? error)
    {
        error = null;
        try
        {
            var d = JsonSerializer.Deserialize<LevelDescription>(json, Options);
            if (d is null) error = "the description is empty";
            return d;
        }
        catch (JsonException e)
        {
            error = JsonErrorText.Of(e);
            return null;
        }
    }

    /// <summary>A shipped description by name; none, with an error logged, when it is missing or broken.</summary>
    public static LevelDescription? Load(string name)
    {
        var text = Text(name);
        if (text is null)
        {
            Log.Error("Level description " + name + " is not shipped");
            return null;
        }
        var d = Parse(text, out var error);
        if (d is null) Log.Error("Level description " + name + " (src/Gearyard.Content/Levels/Data/" + name + Suffix + ") cannot be read at " + error);
        return d;
    }
}
