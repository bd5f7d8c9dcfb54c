/*
 * Settles which record a launch plays when the device, the server, both or neither have one, and
 * shows that a game can be recovered from its folder or from a server. The large table prepares
 * store and server before the launch, and each record carries its origin as its cash, so the total
 * names the winner. The later tests play, spoil or remove something and launch again.
 */
namespace Corvenhold.Tests;

public sealed class LoadTests
{
    private const string Key = GameDriver.PreparedKey;

    // Stamps of two saves a second apart.
    private const double At = 6.39e17,
        Later = At + 1e7;
    /// <summary>
    /// These serve as cash amounts as well: a new game starts with 0, so totalCash tells which
    /// record was loaded.
    /// </summary>
    private const int NewGame = 0,
        Local = 1,
        Remote = 2;

    /// <summary>
    /// The later stamp wins and a tie goes to the device. A stamp that is no time loses to a sound
    /// one on either side, even when it is infinite or, like 1e19, larger than any real stamp.
    /// </summary>
    [Theory]
    // local ticks, server ticks, online, requests fail, record played, analytics event
    [InlineData(At, Later, true, false, Remote, null)]
    [InlineData(At, At, true, false, Local, null)]
    [InlineData(double.NaN, Later, true, false, Remote, null)]
    [InlineData(At, double.NaN, true, false, Local, null)]
    [InlineData(At, double.PositiveInfinity, true, false, Local, null)]
    [InlineData(At, 1e19, true, false, Local, null)]
    [InlineData(At, Later, true, true, Local, "key_Local_NoServer_StartLocalData")]
    [InlineData(At, null, true, false, Local, "key_Local_NoServer_StartLocalData")]
    [InlineData(null, Later, true, false, Remote, "key_NoLocal_Server_StartServerData")]
    [InlineData(null, null, true, false, NewGame, "key_NoLocal_NoServer_StartNewData")]
    [InlineData(At, Later, false, false, Local, null)]
    [InlineData(null, Later, false, false, NewGame, null)]
    public void The_newest_record_within_reach_is_played(
        double? local,
        double? server,
        bool online,
        bool fails,
        int played,
        string? analytics
    )
    {
        using var game = new GameDriver(prepare: before =>
        {
            before.Store.Save(GameManager.InitialUserIDKey, Key);
            if (local is not null)
                before.Store.Save(Key, Game(Local, local.Value));
            // Null puts no record on the server, which then still answers; that differs from being
            // offline and from requests that fail.
            if (server is not null)
                before.Server.SetRecord(Key, Game(Remote, server.Value));
            (before.Server.IsOnline, before.Server.Fails) = (online, _ => fails);
        });

        Assert.Equal(played, Totals.totalCash);
        // A new game takes a new key and leaves the stored one.
        Assert.Equal(played != NewGame, Player.userID == Key);
        Assert.Equal(Player.userID, GameManager.StoredKey);
        Assert.Equal(analytics, Platform.Analytics.Events.SingleOrDefault());
        // The flag is set when the local game is played because an online server gave no record,
        // not when it merely won the comparison.
        Assert.Equal(analytics == "key_Local_NoServer_StartLocalData", Totals.isLocalToServerOverwriteUser);
        // Offline, no request is even tried.
        Assert.Equal(online, game.Server.Requests.Count > 0);
        // The key that led to no game is remembered, so a record that turns up under it later can
        // still be traced.
        Assert.Equal(played == NewGame ? [Key] : [], GameManager.FormerKeys);
        var superseded = game.Store.Keys().Where(key => key.StartsWith(Key + "-superseded-"));
        // A local game that loses to the server is kept under its old stamp, even when that stamp
        // is NaN.
        Assert.Equal(
            played == Remote && local is not null ? [local] : [],
            superseded.Select(key => (double?)game.Store.Load<UserData>(key)!.lastSavedDateTicks)
        );
    }

    private static UserData Game(int cash, double ticks) =>
        SampleSaves.Newcomer().With(save => (save.totalCash, save.lastSavedDateTicks) = (cash, ticks));

    [Fact]
    public void A_save_made_after_the_clock_went_back_beats_the_older_one_on_the_server()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        // A stamp taken straight from the clock would now be an hour older than the server's copy,
        // and the relaunch would throw the new save away.
        game.WallClock.AdjustTime(game.WallClock.GetUtcNow().AddHours(-1));
        Totals.totalCash = 77;
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);

        game.Relaunch();

        Assert.Equal(77, Totals.totalCash);
    }

    [Fact]
    public void A_game_comes_back_from_its_folder()
    {
        using var folder = new TempFolder();
        string key;
        using (var first = new GameDriver(folder: folder.Path))
        {
            key = Player.userID;
            Totals.totalCash = 77;
            first.Restart();
        }

        using var second = new GameDriver(folder: folder.Path);

        Assert.Matches("^[A-Z0-9]{10}$", key);
        Assert.Equal((key, 77, "2026-03-10"), (Player.userID, Totals.totalCash, Player.initialDate));
        // The launch also brings the game to the server, where the second driver finds it.
        Assert.Equal(77, second.Server.Record(key)!.totalCash);
    }

    [Fact]
    public void A_damaged_key_file_does_not_lead_back_to_the_key_before()
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(folder: folder.Path);
        // Changes the key in play, so the older key may still stand in the previous key file.
        // Falling back on that file blindly would bring the old game back.
        GameManager.instance.GetNewInitialIDKey_Click();
        game.Step(3);
        var key = Player.userID;

        // An empty file is not valid JSON, so it yields no key at all.
        File.WriteAllText(folder["saves/InitialUserIDKey.json"], "");
        game.Relaunch();

        Assert.Equal(key, Player.userID);
    }

    [Fact]
    public void A_game_comes_back_from_a_real_server_when_the_device_has_lost_it()
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        using var game = new GameDriver(folder: folder.Path, settings: new() { MyDBAddress = server.Address });
        var key = Player.userID;
        Totals.totalCash = 77;
        // Leaving sends the game to the server, which must happen before the local copy is
        // deleted.
        game.App.RequestExit();
        // Only the game goes; the key stays on the device, and without it the launch would not
        // know which record to ask for.
        game.Store.Delete(key);

        game.Relaunch();

        Assert.Equal((key, 77), (Player.userID, Totals.totalCash));
        Assert.Contains("\"totalCash\":77", server.Records[$"UserData/{key}.json"]);
    }
}
