namespace Corvenhold.Game;

/// <summary>Saves for a <see cref="GameDriver"/> to start from. Take one, then change the fields that matter.</summary>
public static class SampleSaves
{
    private static readonly string[] Heroes =
    [
        "Hero_Squire",
        "Hero_Hunter",
        "Hero_Apprentice",
        "Hero_Knight",
        "Hero_Hoplite",
        "Hero_Witch",
        "Hero_Samurai",
        "Hero_MoonArcher",
        "Hero_Valkyrie",
        "Hero_RavenKnight",
    ];

    private static readonly string[] Pets = ["Pet_Pup", "Pet_Kitten", "Pet_Owl", "Pet_Fox", "Pet_Whelp"];

    /// <summary>
    /// A player in the first region who has seen every tip, has plenty of everything and is not interrupted by the
    /// portal. Each dungeon has a hero who wins its stage; the top <paramref name="pets"/> have a pet too.
    /// </summary>
    public static UserData Tower(int dungeons = 1, int stage = 1, int pets = 0, int spareHeroes = 0)
    {
        var save = Veteran();
        save.lastPlayedRegionUniqueId = save.AddRegion(dungeons, stage, pets).uniqueIdCopy;
        for (var i = 0; i < spareHeroes; i++)
            save.myHeroCharacterDataList.Add(Character(Heroes[(dungeons + i) % Heroes.Length], level: 1 + 3 * i));
        return save;
    }

    /// <summary>A new player's first save: the first region, with nothing opened in it yet.</summary>
    public static UserData Newcomer()
    {
        var save = new UserData { userID = GameDriver.PreparedKey };
        LoadTables();
        var region = new RegionData();
        region.SetInitialDataByCsv(RegionCsvData.dict.Values.First(row => row.regionIndex == 0));
        save.myRegionDataList.Add(region);
        save.lastPlayedRegionUniqueId = region.uniqueIdCopy;
        return save;
    }

    /// <summary>The same save, changed.</summary>
    public static UserData With(this UserData save, Action<UserData> change)
    {
        change(save);
        return save;
    }

    /// <summary>Gives the player the next region.</summary>
    public static RegionData AddRegion(this UserData save, int dungeons = 1, int stage = 1, int pets = 0)
    {
        var index = save.myRegionDataList.Count;
        var region = new RegionData
        {
            curDungeonOpenLevel = dungeons,
            isInitedInventory = true,
            isDepositInitRewards = true,
        };
        LoadTables();
        region.SetInitialDataByCsv(RegionCsvData.dict.Values.First(row => row.regionIndex == index));
        for (var floor = 1; floor <= dungeons; floor++)
            region.openedDugeonDataList.Add(MannedDungeon(index, floor, stage, withPet: floor <= pets));
        save.myRegionDataList.Add(region);
        save.maxOpenDungeonFloor = Math.Max(save.maxOpenDungeonFloor, dungeons);
        return region;
    }

    /// <summary>The record of a dungeon of the first region, counted from 1.</summary>
    public static DungeonData Floor(this UserData save, int number) =>
        save.myRegionDataList[0].openedDugeonDataList[number - 1];

    /// <summary>An unplaced hero or pet. The game works out its stats from its level when a region starts.</summary>
    public static CharacterData Character(string id, int level = 1)
    {
        LoadTables();
        var character = new CharacterData();
        character.CopyFrom(CharacterCsvData.dict[id]);
        var growth = new ValueManager(new GameSettings()).heroOrPetLevelUpExpConst;
        for (; character.curLevel < level; character.curLevel++)
            character.curLevelUpExp *= growth;
        return character;
    }

    /// <summary>An unworn item. The game works out its stats from its level when it loads the save.</summary>
    public static EquipItemData Item(string id, int level = 1)
    {
        LoadTables();
        var item = new EquipItemData();
        item.CopyFrom(EquipItemCsvData.dict[id]);
        item.curLevel = level;
        return item;
    }

    public static void Wear(this CharacterData hero, params EquipItemData[] items)
    {
        foreach (var item in items)
        {
            item.isEquipped = true;
            hero.myEquipItemsDataArray[item.equipSlotNumber] = item;
        }
    }

    private static UserData Veteran()
    {
        var today = TimeStamp.DayOf(GameDriver.DefaultStart);
        var save = new UserData
        {
            userID = GameDriver.PreparedKey,
            lastDailyRewardDate = today,
            lastDailyMissionDate = today,
            lastDailyAMBonusDate = today,
            lastDailyPMBonusDate = today,
            characterSkillTime = 10,
            inventorySpace = 60,
            totalCoin = 1e9,
            totalCash = 10_000,
            totalSoulStone = 100_000,
            totalEnhanceStone = 5000,
            totalMagicStone = 5000,
            totalSpiritStone = 5000,
            totalPetPiece = 1000,
            totalDimensionBead = 500,
            totalEquipShopScroll = 500,
            totalHeroShopScroll = 500,
            totalBoosterScroll = 500,
            isParamsGroupExtended = true,
            isEvaluatedUser = true,
            firstPickCoinByTouch = true,
            isDepositInitBoosterScroll = true,
            isDepositInitEquipShopScroll = true,
            randomBoxEventOff = true,
        };
        foreach (var tip in typeof(UserData).GetFields().Where(field => field.Name.EndsWith("Checked")))
            tip.SetValue(save, true);
        return save;
    }

    private static DungeonData MannedDungeon(int regionIndex, int floor, int stage, bool withPet)
    {
        // A monster gains in one level what a hero gains in nearly three. Tougher kinds live below the third floor.
        var level = Math.Min(3 * (floor + stage / 3 + 12 * regionIndex) + (floor > 3 ? 12 : 2), 150);
        return new DungeonData
        {
            regionIndex = regionIndex,
            indexInRegion = floor,
            floorLevel = floor,
            stageLevel = stage,
            maxClearStageLevel = stage - 1,
            isAssignedHero = true,
            curHeroCharacterData = Placed(Heroes[floor - 1]),
            isAssignedPet = withPet,
            curPetCharacterData = withPet ? Placed(Pets[(floor - 1) % Pets.Length]) : null,
        };

        CharacterData Placed(string id)
        {
            var character = Character(id, level);
            character.isAssignedDungeon = true;
            character.assignedRegionIndex = regionIndex;
            return character;
        }
    }

    private static void LoadTables()
    {
        if (CharacterCsvData.dict.Count == 0)
            GameTables.Load();
    }
}
