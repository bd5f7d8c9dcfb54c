/*
 * Goes through missions, boosters and the gifts of a new day in one running game, so the order
 * matters: a booster is pictured before it is started and again while it runs. The save clears
 * some missions in advance and ClearTheOtherMissions adds the rest between two pictures.
 * TapAndShoot does the common work of clearing, tapping, waiting and shooting.
 */
namespace Corvenhold.Playtest;

/// <summary>The gifts of a new day, the daily missions and the three boosters.</summary>
internal sealed class RewardsTour : Tour
{
    private GameDriver game = null!;

    protected override void Run()
    {
        var save = SampleSaves.Tower(dungeons: 4, stage: 12, pets: 2);
        // The level-up mission is also marked as rewarded, so the first picture holds a claimed
        // mission beside cleared and open ones.
        save.missionClear_HeroOrPetLevelUp = save.rewarded_HeroLevelUp = true;
        save.missionClear_BossKill = save.missionClear_DailyShopPurchase = save.missionClear_HeroEvolution = true;
        game = StartGame(save);
        game.Advance(4);

        TapAndShoot("OpenDailyMissionPopUp", "missions");
        ClearTheOtherMissions();
        TapAndShoot("OpenDailyMissionPopUp", "missions-all-clear");
        TapAndShoot("OpenSpeedBoosterPopUp", "booster-speed");
        TapAndShoot("OpenExpBoosterPopUp", "booster-exp");
        game.Tap("StartExpBoostTimer_Scrollx8_Click");
        game.Advance(3);
        TapAndShoot("OpenExpBoosterPopUp", "booster-running");
        TapAndShoot("OpenRewardBoosterPopUp", "booster-coin");
        game.Tap("OpenPurchasePanelForRewardBooster_Click");
        Shot("booster-scrolls");
        game.Tap("StartRewardBoostTimer_Scrollx16_Click");
        game.Advance(3);
        Shot("booster-hud");

        // More than 24 hours, so the date changes whatever the hour at the start.
        game.Minimise(TimeSpan.FromHours(27));
        // The button is on a popup already showing after the return, which clearing the screen
        // would take away.
        TapAndShoot("DepositIdleCoin", "daily-reward", clearFirst: false);
        TapAndShoot("DailyRewardingOption_1_Click", "bonus-time", clearFirst: false);
        Ui.goToEvaluationPopUp.SetActive(true);
        game.Advance(0.3);
        Shot("rating");
    }

    private void ClearTheOtherMissions()
    {
        // Passed by reference, so AchieveMission can set the player's own flag.
        Ui.AchieveMission(ref Player.missionClear_DungeonUpgrade);
        Ui.AchieveMission(ref Player.missionClear_HeroEnhanceRuneSkill);
        Ui.AchieveMission(ref Player.missionClear_ItemEnhanceEvolution);
    }

    private void TapAndShoot(string button, string name, bool clearFirst = true)
    {
        if (clearFirst)
            Ui.ClearScreen();
        game.Tap(button);
        game.Advance(0.3);
        // Hides any notice that the tap raised, so that it does not cover the picture.
        Ui.noticePopUp.SetActive(false);
        Shot(name);
    }
}
