/*
 * Checks which addresses the link openers accept and how an accepted one is handed to the desktop.
 * The start delegate is replaced in each test, so no process is launched.
 */
using System.Diagnostics;
using IdleWorlds.Platform.Devices;

namespace IdleWorlds.Platform.Tests.Devices;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/idleworlds", true)]
    [InlineData("http://example.org/a?b=c&d=$(rm -rf ~)", true)]
    [InlineData("fb://page/12345", false)]
    [InlineData("twitter://user?screen_name=game", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://", false)]
    [InlineData(" https://example.org", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    public void Only_http_and_https_addresses_are_passed_to_the_desktop_opener_as_one_argument(string url, bool opened)
    {
        var started = new List<ProcessStartInfo>();
        // Returning null stands for a start that yields no process object; Open still reports
        // true.
        var opener = new SystemLinkOpener(start: info =>
        {
            started.Add(info);
            return null;
        });

        Assert.Equal(opened, opener.Open(url));
        // The logging opener must judge every address the same way.
        Assert.Equal(opened, new LoggingLinkOpener().Open(url));
        if (opened)
        {
            var info = Assert.Single(started);
            Assert.Equal(SystemLinkOpener.Opener, info.FileName);
            // The whole address is one argument and no shell is used, so characters such as & and
            // $( ) reach the opener as plain text.
            Assert.Equal([url], info.ArgumentList);
            Assert.False(info.UseShellExecute);
        }
        else
        {
            Assert.Empty(started);
        }
    }

    [Fact]
    public void A_missing_opener_is_logged_and_reported_as_not_opened()
    {
        // A failing start must come back as false, not as an exception.
        var opener = new SystemLinkOpener(start: _ => throw new System.ComponentModel.Win32Exception(2, "No such file"));

        Assert.False(opener.Open("https://example.org"));
    }
}
