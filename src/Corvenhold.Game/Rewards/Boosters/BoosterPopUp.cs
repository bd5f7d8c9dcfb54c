namespace Corvenhold.Game;

/// <summary>Welcomes the player to the first booster popup they open with a gift of scrolls.</summary>
public sealed class BoosterPopUp : Component
{
    private const float NoticeSeconds = 1.25f;

    protected override void OnEnable()
    {
        var game = GameManager.instance;
        if (game.userData.isDepositInitBoosterScroll)
            return;
        game.userData.isDepositInitBoosterScroll = true;
        var text = Localized("부스터 스크롤 최초 보상 지급!", "Booster Scroll First Reward!");
        UIManager.instance.ShowNotice(text, NoticeSeconds, touchBlock: true);
        game.DepositBoosterScrollDelay(ValueManager.instance.initialBoosterScroll, NoticeSeconds, imageAndNotice: true);
    }
}
