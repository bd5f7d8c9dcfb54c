using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Corvenhold.Game;

/// <summary>The records the game stores and fetches, read and written by code generated at build time.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(UserData))]
[JsonSerializable(typeof(AppVersion))]
internal sealed partial class GameRecords : JsonSerializerContext
{
    [ModuleInitializer]
    [SuppressMessage(
        "Usage",
        "CA2255",
        Justification = "Every record is made by this assembly's code, so this runs before the first one is saved."
    )]
    internal static void Register() => RecordJson.Learn(Default);
}
