/*
 * Runs the sliding banner at the top of the game and checks when it moves, what it shows and when
 * its invitation pays. FinishPass lets one pass end under scripted random draws, which decide the
 * content of the next pass. The tip lists behind it are loaded once and guarded by a flag.
 */
namespace Corvenhold.Tests;

public sealed class BannerTests
{
    private static SlidingNotice Banner => Ui.curRegionNotice;

    [Fact]
    public void The_banner_stands_still_until_the_second_dungeon_has_a_hero_and_then_shows_tips()
    {
        using var game = QuietTower.Start();

        game.Advance(40);
        Assert.EndsWith(" - 1 Entry", Banner.noticeText.Text);
        Assert.Equal(0, Banner.rect.Offset.X);

        Player.Floor(2).isAssignedHero = true;
        FinishPass(game, draws: [6, 3]);
        // The second draw picks the tip counting from zero, so 3 leads to row 4.
        Assert.Equal(PlayTipCsvData.dict["4"].tipTextEn, Banner.noticeText.Text);
        Assert.False(Banner.noticeButton.Interactable);
    }

    [Fact]
    public void An_invitation_pays_once_and_is_lost_at_the_end_of_its_pass()
    {
        using var game = QuietTower.Start(change: save => save.AddRegion());
        var reward = Math.Max(1, Region.curIdleCoin) * 1200;
        Totals.totalCoin = 0;

        FinishPass(game, draws: [5]);
        game.Tap(Banner.noticeButton);
        // Clearing the screen lets the second tap reach the banner, which must not pay again.
        Ui.ClearScreen();
        game.Tap(Banner.noticeButton);
        Assert.Equal(reward, Totals.totalCoin);

        FinishPass(game, draws: [1]);
        // The pass before this one went by untapped, so its offer is gone when the next begins.
        FinishPass(game, draws: [100, 0]);
        game.Tap(Banner.noticeButton);
        Assert.Equal(reward, Totals.totalCoin);
    }

    [Fact]
    public void Tips_are_sorted_by_kind_once_and_end_at_the_first_gap()
    {
        using var game = QuietTower.Start();
        var count = Ui.randomTipList.Count;

        Ui.StartUIManager();
        Assert.Equal(count, Ui.randomTipList.Count);
        Assert.Equal(
            PlayTipCsvData
                .dict.Values.Where(row => row.playTipType == PlayTipCsvData.PlayTipType.pet)
                .Select(row => row.tipTextEn),
            Ui.petTipList
        );

        PlayTipCsvData.dict.Remove("3");
        Ui.randomTipList.Clear();
        // The flag has to be lowered as well, or InitTipList would keep the emptied list.
        Ui.playTipsLoadComplete = false;
        Ui.InitTipList();
        // Loading counts up from row 1 and stops at the missing row 3.
        Assert.Equal(2, Ui.randomTipList.Count);
    }

    private static void FinishPass(GameDriver game, int[] draws)
    {
        game.AdvanceUntil(() => Banner.rect.Offset.X < -718);
        // The script is installed only near the end of the pass, so that other random calls do not
        // use up its draws.
        Runtime.Current.Random = new ScriptedRandom(draws);
        game.AdvanceUntil(() => !Banner.moving);
    }
}
