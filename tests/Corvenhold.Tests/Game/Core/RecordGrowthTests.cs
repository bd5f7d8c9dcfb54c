/*
 * Checks numbers that are derived from levels: a hero's enhance bonuses and an item's stats after
 * a new star.
 */
namespace Corvenhold.Tests;

public sealed class RecordGrowthTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(1, 50, 0.055)]
    [InlineData(2, 117.5, 0.11)]
    [InlineData(10, 1194.69, 0.55)]
    public void Enhance_bonuses_follow_from_the_levels_alone(int level, double hp, double speed)
    {
        var hero = new CharacterData { maxHpEnhanceLevel = level, moveSpeedEnhanceLevel = level };

        hero.InitEnhanceStat();
        // The second call must replace the first result, not add to it. Level 2 gives 117.5 health
        // and 0.11 speed however often it runs, and a level of -1 gives nothing.
        hero.InitEnhanceStat();

        Assert.Equal(hp, hero.curMaxHpEnhanceStat, 2);
        Assert.Equal(speed, hero.curMoveSpeedEnhanceStat, 5);
    }

    [Fact]
    public void A_new_star_regrows_every_level_of_an_item_at_the_new_rarity()
    {
        EquipItemCsvData.dict["sword"] = new()
        {
            level = 1,
            attackPower = 100,
            moveSpeed = 0.5f,
        };
        var item = new EquipItemData
        {
            uniqueIdCopy = "sword",
            curLevel = 10,
            curRareLevel = 2,
            curAttackPower = 1,
        };

        item.EquipItemRareLevelUp();

        // The item starts with an attack power of 1, so a result near 173 can only have been
        // regrown from the table's 100, not from the old value.
        Assert.Equal((10, 3, 0.5f), (item.curLevel, item.curRareLevel, item.curMoveSpeed));
        Assert.Equal(173.376, item.curAttackPower, 2);
    }
}
