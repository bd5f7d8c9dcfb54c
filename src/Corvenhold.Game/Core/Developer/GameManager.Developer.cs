/*
 * Opens the developer options to whoever passes the taps and the password, and carries out what
 * their buttons ask. Taps raise a counter, and once it is high enough the entry point shows the
 * password prompt. A match sets isDevMode, after which the same entry point opens the panel
 * directly. The grants go through the Deposit methods, and the speed buttons through SetTimeScale.
 */
namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// The comparison is strict, so ten taps do nothing yet and the eleventh unlocks the prompt.
    /// </summary>
    private const int TapsBeforePasswordPrompt = 10;
    private const float SpeedStep = 0.5f;
    private const float TopSpeed = 8;

    public bool isDevMode;
    public int devModeTouchCount;

    /// <summary>
    /// An empty device id is ruled out first; otherwise it would equal a configured id that was
    /// left empty.
    /// </summary>
    public bool CheckTestDevice() =>
        Platform.Device.UniqueId is not "" and var id && (id == Values.deviceUniqueId1 || id == Values.deviceUniqueId2);

    public void touchCountUpForDevOptions_Click() => devModeTouchCount++;

    public void ShowEnterDevPasswordPopUpForDevOptions_Click()
    {
        if (isDevMode)
        {
            Ui.ShowNotice("인증된 사용자입니다", 1);
            Ui.devOptionsPanel.SetActive(true);
        }
        else if (devModeTouchCount > TapsBeforePasswordPrompt)
        {
            Ui.devPassWordPopUpForDevOption.SetActive(true);
        }
    }

    public void ConfirmDevPasswordForDevOptions()
    {
        var entered = Ui.enteredPasswordTextForDevOption.Text;
        // The empty entry is refused before the comparison, so a blank password setting cannot be
        // matched by a blank field.
        if (entered == "" || entered != Platform.Settings.DevPassword)
        {
            Ui.ShowNotice(Localized("올바르지 않은 암호입니다", "You are not administrator"), 1);
            return;
        }

        Ui.ShowNotice("암호인증 완료", 1);
        isDevMode = true;
        Ui.devOptionsPanel.SetActive(true);
        Ui.optionsPopUp.SetActive(true);
    }

    public void InactiveDevMode_Click()
    {
        isDevMode = false;
        Ui.ShowNotice("Dev Mode 비활성", 1);
    }

    public void FrameCheckerToggle()
    {
        var panel = Ui.frameCheckerPanel;
        panel.SetActive(!panel.ActiveSelf);
        // ActiveSelf is read again after the flip, so the notice names the new state.
        Ui.ShowNotice(panel.ActiveSelf ? "프레임체커 ON" : "프레임체커 OFF", 1);
    }

    public void CheatCoin() => DepositCoin(1e13, imageAndNotice: true, playSound: true);

    public void CheatCash() => DepositCash(1000, imageAndNotice: true, playSound: true);

    public void CheatSoulStone() => DepositSoulStone(50_000, imageAndNotice: true, playSound: true);

    public void CheatEnhanceStone() => DepositEnhanceStone(500, imageAndNotice: true, playSound: true);

    public void CheatMagicStone() => DepositMagicStone(500, imageAndNotice: true, playSound: true);

    public void CheatSpiritStone() => DepositSpiritStone(500, imageAndNotice: true, playSound: true);

    public void CheatPetPiece() => DepositPetPiece(500, imageAndNotice: true, playSound: true);

    public void CheatDimensinoBead() => DepositDimensionBead(500, imageAndNotice: true);

    public void CheatHonorPoint() => DepositHonorPoint(500, imageAndNotice: true);

    /// <summary>
    /// Stops at the top: 7.5 becomes 8, and 8 stays 8.
    /// </summary>
    public void SpeedUp() => SetTimeScale(Time.Scale >= TopSpeed ? TopSpeed : Time.Scale + SpeedStep);

    /// <summary>
    /// The floor is one step, not zero, so this button cannot freeze the game: 1 becomes 0.5, and
    /// 0.5 stays.
    /// </summary>
    public void SpeedDown() => SetTimeScale(Time.Scale <= SpeedStep ? SpeedStep : Time.Scale - SpeedStep);

    public void SpeedReset() => SetTimeScale(1);

    public void SpeedMax() => SetTimeScale(5);

    private static void SetTimeScale(float scale)
    {
        Time.Scale = scale;
        Ui.DisplayTimeScale();
    }
}
