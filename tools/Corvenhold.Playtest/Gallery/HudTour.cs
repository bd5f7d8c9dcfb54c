namespace Corvenhold.Playtest;

/// <summary>The main screen with everything unlocked, its small popups and the notices.</summary>
internal sealed class HudTour : Tour
{
    private GameDriver game = null!;

    protected override void Run()
    {
        var save = SampleSaves.Tower(dungeons: 4, stage: 12, pets: 2);
        (save.totalCoin, save.totalCash, save.totalEnhanceStone) = (4.827e7, 12_450, 148_620);
        save.myRegionDataList[0].honorPoint = 128_400;
        game = StartGame(save);
        game.Advance(4);
        Ui.ClearScreen();
        Shot("hud");
        ShowLongestTip();
        ScrollLedgeUnderBand();

        ShowAndClose("hud-idle-coin", () => game.Tap("OpenIdleCoinInfoPopUp"));
        ShowAndClose("hud-honor", () => game.Tap("OpenPointInfoPopUp_Click"));
        ShowAndClose("hud-materials", () => game.Tap("OpenAdditionalItemInfoPopUp_Click"));
        ShowAndClose("hud-dungeon-info", () => game.Tap("OpenDungeonInfoPopUp"));
        ShowAndClose("hud-exit", game.Back);
        ShowAndClose("notice-plain", Ui.UpdateScheduled);
        ShowAndClose("notice-gain", () => Wallet.DepositCash(250, imageAndNotice: true, playSound: true));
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

    // The top floor's labels under the band, where the band is lightest: nothing of them may read through it.
    private void ScrollLedgeUnderBand()
    {
        var camera = CameraManager.instance;
        var resting = camera.Position;
        camera.Position = resting with { Y = Values.defaultY - 8.6f };
        game.Step();
        Shot("hud-scrolled");
        camera.Position = resting;
        game.Step();
    }

    // Every tip must fit the banner; the picture is of the longest.
    private void ShowLongestTip()
    {
        Ui.curRegionNotice.noticeText.Text = Ui.randomTipList.MaxBy(tip => tip.Length)!;
        Shot("hud-longest-tip");
    }
}
