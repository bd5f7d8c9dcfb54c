/*
 * Rolls runes and writes the result into the shown character's record. The click handlers differ
 * only in the field they pass by reference and in the tier. RerollRune does the rest: it checks
 * and takes the payment, rolls with GetUpdateRuneRate, then redraws the cards and the stat sheet
 * and reports the mission.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    /// <summary>From the best down: a band's share of the greatest value, and the last throw of 1 to 100 that gives it.</summary>
    private static readonly (float From, float To, int LowThrow, int HighThrow)[] RuneBands =
    [
        (0.8f, 1f, 1, 2),
        (0.6f, 0.8f, 3, 6),
        (0.45f, 0.6f, 7, 30),
        (0.3f, 0.45f, 15, 70),
        (0f, 0.3f, 100, 100),
    ];

    public readonly RuneCard maxHpRune = new();
    public readonly RuneCard attackPowerRune = new();
    public readonly RuneCard defensePowerRune = new();

    public static float GetUpdateRuneRate(float minRate, float maxRate, bool highRune)
    {
        var thrown = Rng.Percent();
        // First takes the best band whose limit is not below the throw, so the table must stay
        // sorted and end at 100, or a high throw would find no band and First would raise an
        // exception. A high-tier throw of 50 passes 2, 6 and 30 and stops at 70: with a maxRate of
        // 40 the result lies from 12 to 18, and minRate lifts anything lower.
        var band = RuneBands.First(band => thrown <= (highRune ? band.HighThrow : band.LowThrow));
        return Math.Max(minRate, Rng.Range(maxRate * band.From, maxRate * band.To));
    }

    /// <summary>
    /// The reference lets RerollRune write straight into the record. It needs a field to point at,
    /// so turning a rune ability into an ordinary property would not compile.
    /// </summary>
    public void MaxHpRuneItemLow_Click() => RerollRune(ref ShownRecord.maxHpRuneAbility, highRune: false);

    public void MaxHpRuneItemHigh_Click() => RerollRune(ref ShownRecord.maxHpRuneAbility, highRune: true);

    public void AttackPowerRuneItemLow_Click() => RerollRune(ref ShownRecord.attackPowerRuneAbility, highRune: false);

    public void AttackPowerRuneItemHigh_Click() => RerollRune(ref ShownRecord.attackPowerRuneAbility, highRune: true);

    public void DefensePowerRuneItemLow_Click() => RerollRune(ref ShownRecord.defensePowerRuneAbility, highRune: false);

    public void DefensePowerRuneItemHigh_Click() => RerollRune(ref ShownRecord.defensePowerRuneAbility, highRune: true);

    public void InitRuneCards()
    {
        maxHpRune.Display(ShownRecord.maxHpRuneAbility);
        attackPowerRune.Display(ShownRecord.attackPowerRuneAbility);
        defensePowerRune.Display(ShownRecord.defensePowerRuneAbility);
    }

    private void RerollRune(ref float rune, bool highRune)
    {
        var (cost, floor, ceiling) = highRune
            ? (Values.runeUpdateItemCostHigh, Values.runeUpdateByCashMinValue, Values.runeUpdateByCashMaxValue)
            : (Values.runeUpdateItemCostLow, Values.runeUpdateByItemMinValue, Values.runeUpdateByItemMaxValue);
        // Too few stones end the call before anything is changed.
        if (!Wallet.CanPaySpiritStone(cost))
            return;

        Wallet.DeductSpiritStone(cost);
        rune = GetUpdateRuneRate(floor, ceiling, highRune);
        Sound.PlayLevelUpBySelf();
        InitRuneCards();
        DisplayCharacterParams();
        Ui.AchieveMission(ref Player.missionClear_HeroEnhanceRuneSkill);
    }
}
