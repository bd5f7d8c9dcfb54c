/*
 * Builds the three key dialogs that open over the options popup: the player's own key, the
 * confirmation of a new key, and loading a game by its key. They are mounted in that order, so the
 * confirmation lies above the dialog whose button opens it. MountOptionsDialog adds them to the
 * list of curOptionsPopUp, which must therefore exist beforehand.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    public Widget generateKeyPopUp = null!;
    public Label curInitialIDKeyText = null!;
    public Widget loadByInitialKeyPopUp = null!;
    public InputField inputKey = null!;
    public Button loadByInitialKeyButton = null!;

    /// <summary>
    /// Rewritten by OpenLoadByInitialKeyPopUp, which hides it when there are no earlier keys.
    /// </summary>
    private Label formerKeysText = null!;

    private void MountKeyDialogs()
    {
        MountOwnKeyDialog();
        MountNewKeyDialog();
        MountRestoreDialog();
    }

    private void MountOwnKeyDialog() =>
        generateKeyPopUp = MountOptionsDialog(
            "GenerateKeyPopUp",
            "내 Key",
            Explanation(
                Icons.Key,
                "이 Key로 저장 데이터를 다시 불러옵니다. 안전한 곳에 적어 두고 남에게 알려주지 마세요."
            ),
            Well(curInitialIDKeyText = Amount(size: TextSize.Banner, color: Theme.Primary)),
            EvenRow(
                SecondaryButton((Icons.Renew, "새 Key 발급"), OpenNewKeyConfirmation),
                PrimaryButton((Icons.Copy, "복사"), CopyToClipboard)
            )
        );

    /// <summary>
    /// The dialog and its button are stored on the options popup, not here.
    /// </summary>
    private void MountNewKeyDialog() =>
        curOptionsPopUp.generateNewKeyPopUp = MountOptionsDialog(
            "GenerateNewKeyPopUp",
            "새 Key 발급",
            Explanation(Icons.Warning, "게임이 새 Key로 옮겨지고 지금의 Key는 더 이상 쓸 수 없습니다."),
            Well(Text("먼저 저장하세요. 서버에 저장된 데이터가 없으면 게임이 초기화됩니다.", color: Theme.Primary)),
            curOptionsPopUp.generateNewKeyButton = DangerButton(
                "Key 바꾸기",
                GameManager.instance.GetNewInitialIDKey_Click
            )
        );

    private void MountRestoreDialog()
    {
        loadByInitialKeyPopUp = MountOptionsDialog(
            "LoadByInitialKeyPopUp",
            "불러오기",
            Explanation(Icons.Key, "불러올 게임의 Key를 대문자로 입력하세요."),
            inputKey = TextField("Key 입력 (붙여넣기: Ctrl+V)"),
            Note("지금의 게임으로 돌아오려면 지금의 Key가 필요합니다. 먼저 적어 두세요."),
            formerKeysText = Text(color: Theme.Primary),
            loadByInitialKeyButton = PrimaryButton("불러오기", GameManager.instance.LoadUserDataByInitialKey_Click)
        );
        // Each change of the text decides again whether the load button can be pressed.
        inputKey.Changed += CheckInputKey;
        inputKey.Submitted += () =>
        {
            // Submitting the field bypasses the button, so the button's state is checked here too;
            // otherwise an empty key could start a load.
            if (loadByInitialKeyButton.Interactable)
                GameManager.instance.LoadUserDataByInitialKey_Click();
        };
    }
}
