/*
 * Checks that labels written in Korean are shown in the chosen language.
 */
namespace Corvenhold.Tests;

public sealed partial class LanguageTests
{
    [Theory]
    [InlineData("ko", "광고", "3 개")]
    [InlineData("en", "Ad", "3 left")]
    public void Authored_labels_are_translated_by_the_table(string language, string translated, string formatted)
    {
        using var game = new GameDriver(language: language);
        // The texts stand in language order, Korean before English, and strs fills the
        // placeholder.
        LocalizeCsvData.dict["count"] = new() { allLanguages = ["{0} 개", "{0} left"] };
        var byId = Runtime.Current.Canvas.Add(Kit.Text("count"));
        byId.AddComponent(new LocalizeText { useUniqueId = true, strs = ["3"] });
        game.Step();

        // A text that the table lacks is shown as it was written.
        Assert.Equal(
            (translated, "표에 없음", formatted),
            (Kit.Text("광고").Text, Kit.Text("표에 없음").Text, byId.Text)
        );
    }
}
