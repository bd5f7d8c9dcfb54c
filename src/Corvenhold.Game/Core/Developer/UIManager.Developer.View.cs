/*
 * Builds the developer dialogs once and keeps them in fields, so that opening one later only shows
 * what is already mounted. Buttons that need nothing of the UI call GameManager directly; the
 * others go through small handlers of this class. GameManager in turn reads the password field and
 * switches these widgets on and off, so MountDeveloperPanels must have run before any of its
 * developer methods that use them.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget devPassWordPopUpForDevOption = null!;
    public InputField enteredPasswordTextForDevOption = null!;
    public Widget devOptionsPanel = null!;
    public Widget frameCheckerPanel = null!;
    private SceneObject signInPanel = null!;

    private void MountDeveloperPanels()
    {
        devPassWordPopUpForDevOption = MountPopUp(
            "DevPasswordPopUp",
            Dialog(
                "개발자 옵션",
                CloseActivePopUpByTouch,
                Explanation(Icons.Lock, "개발자 암호를 입력하세요."),
                enteredPasswordTextForDevOption = TextField("비밀번호", masked: true),
                PrimaryButton("확인", ConfirmDevPassword)
            )
        );
        // Submitting the field takes the same path as the button, so both clear it afterwards.
        enteredPasswordTextForDevOption.Submitted += ConfirmDevPassword;
        // The button handlers are bound to this GameManager instance, which must therefore exist
        // before the UI is mounted.
        devOptionsPanel = MountDevOptionsPanel(GameManager.instance);
        signInPanel = MountDialog(new SignInPanel()).Object;
        // The sign-in panel is mounted separately, so it is added to the options pop-up's dialogs
        // by hand, and only once the field has been assigned.
        curOptionsPopUp.dialogs.Add(signInPanel);
        // Mounted hidden; FrameCheckerToggle switches it on.
        frameCheckerPanel = View.Mount(new FrameChecker(), Runtime.Current.Canvas, shown: false)
            .Widget.At(Anchor.Top, y: 4);
    }

    /// <summary>
    /// The amounts and speeds on the labels are written apart from the values the handlers use, so
    /// change both together. "50,000", for example, must agree with CheatSoulStone.
    /// </summary>
    private Widget MountDevOptionsPanel(GameManager game) =>
        MountOptionsDialog(
            "DevOptionsPanel",
            "개발자 옵션",
            Grid(
                3,
                10,
                Grant(Icons.Coin, GetNumString(1e13, isStatNum: false), game.CheatCoin),
                Grant(Icons.Ruby, "1,000", game.CheatCash),
                Grant(Icons.SoulStone, "50,000", game.CheatSoulStone),
                Grant(Icons.EnhanceStone, "500", game.CheatEnhanceStone),
                Grant(Icons.MagicStone, "500", game.CheatMagicStone),
                Grant(Icons.SpiritStone, "500", game.CheatSpiritStone),
                Grant(Icons.PetPiece, "500", game.CheatPetPiece),
                Grant(Icons.DimensionBead, "500", game.CheatDimensinoBead),
                Grant(Icons.Honor, "500", game.CheatHonorPoint)
            ),
            Card(
                Row(Space.Small, Icon(Icons.SpeedBooster, 40), Text("게임 속도").Strong()),
                EvenRow(
                    Space.Small,
                    InfoButton("-0.5", game.SpeedDown),
                    InfoButton("+0.5", game.SpeedUp),
                    InfoButton("1x", game.SpeedReset),
                    InfoButton("5x", game.SpeedMax)
                )
            ),
            Grid(
                2,
                10,
                SecondaryButton((Icons.Timer, "프레임체커"), game.FrameCheckerToggle),
                SecondaryButton((Icons.AdVideo, "테스트 광고"), UseTestAds),
                SecondaryButton((Icons.Key, "계정 로그인"), OpenSignInPanel),
                DangerButton((Icons.Lock, "모드 끄기"), LeaveDevMode)
            ),
            DangerButton((Icons.Exit, "저장 없이 종료"), game.ExitGame)
        );

    /// <summary>
    /// The amount is only display text with a plus sign before it; what is paid is decided by the
    /// deposit action alone.
    /// </summary>
    private static Button Grant(Sprite currency, string amount, Action deposit) =>
        SecondaryButton(Column(0, Icon(currency, 56), Amount("+" + amount)), deposit);
}
