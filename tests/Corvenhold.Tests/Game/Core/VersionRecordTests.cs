/*
 * Checks what the server's version record controls: whether an outdated game is sent to the store,
 * and whether a coupon pays. The version check happens during start-up, so its record is set in
 * the prepare step, while the coupon record can be set once the game runs.
 */
namespace Corvenhold.Tests;

public sealed class VersionRecordTests
{
    private const string StorePage = "https://store.example/corvenhold";

    /// <summary>
    /// It takes both a different version and the switch to force an update; a record without a
    /// version forces nothing even with the switch on.
    /// </summary>
    [Theory]
    [InlineData("99.0", true, true)]
    [InlineData("99.0", false, false)]
    [InlineData(null, true, false)]
    public void Another_version_sends_the_player_to_the_store(
        string? currentAppVersion,
        bool versionCheckBeforeStart,
        bool forced
    )
    {
        using var game = new GameDriver(
            settings: new() { AppUrl = StorePage },
            prepare: before => before.Server.SetVersion(new { currentAppVersion, versionCheckBeforeStart })
        );

        Assert.Equal(forced, game.Sees("New version available!"));
        game.Advance(3.1);

        Assert.Equal(forced, game.App.HasQuit);
        Assert.Equal(forced ? [StorePage] : [], game.OpenedLinks);
    }

    /// <summary>
    /// The rows fail one condition at a time: the event is off, the text is the one meant for
    /// another language, or the date does not fit. Only the last row pays.
    /// </summary>
    [Theory]
    [InlineData(false, "GIFT", "2026-03-10", "No coupon event in progress!", 0)]
    [InlineData(true, "선물", "2026-03-10", "Coupon information is incorrect!", 0)]
    [InlineData(true, "GIFT", "2026-03-09", "Not a valid coupon!", 0)]
    [InlineData(true, "GIFT", "2026-03-10", "You've already been rewarded.", 70)]
    public void A_coupon_sent_twice_pays_at_most_once(
        bool couponActivate,
        string typed,
        string couponAvailableDate,
        string lastNotice,
        int cash
    )
    {
        using var game = new GameDriver();
        game.Server.SetVersion(
            new
            {
                couponActivate,
                couponAvailableDate,
                couponText = "선물",
                couponTextEn = "GIFT",
                couponCashReward = 70,
            }
        );
        game.TapInOptions("CouponButtonClick");
        game.Type(Ui.curCouponInputField, typed);

        // Both taps fall before any answer arrives. The first answer pays 70 and the second finds
        // the coupon used, so the total is 70 and not 140.
        game.Server.Holds = true;
        game.Tap("CheckCouponActivate");
        game.Tap("CheckCouponActivate");
        game.Server.Release();
        game.Step();

        Assert.True(game.Sees(lastNotice));
        Assert.Equal(cash, Totals.totalCash);
        Assert.Equal(cash == 0, Ui.couponInputPopUp.ActiveSelf);
    }
}
