namespace Corvenhold.Game;

public sealed class LocalizeManager
{
    public static LocalizeManager instance = new();

    public LocalizeCsvData.Type LanguageType;
}
