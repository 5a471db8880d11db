/*
 * Checks that OpenLink hands only web addresses on to Browse, which Browser overrides to note the
 * link instead of opening it; a refused address must leave Opened null and log the error that
 * ExpectError looks for.
 */
namespace Kindling.Engine.Tests;

public sealed class DeviceTests
{
    [Theory]
    [InlineData("https://example.com/kindling", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_links_are_opened(string address, bool isOpened)
    {
        var browser = new Browser();
        using var game = new TestRuntime(new() { Device = browser });

        browser.OpenLink(address);

        Assert.Equal(isOpened ? address : null, browser.Opened?.AbsoluteUri);
        if (!isOpened)
            game.ExpectError("not a web address");
    }

    private sealed class Browser : Device
    {
        public Uri? Opened { get; private set; }

        protected override void Browse(Uri link) => Opened = link;
    }
}
