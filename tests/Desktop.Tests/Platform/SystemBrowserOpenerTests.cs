/*
 * Checks which addresses the browser opener passes on and in what form. No browser is launched:
 * each test gives the opener a delegate that stands where the process start would be, and it
 * either records the ProcessStartInfo or throws. Where a refusal or failure is expected, the test
 * also captures the log, because Open reports these by returning false and writing a line.
 */
using System.Diagnostics;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Desktop.Tests.Platform;

public class SystemBrowserOpenerTests
{
    public static TheoryData<string?> Refused => new()
    {
        "file:///etc/passwd",
        "javascript:alert(1)",
        "JavaScript:alert(1)",
        "data:text/html,<b>hi</b>",
        "mailto:tom@example.com",
        "ftp://example.com/file",
        "/credits/sounds",
        "credits.html",
        "//example.com/page",
        "",
        "   ",
        null,
        "http://",
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Refuses_anything_but_http_and_https_without_starting_a_process(string? url)
    {
        Assert.False(WebAddress.IsAllowed(url));
        var started = new List<ProcessStartInfo>();
        var opener = new SystemBrowserOpener(info =>
        {
            started.Add(info);
            return true;
        });
        // Must be in place before Open runs, since it collects only lines written while it holds
        // the sink.
        using var log = new LogCapture();

        Assert.False(opener.Open(url!));

        Assert.Empty(started);
        Assert.Contains(log.Lines, l => l.Contains("Refused"));
    }

    [Theory]
    [InlineData("https://example.com/sounds", "https://example.com/sounds")]
    [InlineData("  http://example.com/a?b=1&c=2  ", "http://example.com/a?b=1&c=2")]
    // Characters a shell would act on stay inside the one escaped argument.
    [InlineData("https://example.com/a b\";rm -rf ~", "https://example.com/a%20b%22;rm%20-rf%20~")]
    public void Hands_an_allowed_address_over_as_one_argument(string url, string expected)
    {
        var started = new List<ProcessStartInfo>();
        var opener = new SystemBrowserOpener(info =>
        {
            started.Add(info);
            return true;
        });

        Assert.True(opener.Open(url));

        var info = Assert.Single(started);
        if (OperatingSystem.IsWindows())
        {
            Assert.Equal(expected, info.FileName);
            Assert.True(info.UseShellExecute);
        }
        else
        {
            Assert.Equal(OperatingSystem.IsMacOS() ? "open" : "xdg-open", info.FileName);
            Assert.False(info.UseShellExecute);
            // ArgumentList and Arguments cannot both be filled on one ProcessStartInfo, so the
            // address sits in the list and Arguments stays empty.
            Assert.Equal(expected, Assert.Single(info.ArgumentList));
            Assert.Equal("", info.Arguments);
        }
    }

    [Fact]
    public void A_failing_browser_start_is_logged_not_thrown()
    {
        var opener = new SystemBrowserOpener(_ => throw new System.ComponentModel.Win32Exception("no xdg-open"));
        using var log = new LogCapture();

        Assert.False(opener.Open("https://example.com"));

        Assert.Contains(log.Lines, l => l.Contains("no xdg-open"));
    }
}
