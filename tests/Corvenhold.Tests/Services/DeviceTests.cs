/*
 * Checks that Device hands an https or mailto link to its opener, and drops empty text, file
 * links, options and bare program names.
 */
namespace Corvenhold.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://store.example/page?id=1&x=2", true)]
    [InlineData("mailto:help@corvenhold.example?subject=a%20b", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("--help", false)]
    [InlineData("calc.exe", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        var opened = false;
        // The callback stands in for the system's opener, so no browser starts.
        new Device(new MemoryStore(), "en", _ => opened = true).OpenUrl(link);

        Assert.Equal(opens, opened);
    }
}
