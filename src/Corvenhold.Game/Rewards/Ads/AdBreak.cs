/*
 * Runs a poster as a full takeover of the window and reports through a callback whether it was
 * watched to the end. Player picks the poster and requests the takeover, Tick then advances the
 * countdown, and either the time running out or the close button leads to End. End reports the
 * result first and then gives the window back.
 */
namespace Corvenhold.Game;

/// <summary>The local networks' ad: a poster that has the window to itself for a few seconds.</summary>
public sealed class AdBreak : ITakeover
{
    public const float Seconds = 5;

    private readonly Action<bool> ended;
    private readonly Label countdown;
    private readonly ProgressBar progress;
    private double elapsed;

    private AdBreak(Sprite poster, Action<bool> ended)
    {
        this.ended = ended;
        Widget = Layers(
                Row(
                        Chip(Icon(Icons.AdVideo, 44), Heading("광고")),
                        Spacer(),
                        Tappable(Icon(Skins.Cross, 40), Skip)
                            .Skin(Skins.Disc(Theme.Danger))
                            .Sized(68, 68)
                            .Named("Close")
                    )
                    .Pad(Space.Large)
                    .At(Anchor.TopEdge),
                Column(
                        Space.Large,
                        Picture(Pictures.Logo),
                        Panel(Picture(poster)),
                        Row(Icon(Icons.Gift, 64), countdown = Amount(size: TextSize.Title, color: Theme.Primary)),
                        progress = Bar(Theme.Primary, 32),
                        Text("광고를 끝까지 보면 보상을 받습니다", color: Theme.QuietText)
                    )
                    .Pad(36, 0)
                    .At(Anchor.Across)
            )
            .Named(nameof(AdBreak))
            .Blocking();
        Widget.BackgroundColor = Theme.Outline;
        // Shows the full countdown and an empty bar from the start. It has to follow the layout
        // above, which assigns both widgets.
        Tick(0);
    }

    public Widget Widget { get; }

    public void Tick(float realSeconds)
    {
        elapsed += realSeconds;
        // Rounding up keeps the last second at 1: after 4.2 seconds 1 is left, and 0 comes only at
        // the full 5.
        var left = (int)Math.Ceiling(Seconds - elapsed);
        countdown.Text = Localized($"보상까지 {left}초", $"Reward in {left}s");
        progress.FillAmount = (float)(elapsed / Seconds);
        if (left <= 0)
            End(watched: true);
    }

    private void Skip() => End(watched: false);

    private void End(bool watched)
    {
        ended(watched);
        Runtime.Current.EndTakeover();
    }

    /// <summary>Plays the posters in turn.</summary>
    public sealed class Player : IAdScreen
    {
        private int played;

        /// <summary>
        /// The remainder wraps the counter: three posters play as 0, 1, 2, 0. The list must not be
        /// empty, since a remainder by zero throws.
        /// </summary>
        public void Play(Action<bool> ended) =>
            Runtime.Current.RequestTakeover(new AdBreak(Pictures.Adverts[played++ % Pictures.Adverts.Count], ended));
    }
}
