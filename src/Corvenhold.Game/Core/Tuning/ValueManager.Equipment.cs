namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Equipment
    public readonly float equipItemLevelUpConstPositive = 1.0525f; // growth factor of an item's stats per level

    // Extra growth factor of an item's stats per rare level.
    public readonly float equipItemRareLevelLevelUpConst = 1.005f;

    // Factor per item level above 1 on an item's coin price.
    public readonly float equipItemLevelUpPurchaseCoinConst = 1.2f;

    // Factor per rare level above 1 on an item's coin price.
    public readonly float equipItemLevelUpPurchaseCoinRareLevelConst = 1.5f;

    // Factor per item level that turns the coin price into the sell price.
    public readonly float equipItemLevelUpSellCoinConst = 0.95f;
    public readonly int equipItemLevelUpPurchaseCashConst = 2; // factor per item level above 1 on an item's cash price
    public readonly float equipItemSellCoinConstForAd = 2f; // factor on an item's sell price when sold for an ad
    public readonly float bossMonsterRewardItemLevelConst = 2.5f; // factor of the level of an item dropped by a boss
    public readonly float normalDisappearTime = 15f; // seconds until a dropped chest vanishes by itself
    public readonly float longDisappearTime = 60f; // the same for chests marked to wait longer
    public readonly float equipItemEnhanceLevelConst = 1f; // level factor of an item's enhance price
    public readonly float equipItemEnhanceRareLevelConst = 1.25f; // rare-level factor of an item's enhance price
    public readonly float equipItemEvolutionLevelConst = 1.2f; // level factor of an item's evolution price
    public readonly float equipItemEvolutionRareLevelConst = 1.25f; // rare-level factor of an item's evolution price
    public readonly float itemEnhanceCoinConst = 0.3f; // coin factor of item enhancement
    public readonly float itemEvolutionCoinConst = 0.45f; // coin factor of item evolution
    public readonly float itemEnhanceItemTotalConst = 0.25f; // material factor of item enhancement
    public readonly float itemEvolutionItemTotalConst = 0.35f; // material factor of item evolution
    public readonly int itemEnhanceMaxLevel = 150; // highest item enhance level

    // Level gap between the equipment shop's items and the player's heroes.
    public readonly int itemLevelGap_Level_05 = 30;
    public readonly int initEquipItemLevelGap = 20; // level gap that marks an inventory slot as outdated

    // Equipment shop and daily shop
    public readonly int equipShopMaxLevel = 4; // highest equipment-shop seller level
    public readonly int equipShopLevelUpAvailable = 50; // shop renewals after which the seller level-up shows

    // Percent chance, per seller level counted from 1, that a shop item's rare level rises by 1.
    public readonly int equipShopRandomUpgradeRate = 6;

    // Percent chance that it rises by 2 instead at the top seller levels.
    public readonly int equipShopRandomUpgradeHighRate = 2;
    public readonly int equipShopRenewalBaseScrollCost = 20; // scrolls for renewing the shop
    public readonly int equipShopRenewalScrollConstForLevelUp = 2; // added scrolls per seller level
    public readonly int equipShopUpgradeBaseCost = 1000; // base price of a seller upgrade
    public readonly int maxDailyItemPurchaseCount = 5; // purchases of each stone per day in the daily shop
    public readonly int dailyShopSoulStoneProductValue = 5000; // soul stones per daily-shop purchase

    // Enhance, spirit or magic stones per daily-shop purchase.
    public readonly int dailyShopSpecialStoneProductValue = 50;
    public readonly int dailyShopSoulStoneDefaultCost = 30; // price of the soul-stone product
    public readonly int dailyShopEnhanceStoneDefaultCost = 20; // price of the enhance-stone product
    public readonly int dailyShopSpiritStoneDefaultCost = 20; // price of the spirit-stone product
    public readonly int dailyShopMagicStoneDefaultCost = 20; // price of the magic-stone product

    // Coins bought per cash, as a multiple of the idle-coin value; also the cash rate of a dungeon's open cost.
    public readonly int cashValuePerIdleCoinConst = 700;
}
