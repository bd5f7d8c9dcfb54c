/*
 * Decides what a boss leaves behind and drops it in a chest. BossLoot tests the dungeon's boss
 * flags and hands over to the loot table for that kind of boss, and DropChest puts the result on
 * the floor. Where a table draws a percent, its bounds are cumulative. A null loot means that no
 * chest appears.
 */
using static Corvenhold.Game.EquipItem;

namespace Corvenhold.Game;

public sealed partial class ObjectManager
{
    public void DropBossRewardItemToPosition(Vector3 pos, Dungeon curDungeon, int bossLevel)
    {
        // The loot is drawn before a chest is taken, so a failed draw uses up nothing from the
        // pool.
        if (BossLoot(curDungeon, bossLevel) is not { } content)
            return;
        var isGrand = curDungeon.curBossMonsterIsLastRegionBossMonster || curDungeon.curBossMonsterIsSpecialBossMonster;
        var chests = isGrand ? preMadeLastBossChestList : preMadeBossChestList;
        DropChest(chests.Take(), content, pos, curDungeon, staysLong: true);
    }

    private Loot? BossLoot(Dungeon dungeon, int bossLevel)
    {
        var record = dungeon.curDungeonData;
        // The order decides when several flags are set: last region boss, then special, then
        // bonus.
        if (dungeon.curBossMonsterIsLastRegionBossMonster)
            return ItemNearHeroLevel(record, rareLevel: 4, below: 0, above: 5);
        if (dungeon.curBossMonsterIsSpecialBossMonster)
            return SpecialBossLoot(record);
        return dungeon.curBossMonsterIsBonusBossMonster ? BonusBossLoot(record) : OrdinaryBossLoot(dungeon, bossLevel);
    }

    /// <summary>
    /// Needs a hero with character data in the dungeon, since curHeroCharacterData is read without
    /// a null check.
    /// </summary>
    private Loot ItemNearHeroLevel(DungeonData dungeon, int rareLevel, int below, int above)
    {
        var heroLevel = dungeon.curHeroCharacterData!.curLevel;
        // Both ends can come up: hero level 20 with 3 below and 2 above gives 17 to 22.
        var level = Roll(heroLevel - below, heroLevel + above);
        // A drawn level of 20 takes 19 level-ups, because the first level needs none.
        return Loot.Item(SetRandomItem(rareLevel, randomUpgrade: false), levelUps: level - 1);
    }

    private Loot SpecialBossLoot(DungeonData dungeon)
    {
        // The dungeon's place plus its boss kills picks the tier. Place 5 with 27 kills makes 32,
        // the middle tier: 4000 to 5999 soul stones, or 14 to 18 beads.
        var (soulStones, beads, mostBeads) = (dungeon.indexInRegion + dungeon.totalKilledBossMonster) switch
        {
            < 30 => (3000, 8, 13),
            < 60 => (4000, 14, 18),
            _ => (5000, 19, 23),
        };
        return Rng.Percent() switch
        {
            <= 32 => ItemNearHeroLevel(dungeon, rareLevel: 3, below: 3, above: 2),
            <= 65 => new(RewardType.soulStone, Roll(soulStones, soulStones + 1999)),
            _ => new(RewardType.dimentionBead, Roll(beads, mostBeads)),
        };
    }

    private static Loot BonusBossLoot(DungeonData dungeon)
    {
        if (Rng.Percent() <= 29)
            return new(RewardType.cash, Roll(7, 10) + dungeon.indexInRegion);
        var stone = Roll(1, 3) switch
        {
            1 => RewardType.enhanceStone,
            2 => RewardType.magicStone,
            _ => RewardType.spiritStone,
        };
        // Stones grow with boss kills, which the cash above does not: place 3 with 10 kills gives
        // 20 to 23.
        return new(stone, Roll(7, 10) + dungeon.indexInRegion + dungeon.totalKilledBossMonster);
    }

    private Loot? OrdinaryBossLoot(Dungeon dungeon, int bossLevel)
    {
        var record = dungeon.curDungeonData;
        // When the condition on the second arm fails, the draw falls to the coin arm. So 25 to 69
        // pays coins before place 7; from there on, seven of ten such draws give pet pieces
        // instead.
        return Rng.Percent() switch
        {
            <= 24 => ItemOfCrystalRarity(record.upgradeLevel, bossLevel),
            <= 69 when record.indexInRegion >= 7 && Roll(1, 10) >= 4 => PetPieces(record.upgradeLevel),
            <= 69 => new(RewardType.coin, dungeon.GetCoinValueForBossReward()),
            _ => ScrollsOrPetPieces(record.upgradeLevel),
        };
    }

    private Loot? ItemOfCrystalRarity(int upgradeLevel, int bossLevel)
    {
        if (upgradeLevel > 3)
        {
            Log.Error("정의되지 않은 던전 업그레이드 레벨");
            return null;
        }

        // A dungeon without crystals gives the same rarity as level 1.
        var id = SetRandomItem(Math.Max(upgradeLevel, 1), randomUpgrade: false);
        var least = (int)(Values.bossMonsterRewardItemLevelConst * bossLevel);
        // The loop ends between least and least + 2. For a least of 0 or more, the three outcomes
        // come up 3, 4 and 2 times in nine.
        var levelUps = 0;
        // The goal is drawn anew before every level, which makes the highest outcome the rarest.
        while (levelUps < Roll(least, least + 2))
            levelUps++;
        return Loot.Item(id, levelUps);
    }

    private static Loot? ScrollsOrPetPieces(int upgradeLevel)
    {
        var roll = Rng.Percent();
        if (upgradeLevel > 3)
        {
            Log.Error("지정되지 않은 던전레벨");
            return null;
        }

        // At level 3, draws up to 14 give booster scrolls, 15 to 29 shop scrolls and the rest pet
        // pieces. Below level 3 the bound of 100 leaves nothing over for pet pieces.
        var (boosterUpTo, shopUpTo) = upgradeLevel == 3 ? (14, 29) : (39, 100);
        return roll <= boosterUpTo ? new(RewardType.boosterScroll, Roll(20, 25))
            : roll <= shopUpTo ? new(RewardType.equipShopScroll, Roll(30, 35))
            : PetPieces(upgradeLevel);
    }

    private static Loot PetPieces(int upgradeLevel) =>
        new(RewardType.petPiece, Values.basePetPieceDropValue * (upgradeLevel == 3 ? 2 : 1));
}
