using System.Text.Json;
using System.Text.RegularExpressions;

namespace Gearyard.Engine.Assets;

/// <summary>
/// Where a JSON text broke, as people count: the reader's line and column start at 0, and its message ends
/// with them again, so "line 3, column 7 ($.path): ..." is written from scratch.
/// </summary>
public static partial class JsonErrorText
{
    public static string Of(JsonException e)
    {
        var message = Tail().Replace(e.Message, "").Trim();
        if (e.LineNumber is not { } line) return message;
        var column = e.BytePositionInLine is { } b ? $", column {b + 1}" : "";
        var at = string.IsNullOrEmpty(e.Path) || e.Path == "$" ? "" : $" ({e.Path})";
        return $"line {line + 1}{column}{at}: {message}";
    }

    [GeneratedRegex(@"\s*(Path: \S*\s*\|\s*)?LineNumber: \d+\s*\|\s*BytePositionInLine: \d+\.?\s*$")]
    private static partial Regex Tail();
}
