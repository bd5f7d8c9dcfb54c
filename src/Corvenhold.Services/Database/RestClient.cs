using System.Text.Json;

namespace Corvenhold.Services;

/// <summary>The answer to a GET: a record, a definite "no record", or a failed request.</summary>
public readonly record struct Fetched<T>(T? Record, bool Failed)
    where T : class;

/// <summary>Reads and writes records in a database. Answers come once, on the main thread, on a later frame.</summary>
public sealed class RestClient(IDatabase database, Inbox inbox)
{
    public bool IsReachable => database.IsReachable;

    public void Get<T>(string path, Action<Fetched<T>> answered)
        where T : class => inbox.When(database.Send(HttpMethod.Get, path, null), json => answered(Parse<T>(json)));

    /// <summary>Sends the record as it is now; the handler is told whether the database took it.</summary>
    public void Put<T>(string path, T record, Action<bool> answered) =>
        inbox.When(
            database.Send(HttpMethod.Put, path, RecordJson.Write(record)),
            json => answered(IsConfirmation(json))
        );

    public void Delete(string path, Action<bool> answered) =>
        inbox.When(database.Send(HttpMethod.Delete, path, null), json => answered(IsConfirmation(json)));

    // A gateway's sign-in page also arrives as "200 OK".
    private static bool IsConfirmation(string? json) => json == "" || !Parse<object>(json).Failed;

    private static Fetched<T> Parse<T>(string? json)
        where T : class
    {
        try
        {
            return json is null ? new(null, Failed: true) : new(RecordJson.Read<T>(json), Failed: false);
        }
        catch (JsonException)
        {
            Log.Warning("The database's answer could not be read");
            return new(null, Failed: true);
        }
    }
}
