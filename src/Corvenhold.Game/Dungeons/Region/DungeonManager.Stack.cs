/*
 * Builds the dungeon objects from the region's records and keeps objects and records in the same
 * order. InitDungeons recreates the whole stack for a loaded region, while InstantiateDungeon
 * opens one more and writes its new record. Both go through CreateDungeonAt, which names and
 * positions the object and sets its limits. InitDungeons appends to curRegionDungeonsList, so that
 * list must be empty beforehand; InactiveCurDungeonObjects empties it.
 */
namespace Corvenhold.Game;

// Makes the region's open dungeons, one below the other.
public sealed partial class DungeonManager
{
    public readonly List<Vector3> dungeonPosList = [];

    public void InitDungeons()
    {
        dungeonPosList.Clear();
        for (var slot = 0; slot < curRegionData.maxDungeonOpenLevel; slot++)
            dungeonPosList.Add(SlotPosition(slot));

        foreach (var (slot, record) in curRegionData.openedDugeonDataList.Index())
        {
            var dungeon = CreateDungeonAt(slot);
            // The record goes in before the calls below, because SetDungeonMaterial reads the
            // dungeon's index and crystal type from it.
            dungeon.curDungeonData = record;
            InitDungeonDropRateCsv(dungeon);
            dungeon.CheckUpgradeButton();
            dungeon.SetInitStoneCount();
            dungeon.SetDungeonMaterial();
            dungeon.UpdateDungeonCrystalStructure();
            dungeon.CheckDungeonFxAndIssuMark();
            curRegionDungeonsList.Add(dungeon);
            CameraManager.instance.isSetCamera = true;
            dungeon.Object.SetActive(true);
        }
        MoveDungeonButtons();
        DisplayBarriers();
    }

    /// <summary>Adds a dungeon, and its record, below the last one.</summary>
    public void InstantiateDungeon()
    {
        var region = curRegionData;
        // Slots count from zero, so the number of dungeons open before this one is the slot of the
        // new one.
        var dungeon = CreateDungeonAt(region.curDungeonOpenLevel);
        dungeon.ShowDecorations(!Player.isLowSpecMode);
        dungeon.CheckDungeonFxAndIssuMark();

        var record = dungeon.curDungeonData;
        curRegionDungeonsList.Add(dungeon);
        region.openedDugeonDataList.Add(record);
        region.curDungeonOpenLevel++;
        record.regionIndex = region.regionIndex;
        // Floors run on across region levels. If the maximum were 10, the third dungeon at region
        // level 2 would be floor 3 + 10 * 1 = 13. The open level must already be raised.
        record.floorLevel = region.curDungeonOpenLevel + region.maxDungeonOpenLevel * (region.curRegionLevel - 1);
        record.stageLevel = 1;
        // The record is already in the list, so this index counts from one. SetDungeonMaterial
        // below takes one off to get the slot, and the opening effect does the same.
        record.indexInRegion = OpenedCount;

        dungeon.SetDungeonMaterial();
        dungeon.UpdateDungeonCrystalStructure();
        Sound.PlayDungeonOpen();
        dungeon.Object.SetActive(true);
        PlayAtSlot(Effects.DungeonOpen, OpenedCount - 1);
        UpdateBlackCubeScreePos();
    }

    public void SetMaxDungeonStageAndMaxBossKill(Dungeon dungeon)
    {
        dungeon.curDungoenMaxStageCount = Values.initialMaxDungeonStage;
        dungeon.curDungeonMaxBossKillCount = Values.initialMaxBossKill;
    }

    public void ToggleDungeonExtraObjs()
    {
        foreach (var dungeon in curRegionDungeonsList)
            dungeon.ShowDecorations(!Player.isLowSpecMode);
    }

    public bool CheckBossModeWithSkill() =>
        curRegionDungeonsList.Exists(dungeon => dungeon.isBossStage && dungeon.heroSkillButton.ActiveSelf);

    private static Vector3 SlotPosition(int slot) => new(0, -Values.eachDungeonDistance * slot, 0);

    private Dungeon CreateDungeonAt(int slot)
    {
        var dungeon = ObjectManager.instance.baseDungeon();
        dungeonsParent.Add(dungeon.Object);
        dungeon.Object.Name = $"Dungeon{slot + 1}";
        dungeon.Position = SlotPosition(slot);
        SetMaxDungeonStageAndMaxBossKill(dungeon);
        return dungeon;
    }
}
