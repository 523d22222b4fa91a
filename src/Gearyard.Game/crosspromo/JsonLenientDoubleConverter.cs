/*
 * Reads number tokens directly and sends texts through JsonCustom.StringForceToDouble.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A 64-bit float from any JSON number or from a text.</summary>
public sealed class JsonLenientDoubleConverter : JsonConverter<double>
{
    /// <summary>
    /// Null, booleans, arrays and objects throw a JsonException instead of turning into zero.
    /// </summary>
    public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetDouble(),
        JsonTokenType.String => JsonCustom.StringForceToDouble(reader.GetString()),
        _ => throw new JsonException("a number field holds a " + reader.TokenType),
    };

    /// <summary>
    /// JSON has no number form for NaN or infinity, so WriteNumberValue throws on them.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
