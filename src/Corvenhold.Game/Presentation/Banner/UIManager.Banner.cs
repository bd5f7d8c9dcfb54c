/*
 * Picks the banner's texts and pays the reward for tapping an invitation. GetRandomTip arms the
 * button in the same step that returns the invitation, so text and reward belong together.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private const int InvitationPercent = 5;

    public SlidingNotice curRegionNotice = null!;

    /// <summary>The text of the banner's next pass. Now and then it invites a tap, and arms the reward for it.</summary>
    public string GetRandomTip()
    {
        // A roll of 5 or less invites. With no tips loaded, the region's entry text stands in.
        if (Rng.Percent() > InvitationPercent)
            return randomTipList.Count > 0 ? Rng.Pick(randomTipList) : SlidingNotice.EntryText;
        RegionNoticeRewardEvent();
        return Localized(
            "가이드를 잘 보고있군요 이곳을 눌러 보상을 받으세요!",
            "You're looking at the guide. Tap here to get your reward!"
        );
    }

    public void RegionNoticeRewardEvent()
    {
        curRegionNotice.noticeButton.OnClick = RegionNoticeRewarding;
        curRegionNotice.noticeButton.Interactable = true;
    }

    public void RegionNoticeRewarding()
    {
        // Counting at least 1 idle coin keeps the reward from dropping to zero while nothing is
        // earned.
        var idleCoin = Dungeons.GetIdleCoin(Region);
        Wallet.DepositCoin(
            Math.Max(idleCoin, 1) * Values.regionNoticeRewardCoinConst,
            imageAndNotice: true,
            playSound: true
        );
        // Each invitation pays once. One left untapped is disarmed by CheckTextPos at the end of
        // its pass.
        curRegionNotice.noticeButton.Interactable = false;
    }
}
