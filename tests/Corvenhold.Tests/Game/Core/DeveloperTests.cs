/*
 * Covers the developer's side of the game: the JSON indenter, the frame checker, the way into
 * developer mode, its speed buttons and what a developer's device is given. The tests of the
 * interface tap buttons by name through GameDriver and then read the state of the game.
 */
namespace Corvenhold.Tests;

public sealed class DeveloperTests
{
    /// <summary>
    /// Braces, colons and commas inside the string must not start a line.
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
        Assert.True(game.Sees("20.0ms (50.0) worst : 20.0"));
        // Brings the total to 10.1 seconds, past the window that held the slow frames.
        game.Advance(4.1);
        Assert.True(game.Sees("20.0ms (50.0) worst : 50.0"));
    }

    /// <summary>
    /// An unset password opens nothing, even when the empty entry equals it, and neither does the
    /// mere beginning of the right one.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("열려라문", "열려라", false)]
    [InlineData("열려라문", "열려라문", true)]
    public void Developer_mode_takes_eleven_taps_and_a_password_that_is_set(string password, string typed, bool opens)
    {
        using var game = new GameDriver(settings: new() { DevPassword = password });
        game.TapInOptions();

        for (var taps = 1; taps <= 11; taps++)
        {
            game.Tap("touchCountUpForDevOptions_Click");
            game.Tap("ShowEnterDevPasswordPopUpForDevOptions_Click");
            // Checked in every round, so ten taps are shown to be too few.
            Assert.Equal(taps == 11, Ui.devPassWordPopUpForDevOption.ActiveSelf);
        }

        game.Type(Ui.enteredPasswordTextForDevOption, typed);
        game.Tap("ConfirmDevPassword");
        Assert.Equal((opens, opens), (GameManager.instance.isDevMode, Ui.devOptionsPanel.ActiveSelf));
    }

    [Fact]
    public void The_developer_panel_keeps_the_speed_within_bounds_and_closes_with_the_mode()
    {
        using var game = new GameDriver();
        game.OpenDeveloperPanel();

        // The speed carries over from row to row, so the order counts. SpeedUp stops at 8,
        // SpeedMax sets 5, and SpeedDown goes from the reset value of 1 to 0.5.
        foreach (
            var (button, taps, speed) in new[]
            {
                ("SpeedUp", 16, 8),
                ("SpeedMax", 1, 5),
                ("SpeedReset", 1, 1),
                ("SpeedDown", 2, 0.5f),
            }
        )
        {
            for (var tap = 0; tap < taps; tap++)
                game.Tap(button);
            Assert.Equal(speed, Time.Scale);
        }

        game.Tap("LeaveDevMode");
        Assert.False(GameManager.instance.isDevMode || Ui.devOptionsPanel.ActiveSelf);
    }

    [Fact]
    public void A_developer_device_gets_marked_keys_and_test_ads()
    {
        using var game = new GameDriver(
            settings: new() { DeviceUniqueId2 = "abc" },
            prepare: before => before.Store.Save("DeviceId", "abc")
        );

        Assert.Matches("^_DEV-[A-Z0-9]{10}$", Player.userID);
        // The random part comes without the five characters of the _DEV- mark.
        Assert.Equal(10, GameManager.instance.GetUserRandomIDKey(getNewKeyCase: true).Length);
        Assert.Equal(Values.androidTestRewardAdId, Ads.curRewardAdId);
    }
}
