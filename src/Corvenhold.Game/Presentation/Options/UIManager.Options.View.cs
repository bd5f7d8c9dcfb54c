/*
 * Mounts the options popup and the dialogs that open over it. The popup comes first, because
 * MountOptionsDialog adds each dialog to its list and the mail button is bound to its handler.
 * When the popup is disabled it goes through that list and closes what is still open.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Button surveyButton = null!;
    public Button forumButton = null!;
    public Widget couponInputPopUp = null!;
    public InputField curCouponInputField = null!;

    // Dialogs stack in the order in which they are mounted.
    private void MountOptionsPopUps()
    {
        curOptionsPopUp = MountPopUp(new OptionsPopUp());
        optionsPopUp = curOptionsPopUp.Object;
        playTipsPopUp = MountPopUp(new PlayTipsPopUp()).Object;
        curOptionsPopUp.mailToButtonSubPanel = MountMailDialog();
        couponInputPopUp = MountCouponDialog();
        MountKeyDialogs();
        MountDeveloperPanels();
    }

    private Widget MountMailDialog() =>
        MountOptionsDialog(
            "MailToPanel",
            "문의하기",
            Explanation(Icons.Mail, "메일 앱이 열립니다. 게임 버전과 기기 정보와 내 Key가 본문에 미리 적혀 있습니다."),
            PrimaryButton("메일 쓰기", curOptionsPopUp.MailToButtonClick)
        );

    private Widget MountCouponDialog()
    {
        curCouponInputField = TextField("쿠폰 코드");
        // Submitting the field runs the same check as the confirm button.
        curCouponInputField.Submitted += GameManager.instance.CheckCouponActivate;
        return MountOptionsDialog(
            "CouponInputPopUp",
            "쿠폰 입력",
            Explanation(Icons.Coupon, "이벤트 쿠폰을 입력하고 루비를 받으세요."),
            Row(curCouponInputField.Grow(), RoundButton(Skins.Cross, OpenCouponInputPopUp, 56)),
            PrimaryButton("확인", GameManager.instance.CheckCouponActivate)
        );
    }

    /// <summary>A dialog that opens over the options popup and closes with it.</summary>
    private Widget MountOptionsDialog(string name, string title, params ReadOnlySpan<Widget> content)
    {
        // Close needs the variable before the dialog exists. It captures the variable and not its
        // value, so a later tap finds the mounted dialog and not null.
        Widget dialog = null!;
        dialog = MountDialog(name, Dialog(title, Close, content));
        curOptionsPopUp.dialogs.Add(dialog);
        return dialog;

        void Close()
        {
            Sound.PlayUIClickFalse();
            // Hides this dialog alone and leaves the options popup open beneath it.
            dialog.SetActive(false);
        }
    }

    private static Widget Explanation(Sprite icon, string text) =>
        Column(Space.Small, Layers(Halo(Theme.Primary, 190), Icon(icon, 112)).High(132), Text(text).Pad(10, 0, 10, 8));
}
