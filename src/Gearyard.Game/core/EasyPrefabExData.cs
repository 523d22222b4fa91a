using System.Globalization;
using System.Reflection;

namespace Gearyard.Game;

/// <summary>
/// Base of components whose public settings travel with a template tree as (name, type text, value text)
/// triples: <see cref="GetExData"/> gathers them, <see cref="SetExData"/> writes them back into the fields of a
/// fresh instance, after its wake-up and before its start. Numbers use the invariant culture both ways.
/// </summary>
public class EasyPrefabExData : Behaviour
{
    public const string BoolType = "System.Boolean";
    public const string IntType = "System.Int32";
    public const string FloatType = "System.Single";
    public const string StringType = "System.String";
    public const string ListPrefix = "List.";

    private const BindingFlags SettingFields =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>The triples gathered by the last <see cref="GetExData"/>.</summary>
    public List<EasyPrefabsStringData> dataList = new();

    /// <summary>Starts a new gathering; subclasses call it first, then register each setting in a fixed order.</summary>
    public virtual void GetExData()
    {
        // A new list, not a cleared one: a capture keeps the previous list as a node's stored settings.
        dataList = new List<EasyPrefabsStringData>();
    }

    /// <summary>
    /// Writes each triple into the public field of that name (instance or static, own or inherited). Booleans,
    /// whole numbers, numbers, texts and lists of the first three are understood; other type texts are left to
    /// subclasses, which call this first. A missing field or a bad value is logged and the rest still applies.
    /// </summary>
    public virtual void SetExData(List<EasyPrefabsStringData> list)
    {
        if (list is null) return;
        foreach (var data in list)
        {
            if (data is null) continue;
            var field = FindSettingField(data.Name);
            if (field is null)
            {
                Log.Warning(gameObject.name + " didn't have a field :(" + data.Name + ")", this);
                continue;
            }
            try
            {
                object? value = data.type switch
                {
                    BoolType => ParseBool(data.value),
                    FloatType => ParseFloat(data.value),
                    IntType => ParseInt(data.value),
                    StringType => data.value,
                    ListPrefix + BoolType => StringToList(data.value, ParseBool),
                    ListPrefix + FloatType => StringToList(data.value, ParseFloat),
                    ListPrefix + IntType => StringToList(data.value, ParseInt),
                    _ => Unknown,
                };
                if (ReferenceEquals(value, Unknown)) continue;
                field.SetValue(field.IsStatic ? null : this, value);
            }
            catch (Exception)
            {
                Log.Error(gameObject.name + " -> Field Name " + data.Name + " Set Value Error  -> type " + data.type
                    + " ->value  " + data.value, this);
            }
        }
    }

    private static readonly object Unknown = new();

    /// <summary>The public field of that name, instance or static; the most derived declaration wins.</summary>
    private FieldInfo? FindSettingField(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        for (var t = GetType(); t is not null; t = t.BaseType)
        {
            var f = t.GetField(name, SettingFields);
            if (f is not null) return f;
        }
        return null;
    }

    // ---- gathering

    public void RegisterValue(bool value, string variable) => Append(variable, BoolType, ValueText(value));
    public void RegisterValue(int value, string variable) => Append(variable, IntType, ValueText(value));
    public void RegisterValue(float value, string variable) => Append(variable, FloatType, ValueText(value));

    /// <summary>Enumerations (the member's name), texts and other objects (their text form) under their runtime type.</summary>
    public void RegisterValue<T>(T value, string variable)
    {
        // A missing text or object has no runtime type: it is stored under the declared one, with an empty value.
        var type = value is null ? typeof(T) : value.GetType();
        Append(variable, TypeText(type), ValueText(value));
    }

    public void RegisterListValue<T>(List<T> list, string variable)
        => Append(variable, ListPrefix + TypeText(typeof(T)), ListToString(list));

    private void Append(string variable, string type, string value)
        => dataList.Add(new EasyPrefabsStringData(variable, type, value));

    private static string TypeText(Type t) => t.FullName ?? t.Name;

    /// <summary>The items' value texts joined by "," with no blanks.</summary>
    public static string ListToString<T>(List<T> list)
        => list is null ? "" : string.Join(",", list.Select(item => ValueText(item)));

    /// <summary>
    /// The value text of one setting. Numbers are written in the invariant culture, numbers with the shortest
    /// text that reads back to the same value (exponent form for very large or small magnitudes).
    /// </summary>
    public static string ValueText<T>(T value) => value switch
    {
        null => "",
        bool b => b ? "True" : "False",
        float f => f.ToString(CultureInfo.InvariantCulture),
        IFormattable n => n.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    // ---- reading

    /// <summary>Splits at every ",", trims each piece and parses it; an empty value gives an empty list.</summary>
    public static List<T> StringToList<T>(string value, ParseMethod<T> parse)
    {
        var list = new List<T>();
        if (string.IsNullOrWhiteSpace(value)) return list;
        foreach (var piece in value.Split(','))
            list.Add(parse(piece.Trim()));
        return list;
    }

    /// <summary>"True" or "False" in any letter case, blanks around allowed.</summary>
    public static bool ParseBool(string text) => bool.Parse(text);

    public static int ParseInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    /// <summary>"." is the decimal separator; group separators are refused rather than read as digits.</summary>
    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>The member of <typeparamref name="T"/> named by the text (a member name or a member's number); none, logged, otherwise.</summary>
    public static T? GetEnumValue<T>(string text) where T : struct, Enum
    {
        try
        {
            var v = Enum.Parse<T>(text);
            // A number parses whatever its value; only the members' own numbers count.
            var t = text.Trim();
            var numeric = t.Length > 0 && (char.IsAsciiDigit(t[0]) || t[0] is '-' or '+');
            if (numeric && !Enum.IsDefined(v)) throw new ArgumentException($"'{text}' names no member of {typeof(T).Name}.");
            return v;
        }
        catch (Exception e)
        {
            Log.Error("Parse Error:" + e.Message);
            return null;
        }
    }
}
