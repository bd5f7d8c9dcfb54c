namespace Corvenhold.Game;

/// <summary>Holds the language, chosen once from the device's, and translates the texts authored on labels.</summary>
public sealed class LocalizeManager : Singleton<LocalizeManager>
{
    public LocalizeCsvData.Type LanguageType;

    public void StartLocalizeManager()
    {
        Log.Error("현재 시스템 언어는 {Language}", Platform.Device.Language);
        LanguageType = Platform.IsDeviceKorean ? LocalizeCsvData.Type.korean : LocalizeCsvData.Type.english;
        LocalizeCsvData.dict.Clear();
        LocalizeCsvData.Load();
        Runtime.Current.Translate = authored => IsKorean ? authored : GetString(authored);
    }

    /// <summary>The table's text for a key, or the key itself when the table has none.</summary>
    public string GetString(string key) =>
        LocalizeCsvData.dict.TryGetValue(key, out var row) ? row.allLanguages[(int)LanguageType] : key;

    protected override void OnCreate() => StartLocalizeManager();
}
