using System.Text.Json.Nodes;

namespace Corvenhold.Services;

/// <summary>Serves the hosted database's paths from a store on this computer.</summary>
/// <param name="emptyRecords">Paths that read as <c>{}</c> until something is stored there.</param>
public sealed class EmbeddedDatabase(ISaveStore store, params string[] emptyRecords) : IDatabase
{
    public bool IsReachable => true;

    public Task<string?> Send(HttpMethod method, string path, string? json) =>
        Task.FromResult(Answer(method, path, json));

    private string? Answer(HttpMethod method, string path, string? json)
    {
        var key = Path.ChangeExtension(path, null).Replace('/', '-');
        if (!ISaveStore.IsValidKey(key))
            return null;
        if (method == HttpMethod.Put)
            return json is not null && JsonNode.Parse(json) is { } record && store.Save(key, record) ? json : null;
        if (method == HttpMethod.Delete)
            return store.Delete(key) ? IDatabase.NoRecord : null;

        return store.Load<JsonNode>(key)?.ToJsonString() ?? (emptyRecords.Contains(path) ? "{}" : IDatabase.NoRecord);
    }
}
