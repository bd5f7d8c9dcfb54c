namespace Corvenhold.Game;

/// <summary>Welcomes the player to the first booster popup they open with a gift of scrolls.</summary>
public sealed class BoosterPopUp : Component
{
    private const float NoticeSeconds = 1.25f;

    protected override void OnEnable()
    {
        if (Player.isDepositInitBoosterScroll)
            return;
        Player.isDepositInitBoosterScroll = true;
        var text = Localized("부스터 스크롤 최초 보상 지급!", "Booster Scroll First Reward!");
        Ui.ShowNotice(text, NoticeSeconds, touchBlock: true);
        Wallet.DepositBoosterScrollDelay(Values.initialBoosterScroll, NoticeSeconds, imageAndNotice: true);
    }
}
