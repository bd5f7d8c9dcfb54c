namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private const int LongestPastedKey = 16;
    private const int FormerKeysShown = 3;

    public Widget generateKeyPopUp = null!;
    public Label curInitialIDKeyText = null!;
    public Widget loadByInitialKeyPopUp = null!;
    public InputField inputKey = null!;
    public Button loadByInitialKeyButton = null!;

    private Label formerKeysText = null!;

    public void DisplayInitialIDKey() => curInitialIDKeyText.Text = Player.userID;

    public void CopyToClipboard()
    {
        Runtime.Current.Clipboard.Text = curInitialIDKeyText.Text;
        Sound.PlayUIClickTrue();
        ShowNotice(Localized("클립보드 복사완료!", "Clipboard copy completed!"), 1.25f);
    }

    /// <summary>On no button: it would show the player a key that is not theirs.</summary>
    public void PasteToKeyTextFromClipboard()
    {
        var text = Runtime.Current.Clipboard.Text;
        if (text.Length > LongestPastedKey)
        {
            Refuse(
                Localized(
                    "붙여넣을 수 있는 최대 글자 수를 초과했습니다",
                    "You have exceeded the maximum number of characters you can paste"
                ),
                2.5f
            );
            return;
        }
        curInitialIDKeyText.Text = text;
        Sound.PlayUIClickTrue();
    }

    public void OpenLoadByInitialKeyPopUp()
    {
        inputKey.Text = "";
        loadByInitialKeyButton.Interactable = false;
        var former = GameManager.FormerKeys;
        formerKeysText.Text =
            Localized("이 기기에서 쓰던 Key\n", "Earlier keys on this device\n")
            + string.Join(", ", former.Take(FormerKeysShown));
        formerKeysText.SetActive(former.Count > 0);
        loadByInitialKeyPopUp.SetActive(true);
    }

    public void CheckInputKey() => loadByInitialKeyButton.Interactable = inputKey.Text != "";

    private void MountKeyDialogs()
    {
        var options = curOptionsPopUp;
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
        options.generateNewKeyPopUp = MountOptionsDialog(
            "GenerateNewKeyPopUp",
            "새 Key 발급",
            Explanation(Icons.Warning, "게임이 새 Key로 옮겨지고 지금의 Key는 더 이상 쓸 수 없습니다."),
            Well(Text("먼저 저장하세요. 서버에 저장된 데이터가 없으면 게임이 초기화됩니다.", color: Theme.Primary)),
            options.generateNewKeyButton = DangerButton("Key 바꾸기", GameManager.instance.GetNewInitialIDKey_Click)
        );
        loadByInitialKeyPopUp = MountOptionsDialog(
            "LoadByInitialKeyPopUp",
            "불러오기",
            Explanation(Icons.Key, "불러올 게임의 Key를 대문자로 입력하세요."),
            inputKey = TextField("Key 입력 (붙여넣기: Ctrl+V)"),
            Note("지금의 게임으로 돌아오려면 지금의 Key가 필요합니다. 먼저 적어 두세요."),
            formerKeysText = Text(color: Theme.Primary),
            loadByInitialKeyButton = PrimaryButton("불러오기", GameManager.instance.LoadUserDataByInitialKey_Click)
        );
        inputKey.Changed += CheckInputKey;
        inputKey.Submitted += () =>
        {
            if (loadByInitialKeyButton.Interactable)
                GameManager.instance.LoadUserDataByInitialKey_Click();
        };
    }

    private void OpenNewKeyConfirmation() => Open(curOptionsPopUp.generateNewKeyPopUp);
}
