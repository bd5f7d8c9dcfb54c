/*
 * Builds the hidden gauge and its reward button, and stores them in the fields through which the
 * gauge logic resizes, shows and hides them.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public Widget pickGageObj = null!;
    public Image pickGageBar = null!;
    public Button startRandomBoxButton = null!;

    private Widget PickGauge()
    {
        // The track is 2 * 3 = 6 wider than the largest bar, which leaves the rim visible at both
        // ends of a full gauge.
        const float rim = 3;
        pickGageBar = new Image(Skins.BarFill) { Color = Theme.Primary }
            .Sized(0, 16)
            .At(Anchor.Left);
        var track = Layers(pickGageBar).Skin(Skins.BarTrack).Pad(rim).Wide(Values.pickGageMaxSize + 2 * rim);
        return pickGageObj = Tappable(track.At(Anchor.Center), GageBar_Click)
            .High(56)
            .With(Icon(Icons.RandomBox, 44).At(Anchor.Right, x: 10, y: -6))
            .Hidden();
    }

    private Button GaugeRewardButton() =>
        startRandomBoxButton = PrimaryButton(
                (Icons.RandomBox, Localized("보상 받기", "Open!")),
                StartRandomBoxTime_Click
            )
            .Sized(200, 72)
            .With(Glow())
            .EasingIn()
            .Hidden();
}
