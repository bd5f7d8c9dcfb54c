namespace Corvenhold.Game;

/// <summary>Offers the coins earned while the player was away. Only taking them closes it.</summary>
public sealed class IdleCoinRewardingPopUp : View
{
    protected override void OnDisable() => DungeonManager.instance.StartAutoSaveOnce();

    protected override Widget Build()
    {
        var (ui, dungeons) = (UIManager.instance, DungeonManager.instance);
        ui.idleCoinAdButton = InfoButton(
                (Icons.AdVideo, Localized("광고 보기", "Watch Ad")),
                dungeons.DepositIdleCoinAd
            )
            .With(
                ui.idleCoin_Ad_Fx = Glow(),
                ui.idleCoin_x10_Bonus_Obj = Chip(Amount("x2")).At(Anchor.TopRight, y: -16)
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
            Treasure(dungeons.idleCoinImage = Icon(Icons.Coin), out dungeons.idleCoinText),
            EvenRow(
                    ui.idleCoinAdButton,
                    PrimaryButton(ui.currentIdleCoinRewardText = Heading(), dungeons.DepositIdleCoin)
                )
                .High(88)
        );
    }
}
