using System.Globalization;
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Corvenhold.Services;

/// <summary>The computer the program runs on.</summary>
/// <param name="language">A two-letter code that overrides the system's language, or empty.</param>
/// <param name="openLink">Hands a checked link to the browser or the mail program.</param>
public sealed class Device(ISaveStore store, string language, Action<string> openLink)
{
    public const string IdKey = "DeviceId";

    /// <summary>Made at the first start and kept: 32 lower-case hexadecimal digits.</summary>
    public string UniqueId { get; } = store.Load<string>(IdKey) ?? NewId(store);

    /// <summary>Writes the id again where only the copy before it is left, as after a damaged file was set aside.</summary>
    public void KeepId()
    {
        if (store.IsLeftOnlyInPrevious(IdKey))
            store.Save(IdKey, UniqueId);
    }

    public string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>A two-letter code such as "ko".</summary>
    public string Language { get; } = LanguageOf(language);

    /// <summary>The language that a setting chooses, where an empty one leaves it to the system.</summary>
    public static string LanguageOf(string setting) =>
        setting == "" ? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName : setting.ToLowerInvariant();

    /// <summary>Opens a web or mail link. Anything else, an empty text included, opens nothing.</summary>
    public void OpenUrl(string url)
    {
        var colon = url.IndexOf(':');
        if (
            colon > 0
            && url[..colon].ToLowerInvariant() is "http" or "https" or "mailto"
            && Uri.TryCreate(url, UriKind.Absolute, out _)
        )
            openLink(url);
        else if (url != "")
            Log.Warning("A link was not opened: it is neither a web nor a mail address");
    }

    private static string NewId(ISaveStore store)
    {
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        store.Save(IdKey, id);
        return id;
    }
}
