/*
 * Plays the opening of the game from an empty save by taps alone, up to a second dungeon, to show
 * that a new player cannot get stuck. TapWhenOffered waits until a button can be reached before it
 * presses it. Three seeds repeat the run with different luck.
 */
using static Corvenhold.Tests.RosterPlay;

namespace Corvenhold.Tests;

public sealed class NewPlayerTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_new_player_reaches_a_second_dungeon_by_taps_alone(int seed)
    {
        using var game = new GameDriver(seed: seed);
        TapWhenOffered(game, "FreeOpenButtonClick");
        TapWhenOffered(game, "OpenChangeHeroPopUp");
        TapWhenOffered(game, "GetHeroByCoinButton_Click");

        // Trying to leave for the hero shop before the new hero is placed must be refused, with
        // the hero's card highlighted.
        TapWhenOffered(game, "InitHeroShopCards_Click");
        Assert.True(game.Sees("You need to assign the hero first."));
        Assert.True(Assert.Single(Roster.myHeroCardList).fxObject.ActiveInHierarchy);

        TapWhenOffered(game, "ClickAssignButton");
        // The second dungeon needs both progress and coins, so the test lets the hero fight until
        // stage 5 is cleared and more than 2400 coins are saved.
        game.AdvanceUntil(() => DungeonAt(1).curDungeonData.maxClearStageLevel >= 5, withinSeconds: 900);
        game.AdvanceUntil(() => Totals.totalCoin > 2400, withinSeconds: 1800);
        TapWhenOffered(game, "CoinOpenButtonClick");

        Assert.Equal(2, Dungeons.OpenedCount);
        TapWhenOffered(game, "HeroInfoButtonClick");
        Assert.True(game.Sees("Current Region\nDungeon 1 in action"));
    }

    private static void TapWhenOffered(GameDriver game, string button)
    {
        // While the camera glides, a button slips out from under the pointer between press and release.
        for (var waited = 0; waited < 60 && (CameraManager.instance.isSetCamera || !game.CanTap(button)); waited++)
            game.Advance(0.5);
        game.Advance(1); // for the camera to settle
        Assert.True(game.CanTap(button), $"{button} is out of reach among: {string.Join(" | ", game.Texts)}");
        game.Tap(button);
    }
}
