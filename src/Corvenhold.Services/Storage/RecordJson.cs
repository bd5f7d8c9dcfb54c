using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using System.Text.Unicode;

namespace Corvenhold.Services;

/// <summary>The JSON form of a record: one member a public field, under the field's name.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.Create(UnicodeRanges.All),
        Converters = { new SlotArrayConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaults } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Null for the JSON text "null".</summary>
    /// <exception cref="JsonException">The text is not JSON, or not a <typeparamref name="T"/>.</exception>
    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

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
}
