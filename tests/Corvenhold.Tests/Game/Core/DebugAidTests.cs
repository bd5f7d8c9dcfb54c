/*
 * Checks two aids for developers, the JSON indenter and the on-screen frame checker.
 */
namespace Corvenhold.Tests;

public sealed class DebugAidTests
{
    /// <summary>
    /// The string holds an escaped quote and a doubled backslash, so the indenter must tell which
    /// quote really ends it.
    /// </summary>
    [Fact]
    public void Indenting_json_leaves_the_inside_of_strings_alone() =>
        Assert.Equal(
            """
            {
                "a": "x\",:{\\",
                "b": [
                    1
                ]
            }
            """,
            JsonHelperCx.FormatJson("""{"a":"x\",:{\\","b":[1]}""")
        );

    [Fact]
    public void The_frame_checker_forgets_its_worst_reading_after_ten_seconds()
    {
        using var game = new GameDriver();
        game.OpenDeveloperPanel();
        game.Tap("FrameCheckerToggle");

        game.App.FrameSeconds = 0.05f / Time.Scale;
        game.Advance(3);
        game.App.FrameSeconds = 0.02f / Time.Scale;
        game.Advance(3);
        // The worst reading is a frame rate: 0.05 seconds a frame is 20 a second.
        Assert.True(game.Sees("20.0ms (50.0) worst : 20.0"));
        game.Advance(4.1);
        Assert.True(game.Sees("20.0ms (50.0) worst : 50.0"));
    }
}
