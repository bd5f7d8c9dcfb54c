/*
 * Opens the options popup and the coupon popup, each prepared just before it is shown, so that it
 * never appears with an old state.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public OptionsPopUp curOptionsPopUp = null!;
    public SceneObject optionsPopUp = null!;
    public SceneObject playTipsPopUp = null!;

    public void ShowOptionPopUp_Click()
    {
        forumButton.SetActive(IsKorean);
        Sound.PlayUIClickTrue();
        InitOptionPopUp();
        optionsPopUp.SetActive(true);
    }

    public void InitOptionPopUp() => surveyButton.SetActive(!Player.isSurveyCompleteUser);

    public void OpenCouponInputPopUp()
    {
        // Clears what was typed the last time.
        curCouponInputField.Text = "";
        Open(couponInputPopUp);
    }
}
