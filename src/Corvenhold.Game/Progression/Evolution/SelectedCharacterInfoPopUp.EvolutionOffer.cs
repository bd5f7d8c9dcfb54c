/*
 * Keeps the four choices of what a successor inherits and the price that follows from them.
 * InitEvolutionTab fills in the page for the shown hero and switches on each choice that has
 * something to keep; later taps go through ToggleKeeping, which recalculates the price.
 * HeroEvolution_Click charges the two stored costs as they stand, and CarryOver reads the same
 * flags, so a changed flag must be followed by CalcEvolutionCost.
 */
namespace Corvenhold.Game;

// What an evolution would carry over, and what it would cost.
public sealed partial class SelectedCharacterInfoPopUp
{
    public bool isMaintainLevel;
    public bool isMaintainEnhance;
    public bool isMaintainRune;
    public bool isMaintainSkill;
    public int curEvolutionItemCost;
    public double curEvolutionCoinCost;

    /// <summary>
    /// Entries of the array may be null; the pattern skips them.
    /// </summary>
    private bool WearsEquipment => ShownRecord.myEquipItemsDataArray.Any(item => item is { isEquipped: true });
    private int NextRareLevel => Math.Min(ShownRecord.curRareLevel + 1, StarRow.Most);
    private int EnhanceLevelSum => HeroStat.All.Sum(stat => stat.EnhanceLevel(ShownRecord));
    private int SkillLevelSum => HeroSkills.All.Sum(skill => ShownRecord.SkillLevel(skill));
    /// <summary>
    /// Each ability is cut to a whole number before the sum: 1.9 and 1.9 make 2 points, not 3.
    /// </summary>
    private int RunePointSum =>
        (int)ShownRecord.maxHpRuneAbility
        + (int)ShownRecord.attackPowerRuneAbility
        + (int)ShownRecord.defensePowerRuneAbility;

    public void InitEvolutionTab()
    {
        autoUnequipAllPopUp.SetActive(WearsEquipment);
        UpdateBeforeAfterStar();
        evolutionBeforeLevelTextInImage.Text = $"Lv.{ShownRecord.curLevel}";
        evolutionBeforeChaNameText.Text = ShownRecord.Name;
        evolutionBeforeImage.ShowPortrait(ShownRecord.uniqueIdCopy);
        evolutionAfterImage.Sprite = evolutionBeforeImage.Sprite;
        evolutionAfterChaNameText.Text = NextRareLevel + Localized("성 랜덤영웅", " tier Random");

        // The calls below flip the flags, so they must start out false to end up true; a choice
        // with nothing to keep stays off.
        isMaintainLevel = isMaintainEnhance = isMaintainRune = isMaintainSkill = false;
        foreach (var mark in new[] { maintainLevelCheck, maintainEnhanceCheck, maintainRuneCheck, maintainSkillCheck })
            mark.SetActive(false);
        MaintainLevelButton_Toggle(notice: false);
        MaintainEnhanceButton_Toggle(notice: false);
        MaintainRuneButton_Toggle(notice: false);
        MaintainSkillButton_Toggle(notice: false);
        // Needed even after the toggles: one with nothing to keep returns before it recalculates,
        // and for an undeveloped hero that can be all four.
        CalcEvolutionCost();
    }

    public void UpdateBeforeAfterStar()
    {
        var stars = Shown.myCharacterCsvData.rareLevel;
        evolutionBeforeRareStars.Count = Math.Clamp(stars, 1, StarRow.Most);
        // A table value of 0 shows one star before and two after; at StarRow.Most both sides show
        // the same number.
        evolutionAfterRareStars.Count = Math.Clamp(stars + 1, 2, StarRow.Most);
        evolutionBeforeImage.Skin(Skins.Socket(Theme.OfRank(evolutionBeforeRareStars.Count)));
        evolutionAfterImage.Skin(Skins.Socket(Theme.OfRank(evolutionAfterRareStars.Count)));
    }

    /// <summary>
    /// Level 1 is what a successor has anyway, so there is something to keep only above it.
    /// </summary>
    public void MaintainLevelButton_Toggle(bool notice) =>
        ToggleKeeping(
            ref isMaintainLevel,
            maintainLevelCheck,
            ShownRecord.curLevel > 1,
            notice ? Localized("영웅의 레벨이 최하 레벨 임", "The hero's level is at the bottom.") : null
        );

    public void MaintainEnhanceButton_Toggle(bool notice) =>
        ToggleKeeping(
            ref isMaintainEnhance,
            maintainEnhanceCheck,
            EnhanceLevelSum > 0,
            notice ? Localized("강화 한 능력치가 없음", "No enhanced any ability.") : null
        );

    public void MaintainRuneButton_Toggle(bool notice) =>
        ToggleKeeping(
            ref isMaintainRune,
            maintainRuneCheck,
            RunePointSum > 0,
            notice ? Localized("활성화 한 룬이 없음", "No runes activated.") : null
        );

    public void MaintainSkillButton_Toggle(bool notice) =>
        ToggleKeeping(
            ref isMaintainSkill,
            maintainSkillCheck,
            SkillLevelSum > 0,
            notice ? Localized("개방한 스킬이 없음", "No skills opened.") : null
        );

    /// <summary>
    /// With made-up constants: a rarity base of 2 at rarity 2 gives 4, and a level constant of 10
    /// with the level not kept makes the price 40. Keeping 2 enhance levels at a factor of 1.5 and
    /// a base price of 4 adds 2.25 * 4 * 4 = 36, for 76 in all.
    /// </summary>
    public void CalcEvolutionCost()
    {
        var rarity = MathF.Pow(Values.baseRareLevelConst, ShownRecord.curRareLevel);
        var level = isMaintainLevel ? ShownRecord.curLevel : 1;
        var levelGrowth = level >= 2 ? MathF.Pow(Values.baseCurLevelAdditionalConst, level) : 1;

        // A well-developed hero's price outgrows an int: each term saturates, and so does their sum.
        long price = (int)(rarity * Values.baseCurLevelConst * levelGrowth);
        if (isMaintainEnhance)
            price += Surcharge(
                EnhanceLevelSum,
                Values.baseCurEnhanceLevelAdditionalConst,
                Values.baseCurEnhanceLevelConst
            );
        if (isMaintainRune)
            price += Surcharge(RunePointSum, Values.baseCurRuneAdditionalConst, Values.baseCurRuneConst);
        if (isMaintainSkill)
            price += Surcharge(SkillLevelSum, Values.baseCurSkillLevelAdditionalConst, Values.baseCurSkillLevelConst);
        curEvolutionItemCost = int.CreateSaturating(price);

        // The coin price is the region's idle income times a span that grows with the soul stone
        // price, so that price has to be final first.
        var idleSeconds = Values.totalEvolutionCoinCostConst * curEvolutionItemCost * Values.maintainBaseIdleCoinConst;
        curEvolutionCoinCost = Dungeons.GetIdleCoin(Region) * idleSeconds;

        evolutionAfterLevelText.Text = $"Lv.{level}";
        evolutionItemCostText.Text = UIManager.GetNumStringThousandComma(curEvolutionItemCost);
        evolutionCoinCostText.Text = UIManager.GetNumString(curEvolutionCoinCost);

        // Zero points are handled apart because a power of zero is 1, which would charge the base
        // price for nothing kept.
        int Surcharge(int points, float perPoint, int basePrice) =>
            points > 0 ? (int)(MathF.Pow(perPoint, points) * basePrice * rarity) : 0;
    }

    /// <summary>
    /// A null refusal leaves out the notice but not the sound. The flag is flipped before
    /// CalcEvolutionCost, which reads it.
    /// </summary>
    private void ToggleKeeping(ref bool isKept, Widget mark, bool hasAnything, string? refusal)
    {
        if (!hasAnything)
        {
            if (refusal is not null)
                Ui.ShowNotice(refusal, 1.5f);
            Sound.PlayUIClickFalse();
            return;
        }

        Sound.PlayUIClickToggle();
        isKept = !isKept;
        mark.SetActive(isKept);
        CalcEvolutionCost();
    }

    private void UnequipAllForEvolution()
    {
        Inventory.UnequipAll();
        CheckUnequipAllDone();
    }

    private void KeepEquipmentOn()
    {
        Sound.PlayUIClickFalse();
        autoUnequipAllPopUp.SetActive(false);
    }
}
