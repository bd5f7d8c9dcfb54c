using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Corvenhold.Services;

/// <summary>The JSON form of a record: one member a public field, under the field's name.</summary>
/// <remarks>
/// How each type is read and written is generated at build time, so nothing is compiled while the game runs. An assembly
/// with records of its own hands its generated <see cref="JsonSerializerContext"/> to <see cref="Learn"/> as it loads.
/// </remarks>
public static class RecordJson
{
    private static readonly KnownTypes Known = new(ServiceRecords.Default);

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new SlotArrayConverter() },
        TypeInfoResolver = Known.WithAddedModifier(KeepDefaults),
    };

    /// <summary>Adds the records of another assembly. Call it before the first of them is read or written.</summary>
    public static void Learn(IJsonTypeInfoResolver records) => Known.Add(records);

    /// <exception cref="NotSupportedException">No assembly has taught this the type.</exception>
    public static string Write<T>(T record) => JsonSerializer.Serialize(record, TypeOf<T>());

    /// <summary>Null for the JSON text "null".</summary>
    /// <exception cref="JsonException">The text is not JSON, or not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize(json, TypeOf<T>());

    private static JsonTypeInfo<T> TypeOf<T>() => (JsonTypeInfo<T>)Options.GetTypeInfo(typeof(T));

    // A null reads like a missing member, and an array keeps the slots its record gives it: hosted databases drop
    // empty values, trailing slots included.
    private static void KeepDefaults(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.PropertyType.IsValueType || member is not { Get: { } get, Set: { } set })
                continue;

            member.Set = (record, value) =>
            {
                if (value is Array stored && get(record) is Array slots && slots.Length > stored.Length)
                    stored.CopyTo(slots, 0);
                else if (value is not null)
                    set(record, value);
            };
        }
    }

    private sealed class KnownTypes(IJsonTypeInfoResolver first) : IJsonTypeInfoResolver
    {
        private volatile IJsonTypeInfoResolver[] resolvers = [first];

        public void Add(IJsonTypeInfoResolver records)
        {
            lock (this)
                resolvers = [.. resolvers, records];
        }

        public JsonTypeInfo? GetTypeInfo(Type type, JsonSerializerOptions options)
        {
            foreach (var resolver in resolvers)
                if (resolver.GetTypeInfo(type, options) is { } found)
                    return found;
            return null;
        }
    }
}
