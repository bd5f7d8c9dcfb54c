/*
 * Reaches the options popup by tapping its buttons by name, on a screen cleared first so that
 * nothing left open gets in the way.
 */
namespace Corvenhold.Tests;

internal static class OptionsTaps
{
    /// <summary>Opens the options popup afresh and taps the buttons in turn.</summary>
    public static void TapInOptions(this GameDriver game, params string[] buttons)
    {
        Ui.ClearScreen();
        game.Tap("ShowOptionPopUp_Click");
        foreach (var button in buttons)
            game.Tap(button);
    }

    public static void OpenDeveloperPanel(this GameDriver game)
    {
        // Developer mode is switched on directly, before the button is tapped.
        GameManager.instance.isDevMode = true;
        game.TapInOptions("ShowEnterDevPasswordPopUpForDevOptions_Click");
        game.DismissNotice();
    }
}
