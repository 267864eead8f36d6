/*
 * Checks which links DesktopDevice.SafeLink lets through, and in what form; null means that the
 * link is refused.
 */
using Desktop.Windowing;

namespace Desktop.Tests;

public sealed class LinkTests
{
    /// <summary>
    /// The %20 in the mail link must stay as it is and not be escaped again to %2520.
    /// </summary>
    [Theory]
    [InlineData("https://host.test/a b?c=\"d\"", "https://host.test/a%20b?c=%22d%22")]
    [InlineData("mailto:help@host.test?subject=Hi%20there", "mailto:help@host.test?subject=Hi%20there")]
    [InlineData("file:///bin/sh", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_and_mail_links_reach_the_system_and_they_are_escaped(string url, string? opened) =>
        Assert.Equal(opened, DesktopDevice.SafeLink(url));
}
