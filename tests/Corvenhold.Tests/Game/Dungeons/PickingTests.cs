/*
 * Tests coins lying on the dungeon floors: tapping them by hand fills a gauge that offers a random
 * reward, while the picker collects them in one sweep. Start empties the dungeons so that fights
 * drop nothing more, and Scatter lays out a known number of coins. The gauge tests also call
 * AddPickGage directly where the coins themselves do not matter.
 */
namespace Corvenhold.Tests;

public sealed class PickingTests
{
    /// <summary>
    /// Each row fixes the random draw: 2 gives rubies, 8 pet pieces and 14 soulstones, while 15
    /// gives coins worth about 600 seconds of idle income.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 0, 0)]
    [InlineData(8, 0, 5, 0)]
    [InlineData(14, 0, 0, 500)]
    [InlineData(15, 0, 0, 0)]
    public void Five_tapped_coins_fill_the_gauge_for_one_reward(int draw, int rubies, int pieces, int soulStones)
    {
        using var game = Start(dungeons: 1);
        Scatter(DungeonAt(1), 5);
        game.Advance(0.6);
        foreach (var coin in DungeonAt(1).curDungeonFieldCoinList.ToArray())
        {
            // Checked before every tap, the fifth included, so four coins are shown not to be
            // enough.
            Assert.False(game.CanTap("StartRandomBoxTime_Click"));
            game.Tap(coin);
        }
        Totals.totalCoin = Totals.totalCash = Totals.totalPetPiece = Totals.totalSoulStone = 0;

        // Installed just before the reward is drawn, so that nothing earlier can use up the
        // scripted value.
        Runtime.Current.Random = new ScriptedRandom(draw);
        game.Tap("StartRandomBoxTime_Click");

        Assert.Equal((rubies, pieces, soulStones), (Totals.totalCash, Totals.totalPetPiece, Totals.totalSoulStone));
        Assert.Equal(draw < 15 ? 0 : 600, Totals.totalCoin / Dungeons.GetIdleCoin(Region), tolerance: 1);
        Assert.False(DungeonAt(1).pickGageObj.ActiveSelf || DungeonAt(1).startRandomBoxButton.ActiveSelf);
    }

    // At sixteen a step the gauge never lands on zero by itself.
    [Theory]
    [InlineData(2, 2.7)]
    [InlineData(16, 0.35)]
    public void A_full_gauge_drains_by_the_time_scale(float scale, double offerSeconds)
    {
        using var game = Start(dungeons: 1);
        Time.Scale = scale;
        for (var pick = 0; pick < 5; pick++)
            DungeonAt(1).AddPickGage();

        // Looks just before and just after the offer ends: at 2.6 and 2.8 seconds for scale 2, and
        // at 0.25 and 0.45 for scale 16.
        game.Advance(offerSeconds - 0.1);
        Assert.True(DungeonAt(1).startRandomBoxButton.ActiveSelf);
        game.Advance(0.2);
        Assert.False(DungeonAt(1).startRandomBoxButton.ActiveSelf);
        game.AdvanceUntil(() => !DungeonAt(1).pickGageObj.ActiveSelf, 5 * offerSeconds);
    }

    [Fact]
    public void The_gauge_explains_itself_once()
    {
        using var game = Start(dungeons: 1);
        Player.isGageNoticeChecked = false;
        // Four picks leave the gauge short of full, so a tap on it asks for the explanation and
        // not the reward.
        for (var pick = 0; pick < 4; pick++)
            DungeonAt(1).AddPickGage();

        game.Tap("GageBar_Click");
        Assert.True(game.Sees("If you fill in all the gauges"));
        // Gives the first notice time to leave the screen; otherwise the last check would find the
        // old text.
        game.Advance(4);
        game.Tap("GageBar_Click");
        Assert.False(game.Sees("If you fill in all the gauges"));
    }

    [Fact]
    public void The_picker_sweeps_every_dungeon_without_filling_the_gauge()
    {
        using var game = Start(dungeons: 2);
        Player.isCoinPickerRunChecked = false;
        var coins = Totals.totalCoin;
        OpenDungeons.ForEach(dungeon => Scatter(dungeon, 4));

        game.Tap("PickAllCoins");
        game.Advance(0.5);

        // Two dungeons with four coins of 100 each make 800.
        Assert.Equal(800, Totals.totalCoin - coins);
        Assert.True(Player.isCoinPickerRunChecked);
        Assert.False(DungeonAt(1).pickGageObj.ActiveSelf);
        game.Tap("PickAllCoins");
        Assert.True(game.Sees("There is no coin on the field..."));
    }

    private static GameDriver Start(int dungeons)
    {
        var game = new GameDriver(SampleSaves.Tower(dungeons, stage: 3));
        game.AwaitCamera();
        foreach (var dungeon in OpenDungeons)
        {
            // Hiding ends the stage loop, so that nothing else drops.
            dungeon.Object.SetActive(false);
            dungeon.Object.SetActive(true);
            dungeon.ClearCharactersInDungeon();
            dungeon.ClearDroppedCoins();
        }
        return game;
    }

    /// <summary>
    /// Coins lie 1.2 apart from -2.4, so five of them span -2.4 to 2.4 around the centre and can be
    /// tapped one by one.
    /// </summary>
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
