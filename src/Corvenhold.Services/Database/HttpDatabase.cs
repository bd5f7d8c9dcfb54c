/*
 * Sends each request to a fixed base address and reduces the outcome to the text that IDatabase
 * promises. The constructor settles the address, proxy, timeout and size limit once, and Send then
 * uses the one client for all requests until Dispose. Network failures and refusals are logged and
 * come back as null instead of being thrown.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Text;

namespace Corvenhold.Services;

/// <summary>The hosted database, over HTTP.</summary>
public sealed class HttpDatabase : IDatabase, IDisposable
{
    /// <summary>
    /// 32 &lt;&lt; 20 is 33,554,432 bytes. A longer answer makes the client throw an
    /// HttpRequestException, which Send turns into null.
    /// </summary>
    private const int MaxAnswerBytes = 32 << 20;

    private readonly HttpClient http;
    private readonly bool isLoopback;

    /// <exception cref="StartupException">The address would send records in the clear, or is no address.</exception>
    public HttpDatabase(string address, TimeSpan? timeout = null)
    {
        // The single trailing slash matters when paths are resolved: under a base ending in "db/",
        // "Things/key.json" becomes "db/Things/key.json", whereas without the slash "db" would be
        // replaced.
        if (
            !Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out var uri)
            || !(uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback))
        )
            throw new StartupException(
                "데이터베이스 주소(myDBAddress)는 https 이거나, 이 컴퓨터의 http 여야 합니다. 설정을 고친 뒤 다시 시작하세요.",
                "The database address (myDBAddress) must be https, or http on this computer. Mend the setting and start again."
            );

        isLoopback = uri.IsLoopback;
        // A redirect could turn a PUT into a GET, whose success would pass for a save.
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !isLoopback };
        http = new HttpClient(handler)
        {
            BaseAddress = uri,
            Timeout = timeout ?? TimeSpan.FromSeconds(10),
            MaxResponseContentBufferSize = MaxAnswerBytes,
        };
    }

    public bool IsReachable => isLoopback || NetworkInterface.GetIsNetworkAvailable();

    public async Task<string?> Send(HttpMethod method, string path, string? json)
    {
        using var request = new HttpRequestMessage(method, path);
        if (json is not null)
            request.Content = new StringContent(json, Encoding.UTF8, "application/json");

        try
        {
            using var response = await http.SendAsync(request).ConfigureAwait(false);
            if (response.IsSuccessStatusCode)
                return Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
            // For a read or a delete, a missing record is a valid answer. A PUT that gets the same
            // status has stored nothing, so it falls through to the warning and null.
            if (response.StatusCode == HttpStatusCode.NotFound && method != HttpMethod.Put)
                return IDatabase.NoRecord;

            Log.Warning("The database answered a {Method} with {Status}", method, (int)response.StatusCode);
        }
        catch (Exception e) when (e is HttpRequestException or OperationCanceledException)
        {
            // A timeout arrives here as a cancellation. Only the exception's type is logged, not
            // its message.
            Log.Warning("A {Method} to the database failed: {Error}", method, e.GetType().Name);
        }

        return null;
    }

    public void Dispose() => http.Dispose();
}
