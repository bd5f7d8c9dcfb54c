/*
 * Works out and shows what a character's stats are at levels 1, 50 and 100, from its table row
 * alone. The opener must set curChaCsvData before activating the page, since OnEnable reads it
 * straight away. For each level ShowParams fills a record from the row, levels it up and writes
 * its values into that level's column of labels.
 */
namespace Corvenhold.Game;

/// <summary>A character's page in the encyclopedia, with its bare stats at three levels.</summary>
public sealed partial class DicDetailPopUp : PopUp
{
    /// <summary>
    /// These records are refilled on each opening and belong to the page, not to a hero the player
    /// owns.
    /// </summary>
    public readonly CharacterData curChaData_Lv1 = new();
    public readonly CharacterData curChaData_Lv50 = new();
    public readonly CharacterData curChaData_Lv100 = new();
    public CharacterCsvData? curChaCsvData;

    /// <summary>
    /// The order here is the order of the table's rows, and the layout takes icon and name from the
    /// same entries. Adding one lengthens both the table and the label columns.
    /// </summary>
    private static readonly (Sprite Icon, string Name, Func<CharacterData, string> Value)[] Stats =
    [
        (Icons.Hp, "체력", record => UIManager.GetNumString(record.curMaxHp, isStatNum: true)),
        (Icons.Attack, "공격력", record => UIManager.GetNumString(record.curAttackPower, isStatNum: true)),
        (Icons.Defense, "방어력", record => UIManager.GetNumString(record.curDefensePower, isStatNum: true)),
        (Icons.MoveSpeed, "이동속도", record => UIManager.GetNumStringN3(record.curMoveSpeed, isStatNum: true)),
        (Icons.AttackDelay, "공격주기", record => UIManager.GetNumStringN3(record.curAttackDelay, isStatNum: true)),
        (Icons.Classes[2], "공격거리", record => UIManager.GetNumString(record.curAttackDistance, isStatNum: true)),
    ];

    protected override void OnEnable()
    {
        // Without a row there is nothing to show, so the page logs the mistake and hides itself.
        if (curChaCsvData is not { } row)
        {
            Log.Error("The encyclopedia's page was opened without a character");
            Hide();
            return;
        }
        ShowBaseInfo(row);
        ShowParams_Lv1(row);
        ShowParams_Lv50(row);
        ShowParams_Lv100(row);
    }

    private static void ShowParams(CharacterCsvData row, CharacterData record, int level, Label[] column)
    {
        // Loading the row must come before levelling, since the record still holds the values of
        // the last character shown.
        Characters.SetParamsFromCsvOriginalDataManual(row, record);
        // The row stands for level 1, so level 50 takes 49 steps and level 1 takes none.
        record.LevelUpTimes(level - 1);
        // The column is longer than Stats: indexes past its end belong to the locked rows and get
        // a dash.
        foreach (var (index, label) in column.Index())
            label.Text = index < Stats.Length ? Stats[index].Value(record) : "-";
    }

    private void ShowParams_Lv1(CharacterCsvData row) => ShowParams(row, curChaData_Lv1, level: 1, lv1Column);

    private void ShowParams_Lv50(CharacterCsvData row) => ShowParams(row, curChaData_Lv50, level: 50, lv50Column);

    private void ShowParams_Lv100(CharacterCsvData row) => ShowParams(row, curChaData_Lv100, level: 100, lv100Column);

    private void ShowBaseInfo(CharacterCsvData row)
    {
        characterImage.ShowPortrait(row.uniqueId);
        characterName.Text = Localized(row.chaName, row.chaNameEn);
        description.Text = Localized(row.description, row.descriptionEn);
        starPanel.ShowRareLevel(row.rareLevel, frame);
    }
}
