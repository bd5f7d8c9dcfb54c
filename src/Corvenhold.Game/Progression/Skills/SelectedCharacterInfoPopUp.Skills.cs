/*
 * Sells skill levels for magic stones and keeps the skill cards up to date. The public methods per
 * skill are thin entries into three shared ones: SkillCost prices the next level, LevelUpSkill
 * checks, charges and raises it, and RewardSkill passes the new level on for a possible reward. A
 * click runs through LevelUpSkill, then the reward callback, then a full refresh of the cards.
 * Levels live in the shown record, so the same cards serve whichever character is on show.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>
    /// Filled by BuildSkillCard. Looking up a skill whose card has not been built throws.
    /// </summary>
    private readonly Dictionary<HeroSkill, SkillCard> skillCards = [];

    public int GetDealSkillLevelUpCost() => SkillCost(HeroSkill.Deal);

    public int GetPowerUpSkillLevelUpCost() => SkillCost(HeroSkill.PowerUp);

    public int GetDefenseSkillLevelUpCost() => SkillCost(HeroSkill.Defense);

    public int GetRecoverySkillLevelUpCost() => SkillCost(HeroSkill.Recovery);

    public int GetRageSkillLevelUpCost() => SkillCost(HeroSkill.Rage);

    public int GetAbsorbSkillLevelUpCost() => SkillCost(HeroSkill.Absorb);

    public int GetReflexSkillLevelUpCost() => SkillCost(HeroSkill.Reflex);

    public int GetRespawnSkillLevelUpCost() => SkillCost(HeroSkill.Respawn);

    public void DealSkillLevelUpButtonClick() => LevelUpSkill(HeroSkill.Deal, CheckCashRewardForDealSkillLevelUp);

    public void PowerUpSkillLevelUpButtonClick() =>
        LevelUpSkill(HeroSkill.PowerUp, CheckCashRewardForPowerUpSkillLevelUp);

    public void DefenseSkillLevelUpButtonClick() =>
        LevelUpSkill(HeroSkill.Defense, CheckCashRewardForDefenseSkillLevelUp);

    public void RecoverySkillLevelUpButtonClick() =>
        LevelUpSkill(HeroSkill.Recovery, CheckCashRewardForRecoverySkillLevelUp);

    public void RageSkillLevelUpButtonClick() => LevelUpSkill(HeroSkill.Rage, CheckCashRewardForRageSkillLevelUp);

    public void AbsorbSkillLevelUpButtonClick() => LevelUpSkill(HeroSkill.Absorb, CheckCashRewardForAbsorbSkillLevelUp);

    public void ReflexSkillLevelUpButtonClick() => LevelUpSkill(HeroSkill.Reflex, CheckCashRewardForReflexSkillLevelUp);

    public void RespawnSkillLevelUpButtonClick() =>
        LevelUpSkill(HeroSkill.Respawn, CheckCashRewardForRespawnSkillLevelUp);

    public void CheckCashRewardForDealSkillLevelUp() => RewardSkill(HeroSkill.Deal);

    public void CheckCashRewardForPowerUpSkillLevelUp() => RewardSkill(HeroSkill.PowerUp);

    public void CheckCashRewardForDefenseSkillLevelUp() => RewardSkill(HeroSkill.Defense);

    public void CheckCashRewardForRecoverySkillLevelUp() => RewardSkill(HeroSkill.Recovery);

    public void CheckCashRewardForRageSkillLevelUp() => RewardSkill(HeroSkill.Rage);

    public void CheckCashRewardForAbsorbSkillLevelUp() => RewardSkill(HeroSkill.Absorb);

    public void CheckCashRewardForReflexSkillLevelUp() => RewardSkill(HeroSkill.Reflex);

    public void CheckCashRewardForRespawnSkillLevelUp() => RewardSkill(HeroSkill.Respawn);

    /// <summary>
    /// Refreshes bars, descriptions, levels and prices together, since all of them follow from the
    /// skill level.
    /// </summary>
    public void InitSkillTab()
    {
        DisplayAllSkillLevelUpBar();
        foreach (var (skill, card) in skillCards)
        {
            card.Description.Text = DescribeNextLevel(skill);
            card.Level.DisplayLevel(ShownRecord.SkillLevel(skill), card.Cost());
        }
    }

    public void DisplayAllSkillLevelUpBar()
    {
        foreach (var (skill, card) in skillCards)
            card.Level.DisplayBar(ShownRecord.SkillLevel(skill));
    }

    /// <summary>
    /// Does nothing when the character has no dungeon. It runs after each level-up, not just the
    /// first.
    /// </summary>
    public void ShowSkillButtonAfterUnlock() => Shown.myDungeon?.heroSkillButton.SetActive(true);

    /// <summary>
    /// The price grows by a constant factor per level and loses its fraction: with a start of 10
    /// and a factor of 1.5, level 0 costs 10 and level 3 costs 33 (from 33.75).
    /// </summary>
    private int SkillCost(HeroSkill skill) =>
        (int)(Values.skillLevelUpInitialCost * MathF.Pow(Values.skillLevelUpCostConst, ShownRecord.SkillLevel(skill)));

    private void LevelUpSkill(HeroSkill skill, Action checkCashReward)
    {
        // Read before the level rises, because the price depends on it; afterwards it would be
        // that of the following level.
        var cost = skillCards[skill].Cost();
        // The cap is tested before the wallet, so a finished skill is refused with no charge.
        if (ShownRecord.SkillLevel(skill) >= Values.maxSkillLevel)
        {
            Ui.Refuse(Localized("더이상 레벨업 할 수 없습니다!", "This is the highest level."), 1.5f);
            return;
        }
        if (!Wallet.CanPayMagicStone(cost))
            return;

        Wallet.DeductMagicStone(cost);
        Sound.PlayStatUp();
        // SkillLevel returns a reference, so the increment writes straight into the record.
        ShownRecord.SkillLevel(skill)++;
        // Must follow the increment, because the reward is judged on the level just reached.
        checkCashReward();
        InitSkillTab();
        ShowSkillButtonAfterUnlock();
        // Passed by reference, so the callee can update the player's mission field itself.
        Ui.AchieveMission(ref Player.missionClear_HeroEnhanceRuneSkill);
    }

    private void RewardSkill(HeroSkill skill)
    {
        RewardFifthLevel(
            ShownRecord.SkillLevel(skill),
            $"{skillCards[skill].KoreanName} 스킬",
            Values.skillLevelUpCashReward
        );
        DisplayAllSkillLevelUpBar();
    }

    private sealed record SkillCard(LevelCard Level, string KoreanName, Label Description, Func<int> Cost);
}
