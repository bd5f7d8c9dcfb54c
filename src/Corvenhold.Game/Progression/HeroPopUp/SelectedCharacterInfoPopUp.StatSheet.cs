/*
 * Writes the shown character's name, experience and stats into the labels that BuildStatSheet
 * made. It needs a character in lastSelectedCharacterParams, and runs again after a change such as
 * a rune roll.
 */
namespace Corvenhold.Game;

public sealed partial class SelectedCharacterInfoPopUp
{
    public void DisplayCharacterParams()
    {
        characterName.Text = ShownRecord.Title;
        DisplayExperience();

        Label[] lines =
        [
            characterHp,
            characterAttackPower,
            characterDefense,
            characterMoveSpeed,
            characterAttackDelay,
            characterAttackDistance,
            characterHitRate,
            characterEvasionRate,
            characterCriticalRate,
            characterCriticalEffect,
            characterCriticalEvasionRate,
        ];
        // Pairs by position, so the labels above must keep the order of StatSheet.Rows; Zip stops
        // at the shorter of the two without an error.
        foreach (var (line, row) in lines.Zip(StatSheet.Rows(Shown)))
            line.Text = row;
    }

    private void DisplayExperience()
    {
        var record = ShownRecord;
        var isAtCap = record.curLevel >= (Shown.isPet ? Values.maxPetLevel : Values.maxHeroLevel);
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
            expInfoExpText.Text = record.ExpProgress;
            // Casting before the division keeps the fraction: 30 of 120 gives 0.25.
            expBarFront.FillAmount = (float)record.curExp / (float)record.curLevelUpExp;
        }
    }
}
