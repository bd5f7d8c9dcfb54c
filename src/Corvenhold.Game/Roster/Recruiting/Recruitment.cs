/*
 * Gathers the checks, the random draw and the adding of records used when a hero or pet is
 * obtained. A caller runs the checks first, then draws an id, charges, and hands the id to AddHero
 * or AddPet with a function that raises the level. Nothing here deducts a cost or takes an
 * addition back, so keeping that order is up to the caller. Limits and lists come from Values,
 * Player and Characters, and the class keeps no state of its own.
 */
namespace Corvenhold.Game;

/// <summary>The steps that every way of obtaining a hero or pet shares. A check that fails tells the player why.</summary>
internal static class Recruitment
{
    /// <summary>The level at which the roster's store tab sells its heroes.</summary>
    public static int StoreHeroLevel
    {
        get
        {
            // Store level 0 counts as 1. Above 2 an error is logged and the value for level 2 is
            // still returned.
            var storeLevel = Totals.heroShopOpenLevel;
            if (storeLevel > 2)
                Log.Error("지정되지 않은 영웅상점 레벨");
            return storeLevel <= 1 ? Values.initialHeroLevelHeroShopLevel_1 : Values.initialHeroLevelHeroShopLevel_2;
        }
    }

    public static bool CheckFirstPlacementDone(string english = "You need to assign the hero first.")
    {
        if (!Player.isAssignHeroRunChecked)
            Ui.ShowNotice(Localized("영웅배치를 먼저 실행해 볼까?", english), 1.5f);
        return Player.isAssignHeroRunChecked;
    }

    /// <summary>
    /// The comparison is strict: with a limit of 20, a list of 19 has room for one more and a list
    /// of 20 has none.
    /// </summary>
    public static bool CheckRoomForHero(
        string english = "You can no longer increase the number of unassigned heroes."
    ) =>
        CheckRoom(
            Player.myHeroCharacterDataList.Count < Values.maxNonAssignedHeroCount,
            (
                "배치되지 않은 영웅의 수를 더이상 늘일 수 없습니다\n되팔기 또는 영웅을 던전에 배치 한 후 다시 시도하세요!",
                7
            ),
            english
        );

    public static bool CheckRoomForPet() =>
        CheckRoom(
            Player.myPetCharacterDataList.Count < Values.maxNonAssignedPetCount,
            ("배치되지 않은 펫의 수를 더이상 늘일 수 없습니다\n던전에 펫을 배치 한 후 다시 시도하세요!", 6),
            "You can no longer increase the number of unassigned pets."
        );

    public static List<string> Candidates(Func<CharacterCsvData, bool> isEligible) =>
        [
            .. Characters
                .allCharacterList.Select(template => template.Params().myCharacterCsvData)
                .Where(isEligible)
                .Select(row => row.uniqueId),
        ];

    /// <summary>The id of a random eligible character. Draw before charging, since there may be none.</summary>
    public static string? Draw(CharacterCsvData.OpenType openType, int? rareLevel = null)
    {
        // A null rareLevel lets every rare level through.
        var candidates = Candidates(row =>
            row.openType == openType && (rareLevel is null || row.rareLevel == rareLevel)
        );
        if (candidates.Count > 0)
            return Rng.Pick(candidates);
        Ui.UpdateScheduled();
        return null;
    }

    /// <summary>The bound is drawn again before every level-up, which favours the low end of the range.</summary>
    public static Action<CharacterData> LevelsBetween(int min, int max) =>
        record =>
        {
            // The bound counts level-ups rather than levels, hence min - 1. For a range of 5 to 10
            // no draw is below 4, so four level-ups are made, and a fifth follows only if the next
            // draw is above 4.
            for (var made = 0; made < Rng.Range(min - 1, max); made++)
                record.CharacterLevelUp(CharacterData.HeroOrPetGrowth);
        };

    public static CharacterData AddHero(string id, Action<CharacterData> raise, bool notice = true)
    {
        var hero = Characters.CreateHeroCharacterDataAndAddListByName(id, Player.myHeroCharacterDataList);
        // The level is raised before the instance is made, so the instance is created from the
        // finished record.
        raise(hero);
        var parent = Characters.myHeroParent;
        Characters.InstantiateHeroByCharacterData(hero, parent, parent, Characters.myHeroList, notice);
        return hero;
    }

    public static void AddPet(string id, Action<CharacterData> raise)
    {
        var pet = Characters.CreatePetCharacterDataAndAddListByName(id, Player.myPetCharacterDataList);
        raise(pet);
        var parent = Characters.myPetParent;
        Characters.InstantiatePetByCharacterData(pet, parent, parent, Characters.myPetList, notice: true);
    }

    /// <summary>
    /// A passing check is silent. A failing one shows the notice and plays the refusal sound
    /// itself, so the caller only has to return.
    /// </summary>
    private static bool CheckRoom(bool hasRoom, (string, float) korean, string english)
    {
        if (hasRoom)
            return true;
        Ui.ShowNotice(Localized(korean, (english, 3f)));
        Sound.PlayUIClickFalse();
        return false;
    }
}
