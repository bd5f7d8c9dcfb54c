/*
 * Checks the ways to get new heroes and pets: coins, pet pieces, soul stones, the ruby shop and
 * the store cards. Most tests set a balance, tap through the roster or the hero shop, and then
 * compare what was charged with the records that were added. A purchase must charge the stated
 * price for one character, or nothing when it is refused. The remaining tests cover how the shop
 * and the roster lie on top of each other.
 */
using static Corvenhold.Tests.RosterPlay;

namespace Corvenhold.Tests;

public sealed class RecruitingTests
{
    /// <summary>
    /// Each earlier purchase lifts the level range by two, from 1 ~ 10 to 3 ~ 12 and 5 ~ 14. At 26
    /// that would be 53, but the row expects 51, so the range has stopped rising by then.
    /// </summary>
    [Theory]
    [InlineData(0, 500, "Lv.1 ~ 10")]
    [InlineData(1, 1000, "Lv.3 ~ 12")]
    [InlineData(2, 6788.225, "Lv.5 ~ 14")]
    [InlineData(26, 699_039_500.25, "Lv.51 ~ 60")]
    public void Coin_heroes_bought_in_any_region_raise_the_price_and_the_levels(int bought, double price, string range)
    {
        var save = SampleSaves.Tower();
        // The earlier purchases are stored in the other region, which shows that the price uses
        // the sum over regions.
        save.AddRegion().getHeroByCoinCount = bought;
        using var game = new GameDriver(save);
        game.Tap("HeroInfoButtonClick");
        Assert.True(game.Sees(range + " Get Regular Hero"));

        var coins = Totals.totalCoin;
        game.Tap("GetHeroByCoinButton_Click");

        // Comparing the ratio with 1 makes the tolerance relative, which suits prices from 500 up
        // to almost 700 million.
        Assert.Equal(1, (coins - Totals.totalCoin) / price, tolerance: 1e-4);
        // The new purchase is counted in the current region alone, whose own counter was at 0.
        Assert.Equal(1, Player.myRegionDataList[0].getHeroByCoinCount);
        Assert.Same(Assert.Single(Player.myHeroCharacterDataList), Roster.myHeroCardList[^1].Record);
    }

    [Fact]
    public void The_level_bound_is_drawn_again_before_every_level_up()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        game.Tap("HeroInfoButtonClick");
        game.Tap("InitMyPetCards_Click");
        // Set only now, and followed by a direct call, so that opening the menus cannot use up the
        // scripted numbers. After the leading 0, three draws of 9 each allow one more level, from
        // 1 to 4, and the 3 then stops the climb. A bound drawn once would have gone on past 4.
        Runtime.Current.Random = new ScriptedRandom(0, 9, 9, 9, 3);
        Roster.GetPetByPetPieceButton_Click();

        Assert.Equal(4, Assert.Single(Roster.myPetCardList).Record.curLevel);
        Assert.Equal((900, 1), (Totals.totalPetPiece, Player.getPetCountByPetPiece));
    }

    /// <summary>
    /// The balance equals the price, so the first tap must succeed and the second must fail. That
    /// catches a price that is too high as well as one that is too low.
    /// </summary>
    [Theory]
    [InlineData("HeroInfoButtonClick", "GetHeroBySoulStoneButton_Click", 0, 8000, 1, 10)]
    [InlineData("OpenHeroShopPopUp_Click", "PurchaseRare_1_Button_1_Click", 100, 0, 1, 25)]
    [InlineData("OpenHeroShopPopUp_Click", "PurchaseRare_2_Button_3_Click", 600, 20_000, 46, 60)]
    [InlineData("OpenHeroShopPopUp_Click", "PurchaseRare_3_Button_4_Click", 1600, 80_000, 61, 70)]
    public void The_exact_price_buys_one_hero_and_no_more(
        string menu,
        string button,
        int cash,
        int stones,
        int min,
        int max
    )
    {
        var save = SampleSaves.Tower();
        (save.totalCash, save.totalSoulStone) = (cash, stones);
        using var game = new GameDriver(save);
        game.Tap(menu);
        game.Tap(button);
        game.Advance(1);
        // Some of these purchases show a result that covers the button, and it has to be closed
        // before the second try.
        if (game.CanTap("CloseResult"))
            game.Tap("CloseResult");
        game.Tap(button);

        Assert.True(game.Sees("Not enough"));
        Assert.Equal((0, 0), (Totals.totalCash, Totals.totalSoulStone));
        Assert.InRange(Assert.Single(Player.myHeroCharacterDataList).curLevel, min, max);
    }

    [Fact]
    public void The_store_sells_the_hero_on_its_card_until_ten_are_unplaced()
    {
        // Nine spare heroes leave room for one more. The first purchase fills the tenth place, and
        // the second is refused without a charge.
        using var game = new GameDriver(SampleSaves.Tower(spareHeroes: 9));
        game.Tap("HeroInfoButtonClick");
        game.Tap("InitHeroShopCards_Click");
        var card = Roster.heroShopCardList[0];
        game.Tap(card.buyButton);
        game.WaitOutNotice();
        game.Tap(card.buyButton);

        Assert.True(game.Sees("You can no longer increase the number of unassigned heroes."));
        Assert.Equal(10_000 - card.Character.myCharacterCsvData.cashValue, Totals.totalCash);
        var bought = Player.myHeroCharacterDataList[^1];
        // The buyer gets the hero that was shown, with the same id and maximum health and at level
        // 30, not a newly drawn one.
        Assert.Equal(
            (card.Record.uniqueIdCopy, 30, card.Record.curMaxHp),
            (bought.uniqueIdCopy, bought.curLevel, bought.curMaxHp)
        );
    }

    [Fact]
    public void A_store_card_is_paid_for_even_while_the_island_waits_for_a_hero()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        game.Tap("HeroInfoButtonClick");
        game.Tap("InitHeroShopCards_Click");
        // In this mode a tap on a hero could be taken as a choice for the island, so the test
        // checks that the card is charged and that the new hero is not sent there.
        IslandManager.instance.isAssignIslandMode_A = true;
        var (card, rubies) = (Roster.heroShopCardList[0], Totals.totalCash);
        game.Tap(card.buyButton);

        Assert.Equal(card.Character.myCharacterCsvData.cashValue, rubies - Totals.totalCash);
        Assert.False(Assert.Single(Player.myHeroCharacterDataList).isAssignedIsland_A);
    }

    [Fact]
    public void The_hero_shop_does_not_cover_an_offline_reward_that_replaces_the_roster()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        game.Tap("OpenHeroShopPopUp_Click");
        game.Tap("GoToHeroManagementPopUp_Click");
        game.Minimise(away: TimeSpan.FromHours(2));
        game.AdvanceUntil(() => Ui.idleCoinRewardPopUp.ActiveSelf);
        // One more frame gives the shop, which was waiting under the roster, the chance to come
        // back by mistake.
        game.Step();

        Assert.False(Ui.heroShopPopUp.ActiveSelf);
    }

    [Fact]
    public void Nothing_is_charged_when_nobody_can_be_drawn()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        // Empties the pool that soul stones draw from. The draw has to be tried before the
        // payment, so the balance stays at 100,000.
        Characters.allCharacterList.RemoveAll(template =>
            template.Params().myCharacterCsvData.openType == CharacterCsvData.OpenType.SoulStone
        );
        game.Tap("HeroInfoButtonClick");
        game.Tap("GetHeroBySoulStoneButton_Click");

        Assert.True(game.Sees("Update scheduled"));
        Assert.Equal(100_000, Totals.totalSoulStone);
    }

    [Fact]
    public void The_hero_shop_waits_under_the_roster_and_still_closes_with_back()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        game.Tap("OpenHeroShopPopUp_Click");
        game.Tap("GoToHeroManagementPopUp_Click");
        Assert.False(game.CanTap("PurchaseRare_1_Button_1_Click"));

        // The first back closes the roster and uncovers the shop, and the second closes the shop.
        // The step between them keeps the two presses in separate frames.
        game.Back();
        Assert.True(game.CanTap("PurchaseRare_1_Button_1_Click"));
        game.Step();
        game.Back();
        Assert.True(game.CanTap("OpenHeroShopPopUp_Click"));
    }
}
