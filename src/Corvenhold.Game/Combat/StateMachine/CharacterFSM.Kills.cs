/*
 * Books the kill of a monster or boss in the dungeon's record and drops its loot. CallDeadEvent
 * runs CountMonsterKill or CountBossKill first and DropLoot after them; both counters end in
 * StrikeFromField, which needs the updated record.
 */
namespace Corvenhold.Game;

// What the death of a monster or boss earns. These run on the one that died, which a pet may have killed alone.
public sealed partial class CharacterFSM
{
    private void CountMonsterKill(Dungeon dungeon)
    {
        var record = dungeon.curDungeonData;
        AwardHonor(record);
        if (dungeon.curDungeonHero is { } hero)
            hero.Params().myCharacterData.totalKilledMonsterCount++;
        record.totalKilledMonster++;
        // Stops at the condition: with 20 required, 19 becomes 20 and further kills leave it
        // there.
        record.killedMonsterForBoss = Math.Min(record.killedMonsterForBoss + 1, record.bossRespawnCondition);
        StrikeFromField(dungeon);
    }

    private void CountBossKill(Dungeon dungeon)
    {
        var record = dungeon.curDungeonData;
        AwardHonor(record);
        dungeon.RecordWinBattleResult();
        if (dungeon.curDungeonHero is { } hero)
            hero.Params().myCharacterData.totalKilledBossMonsterCount++;
        // The count and the price of the next boss rise together and stop together. With a maximum
        // of 10, the tenth kill raises both and an eleventh neither, though it still earns honor
        // and a recorded win.
        if (record.totalKilledBossMonster < dungeon.curDungeonMaxBossKillCount)
        {
            record.bossRespawnCondition += Values.bossRespawnConditionIncrease;
            record.totalKilledBossMonster++;
        }
        // Checking the boss condition also marks the maximum, in the record and on the labels.
        StrikeFromField(dungeon);
        Dungeons.OfferNextDungeon();

        Ui.AchieveMission(ref Player.missionClear_BossKill);
    }

    private void StrikeFromField(Dungeon dungeon)
    {
        // The corpse stays active for a while, so it has to leave this list now or FindNearTarget
        // would keep offering it.
        dungeon.curDungeonFieldMonsterList.Remove(Object);
        Sound.PlayMonsterDead(dungeon.dungeonAudioSource, Position);
        dungeon.CheckAndUpdateBossCondition();
        dungeon.CheckAndUpdateMaxStageText();
    }

    // Crystals double the honor from their second level on.
    private static void AwardHonor(DungeonData dungeon)
    {
        Region.honorPoint += dungeon.upgradeLevel > 1 ? 2 : 1;
        Ui.UpdateHonorPointParamsDisplay();
    }

    private void DropLoot()
    {
        // A fallen hero matches neither tag and drops nothing.
        if (Object.Tag == Tags.BossMonster)
            ObjectManager.instance.DropBossRewardItemToPosition(Position, MyDungeon, myParams.myCharacterData.curLevel);
        else if (Object.Tag == Tags.Monster)
            DropMonsterLoot();
    }

    private void DropMonsterLoot()
    {
        // A monster drops either a box or its base item, not both. A roll equal to the rate still
        // gives the box.
        if (Rng.Percent() <= Values.normalMonsterRandomBoxDropRate)
            ObjectManager.instance.DropRandomBoxItemToPosition(Position, MyDungeon);
        else
            ObjectManager.instance.DropBaseItemToPosition(Position, KillValue(), MyDungeon);
    }

    private double KillValue()
    {
        return Dungeons.CalcRewardItemValue(Row.baseRewardCoin, Region, MyDungeon.curDungeonData);
    }
}
