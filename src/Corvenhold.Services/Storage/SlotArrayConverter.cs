using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvenhold.Services;

/// <summary>Hosted databases return a mostly empty array as an object keyed by index; this reads both forms.</summary>
internal sealed class SlotArrayConverter : JsonConverterFactory
{
    public override bool CanConvert(Type type) => type.IsSZArray && type.GetElementType()!.IsClass;

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
        (JsonConverter)Activator.CreateInstance(typeof(Slots<>).MakeGenericType(type.GetElementType()!))!;

    private sealed class Slots<T> : JsonConverter<T?[]>
        where T : class
    {
        public override T?[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                return [.. JsonSerializer.Deserialize<List<T?>>(ref reader, options)!];

            var filled = JsonSerializer.Deserialize<Dictionary<byte, T?>>(ref reader, options)!;
            var slots = new T?[filled.Count == 0 ? 0 : filled.Keys.Max() + 1];
            foreach (var (index, value) in filled)
                slots[index] = value;
            return slots;
        }

        public override void Write(Utf8JsonWriter writer, T?[] value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<IEnumerable<T?>>(writer, value, options);
    }
}
