namespace Corvenhold.Game;

public sealed partial class DungeonManager
{
    /// <summary>Tears the region down. Its records stay as they are.</summary>
    public void InactiveCurDungeonObjects()
    {
        // A restore or a reset comes when the server answers, whatever the region is in the middle of.
        reloadAfterLevelUp?.Stop();
        Ui.idleCoinRewardPopUp.SetActive(false);

        CompletePendingMove();
        CalcDungeonOpenCostCoroutine?.Stop();
        StopBarrierRoutines();
        pickAllCoinsCoroutineCoroutine?.Stop();
        foreach (var dungeon in curRegionDungeonsList)
        {
            dungeon.ClearCharactersInDungeon();
            dungeon.ClearDroppedCoins();
            dungeon.ClearDroppedRewardItems();
            dungeon.curDungeonHero = null;
            dungeon.curDungeonData = new DungeonData();
            dungeon.battleResult.Clear();
            dungeon.Object.Destroy();
        }
        curRegionDungeonsList.Clear();

        foreach (var character in Characters.myHeroList.Concat(Characters.myPetList))
            character.Destroy();
        Characters.myHeroList.Clear();
        Characters.myPetList.Clear();
        RegionRoof?.SetActive(false);
    }

    public void AllResetForLoadGameData()
    {
        CompletePendingMove();
        SaveCurRegionIdleCoinTime();
        Characters.lastSelectedCharacter = null;
        Ui.curSelectedCharacterInfoPopUp.lastSelectedCharacterParams = null;
        activeDungeon = null;
        InactiveCurDungeonObjects();
    }
}
