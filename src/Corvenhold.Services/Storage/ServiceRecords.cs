using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Corvenhold.Services;

/// <summary>The types that the services store themselves.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    IgnoreReadOnlyProperties = true,
    GenerationMode = JsonSourceGenerationMode.Metadata
)]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(JsonNode))]
[JsonSerializable(typeof(List<AuthService.Entry>))]
internal sealed partial class ServiceRecords : JsonSerializerContext;
