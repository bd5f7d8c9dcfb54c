/*
 * Serves JSON texts over HTTP from a dictionary, one request at a time, on a background task.
 * FixedAnswer and NeverAnswers override the dictionary, so a test can play a failing or silent
 * server.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Corvenhold.Tests;

/// <summary>A real HTTP server on this computer that behaves like the hosted database.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();

    public LoopbackServer()
    {
        // Port 0 makes the system choose a free port. The probe is closed before the listener
        // takes that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}/db/";
        }

        listener.Prefixes.Add(Address);
        listener.Start();
        // Must follow Start, as the loop ends at once when the listener is not listening.
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>JSON texts by their path under <see cref="Address"/>.</summary>
    public ConcurrentDictionary<string, string> Records { get; } = [];

    /// <summary>When set, the answer to every request.</summary>
    public (int Status, string Body)? FixedAnswer { get; set; }

    public bool NeverAnswers { get; set; }

    public void Dispose() => listener.Abort();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            // The request stays open without a response, so the client has to give up by itself.
            if (NeverAnswers)
                continue;

            var (status, body) = FixedAnswer ?? (200, Apply(context.Request));
            context.Response.StatusCode = status;
            context.Response.RedirectLocation = status is >= 300 and < 400 ? Address : null;
            context.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
        }
    }

    private string Apply(HttpListenerRequest request)
    {
        // "/db/UserData/KEY.json" becomes "UserData/KEY.json".
        var path = request.Url!.AbsolutePath["/db/".Length..];
        if (request.HttpMethod == "PUT")
            Records[path] = new StreamReader(request.InputStream).ReadToEnd();
        else if (request.HttpMethod == "DELETE")
            Records.TryRemove(path, out _);
        // A write answers with the text just stored, and a deleted or unknown path with "null".
        return Records.GetValueOrDefault(path, "null");
    }
}
