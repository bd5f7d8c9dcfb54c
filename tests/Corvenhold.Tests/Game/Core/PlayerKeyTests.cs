/*
 * Covers the player key under which a game is stored on the device and on the server: replacing
 * it, restoring another game by its key, and the failures in between. The constructor leaves 1
 * cash in the starting save and 2 in the running game, so a later 2 proves that unsaved progress
 * was carried along. Tests shape the server through Fails, Holds and SetRecord, then go through
 * AskForNewKey or Restore, which tap the same buttons a player would. Both the stored and the
 * running state are then compared.
 */
namespace Corvenhold.Tests;

public sealed class PlayerKeyTests : IDisposable
{
    private const string OldKey = GameDriver.PreparedKey;
    private const string OtherKey = "OTHER00001";

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits another's
    /// keys or records.
    /// </summary>
    private readonly GameDriver game = new(SampleSaves.Newcomer().With(save => save.totalCash = 1));

    public PlayerKeyTests()
    {
        Totals.totalCash = 2;
        // Start-up talks to the server too; clearing the list lets the tests count only their own
        // requests.
        game.Server.Requests.Clear();
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_key_takes_the_game_along_and_the_old_record_goes_only_once_it_has_arrived(bool putFails)
    {
        game.Server.Fails = request => putFails && request.StartsWith("PUT");

        // Holding the answers keeps the first request open while the button is tapped again. The
        // single GET asserted below shows that the second tap started nothing.
        game.Server.Holds = true;
        AskForNewKey();
        game.Tap("GetNewInitialIDKey_Click");
        game.Server.Holds = false;
        game.Server.Release();
        game.Step(5);

        var key = GameManager.StoredKey!;
        Assert.NotEqual(OldKey, key);
        game.Tap("CopyToClipboard");
        Assert.Equal(key, Runtime.Current.Clipboard.Text);
        Assert.False(Ui.curOptionsPopUp.generateNewKeyButton.Interactable);
        Assert.Single(game.Server.Requests, request => request.StartsWith("GET"));
        Assert.Equal((key, 2), (game.Saved!.userID, game.Saved.totalCash));
        // If the upload fails, the old record stays with its 1 cash and the new key has none;
        // otherwise the old record is gone and the new one holds 2. The local save has the new key
        // and 2 cash in both cases.
        Assert.Equal(
            putFails ? (1, null) : (null, 2),
            (game.Server.Record(OldKey)?.totalCash, game.Server.Record(key)?.totalCash)
        );
    }

    /// <summary>
    /// Unlike a key the server does not know, a failed request or a full disk must not lead to a
    /// reset.
    /// </summary>
    [Theory]
    [InlineData(true, false, "due to internet connection")]
    [InlineData(false, true, "Failed to save")]
    public void A_new_key_request_that_merely_fails_changes_nothing(bool serverFails, bool diskFull, string notice)
    {
        (game.Server.Fails, ((MemoryStore)game.Store).IsFull) = (_ => serverFails, diskFull);

        AskForNewKey();
        game.Step();
        Assert.True(game.Sees(notice));
        // The reset in the test of an unknown key shows within 8.1 seconds, so waiting 9 proves
        // that none was started here.
        game.Advance(9);

        Assert.Equal((OldKey, OldKey, 2), (GameManager.StoredKey, Player.userID, Totals.totalCash));
        Assert.NotNull(game.Server.Record(OldKey));
    }

    [Fact]
    public void A_device_that_has_lost_its_key_gets_one_for_the_game_in_hand()
    {
        game.Store.Delete(GameManager.InitialUserIDKey);

        // No step follows, so the running total of 2 must be in the save as soon as the taps
        // return.
        AskForNewKey();

        Assert.Equal(2, game.Saved!.totalCash);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_key_unknown_to_the_server_resets_the_game_but_can_be_restored(bool putFails)
    {
        game.Server.Fails = request => putFails && request.StartsWith("PUT");
        // The server now answers that there is no such record, which is a different case from a
        // request that fails.
        GameManager.instance.DeleteUserDataFromServer(OldKey);

        AskForNewKey();
        game.Step();
        Assert.True(game.Sees("The game will be initialized"));
        Assert.False(Ui.optionsPopUp.ActiveSelf || Ui.generateKeyPopUp.ActiveSelf);
        game.Advance(8.1);
        Assert.NotEqual(OldKey, GameManager.StoredKey);
        Assert.Equal(0, Totals.totalCash);

        game.TapInOptions("LoadButtonClick");
        Assert.True(game.Sees(OldKey));
        // With failing PUTs nothing can have put the deleted record back on the server, so the 2
        // cash must come from the copy on the device.
        Restore(OldKey);
        Assert.Equal(2, Totals.totalCash);
    }

    [Fact]
    public void A_restore_stores_both_games_at_once()
    {
        game.Server.SetRecord(
            OtherKey,
            SampleSaves.Newcomer().With(save => (save.userID, save.totalCash) = (OtherKey, 30))
        );

        Restore(OtherKey);

        Assert.False(Ui.loadByInitialKeyPopUp.ActiveSelf);
        Assert.Equal((OtherKey, 30), (Player.userID, Totals.totalCash));
        Assert.Equal((OtherKey, 30), (game.Saved!.userID, game.Saved.totalCash));
        // The game being left had 1 cash in its save; finding 2 in both places shows that it was
        // stored before the switch.
        Assert.Equal((2, 2), (game.Store.Load<UserData>(OldKey)!.totalCash, game.Server.Record(OldKey)!.totalCash));
    }

    [Fact]
    public void Going_back_to_a_game_whose_last_upload_failed_loses_no_progress()
    {
        game.Server.SetRecord(OtherKey, SampleSaves.Newcomer().With(save => save.userID = OtherKey));
        // Uploads fail from here on, so the server keeps the outdated 1 cash for OldKey and only
        // the device knows the 2. Coming back must prefer the device's copy.
        game.Server.Fails = request => request.StartsWith("PUT");

        Restore(OtherKey);
        Restore(OldKey);

        Assert.Equal((OldKey, 2), (Player.userID, Totals.totalCash));
        // The key in use is not listed among the former ones, even though it was left a moment
        // ago.
        Assert.Equal([OtherKey], GameManager.FormerKeys);
    }

    [Fact]
    public void A_restore_swaps_one_running_tower_for_another()
    {
        game.Server.SetRecord(OtherKey, SampleSaves.Tower(dungeons: 4, pets: 2).With(save => save.userID = OtherKey));

        // The same key comes twice to show that a repeated restore does not double the tower, and
        // the empty game comes last to show that nothing of the tower stays behind.
        foreach (var (key, dungeons) in new[] { (OtherKey, 4), (OtherKey, 4), (OldKey, 0) })
        {
            Restore(key);
            game.Advance(5);
            Assert.Equal((dungeons, dungeons), (Dungeons.OpenedCount, Characters.myHeroList.Count));
        }
    }

    [Fact]
    public void Restoring_the_current_key_loses_no_progress()
    {
        // The server still holds 1 cash for this key, so simply loading its record would throw
        // away the running game's 2.
        Restore(OldKey);

        Assert.Equal((2, 2), (Totals.totalCash, game.Saved!.totalCash));
    }

    /// <summary>
    /// The request count separates two refusals: a space, a path or lower-case letters are turned
    /// down without asking the server, while a well-formed key costs one lookup.
    /// </summary>
    [Theory]
    [InlineData("A B", 0)]
    [InlineData("../X", 0)]
    [InlineData("player0001", 0)]
    [InlineData("_DEV-UNKNOWN123", 1)]
    public void A_key_without_a_record_restores_nothing(string typed, int requests)
    {
        Restore(typed);

        Assert.True(game.Sees("There is no data that can be loaded"));
        Assert.Equal((OldKey, requests), (GameManager.StoredKey, game.Server.Requests.Count));
    }

    [Fact]
    public void The_restore_button_waits_for_a_key_at_every_opening()
    {
        game.TapInOptions("LoadButtonClick");
        game.Type(Ui.inputKey, "A");
        Assert.True(Ui.loadByInitialKeyButton.Interactable);
        game.Press(Key.Backspace);
        Assert.False(Ui.loadByInitialKeyButton.Interactable);

        // The letter is left in the field on purpose, so that the second opening has something to
        // clear.
        game.Type(Ui.inputKey, "A");
        game.TapInOptions("LoadButtonClick");
        Assert.Equal(("", false), (Ui.inputKey.Text, Ui.loadByInitialKeyButton.Interactable));
    }

    [Fact]
    public void A_restore_that_arrives_during_a_region_level_up_starts_the_game_once()
    {
        game.Server.SetRecord(OtherKey, SampleSaves.Tower(dungeons: 2).With(save => save.userID = OtherKey));
        // The answer is held back until the level up has begun, so both want to start the game; a
        // count above 2 below would mean that it was started twice.
        game.Server.Holds = true;
        Restore(OtherKey);
        Dungeons.RegionLevelUpButton_Click(doubleReward: false);

        game.Server.Release();
        game.Advance(2);

        Assert.Equal(2, OpenDungeons.Count);
        Assert.Equal(2, Characters.myHeroList.Count);
    }

    [Fact]
    public void A_reset_game_is_not_offered_the_offline_reward_of_the_old_one()
    {
        game.Server.SetRecord(OtherKey, SampleSaves.Tower(stage: 10).With(save => save.userID = OtherKey));
        Restore(OtherKey);
        // Without its server record, the key counts as unknown, and asking for a new one schedules
        // a reset that is still pending when the game is minimised.
        game.Server.Send(HttpMethod.Delete, GameManager.RecordPath(OtherKey), null);
        AskForNewKey();
        game.Step();
        game.Minimise(TimeSpan.FromHours(1));
        Assert.True(game.Sees("Offline Reward"));

        // The reset is recognised by the changed user id. The reward offered for the old game must
        // be gone by then.
        game.AdvanceUntil(() => Player.userID != OtherKey);

        Assert.Null(Ui.activePopUp);
    }

    private void AskForNewKey() =>
        game.TapInOptions("KeyInfoButtonClick", "OpenNewKeyConfirmation", "GetNewInitialIDKey_Click");

    /// <summary>
    /// The final step lets the server's answer be handled, unless a test holds it back or makes it
    /// fail.
    /// </summary>
    private void Restore(string key)
    {
        game.TapInOptions("LoadButtonClick");
        game.Type(Ui.inputKey, key);
        game.Tap("LoadUserDataByInitialKey_Click");
        game.Step();
    }
}
