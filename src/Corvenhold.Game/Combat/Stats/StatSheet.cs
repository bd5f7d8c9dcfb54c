namespace Corvenhold.Game;

/// <summary>The lines in which a character's stats are listed.</summary>
public static class StatSheet
{
    /// <summary>These have no values yet, and always show a dash.</summary>
    public static readonly IReadOnlyList<(string Korean, string English)> Ratings =
    [
        ("적중도", "HitRate"),
        ("회피도", "EvasionRate"),
        ("치명타 확률", "CriticalRate"),
        ("치명타 효과", "CriticalFx"),
        ("치명타 회피", "CriticalEvRate"),
    ];

    /// <summary>The five stats, the attack distance and the ratings. Without a character they are all dashes.</summary>
    public static IEnumerable<string> Rows(CharacterParams? character)
    {
        foreach (var stat in HeroStat.All)
        {
            var petsLackIt = stat == HeroStat.MaxHp || stat == HeroStat.DefensePower;
            yield return Row(
                stat.Name,
                character == null || (character.isPet && petsLackIt) ? null : stat.Describe(character)
            );
        }
        yield return Row(
            Localized("공격거리", "AttackDist"),
            character == null
                ? null
                : UIManager.GetNumString(character.myCharacterData.curAttackDistance, isStatNum: true)
        );
        foreach (var (korean, english) in Ratings)
            yield return Row(Localized(korean, english), null);
    }

    private static string Row(string name, string? value) => $"{Ink.Caption(name)} {value ?? " - "}";
}
