/*
 * Opens the options popup and what lies behind it in one game, then starts another for the update
 * notice. Dialogs, Tips and Developer share that first game through the field and run in this
 * order, each taking over the screen that the one before left.
 */
namespace Corvenhold.Playtest;

/// <summary>The options popup with all that opens from it, and the notice of a required update.</summary>
internal sealed class OptionsTour : Tour
{
    /// <summary>
    /// Goes into the game's settings and is also typed into the popup, so both sides agree.
    /// </summary>
    private const string Password = "raven";

    private GameDriver game = null!;

    protected override void Run()
    {
        game = StartGame(SampleSaves.Tower(dungeons: 3), settings: new() { DevPassword = Password });
        game.Advance(4);
        Visit("ShowOptionPopUp_Click", "options");
        Dialogs();
        Tips();
        Developer();

        // The server's version is set before the game starts, so the high number is there from the
        // first check.
        game = StartGame(prepare: before => before.Server.SetVersion(new { currentAppVersion = "99.0" }));
        game.Advance(0.4);
        Shot("update-notice");
    }

    private void Dialogs()
    {
        Visit("KeyInfoButtonClick", "options-key");
        Visit("OpenNewKeyConfirmation", "options-new-key");
        // Two steps back: one from the confirmation, one from the key popup under it.
        game.Back();
        game.Back();
        Visit("LoadButtonClick", "options-restore");
        game.Back();
        Visit("CouponButtonClick", "options-coupon");
        game.Back();
        Visit("OpenMailPanel", "options-mail");
        game.Back();
    }

    private void Tips()
    {
        Visit("PlayTipsButtonClick", "tips");
        Visit("SelectTotalButtonClick", "tips-all");
        Visit("SelectSpecialItemButtonClick", "tips-special-items");
        game.Back();
    }

    private void Developer()
    {
        game.Tap("ShowOptionPopUp_Click");
        // The password popup's button is tapped after these eleven taps on the counter.
        for (var tap = 0; tap < 11; tap++)
            game.Tap("touchCountUpForDevOptions_Click");
        Visit("ShowEnterDevPasswordPopUpForDevOptions_Click", "developer-password");
        game.Type(Ui.enteredPasswordTextForDevOption, Password);
        game.Press(Key.Enter);
        game.Advance(1.1);
        Visit("FrameCheckerToggle", "developer-panel", seconds: 1.1);
        Visit("OpenSignInPanel", "sign-in");
    }
}
