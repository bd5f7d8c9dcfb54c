namespace Corvenhold.Game;

/// <summary>A database whose connection and answers a driver controls, and whose requests it can look at.</summary>
public sealed class SteeredDatabase(IDatabase inner) : IDatabase
{
    private readonly List<Action> held = [];

    public bool IsOnline { get; set; } = true;

    /// <summary>Picks the requests that fail, by their line in <see cref="Requests"/>.</summary>
    public Func<string, bool> Fails { get; set; } = _ => false;

    /// <summary>While set, requests stay on their way until <see cref="Release"/>.</summary>
    public bool Holds { get; set; }

    /// <summary>Lines such as "GET VersionControl.json", oldest first.</summary>
    public List<string> Requests { get; } = [];

    public bool IsReachable => IsOnline && inner.IsReachable;

    public Task<string?> Send(HttpMethod method, string path, string? json)
    {
        Requests.Add($"{method} {path}");
        var fails = Fails(Requests[^1]);
        var answer = new TaskCompletionSource<string?>();
        held.Add(() => answer.SetResult(fails ? null : Await(method, path, json)));
        if (!Holds)
            Release();
        return answer.Task;
    }

    public void Release()
    {
        Holds = false;
        held.ForEach(answer => answer());
        held.Clear();
    }

    /// <summary>Forgets the requests still on their way, as a process that is killed takes its connections with it.</summary>
    public void Drop() => held.Clear();

    public UserData? Record(string key) =>
        RecordJson.Read<UserData>(Await(HttpMethod.Get, GameManager.RecordPath(key), null)!);

    public void SetRecord(string key, UserData record) =>
        Await(HttpMethod.Put, GameManager.RecordPath(key), RecordJson.Write(record));

    /// <summary>Sets the version record from an object such as <c>new { vireoAdsMode = true }</c>.</summary>
    public void SetVersion(object members) =>
        Await(HttpMethod.Put, GameManager.VersionPath, System.Text.Json.JsonSerializer.Serialize(members));

    // Waiting for real I/O here makes every answer arrive on the very next step, so a driven game is repeatable.
    private string? Await(HttpMethod method, string path, string? json) =>
        inner.Send(method, path, json).GetAwaiter().GetResult();
}
