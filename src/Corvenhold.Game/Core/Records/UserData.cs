/*
 * Holds the whole saved game of one player, as one JSON object stored under the player key.
 * RecordCheck.IsGame accepts a loaded record only if userID equals that key and at least one
 * region is in the tables. Shelf.Take then has the means to set unknown regions and characters
 * aside, and RecordBounds.Apply to clamp levels, both changing the lists here in place. The values
 * mirrored in UserDataKeyValue have to be brought over with its CopyTo before a write. A field
 * missing from the JSON keeps its initializer, so each default is also what a save without that
 * field gets.
 */
namespace Corvenhold.Game;

/// <summary>Everything about a player that survives a restart. Field names are the saved form: never rename one.</summary>
public sealed class UserData
{
    /// <summary>
    /// Sizes the shop array here and the one in RegionData.
    /// </summary>
    public const int EquipShopSlotCount = 15;

    // Mirrored: in play these live in UserDataKeyValue, and the copies here are only as fresh as the last save.
    public int totalCash;
    public int totalSoulStone;
    public int totalEnhanceStone;
    public int totalPetPiece;
    public int totalMagicStone;
    public int totalSpiritStone;
    public double totalCoin;
    public bool isLocalToServerOverwriteUser;
    public int totalEquipShopScroll;
    public int totalHeroShopScroll;
    public int totalBoosterScroll;
    public int totalDimensionBead;
    /// <summary>
    /// Levels that start at 1 have the same initializer in UserDataKeyValue, so a new record and a
    /// new working copy agree before any copying.
    /// </summary>
    public int equipShopRareLevel = 1;
    public int equipShopExtendLevel;
    public int equipShopRenewalButtonLevel;
    public int totalRegionLevelUpCount;
    public int totalOpenNewRegionCount;
    public int totalPurchaseHeroBySoulStoneCount;
    public int maxOpenDungeonFloor;
    public int userAchievementLevel;
    public int inventorySpace;
    public int inventoryLevel = 1;
    public int heroShopOpenLevel = 1;
    public int equipShopSellerLevel;
    public int curTotalLeftIslandTime;
    public int curTotalAddedIslandTime;
    public double curBeforeExpSlot_A;
    public double curBeforeExpSlot_B;
    public int curBeforeLevelSlot_A;
    /// <summary>
    /// The last of the mirrored values. Another one needs a field in UserDataKeyValue and a line in
    /// both of its copy methods.
    /// </summary>
    public int curBeforeLevelSlot_B;

    // Identity, daily dates and the stamps of the last save
    public string userID = "";
    public string userNickname = "";
    /// <summary>
    /// Set together with userID by SetInitialUserIDKey, so it is renewed whenever the record gets a
    /// new key.
    /// </summary>
    public string initialDate = "";
    public string lastCouponRewardDate = "";
    public string lastDailyRewardDate = "";
    public string lastDailyMissionDate = "";
    public string lastDailyAMBonusDate = "";
    public string lastDailyPMBonusDate = "";
    public string lastSavedDate = "";
    /// <summary>
    /// Decides which of two records is newer, through RecordCheck.StampOf; a value before the year
    /// 2000 or past DateTime.MaxValue counts as the oldest. A double cannot hold present-day ticks
    /// exactly: near 6.4e17 its steps are 128 ticks, or 12.8 microseconds, so stamps closer than
    /// that can compare as equal.
    /// </summary>
    public double lastSavedDateTicks;
    public string lastDailyShopPurchaseDate = "";
    public int dailyShopSoulStonePurchaseCount;
    public int dailyShopEnhanceStonePurchaseCount;
    public int dailyShopSpiritStonePurchaseCount;
    public int dailyShopMagicStonePurchaseCount;
    public string deviceId = "";
    public string deviceModel = "";
    public string deviceOs = "";
    public string appVersion = "";

    // Options, unlocks and one-time hints
    public bool isLowSpecMode;
    public float characterSkillTime;
    public bool isSurveyCompleteUser;
    public bool isEquipShopExtendedNoticeChecked;
    public bool isEquipShopExtendButtonRunChecked;
    public bool isIgnoreMonsterClick;
    public bool isBoosterButtonsOpenChecked;
    public bool isEquipShopOpenChecked;
    public bool isGetHeroChecked;
    public bool isGetPetPieceChecked;
    public bool isActivateHeroShopChecked;
    public bool isPetCardPanelRunChecked;
    public bool isHeroShopPanelRunChecked;
    public bool isCoinPickerOpenChecked;
    public bool isCoinPickerRunChecked;
    public bool isFreeDungeonOpenChecked;
    public bool isCoinDungeonOpenChecked;
    public bool isCashDungeonOpenChecked;
    public bool isAssignHeroRunChecked;
    public bool isRespawnBossChecked;
    public bool isGetPetByPetPieceChecked;
    public bool isPortalOpenChecked;
    public bool isEvaluatedUser;
    public bool isWorldMapRunChecked;
    public bool isAutoAlignButtonChecked;
    public bool isHeroShopRunChecked;
    public bool isNewDungeonClearNoticeChecked;
    /// <summary>
    /// The spelling is the key in the saved JSON. Under another one, old saves would read as false.
    /// </summary>
    public bool isFirtItemPurchaseChecked;
    public bool isFirtItemPurchaseRunChecked;
    public bool isFirtItemEquipChecked;
    public bool isChangeHeroChecked;
    public bool isChangeHeroRunChecked;
    public bool isParamsGroupExtended;
    public bool isDepositInitBoosterScroll;
    public bool isDepositInitEquipShopScroll;
    public bool isTouchAttackChecked;

    // Statistics
    public int watchedRewardAdCount;
    public int watchedInterstitialAdCount;
    public int rewardAdTimeErrorCount;
    public int interstitialAdTimeErrorCount;
    public int coinTotalTouchPickCount;
    public int totalPurchasedEquipItemsCount;
    public int totalEvolutionCount;
    public string lastPlayedRegionUniqueId = "";
    public int checkCoinBalanceFalseCount;
    public int checkCashBalanceFalseCount;

    // Possessions. A placed hero or pet lives in its dungeon's record, a worn item in its wearer's.
    public List<RegionData> myRegionDataList = [];
    /// <summary>
    /// Only the unplaced heroes: with three heroes and one in a dungeon, this list has two. Code
    /// that places or frees a hero has to move it between here and the dungeon, or it is lost or
    /// doubled.
    /// </summary>
    public List<CharacterData> myHeroCharacterDataList = [];
    public List<CharacterData> myPetCharacterDataList = [];
    /// <summary>
    /// Slots can be null, so readers have to check each one.
    /// </summary>
    public EquipItemData?[] curEquipShopItemDataArray = new EquipItemData?[EquipShopSlotCount];
    /// <summary>
    /// Items neither worn nor in the shop. Shelf.Take drops null entries but keeps items whose row
    /// is gone.
    /// </summary>
    public List<EquipItemData> myEquipItemsDataList = [];

    // More options, hints and statistics
    public int getPetCountByPetPiece;
    public bool muteBGM;
    public bool muteSFX;
    public bool randomBoxEventOff;
    public bool firstPickCoinByTouch;
    public bool firsthDungeonUpgradeChecked;
    public bool isGageNoticeChecked;
    public int totalEquipShopRenewalCount;
    public int totalStartBoosterByScrollCount;

    // Daily missions
    public bool missionClear_HeroOrPetLevelUp;
    public bool missionClear_BossKill;
    public bool missionClear_DungeonUpgrade;
    public bool missionClear_DailyShopPurchase;
    public bool missionClear_HeroEnhanceRuneSkill;
    public bool missionClear_ItemEnhanceEvolution;
    public bool missionClear_HeroEvolution;
    public bool missionClear_AllMission;
    /// <summary>
    /// These names match the missionClear_ flags only roughly, as in rewarded_DailyShop and
    /// missionClear_DailyShopPurchase, so one cannot be built from the other.
    /// </summary>
    public bool rewarded_HeroLevelUp;
    public bool rewarded_Bosskill;
    public bool rewarded_DungeonUpgrade;
    public bool rewarded_DailyShop;
    public bool rewarded_HeroEnhanceRuneSkill;
    public bool rewarded_ItemEnhanceEvolution;
    public bool rewarded_HeroEvolution;
    public bool rewarded_AllMission;

    // Island training
    public bool isIslandTimeRunning;
    public string islandStartTime = "";

    /// <summary>
    /// Returns the text as saved, which is empty until a start time is set.
    /// </summary>
    public string GetIslandStartTime() => islandStartTime;

    public void SetIslandStartTime(string tempTime) => islandStartTime = tempTime;
}
