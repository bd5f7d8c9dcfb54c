/*
 * Covers the wallet's arithmetic and notices: checking and deducting prices, limits on the totals,
 * delayed deposits and the opening of the pet menu. Wallet methods are called directly, and the
 * results are read from the static Totals and from the notices on screen.
 */
namespace Corvenhold.Tests;

public sealed class WalletTests : IDisposable
{
    private readonly GameDriver game = new(SampleSaves.Newcomer().With(save => save.totalCash = 99));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(99, true)]
    [InlineData(99.5, false)]
    [InlineData(-1, false)]
    [InlineData(double.NaN, false)]
    public void Only_an_honest_price_within_the_total_is_taken(double price, bool covered)
    {
        Totals.totalCoin = 99;
        var shortfalls = Player.checkCoinBalanceFalseCount;

        // Coins and cash both stand at 99, so one expectation serves for both. A price of 99.5
        // must not be rounded down to fit the whole-number cash.
        Assert.Equal((covered, covered), (Wallet.CheckBalanceCoin(price), Wallet.CheckBalanceCash(price)));
        Wallet.DeductCoin(price);

        Assert.Equal(covered ? 0 : 99, Totals.totalCoin);
        // A refused price goes through both the check and the deduction but counts as one
        // shortfall.
        Assert.Equal(covered ? 0 : 1, Player.checkCoinBalanceFalseCount - shortfalls);
    }

    [Fact]
    public void Totals_neither_wrap_nor_turn_into_nonsense()
    {
        // Subtracting int.MinValue from 99 would overflow, so a negative amount must be refused
        // and not computed.
        Wallet.DeductCash(int.MinValue);
        Assert.Equal(99, Totals.totalCash);

        Wallet.DepositCash(int.MaxValue, imageAndNotice: false, playSound: false);
        Wallet.DepositCoin(double.PositiveInfinity, imageAndNotice: false);
        Wallet.DepositCoin(double.NaN, imageAndNotice: false);
        // 99 plus int.MaxValue stops at int.MaxValue, infinity becomes the largest finite double,
        // and the NaN that follows leaves that value alone.
        Assert.Equal((int.MaxValue, double.MaxValue), (Totals.totalCash, Totals.totalCoin));
    }

    [Fact]
    public void A_delayed_deposit_is_announced_after_real_seconds()
    {
        // At double speed, a delay of 2 on game time would be over after 1 real second, well
        // before the check at 1.9.
        Time.Scale = 2;
        Wallet.DepositBoosterScrollDelay(1200, 2, imageAndNotice: true);

        game.Advance(1.9);
        Assert.Equal(0, Totals.totalBoosterScroll);
        game.Advance(0.2);
        Assert.Equal(1200, Totals.totalBoosterScroll);
        Assert.True(game.Sees("You got 1,200 booster scroll(s)!"));
    }

    [Fact]
    public void The_first_pet_piece_opens_the_pet_menu_even_when_it_comes_quietly()
    {
        Wallet.DepositPetPiece(1, imageAndNotice: false, playSound: false);
        game.Advance(3.6);
        Assert.True(game.Sees("Pet management menu active!"));

        // The first notice needs time to disappear, or the last assertion would see it and not a
        // second one.
        game.Advance(6);
        Wallet.DepositPetPiece(1, imageAndNotice: false, playSound: false);
        game.Advance(3.6);
        Assert.False(game.Sees("Pet management menu active!"));
    }
}
