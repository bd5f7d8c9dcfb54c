/*
 * Asks the player to confirm before the game quits, with a farewell drawn anew each time.
 * MountExitPopUp builds the popup hidden and must run before ConfirmExit, which GoBack calls once
 * it finds nothing else to close.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Both languages of a message share an entry, so one draw serves either.
    /// </summary>
    private static readonly (string Korean, string English)[] Farewells =
    [
        ("최대 24시간동안 아이들코인을 적립해 놓을게요!", "Idle coins will be accumulated for up to 24 hours."),
        ("어째서죠?? 왜때문에??", "Why? What's the problem?"),
        ("그래요 좀 쉬었다 오세요!", "Okay, take a break!"),
        (
            "옵션창 설문조사에 참여하면\n더욱 좋은 게임이 될 수 있어요!",
            "If you participate in the survey,\nIt can be a better game!"
        ),
        ("설마 다른 게임을 하러가는 건 아니겠죠?", "You're not going to play another game, are you?"),
        (
            "혹시 게임 재화가 부족한가요?\n다양한 방법으로 재화를 얻을 수 있어요!",
            "Is there a shortage of game cash or coin?\nYou can get goods in various ways!"
        ),
        (
            "조작없이 게임을 그냥 켜두는 것도 좋은 방법이에요!",
            "It's a good idea to just leave the game on without playing!"
        ),
    ];

    public Widget exitConfirmPopUp = null!;
    public Label exitPopUpDescriptionText = null!;

    private void ConfirmExit()
    {
        exitConfirmPopUp.SetActive(true);
        // The bound follows the array, so a farewell can be added without a change here. With
        // seven entries a draw of 1 picks index 0, and a draw of 7 picks index 6, the last.
        var (korean, english) = Farewells[Rng.Range(1, Farewells.Length + 1) - 1];
        exitPopUpDescriptionText.Text = Localized(korean, english);
    }

    /// <summary>
    /// The first farewell only fills the label until ConfirmExit replaces it.
    /// </summary>
    private void MountExitPopUp() =>
        exitConfirmPopUp = MountPopUp(
            "ExitConfirmPopUp",
            Dialog(
                "게임을 종료할까요?",
                CloseActivePopUpByTouch,
                Well(
                        Row(
                            Icon(Icons.Exit, 88),
                            (
                                exitPopUpDescriptionText = Text(Localized(Farewells[0].Korean, Farewells[0].English))
                            ).Grow()
                        )
                    )
                    .High(150),
                EvenRow(
                    DangerButton("종료하기", () => GameManager.instance.SaveAndExitGame()),
                    ConfirmButton("계속하기", CloseActivePopUpByTouch).Named("Cancel")
                )
            )
        );
}
