/*
 * Covers the main screen: what a new player sees, the currency totals, opening and closing popups,
 * quitting, the dungeon info, the touch block after loot and the layout of the side buttons. Most
 * tests start from QuietTower and act through taps, calling Ui directly where a tap would not
 * reach the button. Ui.activePopUp holds the one open popup and is null when the screen is clear,
 * which is how the tests tell that a popup has closed.
 */
namespace Corvenhold.Tests;

public sealed class HudTests
{
    [Fact]
    public void A_new_player_has_only_the_options_and_the_coin_picker()
    {
        using var game = new GameDriver();

        Assert.All<SceneObject>(
            [Ui.upperButtonsPanel, Ui.paramsGroup_1, Ui.paramsGroup_2, Ui.equipShopPanel, Ui.loadingScreenPanel],
            locked => Assert.False(locked.ActiveInHierarchy)
        );
        Assert.True(Ui.coinPickerFxObject.ActiveInHierarchy);
        Assert.True(Player.isCoinPickerOpenChecked);
    }

    [Theory]
    [InlineData("en", "MagicStone 4,000")]
    [InlineData("ko", "마법석 4,000 개")]
    public void Each_total_is_shown_in_its_own_place(string language, string magicLine)
    {
        using var game = QuietTower.Start(
            language: language,
            change: save =>
            {
                (save.totalCoin, save.totalCash, save.totalSoulStone, save.totalEnhanceStone) = (
                    1234,
                    1000,
                    2000,
                    3000
                );
                (save.totalMagicStone, save.totalSpiritStone, save.totalPetPiece) = (4000, 5000, 6000);
                // Honour points belong to the region, not to the save's totals. Every value here
                // differs, so two swapped labels would show up.
                save.myRegionDataList[0].honorPoint = 7000;
            }
        );

        Label[] totals =
        [
            Ui.totalCoinText,
            Ui.totalCashText,
            Ui.totalSoulStoneText,
            Ui.totalEnhanceStoneText,
            Ui.totalMagicStoneText,
            Ui.totalSpiritStoneText,
            Ui.totalPetPieceText,
            Ui.honorPointText,
        ];
        Assert.Equal(
            ["1.23A", "1,000", "2,000", "3,000", "4,000", "5,000", "6,000", "7,000"],
            totals.Select(label => label.Text)
        );
        game.Tap("OpenAdditionalItemInfoPopUp_Click");
        Assert.True(game.Sees(magicLine));
    }

    [Fact]
    public void One_popup_is_open_at_a_time_and_closes_by_button_backdrop_or_escape()
    {
        using var game = QuietTower.Start();

        game.Tap("OpenIdleCoinInfoPopUp");
        // Called directly because the first popup is still open, and opening the second must close
        // it.
        Ui.OpenPointInfoPopUp_Click();
        Assert.False(Ui.idleCoinInfoPopUp.ActiveSelf);
        Assert.Same(Ui.pointInfoPopUp, Ui.activePopUp);

        // The popup is reopened for each way of closing: its button, a tap on the backdrop near
        // the left edge, and Escape. All three must play the same sound.
        foreach (
            var close in new Action[]
            {
                () => game.Tap("PointInfoPopUp/Close"),
                () => game.TapAt(new(10, 1400)),
                game.Back,
            }
        )
        {
            Ui.OpenPointInfoPopUp_Click();
            close();
            Assert.Null(Ui.activePopUp);
            Assert.Same(Sound.clickFalse, Sound.myAudioSourceButton.Clip);
        }
    }

    [Fact]
    public void Escape_asks_before_it_saves_and_quits()
    {
        using var game = QuietTower.Start();

        game.Back();
        game.Tap("ExitConfirmPopUp/Cancel");
        Assert.Null(Ui.activePopUp);

        // Changed after the cancelled attempt, so finding 77 in the save proves that quitting
        // itself wrote it.
        Totals.totalCash = 77;
        game.Back();
        game.Tap("SaveAndExitGame");
        game.AdvanceUntil(() => game.App.HasQuit);
        Assert.Equal(77, game.Saved!.totalCash);
    }

    [Fact]
    public void The_dungeon_info_shows_the_stones_of_its_crystal()
    {
        using var game = QuietTower.Start(change: save =>
        {
            var floor = save.Floor(4);
            (floor.dungeonType, floor.upgradeLevel, floor.uniqueIdCopy) = (
                DungeonData.DungeonType.yellowCrystal,
                2,
                "Re0_Yellow_Up2"
            );
        });
        // The list starts at zero, so index 3 is the floor 4 changed above.
        var dungeons = OpenDungeons;

        dungeons[3].OpenDungeonInfoPopUp();
        Assert.EndsWith(" - 1 Yellow Cryctal Lv.2", Ui.activeDungeonRegionLevelAndCrystalText.Text);
        Assert.True(Ui.activeDungeonMagicStoneIcon.ActiveInHierarchy);
        Assert.False(Ui.activeDungeonEnhanceStoneIcon.ActiveSelf);

        // The popup is reused, so the icon switched on for floor 4 must go off again for a floor
        // without that crystal.
        dungeons[0].OpenDungeonInfoPopUp();
        Assert.False(Ui.activeDungeonMagicStoneIcon.ActiveSelf);
    }

    [Fact]
    public void A_tap_on_loot_restarts_the_touch_block()
    {
        using var game = QuietTower.Start();

        Ui.TouchBlockAfterItemTouch();
        game.Advance(0.6);
        Ui.TouchBlockAfterItemTouch();
        // 1.4 seconds after the first tap but only 0.8 after the second, the block still holds. It
        // ends by 0.9 seconds, so the second tap must have restarted the count.
        game.Advance(0.8);
        Assert.True(Ui.isCharacterTouchBlock);
        game.Advance(0.1);
        Assert.False(Ui.isCharacterTouchBlock);
    }

    // Seen in play once the second row of totals had moved the side buttons down: Daily on the top floor's panel,
    // Heroes on its Swap button.
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void With_both_rows_of_totals_no_side_button_touches_a_floors_controls(string language)
    {
        using var game = new GameDriver(SampleSaves.Tower(dungeons: 4, stage: 12), language);
        game.AwaitCamera();
        // Popups opened at the start would otherwise be among the shown widgets.
        Ui.ClearScreen();

        // Taken once and used for both groups, so hidden controls cannot count as overlapping.
        var shown = game.App.Runtime.ShownWidgets().ToHashSet();
        var sideButtons = shown.Where(widget => widget is Button or Label && Within(widget, Ui.upperButtonsPanel));
        var floorControls = Dungeons.curRegionDungeonsList.SelectMany(dungeon =>
            new Widget[]
            {
                dungeon.textBackground,
                dungeon.heroInfoButton,
                dungeon.changeheroButton,
                dungeon.dungeonInfoTextPanel,
                dungeon.dungeonEffectButton,
                dungeon.upgradeDungeonButton,
            }.Where(shown.Contains)
        );

        // Without the second row the side buttons would sit higher, and the overlap check would
        // miss the case it is meant for.
        Assert.True(Ui.paramsGroup_2.ActiveInHierarchy);
        Assert.All(
            sideButtons,
            side => Assert.DoesNotContain(floorControls, control => control.CanvasRect.Overlaps(side.CanvasRect))
        );
    }

    /// <summary>
    /// Climbs the parents until it meets the ancestor or runs out at the root, which gives false. A
    /// widget does not count as lying within itself.
    /// </summary>
    private static bool Within(SceneObject widget, SceneObject ancestor) =>
        widget.Parent is { } parent && (parent == ancestor || Within(parent, ancestor));
}
