/*
 * Keeps the currencies, shop levels, counters and other fast-changing values apart from the player
 * record while the game runs. CopyFrom loads them from a record and CopyTo writes them back, so a
 * session calls CopyFrom before play reads anything here and CopyTo before the record is stored.
 * Between the two calls the record's own copies are stale. The fields, the lines of CopyFrom and
 * those of CopyTo form three matching lists that have to change together.
 */
namespace Corvenhold.Game;

/// <summary>The working copy of the values that change constantly in play. Rules use these, never the record's.</summary>
public sealed class UserDataKeyValue
{
    public int totalCash;
    public int totalSoulStone;
    public int totalEnhanceStone;
    public int totalPetPiece;
    public int totalMagicStone;
    public int totalSpiritStone;
    /// <summary>
    /// A double, unlike the int currencies: it reaches far higher amounts, but whole numbers are
    /// exact only up to 2^53, about 9e15.
    /// </summary>
    public double totalCoin;
    public bool isLocalToServerOverwriteUser;
    public int totalEquipShopScroll;
    public int totalHeroShopScroll;
    public int totalBoosterScroll;
    public int totalDimensionBead;
    /// <summary>
    /// Starts at 1, as in UserData, so that CopyTo from a fresh instance does not write a level of
    /// 0.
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
    public int curBeforeLevelSlot_B;

    // The same for every player, so it is not saved.
    public readonly float equipShopScrollDiscountRate = 0.2f;

    /// <summary>
    /// Overwrites every mirrored value, so whatever play changed since the last CopyTo is gone. If
    /// the record says 500 coins and play has raised totalCoin to 700, calling this first brings
    /// back 500. Values arrive as they are, with no range check, and the record must not be null.
    /// </summary>
    public void CopyFrom(UserData record)
    {
        totalCash = record.totalCash;
        totalSoulStone = record.totalSoulStone;
        totalEnhanceStone = record.totalEnhanceStone;
        totalPetPiece = record.totalPetPiece;
        totalMagicStone = record.totalMagicStone;
        totalSpiritStone = record.totalSpiritStone;
        totalCoin = record.totalCoin;
        // Mirrored like the amounts, so a change made only in the record while the game runs is
        // overwritten by the next CopyTo.
        isLocalToServerOverwriteUser = record.isLocalToServerOverwriteUser;
        totalEquipShopScroll = record.totalEquipShopScroll;
        totalHeroShopScroll = record.totalHeroShopScroll;
        totalBoosterScroll = record.totalBoosterScroll;
        totalDimensionBead = record.totalDimensionBead;
        equipShopRareLevel = record.equipShopRareLevel;
        equipShopExtendLevel = record.equipShopExtendLevel;
        equipShopRenewalButtonLevel = record.equipShopRenewalButtonLevel;
        totalRegionLevelUpCount = record.totalRegionLevelUpCount;
        totalOpenNewRegionCount = record.totalOpenNewRegionCount;
        totalPurchaseHeroBySoulStoneCount = record.totalPurchaseHeroBySoulStoneCount;
        maxOpenDungeonFloor = record.maxOpenDungeonFloor;
        userAchievementLevel = record.userAchievementLevel;
        inventorySpace = record.inventorySpace;
        inventoryLevel = record.inventoryLevel;
        heroShopOpenLevel = record.heroShopOpenLevel;
        equipShopSellerLevel = record.equipShopSellerLevel;
        curTotalLeftIslandTime = record.curTotalLeftIslandTime;
        curTotalAddedIslandTime = record.curTotalAddedIslandTime;
        curBeforeExpSlot_A = record.curBeforeExpSlot_A;
        curBeforeExpSlot_B = record.curBeforeExpSlot_B;
        curBeforeLevelSlot_A = record.curBeforeLevelSlot_A;
        // A value left out of this list would start each session at its initializer, and the next
        // CopyTo would write that over the saved one.
        curBeforeLevelSlot_B = record.curBeforeLevelSlot_B;
    }

    /// <summary>
    /// Brings the record up to date for a write: with 700 coins here and 500 in the record, the
    /// record has 700 afterwards. It stores nothing itself and leaves the record's other fields
    /// alone, such as the regions, characters and save stamps. The working copy is unchanged, so
    /// play goes on with it, and calling this again without a change in between has no further
    /// effect.
    /// </summary>
    public void CopyTo(UserData record)
    {
        record.totalCash = totalCash;
        record.totalSoulStone = totalSoulStone;
        record.totalEnhanceStone = totalEnhanceStone;
        record.totalPetPiece = totalPetPiece;
        record.totalMagicStone = totalMagicStone;
        record.totalSpiritStone = totalSpiritStone;
        record.totalCoin = totalCoin;
        record.isLocalToServerOverwriteUser = isLocalToServerOverwriteUser;
        record.totalEquipShopScroll = totalEquipShopScroll;
        record.totalHeroShopScroll = totalHeroShopScroll;
        record.totalBoosterScroll = totalBoosterScroll;
        record.totalDimensionBead = totalDimensionBead;
        record.equipShopRareLevel = equipShopRareLevel;
        record.equipShopExtendLevel = equipShopExtendLevel;
        record.equipShopRenewalButtonLevel = equipShopRenewalButtonLevel;
        record.totalRegionLevelUpCount = totalRegionLevelUpCount;
        record.totalOpenNewRegionCount = totalOpenNewRegionCount;
        record.totalPurchaseHeroBySoulStoneCount = totalPurchaseHeroBySoulStoneCount;
        record.maxOpenDungeonFloor = maxOpenDungeonFloor;
        record.userAchievementLevel = userAchievementLevel;
        record.inventorySpace = inventorySpace;
        record.inventoryLevel = inventoryLevel;
        record.heroShopOpenLevel = heroShopOpenLevel;
        record.equipShopSellerLevel = equipShopSellerLevel;
        record.curTotalLeftIslandTime = curTotalLeftIslandTime;
        record.curTotalAddedIslandTime = curTotalAddedIslandTime;
        record.curBeforeExpSlot_A = curBeforeExpSlot_A;
        record.curBeforeExpSlot_B = curBeforeExpSlot_B;
        record.curBeforeLevelSlot_A = curBeforeLevelSlot_A;
        // A value left out of this list would play normally but fall back to its last saved state
        // after a restart.
        record.curBeforeLevelSlot_B = curBeforeLevelSlot_B;
    }
}
