/*
 * Checks how text is stripped of markup, wrapped, shrunk and centred. The layout tests put a text
 * of fixed size on the scene's canvas, draw one frame and read the glyphs back from its commands,
 * where glyphs that share a Rect.Y form one line.
 */
using static Corvenhold.Engine.Kit;

namespace Corvenhold.Tests;

public sealed class LabelTests : EngineTest
{
    [Theory]
    [InlineData("<color=#FF0000>a</color><COLOR=#00ff00><b>b</b></COLOR>", "ab")]
    [InlineData("< Dungeon 10 > <color=#12>x", "< Dungeon 10 > <color=#12>x")]
    [InlineData("</color></b>a<", "a<")]
    public void Markup_is_read_and_other_brackets_are_printed(string text, string printed) =>
        Assert.Equal(printed, Markup.Strip(text));

    [Theory]
    [InlineData(400, 100, 1, 24, false)]
    [InlineData(150, 100, 2, 24, false)]
    [InlineData(200, 26, 1, 20, false)]
    [InlineData(100, 26, 2, 18, true)]
    public void Text_wraps_then_shrinks_then_is_reported_as_overflowing(
        float width,
        float height,
        int lines,
        float size,
        bool overflows
    )
    {
        Scene.Canvas.Add(Text("aaaaaaaa bbbbbbbb").Sized(width, height));
        // Flaws gets a list here so that an overflow found during the draw can be read afterwards.
        var frame = new Frame { Flaws = [] };

        Scene.Draw(frame);

        Assert.Equal(lines, frame.Commands.DistinctBy(glyph => glyph.Rect.Y).Count());
        Assert.Equal(size, frame.Commands[0].Glyph.Size);
        Assert.Equal(overflows, frame.Flaws.Count > 0);
    }

    [Fact]
    public void Centred_text_leaves_no_word_alone_on_its_last_line()
    {
        Scene.Canvas.Add(Text("aaaa bbbb cccc dddd").Sized(220, 100));
        var frame = new Frame();

        Scene.Draw(frame);

        // Spaces yield no command, so 8 and 8 mean two words a line; filling the first line
        // greedily could give 12 and 4.
        Assert.Equal([8, 8], frame.Commands.GroupBy(glyph => glyph.Rect.Y).Select(line => line.Count()));
    }
}
