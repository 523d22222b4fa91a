using System.Text;
using System.Text.Json;

namespace Gearyard.Game;

/// <summary>
/// Where each item stands in the game-data file, for error lines that a person can follow: the file's name
/// and the 1-based line of the item's key. Worked out once, on the first error that needs it.
/// </summary>
public sealed class GameDataLines
{
    private readonly string text;
    private Dictionary<string, int>? lines;

    public GameDataLines(string text, string source)
    {
        this.text = text;
        Source = source;
    }

    /// <summary>The name of the file the data is built from.</summary>
    public string Source { get; }

    /// <summary>"gamedata.json line 12", or the file's name alone when the item is not found.</summary>
    public string Of(string itemKey)
    {
        lines ??= Find();
        return lines.TryGetValue(itemKey, out var line) ? $"{Source} line {line}" : Source;
    }

    private Dictionary<string, int> Find()
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        var bytes = Encoding.UTF8.GetBytes(text);
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip });
        var line = 1;
        long counted = 0;
        try
        {
            while (reader.Read())
            {
                if (reader.TokenType != JsonTokenType.PropertyName || reader.CurrentDepth != 1) continue;
                for (; counted < reader.TokenStartIndex; counted++)
                    if (bytes[counted] == (byte)'\n') line++;
                found.TryAdd(reader.GetString() ?? "", line);
                reader.Skip();
            }
        }
        catch (JsonException) { }
        return found;
    }
}
