using static Corvenhold.Engine.Kit;

namespace Corvenhold.Tests;

public sealed class PopUpEntranceTests : EngineTest
{
    /// <summary>
    /// While a popup pops into view, its frames are drawn again nearly everywhere; the window leaves what can wait
    /// until it stands, which is once its shade has darkened.
    /// </summary>
    [Fact]
    public void Frames_are_told_that_a_popup_pops_into_view_until_its_shade_has_darkened()
    {
        var dialog = Scene.Canvas.Add(new DialogFrame(Text("Map"), () => { }, Column()).Hidden());
        var frame = new Frame();

        Assert.False(Drawn(frame).IsEntering);
        dialog.SetActive(true);
        var entering = Enumerable.Range(0, 20).Select(_ => Drawn(frame).IsEntering).ToList();

        // It darkens for 0.18 s: ten steps of a sixtieth.
        Assert.Equal([.. Enumerable.Repeat(true, 10), .. Enumerable.Repeat(false, 10)], entering);
    }

    private Frame Drawn(Frame frame)
    {
        Scene.Step();
        Scene.Draw(frame);
        return frame;
    }
}
