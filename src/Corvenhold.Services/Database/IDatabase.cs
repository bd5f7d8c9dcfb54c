namespace Corvenhold.Services;

/// <summary>A JSON database addressed by paths such as "Things/key.json".</summary>
public interface IDatabase
{
    /// <summary>Whether the device reports a connection. No request is made to find out.</summary>
    bool IsReachable { get; }

    /// <summary>The answer's JSON text, "null" where there is no record, or null when the request failed.</summary>
    Task<string?> Send(HttpMethod method, string path, string? json);

    const string NoRecord = "null";
}
