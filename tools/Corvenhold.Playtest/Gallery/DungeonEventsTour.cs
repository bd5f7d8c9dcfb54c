/*
 * Plays three scenes of a grown tower and takes pictures along the way. Each method builds its own
 * sample save, starts a game from it and lets time pass before the first action. Buttons are
 * pressed by name through the game driver or Visit, while the pick gauge and the falling boxes are
 * set off directly on Dungeons.
 */
namespace Corvenhold.Playtest;

/// <summary>What a grown tower offers: crystals, effects, the pick gauge, the portal and the region's level-up.</summary>
internal sealed class DungeonEventsTour : Tour
{
    protected override void Run()
    {
        Upgrades();
        FallingBoxes();
        LevelUp();
    }

    private void Upgrades()
    {
        var game = StartGame(SampleSaves.Tower(dungeons: 4, stage: 12, pets: 4));
        game.Advance(3);
        Visit("OpenDungeonUpgradePopUp", "crystal-first-upgrade");
        Visit("DungeonUpgradeButtonClick", "crystal-upgraded");
        game.Advance(3);
        Visit("OpenDungeonUpgradePopUp", "crystal-second-upgrade");
        game.Back();

        game.Tap("DungeonEffectButton_Click");
        game.Advance(0.4);
        game.Tap("CoinRewardDungeonEffectLevelUp_5x_Click");
        game.Tap("CoinRewardDungeonEffectLevelUp_5x_Click");
        game.Tap("CoinRewardDungeonEffectLevelUp_5x_Click");
        game.Tap("MaxHpDungeonEffectLevelUp_5x_Click");
        Visit("MoveSpeedDungeonEffectLevelUp_Click", "dungeon-effects");
        game.Back();

        // Five calls on index 3 and one on index 2 let a single picture show the gauge at two
        // different counts.
        for (var pick = 0; pick < 5; pick++)
            Dungeons.curRegionDungeonsList[3].AddPickGage();
        Dungeons.curRegionDungeonsList[2].AddPickGage();
        game.Advance(1);
        Shot("pick-gauge");
    }

    private void FallingBoxes()
    {
        var game = StartGame(SampleSaves.Tower(dungeons: 4, stage: 12));
        game.Advance(3);
        Dungeons.SetCameraToPortal();
        Dungeons.StartRandomBox();
        game.Advance(2.1);
        Shot("portal-boxes");
        // The filter is lazy: each box is tested after the taps on those before it, and with fewer
        // than six active boxes below height 18 just those are tapped.
        foreach (var box in Dungeons.randomBoxList.Where(box => box is { ActiveSelf: true, Position.Y: < 18 }).Take(6))
            game.Tap(box);
        // Waits on the flag, not a fixed time, so the reward picture follows the end of the box
        // event.
        game.AdvanceUntil(() => !Dungeons.isRandomBoxTime);
        game.Advance(0.4);
        Shot("portal-reward");
    }

    private void LevelUp()
    {
        var save = SampleSaves.Tower(dungeons: 10, stage: 24);
        (save.Floor(10).totalKilledBossMonster, save.myRegionDataList[0].honorPoint) = (10, 48_210);
        var game = StartGame(save);
        game.Advance(4);
        Visit("ShowRegionLevelUpPopUpOpenButton_Click", "region-level-up");
    }
}
