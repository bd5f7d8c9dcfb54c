using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvenhold.Playtest;

// Launching on the damaged folder, playing, and ending the way a player's session ends.
internal sealed partial class Trial
{
    private static readonly string[] Untouchable = ["InitialIDKey", "InitialKey", "Exit", "DeleteUserData", "Paste"];

    private bool leavesRewardOpen;

    private bool IsPlayable => GameManager.instance is { IsRecordLoaded: true } && game!.App.IsPlayable;

    /// <returns>The marker of the game it plays.</returns>
    private string Launch(int launch, Plan plan, Copies copies)
    {
        var watch = new Stopwatch();
        // From a second to a few days, with every order of magnitude as likely; now and then the clock goes back.
        var away =
            dice.Next(3) == 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(Math.Round(Math.Pow(10, dice.NextDouble() * 5.5)));
        if (dice.Next(6) == 0)
            away = -away;
        Tell($"launch {launch} after {away}");
        if (game is null)
        {
            clock += away;
            game = new GameDriver(
                seed: dice.Next(),
                start: clock,
                folder: Folder,
                settings: Settings,
                prepare: driver =>
                {
                    Steer(driver.Server, plan);
                    watch.Start();
                }
            );
        }
        else
        {
            Steer(game.Server, plan);
            watch.Start();
            game.WallClock.AdjustTime(game.WallClock.GetUtcNow() + away);
            game.Relaunch();
        }

        if (plan.Delivery is "slowly" or "never")
        {
            game.Advance(plan.Delivery == "never" ? ClientTimeoutSeconds : dice.Next(1, 40) / 4.0);
            game.Server.Release();
        }
        for (var steps = 0; !IsPlayable; steps++)
        {
            Require(steps < 30 * Time.StepsPerSecond, "The game is not playable 30 s after its launch");
            game.Step();
        }
        watch.Stop();
        Require(
            watch.Elapsed.TotalSeconds <= PlayableSeconds,
            $"The game took {watch.Elapsed.TotalSeconds:0.00} s of the wall clock to become playable"
        );

        var marker = Player.userNickname;
        Tell($"it plays {(marker == "" ? "a game without a marker" : marker)}");
        if (copies.Judge(marker) is { } fault)
            throw new BrokenPromise(fault);
        newestPlayed = Later(newestPlayed, stampsBefore.GetValueOrDefault(marker, double.NegativeInfinity));
        played.Add(marker);
        leavesRewardOpen = dice.Next(3) == 0;
        return marker;
    }

    // A launch saves here as soon as it plays, whatever stood in its files' places.
    private void CheckSavedHere(int launch, string marker)
    {
        var current = Copies.Read(Folder, key, null).All.FirstOrDefault(copy => copy.Where == "current");
        Require(
            current?.Marker is { } saved && (saved == marker || saved.StartsWith($"launch {launch} ")),
            $"Launch {launch} saved nothing here: {current?.ToString() ?? "there is no current file"}"
        );
    }

    // Each ends before the launch's auto-save after its first: while it loads, or seconds into play.
    private void LaunchesEndedSoon()
    {
        const int Launches = 20;
        Tell($"then {Launches} launches, each ended soon after it began");
        List<string>? first = null;
        // As a real clock does, it moves on between one save and the next, even within a step.
        game!.WallClock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(1);
        for (var launch = 1; launch <= Launches; launch++)
        {
            var whileLoading = dice.Next(3) == 0;
            game.Server.Drop();
            game.Server.IsOnline = true;
            game.Server.Fails = _ => false;
            game.Server.Holds = whileLoading;
            game.Relaunch(TimeSpan.FromSeconds(dice.Next(1, 600)));
            if (whileLoading)
            {
                game.Step(dice.Next(1, 30));
            }
            else
            {
                for (var steps = 0; !IsPlayable; steps++)
                {
                    Require(steps < 30 * Time.StepsPerSecond, "The game is not playable 30 s after its launch");
                    game.Step();
                }
                game.Advance(dice.Next(1, 25));
            }

            var files = Directory
                .GetFileSystemEntries(Saves)
                .Select(Path.GetFileName)
                .OfType<string>()
                .Order()
                .ToList();
            first ??= files;
            Require(
                files.SequenceEqual(first),
                $"After launch {launch} of those ended soon, saves/ holds {files.Count} entries, not {first.Count}: {string.Join(", ", files.Except(first))}"
            );
        }
        game!.Server.Drop();
        game.Server.Holds = false;
        game.WallClock.AutoAdvanceAmount = TimeSpan.Zero;
    }

    // Were the game to open a pipe, it would wait for a writer for ever: this writer lets the case fail instead.
    private void OpenPipes()
    {
        try
        {
            foreach (var path in Directory.EnumerateFiles(Folder, "*", SearchOption.AllDirectories))
                if (new FileInfo(path) is { LinkTarget: null, Length: 0 })
                    using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite)) { }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    private static void Steer(SteeredDatabase database, Plan plan)
    {
        database.IsOnline = plan.Delivery != "offline";
        database.Holds = plan.Delivery is "slowly" or "never";
        database.Fails = _ => plan.Delivery == "never";
    }

    // Every save made while it plays carries the step that it was made at.
    private void Play(int launch, int steps)
    {
        for (var step = 0; step < steps && !game!.App.HasQuit; step++)
        {
            if (GameManager.instance.IsRecordLoaded)
                Player.userNickname = $"launch {launch} step {step}";
            if (dice.Next(10) == 0 && !(leavesRewardOpen && Ui.idleCoinRewardPopUp.ActiveSelf))
                Act();
            game.Step();
        }
    }

    private void Act()
    {
        switch (dice.Next(8))
        {
            case < 4:
                TapControl();
                break;
            case < 6:
                TapFigure();
                break;
            case 6:
                game!.Back();
                break;
            default:
                game!.TapAt(new Vector2(dice.Next(Screen.Width), dice.Next(Screen.Height)));
                break;
        }
    }

    private void TapControl()
    {
        var shown = new List<Widget>();
        foreach (var widget in game!.App.Runtime.ShownWidgets())
        {
            if (widget is Shade)
                shown.Clear();
            if (widget is Button { Interactable: true } && !Untouchable.Any(widget.Name.Contains))
                shown.Add(widget);
        }
        if (shown.Count > 0 && Pilot.Reach(shown[dice.Next(shown.Count)]) is { } point)
            game.TapAt(point);
    }

    private void TapFigure()
    {
        var scene = game!.App.Runtime;
        var points = scene
            .Root.Subtree()
            .Where(thing => thing.ActiveInHierarchy)
            .Select(thing => thing.GetComponent<Collider>())
            .OfType<Collider>()
            .Where(collider => collider.IsRunning)
            .Select(collider => collider.OnCanvas(scene.Camera!.Projection).Center)
            .Where(Screen.Bounds.Contains)
            .ToList();
        if (points.Count > 0)
            game.TapAt(points[dice.Next(points.Count)]);
    }

    // A crash leaves everything as it is; closing the window saves and waits for the server's answer.
    private void End()
    {
        if (dice.Next(2) == 0)
        {
            Tell("it crashes");
            return;
        }

        Tell("the window is closed");
        game!.App.RequestExit();
        for (var steps = 0; !game.App.HasQuit; steps++)
        {
            Require(steps < 30 * Time.StepsPerSecond, "The game does not quit when its window is closed");
            game.Server.Release();
            game.App.Step();
        }
    }

    /// <summary>
    /// A damaged file stays in the folder, as it was or as the record it reads as, unless a copy at least as new went
    /// on in play or is still kept.
    /// </summary>
    private void CheckKept()
    {
        // A save over its bound is kept too, once set aside.
        var kept = Directory
            .EnumerateFiles(Folder, "*", SearchOption.AllDirectories)
            .Where(path => Path.GetFileName(path) != "lock")
            .Select(path => Stored(path, Damage.MostBytes))
            .OfType<byte[]>()
            .ToList();
        var records = kept.Select(Record).ToList();
        // The newest of the laid-out copies that is still to be had, as it was before the damage.
        var newest = records
            .OfType<UserData>()
            .Select(record => stampsBefore.GetValueOrDefault(record.userNickname, double.NegativeInfinity))
            .Aggregate(newestPlayed, Later);
        var texts = records.Select(record => record is null ? null : RecordJson.Write(record)).ToList();
        var markers = records.OfType<UserData>().Select(record => record.userNickname).Concat(played).ToHashSet();
        foreach (var (path, bytes, was) in damaged)
        {
            // Nothing was there, or the game it held went on in play, or is still here, or a newer one is.
            if (
                bytes.All(value => value == 0)
                || (was.Marker is { } marker && markers.Contains(marker))
                || newest >= was.Stamp
            )
                continue;
            // The server's copy is the server's to keep. The local database only sets aside what it cannot read.
            if (path.StartsWith(Database) && IsJson(bytes))
                continue;
            Require(
                kept.Any(file => file.AsSpan().SequenceEqual(bytes))
                    || (Record(bytes) is { } record && texts.Contains(RecordJson.Write(record))),
                $"The damaged file {Path.GetRelativePath(Folder, path)} is gone"
            );
        }
    }

    private static UserData? Record(byte[] bytes)
    {
        try
        {
            return RecordJson.Read<UserData>(System.Text.Encoding.UTF8.GetString(bytes));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    private static bool IsJson(byte[] bytes)
    {
        try
        {
            return RecordJson.Read<JsonNode>(System.Text.Encoding.UTF8.GetString(bytes)) is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
