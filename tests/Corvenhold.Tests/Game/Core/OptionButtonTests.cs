/*
 * Exercises the options menu: the survey reward, the support mail, and the way into and out of
 * developer mode. Each test builds its own GameDriver with the settings it needs, taps buttons by
 * handler name and lets simulated time pass. Results are read from the save, the opened links and
 * the static Ui, GameManager, Time and Ads state.
 */
namespace Corvenhold.Tests;

public sealed class OptionButtonTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 500)]
    public void The_survey_pays_once_and_only_after_a_region_level_up(int levelUps, int cash)
    {
        using var game = new GameDriver(
            new UserData { totalRegionLevelUpCount = levelUps },
            settings: new() { SurveyURLEn = "https://forms.example/en" }
        );

        game.TapInOptions("SurveyButtonClick");
        Ui.noticePopUp.SetActive(false);
        game.Tap("SurveyButtonClick");
        // The cash is read from the save, so payment and saving must both be done within these 1.1
        // seconds.
        game.Advance(1.1);

        // levelUps doubles as the expected link count: 0 opens nothing, while 1 opens a single
        // link and pays 500 once, although the button was tapped twice.
        Assert.Equal((cash, levelUps), (game.Saved!.totalCash, game.OpenedLinks.Count));
        Assert.Equal(cash == 0, Ui.surveyButton.ActiveSelf);
    }

    [Fact]
    public void The_support_mail_names_the_player_in_an_escaped_body()
    {
        using var game = new GameDriver(
            new UserData(),
            language: "ko",
            settings: new() { SupportMail = "help@corvenhold.example" }
        );

        game.TapInOptions("OpenMailPanel", "MailToButtonClick");

        string link = Assert.Single(game.OpenedLinks);
        // %EB%AC%B8 is the UTF-8 form of 문. The body may hold only word characters and percent
        // escapes, so a raw space or ampersand in it fails the match.
        Assert.Matches(@"^mailto:help@corvenhold\.example\?subject=%5BCorvenhold%20%EB%AC%B8[%\w]+&body=[%\w]+$", link);
        Assert.Contains($"\nUser ID : {GameDriver.PreparedKey}\n", Uri.UnescapeDataString(link));
    }

    /// <summary>
    /// The first row leaves the password setting empty: typing nothing then equals the setting, yet
    /// the mode must stay shut.
    /// </summary>
    [Theory]
    [InlineData("", "", false)]
    [InlineData("열려라문", "열려라", false)]
    [InlineData("열려라문", "열려라문", true)]
    public void Developer_mode_takes_eleven_taps_and_a_password_that_is_set(string password, string typed, bool opens)
    {
        using var game = new GameDriver(settings: new() { DevPassword = password });
        game.TapInOptions();

        for (int taps = 1; taps <= 11; taps++)
        {
            game.Tap("touchCountUpForDevOptions_Click");
            game.Tap("ShowEnterDevPasswordPopUpForDevOptions_Click");
            // The password box is asked for after every tap, so the first ten requests must be
            // refused without upsetting the count.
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

        // The rows run in order, each from the speed the last one left: sixteen taps up stop at 8,
        // SpeedMax then lowers it to 5, reset gives 1, and two taps down give 0.5.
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
            for (int tap = 0; tap < taps; tap++)
                game.Tap(button);
            Assert.Equal(speed, Time.Scale);
        }

        game.Tap("LeaveDevMode");
        Assert.False(GameManager.instance.isDevMode || Ui.devOptionsPanel.ActiveSelf);
    }

    [Fact]
    public void A_developer_device_gets_marked_keys_and_test_ads()
    {
        // The device id has to be in the store before the game starts, because the key and the ad
        // id are already chosen when the constructor returns.
        using var game = new GameDriver(
            settings: new() { DeviceUniqueId2 = "abc" },
            prepare: before => before.Store.Save("DeviceId", "abc")
        );

        Assert.Matches("^_DEV-[A-Z0-9]{10}$", Player.userID);
        Assert.Equal(10, GameManager.instance.GetUserRandomIDKey(getNewKeyCase: true).Length);
        Assert.Equal(Values.androidTestRewardAdId, Ads.curRewardAdId);
    }
}
