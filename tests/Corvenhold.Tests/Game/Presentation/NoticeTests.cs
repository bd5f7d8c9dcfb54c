/*
 * Drives the notice popup through a running game and checks how long it stays, when a tap closes
 * it and what one showing leaves for the next. Each test starts a game of its own, shows notices
 * through Ui and moves the clock with Advance, so the sums of those waits against the requested
 * durations decide what must be on screen.
 */
namespace Corvenhold.Tests;

public sealed class NoticeTests
{
    private static readonly Vector2 Anywhere = new(360, 1200);

    /// <summary>
    /// Looked up at each use, because a stored popup could belong to the game of an earlier test.
    /// </summary>
    private static NoticePopUp Notice => Ui.curNoticePopUp;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_second_notice_takes_over_the_text_but_keeps_the_first_ones_real_seconds(float timeScale)
    {
        using var game = QuietTower.Start();
        Time.Scale = timeScale;

        Ui.ShowNotice("first", 1.5f);
        game.Advance(1);
        Ui.ShowNotice("second", 10);
        // The first notice ends at 1.5 s. The second asks for 10 s at 1 s, yet is read at 1.4 s
        // and gone at 1.6 s, so its own duration is ignored.
        game.Advance(0.4);
        Assert.True(game.Sees("second"));
        game.Advance(0.2);
        Assert.False(Notice.IsShown);
    }

    [Fact]
    public void A_blocking_notice_cannot_be_tapped_away_but_the_next_one_can_after_half_a_second()
    {
        using var game = QuietTower.Start();

        Ui.ShowNotice("blocking", 3, touchBlock: true);
        game.Advance(2.5);
        game.TapAt(Anywhere);
        Assert.True(Notice.IsShown);
        // Brings the wait to 3.5 s, past the 3 s showing, so the next notice opens afresh instead
        // of taking over the blocking one.
        game.Advance(1);

        Ui.ShowNotice("plain", 3);
        game.Tap(Notice.screenButton);
        Assert.True(Notice.IsShown);
        game.Advance(0.5);
        game.TapAt(Anywhere);
        Assert.False(Notice.IsShown);
    }

    [Fact]
    public void Icon_stars_and_dimmed_previews_last_for_one_showing()
    {
        using var game = QuietTower.Start();

        // Set before the call, since the showing takes its stars from it. The plain notice below
        // sets no level and must show none, even with its image included.
        Notice.rareLevel = 3;
        Ui.ShowNoticeWithIcon("gain", 1, Ui.cashBackSprite, "250");
        Assert.True(Notice.iconText.ActiveInHierarchy && Notice.rareLevelPanel.ActiveInHierarchy);
        Assert.False(Ui.previewStageLights.ActiveSelf);
        game.Advance(1.1);
        Assert.True(Ui.previewStageLights.ActiveSelf);

        Ui.ShowNotice("plain", 1, includeImage: true);
        Assert.False(Notice.iconPanel.ActiveSelf || Notice.rareLevelPanel.ActiveSelf);
    }

    [Fact]
    public void Only_the_latest_delayed_notice_is_shown()
    {
        using var game = QuietTower.Start();

        Ui.ShowNoticeDelay("first", 5, false, false, delayTime: 1, null);
        Ui.ShowNoticeDelay("second", 5, false, false, delayTime: 2, Sound.getPet);
        // At 1.5 s the first notice would be up had the second call not replaced it; the second is
        // due at 2 s and read at 2.1 s.
        game.Advance(1.5);
        Assert.False(Notice.IsShown);
        game.Advance(0.6);
        Assert.True(game.Sees("second"));
        Assert.Same(Sound.getPet, Sound.myAudioSourceGeneral.Clip);
    }

    /// <summary>
    /// A second region outranks the boosters: with both true, the ending changes and the booster
    /// button is withheld.
    /// </summary>
    [Theory]
    [InlineData(false, false, "Not enough coins!", false)]
    [InlineData(true, false, "by using the booster!", true)]
    [InlineData(true, true, "while idle coin are being filled!", false)]
    public void The_coin_notice_offers_what_the_player_can_do(
        bool hasBoosters,
        bool hasSecondRegion,
        string ending,
        bool offersBooster
    )
    {
        using var game = QuietTower.Start(change: save =>
        {
            if (hasSecondRegion)
                save.AddRegion();
        });
        Player.isBoosterButtonsOpenChecked = hasBoosters;

        Ui.ShowNoticeNotEnoughCoin();
        Assert.EndsWith(ending, Ui.noticeText.Text);
        Assert.Equal(offersBooster, game.CanTap(Notice.goToRewardBoosterPopUpButton));
        Assert.Equal(hasSecondRegion, game.CanTap(Notice.goToOtherRegionButton));

        game.Tap(Notice.goToShopButton);
        Assert.False(Notice.IsShown);
    }
}
