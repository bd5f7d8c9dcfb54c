/*
 * Covers how a running game reaches the local store and the server: the first save, the periodic
 * auto save, save and exit, and closing the window. Tests usually change a value in Totals after
 * start-up, make the store or the server refuse, and then let time pass or ask the game to quit.
 * Comparing game.Saved with the server's record shows where the value arrived, and the notices are
 * checked against that. MemoryStore stands for the disk except in one test, which uses a real
 * folder.
 */
namespace Corvenhold.Tests;

public sealed class SaveTests
{
    [Fact]
    public void A_new_players_very_first_save_has_the_initial_values()
    {
        using var game = new GameDriver();

        Assert.Equal(10, game.Saved!.characterSkillTime);
        Assert.Equal(10, game.Server.Record(Player.userID)!.characterSkillTime);
    }

    [Fact]
    public void Every_working_value_survives_a_save_and_a_load()
    {
        var values = new UserDataKeyValue();
        // Reflection brings newly added fields into the test by itself. The numbers start at 2 and
        // rise by one, so a numeric field that is forgotten or swapped with another shows up in
        // the comparison.
        foreach (var (index, field) in typeof(UserDataKeyValue).GetFields().Where(field => !field.IsInitOnly).Index())
            field.SetValue(values, Convert.ChangeType(index + 2, field.FieldType));
        var (record, loaded) = (new UserData(), new UserDataKeyValue());

        values.CopyTo(record);
        // Going through JSON catches a value that is copied to the record but not written out or
        // read back.
        loaded.CopyFrom(RecordJson.Read<UserData>(RecordJson.Write(record))!);

        Assert.Equivalent(values, loaded, strict: true);
    }

    [Fact]
    public void Auto_save_keeps_to_real_time_whatever_the_game_speed()
    {
        using var game = new GameDriver();
        // At double speed, a timer on game time would fire after 15 real seconds; the save must
        // still wait for 30.
        Time.Scale = 2;
        GameManager.instance.StartAutoSave();
        Totals.totalCash = 9;

        game.Advance(29.9);
        Assert.Equal(0, game.Saved!.totalCash);
        game.Advance(0.2);
        // The server still shows 0: an auto save writes to the device only.
        Assert.Equal((9, 0), (game.Saved!.totalCash, game.Server.Record(Player.userID)!.totalCash));
    }

    [Fact]
    public void An_auto_save_that_fails_tells_the_player()
    {
        using var game = new GameDriver();
        ((MemoryStore)game.Store).IsFull = true;

        game.AdvanceUntil(() => game.Sees("Failed to save game data!"), withinSeconds: 31);
    }

    [Fact]
    public void An_auto_save_that_falls_into_the_random_box_event_is_skipped()
    {
        using var game = new GameDriver();
        Totals.totalCash = 9;

        // The save due at 30 seconds falls into the event and is dropped, not postponed: at 59
        // seconds the save still holds 0, and only the next turn at 60 stores the 9.
        Dungeons.isRandomBoxTime = true;
        game.Advance(31);
        Dungeons.isRandomBoxTime = false;
        game.Advance(28);
        Assert.Equal(0, game.Saved!.totalCash);
        game.Advance(2);
        Assert.Equal(9, game.Saved!.totalCash);
    }

    [Theory]
    [InlineData(true, false, false, "Game data saved successfully!")]
    [InlineData(true, true, false, "Failed to save game data!")]
    [InlineData(true, false, true, "Failed to save game data!")]
    [InlineData(false, false, false, "Unable to save data due to server connection failure!")]
    public void Save_and_exit_tells_the_truth_and_quits_however_it_went(
        bool online,
        bool serverFails,
        bool diskFull,
        string notice
    )
    {
        using var game = new GameDriver(SampleSaves.Newcomer());
        (game.Server.IsOnline, game.Server.Fails, ((MemoryStore)game.Store).IsFull) = (
            online,
            _ => serverFails,
            diskFull
        );
        Totals.totalCash = 9;

        GameManager.instance.SaveAndExitGame();
        // Offline, the game quits at once. Online, it has to wait for the server's answer, which
        // the next step delivers.
        Assert.Equal(!online, game.App.HasQuit);
        game.Step();

        Assert.True(game.App.HasQuit && game.Sees(notice));
        // The local save does not depend on the server: offline or with failing requests it still
        // gets the 9, and only a full disk leaves it at 0.
        Assert.Equal(diskFull ? 0 : 9, game.Saved!.totalCash);
    }

    // What the notice promises, and what the exit says, is what the database in fact keeps.
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    public void A_close_that_could_not_save_here_keeps_the_window_and_the_next_close_tries_again(
        bool byPlayer,
        bool freedMeanwhile,
        bool databaseFails
    )
    {
        using var game = new GameDriver(SampleSaves.Tower());
        var store = (MemoryStore)game.Store;
        store.IsFull = true;
        game.Server.Fails = _ => databaseFails;
        // 77 is a marker: the starting save has 0 here, so each place that later shows 77 received
        // this very save.
        Totals.userAchievementLevel = 77;

        game.App.RequestExit(byPlayer);
        game.Advance(5);

        // Only a close by the player can be held up. Any other exit goes through even with a full
        // disk, and there is nothing further to check.
        Assert.Equal(!byPlayer, game.App.HasQuit);
        if (!byPlayer)
            return;
        Assert.True(game.Sees("The disk is full") && game.Sees("Close the window again to try once more"));
        Assert.Equal(databaseFails, game.Sees("the game quits unsaved"));
        Assert.Equal(!databaseFails, game.Sees("but it is kept in the database"));
        game.Advance(10);
        // The game has to be playable again after the refused close, not stuck behind a notice.
        Assert.True(game.CanTap("ShowOptionPopUp_Click"));
        // Space is freed only in some rows, but the second close must quit either way.
        store.IsFull = !freedMeanwhile;
        game.App.RequestExit(byPlayer);
        game.Step();

        Assert.True(game.App.HasQuit);
        Assert.Equal(freedMeanwhile ? 77 : 0, game.Saved!.userAchievementLevel);
        Assert.Equal(databaseFails ? 0 : 77, game.Server.Record(GameDriver.PreparedKey)!.userAchievementLevel);
        // Play is lost only if neither place took it. With the database failing and the disk still
        // full, both read 0 and HasLostPlay is true; one success is enough to make it false.
        Assert.Equal(databaseFails && !freedMeanwhile, game.App.HasLostPlay);
    }

    [Theory]
    [InlineData(SaveProblem.DiskFull, "The disk is full", "디스크가 가득 찼습니다")]
    [InlineData(SaveProblem.ReadOnly, "The save folder is read-only", "읽기 전용")]
    [InlineData(SaveProblem.InUse, "Another program is using the save file", "다른 프로그램이")]
    public void A_failed_auto_save_says_why_in_the_players_words(SaveProblem problem, string english, string korean)
    {
        // The language is fixed when a game is built, so each wording needs a game of its own.
        foreach (var (language, why) in new[] { ("en", english), ("ko", korean) })
        {
            using var game = new GameDriver(SampleSaves.Tower(), language: language);
            ((MemoryStore)game.Store).Refusal = problem;

            game.AdvanceUntil(() => game.Sees(why), withinSeconds: 31);
            Assert.False(game.Sees("Key"));
        }
    }

    // A file put where the saves folder was, while the game plays.
    [Fact]
    public void A_folder_where_nothing_can_be_saved_any_more_says_so_and_keeps_the_window()
    {
        using var folder = new TempFolder();
        using var game = new GameDriver(SampleSaves.Tower(), folder: folder.Path);
        // An ordinary file now has the folder's name, so the folder cannot simply be created again
        // and every write below it fails.
        Directory.Delete(folder["saves"], recursive: true);
        File.WriteAllText(folder["saves"], "");

        game.AdvanceUntil(() => game.Sees("Another file stands where the saves belong"), withinSeconds: 31);
        // The key cannot be read from the blocked folder either, but that must not be reported as
        // a missing key.
        Assert.False(game.Sees("key does not exist"));
        game.App.RequestExit(byPlayer: true);
        game.Advance(2);

        Assert.False(game.App.HasQuit);
        Assert.True(game.Sees("Close the window again"));
    }

    [Fact]
    public void A_key_file_lost_while_the_game_plays_is_written_again_by_the_next_save()
    {
        using var game = new GameDriver(SampleSaves.Newcomer());
        // Only the stored key is lost. Player.userID still holds it in memory, and the save writes
        // it back from there.
        game.Store.Delete(GameManager.InitialUserIDKey);
        Totals.totalCash = 9;

        GameManager.instance.SaveAndExitGame();
        game.Step();

        Assert.True(game.App.HasQuit);
        Assert.Equal(GameDriver.PreparedKey, GameManager.StoredKey);
        Assert.Equal(9, game.Saved!.totalCash);
    }

    [Fact]
    public void Without_any_key_nothing_is_saved()
    {
        using var game = new GameDriver(SampleSaves.Newcomer());
        game.Store.Delete(GameManager.InitialUserIDKey);
        // With the copy in memory emptied as well, there is no name to save under, so the game
        // must neither quit nor contact the server.
        Player.userID = "";
        game.Server.Requests.Clear();

        GameManager.instance.SaveAndExitGame();
        game.Step();

        Assert.True(game.Sees("key does not exist") && !game.App.HasQuit);
        Assert.Empty(game.Server.Requests);
    }
}
