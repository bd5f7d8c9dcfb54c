/*
 * Fills the key dialogs and reacts to their input. Copying takes the text of curInitialIDKeyText
 * and not Player.userID, so DisplayInitialIDKey has to fill that label first. Loading starts from
 * an empty field with its button off, and CheckInputKey turns the button on once there is text.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    private const int LongestPastedKey = 16;
    private const int FormerKeysShown = 3;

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
        // A text of 16 characters still passes; one of 17 is refused and leaves the label as it
        // was.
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
        // With five earlier keys the first three are listed.
        formerKeysText.Text =
            Localized("이 기기에서 쓰던 Key\n", "Earlier keys on this device\n")
            + string.Join(", ", former.Take(FormerKeysShown));
        formerKeysText.SetActive(former.Count > 0);
        loadByInitialKeyPopUp.SetActive(true);
    }

    /// <summary>
    /// Tests only for emptiness, so a single space already enables the button.
    /// </summary>
    public void CheckInputKey() => loadByInitialKeyButton.Interactable = inputKey.Text != "";

    private void OpenNewKeyConfirmation() => Open(curOptionsPopUp.generateNewKeyPopUp);
}
