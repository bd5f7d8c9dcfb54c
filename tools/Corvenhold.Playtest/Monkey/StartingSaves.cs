/*
 * Builds the game a round begins with, picking the stage of play from the round's number and
 * drawing nearly all else from the dice it is given. Start takes a save from Early, Middle or
 * Late, has Furnish vary it in place, and hands it to a GameDriver along with a second player's
 * record and a coupon. The order of the draws is part of the result: a draw added, removed or
 * moved changes the ones after it, and so what a given seed and round play.
 */
namespace Corvenhold.Playtest;

/// <summary>The games that rounds start from, in turn: new, early, middle and late, with purses from empty to brimming.</summary>
internal static class StartingSaves
{
    public const string Password = "banana";
    public const string Coupon = "peanuts";
    public const string OtherPlayersKey = "PLAYER0002";

    public static GameDriver Start(int round, Random dice)
    {
        // Counting from 1, five rounds make a cycle: 1 is early, 2 and 3 are middle, 4 is late and
        // 5 is a new game, which has no save at all.
        var save = (round % 5) switch
        {
            0 => null,
            1 => Early(),
            2 or 3 => Middle(dice),
            _ => Late(dice),
        };
        // Furnishing comes last because Early clears the flags, some of which Furnish may set
        // again.
        if (save is not null)
            Furnish(save, dice);

        return new GameDriver(
            save,
            language: dice.Next(2) == 0 ? "en" : "ko",
            seed: dice.Next(),
            settings: new GameSettings { DevPassword = Password },
            prepare: game =>
            {
                // These draws happen when the driver calls back, after the language and seed were
                // drawn as arguments. The other player's record is not furnished, and its userID
                // must equal the key it is stored under.
                game.Server.SetRecord(OtherPlayersKey, Middle(dice).With(other => other.userID = OtherPlayersKey));
                game.Server.SetVersion(
                    new
                    {
                        vireoAdsMode = dice.Next(2) == 0,
                        couponActivate = true,
                        couponCashReward = 500,
                        couponText = Coupon,
                        couponTextEn = Coupon,
                    }
                );
            }
        );
    }

    // Every tip is still to come, and each will want to interrupt.
    internal static UserData Early()
    {
        // Only public fields are cleared, and only after Tower has filled the save, so that no
        // flag it sets survives.
        var save = SampleSaves.Tower(dungeons: 1, stage: 4, spareHeroes: 1);
        foreach (var flag in typeof(UserData).GetFields().Where(field => field.FieldType == typeof(bool)))
            flag.SetValue(save, false);
        return save;
    }

    /// <summary>
    /// Upper bounds of Next are exclusive: 3 to 9 dungeons, at stages 5 to 39.
    /// </summary>
    internal static UserData Middle(Random dice)
    {
        var save = SampleSaves.Tower(dice.Next(3, 10), stage: dice.Next(5, 40), pets: 2, spareHeroes: 4);
        foreach (var dungeon in save.myRegionDataList[0].openedDugeonDataList)
        {
            // The compound assignment below moves the stage and the cleared maximum together: in
            // one dungeon of four, stage 12 becomes 22 and so does the maximum; otherwise the
            // maximum just matches the stage.
            dungeon.totalKilledBossMonster = dice.Next(6);
            // Some heroes are out of their depth.
            dungeon.maxClearStageLevel = dungeon.stageLevel += dice.Next(4) == 0 ? 10 : 0;
        }
        save.myPetCharacterDataList.Add(SampleSaves.Character("Pet_Fox", level: 5));
        if (dice.Next(2) == 0)
            save.AddRegion(dungeons: 2, pets: 1);
        // One save in three has the island running. It needs two heroes in the list, and the added
        // and remaining times are equal, so none is used up yet.
        if (dice.Next(3) == 0)
        {
            save.myHeroCharacterDataList[0].isAssignedIsland_A = save.myHeroCharacterDataList[1].isAssignedIsland_B =
                true;
            (save.isIslandTimeRunning, save.islandStartTime) = (true, TimeStamp.Of(GameDriver.DefaultStart));
            save.curTotalAddedIslandTime = save.curTotalLeftIslandTime = 3600;
        }
        return save;
    }

    internal static UserData Late(Random dice)
    {
        var save = SampleSaves.Tower(dungeons: 10, stage: 50, pets: 7, spareHeroes: 10);
        save.myRegionDataList[0].honorPoint = 5000;
        foreach (var dungeon in save.myRegionDataList[0].openedDugeonDataList)
            (dungeon.totalKilledBossMonster, dungeon.isMaxBossKillClear, dungeon.isMaxStageClear) = (10, true, true);
        // The count is drawn once, 1 to 5, while each region draws its own 1 to 4 dungeons.
        for (var more = dice.Next(1, 6); more > 0; more--)
            save.AddRegion(dungeons: dice.Next(1, 5), stage: 10, pets: 1);
        if (dice.Next(2) == 0)
        {
            // Far enough along for prices and stats to strain their types.
            save.myRegionDataList.ForEach(region => region.curRegionLevel = dice.Next(1, 40));
            save.totalPurchaseHeroBySoulStoneCount = save.getPetCountByPetPiece = save.totalEvolutionCount = 300;
            save.myEquipItemsDataList.Add(SampleSaves.Item("17501", level: 149));
        }
        return save;
    }

    internal static void Furnish(UserData save, Random dice)
    {
        save.randomBoxEventOff = false;
        save.isEvaluatedUser = dice.Next(2) == 0;
        var items = EquipItemCsvData.dict.Keys.ToList();
        // Drawn once as well: with space for 20, between 0 and 19 items are added.
        for (var count = dice.Next(save.inventorySpace); count > 0; count--)
            save.myEquipItemsDataList.Add(AnyItem(level: dice.Next(1, 30)));
        foreach (var dungeon in save.myRegionDataList.SelectMany(region => region.openedDugeonDataList))
        {
            dungeon.killedMonsterForBoss = dice.Next(11);
            // Every dungeon must have a hero by now. SkillLevel returns a reference, so the
            // assignment below writes 0 or 1 into the hero's own data.
            dungeon.curHeroCharacterData!.Wear(AnyItem(level: 1), AnyItem(level: 1));
            foreach (var skill in HeroSkills.All)
                dungeon.curHeroCharacterData!.SkillLevel(skill) = dice.Next(2);
        }

        save.totalEquipShopRenewalCount = dice.Next(100);
        save.equipShopRenewalButtonLevel = dice.Next(15);
        // Missions are found by the prefix of their field names, so a field renamed without it is
        // silently left out.
        if (dice.Next(4) == 0)
            foreach (var mission in typeof(UserData).GetFields().Where(field => field.Name.StartsWith("missionClear_")))
                mission.SetValue(save, true);

        // One draw sets coins and purses alike: 3 gives 10^25 coins and 5,000,000 in each purse,
        // except that each purse has one chance in four of holding 0 to 29 instead. Each name in
        // Inspector.Purses must be a public field of UserData.
        var wealth = dice.Next(5);
        save.totalCoin = Math.Pow(10, 1 + 8 * wealth);
        foreach (var purse in Inspector.Purses)
            typeof(UserData)
                .GetField(purse)!
                .SetValue(
                    save,
                    dice.Next(4) == 0 ? dice.Next(30) : new[] { 0, 300, 20_000, 5_000_000, int.MaxValue }[wealth]
                );

        EquipItemData AnyItem(int level) => SampleSaves.Item(items[dice.Next(items.Count)], level);
    }
}
