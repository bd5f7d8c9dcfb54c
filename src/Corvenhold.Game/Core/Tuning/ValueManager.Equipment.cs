namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // What one level multiplies an item's stats by, and every star beyond the first again.
    public readonly float equipItemLevelUpConstPositive = 1.0525f;
    public readonly float equipItemRareLevelLevelUpConst = 1.005f;

    // What a level or a star multiplies its prices by. The sale price is the coin price, shrunk again for every level.
    public readonly float equipItemLevelUpPurchaseCoinConst = 1.2f;
    public readonly float equipItemLevelUpPurchaseCoinRareLevelConst = 1.5f;
    public readonly float equipItemLevelUpSellCoinConst = 0.95f;
    public readonly int equipItemLevelUpPurchaseCashConst = 2;
    public readonly float equipItemSellCoinConstForAd = 2f;

    // Enhancing and evolving: the weights of level and stars, then the shares of coins and of stones.
    public readonly float equipItemEnhanceLevelConst = 1f;
    public readonly float equipItemEnhanceRareLevelConst = 1.25f;
    public readonly float equipItemEvolutionLevelConst = 1.2f;
    public readonly float equipItemEvolutionRareLevelConst = 1.25f;
    public readonly float itemEnhanceCoinConst = 0.3f;
    public readonly float itemEvolutionCoinConst = 0.45f;
    public readonly float itemEnhanceItemTotalConst = 0.25f;
    public readonly float itemEvolutionItemTotalConst = 0.35f;
    public readonly int itemEnhanceMaxLevel = 150;

    // How far an item may be above its wearer, and how far below before it is marked.
    public readonly int itemLevelGap_Level_05 = 30;
    public readonly int initEquipItemLevelGap = 20;

    // The levels of a boss's item for each of its own.
    public readonly float bossMonsterRewardItemLevelConst = 2.5f;

    // Real seconds until a monster's box, and a boss's chest, vanishes.
    public readonly float normalDisappearTime = 15f;
    public readonly float longDisappearTime = 60f;

    // The seller: his top level, the renewals after which levels are sold, and the rubies of each.
    public readonly int equipShopMaxLevel = 4;
    public readonly int equipShopLevelUpAvailable = 50;
    public readonly int equipShopUpgradeBaseCost = 1000;

    // The chances in percent, for each of his levels, that an item has a star more, and at the top two levels two more.
    public readonly int equipShopRandomUpgradeRate = 6;
    public readonly int equipShopRandomUpgradeHighRate = 2;

    // Scrolls for a renewal before the discount: the lowest band's, and the step to each higher band.
    public readonly int equipShopRenewalBaseScrollCost = 20;
    public readonly int equipShopRenewalScrollConstForLevelUp = 2;

    // The daily packs: how many of each a day, the stones in one, and the rubies of the day's first.
    public readonly int maxDailyItemPurchaseCount = 5;
    public readonly int dailyShopSoulStoneProductValue = 5000;
    public readonly int dailyShopSpecialStoneProductValue = 50;
    public readonly int dailyShopSoulStoneDefaultCost = 30;
    public readonly int dailyShopEnhanceStoneDefaultCost = 20;
    public readonly int dailyShopSpiritStoneDefaultCost = 20;
    public readonly int dailyShopMagicStoneDefaultCost = 20;

    // The seconds of idle income that one ruby is worth.
    public readonly int cashValuePerIdleCoinConst = 700;
}
