/*
 * Clamps the numbers in a loaded player record to ranges the game can compute with. Apply is the
 * entry: it bounds the regions first, which may close dungeons and send their heroes and pets back
 * to the record's unplaced lists, and then bounds the placed characters, the unplaced lists, the
 * loose items and the shop stock. The Bound overloads work from the outside in, from region to
 * dungeon and from character to worn item. All changes are made in place on the given record.
 * Regions and dungeons must not be null, which Shelf.Take sees to by dropping empty entries.
 */
namespace Corvenhold.Game;

/// <summary>
/// Brings what a loaded record holds within what play can reach. Growth is applied a level at a time, so a damaged
/// level of two billion would keep the game from starting for minutes.
/// </summary>
public static class RecordBounds
{
    /// <summary>
    /// The highest curRareLevel, for characters and items alike.
    /// </summary>
    private const int StarsAtMost = 5;
    /// <summary>
    /// Also used by Shelf.TakeSurplus, which allows this many characters above the recruiting
    /// limit.
    /// </summary>
    public const int DungeonsAtMost = 10;

    // Far beyond any game played: above these, idle income and dungeon effects overflow.
    private const int RegionLevelsAtMost = 100;
    private const int EffectLevelsAtMost = 1000;

    public static void Apply(UserData record)
    {
        foreach (var region in record.myRegionDataList)
            Bound(region, record);
        // Must follow the region loop: by now closed dungeons are gone and their crews are in the
        // unplaced lists, which are clamped below.
        foreach (var dungeon in record.myRegionDataList.SelectMany(region => region.openedDugeonDataList))
        {
            Bound(dungeon.curHeroCharacterData, Values.maxHeroLevel);
            Bound(dungeon.curPetCharacterData, Values.maxPetLevel);
        }
        record.myHeroCharacterDataList.ForEach(hero => Bound(hero, Values.maxHeroLevel));
        record.myPetCharacterDataList.ForEach(pet => Bound(pet, Values.maxPetLevel));
        record.myEquipItemsDataList.ForEach(Bound);
        // The array can hold null slots; Bound skips them.
        Array.ForEach(record.curEquipShopItemDataArray, Bound);
    }

    private static void Bound(RegionData region, UserData record)
    {
        // Comes first because the steps below use it as their limit. The minimum of 1 also keeps
        // the later clamp of indexInRegion valid, since Math.Clamp throws when its minimum is
        // above its maximum.
        region.maxDungeonOpenLevel = Math.Clamp(region.maxDungeonOpenLevel, 1, DungeonsAtMost);
        region.curRegionLevel = Math.Clamp(region.curRegionLevel, 1, RegionLevelsAtMost);
        var dungeons = region.openedDugeonDataList;
        if (dungeons.Count > region.maxDungeonOpenLevel)
        {
            Log.Warning("A saved region has {Count} dungeons; the ones past its last are closed", dungeons.Count);
            // Whoever was placed in a closed dungeon goes back to the player.
            foreach (var closed in dungeons.Skip(region.maxDungeonOpenLevel))
            {
                Unplace(closed.curHeroCharacterData, record.myHeroCharacterDataList);
                Unplace(closed.curPetCharacterData, record.myPetCharacterDataList);
            }
            // Runs after the loop, as a list must not change while it is enumerated. With 12
            // dungeons and a limit of 10, Skip(10) yields the last two and RemoveRange(10, 2)
            // deletes them.
            dungeons.RemoveRange(region.maxDungeonOpenLevel, dungeons.Count - region.maxDungeonOpenLevel);
        }
        region.curDungeonOpenLevel = Math.Clamp(region.curDungeonOpenLevel, 0, region.maxDungeonOpenLevel);
        foreach (var dungeon in dungeons)
            Bound(dungeon, region);
    }

    private static void Bound(DungeonData dungeon, RegionData region)
    {
        // Positions count from 1, so a saved 0 becomes 1.
        dungeon.indexInRegion = Math.Clamp(dungeon.indexInRegion, 1, region.maxDungeonOpenLevel);
        // The upper limit is 10 * 100 = 1000 floors.
        dungeon.floorLevel = Math.Clamp(dungeon.floorLevel, 1, DungeonsAtMost * RegionLevelsAtMost);
        dungeon.stageLevel = Math.Clamp(dungeon.stageLevel, 1, Values.initialMaxDungeonStage);
        // Unlike stageLevel this may be 0, for a dungeon with no stage cleared.
        dungeon.maxClearStageLevel = Math.Clamp(dungeon.maxClearStageLevel, 0, Values.initialMaxDungeonStage);
        dungeon.totalKilledBossMonster = Math.Clamp(dungeon.totalKilledBossMonster, 0, Values.initialMaxBossKill);
        dungeon.upgradeLevel = Math.Clamp(dungeon.upgradeLevel, 0, Values.dungeonCrystalLevelMax);
        dungeon.coinRewardDungeonEffectLevel = Effect(dungeon.coinRewardDungeonEffectLevel);
        dungeon.maxHpDungeonEffectLevel = Effect(dungeon.maxHpDungeonEffectLevel);
        dungeon.attackPowerDungeonEffectLevel = Effect(dungeon.attackPowerDungeonEffectLevel);
        dungeon.defensePowerDungeonEffectLevel = Effect(dungeon.defensePowerDungeonEffectLevel);
        dungeon.moveSpeedDungeonEffectLevel = Effect(dungeon.moveSpeedDungeonEffectLevel);
        dungeon.attackDelayDungeonEffectLevel = Effect(dungeon.attackDelayDungeonEffectLevel);

        // Turns -3 into 0 and two billion into 1000.
        static int Effect(int level) => Math.Clamp(level, 0, EffectLevelsAtMost);
    }

    private static void Bound(CharacterData? character, int levelsAtMost)
    {
        // A dungeon without a hero or pet passes null here.
        if (character is null)
            return;
        character.curLevel = Math.Clamp(character.curLevel, 1, levelsAtMost);
        character.curRareLevel = Math.Clamp(character.curRareLevel, 1, StarsAtMost);
        var enhanceAtMost = Values.chaEnhanceMaxLevel;
        character.maxHpEnhanceLevel = Math.Clamp(character.maxHpEnhanceLevel, 0, enhanceAtMost);
        character.attackPowerEnhanceLevel = Math.Clamp(character.attackPowerEnhanceLevel, 0, enhanceAtMost);
        character.defensePowerEnhanceLevel = Math.Clamp(character.defensePowerEnhanceLevel, 0, enhanceAtMost);
        character.moveSpeedEnhanceLevel = Math.Clamp(character.moveSpeedEnhanceLevel, 0, enhanceAtMost);
        character.attackDelayEnhanceLevel = Math.Clamp(character.attackDelayEnhanceLevel, 0, enhanceAtMost);
        foreach (var skill in HeroSkills.All)
        {
            // SkillLevel returns a reference, so the assignment below writes into the character
            // itself; without ref it would change only a local copy.
            ref var level = ref character.SkillLevel(skill);
            level = Math.Clamp(level, 0, Values.maxSkillLevel);
        }
        Array.ForEach(character.myEquipItemsDataArray, Bound);
    }

    private static void Bound(EquipItemData? item)
    {
        // True for null and for a blank item. A blank one keeps its values, where the clamps below
        // would raise its levels to at least 1.
        if (item is not { IsBlank: false })
            return;
        item.curLevel = Math.Clamp(item.curLevel, 1, Values.itemEnhanceMaxLevel);
        item.curRareLevel = Math.Clamp(item.curRareLevel, 1, StarsAtMost);
    }

    /// <summary>
    /// Clears the placement marks and appends the character to the given list. The dungeon still
    /// refers to it afterwards, so the caller has to remove that dungeon, or the character would be
    /// in the record twice.
    /// </summary>
    private static void Unplace(CharacterData? character, List<CharacterData> unplaced)
    {
        if (character is null)
            return;
        character.isAssignedDungeon = false;
        character.assignedRegionIndex = CharacterData.NoRegion;
        unplaced.Add(character);
    }
}
