/*
 * Checks that the pictures of a hidden popup are requested before it is shown. PaintAhead is
 * called once and two frames are drawn: the first carries the requests in Ahead, the second none,
 * and the popup's sprites are not drawn.
 */
using static Corvenhold.Engine.Kit;

namespace Corvenhold.Tests;

public sealed class PaintAheadTests : EngineTest
{
    private static readonly Sprite Square = new("square", 100, 100, _ => { });
    private static readonly Sprite Wide = new("wide", 200, 100, _ => { });
    private static readonly Sprite Hidden = new("hidden", 100, 100, _ => { });
    private static readonly Sprite Plate = new("plate", 10, 10, _ => { });

    [Fact]
    public void A_closed_popup_has_the_pictures_it_shows_asked_for_once_at_their_size()
    {
        var popUp = Scene.Canvas.Add(
            Column(
                    0,
                    Icon(Square, 40),
                    Layers(Picture(Wide).Pad(5)).Sized(100, 50),
                    Icon(Hidden, 30).Hidden(),
                    Layers().Skin(Plate).Sized(60, 20)
                )
                .Hidden()
        );

        Scene.PaintAhead(popUp);
        var (frame, next) = (new Frame(), new Frame());
        Scene.Draw(frame);
        Scene.Draw(next);

        (Sprite, Vector2)[] expected = [(Square, new(40, 40)), (Wide, new(80, 40)), (Plate, new(60, 20))];
        // Padding of 5 leaves 90 by 40 of the 100 by 50 box, where the 2:1 picture fits at 80 by
        // 40. The skin fills its whole box, and the hidden icon is left out.
        Assert.Equal(expected, frame.Ahead);
        Assert.DoesNotContain(frame.Commands, command => command.Kind == DrawKind.Sprite);
        Assert.Empty(next.Ahead);
    }
}
