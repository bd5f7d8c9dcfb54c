/*
 * Lays out the offline reward dialog and hands its widgets to Ui and Dungeons, which fill and
 * switch them later. Both buttons call DungeonManager, which pays the coins and hides the popup.
 */
namespace Corvenhold.Game;

/// <summary>Offers the coins earned while the player was away. Only taking them closes it.</summary>
public sealed class IdleCoinRewardingPopUp : View
{
    /// <summary>
    /// Paying also reaches StartAutoSaveOnce, whose flag turns the second call into a no-op.
    /// </summary>
    protected override void OnDisable() => Dungeons.StartAutoSaveOnce();

    /// <summary>
    /// Must run before a reward is offered, as the Ui and Dungeons fields assigned here are null
    /// until then.
    /// </summary>
    protected override Widget Build()
    {
        Ui.idleCoinAdButton = InfoButton(
                (Icons.AdVideo, Localized("광고 보기", "Watch Ad")),
                Dungeons.DepositIdleCoinAd
            )
            .With(
                Ui.idleCoin_Ad_Fx = Glow(),
                Ui.idleCoin_x10_Bonus_Obj = Chip(Amount("x2")).At(Anchor.TopRight, y: -16)
            );
        return Dialog(
            Localized("오프라인 보상", "Offline Reward"),
            onClose: null,
            Text(
                Localized(
                    "자리를 비운 동안 영웅들이 코인을 모았어요!",
                    "Your heroes gathered coins while you were away!"
                )
            ),
            Treasure(Dungeons.idleCoinImage = Icon(Icons.Coin), out Dungeons.idleCoinText),
            EvenRow(
                    Ui.idleCoinAdButton,
                    PrimaryButton(Ui.currentIdleCoinRewardText = Heading(), Dungeons.DepositIdleCoin)
                )
                .High(88)
        );
    }
}
