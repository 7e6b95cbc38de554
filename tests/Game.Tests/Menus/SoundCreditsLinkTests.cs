/*
 * Checks the link on the sound page of the credits, which takes its address from settings.json,
 * hands an http or https one to the browser and otherwise only logs the reason. Each test that
 * taps the link first brings the game to that page; WithSettings then points the content root at a
 * temporary folder with a settings file of the test's choosing, just for the tap. Results are read
 * from the harness: the addresses its browser was given and its log lines. ContentPaths.Root is
 * static, so the swap must come after the game has loaded its content and must be undone
 * afterwards.
 */
using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Game.Menus;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

[Collection(GameCollection.Name)]
public sealed class SoundCreditsLinkTests
{
    /// <summary>The address the shipped settings file holds, read here on its own.</summary>
    public static string ConfiguredUrl()
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(Path.Combine(ContentPaths.Root, "settings.json")));
        return doc.RootElement.GetProperty("soundCreditsUrl").GetString()!;
    }

    /// <summary>
    /// The link is reached by two taps down from the first credits page, then the page's entry time
    /// has to pass. The closing assert makes a failure to get here show up as such, not as a link
    /// that did not open. The caller disposes the returned game.
    /// </summary>
    private static GameHarness OnTheSoundPage()
    {
        var game = GameHarness.Boot();
        game.Seconds(1f);
        game.Tap("CreditsBtn");
        game.Tap("CreditsDownBtn");
        game.Tap("CreditsDownBtn");
        game.Seconds(CreditsLayout.EnterSeconds);
        Assert.True(game.IsShown("CreditsLinkBtn"));
        return game;
    }

    // Runs the tap with a settings file of our own; the rest of the content was already loaded.
    private static void WithSettings(string? json, Action run)
    {
        string previous = ContentPaths.Root;
        var folder = Directory.CreateTempSubdirectory("tomandlea-settings-").FullName;
        try
        {
            // With null no file is written, so the folder stays empty and the game meets a missing
            // settings file.
            if (json is not null)
                File.WriteAllText(Path.Combine(folder, "settings.json"), json);
            ContentPaths.Root = folder;
            run();
        }
        finally
        {
            // Runs even when the tap or an assert throws; otherwise later tests would look for
            // their content in a deleted folder.
            ContentPaths.Root = previous;
            Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Serializing escapes backslashes and quotes, so an address such as C:\Windows\notepad.exe
    /// reaches the game unchanged, in a file that is still valid JSON.
    /// </summary>
    private static string Setting(string url) => JsonSerializer.Serialize(new Dictionary<string, string> { ["soundCreditsUrl"] = url });

    [Fact]
    public void The_shipped_setting_is_an_allowed_address_and_the_menu_opens_it_through_the_browser()
    {
        string url = ConfiguredUrl();
        Assert.True(WebAddress.IsAllowed(url), url);
        using var game = OnTheSoundPage();
        game.Tap("CreditsLinkBtn");
        // Comparing the whole list also fails if one tap opens the address twice.
        Assert.Equal(new[] { url }, game.Browser.Opened);
    }

    [Theory]
    [InlineData("javascript:alert(1)")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/sounds")]
    [InlineData("mailto:sounds@example.org")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("example.org/sounds")]
    [InlineData("/usr/bin/xdg-open")]
    [InlineData("C:\\Windows\\notepad.exe")]
    [InlineData("https://")]
    [InlineData("")]
    [InlineData("   ")]
    public void An_address_that_is_not_http_or_https_is_logged_and_never_opened(string url)
    {
        using var game = OnTheSoundPage();
        WithSettings(Setting(url), () => game.Tap("CreditsLinkBtn"));
        Assert.Empty(game.Browser.Opened);
        Assert.Contains(game.LogLines, l => l.Contains("not an http or https address"));
        Assert.True(game.IsShown("CreditsCanvas"));
    }

    [Fact]
    public void An_overlong_address_is_refused_and_logged_short()
    {
        using var game = OnTheSoundPage();
        // The scheme and host are fine and the length is 20 + 3000 = 3020 characters, so only the
        // length can be the reason for refusal. A log line under 400 characters cannot hold the
        // whole address.
        string url = "https://example.org/" + new string('a', 3000);
        WithSettings(Setting(url), () => game.Tap("CreditsLinkBtn"));
        Assert.Empty(game.Browser.Opened);
        var line = Assert.Single(game.LogLines, l => l.Contains("not an http or https address"));
        Assert.True(line.Length < 400, line);
    }

    /// <summary>
    /// The query and fragment must survive, while blanks around the address are trimmed before it
    /// is opened.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/tom-and-lea/sounds", "https://example.org/tom-and-lea/sounds")]
    [InlineData("http://example.org/a?b=c#d", "http://example.org/a?b=c#d")]
    [InlineData("  https://example.org/x  ", "https://example.org/x")]
    public void An_http_or_https_address_from_the_setting_is_opened(string url, string opened)
    {
        using var game = OnTheSoundPage();
        WithSettings(Setting(url), () => game.Tap("CreditsLinkBtn"));
        Assert.Equal(new[] { opened }, game.Browser.Opened);
    }

    /// <summary>
    /// Each row pairs a file body with a piece of the log line it must cause; null stands for no
    /// file at all. The last row shows that the property name is matched by case.
    /// </summary>
    [Theory]
    [InlineData(null, "could not be read")]
    [InlineData("", "empty")]
    [InlineData("{", "not valid JSON")]
    [InlineData("[\"https://example.org\"]", "has no")]
    [InlineData("{}", "has no")]
    [InlineData("{\"soundCreditsUrl\": 5}", "not a text")]
    [InlineData("{\"soundCreditsUrl\": null}", "not a text")]
    [InlineData("{\"soundcreditsurl\": \"https://example.org\"}", "has no")]
    public void A_missing_or_damaged_settings_file_is_logged_and_nothing_opens(string? json, string logged)
    {
        using var game = OnTheSoundPage();
        WithSettings(json, () => game.Tap("CreditsLinkBtn"));
        Assert.Empty(game.Browser.Opened);
        Assert.Contains(game.LogLines, l => l.Contains(logged));
        Assert.True(game.IsShown("CreditsCanvas"));
    }

    [Fact]
    public void The_setting_is_read_when_the_page_is_asked_for()
    {
        // Both taps happen in one game. An address kept from the boot or from the first tap would
        // make the second entry wrong.
        using var game = OnTheSoundPage();
        WithSettings(Setting("https://example.org/first"), () => game.Tap("CreditsLinkBtn"));
        WithSettings(Setting("https://example.org/second"), () => game.Tap("CreditsLinkBtn"));
        Assert.Equal(new[] { "https://example.org/first", "https://example.org/second" }, game.Browser.Opened);
    }

    [Fact]
    public void A_browser_that_fails_is_logged_and_the_game_goes_on()
    {
        using var game = OnTheSoundPage();
        Services.Browser = new FailingBrowser();
        // The settings are the shipped ones here, so the address is accepted and the failure comes
        // from the browser itself.
        game.Tap("CreditsLinkBtn");
        Assert.Contains(game.LogLines, l => l.Contains("could not open"));
        game.Tap("CreditsReturnBtn");
        Assert.True(game.IsShown("BigCanvas"));
    }
}
