namespace Corvenhold.Playtest;

/// <summary>The main screen with everything unlocked, its small popups and the notices.</summary>
internal sealed class HudTour : Tour
{
    private GameDriver game = null!;

    private static UIManager Ui => UIManager.instance;

    protected override void Run()
    {
        game = StartGame(Veteran());
        game.Advance(4);
        Ui.ClearScreen();
        Shot("hud");

        ShowAndClose("hud-idle-coin", () => game.Tap("OpenIdleCoinInfoPopUp"));
        ShowAndClose("hud-honor", () => game.Tap("OpenPointInfoPopUp_Click"));
        ShowAndClose("hud-materials", () => game.Tap("OpenAdditionalItemInfoPopUp_Click"));
        ShowAndClose("hud-exit", game.Back);
        ShowAndClose("notice-plain", Ui.UpdateScheduled);
        ShowAndClose("notice-gain", () => GameManager.instance.DepositCash(250, imageAndNotice: true, playSound: true));
        ShowAndClose("notice-no-coins", Ui.ShowNoticeNotEnoughCoin);
        ShowAndClose("notice-no-rubies", Ui.ShowNoticeNotEnoughCash);
    }

    private void ShowAndClose(string name, Action show)
    {
        show();
        game.Advance(0.3);
        Shot(name);
        Ui.ClearScreen();
    }

    private static UserData Veteran() =>
        new()
        {
            totalCoin = 4.827e7,
            totalCash = 12_450,
            totalSoulStone = 320,
            totalEnhanceStone = 14_862,
            totalMagicStone = 905,
            totalSpiritStone = 77,
            totalPetPiece = 41,
            isAssignHeroRunChecked = true,
            isParamsGroupExtended = true,
            isBoosterButtonsOpenChecked = true,
            isEquipShopOpenChecked = true,
        };
}
