/*
 * Accepts a number directly when it is a defined VorbinResourceType member; other numbers and
 * texts are left to JsonCustom.StringForceToEnum, which decides their result.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A media type from its number, from a numeric text or from its exact member name; written as its number.</summary>
public sealed class JsonLenientResourceTypeConverter : JsonConverter<VorbinResourceType>
{
    /// <summary>
    /// Enum.IsDefined requires n to have the enum's underlying type, so the enum must stay
    /// int-based. An undefined 64-bit integer goes on as its digits; a fraction or a larger number
    /// goes on as "?".
    /// </summary>
    public override VorbinResourceType Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.TokenType switch
    {
        JsonTokenType.Number when reader.TryGetInt32(out var n) && Enum.IsDefined(typeof(VorbinResourceType), n) => (VorbinResourceType)n,
        JsonTokenType.Number => JsonCustom.StringForceToEnum<VorbinResourceType>(reader.TryGetInt64(out var big) ? big.ToString(System.Globalization.CultureInfo.InvariantCulture) : "?"),
        JsonTokenType.String => JsonCustom.StringForceToEnum<VorbinResourceType>(reader.GetString()),
        _ => throw new JsonException("a media-type field holds a " + reader.TokenType),
    };

    public override void Write(Utf8JsonWriter writer, VorbinResourceType value, JsonSerializerOptions options) => writer.WriteNumberValue((int)value);
}
