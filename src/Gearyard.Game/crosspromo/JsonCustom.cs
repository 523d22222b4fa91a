using System.Globalization;

namespace VorbinSystem;

/// <summary>The cross-promo package's lenient text conversions (the switches and lists of server replies).</summary>
public static class JsonCustom
{
    public static bool StringForceToBool(string? input) => StringForceToBool(input, false);

    /// <summary>Empty gives <paramref name="emptyStrValue"/>; otherwise true exactly for "on", "1" or "true", blanks and case aside.</summary>
    public static bool StringForceToBool(string? input, bool emptyStrValue)
    {
        if (string.IsNullOrEmpty(input)) return emptyStrValue;
        var t = input.Trim().ToLowerInvariant();
        return t is "on" or "1" or "true";
    }

    /// <summary>0 for an empty text; an unreadable text logs an error and gives 0.</summary>
    public static int StringForceToInt(string? input)
    {
        if (string.IsNullOrEmpty(input)) return 0;
        var t = input.Trim();
        if (int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "StringTryToParse {0} error. input:({1}). exception:({2})",
            typeof(int).FullName, t, "not a whole number"));
        return 0;
    }

    public static List<int> StringForceToListInt(string? input) => StringForceToListInt(input, ",");

    /// <summary>Numbers separated by any character of <paramref name="seperator"/>, with one pair of quotes or brackets around them dropped.</summary>
    public static List<int> StringForceToListInt(string? input, string seperator)
    {
        var list = new List<int>();
        if (string.IsNullOrEmpty(input)) return list;
        var t = input;
        if (t.Length >= 2 && ((t[0] == '"' && t[^1] == '"') || (t[0] == '[' && t[^1] == ']'))) t = t[1..^1];
        foreach (var piece in t.Split(seperator.ToCharArray())) list.Add(StringForceToInt(piece.Trim()));
        return list;
    }
}
