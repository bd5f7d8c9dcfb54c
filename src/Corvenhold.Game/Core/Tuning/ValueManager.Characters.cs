namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Character levelling

    // Base of the region-level power in a monster's or boss's reward experience at level-up (applied from region level
    // 2).
    public readonly float monsterRegionLevelExpConst = 1.023f;

    // Base of the region-level power in a monster's stat growth at level-up.
    public readonly float monsterRegionLevelConst = 1f;
    public readonly float bossMonsterRegionLevelConst = 1f; // the same for a boss

    // Base of the region-index power in a monster's stat growth at level-up.
    public readonly float monsterRegionIndexLevelUpConst = 1f;
    public readonly float bossMonsterRegionIndexLevelUpConst = 1f; // the same for a boss

    // Factor on a hero's or pet's experience needed for the next level.
    public readonly float heroOrPetLevelUpExpConst = 1.2f;
    public readonly float monsterLevelUpRewardExpConst = 1.265f; // factor on a monster's reward experience per level
    public readonly float bossMonsterLevelUpRewardExpConst = 1.485f; // the same for a boss

    // Growth factor of a hero's or pet's hit points, attack and defense per level.
    public readonly float heroOrPetLevelUpConstPositive = 1.05f;
    public readonly float characterRareLevelLevelUpConst = 1.006f; // extra growth factor per rare level above 1
    public readonly float monsterLevelUpConstPositive = 1.1375f; // growth factor of a monster's stats per level
    public readonly float bossMonsterLevelUpConstPositive = 1.1775f; // the same for a boss
    public readonly int monsterLevelUpRegionLevelConst = 10; // level-ups a monster receives per region level above 1
    public readonly int bossMonsterLevelUpRegionLevelConst = 8; // the same for a boss
    public readonly int monsterLevelUpRegionIndexConst = 12; // level-ups a monster receives per region index
    public readonly int bossMonsterLevelUpRegionIndexConst = 10; // the same for a boss

    // Share of a hero's gained experience passed to its pet, and of a pet's to its hero.
    public readonly float petAdditionalExpConst = 0.05f;
    public readonly int maxHeroLevel = 150; // highest hero level
    public readonly int maxPetLevel = 150; // highest pet level

    // Heroes and pets: prices

    // Cap on the lowest level of a hero bought by coin (the range starts at 2n + 1, n heroes bought so far).
    public readonly int getHeroByCoinMaxValueMin = 51;
    public readonly int getHeroByCoinMaxValueMax = 60; // cap on the highest level of that range (which ends at 2n + 10)

    // Factor per level above 1 on a hero's or pet's coin price.
    public readonly float characterLevelUpPurchaseCoinConst = 1.587f;

    // Factor per level that turns the coin price into the sell price.
    public readonly float characterLevelUpSellCoinConst = 0.8f;
    public readonly int characterLevelUpPurchaseCashConst = 2; // factor per level above 1 on the cash price
    public readonly int characterLevelUpPurchaseSoulStoneConst = 2; // factor per level above 1 on the soul-stone price
    public readonly float characterSellCoinConstForAd = 2f; // factor on a hero's sell price when sold for an ad

    // Hero shop and roster

    // Level of the heroes offered in the hero shop at shop level 1.
    public readonly int initialHeroLevelHeroShopLevel_1 = 30;
    public readonly int initialHeroLevelHeroShopLevel_2 = 50; // the same at shop level 2
    public readonly int getHeroBySoulStoneValue = 8000; // soul-stone price of a hero
    public readonly int getPetByPetPieceValue = 100; // pet-piece price of a pet
    public readonly int maxNonAssignedHeroCount = 10; // most heroes the player may hold
    public readonly int maxNonAssignedPetCount = 10; // most pets the player may hold
    public readonly int getHeroByCoinConst = 300; // factor of the coin price of a hero by the number bought
    public readonly int getHeroByCashCost_1 = 100; // cash price of a hero in level range 1
    public readonly int getHeroByCashCost_2 = 200; // cash price in level range 2
    public readonly int getHeroByCashCost_3 = 400; // cash price in level range 3
    public readonly int getHeroByCashCost_4 = 800; // cash price in level range 4
    public readonly int getHeroByItemCost_1 = 0; // item price of a hero of rare level 1
    public readonly int getHeroByItemCost_2 = 20000; // item price of a hero of rare level 2
    public readonly int getHeroByItemCost_3 = 80000; // item price of a hero of rare level 3
    public readonly int range_1_MinLevel = 1; // lowest level of level range 1
    public readonly int range_1_MaxLevel = 25; // highest level of level range 1
    public readonly int range_2_MinLevel = 26; // lowest level of level range 2
    public readonly int range_2_MaxLevel = 45; // highest level of level range 2
    public readonly int range_3_MinLevel = 46; // lowest level of level range 3
    public readonly int range_3_MaxLevel = 60; // highest level of level range 3
    public readonly int range_4_MinLevel = 61; // lowest level of level range 4
    public readonly int range_4_MaxLevel = 70; // highest level of level range 4
}
