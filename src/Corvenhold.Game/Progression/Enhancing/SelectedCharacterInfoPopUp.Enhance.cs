/*
 * Spends enhance stones to raise the stats of the shown hero. A click handler passes its stat and
 * reward check to EnhanceStat, which tests the level cap and the wallet, pays, raises the level in
 * ShownRecord, grants any ruby reward and redraws the tab. The stat's card in enhanceCards
 * supplies the price, so the card must exist before the stat can be enhanced.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    private readonly Dictionary<HeroStat, EnhanceCard> enhanceCards = [];

    public int GetMaxHpEnhanceByStoneCost() => EnhanceCost(ShownRecord.maxHpEnhanceLevel);

    public int GetAttackPowerEnhanceByStoneCost() => EnhanceCost(ShownRecord.attackPowerEnhanceLevel);

    public int GetDefensePowerEnhanceByStoneCost() => EnhanceCost(ShownRecord.defensePowerEnhanceLevel);

    public int GetMoveSpeedEnhanceByStoneCost() => EnhanceCost(ShownRecord.moveSpeedEnhanceLevel);

    public int GetAttackDelayEnhanceByStoneCost() => EnhanceCost(ShownRecord.attackDelayEnhanceLevel);

    public void EnhanceMaxHpByStone_Click() => EnhanceStat(HeroStat.MaxHp, CheckCashRewardForMaxHpLevelUp);

    public void EnhanceAttackPowerByStone_Click() =>
        EnhanceStat(HeroStat.AttackPower, CheckCashRewardForAttackPowerLevelUp);

    public void EnhanceDefensePowerByStone_Click() =>
        EnhanceStat(HeroStat.DefensePower, CheckCashRewardForDefensePowerLevelUp);

    public void EnhanceMoveSpeedByStone_Click() => EnhanceStat(HeroStat.MoveSpeed, CheckCashRewardForMoveSpeedLevelUp);

    public void EnhanceAttackDelayByStone_Click() =>
        EnhanceStat(HeroStat.AttackDelay, CheckCashRewardForAttackDelayLevelUp);

    public void CheckCashRewardForMaxHpLevelUp() => RewardEnhancement(HeroStat.MaxHp);

    public void CheckCashRewardForAttackPowerLevelUp() => RewardEnhancement(HeroStat.AttackPower);

    public void CheckCashRewardForDefensePowerLevelUp() => RewardEnhancement(HeroStat.DefensePower);

    public void CheckCashRewardForMoveSpeedLevelUp() => RewardEnhancement(HeroStat.MoveSpeed);

    public void CheckCashRewardForAttackDelayLevelUp() => RewardEnhancement(HeroStat.AttackDelay);

    public void InitHeroEnhanceTab()
    {
        DisplayAllHeroEnhanceLevelUpBar();
        foreach (var (stat, card) in enhanceCards)
        {
            // Stats where less is better get three decimals, the others two; passing true below
            // keeps those decimals for values up to 1000.
            Func<double, bool, string> format = stat.LessIsBetter ? UIManager.GetNumStringN3 : UIManager.GetNumString;
            var level = stat.EnhanceLevel(ShownRecord);
            card.Before.Text = format(stat.Effective(Shown), true);
            // A negative level ends the whole refresh, leaving the After value of this card and
            // the cards behind it untouched; pace stats are let through.
            if (level < 0 && !stat.IsPace)
            {
                card.Level.beforeLevelText.Text = $"Lv.{level}";
                Log.Error("캐릭터 {Stat:l} 강화 레벨이 잘못 입력되었음", stat.Korean);
                return;
            }

            card.After.Text = format(stat.AfterEnhancing(Shown, ShownRecord, Shown.myDungeon?.curDungeonData), true);
            card.Level.DisplayLevel(level, card.Cost());
        }
    }

    public void DisplayAllHeroEnhanceLevelUpBar()
    {
        foreach (var (stat, card) in enhanceCards)
            card.Level.DisplayBar(stat.EnhanceLevel(ShownRecord));
    }

    /// <summary>
    /// The price grows by a constant factor per level and is cut to a whole number: with a factor
    /// of 1.5 and an initial cost of 10, level 0 costs 10 and level 3 costs 33, from 33.75.
    /// </summary>
    private static int EnhanceCost(int level) =>
        (int)(MathF.Pow(Values.chaEnhanceLevelUpByStoneConst, level) * Values.chaEnhanceByStoneInitialCost);

    // The rubies skip the wallet's deposit, whose own notice would replace this one.
    private static void RewardFifthLevel(int level, string koreanSubject, int rubies)
    {
        // Expects a level that has already been raised: 0 is a multiple too and would earn rubies.
        if (level % LevelCard.LevelsPerReward != 0)
            return;

        Saturating.Add(ref Totals.totalCash, rubies);
        Ui.ShowNoticeWithIcon(
            Localized(
                $"{koreanSubject} {level} 레벨 달성!\n{rubies} 루비 지급!",
                $"Achieving {level} levels!\n{rubies} Ruby reward!"
            ),
            2,
            Ui.cashBackSprite,
            UIManager.GetNumString(rubies)
        );
        Sound.PlayLevelUpBySelf();
    }

    private void EnhanceStat(HeroStat stat, Action checkCashReward)
    {
        // Read before the level rises, because the price follows the current level.
        var cost = enhanceCards[stat].Cost();
        if (stat.EnhanceLevel(ShownRecord) >= Values.chaEnhanceMaxLevel)
        {
            Ui.Refuse(Localized("더이상 강화 할 수 없습니다!", "Can no longer be enhanced!"), 1.5f);
            return;
        }
        if (!Wallet.CanPayEnhanceStone(cost))
            return;

        Wallet.DeductEnhanceStone(cost);
        Sound.PlayStatUp();
        // EnhanceLevel hands out a reference, so this writes into the record. The reward check and
        // the redraw come later because both read the new level.
        stat.EnhanceLevel(ShownRecord)++;
        ShownRecord.InitEnhanceStat();
        checkCashReward();
        InitHeroEnhanceTab();
        DisplayCharacterParams();
        Ui.AchieveMission(ref Player.missionClear_HeroEnhanceRuneSkill);
    }

    /// <summary>
    /// Keeps no record of a reward already paid, so it has to run once per level gained; a second
    /// call at the same multiple pays again.
    /// </summary>
    private void RewardEnhancement(HeroStat stat)
    {
        RewardFifthLevel(stat.EnhanceLevel(ShownRecord), $"{stat.Korean} 강화", Values.statEnhanceLevelUpCashReward);
        DisplayAllHeroEnhanceLevelUpBar();
    }

    private sealed record EnhanceCard(LevelCard Level, Label Before, Label After, Func<int> Cost);
}
