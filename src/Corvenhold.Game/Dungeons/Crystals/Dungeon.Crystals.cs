namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public void OpenDungeonUpgradePopUp()
    {
        var level = curDungeonData.upgradeLevel;
        if (DungeonManager.IgnoresTaps || level >= ValueManager.instance.dungeonCrystalLevelMax)
            return;
        Manager.activeDungeon = this;
        UIManager.instance.OfferDungeonUpgrade(level + 1);
    }

    public void ChangeDungeonStructureAndMaterial(DungeonData.DungeonType curDungeonType, int curCrystalLevel)
    {
        (curDungeonData.dungeonType, curDungeonData.upgradeLevel) = (curDungeonType, curCrystalLevel);
        SetDungeonMaterial();
    }
}
