using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace VorbinSystem;

/// <summary>
/// The cross-promo package's JSON codec: records are JSON objects whose keys are exactly their public
/// fields; missing keys keep the constructor's values and unknown keys are ignored. Reading adds the
/// lenient conversions that let the server send numbers, switches, lists and media types as texts. The
/// conversions live in the package's own reader settings, so no other JSON reader of the game changes.
/// Server numbers in texts are read with the invariant culture, like every number the game keeps as text.
/// </summary>
public static class JsonCustom
{
    private static readonly JsonSerializerOptions Options = MakeOptions();

    private static JsonSerializerOptions MakeOptions()
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFieldsOnly } },
            NumberHandling = JsonNumberHandling.Strict,
            MaxDepth = 32,
        };
        options.Converters.Add(new JsonLenientBoolConverter());
        options.Converters.Add(new JsonLenientFloatConverter());
        options.Converters.Add(new JsonLenientDoubleConverter());
        options.Converters.Add(new JsonLenientIntConverter());
        options.Converters.Add(new JsonLenientIntListConverter());
        options.Converters.Add(new JsonLenientResourceTypeConverter());
        options.MakeReadOnly();
        return options;
    }

    /// <summary>
    /// Records carry their public fields only; properties (display helpers, flags) never travel. A record
    /// writes its base record's fields first, each in declaration order.
    /// </summary>
    private static void KeepFieldsOnly(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (var i = info.Properties.Count - 1; i >= 0; i--)
            if (info.Properties[i].AttributeProvider is not FieldInfo) info.Properties.RemoveAt(i);
        var ordered = info.Properties
            .Select((p, i) => (p, depth: Depth(((FieldInfo)p.AttributeProvider!).DeclaringType), i))
            .OrderBy(x => x.depth).ThenBy(x => x.i).ToList();
        for (var i = 0; i < ordered.Count; i++) ordered[i].p.Order = i;
    }

    private static int Depth(Type? type)
    {
        var depth = 0;
        for (var t = type; t is not null && t.BaseType is not null; t = t.BaseType) depth++;
        return depth;
    }

    /// <summary>The JSON text of a record or list; what the connector sends and signs and what the preference store keeps.</summary>
    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, obj is null ? typeof(object) : obj.GetType(), Options);

    public static T? ToObject<T>(string? json) where T : class => ToObject<T>(json, out _);

    /// <summary>The record read from <paramref name="json"/>, or null with <paramref name="successFlag"/> false and one error line.</summary>
    public static T? ToObject<T>(string? json, out bool successFlag) where T : class
    {
        successFlag = true;
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Options);
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException or InvalidOperationException or FormatException or OverflowException)
        {
            VorbinDebug.LogError("Json To " + typeof(T).FullName + " Error. json: " + VorbinDebug.Shorten(json, 2000) + " -> Exception:" + e.Message);
            successFlag = false;
            return null;
        }
    }

    /// <summary>A development self-test: writes <paramref name="obj"/> and reads the text back.</summary>
    public static T? TestJson<T>(T obj) where T : class
    {
        string json;
        try { json = ToJson(obj); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            VorbinDebug.LogError(string.Format("TestJson. ({0}) to json error. input:({1}). exception:({2})", typeof(T).FullName, obj, e.Message));
            VorbinDebug.LogError(string.Format("TestJson. ignore json to ({0}). because ({0}) to json is error", typeof(T).FullName));
            return obj;
        }
        try { return JsonSerializer.Deserialize<T>(json, Options); }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            VorbinDebug.LogError(string.Format("TestJson. json to ({0}) error. json:\n{1}\nexception:({2})", typeof(T).FullName, json, e.Message));
            return null;
        }
    }

    // ---------------------------------------------------------------- lenient conversions

    public static bool StringForceToBool(string? input) => StringForceToBool(input, false);

    /// <summary>Empty gives <paramref name="emptyStrValue"/>; otherwise true exactly for "on", "1" or "true", blanks and case aside.</summary>
    public static bool StringForceToBool(string? input, bool emptyStrValue)
    {
        if (string.IsNullOrEmpty(input)) return emptyStrValue;
        var t = input.Trim().ToLowerInvariant();
        return t is "on" or "1" or "true";
    }

    public static int StringForceToInt(string? input)
        => StringForceParse(input, (string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v));

    public static float StringForceToFloat(string? input)
        => StringForceParse(input, (string s, out float v) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v));

    public static double StringForceToDouble(string? input)
        => StringForceParse(input, (string s, out double v) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && double.IsFinite(v));

    public delegate bool TryParse<T>(string input, out T value);

    /// <summary>0 for an empty text; a text that does not read logs one error and gives 0.</summary>
    public static T StringForceParse<T>(string? input, TryParse<T> parse) where T : struct
    {
        if (string.IsNullOrEmpty(input)) return default;
        var t = input.Trim();
        if (parse(t, out var value)) return value;
        VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "StringTryToParse {0} error. input:({1}). exception:({2})",
            typeof(T).FullName, VorbinDebug.Shorten(t, 200), "the text is not a number of this kind"));
        return default;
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

    /// <summary>The member of that exact name, else of that number, else (with an error line) the member 0.</summary>
    public static T StringForceToEnum<T>(string? input) where T : struct, Enum
    {
        if (input is not null && Enum.GetNames<T>().Contains(input, StringComparer.Ordinal)) return Enum.Parse<T>(input);
        var number = StringForceToInt(input);
        if (Enum.IsDefined(typeof(T), number)) return (T)Enum.ToObject(typeof(T), number);
        var fallback = (T)Enum.ToObject(typeof(T), 0);
        VorbinDebug.LogError(string.Format(CultureInfo.InvariantCulture, "StringForceToEnum {0}. error. input:({1}). return default value:({2})",
            typeof(T).FullName, VorbinDebug.Shorten(input, 200), fallback));
        return fallback;
    }

    /// <summary>The decimal number of each type, in order (Icon gives "0", BroadcastImage "101").</summary>
    public static List<string> EnumIntToString(VorbinResourceType[]? array)
    {
        var list = new List<string>();
        if (array is null) return list;
        foreach (var t in array) list.Add(((int)t).ToString(CultureInfo.InvariantCulture));
        return list;
    }
}
