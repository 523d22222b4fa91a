/*
 * Reads integer tokens directly and sends texts through JsonCustom.StringForceToInt.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A whole number from a JSON integer or from a text.</summary>
public sealed class JsonLenientIntConverter : JsonConverter<int>
{
    /// <summary>
    /// GetInt32 neither rounds nor wraps: 1.5 and 2147483648 both throw. Null, booleans, arrays and
    /// objects throw a JsonException.
    /// </summary>
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number => reader.GetInt32(),
        JsonTokenType.String => JsonCustom.StringForceToInt(reader.GetString()),
        _ => throw new JsonException("a whole-number field holds a " + reader.TokenType),
    };

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
