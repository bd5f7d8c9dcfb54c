namespace Corvenhold.Game;

/// <summary>Picks from a Korean and English pair. In scope everywhere in the game.</summary>
public static class Localization
{
    public static bool IsKorean => LocalizeManager.instance.LanguageType == LocalizeCsvData.Type.korean;

    /// <summary>Works for anything that differs by language: a text, a notice's seconds, or both as a tuple.</summary>
    public static T Localized<T>(T korean, T english) => IsKorean ? korean : english;
}
