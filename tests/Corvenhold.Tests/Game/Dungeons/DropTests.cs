/*
 * Covers what monsters, bosses and random boxes leave on a dungeon floor and what picking it up
 * pays. The base class supplies the arena: Enter sets up Floor and Hero, and Roll scripts the
 * random draws, so each row can state its outcome exactly. Floor data must be set after Enter and
 * before the drop, because the drop depends on it. DropCoin and DropBossChest do this for the two
 * main kinds of drop, and Chest reads the newest item back from the floor's list.
 */
using static Corvenhold.Game.EquipItem;
using static Corvenhold.Game.RewardItem;

namespace Corvenhold.Tests;

public sealed class DropTests : ArenaTest
{
    private static Vector3 Spot => Floor.Position + new Vector3(1.5f, 0, -0.5f);

    /// <summary>
    /// Takes the last entry, so it throws if nothing was dropped; a test with two boxes must read
    /// each one right after its own drop.
    /// </summary>
    private static EquipItem Chest => Floor.curDungeonFieldRewardItemList[^1].GetComponent<EquipItem>()!;

    /// <summary>
    /// The rates act as rising limits on a single draw: below 0.01 is a spirit stone, below 0.03 a
    /// magic stone, below 0.06 an enhance stone. A draw of exactly 0.06 is past the last limit and
    /// gives coins, as does any draw once the crystal has no stones left.
    /// </summary>
    [Theory]
    [InlineData(5, 0.005, RewardItemType.spiritStone, 1, 4)]
    [InlineData(5, 0.02, RewardItemType.magicStone, 1, 4)]
    [InlineData(5, 0.05, RewardItemType.enhanceStone, 1, 4)]
    [InlineData(5, 0.06, RewardItemType.coin, 150, 5)]
    [InlineData(0, 0.005, RewardItemType.coin, 150, 0)]
    public void A_kill_drops_a_stone_while_the_crystal_has_any(
        int stones,
        double draw,
        RewardItemType kind,
        double value,
        int stonesLeft
    )
    {
        Enter();
        Floor.curDungeonDropRateCsv = new()
        {
            spiritStoneRate = 0.01f,
            magicStoneRate = 0.03f,
            enhanceStoneRate = 0.06f,
        };
        (Floor.curDungeonData.curStoneItemCount, Floor.curDungeonData.coinRewardDungeonEffectStat) = (stones, 50);
        // The reward type is used as an index, so the order of this array has to match the numeric
        // values of RewardItemType.
        double Total() =>
            new[] { Totals.totalCoin, Totals.totalEnhanceStone, Totals.totalMagicStone, Totals.totalSpiritStone }[
                (int)kind
            ];
        var before = Total();
        Roll(draw);

        var drop = DropCoin();
        drop.PickItem();
        // The second pick must pay nothing. For coins, the total rises by 150 once: the dropped
        // 100 plus the 50 percent crystal bonus.
        drop.PickItem();

        Assert.Equal((before + value, stonesLeft), (Total(), Floor.curDungeonData.curStoneItemCount));
        Assert.Empty(Floor.curDungeonFieldCoinList);
    }

    [Fact]
    public void A_coin_takes_a_tap_once_it_has_landed()
    {
        Enter();
        // A hero who cannot move will not reach the coin first, so only the tap can pick it up.
        Hero.myCharacterData.curMoveSpeed = 0;
        Player.firstPickCoinByTouch = false;
        var coin = DropCoin();
        // This tap comes while the coin is still falling and must have no effect.
        Game.Tap(coin.Object);
        Assert.True(coin.Object.ActiveSelf);

        // Waiting for the hero to aim at the coin as well lets the last assertion show that
        // picking it up clears his target.
        Game.AdvanceUntil(() => Hero.Fsm.curTarget == coin.Object && coin.myCollider.Enabled);
        Game.Tap(coin.Object);

        Assert.Equal((false, 1, null), (coin.Object.ActiveSelf, Player.coinTotalTouchPickCount, Hero.Fsm.curTarget));
        Assert.True(Game.Sees("Helping a hero with a coin pick-up"));
    }

    /// <summary>
    /// The same draws can lead to different contents: 25 and 10 give pet pieces on floor 7 with
    /// crystal 2, but coins on floor 6 with crystal 3. A null amount stands for the floor's own
    /// coin formula, which the test calls for comparison.
    /// </summary>
    [Theory]
    [InlineData("", 7, 3, new[] { 69, 4 }, RewardType.petPiece, 30)]
    [InlineData("", 7, 2, new[] { 25, 10 }, RewardType.petPiece, 15)]
    [InlineData("", 7, 2, new[] { 25, 3 }, RewardType.coin, null)]
    [InlineData("", 6, 3, new[] { 25, 10 }, RewardType.coin, null)]
    [InlineData("", 1, 2, new[] { 70, 39, 25 }, RewardType.boosterScroll, 25)]
    [InlineData("", 1, 2, new[] { 70, 100, 35 }, RewardType.equipShopScroll, 35)]
    [InlineData("", 1, 3, new[] { 70, 15, 30 }, RewardType.equipShopScroll, 30)]
    [InlineData("", 1, 3, new[] { 70, 30 }, RewardType.petPiece, 30)]
    [InlineData("bonus", 4, 1, new[] { 29, 10 }, RewardType.cash, 14)]
    [InlineData("bonus", 4, 1, new[] { 30, 2, 7 }, RewardType.magicStone, 13)]
    [InlineData("special", 4, 1, new[] { 33, 4999 }, RewardType.soulStone, 4999)]
    [InlineData("special", 4, 1, new[] { 66, 13 }, RewardType.dimentionBead, 13)]
    public void A_boss_chest_holds_a_currency(
        string boss,
        int floor,
        int crystal,
        int[] draws,
        RewardType type,
        int? amount
    )
    {
        DropBossChest(boss, floor, crystal, draws);

        Assert.Equal((true, type), (Chest.isRewardItemCase, Chest.rewardType));
        Assert.Equal(amount ?? Floor.GetCoinValueForBossReward(), Chest.rewardItemCaseCoinValue);
    }

    [Theory]
    [InlineData("", 0, new[] { 24, 7 }, "18101", 8)]
    [InlineData("", 3, new[] { 1, 8, 9, 9, 9, 9, 9, 9, 9, 8, 9, 9 }, "11302", 10)]
    [InlineData("special", 1, new[] { 32, -2, 0 }, "11301", 1)]
    [InlineData("last", 1, new[] { 6, 2 }, "13401", 6)]
    public void A_boss_chest_holds_a_levelled_item(string boss, int crystal, int[] draws, string id, int level)
    {
        DropBossChest(boss, 1, crystal, draws);
        Game.Advance(1);

        Assert.Equal((id, level), (Chest.myEquipItemData!.uniqueIdCopy, Chest.myEquipItemData.curLevel));
    }

    /// <summary>
    /// Draws of 24 and 70 lead to an item and to a currency at known crystal levels, so both
    /// branches are tried with level 4. Neither may leave a chest behind.
    /// </summary>
    [Theory]
    [InlineData(24)]
    [InlineData(70)]
    public void An_unknown_crystal_level_drops_no_chest_with_stale_contents(int draw)
    {
        DropBossChest("", 1, crystal: 4, [draw]);

        Assert.Empty(Floor.curDungeonFieldRewardItemList);
    }

    /// <summary>
    /// Neighbouring draws mark the limits: seller level 0 gives the rarer 11201 up to a draw of 6
    /// and 11101 from 7, while level 3 gives 11301 at 2 and 11201 at 3.
    /// </summary>
    [Theory]
    [InlineData(0, 6, "11201")]
    [InlineData(0, 7, "11101")]
    [InlineData(3, 2, "11301")]
    [InlineData(3, 3, "11201")]
    [InlineData(4, 4, "11301")]
    [InlineData(4, 30, "11201")]
    public void A_better_seller_stocks_rarer_items(int seller, int draw, string id)
    {
        Enter();
        Totals.equipShopSellerLevel = seller;
        Roll(draw);

        Assert.Equal(id, ObjectManager.instance.SetRandomItem(1, true));
    }

    [Fact]
    public void An_item_chest_waits_for_room_in_the_inventory()
    {
        DropBossChest("last", 1, 1, []);
        var chest = Chest.Object;
        // The refused tap must leave the chest usable, because the same object is tapped again
        // once there is room.
        Totals.inventorySpace = 0;
        Game.Tap(chest);
        Assert.True(Game.Sees("No empty space in the inventory."));

        Game.Advance(1.5);
        Totals.inventorySpace = 1;
        Game.Tap(chest);

        Assert.True(Game.Sees("You got Lv.1"));
        Assert.Equal("11401", Assert.Single(Player.myEquipItemsDataList).uniqueIdCopy);
    }

    [Fact]
    public void A_random_box_pays_once_or_vanishes_after_fifteen_real_seconds()
    {
        Enter();
        Time.Scale = 2;
        // These draws fill both boxes. The opened one holds 5 enhance stones, and the unchanged
        // soul stones at the end show that the ignored one paid nothing.
        Roll(10, 5, 31, 200);
        ObjectManager.instance.DropRandomBoxItemToPosition(Spot, Floor);
        var opened = Chest.Object;
        // The second box lies at another X, apart from the first, so that the tap can reach one
        // without the other.
        ObjectManager.instance.DropRandomBoxItemToPosition(Spot with { X = -2 }, Floor);
        var ignored = Chest;
        Runtime.Current.Random = new(1);
        var (stones, souls) = (Totals.totalEnhanceStone, Totals.totalSoulStone);

        Game.Tap(opened);
        Game.Advance(14.5);
        // Half a second is left and shown as 1s, so the timer rounds up. Time runs at double speed
        // here, yet the box is still there after 14.5 real seconds.
        Assert.Equal("1s", ignored.timerText!.Text);
        Assert.Equal([ignored.Object], Floor.curDungeonFieldRewardItemList);
        Game.Advance(0.6);

        Assert.Empty(Floor.curDungeonFieldRewardItemList);
        Assert.Equal((stones + 5, souls), (Totals.totalEnhanceStone, Totals.totalSoulStone));
    }

    private static RewardItem DropCoin()
    {
        ObjectManager.instance.DropBaseItemToPosition(Spot, 100, Floor);
        return Floor.curDungeonFieldCoinList[^1].GetComponent<RewardItem>()!;
    }

    /// <summary>
    /// Any boss name other than the three below, such as the empty one, leaves all the flags false
    /// and means an ordinary boss.
    /// </summary>
    private void DropBossChest(string boss, int floor, int crystal, int[] draws)
    {
        Enter();
        var record = Floor.curDungeonData;
        (record.indexInRegion, record.upgradeLevel, record.totalKilledBossMonster) = (floor, crystal, 2);
        Floor.curBossMonsterIsBonusBossMonster = boss == "bonus";
        Floor.curBossMonsterIsSpecialBossMonster = boss == "special";
        Floor.curBossMonsterIsLastRegionBossMonster = boss == "last";
        Roll(draws);
        ObjectManager.instance.DropBossRewardItemToPosition(Spot, Floor, bossLevel: 3);
        // The scripted draws are meant for the drop alone; whatever is drawn later comes from a
        // fixed seed and stays repeatable.
        Runtime.Current.Random = new(1);
    }
}
