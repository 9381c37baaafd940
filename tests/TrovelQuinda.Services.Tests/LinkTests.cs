/*
 * Checks that links with an allowed scheme become a command with the link as its last argument,
 * and that others yield no command, a false answer and a warning.
 */
using TrovelQuinda.Services.Links;

namespace TrovelQuinda.Services.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a b;$(x)", "https://example.com/a%20b;$(x)")]
    [InlineData("mailto:help@example.com?subject=A%2FB&body=x%0Ay", "mailto:help@example.com?subject=A%2FB&body=x%0Ay")]
    [InlineData("file:///etc/passwd", null), InlineData("/bin/sh", null), InlineData("--help", null)]
    [InlineData("javascript:alert(1)", null)]
    public void Only_web_and_mail_links_are_opened_and_each_as_one_argument(string link, string? argument)
    {
        var command = SystemLinkOpener.CommandFor(link);
        // For a refused link the whole chain yields null. Otherwise the space is escaped, while
        // ";$(x)" may stay because no shell reads the argument.
        Assert.Equal(argument, command?.ArgumentList[^1]);
        Assert.False(command?.UseShellExecute ?? false);
    }

    [Fact]
    public void A_refused_link_is_answered_as_not_opened_and_logged()
    {
        var log = new MemoryLog();
        Assert.False(new SystemLinkOpener(log).Open("file:///etc/passwd"));
        Assert.Contains(
            log.Lines, line => line is (LogSeverity.Warning, "Only http, https and mailto links are opened, not file:///etc/passwd"));
    }
}
