/*
 * Checks how the game's settings are put together from the command line, the environment and a
 * JSON file in the data folder. The command line has to be read first, as it says which folder
 * holds the file. Where several sources give a value, the command line wins, then the environment,
 * then the file. Bad options and unreadable files must end in a StartupException. The tests share
 * the process's environment, so variables they set are cleared afterwards.
 */
using Corvenhold.Desktop;

namespace Corvenhold.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string MailVariable = SettingsReader.EnvironmentPrefix + "SUPPORTMAIL";
    private const string LanguageVariable = SettingsReader.EnvironmentPrefix + "LANGUAGE";

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each has a folder of its own.
    /// </summary>
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // Environment variables belong to the whole process and would otherwise reach whatever
        // test reads settings next.
        Environment.SetEnvironmentVariable(MailVariable, null);
        Environment.SetEnvironmentVariable(LanguageVariable, null);
        folder.Dispose();
    }

    [Fact]
    public void The_command_line_holds_over_the_environment_and_that_over_the_file()
    {
        // Each value tests one step of the order: appUrl is given here alone, supportMail is
        // beaten by the environment, and language and dataDir by the command line. The null
        // surveyURL must count as not given.
        WriteFile(
            """{ "appUrl": "file", "supportMail": "file", "language": "en", "dataDir": "x", "surveyURL": null }"""
        );
        Environment.SetEnvironmentVariable(MailVariable, "environment");
        Environment.SetEnvironmentVariable(LanguageVariable, "en");

        // Options come in both forms, with the value after an equals sign or as the next argument,
        // and with names either hyphenated or written as in the file.
        var settings = SettingsReader.Read([
            "--data-dir",
            folder.Path,
            "--language=ko",
            "--myDBAddress",
            "http://localhost/",
        ]);

        var expected = new GameSettings
        {
            DataDir = folder.Path,
            AppUrl = "file",
            SupportMail = "environment",
            Language = "ko",
            MyDBAddress = "http://localhost/",
        };
        Assert.Equal(expected, settings);
    }

    /// <summary>
    /// In turn: a misspelt name, a missing value, an empty one, another option where the value
    /// should be, a bare word, and a language that is not accepted.
    /// </summary>
    [Theory]
    [InlineData("--data-dri", "saves")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir", "")]
    [InlineData("--data-dir", "--language", "ko")]
    [InlineData("saves")]
    [InlineData("--language", "fr")]
    public void A_mistyped_option_is_refused_rather_than_opening_the_usual_save(params string[] args) =>
        Assert.Throws<StartupException>(() => SettingsReader.Read(args));

    [Fact]
    public void A_broken_file_is_named()
    {
        // The JSON breaks off before the value, so it fails in parsing and not in reading.
        WriteFile("{ \"language\": ");

        var refusal = Assert.Throws<StartupException>(() => SettingsReader.Read(["--data-dir", folder.Path]));

        Assert.Contains(SettingsReader.FileName, refusal.Message);
    }

    // Whatever keeps the data folder from being made is for the data folder to say.
    [Theory]
    [InlineData("missing/data")]
    [InlineData("file/data")]
    public void A_data_folder_that_is_not_there_has_no_settings_file_to_refuse(string dataDir)
    {
        // Makes an ordinary file where the second case expects a folder, so that file/data can't
        // exist. Read must still return the path as given and not throw.
        File.WriteAllText(folder["file"], "");

        Assert.Equal(folder[dataDir], SettingsReader.Read(["--data-dir", folder[dataDir]]).DataDir);
    }

    // A folder is refused like a pipe: either way the settings that the player meant are not there to be read.
    [Theory]
    [InlineData("pipe")]
    [InlineData("link to a device")]
    [InlineData("huge file")]
    [InlineData("folder")]
    public async Task What_is_no_settings_file_is_refused_without_waiting(string thing)
    {
        if (!OperatingSystem.IsLinux())
            return;
        OddFile.Put(thing, Path.Combine(folder.Path, SettingsReader.FileName));

        // The read runs on another thread, so if it blocks on a pipe the wait ends after 20
        // seconds with a TimeoutException, which fails the test instead of hanging it.
        var reading = Task.Run(() => SettingsReader.Read(["--data-dir", folder.Path]));

        var refusal = await Assert.ThrowsAsync<StartupException>(() => reading.WaitAsync(TimeSpan.FromSeconds(20)));
        Assert.Contains(
            $"The settings file {Path.Combine(folder.Path, SettingsReader.FileName)} cannot be read",
            refusal.Message
        );
    }

    private void WriteFile(string json) => File.WriteAllText(Path.Combine(folder.Path, SettingsReader.FileName), json);
}
