using System.Text.Json;
using Microsoft.Extensions.Configuration;

namespace Corvenhold.Desktop;

/// <summary>Gathers the settings. The command line holds over the environment, and that over the file.</summary>
public static class SettingsReader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "CORVENHOLD_";

    // A few dozen settings; a larger file, or a pipe or device in its place, is not a settings file.
    private const long MaxSettingsBytes = 1 << 20;

    public const string Usage = $"""
        Options: [--data-dir DIR] [--language ko|en] [--myDBAddress URL] [--SETTING VALUE]
        Settings are also read from {FileName} in the data folder and from {EnvironmentPrefix}SETTING variables.
        """;

    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["--data-dir"] = nameof(GameSettings.DataDir),
    };

    public static string LogPath(string dataDir) => Path.Combine(dataDir, "logs", "corvenhold.log");

    /// <exception cref="StartupException">An option or the file cannot be understood.</exception>
    public static GameSettings Read(string[] args)
    {
        var overrides = Overrides(args);
        var settings = new GameSettings();
        var folder =
            FolderIn(overrides)
            ?? throw new StartupException(
                "데이터 폴더(--data-dir)가 비어 있습니다. 폴더를 지정하세요.",
                "The data folder (--data-dir) cannot be empty: name a folder."
            );
        settings.DataDir = folder;
        ReadFile(Path.Combine(folder, FileName), settings);
        overrides.Bind(settings);
        settings.DataDir = folder;

        if (settings.Language.ToLowerInvariant() is not ("" or "ko" or "en"))
            throw new StartupException(
                $"언어(language)는 ko 또는 en 이어야 합니다. {settings.Language} 는 쓸 수 없습니다.",
                $"The language is ko or en, not {settings.Language}."
            );
        return settings;
    }

    /// <summary>The data folder that the options and the environment name, or nothing where they cannot be understood.</summary>
    public static string? DataDirOf(string[] args)
    {
        try
        {
            return FolderIn(Overrides(args));
        }
        catch (StartupException)
        {
            return null;
        }
    }

    /// <exception cref="StartupException">An option cannot be understood.</exception>
    private static IConfigurationRoot Overrides(string[] args)
    {
        CheckOptions(args);
        return new ConfigurationBuilder()
            .AddEnvironmentVariables(EnvironmentPrefix)
            .AddCommandLine(args, Aliases)
            .Build();
    }

    private static string? FolderIn(IConfigurationRoot overrides) =>
        (overrides[nameof(GameSettings.DataDir)] ?? new GameSettings().DataDir) is { } folder
        && !string.IsNullOrWhiteSpace(folder)
            ? Path.GetFullPath(folder)
            : null;

    // The command-line provider skips what it does not understand, and a mistyped --data-dir would then open the
    // player's real save.
    private static void CheckOptions(string[] args)
    {
        var known = typeof(GameSettings).GetProperties().Select(setting => $"--{setting.Name}").Concat(Aliases.Keys);
        for (var i = 0; i < args.Length; i++)
        {
            var parts = args[i].Split('=', 2);
            if (!known.Contains(parts[0], StringComparer.OrdinalIgnoreCase))
                throw new StartupException(
                    $"{parts[0]} 라는 옵션은 없습니다.\n{Usage}",
                    $"There is no option {parts[0]}.\n{Usage}"
                );
            if (parts.Length == 1 && (++i == args.Length || args[i].StartsWith("--")))
                throw new StartupException(
                    $"{parts[0]} 에는 값이 필요합니다.\n{Usage}",
                    $"{parts[0]} needs a value.\n{Usage}"
                );
        }
    }

    // Whatever stands at the name and is no file, a folder as much as a pipe, is refused like a file that cannot be
    // read: the player put it there, and starting without the settings meant would hide that.
    private static void ReadFile(string path, GameSettings settings)
    {
        try
        {
            var bytes = OrdinaryFile.Read(path, MaxSettingsBytes) ?? throw Unreadable(path, null);
            var file = new ConfigurationBuilder().AddJsonStream(new MemoryStream(bytes)).Build();
            // A null in the file leaves the default in place.
            new ConfigurationBuilder()
                .AddInMemoryCollection(file.AsEnumerable().Where(pair => pair.Value is not null))
                .Build()
                .Bind(settings);
        }
        catch (FileNotFoundException) { }
        catch (Exception e)
            when (e
                    is JsonException
                        or InvalidDataException
                        or InvalidOperationException
                        or IOException
                        or UnauthorizedAccessException
            )
        {
            throw Unreadable(path, e);
        }
    }

    private static StartupException Unreadable(string path, Exception? cause) =>
        new(
            $"설정 파일 {path} 를 읽을 수 없습니다. 파일을 고치거나 지운 뒤 다시 시작하세요.",
            $"The settings file {path} cannot be read: mend it or delete it, and start again.",
            cause
        );
}
