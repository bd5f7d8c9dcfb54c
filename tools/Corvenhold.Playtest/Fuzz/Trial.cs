using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

/// <summary>
/// One case: a data folder written by the game itself, damaged, then launched on and played two or three times. Each
/// case depends only on the seed and its number.
/// </summary>
internal sealed partial class Trial : IDisposable
{
    /// <summary>How long a launch may take, on the wall clock, to reach a game that can be played.</summary>
    public const double PlayableSeconds = 2;

    // What the game's own client waits for an answer before it gives up.
    private const double ClientTimeoutSeconds = 10;

    private const string FormerKey = "FORMER0001";

    private static readonly string[] StampOrders = ["server oldest", "server between", "server newest", "server same"];

    private readonly Random dice;

    // The cases at a file's bound and the pipe swapped in draw their own dice, so that a case without them stays what
    // it was before they came.
    private readonly Random edgeDice;
    private readonly HostileServer server;
    private readonly Damage damage;
    private readonly List<string> story = [];
    private readonly List<(string Path, byte[] Bytes, Copy Was)> damaged = [];
    private readonly HashSet<string> played = [];
    private readonly bool isHosted;
    private readonly bool hasStampDamage;
    private readonly bool endsSoon;
    private GameDriver? game;
    private Dictionary<string, double> stampsBefore = [];
    private double newestPlayed = double.NegativeInfinity;
    private DateTime clock = GameDriver.DefaultStart;
    private string key = GameDriver.PreparedKey;

    public Trial(int seed, int number, HostileServer server)
    {
        dice = new Random(seed * 100_003 + number);
        edgeDice = new Random((seed * 100_003 + number) ^ 0x5EED);
        swapsAt = edgeDice.Next(8) == 0 ? (edgeDice.Next(2) == 0 ? "key" : "device id") : null;
        damage = new Damage(dice);
        this.server = server;
        server.Reset();
        isHosted = dice.Next(2) == 0;
        hasStampDamage = dice.Next(5) == 0;
        endsSoon = dice.Next(12) == 0;
        Folder = Path.Combine(Path.GetTempPath(), $"corvenhold-fuzz-{Environment.ProcessId}-{seed}-{number}");
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    public string Folder { get; }

    /// <summary>What was done so far, to be told when something fails.</summary>
    public IReadOnlyList<string> Story => story;

    private string Saves => Path.Combine(Folder, "saves");

    private string Database => Path.Combine(Folder, "database");

    private GameSettings Settings => new() { MyDBAddress = isHosted ? server.Address : "" };

    public void Run()
    {
        using var unblocker = new Timer(_ => OpenPipes(), null, TimeSpan.FromSeconds(5), TimeSpan.FromSeconds(5));
        LayOut();
        var plan = DamageFolder();
        var launches = dice.Next(2, 4);
        for (var launch = 1; launch <= launches; launch++)
        {
            if (launch > 1 && dice.Next(4) == 0)
                DamageAgain();
            if (launch > 1 && dice.Next(5) == 0)
                plan = DrawServer();
            var copies = Copies.Read(Folder, key, plan.IsDelivered ? ServerRecord() : null);
            var asked = game?.Server.Requests.Count ?? 0;
            string marker;
            using (launch == 1 ? SwapPipe() : null)
                marker = Launch(launch, plan, copies);
            Play(launch, steps: launch == 1 ? dice.Next(200, 600) : dice.Next(60, 300));
            // The player may have moved the game to a new key.
            key = Player.userID;
            CheckSavedHere(launch, marker);
            CheckBounds(launch, plan.Delivery == "never" ? [] : game!.Server.Requests[asked..]);
            if (swapped is { } file && launch == 1)
                CheckHolds(file.Target, file.Target == "key" ? key : file.Value, launch);
            if (launch < launches || dice.Next(2) == 0)
                End();
        }
        if (endsSoon)
            LaunchesEndedSoon();
        CheckKept();
    }

    public void Dispose() => game?.Dispose();

    /// <summary>Removes the folder, once nothing in it is wanted.</summary>
    public void Clear()
    {
        Dispose();
        game = null;
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
    }

    private void Tell(string line) => story.Add(line);

    // The game writes every file itself: four copies of one game, told apart by a marker and by their stamps.
    private void LayOut()
    {
        var kind = dice.Next(3);
        var save = kind switch
        {
            0 => StartingSaves.Early(),
            1 => StartingSaves.Middle(dice),
            _ => StartingSaves.Late(dice),
        };
        StartingSaves.Furnish(save, dice);
        // A damaged stamp matters most where the server holds an older copy.
        var order = hasStampDamage && dice.Next(3) > 0 ? StampOrders[0] : StampOrders[dice.Next(StampOrders.Length)];
        Tell(
            $"{(isHosted ? "a hosted database" : "the local database")}, {new[] { "an early", "a middle", "a late" }[kind]} save, {order}"
        );

        using (var writer = new GameDriver(save, seed: dice.Next(), start: clock, folder: Folder, settings: Settings))
        {
            string[] markers = order switch
            {
                "server oldest" => ["server-previous", "server", "previous", "current"],
                "server between" => ["server-previous", "previous", "server", "current"],
                _ => ["server-previous", "previous", "current", "server"],
            };
            if (dice.Next(3) == 0)
                KeepFormerGame(writer);
            foreach (var marker in markers)
            {
                writer.Advance(dice.Next(1, 20) / 4.0);
                Player.userNickname = marker;
                var toServer = marker.StartsWith("server");
                if (toServer && order == "server same")
                    writer.Server.SetRecord(GameDriver.PreparedKey, WithMarker(writer.Saved!, marker));
                else
                    GameManager.instance.SaveUserData(saveLocal: !toServer, saveServer: toServer);
                writer.Step();
            }
            clock = writer.WallClock.GetUtcNow().DateTime;
        }

        stampsBefore = Copies
            .Read(Folder, key, ServerRecord())
            .All.Where(copy => copy.Marker is not null)
            .ToDictionary(copy => copy.Marker!, copy => copy.Stamp);
        Require(stampsBefore.Count == 3, $"The game did not write its copies: {string.Join(", ", stampsBefore.Keys)}");
    }

    // A game that the device played under another key, days before: never the one to play.
    private void KeepFormerGame(GameDriver writer)
    {
        var former = WithMarker(writer.Saved!, "former");
        former.userID = FormerKey;
        former.lastSavedDateTicks = (clock - TimeSpan.FromDays(dice.Next(1, 100))).Ticks;
        writer.Store.Save(FormerKey, former);
        writer.Store.Save("FormerUserIDKeys", new List<string> { FormerKey });
        Tell("a former game is kept under another key");
    }

    private static UserData WithMarker(UserData record, string marker)
    {
        var copy = RecordJson.Read<UserData>(RecordJson.Write(record))!;
        copy.userNickname = marker;
        return copy;
    }

    private string? ServerRecord() =>
        isHosted ? server.RecordAnswer(GameManager.RecordPath(key)) : Copies.Served(Folder, key);

    private Plan DamageFolder()
    {
        if (hasStampDamage)
        {
            DamageStamp();
            // Alone, so that nothing else decides which copy plays.
            if (dice.Next(2) == 0)
                return DrawServer(clean: true);
        }
        List<string> targets = ["current", "previous", "key", "previous key", "former keys", "device id", "draft"];
        if (!isHosted)
            targets.AddRange(["database", "previous database"]);
        var count = dice.Next(10) switch
        {
            < 1 => 0,
            < 7 => 1,
            < 9 => 2,
            _ => 3,
        };
        foreach (var target in targets.OrderBy(_ => dice.Next()).Take(count))
            DamageFile(target);
        if (!isHosted && edgeDice.Next(8) == 0)
            PutAtBound("version", PathOf("version"));
        return DrawServer();
    }

    private Plan DrawServer(bool clean = false)
    {
        var plan = clean
            ? new Plan(Answer.Well, "at once")
            : new Plan(
                isHosted ? OneOf(Enum.GetValues<Answer>()) : Answer.Well,
                Delivery: OneOf("at once", "at once", "at once", "slowly", "never", "offline")
            );
        if (isHosted)
        {
            server.Answer = plan.Answer;
            if (plan.Answer == Answer.Damaged)
            {
                var bytes = Encoding.UTF8.GetBytes(server.Records.GetValueOrDefault(GameManager.RecordPath(key), "{}"));
                Tell($"the server answers its record with {DamageRecord(ref bytes)}");
                server.DamagedRecord = bytes;
            }
            else
            {
                Tell($"the server answers {plan.Answer}");
            }
            server.RefusesWrites = !clean && dice.Next(4) == 0;
            if (server.RefusesWrites)
                Tell("the server refuses every save");
        }
        Tell($"its answers come {plan.Delivery}");
        return plan;
    }

    // What play has written is damaged too, in a computer that has started afresh.
    private void DamageAgain()
    {
        clock = game!.WallClock.GetUtcNow().DateTime;
        game.Dispose();
        game = null;
        foreach (var copy in Copies.Read(Folder, key, ServerRecord()).All.Where(copy => copy.Marker is not null))
            // A launch's first save carries the marker of the copy it loaded.
            stampsBefore[copy.Marker!] = Later(copy.Stamp, stampsBefore.GetValueOrDefault(copy.Marker!, copy.Stamp));
        List<string> targets = ["current", "previous", "key"];
        if (!isHosted)
            targets.Add("database");
        DamageFile(OneOf([.. targets]));
    }

    private void DamageFile(string target)
    {
        var path = PathOf(target);
        atBound.RemoveAll(file => file.Path == path);
        if (target != "draft" && edgeDice.Next(6) == 0)
        {
            PutAtBound(target, path);
            return;
        }
        // A draft is only ever written, so only what stands in its way matters.
        if (target == "draft" || dice.Next(5) == 0)
        {
            Tell($"in place of the {target} file: {damage.Thing(path)}");
            damaged.RemoveAll(entry => entry.Path == path);
            return;
        }
        if (!FileStore.CouldHoldASave(path))
        {
            Tell($"the {target} file is not there to damage");
            return;
        }
        var bytes = File.ReadAllBytes(path);
        var isKeys = target.EndsWith("key") || target is "former keys" or "device id";
        var was = isKeys ? null : WhatWas(bytes);
        string how;
        if (target.EndsWith("key"))
        {
            how = damage.Key(ref bytes);
        }
        else if (target == "former keys")
        {
            how = damage.KeyList(ref bytes);
        }
        else
        {
            how = DamageRecord(ref bytes);
        }
        File.WriteAllBytes(path, bytes);
        Tell($"the {target} file: {how}");
        // A file damaged twice keeps only what its second damage left.
        damaged.RemoveAll(entry => entry.Path == path);
        if (!isKeys)
            damaged.Add((path, bytes, was!));
    }

    private string PathOf(string target) =>
        target switch
        {
            "current" => Path.Combine(Saves, key + ".json"),
            "previous" => Path.Combine(Saves, key + ".previous.json"),
            "key" => Path.Combine(Saves, GameManager.InitialUserIDKey + ".json"),
            "previous key" => Path.Combine(Saves, GameManager.InitialUserIDKey + ".previous.json"),
            "former keys" => Path.Combine(Saves, "FormerUserIDKeys.json"),
            "device id" => Path.Combine(Saves, "DeviceId.json"),
            "draft" => Path.Combine(Saves, key + ".draft"),
            "database" => Path.Combine(Database, "UserData-" + key + ".json"),
            "previous database" => Path.Combine(Database, "UserData-" + key + ".previous.json"),
            _ => Path.Combine(Database, GameManager.VersionPath),
        };

    // The current save intact but for when it was saved.
    private void DamageStamp()
    {
        var path = Path.Combine(Saves, key + ".json");
        var bytes = File.ReadAllBytes(path);
        var record = JsonNode.Parse(bytes)!.AsObject();
        var stamp = OneOf("0", "-1", "-1e300", "0.5", "1e19", "\"Infinity\"", "\"-Infinity\"", "\"NaN\"", "\"soon\"");
        record["lastSavedDateTicks"] = JsonNode.Parse(stamp);
        var damagedBytes = Encoding.UTF8.GetBytes(record.ToJsonString());
        File.WriteAllBytes(path, damagedBytes);
        Tell($"the current file's stamp alone is now {stamp}");
        damaged.Add((path, damagedBytes, WhatWas(bytes)));
    }

    private string DamageRecord(ref byte[] bytes)
    {
        // A file that is no record any more can only be damaged further byte by byte.
        if (dice.Next(2) == 0 || WhatWas(bytes).Marker is null)
            return damage.Bytes(ref bytes);

        var json = Encoding.UTF8.GetString(bytes);
        var how = damage.Fields(ref json);
        bytes = Encoding.UTF8.GetBytes(json);
        return how;
    }

    // What a file stood for before its damage; one damaged already stands for nothing more.
    private static Copy WhatWas(byte[] bytes)
    {
        try
        {
            var record = RecordJson.Read<UserData>(Encoding.UTF8.GetString(bytes));
            return new Copy("", record?.userNickname, record?.lastSavedDateTicks ?? double.NaN, record is not null);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return new Copy("", null, double.NaN, IsGame: false);
        }
    }

    // The later of two stamps, where one that is no number stands for nothing.
    private static double Later(double one, double other) =>
        double.IsNaN(one) ? other
        : double.IsNaN(other) ? one
        : Math.Max(one, other);

    private T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new BrokenPromise(complaint);
    }

    /// <summary>How the server behaves in this case.</summary>
    /// <param name="Delivery">"at once", "slowly", "never" (the client gives up) or "offline".</param>
    private sealed record Plan(Answer Answer, string Delivery)
    {
        public bool IsDelivered => Delivery is "at once" or "slowly";
    }
}
