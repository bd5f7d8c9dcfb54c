/*
 * Fills the character popup's stat sheet from the record on show. Each row is one rich-text
 * string, an orange name followed by the value, and a stat row adds a green bracket for the part
 * that items contribute. DisplayCharacterParams is the way in and also refreshes the experience
 * block, which switches between a progress bar and a maximum-level notice.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public void DisplayCharacterParams()
    {
        characterName.Text = $"Lv.{ShownRecord.curLevel} {ShownName}";
        DisplayExperience();

        characterHp.Text = Shown.isPet ? BlankRow(HeroStat.MaxHp.Name) : SheetRow(HeroStat.MaxHp);
        characterAttackPower.Text = SheetRow(HeroStat.AttackPower);
        characterDefense.Text = Shown.isPet ? BlankRow(HeroStat.DefensePower.Name) : SheetRow(HeroStat.DefensePower);
        characterMoveSpeed.Text = SheetRow(HeroStat.MoveSpeed);
        characterAttackDelay.Text = SheetRow(HeroStat.AttackDelay);
        characterAttackDistance.Text = SheetRow(
            Localized("공격거리", "AttackDist"),
            UIManager.GetNumString(ShownRecord.curAttackDistance, isStatNum: true)
        );

        // These five rows read no value: heroes and pets alike get the name and a dash.
        characterHitRate.Text = BlankRow(Localized("적중도", "HitRate"));
        characterEvasionRate.Text = BlankRow(Localized("회피도", "EvasionRate"));
        characterCriticalRate.Text = BlankRow(Localized("치명타 확률", "CriticalRate"));
        characterCriticalEffect.Text = BlankRow(Localized("치명타 효과", "CriticalFx"));
        characterCriticalEvasionRate.Text = BlankRow(Localized("치명타 회피", "CriticalEvRate"));
    }

    private static string SheetRow(string name, string value) => $"<color=#FFAA00>{name}</color> {value}";

    private static string BlankRow(string name) => SheetRow(name, " - ");

    private string SheetRow(HeroStat stat)
    {
        string row = SheetRow(stat.Name, stat.Format(stat.Effective(Shown)));
        double fromItems = stat.FromItems(Shown);
        // A pace stat shows its bracket only for a positive item amount, the others for anything
        // but zero.
        bool hasBonus = stat.IsPace ? fromItems > 0 : fromItems != 0;
        // The sign comes from LessIsBetter, not from the number, so a positive item amount on such
        // a stat is shown with a minus.
        return hasBonus
            ? $"{row}<color=#32ff00> ({(stat.LessIsBetter ? '-' : '+')}{stat.Format(fromItems)})</color>"
            : row;
    }

    private void DisplayExperience()
    {
        var record = ShownRecord;
        bool isAtCap = record.curLevel >= (Shown.isPet ? Values.maxPetLevel : Values.maxHeroLevel);
        characterExpReward.SetActive(isAtCap);
        expInfo.SetActive(!isAtCap);
        if (isAtCap)
        {
            characterExpReward.Text = Shown.isPet
                ? Localized("펫 최대레벨 도달", "Maximum Pet Level")
                : Localized("영웅 최대레벨 도달", "Maximum Hero Level");
        }
        else
        {
            expInfoExpText.Text =
                $"{UIManager.GetNumString(record.curExp)} / {UIManager.GetNumString(record.curLevelUpExp)}";
            // Dividing as floats gives the fraction the bar needs: 50 of 200 fills 0.25.
            expBarFront.FillAmount = (float)record.curExp / (float)record.curLevelUpExp;
        }
    }
}
