namespace Corvenhold.Tests;

public class PickingTests
{
    private static Dungeon First => Dungeons.curRegionDungeonsList[0];

    [Theory]
    [InlineData(2, 5, 0, 0)]
    [InlineData(8, 0, 5, 0)]
    [InlineData(14, 0, 0, 500)]
    [InlineData(15, 0, 0, 0)]
    public void FiveTappedCoinsFillTheGaugeForOneReward(int draw, int rubies, int pieces, int soulStones)
    {
        using var game = Start(dungeons: 1);
        Scatter(First, 5);
        game.Advance(0.6);
        foreach (var coin in First.curDungeonFieldCoinList.ToArray())
        {
            Assert.False(game.CanTap("StartRandomBoxTime_Click"));
            game.Tap(coin);
        }
        Totals.totalCoin = Totals.totalCash = Totals.totalPetPiece = Totals.totalSoulStone = 0;

        Runtime.Current.Random = new ScriptedRandom(draw);
        game.Tap("StartRandomBoxTime_Click");

        Assert.Equal((rubies, pieces, soulStones), (Totals.totalCash, Totals.totalPetPiece, Totals.totalSoulStone));
        Assert.Equal(draw < 15 ? 0 : 600, Totals.totalCoin / Dungeons.GetIdleCoin(Region), tolerance: 1);
        Assert.False(First.pickGageObj.ActiveSelf || First.startRandomBoxButton.ActiveSelf);
    }

    // At sixteen a step the gauge never lands on zero by itself.
    [Theory]
    [InlineData(2, 2.7)]
    [InlineData(16, 0.35)]
    public void AFullGaugeDrainsByTheTimeScale(float scale, double offerSeconds)
    {
        using var game = Start(dungeons: 1);
        Time.Scale = scale;
        for (var pick = 0; pick < 5; pick++)
            First.AddPickGage();

        game.Advance(offerSeconds - 0.1);
        Assert.True(First.startRandomBoxButton.ActiveSelf);
        game.Advance(0.2);
        Assert.False(First.startRandomBoxButton.ActiveSelf);
        game.AdvanceUntil(() => !First.pickGageObj.ActiveSelf, 5 * offerSeconds);
    }

    [Fact]
    public void TheGaugeExplainsItselfOnce()
    {
        using var game = Start(dungeons: 1);
        Player.isGageNoticeChecked = false;
        for (var pick = 0; pick < 4; pick++)
            First.AddPickGage();

        game.Tap("GageBar_Click");
        Assert.True(game.Sees("If you fill in all the gauges"));
        game.Advance(4);
        game.Tap("GageBar_Click");
        Assert.False(game.Sees("If you fill in all the gauges"));
    }

    [Fact]
    public void ThePickerSweepsEveryDungeonWithoutFillingTheGauge()
    {
        using var game = Start(dungeons: 2);
        Player.isCoinPickerRunChecked = false;
        var coins = Totals.totalCoin;
        Dungeons.curRegionDungeonsList.ForEach(dungeon => Scatter(dungeon, 4));

        game.Tap("PickAllCoins");
        game.Advance(0.5);

        Assert.Equal(800, Totals.totalCoin - coins);
        Assert.True(Player.isCoinPickerRunChecked);
        Assert.False(First.pickGageObj.ActiveSelf);
        game.Tap("PickAllCoins");
        Assert.True(game.Sees("There is no coin on the field..."));
    }

    private static GameDriver Start(int dungeons)
    {
        var game = new GameDriver(SampleSaves.Tower(dungeons, stage: 3));
        game.AdvanceUntil(() => !CameraManager.instance.isSetCamera);
        foreach (var dungeon in Dungeons.curRegionDungeonsList)
        {
            // Hiding ends the stage loop, so that nothing else drops.
            dungeon.Object.SetActive(false);
            dungeon.Object.SetActive(true);
            dungeon.ClearCharactersInDungeon();
            dungeon.ClearDroppedCoins();
        }
        return game;
    }

    private static void Scatter(Dungeon dungeon, int coins)
    {
        for (var i = 0; i < coins; i++)
            ObjectManager.instance.DropBaseItemToPosition(
                dungeon.Position + new Vector3(1.2f * i - 2.4f, 0, 0),
                100,
                dungeon
            );
    }
}
