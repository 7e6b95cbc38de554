/*
 * Checks which web addresses may be opened and how the seeded random source behaves. Each address
 * goes through WebAddress.IsAllowed and through an opener that records what it opens, and the two
 * must agree.
 */
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Tests.Platform;

public sealed class PlatformTests
{
    [Theory]
    [InlineData("https://example.org/sounds", true)]
    [InlineData("http://example.org", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.org", false)]
    [InlineData("/relative/path", false)]
    [InlineData("example.org", false)]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(null, false)]
    [InlineData("https://", false)]
    public void Only_absolute_http_and_https_addresses_may_be_opened(string? url, bool allowed)
    {
        Assert.Equal(allowed, WebAddress.IsAllowed(url));
        var opener = new RecordingBrowserOpener();
        Assert.Equal(allowed, opener.Open(url!));
        // A refused address must not reach the opener's list, besides returning false.
        Assert.Equal(allowed ? 1 : 0, opener.Opened.Count);
    }

    [Fact]
    public void A_seeded_random_source_repeats_and_handles_empty_ranges()
    {
        var a = new SeededRandomSource(42);
        var b = new SeededRandomSource(42);
        var first = Enumerable.Range(0, 20).Select(_ => a.Range(0, 6)).ToArray();
        Assert.Equal(first, Enumerable.Range(0, 20).Select(_ => b.Range(0, 6)).ToArray());
        // The upper bound is exclusive: Range(0, 6) gives 0 to 5.
        Assert.All(first, v => Assert.InRange(v, 0, 5));
        // An empty range (3, 3) and a reversed one (3, 1) both return the lower bound instead of
        // throwing.
        Assert.Equal(3, a.Range(3, 3));
        Assert.Equal(3, a.Range(3, 1));
    }
}
