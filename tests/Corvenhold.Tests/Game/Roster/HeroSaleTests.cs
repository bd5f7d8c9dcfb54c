/*
 * Checks what selling a hero pays and that the hero leaves the save, the scene and the roster
 * together. OneForSale builds a save whose only hero is the one to sell, and OpenSale goes through
 * the roster to the confirmation pop-up. Worn items return to the inventory, so a lack of room
 * blocks the sale.
 */
using static Corvenhold.Tests.RosterPlay;

namespace Corvenhold.Tests;

public sealed class HeroSaleTests
{
    // A level-1 hero is worth 70 coins and sells for 80 % of that; an ad doubles the price, up to the hero's worth.
    [Theory]
    [InlineData("SellCharacter", 1, 56)]
    [InlineData("SellCharacterAd", 1, 70)]
    [InlineData("SellCharacterAd", 4, 229.2)]
    public void A_sold_hero_is_paid_for_and_exists_nowhere(string button, int level, double price)
    {
        // At level 1 the plain price is 70 * 0.8 = 56. With an ad it would be 112 but is cut to
        // 70, and at level 4 the ad likewise pays the full worth, 229.2.
        var save = OneForSale(level);
        using var game = new GameDriver(save);
        OpenSale(game);
        var coins = Totals.totalCoin;
        game.Tap(button);
        if (button == "SellCharacterAd")
            game.WatchAd();

        Assert.Equal(price, Totals.totalCoin - coins, tolerance: 0.1);
        Assert.Empty(Player.myHeroCharacterDataList);
        Assert.Empty(Characters.myHeroList);
        Assert.Empty(Roster.myHeroCardList);
        Assert.False(Ui.sellCharacterPopUp.ActiveSelf);
    }

    /// <summary>
    /// The hero wears two items. With one free place the sale is refused as a whole: the hero stays
    /// and not even one item is moved.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Worn_items_need_room_in_the_inventory(int space, bool sells)
    {
        var save = OneForSale(level: 1);
        save.inventorySpace = space;
        save.myHeroCharacterDataList[0].Wear(SampleSaves.Item("11101"), SampleSaves.Item("17101"));
        using var game = new GameDriver(save);
        OpenSale(game);
        game.Tap("SellCharacter");

        Assert.Equal(!sells, game.Sees("Not enough space in the inventory..."));
        Assert.Equal(
            sells ? (0, 2) : (1, 0),
            (Player.myHeroCharacterDataList.Count, Player.myEquipItemsDataList.Count)
        );
    }

    [Fact]
    public void A_sale_leaves_the_last_viewed_hero_and_its_dungeon_alone()
    {
        // The two heroes wear items of different levels, 7 on the placed one and 3 on the spare.
        // The level that arrives in the inventory therefore tells whose items were taken off.
        var save = SampleSaves.Tower(spareHeroes: 1);
        save.Floor(1).curHeroCharacterData!.Wear(SampleSaves.Item("17101", level: 7));
        save.myHeroCharacterDataList[0].Wear(SampleSaves.Item("11101", level: 3));
        using var game = new GameDriver(save);
        game.Advance(3);
        game.Tap("OpenSelectedCharacterInfoPopUp");
        game.Back();

        game.Tap("HeroInfoButtonClick");
        game.Tap(HeroCardOf("Hero_Hunter").sellCharacterButton);
        game.Tap("SellCharacter");

        Assert.Equal(3, Assert.Single(Player.myEquipItemsDataList).curLevel);
        Assert.Null(Dungeons.activeDungeon);
    }

    /// <summary>
    /// With no dungeons there is no other hero in the save, so the lists can be expected to be
    /// empty after the sale.
    /// </summary>
    private static UserData OneForSale(int level)
    {
        var save = SampleSaves.Tower(dungeons: 0);
        save.myHeroCharacterDataList.Add(SampleSaves.Character("Hero_Squire", level));
        return save;
    }

    private static void OpenSale(GameDriver game)
    {
        game.Tap("HeroInfoButtonClick");
        game.Tap("SellCharacterButtonClick");
    }
}
