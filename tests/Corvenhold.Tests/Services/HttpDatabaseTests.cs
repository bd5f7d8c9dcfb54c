/*
 * Checks HttpDatabase against a real server on this computer, through the RestClient that the game
 * uses. Ask sends one request, waits for the answer to be queued as an action, and runs it on the
 * test's thread as the main loop would.
 */
using System.Collections.Concurrent;

namespace Corvenhold.Tests;

public sealed class HttpDatabaseTests : IDisposable
{
    private const string Path = "UserData/KEY.json";

    private readonly LoopbackServer server = new();
    private readonly BlockingCollection<Action> mainThread = [];

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each answer serves both a read and a write. With status 200, "null" means no record and
    /// confirms a write, and a record of the wrong type fails the read but still confirms the
    /// write, as it is JSON. A 404 is an absent record to a read but a failure to a write.
    /// </summary>
    [Theory]
    [InlineData(200, "null", false, true)]
    [InlineData(404, "", false, false)]
    [InlineData(500, "{}", true, false)]
    [InlineData(401, "{\"error\":\"denied\"}", true, false)]
    [InlineData(303, "{}", true, false)]
    [InlineData(200, "<html>Sign in</html>", true, false)]
    [InlineData(200, "{\"totalCash\":\"many\"}", true, true)]
    public void Only_a_record_is_a_record_and_only_a_confirmation_a_save(
        int status,
        string body,
        bool failed,
        bool stored
    )
    {
        server.FixedAnswer = (status, body);
        using var database = new HttpDatabase(server.Address);

        Assert.Equal(
            new Fetched<UserData>(null, failed),
            Ask<Fetched<UserData>>(database, (client, answer) => client.Get(Path, answer))
        );
        Assert.Equal(stored, Ask<bool>(database, (client, answer) => client.Put(Path, new UserData(), answer)));
    }

    [Fact]
    public void A_silent_server_fails_the_request_when_the_time_is_up()
    {
        server.NeverAnswers = true;
        using var database = new HttpDatabase(server.Address, TimeSpan.FromMilliseconds(100));

        Assert.True(Ask<Fetched<UserData>>(database, (client, answer) => client.Get(Path, answer)).Failed);
    }

    /// <summary>
    /// The tests above use plain http to a loopback address, which is accepted; to another host it
    /// is not.
    /// </summary>
    [Theory]
    [InlineData("http://db.example/")]
    [InlineData("file:///tmp/db/")]
    [InlineData("db.example")]
    public void An_address_that_is_not_private_is_refused(string address) =>
        Assert.Throws<StartupException>(() => new HttpDatabase(address));

    private T Ask<T>(IDatabase database, Action<RestClient, Action<T>> request)
    {
        List<T> answers = [];
        request(new RestClient(database, new Inbox(mainThread.Add)), answers.Add);
        Assert.True(mainThread.TryTake(out var deliver, TimeSpan.FromSeconds(30)));
        // The callback must not have run yet: it may run only when the main thread takes the
        // action.
        Assert.Empty(answers);
        deliver();
        return Assert.Single(answers);
    }
}
