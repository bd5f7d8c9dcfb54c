/*
 * Handles the developer buttons that need a UI step besides the game's own: the password field is
 * emptied after every attempt, right or wrong, and leaving the mode hides its panel.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private void ConfirmDevPassword()
    {
        GameManager.instance.ConfirmDevPasswordForDevOptions();
        enteredPasswordTextForDevOption.Text = "";
    }

    private void UseTestAds()
    {
        Ads.ForceAdmobTestAdMode();
        ShowNotice(Localized("테스트 광고 ON", "Test ads ON"), 1);
    }

    private void OpenSignInPanel() => Open(signInPanel);

    private void LeaveDevMode()
    {
        GameManager.instance.InactiveDevMode_Click();
        devOptionsPanel.SetActive(false);
    }
}
