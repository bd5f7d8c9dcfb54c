/*
 * Launches the game on saves, key files and server answers that are damaged in one chosen way, and
 * checks which game is played and what is left in storage afterwards. Most tests let a first
 * GameDriver write a sound state, spoil it, and then launch again over the same folder or store.
 * Achievement level 77 or a small number marks a game, so that the assertion can tell which copy
 * was loaded. The order matters: a game has to be saved before its files are spoilt, and in the
 * folder tests the first driver is closed before the second opens.
 */
using System.Text.Json.Nodes;

namespace Corvenhold.Tests;

// Files that a careless disk, a hand edit or a bad server leaves behind, in a real data folder where it matters.
public sealed class DamagedSaveTests
{
    private const string Key = GameDriver.PreparedKey;

    [Fact]
    public void A_save_naming_what_the_tables_lack_plays_without_it_and_keeps_it()
    {
        // Starts from a sound game and plants one unknown id in each kind of list, plus a null
        // hero, so that each must be passed over without harm to its neighbours.
        var save = SampleSaves.Tower(dungeons: 3, stage: 5, pets: 1);
        save.Floor(1).curHeroCharacterData!.uniqueIdCopy = "Hero_Nope";
        save.myHeroCharacterDataList.Add(null!);
        var strayPet = SampleSaves.Character("Pet_Owl");
        strayPet.uniqueIdCopy = "Pet_Nope";
        save.myPetCharacterDataList.Add(strayPet);
        save.myEquipItemsDataList.Add(new EquipItemData { uniqueIdCopy = "Item_Nope", curLevel = 3 });
        save.myRegionDataList.Add(new RegionData { uniqueIdCopy = "Region_Nope" });
        using var game = new GameDriver(save);

        game.Advance(60);
        // The floor with the unknown hero stands empty in play, and the two other floors still
        // bring out theirs.
        Assert.Null(Dungeons.curRegionDungeonsList[0].curDungeonHero);
        Assert.Equal(2, Characters.myHeroList.Count);
        game.Restart();

        var saved = game.Saved!;
        // The unknown hero is still assigned in the saved file, although no character stood for it
        // in play. Emptying the floor in the save would lose the hero for good.
        Assert.Equal(
            ("Hero_Nope", true),
            (saved.Floor(1).curHeroCharacterData?.uniqueIdCopy, saved.Floor(1).isAssignedHero)
        );
        // The null names nothing that could be kept, so it alone is dropped.
        Assert.DoesNotContain(null, saved.myHeroCharacterDataList);
        Assert.Contains(saved.myPetCharacterDataList, pet => pet.uniqueIdCopy == "Pet_Nope");
        Assert.Contains(saved.myEquipItemsDataList, item => item is { uniqueIdCopy: "Item_Nope", curLevel: 3 });
        Assert.Contains(saved.myRegionDataList, region => region.uniqueIdCopy == "Region_Nope");
        // The unknown region is in the saved list but not in the live one, so code that walks the
        // live regions never meets a region without a table row.
        Assert.DoesNotContain(Player.myRegionDataList, region => region.uniqueIdCopy == "Region_Nope");
    }

    /// <summary>
    /// In the last row the previous key file is overwritten as well, so neither file leads to the
    /// game and it has to be found by its own save in the folder.
    /// </summary>
    [Theory]
    [InlineData("\"PLAYEr0001\"", false)]
    [InlineData("\"\"", false)]
    [InlineData("\"PLAYER\xff001\"", false)]
    [InlineData("\"PLAYER0002\"", false)]
    [InlineData("\"PLAYER0002\"", true)]
    public void A_key_file_that_leads_nowhere_falls_back_on_the_game_still_here(string written, bool alsoThePrevious)
    {
        using var folder = new TempFolder();
        using (var first = new GameDriver(SampleSaves.Tower(dungeons: 2), folder: folder.Path))
        {
            Totals.userAchievementLevel = 77;
            first.Restart();
        }
        var keyFile = folder["saves/InitialUserIDKey.json"];
        File.WriteAllBytes(keyFile, System.Text.Encoding.Latin1.GetBytes(written));
        if (alsoThePrevious)
            File.Copy(keyFile, folder["saves/InitialUserIDKey.previous.json"], overwrite: true);

        // Offline, so the game can only come from the folder.
        using var game = new GameDriver(folder: folder.Path, prepare: before => before.Server.IsOnline = false);

        Assert.Equal((Key, 77), (Player.userID, Totals.userAchievementLevel));
        // The key that was found is stored again, so the next launch does not have to search.
        Assert.Equal(Key, GameManager.StoredKey);
        // Of these rows only PLAYER0002 goes on the list of former keys: it reads like a key, so
        // it is remembered even though no game was found under it.
        Assert.Equal(written.Contains("PLAYER0002"), GameManager.FormerKeys.Contains("PLAYER0002"));
    }

    // A file over its kind's bound is no key that the game wrote, however well it reads.
    [Theory]
    [InlineData("InitialUserIDKey", "{")]
    [InlineData("InitialUserIDKey", "huge")]
    [InlineData("DeviceId", "{")]
    [InlineData("DeviceId", "huge")]
    public void A_key_file_set_aside_is_written_again_at_the_next_save(string name, string damage)
    {
        using var folder = new TempFolder();
        using (var first = new GameDriver(SampleSaves.Tower(dungeons: 2), folder: folder.Path))
            first.Restart();
        var file = folder[$"saves/{name}.json"];
        var written = File.ReadAllText(file);
        // Trailing spaces leave the JSON valid, so the padded file is refused for its length
        // alone, one character past the bound.
        File.WriteAllText(file, damage == "huge" ? written.PadRight((int)FileBounds.KeyBytes + 1) : damage);

        using (var game = new GameDriver(folder: folder.Path))
        {
            Assert.Equal(Key, Player.userID);
            // Gives the game time to reach a save, which has to write the key file anew.
            game.Advance(60);
        }

        Assert.Equal(written, File.ReadAllText(file));
        // Exactly one file set aside: the damaged one is moved once, and the new file is not taken
        // for damaged in its turn.
        Assert.Single(Directory.GetFiles(folder["saves"], $"{name}.json.unreadable-*"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_key_without_a_game_here_asks_the_server_before_playing_the_latest_game_kept_here(bool onServer)
    {
        // The stored key has no save on this device, while a former key has one. The server is
        // asked about the stored key first, and the former game is played only when the server has
        // none either.
        using var game = new GameDriver(prepare: before =>
        {
            before.Store.Save(GameManager.InitialUserIDKey, Key);
            before.Store.Save("FormerUserIDKeys", new List<string> { "FORMER0001" });
            before.Store.Save("FORMER0001", SampleSaves.Tower().With(save => save.userID = "FORMER0001"));
            if (onServer)
                before.Server.SetRecord(Key, SampleSaves.Tower().With(save => save.userAchievementLevel = 77));
        });

        Assert.Equal(onServer ? (Key, 77) : ("FORMER0001", 0), (Player.userID, Totals.userAchievementLevel));
    }

    // Then both key files are damaged. A crash between remembering a key and storing the next one leaves the key in
    // play listed as left, and so does a damaged list; or every stamp of the game in play is damaged, while an older
    // game that the device left behind has a sound one.
    [Theory]
    [InlineData("listed while played")]
    [InlineData("listed afterwards")]
    [InlineData("its stamps damaged")]
    public void A_game_in_play_is_not_lost_when_the_key_files_are(string damage)
    {
        // In this case the key list is right and the stamps are wrong; in the two others it is the
        // list that wrongly names the key in play.
        var stampsDamaged = damage == "its stamps damaged";
        using var folder = new TempFolder();
        using (
            var first = new GameDriver(
                SampleSaves.Tower(dungeons: 2),
                folder: folder.Path,
                prepare: before =>
                {
                    if (damage == "listed afterwards")
                        return;
                    before.Store.Save("FormerUserIDKeys", new List<string> { stampsDamaged ? "FORMER0001" : Key });
                    // An older game, which would be played if the key in play stayed listed, or if a game of unknown
                    // age counted as older than any.
                    var older = SampleSaves.Tower().With(save => save.userID = "FORMER0001");
                    // Three days before the driver's start and perfectly readable, so a rule that
                    // trusts sound stamps alone would choose this older game.
                    if (stampsDamaged)
                        older.lastSavedDateTicks = GameDriver.DefaultStart.AddDays(-3).Ticks;
                    before.Store.Save("FORMER0001", older);
                }
            )
        )
        {
            Totals.userAchievementLevel = 77;
            first.Restart();
            // Stored after the restart, so no launch of the first driver gets to strike the key
            // off. The second driver meets the wrong list together with the damaged key files.
            if (damage == "listed afterwards")
                first.Store.Save("FormerUserIDKeys", new List<string> { Key });
        }
        // Both copies lose their stamp, so the age of the game in play cannot be read from the
        // copy before it either.
        if (stampsDamaged)
            foreach (var copy in new[] { $"saves/{Key}.json", $"saves/{Key}.previous.json" })
            {
                var record = JsonNode.Parse(File.ReadAllText(folder[copy]))!;
                record["lastSavedDateTicks"] = 0;
                File.WriteAllText(folder[copy], record.ToJsonString());
            }
        // With neither key file of use, the key has to be worked out from the saves and the list
        // of former keys.
        File.WriteAllText(folder["saves/InitialUserIDKey.json"], "\"PLAYEr0001\"");
        File.WriteAllText(folder["saves/InitialUserIDKey.previous.json"], "\"\"");

        using var game = new GameDriver(folder: folder.Path, prepare: before => before.Server.IsOnline = false);

        Assert.Equal((Key, 77), (Player.userID, Totals.userAchievementLevel));
        // The older game stays listed as left, and the key in play has not joined it.
        if (stampsDamaged)
            Assert.Equal(["FORMER0001"], GameManager.FormerKeys);
    }

    [Fact]
    public void A_file_holding_no_game_is_set_aside_and_the_one_before_it_plays()
    {
        using var folder = new TempFolder();
        using (var first = new GameDriver(SampleSaves.Tower(dungeons: 2), folder: folder.Path))
        {
            Totals.userAchievementLevel = 77;
            first.Restart();
        }
        var current = folder[$"saves/{Key}.json"];
        // Makes the copy before this one certain to hold level 77, whatever the last save had
        // moved there.
        File.Copy(current, folder[$"saves/{Key}.previous.json"], overwrite: true);
        // Well-formed JSON that parses without an error, so the game has to notice by its content
        // that it holds nothing to play.
        File.WriteAllText(current, "{}");

        using var game = new GameDriver(folder: folder.Path, prepare: before => before.Server.IsOnline = false);
        // Long enough for a save to follow the launch. That save must not push the empty file into
        // the place of the good previous copy.
        game.Advance(61);

        Assert.Equal(77, Totals.userAchievementLevel);
        Assert.Equal(77, game.Store.LoadPrevious<UserData>(Key)?.userAchievementLevel);
        var setAside = Assert.Single(Directory.GetFiles(folder["saves"], $"{Key}.json.unreadable-*"));
        // What was set aside keeps its bytes, so nothing is lost by the move.
        Assert.Equal("{}", File.ReadAllText(setAside));
    }

    /// <summary>
    /// The stamp 1e19 lies beyond the last tick a DateTime can hold, about 3.16e18. Compared as a
    /// bare number it would beat any real save, and in the last row the player would be left with 5
    /// cash and no regions.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("{\"lastSavedDateTicks\":1e19}")]
    [InlineData("{\"userID\":\"PLAYER0001\",\"lastSavedDateTicks\":1e19,\"totalCash\":5}")]
    public void A_server_answer_holding_no_game_is_passed_over(string answer)
    {
        // The raw text is put on the server by a request, since a UserData object could not
        // express an answer with fields left out. Waiting for the result makes sure that it is
        // there before the launch.
        using var game = new GameDriver(
            SampleSaves.Tower(),
            prepare: before =>
                before.Server.Send(HttpMethod.Put, GameManager.RecordPath(Key), answer).GetAwaiter().GetResult()
        );

        Assert.Equal(10_000, Totals.totalCash);
        Assert.NotEmpty(Player.myRegionDataList[0].openedDugeonDataList);
    }

    [Fact]
    public void A_stamp_that_is_no_time_is_replaced_by_the_next_save()
    {
        var save = SampleSaves.Tower();
        // Every ordering comparison with NaN is false, so a save that had to be newer than this
        // stamp would never count as newer.
        save.lastSavedDateTicks = double.NaN;
        using var game = new GameDriver(save);
        Totals.userAchievementLevel = 77;

        // Time enough for the game to save by itself, so the relaunch reads a stamp written in
        // play.
        game.Advance(31);
        game.Relaunch();

        Assert.True(double.IsFinite(game.Saved!.lastSavedDateTicks));
        Assert.Equal(77, Totals.userAchievementLevel);
    }

    [Fact]
    public void Every_local_game_that_a_newer_server_copy_replaces_is_kept()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 3));
        Totals.userAchievementLevel = 77;
        // Leaving saves level 77, which the first server copy is then to replace.
        game.App.RequestExit();

        for (var launch = 1; launch <= 3; launch++)
        {
            // The stamps rise by a day per launch, far ahead of the game's clock, so each server
            // copy is newer than the game taken from the one before.
            game.Server.SetRecord(
                Key,
                SampleSaves.Tower().With(save => save.lastSavedDateTicks = new DateTime(2030, 1, launch).Ticks)
            );
            game.Relaunch(away: TimeSpan.FromHours(1));
            game.Advance(1);
        }

        var superseded = game.Store.Keys().Where(key => key.StartsWith($"{Key}-superseded-")).ToList();
        // One kept game for each replacement. With a single place for them, the third would have
        // overwritten level 77.
        Assert.Equal(3, superseded.Count);
        Assert.Contains(superseded, key => game.Store.Load<UserData>(key)!.userAchievementLevel == 77);
    }

    // The device's newest game, whose stamp alone is damaged, beside the save before it and an older server copy.
    [Theory]
    [InlineData("0")]
    [InlineData("-1e300")]
    [InlineData("1e19")]
    [InlineData("\"Infinity\"")]
    [InlineData("\"NaN\"")]
    public void A_damaged_stamp_does_not_let_an_older_server_copy_win(string stamp)
    {
        using var folder = new TempFolder();
        using (var first = new GameDriver(SampleSaves.Tower(), folder: folder.Path))
        {
            // Level 1 goes to the server alone. Levels 2 and 3 go to the device alone, 20 and 20.5
            // minutes later, so the device is ahead.
            foreach (var (level, minutes, local) in new[] { (1, 0.0, false), (2, 20.0, true), (3, 0.5, true) })
            {
                first.WallClock.Advance(TimeSpan.FromMinutes(minutes));
                Totals.userAchievementLevel = level;
                GameManager.instance.SaveUserData(saveLocal: local, saveServer: !local);
                first.Step();
            }
        }
        var current = folder[$"saves/{Key}.json"];
        var record = JsonNode.Parse(File.ReadAllText(current))!;
        // Only the stamp changes; the rest of the record is still level 3. Judged by that stamp
        // alone it could lose to level 1 on the server.
        record["lastSavedDateTicks"] = JsonNode.Parse(stamp);
        File.WriteAllText(current, record.ToJsonString());

        using var game = new GameDriver(folder: folder.Path);
        Assert.Equal(3, Totals.userAchievementLevel);
        game.Advance(40);

        // After another save both local copies hold level 3, so the damaged stamp has cost no
        // progress.
        Assert.Equal(
            (3, 3),
            (game.Saved!.userAchievementLevel, game.Store.LoadPrevious<UserData>(Key)!.userAchievementLevel)
        );
        // Nothing was replaced by the server's copy, so nothing may be kept aside.
        Assert.DoesNotContain(game.Store.Keys(), key => key.Contains("-superseded-"));
    }

    [Fact]
    public void Each_game_kept_aside_for_a_newer_server_copy_has_a_name_of_its_own()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        // Both local games carry the stamp NaN. A name built from the stamp alone would be the
        // same for both, and level 2 would overwrite level 1.
        foreach (var level in new[] { 1, 2 })
        {
            game.Store.Save(
                Key,
                SampleSaves
                    .Tower()
                    .With(save => (save.userAchievementLevel, save.lastSavedDateTicks) = (level, double.NaN))
            );
            game.Server.SetRecord(
                Key,
                SampleSaves.Tower().With(save => save.lastSavedDateTicks = new DateTime(2030, 1, level).Ticks)
            );
            game.Relaunch();
        }

        var kept = game.Store.Keys().Where(key => key.StartsWith($"{Key}-superseded-"));
        // Sorted, because the order in which the store lists its keys is no part of the rule.
        Assert.Equal([1, 2], kept.Select(key => game.Store.Load<UserData>(key)!.userAchievementLevel).Order());
    }

    // As the launch's saves to this computer and to the server once were, a few milliseconds apart.
    [Fact]
    public void A_server_copy_that_differs_only_in_its_stamp_keeps_nothing_aside()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: false);
        // The server's stamp is now 4 milliseconds newer, enough for its copy to count as the
        // later one. The contents agree, so a copy kept aside would preserve nothing and would
        // only pile up launch after launch.
        game.WallClock.Advance(TimeSpan.FromMilliseconds(4));
        GameManager.instance.SaveUserData(saveLocal: false, saveServer: true);
        game.Step();

        game.Relaunch();

        Assert.DoesNotContain(game.Store.Keys(), key => key.Contains("-superseded-"));
    }

    // A kill, a crash or a power cut, each soon after the launch, on a clock that moves on as it is read.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Launches_ended_soon_after_they_began_leave_the_saves_as_many_as_they_were(bool hosted)
    {
        using var folder = new TempFolder();
        using var server = new LoopbackServer();
        var settings = new GameSettings { MyDBAddress = hosted ? server.Address : "" };
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 2), folder: folder.Path, settings: settings);
        // Each reading of the clock moves it on by a millisecond, so two saves in one launch get
        // different stamps, as on a real machine.
        game.WallClock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(1);
        game.Advance(5);
        // One relaunch before the count, so files that first appear at a second launch are already
        // in it.
        game.Relaunch();
        var before = Directory.GetFiles(folder["saves"]).Select(Path.GetFileName).Order().ToList();

        for (var launch = 0; launch < 5; launch++)
        {
            game.Relaunch(away: TimeSpan.FromMinutes(1));
            game.Advance(5);
        }

        // Compares names and not only their number, so a file swapped for another would show too.
        Assert.Equal(before, Directory.GetFiles(folder["saves"]).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Absurd_levels_and_lists_are_brought_within_reach_as_the_save_loads()
    {
        var save = SampleSaves.Tower(dungeons: 2);
        var region = save.myRegionDataList[0];
        var hero = save.Floor(1).curHeroCharacterData!;
        hero.curLevel = int.MaxValue;
        var sword = SampleSaves.Item("11101");
        sword.curLevel = int.MaxValue;
        hero.Wear(sword);
        save.Floor(2).coinRewardDungeonEffectLevel = int.MaxValue;
        region.curRegionLevel = int.MaxValue;
        // The sample has floors 1 and 2, so the loop brings the region to 10,000 floors, each with
        // a hero.
        for (var floor = 3; floor <= 10_000; floor++)
            region.openedDugeonDataList.Add(
                new DungeonData
                {
                    indexInRegion = floor,
                    floorLevel = floor,
                    curHeroCharacterData = SampleSaves.Character("Hero_Squire"),
                }
            );

        using var game = new GameDriver(save);

        Assert.True(game.App.IsPlayable);
        // Ten floors stay open. The heroes of the other 9,990 move to the hero list, of which 20
        // are in play at once.
        Assert.Equal(10, Region.openedDugeonDataList.Count);
        Assert.Equal(20, Player.myHeroCharacterDataList.Count);
        var placed = Region.openedDugeonDataList[0].curHeroCharacterData!;
        // Hero and sword are both brought down from int.MaxValue to the level cap of 150.
        Assert.Equal(
            (150, 150),
            (placed.curLevel, placed.myEquipItemsDataArray.First(item => item is not null)!.curLevel)
        );
        game.Restart();
        // The heroes beyond the 20 in play are still in the save: 10,000 − 10 = 9,990.
        Assert.Equal(9_990, game.Saved!.myHeroCharacterDataList.Count);
    }
}
