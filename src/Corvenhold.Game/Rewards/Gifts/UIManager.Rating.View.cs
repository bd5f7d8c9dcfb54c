/*
 * Builds the dialog that asks for a store rating and shows the cash gift for it.
 * RefuseEvaluation_Click serves both the dialog itself and its left button, while the right button
 * runs GoToEvaluation_Click.
 */
namespace Corvenhold.Game;

public sealed partial class UIManager
{
    /// <summary>
    /// Null until MountRewardPopUps stores the mounted dialog here.
    /// </summary>
    public Widget goToEvaluationPopUp = null!;

    private Widget BuildRatingPopUp() =>
        Dialog(
            "게임이 마음에 드시나요?",
            RefuseEvaluation_Click,
            Row(Stars(64, StarRow.Most)),
            Text("스토어에 평가를 남겨 주시면 큰 힘이 됩니다!"),
            Well(
                Row(
                    Shining(Icon(Icons.Ruby, 120), Theme.Danger),
                    Column(
                        0,
                        Note("감사 선물"),
                        Amount($"+{Values.evaluationCashReward}", TextSize.Banner, Theme.Primary)
                    )
                )
            ),
            EvenRow(
                SecondaryButton("다음에", RefuseEvaluation_Click),
                PrimaryButton((Icons.Rating, "평가하러 가기"), GoToEvaluation_Click)
            )
        );
}
