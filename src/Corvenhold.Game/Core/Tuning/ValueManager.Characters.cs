namespace Corvenhold.Game;

public sealed partial class ValueManager
{
    // Heroes and pets: what one level multiplies their stats by, and the experience that the next one takes.
    public readonly float heroOrPetLevelUpExpConst = 1.2f;
    public readonly float heroOrPetLevelUpConstPositive = 1.05f;
    public readonly int maxHeroLevel = 150;
    public readonly int maxPetLevel = 150;

    // Every star beyond the second multiplies that growth again, for monsters too.
    public readonly float characterRareLevelLevelUpConst = 1.006f;

    // The share of a hero's experience that its pet also gets, and the other way round.
    public readonly float petAdditionalExpConst = 0.05f;

    // Monsters and bosses: what one level multiplies their stats and their reward in experience by.
    public readonly float monsterLevelUpRewardExpConst = 1.265f;
    public readonly float bossMonsterLevelUpRewardExpConst = 1.485f;
    public readonly float monsterLevelUpConstPositive = 1.1375f;
    public readonly float bossMonsterLevelUpConstPositive = 1.1775f;

    // The levels they start higher for each region level and each region.
    public readonly int monsterLevelUpRegionLevelConst = 10;
    public readonly int bossMonsterLevelUpRegionLevelConst = 8;
    public readonly int monsterLevelUpRegionIndexConst = 12;
    public readonly int bossMonsterLevelUpRegionIndexConst = 10;

    // Further factors on that growth, for each region level beyond the second and each region.
    public readonly float monsterRegionLevelExpConst = 1.023f;
    public readonly float monsterRegionLevelConst = 1f;
    public readonly float bossMonsterRegionLevelConst = 1f;
    public readonly float monsterRegionIndexLevelUpConst = 1f;
    public readonly float bossMonsterRegionIndexLevelUpConst = 1f;

    // What a level multiplies a character's prices by. The sale price is the coin price, shrunk again for every level.
    public readonly float characterLevelUpPurchaseCoinConst = 1.587f;
    public readonly float characterLevelUpSellCoinConst = 0.8f;
    public readonly int characterLevelUpPurchaseCashConst = 2;
    public readonly int characterLevelUpPurchaseSoulStoneConst = 2;
    public readonly float characterSellCoinConstForAd = 2f;

    // How many heroes and pets may wait outside the dungeons.
    public readonly int maxNonAssignedHeroCount = 10;
    public readonly int maxNonAssignedPetCount = 10;

    // The roster's draws. After n heroes for coins the next has a level from 2n + 1 to 2n + 10, up to these caps.
    public readonly int getHeroByCoinMaxValueMin = 51;
    public readonly int getHeroByCoinMaxValueMax = 60;
    public readonly int getHeroBySoulStoneValue = 8000;
    public readonly int getPetByPetPieceValue = 100;
    public readonly int getHeroByCoinConst = 300;

    // The level of the heroes in the roster's store, by the store's own level.
    public readonly int initialHeroLevelHeroShopLevel_1 = 30;
    public readonly int initialHeroLevelHeroShopLevel_2 = 50;

    // The hero shop's four bands of levels, and their prices in rubies.
    public readonly int getHeroByCashCost_1 = 100;
    public readonly int getHeroByCashCost_2 = 200;
    public readonly int getHeroByCashCost_3 = 400;
    public readonly int getHeroByCashCost_4 = 800;
    public readonly int range_1_MinLevel = 1;
    public readonly int range_1_MaxLevel = 25;
    public readonly int range_2_MinLevel = 26;
    public readonly int range_2_MaxLevel = 45;
    public readonly int range_3_MinLevel = 46;
    public readonly int range_3_MaxLevel = 60;
    public readonly int range_4_MinLevel = 61;
    public readonly int range_4_MaxLevel = 70;

    // The soul stones that it asks besides, by stars.
    public readonly int getHeroByItemCost_1 = 0;
    public readonly int getHeroByItemCost_2 = 20000;
    public readonly int getHeroByItemCost_3 = 80000;
}
