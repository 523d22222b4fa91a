/*
 * Reads number tokens directly at single precision and sends texts through
 * JsonCustom.StringForceToFloat.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A 32-bit float from any JSON number or from a text.</summary>
public sealed class JsonLenientFloatConverter : JsonConverter<float>
{
    /// <summary>
    /// Null, booleans, arrays and objects throw a JsonException instead of turning into zero.
    /// </summary>
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetSingle(),
        JsonTokenType.String => JsonCustom.StringForceToFloat(reader.GetString()),
        _ => throw new JsonException("a number field holds a " + reader.TokenType),
    };

    /// <summary>
    /// WriteNumberValue throws on NaN and infinity, which JSON numbers cannot express.
    /// </summary>
    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
