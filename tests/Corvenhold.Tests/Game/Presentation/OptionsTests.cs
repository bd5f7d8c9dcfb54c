/*
 * Taps through the options popup by button name and checks the labels, the save, the opened links
 * and the rewards that result. TapInOptions brings the options up and taps the given names in
 * order, and later Tap calls rely on what it left open. Page addresses and the support mail
 * address go in as settings when the GameDriver is made, and the links the game opens are read
 * back from OpenedLinks.
 */
namespace Corvenhold.Tests;

public sealed class OptionsTests
{
    /// <summary>
    /// Low Spec is the one switch that starts OFF, so its texts run the other way round.
    /// </summary>
    [Theory]
    [InlineData("SfxToggleClick", "SFX ON", "SFX OFF")]
    [InlineData("BgmToggleClick", "BGM ON", "BGM OFF")]
    [InlineData("MonsterClickToggleClick", "Touch Attack\nON", "Touch Attack\nOFF")]
    [InlineData("RandomBoxToggleClick", "Random Box\nON", "Random Box\nOFF")]
    [InlineData("LowSpecToggleClick", "Low Spec\nOFF", "Low Spec\nON")]
    public void A_switch_redraws_at_once_and_is_saved(string button, string atFirst, string flipped)
    {
        // The random box row expects ON at first, so the save must not have the event switched
        // off.
        using var game = QuietTower.Start(change: save => save.randomBoxEventOff = false);

        game.TapInOptions(button);
        AssertReads(flipped);
        // Saving comes before the relaunch, so the flipped text read afterwards must have come
        // from the save and not from memory.
        game.TapInOptions("SaveButtonClick");
        game.Relaunch();
        game.TapInOptions();
        AssertReads(flipped);
        game.Tap(button);
        AssertReads(atFirst);

        void AssertReads(string text)
        {
            var card = game.FindAll(button).Single().Subtree().ToList();
            Assert.Equal(text, card.OfType<Label>().Single().Text);
            // The picture follows the word, not the tap: "Low Spec\nOFF" is drawn at half opacity
            // at first and "Low Spec\nON" at full.
            Assert.Equal(text.EndsWith("ON") ? 1 : 0.5f, card.OfType<Image>().Single().Color.A);
        }
    }

    [Fact]
    public void The_random_box_event_returns_after_its_timer_ran_out_while_switched_off()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 2, stage: 12));
        var cycle = Values.goToPortalDefaultCycle;
        // Five seconds past a whole cycle the timer has run out, and the event must still not have
        // begun while it is off.
        game.Advance(cycle + 5);
        Assert.False(Dungeons.isRandomBoxTime);

        game.TapInOptions("RandomBoxToggleClick");
        Ui.ClearScreen();

        // The limit allows another whole cycle and 30 seconds, so the event may begin at once or
        // with the next cycle.
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, withinSeconds: cycle + 30);
    }

    /// <summary>
    /// The page is the last part of the expected address. The same FAQ button leads to FaqUrlEn in
    /// English and to FaqUrl in Korean.
    /// </summary>
    [Theory]
    [InlineData("en", "HallOfFameButtonClick", "fame")]
    [InlineData("en", "FaqButtonClick", "faq-en")]
    [InlineData("ko", "FaqButtonClick", "faq")]
    [InlineData("ko", "ForumButtonClick", "forum")]
    public void A_link_opens_its_page_and_only_Korean_players_have_the_forum(
        string language,
        string button,
        string page
    )
    {
        const string Site = "https://corvenhold.example/";
        using var game = new GameDriver(
            language: language,
            settings: new()
            {
                HallOfFameUrl = Site + "fame",
                FaqUrl = Site + "faq",
                FaqUrlEn = Site + "faq-en",
                CafeUrl = Site + "forum",
            }
        );
        game.TapInOptions();
        Assert.Equal(language == "ko", game.CanTap("ForumButtonClick"));

        game.Tap(button);

        // Comparing the whole list also rules out a second link from the one tap.
        Assert.Equal([Site + page], game.OpenedLinks);
        Assert.Null(Ui.activePopUp);
    }

    [Fact]
    public void The_tips_show_one_category_at_a_time_and_reopen_on_the_introduction()
    {
        using var game = QuietTower.Start();
        var popUp = Ui.playTipsPopUp.GetComponent<PlayTipsPopUp>()!;

        game.TapInOptions("PlayTipsButtonClick", "SelectTotalButtonClick");
        Assert.Equal(Ui.randomTipList, ShownTips());
        game.Tap("SelectPetButtonClick");
        Assert.Equal(Ui.petTipList, ShownTips());
        // The chosen tab is the one that cannot be tapped, so exactly one button may be disabled.
        Assert.Equal([popUp.petButton], popUp.allButtonsList.Where(tab => !tab.Interactable));
        Assert.False(popUp.defaultDescription.ActiveSelf);

        // Opens the tips again after the pet category was chosen; the cards must be gone and the
        // pet tab free to tap again.
        game.TapInOptions("PlayTipsButtonClick");
        Assert.Empty(ShownTips());
        Assert.True(popUp.defaultDescription.ActiveSelf && popUp.petButton.Interactable);

        // Searches the scene anew at each call, so it sees the cards of the moment. The
        // comparisons with the tip lists cover order as well as content.
        IEnumerable<string> ShownTips() =>
            game.FindAll("TipCard").Select(card => card.GetComponent<TipCard>()!.tipText.Text);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 500)]
    public void The_survey_pays_once_and_only_after_a_region_level_up(int levelUps, int cash)
    {
        using var game = new GameDriver(
            SampleSaves.Newcomer().With(save => save.totalRegionLevelUpCount = levelUps),
            settings: new() { SurveyURLEn = "https://forms.example/en" }
        );

        game.TapInOptions("SurveyButtonClick");
        game.DismissNotice();
        // The button is tapped twice in all, yet one level-up must end in 500 cash and a single
        // opened link.
        game.Tap("SurveyButtonClick");
        game.Advance(1.1);

        // The level-up count doubles as the expected number of links: 0 opens none and 1 opens
        // one.
        Assert.Equal((cash, levelUps), (game.Saved!.totalCash, game.OpenedLinks.Count));
        Assert.Equal(cash == 0, Ui.surveyButton.ActiveSelf);
    }

    [Fact]
    public void The_support_mail_names_the_player_in_an_escaped_body()
    {
        using var game = new GameDriver(
            SampleSaves.Newcomer(),
            language: "ko",
            settings: new() { SupportMail = "help@corvenhold.example" }
        );

        game.TapInOptions("OpenMailPanel", "MailToButtonClick");

        var link = Assert.Single(game.OpenedLinks);
        // After each equals sign only percent signs and word characters may follow, so a raw
        // space, line break or ampersand, which could cut the mail short, fails the match.
        Assert.Matches(@"^mailto:help@corvenhold\.example\?subject=%5BCorvenhold%20%EB%AC%B8[%\w]+&body=[%\w]+$", link);
        // Unescaped again, the body must hold the player's key on a line of its own.
        Assert.Contains($"\nUser ID : {GameDriver.PreparedKey}\n", Uri.UnescapeDataString(link));
    }
}
