using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvenhold.Playtest;

/// <summary>What the database does with a request for a player's record.</summary>
internal enum Answer
{
    Well,
    Status500,
    Status404,
    SignInPage,
    Empty,
    Oversized,
    Damaged,
}

/// <summary>
/// A database on this computer, reached over real HTTP, that keeps what it is sent and answers the players' records as
/// it is told to. One serves a whole run; each case sets its answer.
/// </summary>
internal sealed class HostileServer : IDisposable
{
    // Beyond what the game reads of one answer.
    private static readonly Lazy<byte[]> Flood = new(() =>
        Encoding.UTF8.GetBytes("[" + new string(' ', 33 << 20) + "]")
    );

    private readonly HttpListener listener = new();

    public HostileServer()
    {
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/db/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>JSON texts by their path under <see cref="Address"/>.</summary>
    public ConcurrentDictionary<string, string> Records { get; } = [];

    public volatile Answer Answer;

    /// <summary>What a record is read as while <see cref="Answer"/> is <see cref="Answer.Damaged"/>.</summary>
    public volatile byte[] DamagedRecord = [];

    public volatile bool RefusesWrites;

    /// <summary>Forgets the last case.</summary>
    public void Reset()
    {
        Records.Clear();
        (Answer, DamagedRecord, RefusesWrites) = (Answer.Well, [], false);
    }

    /// <summary>What a GET of a player's record delivers as a record now, or null when it delivers none.</summary>
    public string? RecordAnswer(string path) =>
        Answer switch
        {
            Answer.Well => Records.GetValueOrDefault(path),
            Answer.Damaged => Encoding.UTF8.GetString(DamagedRecord),
            _ => null,
        };

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (HttpListenerException)
            {
                return;
            }
            catch (ObjectDisposedException)
            {
                return;
            }

            var (status, body) = Apply(context.Request);
            context.Response.StatusCode = status;
            try
            {
                context.Response.Close(body, willBlock: true);
            }
            // The game gave up on an answer it found too long.
            catch (HttpListenerException) { }
        }
    }

    private (int Status, byte[] Body) Apply(HttpListenerRequest request)
    {
        var path = request.Url!.AbsolutePath["/db/".Length..];
        var isRecord = path.StartsWith("UserData/");
        if (request.HttpMethod == "PUT")
        {
            if (RefusesWrites && isRecord)
                return (500, []);
            Records[path] = new StreamReader(request.InputStream).ReadToEnd();
        }
        else if (request.HttpMethod == "DELETE")
        {
            Records.TryRemove(path, out _);
        }
        else if (isRecord)
        {
            return Answer switch
            {
                Answer.Status500 => (500, Text("{\"error\":\"internal\"}")),
                Answer.Status404 => (404, Text("Not Found")),
                Answer.SignInPage => (200, Text("<!DOCTYPE html><html><body>Sign in to continue</body></html>")),
                Answer.Empty => (200, []),
                Answer.Oversized => (200, Flood.Value),
                Answer.Damaged => (200, DamagedRecord),
                _ => (200, Text(Records.GetValueOrDefault(path, "null"))),
            };
        }
        return (200, Text(Records.GetValueOrDefault(path, path.StartsWith("VersionControl") ? "{}" : "null")));
    }

    private static byte[] Text(string text) => Encoding.UTF8.GetBytes(text);
}
