/*
 * Picks a boolean by the JSON token's type, handing numbers and texts to
 * JsonCustom.StringForceToBool so that both follow one rule.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A boolean from true or false, from an integer (only 1 is true) or from a switch text.</summary>
public sealed class JsonLenientBoolConverter : JsonConverter<bool>
{
    /// <summary>
    /// Null tokens are passed to Read as well, which answers false.
    /// </summary>
    public override bool HandleNull => true;

    /// <summary>
    /// An integer is tested as invariant digits, so 1 goes on as "1"; 1.5 does not read as a 64-bit
    /// integer and gives false, while an object or array throws.
    /// </summary>
    public override bool Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.True => true,
        JsonTokenType.False => false,
        JsonTokenType.Null => false,
        JsonTokenType.Number => reader.TryGetInt64(out var n) && JsonCustom.StringForceToBool(n.ToString(CultureInfo.InvariantCulture)),
        JsonTokenType.String => JsonCustom.StringForceToBool(reader.GetString()),
        _ => throw new JsonException("a boolean field holds a " + reader.TokenType),
    };

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) => writer.WriteBooleanValue(value);
}
