/*
 * Takes a conquered region to its next level. CheckRegionLevelUpButton shows or hides the entry
 * button, a tap on that button fills and opens the popup, and RegionLevelUpButton_Click carries
 * out the level-up. That last step trades the honor, frees the characters, empties the region,
 * raises its level and saves, with a reload of the game data to follow. The results are kept in
 * curRegionData and Totals.
 */
namespace Corvenhold.Game;

// A conquered region starts over one level higher, and pays its honor out in soul stones.
public sealed partial class DungeonManager
{
    private Routine? reloadAfterLevelUp;

    public void CheckRegionLevelUpButton()
    {
        // The order matters: IsLastDungeonManned is true only in a full region, and the third
        // check logs an error in any other.
        var earned = IsLastDungeonManned && CheckNextDungeonOpenCondition3();
        // Goes on only when the state changes, so the sound and the camera move come once and not
        // at each check.
        if (earned == regionLevelUpPopUpOpenButton.ActiveSelf)
            return;
        regionLevelUpPopUpOpenButton.SetActive(earned);
        if (!earned)
            return;
        Sound.PlayLevelUpBySelf();
        Ui.ClearScreen();
        CameraManager.instance.isSetCameraToRegionLevelUpButton = true;
        CameraManager.instance.isSetCamera = true;
    }

    /// <summary>
    /// Also false when no dungeon is open, since the pattern doesn't match null.
    /// </summary>
    public bool CheckLastDungeonIsBossKillMax() => LastOpenedDungeon is { isMaxBossKillClear: true };

    public void ShowRegionLevelUpPopUpOpenButton_Click()
    {
        if (IgnoresTaps)
            return;
        // Shows the plain reward of one stone per honor point, before any doubling.
        var stones = UIManager.GetNumStringThousandComma(curRegionData.honorPoint);
        Ui.calcSoulStoneText.Text = Localized($"영혼석 {stones} 개 획득 예상", $"Expected {stones} Soulstones");
        regionLevelUpButtonText.Text = Ui.regionLevelText.Text = Localized("지역 레벨업", "Region Level-Up");
        regionLevelUpRewardDoubleButtonText.Text = Localized("2x 영혼석 지역 레벨업", "2x Soulstone Region Level-Up");
        regionLevelUpRewardDoubleCashCostText.Text = UIManager.GetNumStringThousandComma(
            Values.regionLevelUpRewardDoubleCashCost
        );
        regionLevelUpButtonFx.SetActive(false);
        regionLevelUpRewardDoubleButtonFx.SetActive(false);
        Sound.PlayUIClickTrue();
        regionLevelUpPopUp.SetActive(true);
    }

    public void RegionLevelUpButton_Click(bool doubleReward)
    {
        // The cash is spent within the condition, and only for the double reward. A failed payment
        // leaves here before the region has been touched.
        if (doubleReward && !Wallet.TrySpendCash(Values.regionLevelUpRewardDoubleCashCost))
            return;

        Sound.PlayLevelUpBySelf();
        Ui.HideActivePopUp();
        Ui.loadingScreenPanel.SetActive(true);
        TradeHonorForSoulStones(doubleReward);
        CompletePendingMove();
        // Must come before CloseDungeons, which clears the list this walks. Otherwise the
        // characters would stay marked as assigned and be missing from the player's lists.
        RecallCharacters();
        InactiveCurDungeonObjects();
        CloseDungeons();
        Ui.curChangeHeroPopUp.DestroyHeroShopCards();
        curRegionData.curRegionLevel++;
        Platform.Analytics.LogEvent($"totalRegionLevelUpCount{++Totals.totalRegionLevelUpCount}");
        Ui.ShowNotice(Localized("지역 레벨업!!", "Region Level Up!!"), 1.5f);
        // The wait grows with the time scale: 1.5 at scale 1 and 3 at scale 2. Delay only
        // schedules the reload, so the save below is requested first.
        reloadAfterLevelUp = Delay(1.5f * Time.Scale, ReloadGameData);
        GameManager.instance.SaveUserData(saveLocal: true, saveServer: true);
    }

    public void ReloadGameData() => GameManager.instance.InitGameData(versionCheck: false);

    private void TradeHonorForSoulStones(bool doubled)
    {
        // A ref to the total itself, so the additions below change Totals directly.
        ref var soulStones = ref Totals.totalSoulStone;
        Saturating.Add(ref soulStones, curRegionData.honorPoint);
        // Doubling adds the honor a second time: 40 honor gives 40 stones, or 80 when doubled.
        if (doubled)
            Saturating.Add(ref soulStones, curRegionData.honorPoint);
        // Cleared only after both additions have read it, so the same honor can't be traded again.
        curRegionData.honorPoint = 0;
        Ui.UpdateAllUserParamsDisplay();
        if (!Player.isParamsGroupExtended)
            ExtendParamsGroup();
    }

    private void RecallCharacters()
    {
        foreach (var dungeon in curRegionData.openedDugeonDataList)
        {
            // Needs both the flag and a character; a dungeon with only one of them is skipped. The
            // dungeon's own flag is left as it is, because CloseDungeons drops the dungeon next.
            if (dungeon is { isAssignedHero: true, curHeroCharacterData: { } hero })
                Recall(hero, Player.myHeroCharacterDataList);
            if (dungeon is { isAssignedPet: true, curPetCharacterData: { } pet })
                Recall(pet, Player.myPetCharacterDataList);
        }

        static void Recall(CharacterData character, List<CharacterData> unplaced)
        {
            (character.isAssignedDungeon, character.assignedRegionIndex) = (false, CharacterData.NoRegion);
            unplaced.Add(character);
        }
    }

    /// <summary>
    /// The open level and the list are reset together: IsRegionFull reads the level, while the
    /// opening conditions go through the list.
    /// </summary>
    private void CloseDungeons()
    {
        var region = curRegionData;
        region.isGameSpeedBoosterRunning = region.isExpBoosterRunning = region.isRewardBoosterRunning = false;
        region.curDungeonOpenLevel = 0;
        region.openedDugeonDataList.Clear();
    }
}
