/*
 * Buys daily stone packs and exchanges rubies for coins in the shop, then checks the balances, the
 * remaining counts and the daily refill. Both tests start with the exact number of rubies their
 * purchases need, so a final balance of zero proves the summed price.
 */
namespace Corvenhold.Tests;

public sealed class RubyShopTests
{
    [Theory]
    [InlineData("SoulStone", 450, 25_000)]
    [InlineData("EnhanceStone", 300, 250)]
    [InlineData("SpiritStone", 300, 250)]
    [InlineData("MagicStone", 300, 250)]
    public void A_pack_sells_five_times_a_day_at_a_rising_price(string stone, int rubies, int stones)
    {
        using var game = QuietTower.Start(change: save => save.totalCash = rubies);
        var buy = $"PurchaseDailyShop{stone}_Click";
        // The balance field is found by name from the theory's stone, so the name must match a
        // field of UserDataKeyValue.
        int Held() => (int)typeof(UserDataKeyValue).GetField("total" + stone)!.GetValue(Totals)!;
        var before = Held();

        game.Tap("OpenShop");
        for (var i = 0; i < 5; i++)
        {
            game.Tap(buy);
            game.DismissNotice();
        }
        Assert.Equal((0, stones), (Totals.totalCash, Held() - before));
        Assert.True(Player.missionClear_DailyShopPurchase && game.Sees("0 Available"));
        Assert.False(game.CanTap(buy));

        game.Back();
        Assert.Equal("2026-03-10", Player.lastDailyShopPurchaseDate);
        // Moving the last purchase back a day makes reopening the shop refill the packs. The
        // refused purchase then uses up none, so all four still show five.
        Player.lastDailyShopPurchaseDate = "2026-03-09";
        game.Tap("OpenShop");
        game.Tap(buy);
        Assert.True(game.Sees("Not enough Ruby!"));
        Assert.Equal(4, game.Texts.Count(text => text == "5 Available"));
    }

    [Fact]
    public void The_exchange_pays_by_the_best_idle_income()
    {
        // 14,400 is the sum of the five exchanges below.
        using var game = QuietTower.Start(change: save => save.totalCash = 14_400);
        var coinsPerRuby = 700 * Dungeons.GetMaxIdleCoinValueByContinentIndex(0);
        game.Tap("OpenShop");

        foreach (var rubies in new[] { 100, 300, 1000, 3000, 10000 })
        {
            Totals.totalCoin = 0;
            game.Tap($"PurchaseCoinByCash{rubies}_ButtonClick");
            Assert.Equal(coinsPerRuby * rubies, Totals.totalCoin);
            game.DismissNotice();
        }
        Assert.Equal(0, Totals.totalCash);
    }
}
