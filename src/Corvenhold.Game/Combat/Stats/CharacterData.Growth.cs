/*
 * Resets a record's base stats from its table row and then grows them by multiplication, one level
 * at a time. CharacterLevelUp raises the level and picks the growth factor: a constant for heroes
 * and pets, a product of region terms for monsters and bosses. Both ways end in GrowStats, which
 * adds the rarity term and reports whether the stats rose. Growth compounds on the current values,
 * so a record that is to be levelled afresh must go through CopyFrom first.
 */
namespace Corvenhold.Game;

public sealed partial class CharacterData
{
    public const int HeroOrPetGrowth = 1;
    public const int MonsterGrowth = 2;
    public const int BossGrowth = 3;

    /// <summary>Starts over from the row. Hit points, items, skills, runes, enhancements and placement stay.</summary>
    public void CopyFrom(CharacterCsvData row)
    {
        uniqueIdCopy = row.uniqueId;
        curChaName = row.chaName;
        curChaNameEn = row.chaNameEn;
        curLevel = row.level;
        curRareLevel = row.rareLevel;
        curBaseCoinValue = row.coinValue;
        curBaseCashValue = row.cashValue;
        curBaseSoulStoneValue = row.soulStoneValue;
        curLevelUpExp = row.levelUpExp;
        curExp = row.curExp;
        curBaseRewardCoin = row.baseRewardCoin;
        curRewardExp = row.rewardExp;
        curMaxHp = row.maxHp;
        curAttackPower = row.attackPower;
        curDefensePower = row.defensePower;
        curRotateSpeed = row.rotateSpeed;
        curMoveSpeed = row.moveSpeed;
        curAttackDelay = row.attackDelay;
        curAttackDistance = row.attackDistance;
    }

    /// <summary>
    /// A count of zero or less changes nothing.
    /// </summary>
    public void LevelUpTimes(int count, int characterType = HeroOrPetGrowth)
    {
        for (var i = 0; i < count; i++)
            CharacterLevelUp(characterType);
    }

    /// <summary>One level of growth. A monster's or boss's depends on the region being played.</summary>
    public void CharacterLevelUp(int characterType)
    {
        if (characterType is not (HeroOrPetGrowth or MonsterGrowth or BossGrowth))
            return;

        // The level rises before the region and rarity checks, so a record that fails one still
        // gains the level, while its stats and experience values stay.
        curLevel++;
        if (characterType != HeroOrPetGrowth)
            GrowAsMonster(isBoss: characterType == BossGrowth);
        else if (GrowStats(Values.heroOrPetLevelUpConstPositive))
            curLevelUpExp *= Values.heroOrPetLevelUpExpConst;
    }

    private void GrowAsMonster(bool isBoss)
    {
        var region = Region;
        if (region.curRegionLevel <= 0)
        {
            Log.Error(
                isBoss
                    ? "보스몬스터의 레벨업 변수 설정시 지역레벨이 잘못 입력되었음"
                    : "일반몬스터의 레벨업 변수 설정시 지역레벨이 잘못 입력되었음"
            );
            return;
        }

        var (perLevel, perRegionLevel, perRegionIndex, reward) = isBoss
            ? (
                Values.bossMonsterLevelUpConstPositive,
                Values.bossMonsterRegionLevelConst,
                Values.bossMonsterRegionIndexLevelUpConst,
                Values.bossMonsterLevelUpRewardExpConst
            )
            : (
                Values.monsterLevelUpConstPositive,
                Values.monsterRegionLevelConst,
                Values.monsterRegionIndexLevelUpConst,
                Values.monsterLevelUpRewardExpConst
            );

        // Region levels 1 and 2 grow alike.
        var regionSteps = Math.Max(region.curRegionLevel - 2, 0);
        // At region level 4 and region index 1 this is perLevel x perRegionLevel squared x
        // perRegionIndex. Index 0 makes the last term 1.
        var growth = perLevel * MathF.Pow(perRegionLevel, regionSteps) * MathF.Pow(perRegionIndex, region.regionIndex);
        if (GrowStats(growth))
            curRewardExp *= reward * MathF.Pow(Values.monsterRegionLevelExpConst, regionSteps);
    }

    private bool GrowStats(float growth)
    {
        if (curRareLevel <= 0)
        {
            Log.Error("스탯을 올리려는 캐릭터의 레어레벨이 지정되지 않은 레벨임");
            return false;
        }

        // One star and two stars grow alike.
        var raritySteps = Math.Max(curRareLevel - 2, 0);
        // Three stars give one rarity step, five give three. One factor serves all three stats, so
        // their proportions to each other hold at any level. Speeds, attack delay and attack
        // distance do not grow here.
        var factor = Math.Pow(Values.characterRareLevelLevelUpConst, raritySteps) * growth;
        curMaxHp *= factor;
        curAttackPower *= factor;
        curDefensePower *= factor;
        return true;
    }
}
