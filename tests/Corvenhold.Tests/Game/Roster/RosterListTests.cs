/*
 * Drives the hero roster and the character encyclopedia through a GameDriver built on a sample
 * save, then reads the result from the live UI objects. Changes to a save are made before its
 * driver is created; from there the tests act mostly by taps. The roster tests compare the hero
 * levels of the cards in order, so one expected list checks both which heroes are shown and how
 * they are sorted.
 */
using static Corvenhold.Tests.RosterPlay;

namespace Corvenhold.Tests;

public sealed class RosterListTests
{
    /// <summary>
    /// Evaluated on each read, so it follows the card list as the last tap left it.
    /// </summary>
    private static IEnumerable<int> Levels => Roster.myHeroCardList.Select(card => card.Record.curLevel);

    [Fact]
    public void The_list_follows_the_shown_region_and_leaves_out_the_island()
    {
        var save = SampleSaves.Tower(dungeons: 2, spareHeroes: 2);
        save.AddRegion();
        save.myHeroCharacterDataList[1].isAssignedIsland_A = true;
        using var game = new GameDriver(save);
        game.Tap("HeroInfoButtonClick");

        Assert.True(game.Sees("Unable to display hero because no dungeon is selected."));
        Assert.Equal([1, 5, 8], Levels);
        Assert.DoesNotContain(Roster.myHeroCardList, card => card.assignButton.Interactable);
        game.Tap("AlignHeroCardByRegion_Toggle");
        Assert.Equal("Region 2", Roster.alignHeroCardByRegionText.Text);
        // The unplaced hero of level 1 is listed under either region, while 5 and 8 give way to
        // the 41 of Region 2.
        Assert.Equal([1, 41], Levels);
        game.Tap("AlignHeroCardByRegion_Toggle");
        Assert.Equal("Current Region", Roster.alignHeroCardByRegionText.Text);
    }

    [Fact]
    public void Cards_are_compared_with_the_dungeons_hero_through_every_rebuild()
    {
        var save = SampleSaves.Tower();
        var (weak, quick) = (SampleSaves.Character("Hero_Squire"), SampleSaves.Character("Hero_Squire", level: 40));
        quick.attackDelayEnhanceLevel = 3;
        // The level 40 hero goes in first, so the sort has to reorder the cards and the arrows
        // must move with their heroes.
        save.myHeroCharacterDataList.AddRange([quick, weak]);
        using var game = new GameDriver(save);
        game.OpenRosterFor(1);
        game.Tap("AlignHeroCardByHeroLevel_Click");

        Assert.Equal([1, 40], Levels);
        Assert.True(game.Sees("Current Region\nDungeon 1 in action"));
        // Two false values for the delay mean a tie: this hero differs from the dungeon's in hp
        // only.
        Assert.Equal((false, true, false, false), Arrows(Roster.myHeroCardList[0]));
        Assert.Equal((true, false, true, false), Arrows(Roster.myHeroCardList[1]));

        static (bool, bool, bool, bool) Arrows(HeroCard card) =>
            (
                card.hpUp.ActiveSelf,
                card.hpDown.ActiveSelf,
                card.attackDelayUp.ActiveSelf,
                card.attackDelayDown.ActiveSelf
            );
    }

    [Fact]
    public void Each_sort_button_alternates_on_its_own_and_the_unplaced_come_last()
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 3, spareHeroes: 2));
        game.Tap("HeroInfoButtonClick");

        game.Tap("AlignHeroCardByDungeonLevel_Click");
        Assert.Equal([5, 8, 11, 1, 4], Levels);
        game.Tap("AlignHeroCardByHeroLevel_Click");
        Assert.Equal([1, 4, 5, 8, 11], Levels);
        // The sort by hero level in between does not reset this button: its second tap turns 5, 8,
        // 11 into 11, 8, 5, while the unplaced 1 and 4 stay at the end.
        game.Tap("AlignHeroCardByDungeonLevel_Click");
        Assert.Equal([11, 8, 5, 1, 4], Levels);
    }

    [Fact]
    public void The_encyclopedia_lists_each_entry_once_and_its_page_does_not_accumulate_levels()
    {
        using var game = new GameDriver(SampleSaves.Tower());
        var pages = new List<string>();
        // The second showing would reveal cards or levels left over from the first.
        for (var showing = 0; showing < 2; showing++)
        {
            Ui.characterDictionaryPopUp.SetActive(true);
            // Counted before the tab changes, because hero and pet cards share one object name.
            var heroes = game.FindAll("DictionaryCard").Count();
            game.Tap("PetTabClick");
            Assert.Equal(CharacterDictionaryCsvData.dict.Count, heroes + game.FindAll("DictionaryCard").Count());

            game.Tap("DictionaryCard");
            var page = Ui.curDicDetailPopUp;
            Assert.Equal((50, 100), (page.curChaData_Lv50.curLevel, page.curChaData_Lv100.curLevel));
            Assert.True(game.Sees(UIManager.GetNumString(page.curChaData_Lv100.curAttackPower, true)));
            pages.Add($"{page.curChaData_Lv100.curAttackPower}");
            game.Back();
            game.Tap("CharacterDictionaryPopUp/Close");
        }
        Assert.Single(pages.Distinct());
    }
}
