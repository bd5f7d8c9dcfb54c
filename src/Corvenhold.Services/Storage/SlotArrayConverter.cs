/*
 * Reads an array of a class type from a JSON array or from an object keyed by index, and always
 * writes an array. RecordJson puts the factory in its options; the serializer asks CanConvert
 * about a type, then has CreateConverter make the Slots converter for its element. Slots takes the
 * element's metadata from those same options, so an element type has to be known to RecordJson as
 * well.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Corvenhold.Services;

/// <summary>Hosted databases return a mostly empty array as an object keyed by index; this reads both forms.</summary>
internal sealed class SlotArrayConverter : JsonConverterFactory
{
    /// <summary>
    /// string[] is taken, while int[] and string[,] are left to the serializer. IsClass here also
    /// satisfies the class constraint on Slots, without which MakeGenericType would throw.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsSZArray && type.GetElementType()!.IsClass;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Slots<>).MakeGenericType(type.GetElementType()!))!;

    private sealed class Slots<T> : JsonConverter<T?[]>
        where T : class
    {
        public override T?[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var slot = SlotType(options);
            if (reader.TokenType == JsonTokenType.StartArray)
            {
                var listed = new List<T?>();
                // Deserialize stops on an element's last token, so the next Read reaches the
                // following element or the end. A null element is added too and keeps later ones
                // at their index.
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    listed.Add(JsonSerializer.Deserialize(ref reader, slot));
                return [.. listed];
            }
            if (reader.TokenType != JsonTokenType.StartObject)
                throw new JsonException("Slots are an array, or an object keyed by index.");

            var filled = new Dictionary<byte, T?>();
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                // NumberStyles.None refuses signs and spaces, and the byte limits the array to 256
                // slots whatever the text claims.
                if (!byte.TryParse(reader.GetString(), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
                    throw new JsonException("A slot's index is not a number from 0 to 255.");
                reader.Read();
                filled[index] = JsonSerializer.Deserialize(ref reader, slot);
            }

            // Keys 0 and 3 give 3 + 1 = 4 slots, with 1 and 2 null. Max would throw on an empty
            // object, hence the zero.
            var slots = new T?[filled.Count == 0 ? 0 : filled.Keys.Max() + 1];
            foreach (var (index, value) in filled)
                slots[index] = value;
            return slots;
        }

        public override void Write(Utf8JsonWriter writer, T?[] value, JsonSerializerOptions options)
        {
            var slot = SlotType(options);
            writer.WriteStartArray();
            foreach (var item in value)
                JsonSerializer.Serialize(writer, item, slot);
            writer.WriteEndArray();
        }

        private static JsonTypeInfo<T?> SlotType(JsonSerializerOptions options) =>
            (JsonTypeInfo<T?>)options.GetTypeInfo(typeof(T));
    }
}
