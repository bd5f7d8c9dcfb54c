/*
 * Fills the dungeon's monster and boss lists from the region's row, and clears characters and
 * drops off the field again. InitMonsters makes the characters up front; the wave code later
 * activates them from these lists instead of creating new ones. ClearCharactersInDungeon retires
 * whoever is active but leaves both lists filled, so the same characters serve the next attempt.
 * Coins can be either collected with their reward or just hidden.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    private const int BonusBossCopies = 5;

    /// <summary>Makes every monster and boss this dungeon will ever field. Deeper dungeons draw on stronger kinds.</summary>
    public void InitMonsters()
    {
        var regionId = Region.uniqueIdCopy;
        if (!RegionMonsterCsv.dict.TryGetValue(regionId, out var row))
        {
            // Nothing is added to either list, so RespawnMonster has no one to bring in.
            Log.Error("Region {Region} has no monsters", regionId);
            return;
        }

        var home = charactersParent;
        foreach (var (id, copies) in WavePool(row))
            Characters.InstantiateMonsterByUniqueId(id, home, home, curDungeonMonsterList, copies, this);
        foreach (var (id, copies) in BossPool(row))
            Characters.InstantiateBossMonsterByUniqueId(id, home, home, curDungeonBossMonsterList, copies, this);
    }

    /// <summary>Removes everyone from the field, without deaths or rewards, and cancels a pending restart.</summary>
    public void ClearCharactersInDungeon()
    {
        // RestartDungeon lowers this flag before it calls here, so it does not stop itself
        // halfway. A flag still raised means that the restart is waiting out its delay.
        if (isWaitingRestartDungeon)
            restartDungeonCoroutine?.Stop();
        foreach (var monster in curDungeonMonsterList.Concat(curDungeonBossMonsterList))
            if (monster.ActiveSelf)
                RemoveSilently(monster);
        curDungeonFieldMonsterList.Clear();
        if (curDungeonHero != null)
            RemoveSilently(curDungeonHero);
        if (curDungeonPet != null)
            RemoveSilently(curDungeonPet);
    }

    public void ClearDroppedCoins() => ReturnToPool(curDungeonFieldCoinList);

    public void ClearDroppedRewardItems() => ReturnToPool(curDungeonFieldRewardItemList);

    public void GetDroppedRewardItems()
    {
        // Loops over a copy, so a pick that takes its coin off the list cannot break the
        // enumeration.
        foreach (var drop in curDungeonFieldCoinList.ToArray())
            drop.GetComponent<RewardItem>()!.PickItem();
        curDungeonFieldCoinList.Clear();
        Ui.UpdateAllUserParamsDisplay();
    }

    private (string Id, int Copies)[] WavePool(RegionMonsterCsv row)
    {
        // Start sets maxMonsterWave before InitCharacters, and the copies in each arm add up to
        // it, so the largest wave can be filled. On floor 5 it is 5 / 4 + 3 = 4, which gives three
        // of stageMonster_2 and one of stageMonster_3.
        var wave = curDungeonData.maxMonsterWave;
        return curDungeonData.indexInRegion switch
        {
            <= 3 => [(row.stageMonster_1, wave)],
            <= 6 => [(row.stageMonster_2, wave - 1), (row.stageMonster_3, 1)],
            <= 9 => [(row.stageMonster_2, wave - 2), (row.stageMonster_4, 1), (row.stageMonster_5, 1)],
            _ => [(row.stageMonster_2, wave - 2), (row.stageMonster_4, 1), (row.stageMonster_6, 1)],
        };
    }

    // PickBossIndex relies on this order: the bonus copies come last but for the region's final boss.
    private (string Id, int Copies)[] BossPool(RegionMonsterCsv row)
    {
        (string, int)[] common = [(row.bossMonster_1, 5), (row.bossMonster_2, 5), (row.bossMonster_3, 5)];
        string[] rare = [row.lastBossMonster_1, row.lastBossMonster_2, row.lastBossMonster_3, row.lastBossMonster_4];
        var bonus = (row.bonusMonster, BonusBossCopies);
        // Zip stops at the shorter side, so three counts leave lastBossMonster_4 out up to floor
        // 6. On floor 5 the pool is 15 common bosses, 1 + 3 + 3 rare ones and 5 bonus copies, 27
        // in all.
        return curDungeonData.indexInRegion switch
        {
            <= 3 => [.. common, .. rare.Zip([3, 2, 1])],
            <= 6 => [.. common, .. rare.Zip([1, 3, 3]), bonus],
            <= 9 => [.. common, .. rare.Zip([1, 1, 3, 3]), bonus],
            _ => [.. common, .. rare.Zip([1, 1, 2, 4]), bonus, (row.lastBossMonster_5, 1)],
        };
    }

    private static void RemoveSilently(SceneObject character)
    {
        // From here on CheckRemainMonster no longer counts the character as alive.
        character.Params().isDead = true;
        character.Fsm().AfterDeadImmediately();
    }

    private static void ReturnToPool(List<SceneObject> drops)
    {
        // A hidden chest takes itself off the list.
        foreach (var drop in drops.ToArray())
            drop.SetActive(false);
        drops.Clear();
    }
}
