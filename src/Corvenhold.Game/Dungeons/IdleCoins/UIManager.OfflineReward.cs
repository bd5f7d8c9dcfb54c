/*
 * Holds the widgets of the offline reward popup, which its Build assigns, and resets them before
 * each offer is shown.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget idleCoinRewardPopUp = null!;
    public Label currentIdleCoinRewardText = null!;
    public Button idleCoinAdButton = null!;
    public Widget idleCoin_Ad_Fx = null!;
    public Widget idleCoin_x10_Bonus_Obj = null!;

    public void OpenIdleCoinRewardPopUp()
    {
        // Must agree with OfflineBonus, the 8 that DepositIdleCoin multiplies in when paying.
        currentIdleCoinRewardText.Text = Localized("x8 받기", "x8 Bonus");
        idleCoin_x10_Bonus_Obj.SetActive(false);
        idleCoin_Ad_Fx.SetActive(false);
        idleCoinAdButton.Interactable = false;
        // A notice's shortcuts open popups, which would displace the reward.
        curNoticePopUp.ResetButtonBools();
        // Comes last, so the popup appears with its texts and buttons already set.
        idleCoinRewardPopUp.SetActive(true);
    }
}
