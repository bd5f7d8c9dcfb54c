/*
 * Resets the daily missions in userData when the stored date is not today's. It neither saves nor
 * refreshes the pop-up itself.
 */
namespace Corvenhold.Game;

public sealed partial class GameManager
{
    /// <summary>On a new date the missions begin afresh; what was cleared but not claimed is lost.</summary>
    public void CheckDailyMissonDate()
    {
        var today = TimeStamp.Today;
        // Further calls on the same date stop here, so the day's progress survives them.
        if (userData.lastDailyMissionDate == today)
            return;
        userData.lastDailyMissionDate = today;
        // Both flags of a mission go together, because a rewarded flag left true would mark the
        // new mission as already paid.
        userData.missionClear_HeroOrPetLevelUp = userData.rewarded_HeroLevelUp = false;
        userData.missionClear_BossKill = userData.rewarded_Bosskill = false;
        userData.missionClear_DungeonUpgrade = userData.rewarded_DungeonUpgrade = false;
        userData.missionClear_DailyShopPurchase = userData.rewarded_DailyShop = false;
        userData.missionClear_HeroEnhanceRuneSkill = userData.rewarded_HeroEnhanceRuneSkill = false;
        userData.missionClear_ItemEnhanceEvolution = userData.rewarded_ItemEnhanceEvolution = false;
        userData.missionClear_HeroEvolution = userData.rewarded_HeroEvolution = false;
        userData.missionClear_AllMission = userData.rewarded_AllMission = false;
    }
}
