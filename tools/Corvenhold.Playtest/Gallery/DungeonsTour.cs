/*
 * Takes the main screen through growing towers, each scene starting at least one game from a save
 * shaped for its pictures. Progress that would take long to play, such as kills, dungeon types and
 * upgrade levels, is written into the save before the game starts. LookAt then moves the camera to
 * the floors that the next picture needs.
 */
namespace Corvenhold.Playtest;

/// <summary>The main screen, from a new player's empty tower to a conquered one.</summary>
internal sealed class DungeonsTour : Tour
{
    protected override void Run()
    {
        NewPlayer();
        OneDungeon();
        Barrier();
        TenDungeons();
    }

    private void NewPlayer()
    {
        var game = StartGame();
        game.Advance(5);
        Shot("main-new-player");
        game.Tap("FreeOpenButtonClick");
        game.Advance(3);
        Shot("main-empty-dungeon");
    }

    private void OneDungeon()
    {
        var save = SampleSaves.Tower(stage: 3);
        // Nine kills are already counted, which shortens the wait below for the boss button to
        // become tappable.
        save.Floor(1).killedMonsterForBoss = 9;
        var game = StartGame(save);
        game.AdvanceUntil(() => game.CanTap("RespawnBossMonster"));
        game.Advance(0.4);
        Shot("main-one-dungeon");
        game.Tap("RespawnBossMonster");
        game.Advance(1.1);
        Shot("main-boss-fight");

        game = StartGame(SampleSaves.Tower(stage: 6));
        LookAt(game, -0.75f);
        Shot("main-open-buttons");
    }

    private void Barrier()
    {
        var save = SampleSaves.Tower(dungeons: 3, stage: 16, pets: 1);
        save.myRegionDataList[0].isLastBarrierTimerOpened = true;
        var game = StartGame(save);
        LookAt(game, -10.75f);
        Shot("main-barrier");
        game.Restart(away: TimeSpan.FromMinutes(10));
        game.Advance(1);
        Shot("offline-reward");
    }

    private void TenDungeons()
    {
        var save = SampleSaves.Tower(dungeons: 10, stage: 24, pets: 10);
        // Each tuple holds floor, dungeon type number and upgrade level: (10, 3, 3) gives floor 10
        // type 3 at level 3.
        foreach (var (floor, colour, level) in new[] { (4, 1, 1), (5, 2, 2), (6, 3, 1), (9, 1, 2), (10, 3, 3) })
            (save.Floor(floor).dungeonType, save.Floor(floor).upgradeLevel) = ((DungeonData.DungeonType)colour, level);
        save.Floor(5).curHeroCharacterData!.dealSkillLevel = 3;
        var game = StartGame(save);
        LookAt(game, -18.5f);
        Shot("main-ten-dungeons");
        for (var notch = 0; notch < 30; notch++)
            game.TurnWheel(Screen.Bounds.Center, 1, withControl: true);
        game.Advance(1);
        Shot("main-zoomed-in");
        game.Back();
        game.Back();
        LookAt(game, -46);
        Shot("main-last-dungeon");

        // The same save is used again, so the types and levels set above hold for this game too.
        save.Floor(10).totalKilledBossMonster = 10;
        StartGame(save).Advance(4);
        Shot("main-conquered");
    }

    /// <summary>
    /// Waits for the camera before reading its position, then replaces Y alone. Lower floors need
    /// lower values: -0.75 is near the top, -46 near the tenth floor.
    /// </summary>
    private static void LookAt(GameDriver game, float height)
    {
        var camera = CameraManager.instance;
        game.AwaitCamera();
        camera.Position = camera.Position with { Y = height };
        game.Advance(2);
    }
}
