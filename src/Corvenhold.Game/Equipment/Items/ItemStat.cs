namespace Corvenhold.Game;

/// <summary>One of the eight stats that an item can give, and how it is written.</summary>
public sealed record ItemStat(string Korean, string English, Func<EquipItemData, double> ValueOf, bool IsDelay = false)
{
    private const int MostLines = 3;

    /// <summary>In the order in which they are listed.</summary>
    public static readonly IReadOnlyList<ItemStat> All =
    [
        new("체력", "MaxHp", item => item.curMaxHp),
        new("공격력", "AttackPow", item => item.curAttackPower),
        new("방어력", "DefensePow", item => item.curDefensePower),
        new("이동속도", "MoveSpeed", item => item.curMoveSpeed),
        new("공격주기", "AttackDelay", item => item.curAttackDelay, IsDelay: true),
        new("회복력", "Recovery", item => item.curRecovery),
        new("체력흡수", "Absorb", item => item.curAbsorb),
        new("데미지반사", "Reflex", item => item.curReflex),
    ];

    public string Label => Localized(Korean, English);

    /// <summary>The stats that the item gives, as many as there are lines for.</summary>
    public static List<ItemStat> Of(EquipItemData item)
    {
        List<ItemStat> stats = [];
        foreach (var stat in All.Where(stat => stat.ValueOf(item) > 0))
        {
            if (stats.Count < MostLines)
                stats.Add(stat);
            else
                Log.Error("장비아이템 능력치가 3개를 초과하거나 확인 필요");
        }
        return stats;
    }

    public static List<string> LinesOf(EquipItemData item) => Of(item).ConvertAll(stat => stat.Line(item));

    /// <summary>Writes one line into each label and hides the labels that are left over.</summary>
    public static void Show(IReadOnlyList<string> lines, params ReadOnlySpan<Label> labels)
    {
        for (var i = 0; i < labels.Length; i++)
        {
            labels[i].SetActive(i < lines.Count);
            if (i < lines.Count)
                labels[i].Text = lines[i];
        }
    }

    /// <summary>The signed number. A delay is stored as a positive value and taken off the wearer's.</summary>
    public string Format(EquipItemData item) =>
        IsDelay
            ? "-" + UIManager.GetNumStringN3(ValueOf(item), isStatNum: true)
            : "+" + UIManager.GetNumString(ValueOf(item), isStatNum: true);

    public string Line(EquipItemData item) => Labelled(Format(item));

    /// <summary>The value after a change, followed by the difference if there is one.</summary>
    public string ChangeLine(EquipItemData before, EquipItemData after)
    {
        var gain = ValueOf(after) - ValueOf(before);
        var difference = gain == 0 ? "" : $"({(IsDelay ? '-' : '+')}{UIManager.GetNumString(gain, isStatNum: true)})";
        return Labelled(UIManager.GetNumString(ValueOf(after), isStatNum: true) + difference);
    }

    private string Labelled(string value) => $"<color=#FFAA00>{Label}</color> <color=#32ff00>{value}</color>";
}
