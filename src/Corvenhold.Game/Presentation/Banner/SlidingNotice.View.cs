/*
 * Lays out the banner as a fixed band, a text that slides and a button on top that glows while it
 * can be tapped.
 */
namespace Corvenhold.Game;

public sealed partial class SlidingNotice
{
    public Button noticeButton = null!;
    public Widget rect = null!;
    public Label noticeText = null!;

    /// <summary>
    /// The band is stored on the CameraManager instance, which must exist by now. Only rect is
    /// moved by Sliding.
    /// </summary>
    protected override Widget Build() =>
        Layers(
                CameraManager.instance.regionNoticeBackImage = Picture(HudSkins.Band),
                rect = Layers(noticeText = Text(size: 22).Outlined().High(47)).Pad(16, 0, 16, 4),
                noticeButton = new InvitationButton { Interactable = false }.Named("Invitation")
            )
            .High(54);

    /// <summary>Unseen until there is a reward to take.</summary>
    private sealed class InvitationButton() : Button(null)
    {
        protected override void Paint(Painter painter)
        {
            if (Interactable)
                painter.Draw(
                    HudSkins.Band,
                    LocalBounds,
                    Theme.Primary.WithAlpha(0.25f + 0.15f * (float)Math.Sin(Time.Real * 5))
                );
        }
    }
}
