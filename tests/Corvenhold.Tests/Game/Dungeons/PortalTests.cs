namespace Corvenhold.Tests;

public class PortalTests
{
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 20)]
    public void CaughtBoxesArePaidOnce(bool watchAd, int bonus)
    {
        using var game = Start();
        game.Advance(355);
        Assert.False(Dungeons.isRandomBoxTime);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 6);
        Assert.False(Ui.upperButtonsPanel.ActiveSelf);

        Catch(game, 3);
        Assert.True(game.Sees("3 random boxes successful"));
        var reward = Dungeons.GetIdleCoin(Region) * 150 * 3;
        var coins = Totals.totalCoin;
        game.Tap(watchAd ? "GetRandomBoxRewardAd" : "GetRandomBoxReward");
        if (watchAd)
            game.WatchAd();
        Dungeons.GetRandomBoxReward();

        Assert.Equal(bonus, (Totals.totalCoin - coins) / reward, tolerance: 0.1);
        Assert.Null(Ui.activePopUp);
        Assert.True(Ui.upperButtonsPanel.ActiveSelf);
    }

    [Fact]
    public void TheFirstEventFollowsThePortalsUnlockAndEveryBoxFallsThroughTheView()
    {
        var save = SampleSaves.Tower(dungeons: 4);
        save.isPortalOpenChecked = save.firsthDungeonUpgradeChecked = false;
        using var game = new GameDriver(save);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 3);

        HashSet<SceneObject> seen = [];
        game.AdvanceUntil(() =>
        {
            seen.UnionWith(Dungeons.randomBoxList.Where(IsInView));
            return !Dungeons.isRandomBoxTime;
        });

        Assert.Equal(10, seen.Count);
        Assert.True(game.Sees("Random box acquisition failed"));
        game.Advance(2.1);
        Assert.True(game.Sees("Dungeon upgrade button active!"));
    }

    [Fact]
    public void TheEventWaitsForAnOpenPopUpAndForItsSwitch()
    {
        using var game = Start();
        game.Tap("OpenPointInfoPopUp_Click");
        game.Advance(375);
        Assert.False(Dungeons.isRandomBoxTime);
        game.Back();
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 10);
        game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);

        Player.randomBoxEventOff = true;
        game.Advance(361);
        Assert.False(Dungeons.isRandomBoxTime);
        Player.randomBoxEventOff = false;
        Dungeons.ResumePortalTimer();
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 361);
    }

    [Fact]
    public void AnAdBringsTheNextEventForwardAndASecondStartAddsNoBoxes()
    {
        using var game = Start();
        Ads.ShowAdmobRewardAd();
        game.WatchAd();
        game.Advance(9);
        Assert.False(Dungeons.isRandomBoxTime);
        game.AdvanceUntil(() => Dungeons.isRandomBoxTime, 1.5);
        game.AdvanceUntil(() => Dungeons.randomBoxFailCount > 0);

        Dungeons.StartRandomBox();

        Assert.Equal(10 - Dungeons.randomBoxFailCount, Dungeons.randomBoxList.Count(box => box.ActiveSelf));
    }

    [Fact]
    public void AnOfflineRewardThatInterruptsTheEventIsNotLost()
    {
        using var game = Start();
        game.AdvanceUntil(() => !CameraManager.instance.isSetCamera);
        Dungeons.SetCameraToPortal();
        Dungeons.StartRandomBox();
        Catch(game, 1, thenWait: false);

        game.Minimise(TimeSpan.FromHours(1));
        game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);
        game.Tap("DepositIdleCoin");

        game.AdvanceUntil(() => game.CanTap("GetRandomBoxReward"), 10);
    }

    [Fact]
    public void ThePortalAnswersATapUnlessAPopUpCoversIt()
    {
        using var game = Start();
        var portal = Dungeons.Object.Children.Single(child => child.Name == nameof(Portal));
        Dungeons.SetCameraToPortal();
        game.Advance(3);

        game.Tap("OpenPointInfoPopUp_Click");
        game.Tap(portal);
        Assert.False(game.Sees("What will happen if you press here?"));
        Ui.HideActivePopUp();
        game.Tap(portal);
        Assert.True(game.Sees("What will happen if you press here?"));
    }

    private static GameDriver Start()
    {
        var save = SampleSaves.Tower(stage: 3);
        save.randomBoxEventOff = false;
        var game = new GameDriver(save);
        // Without fights the income stands still.
        Dungeons.curRegionDungeonsList[0].Object.SetActive(false);
        return game;
    }

    private static bool IsInView(SceneObject box) =>
        box.ActiveSelf
        && Screen
            .Bounds.Grown(-40)
            .Contains(box.GetComponent<Collider>()!.OnCanvas(Runtime.Current.Camera!.Projection).Center);

    private static void Catch(GameDriver game, int boxes, bool thenWait = true)
    {
        game.Advance(1);
        for (var i = 0; i < boxes; i++)
        {
            game.AdvanceUntil(() => Dungeons.randomBoxList.Exists(IsCatchable));
            game.Tap(Dungeons.randomBoxList.Find(IsCatchable)!);
        }
        if (thenWait)
            game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);

        static bool IsCatchable(SceneObject box) => IsInView(box) && box.Position.Y is > 9 and < 16;
    }
}
