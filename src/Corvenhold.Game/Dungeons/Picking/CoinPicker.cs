namespace Corvenhold.Game;

/// <summary>The HUD's button that sweeps up every coin and stone in the tower.</summary>
public sealed class CoinPicker : View
{
    public Label pickedCoinCountText = null!;
    public Widget unlimitedIcon = null!;

    /// <summary>The picker has no limit, so there is nothing to count.</summary>
    public void CountAndDisplay()
    {
        pickedCoinCountText.SetActive(false);
        unlimitedIcon.SetActive(true);
    }

    protected override Widget Build() =>
        Layers(
            RoundButton(Icons.CoinPicker, () => Dungeons.PickAllCoins(), 78)
                .Skin(HudSkins.PickerMedallion)
                .With(
                    Ui.coinPickerFxObject = Glow(round: true),
                    Layers(pickedCoinCountText = Amount(), unlimitedIcon = Amount("∞", TextSize.Title))
                        .At(Anchor.BottomRight, 0, 12)
                )
        );
}
