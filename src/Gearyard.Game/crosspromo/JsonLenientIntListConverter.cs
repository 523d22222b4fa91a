/*
 * Builds an integer list either element by element from a JSON array or in one step from a text
 * through JsonCustom.StringForceToListInt, and writes it back as a plain array.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VorbinSystem;

/// <summary>A list of whole numbers from a JSON array or from a text such as "1,2" or "[1,2]".</summary>
public sealed class JsonLenientIntListConverter : JsonConverter<List<int>>
{
    public override List<int>? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        switch (reader.TokenType)
        {
            case JsonTokenType.Null: return null;
            case JsonTokenType.String: return JsonCustom.StringForceToListInt(reader.GetString());
            case JsonTokenType.StartArray:
                var list = new List<int>();
                // Elements use whichever int converter the options supply, so an array such as
                // [1,"2"] is read only if that converter accepts texts.
                var element = (JsonConverter<int>)options.GetConverter(typeof(int));
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray) list.Add(element.Read(ref reader, typeof(int), options));
                // The reader now stands on the closing bracket, where the serializer expects a
                // converter to stop.
                return list;
            default: throw new JsonException("a number-list field holds a " + reader.TokenType);
        }
    }

    public override void Write(Utf8JsonWriter writer, List<int> value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var v in value) writer.WriteNumberValue(v);
        writer.WriteEndArray();
    }
}
