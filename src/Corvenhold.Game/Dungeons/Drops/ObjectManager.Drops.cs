/*
 * Puts drops on a dungeon's floor. Coins and stones go through DropBaseItemToPosition and chests
 * through DropChest; both take an object from a pool, fill it, activate it and add it to one of
 * the dungeon's field lists. Loot carries the content from the code that draws it to the chest
 * that holds it. SetRandomItem makes the equipment ids for such content.
 */
using static Corvenhold.Game.EquipItem;

namespace Corvenhold.Game;

public sealed partial class ObjectManager
{
    /// <summary>A normal monster's drop: a coin, or a stone while the dungeon's crystal has any left.</summary>
    public void DropBaseItemToPosition(Vector3 pos, double itemValue, Dungeon curDungeon)
    {
        var record = curDungeon.curDungeonData;
        var item = RollBasePool(curDungeon).Take();
        item.Position = pos;
        // Activating the item runs its OnEnable, which starts the short time in which it ignores
        // taps.
        item.Object.SetActive(true);
        if (item.curItemType == RewardItem.RewardItemType.coin)
            item.SetItemValue(record.coinRewardDungeonEffectStat + itemValue);
        else
        {
            // A stone counts as one, whatever itemValue says; the monster's value and the
            // dungeon's bonus only go into coins.
            item.SetItemValue(1);
            record.curStoneItemCount--;
            // The groups depend on the count just lowered: going from 101 to 100 stones hides the
            // second one.
            curDungeon.UpdateDungeonCrystalStructure();
        }

        item.myDungeon = curDungeon;
        curDungeon.curDungeonFieldCoinList.Add(item.Object);
        Sound.PlayCoinDrop(curDungeon.dungeonAudioSource, pos);
    }

    public void DropRandomBoxItemToPosition(Vector3 pos, Dungeon curDungeon)
    {
        // The bounds are cumulative, so each kind of stone gets ten points and soul stones take
        // all the rest.
        var content = Rng.Percent() switch
        {
            <= 10 => new Loot(RewardType.enhanceStone, Roll(3, 5)),
            <= 20 => new Loot(RewardType.magicStone, Roll(3, 5)),
            <= 30 => new Loot(RewardType.spiritStone, Roll(3, 5)),
            _ => new Loot(RewardType.soulStone, Roll(100, 200)),
        };
        DropChest(preMadeRandomBoxList.Take(), content, pos, curDungeon, staysLong: false);
    }

    /// <summary>The id of a random piece of equipment. With <paramref name="randomUpgrade"/> it may be rarer.</summary>
    public string SetRandomItem(int rareLevel, bool randomUpgrade)
    {
        if (randomUpgrade)
            rareLevel += RollRarityRise(Totals.equipShopSellerLevel);
        // This comes after the rise, so a 4 raised by one ends as 5. Anything below 1 also becomes
        // 5.
        if (rareLevel is < 1 or > 4)
            rareLevel = 5;

        const int kinds = CharacterData.EquipSlotCount;
        // Rarities 2 and 3 have two variants of each kind, the others one.
        var variants = rareLevel is 2 or 3 ? 2 : 1;
        var pick = Rng.Range(0, kinds * variants);
        // One draw holds both kind and variant: the remainder gives the kind, the quotient the
        // variant. For rarity 3, a pick of kinds + 2 gives 13302, the third kind in its second
        // variant.
        return $"1{pick % kinds + 1}{rareLevel}0{pick / kinds + 1}";
    }

    /// <summary>A random integer; both ends are possible.</summary>
    private static int Roll(int lowest, int highest) => Rng.Range(lowest, highest + 1);

    private static int RollRarityRise(int sellerLevel)
    {
        var roll = Rng.Percent();
        if (roll > Values.equipShopRandomUpgradeRate * (sellerLevel + 1))
            return 0;
        // The same roll is tested against a second bound, so a rise of two is a part of the
        // successes and not an extra chance. Only seller levels 3 and 4 can reach it, with factors
        // 1 and 2.
        return sellerLevel is 3 or 4 && roll <= Values.equipShopRandomUpgradeHighRate * (sellerLevel - 2) ? 2 : 1;
    }

    // The three rates are thresholds of a single draw, not shares.
    private Pool<RewardItem> RollBasePool(Dungeon dungeon)
    {
        // The thresholds have to rise in the order tested. With 0.1, 0.3 and 0.6, a draw of 0.2
        // gives a magic stone and 0.7 a coin. An empty stock gives coins alone.
        var roll = Rng.Value;
        var rates = dungeon.curDungeonDropRateCsv;
        return dungeon.curDungeonData.curStoneItemCount <= 0 ? preMadeCoinItemList
            : roll < rates.spiritStoneRate ? preMadeSpiritStoneList
            : roll < rates.magicStoneRate ? preMadeMagicStoneList
            : roll < rates.enhanceStoneRate ? preMadeEnhanceStoneList
            : preMadeCoinItemList;
    }

    private static void DropChest(EquipItem chest, Loot content, Vector3 pos, Dungeon dungeon, bool staysLong)
    {
        chest.Position = pos;
        chest.myDungeon = dungeon;
        chest.isAutoDisappearItem = true;
        chest.isLongDisappearTimeReward = staysLong;
        chest.rewardType = content.Type;
        chest.isRewardItemCase = content.Type != RewardType.equipItem;
        chest.rewardItemCaseCoinValue = content.Amount;
        if (!chest.isRewardItemCase)
        {
            // The name has to be set first because the item's table row is found by it. The
            // level-ups come last, as they work on the data filled from that row.
            chest.Object.Name = content.ItemId;
            chest.InitEquipItemCsvDataByName();
            chest.SetParamsFromCsvOriginalData();
            chest.myEquipItemData!.LevelUpTimes(content.ItemLevelUps);
        }

        // The chest is activated only after its content is set, so it never appears with what it
        // held before.
        chest.Object.SetActive(true);
        dungeon.curDungeonFieldRewardItemList.Add(chest.Object);
        Sound.PlayTreasureBoxDrop(dungeon.dungeonAudioSource, pos);
    }

    /// <summary>What a chest holds: an amount of a currency, or one item.</summary>
    private sealed record Loot(RewardType Type, double Amount, string ItemId = "", int ItemLevelUps = 0)
    {
        public static Loot Item(string id, int levelUps) => new(RewardType.equipItem, 0, id, levelUps);
    }
}
