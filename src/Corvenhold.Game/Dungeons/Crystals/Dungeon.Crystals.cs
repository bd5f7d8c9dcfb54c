/*
 * Handles the crystals of one dungeon: the offer to raise them, the change to a new type and
 * level, and the groups that show how many stones are left. Level and stone count live in
 * curDungeonData, so UpdateDungeonCrystalStructure has to run after either one changes.
 */
namespace Corvenhold.Game;

public sealed partial class Dungeon
{
    public void OpenDungeonUpgradePopUp()
    {
        var level = curDungeonData.upgradeLevel;
        if (DungeonManager.IgnoresTaps || level >= Values.dungeonCrystalLevelMax)
            return;
        Dungeons.activeDungeon = this;
        Ui.OfferDungeonUpgrade(level + 1);
    }

    public void ChangeDungeonStructureAndMaterial(DungeonData.DungeonType curDungeonType, int curCrystalLevel)
    {
        (curDungeonData.dungeonType, curDungeonData.upgradeLevel) = (curDungeonType, curCrystalLevel);
        SetDungeonMaterial();
    }

    /// <summary>One group of crystals stands for each hundred stones that are still to drop.</summary>
    public void UpdateDungeonCrystalStructure()
    {
        // At level 0 no group shows, whatever the count. With a hundred per group, 200 stones show
        // two groups and 201 show three.
        var stones = curDungeonData.upgradeLevel == 0 ? 0 : curDungeonData.curStoneItemCount;
        var perGroup = Values.dungeonStoneItemDefaultValue;
        crystalGroup_1.SetActive(stones > 0);
        crystalGroup_2.SetActive(stones > perGroup);
        crystalGroup_3.SetActive(stones > 2 * perGroup);
    }

    public void SetInitStoneCount()
    {
        var data = curDungeonData;
        // The flag keeps a partly used stock from being filled again. Level 0 leaves it unset, so
        // a later call can still fill the stock.
        if (data.isInitedStoneItemCount || data.upgradeLevel <= 0)
            return;
        data.curStoneItemCount = Values.dungeonStoneItemDefaultValue * data.upgradeLevel;
        data.isInitedStoneItemCount = true;
    }
}
