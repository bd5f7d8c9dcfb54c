namespace Corvenhold.Tests;

/// <summary>A tower where nobody fights, so that no boss moves the camera and no loot changes a total.</summary>
internal static class QuietTower
{
    public static GameDriver Start(int dungeons = 4, Action<UserData>? change = null, string language = "en")
    {
        var save = SampleSaves.Tower(dungeons);
        foreach (var floor in save.myRegionDataList[0].openedDugeonDataList)
            (floor.isAssignedHero, floor.curHeroCharacterData) = (false, null);
        change?.Invoke(save);
        var game = new GameDriver(save, language);
        game.AwaitCamera();
        Ui.ClearScreen();
        return game;
    }
}
