/*
 * Follows the fight inside a dungeon: waves and stage clears, defeats that push the hero back,
 * bosses and hero placement. Most tests load a shaped save and let the game run until the
 * dungeon's record reaches a given state. Others call the dungeon's methods directly, where the
 * result of a fight or a random choice has to be controlled. The last one runs a full tower for an
 * hour to show that fights keep going.
 */
namespace Corvenhold.Tests;

public sealed class StageLoopTests
{
    [Fact]
    public void Waves_cycle_in_size_and_each_first_clear_pays_rubies_once()
    {
        var save = SampleSaves.Tower();
        save.Floor(1).maxClearStageLevel = 1;
        using var game = new GameDriver(save);
        var record = DungeonAt(1).curDungeonData;

        // Dividing by the time scale turns game seconds into the driver's seconds: the field is
        // empty at 2.8 and holds one monster by 3.1.
        game.Advance(2.8 / Time.Scale);
        Assert.Empty(DungeonAt(1).curDungeonFieldMonsterList);
        game.Advance(0.3 / Time.Scale);
        Assert.Single(DungeonAt(1).curDungeonFieldMonsterList);

        // Kills are running totals, so 1, 3, 6 and 7 mean waves of one, two, three and again one
        // monster.
        foreach (var (stage, kills) in new[] { (2, 1), (3, 3), (4, 6), (5, 7) })
        {
            game.AdvanceUntil(() => record.stageLevel == stage);
            Assert.Equal(kills, record.totalKilledMonster);
            Assert.Empty(DungeonAt(1).curDungeonFieldCoinList);
        }
        Assert.True(game.Sees("Stage 5"));
        // Four stages are cleared, but stage 1 already counted as cleared in the save, so three
        // first clears pay 2 rubies each.
        Assert.Equal(save.totalCash + 3 * 2, Totals.totalCash);
        Assert.True(Totals.totalCoin > save.totalCoin);
    }

    [Fact]
    public void The_last_stage_repeats()
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: 50));
        var record = DungeonAt(1).curDungeonData;

        game.AdvanceUntil(() => record.isMaxStageClear);
        // Kills must go on after the last stage is cleared, which shows that it is fought again.
        game.AdvanceUntil(() => record.totalKilledMonster > 2);

        Assert.Equal(50, record.stageLevel);
        Assert.True(game.Sees("Stage MAX"));
    }

    [Fact]
    public void A_hero_who_keeps_losing_drops_a_stage_each_time_and_is_marked()
    {
        var save = SampleSaves.Tower(dungeons: 1, stage: 9);
        // A higher region level makes the fights too hard for this hero, so that he loses each
        // time.
        save.myRegionDataList[0].curRegionLevel = 5;
        using var game = new GameDriver(save);
        var (dungeon, record) = (DungeonAt(1), DungeonAt(1).curDungeonData);

        // From stage 9 down to 2 takes seven defeats, which is not yet enough for the mark.
        game.AdvanceUntil(() => record.stageLevel == 2, 300);
        Assert.False(dungeon.isIssueOn);
        game.AdvanceUntil(() => record.totalKilledHero == 9 && !dungeon.isWaitingRestartDungeon);
        game.Advance(4);

        // The eighth defeat leads to stage 1, and the ninth leaves him there because there is no
        // lower stage.
        Assert.Equal(1, record.stageLevel);
        Assert.True(dungeon.curDungeonHero!.Fsm().issueMarkObj.ActiveInHierarchy);
    }

    /// <summary>
    /// At stage 9 eight losses set the mark even with single wins in between, but at stage 10 the
    /// same run is not enough. After eight losses one win leaves the mark on, and a second in a row
    /// removes it.
    /// </summary>
    [Theory]
    [InlineData(9, "LLLLWLLLWL", true)]
    [InlineData(10, "LLLLWLLLWL", false)]
    [InlineData(9, "LLLLLLLLW", true)]
    [InlineData(9, "LLLLLLLLWW", false)]
    public void Losses_add_up_until_two_wins_in_a_row(int stage, string results, bool marked)
    {
        using var game = new GameDriver(SampleSaves.Tower(stage: stage));

        foreach (var result in results)
            if (result == 'W')
                DungeonAt(1).RecordWinBattleResult();
            else
                DungeonAt(1).RecordLoseBattleResult();

        Assert.Equal(marked, DungeonAt(1).curDungeonHero!.Fsm().issueMarkObj.ActiveSelf);
    }

    [Fact]
    public void A_boss_is_earned_summoned_and_beaten_without_changing_the_stage()
    {
        var save = SampleSaves.Tower(stage: 3, pets: 1);
        // One kill short of the ten that earn a boss, so the button is missing at first and
        // appears after the next kill.
        save.Floor(1).killedMonsterForBoss = 9;
        // A level far above the stage lets the hero win the boss fight.
        save.Floor(1).curHeroCharacterData!.curLevel = 80;
        using var game = new GameDriver(save);
        var (dungeon, record) = (DungeonAt(1), DungeonAt(1).curDungeonData);
        Assert.False(game.CanTap("RespawnBossMonster"));

        game.AdvanceUntil(() => game.CanTap("RespawnBossMonster"));
        game.Tap("RespawnBossMonster");
        Assert.True(game.Sees("BOSS STAGE"));
        Assert.Equal("BossMonster", Assert.Single(dungeon.curDungeonFieldMonsterList).Tag);
        Assert.Empty(dungeon.curDungeonFieldCoinList);

        game.AdvanceUntil(() => !dungeon.isBossStage);
        Assert.True(Player.missionClear_BossKill);
        game.Advance(1.1);
        Assert.Equal(3, record.stageLevel);
        // The counter starts again from zero and now asks for 11 kills, one more than for the
        // first boss.
        Assert.True(game.Sees("BOSS KILL 1") && game.Sees("0 / 11"));
        game.AdvanceUntil(() => record.stageLevel == 4);
    }

    /// <summary>
    /// The pool grows with the floor, and the part in use with the crystal level: on floor 10,
    /// level 1 moves the last index from 22 to 27. With nine bosses already beaten there, the next
    /// is always number 28, the end of the pool.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, 21, 0, 20)]
    [InlineData(5, 0, 0, 27, 0, 21)]
    [InlineData(5, 1, 0, 27, 0, 26)]
    [InlineData(8, 1, 9, 28, 0, 22)]
    [InlineData(10, 0, 0, 29, 0, 22)]
    [InlineData(10, 1, 0, 29, 0, 27)]
    [InlineData(10, 1, 9, 29, 28, 28)]
    public void The_boss_comes_from_its_part_of_the_pool(
        int floor,
        int crystalLevel,
        int kills,
        int pool,
        int first,
        int last
    )
    {
        var save = SampleSaves.Tower(floor);
        (save.Floor(floor).upgradeLevel, save.Floor(floor).totalKilledBossMonster) = (crystalLevel, kills);
        using var game = new GameDriver(save);
        var dungeon = OpenDungeons[^1];

        var picks = new SortedSet<int>();
        // Many draws are needed so that both ends of the range turn up, since the lowest and
        // highest picks are compared exactly.
        for (var i = 0; i < 300; i++)
        {
            dungeon.RespawnBossMonster();
            // A summoned boss is recognised by being the active object in the pool, so its index
            // is the pick.
            picks.Add(dungeon.curDungeonBossMonsterList.FindIndex(boss => boss.ActiveSelf));
        }

        Assert.Equal((pool, first, last), (dungeon.curDungeonBossMonsterList.Count, picks.Min, picks.Max));
    }

    [Fact]
    public void Placing_another_hero_takes_it_from_the_bench_and_resets_the_boss_count()
    {
        var save = SampleSaves.Tower(spareHeroes: 1);
        save.Floor(1).killedMonsterForBoss = 7;
        using var game = new GameDriver(save);
        var (dungeon, spare) = (DungeonAt(1), Player.myHeroCharacterDataList[0]);
        Assert.Equal(7, dungeon.curDungeonData.killedMonsterForBoss);
        Assert.Null(Dungeons.GetDungeonDataByHeroChaData(spare));

        // The old hero has to leave the field before the spare one is assigned to the same
        // dungeon.
        dungeon.ClearCharactersInDungeon();
        Dungeons.AssignHeroToDungeon(spare, dungeon, stageClearReset: true);

        // The 7 kills collected by the previous hero do not count for the new one.
        Assert.Equal(0, dungeon.curDungeonData.killedMonsterForBoss);
        Assert.Empty(Player.myHeroCharacterDataList);
        Assert.Same(dungeon, Dungeons.GetDungeonByAssignedCharacterData(spare));
        Assert.Same(Region, Dungeons.GetRegionDataByCharacterData(spare));
    }

    [Fact]
    public void Ten_dungeons_left_alone_for_an_hour_never_stall()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 10, pets: 6));
        // Counts deaths on both sides, so a dungeon whose hero keeps losing still counts as
        // moving.
        int[] Deaths() =>
            [.. OpenDungeons.Select(d => d.curDungeonData.totalKilledMonster + d.curDungeonData.totalKilledHero)];

        // Thirty rounds of 120 seconds make up the hour; the minute names the end of a round, so a
        // failure tells when and where the fights stopped.
        for (var minute = 2; minute <= 60; minute += 2)
        {
            var before = Deaths();
            game.Advance(120);
            Assert.All(
                Deaths(),
                (now, i) => Assert.True(now > before[i], $"Dungeon {i + 1} stalled by minute {minute}")
            );
        }
    }
}
