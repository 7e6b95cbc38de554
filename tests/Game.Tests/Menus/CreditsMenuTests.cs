/*
 * Checks the credits menu reached from the main menu: page turning, arrow visibility, reopening,
 * and the text in each language. Most tests open it through the real button and compare the
 * indices of the visible pages, while two assemble a bare CanvasCreditsMenu in the running world
 * to reach page counts of one and none. Each game is booted fresh and disposed by the test that
 * uses it, so no menu state passes from one test to another.
 */
using TomAndLea.Engine.Core;
using TomAndLea.Game.Menus;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>
/// Joins the collection that has parallel running disabled, so these games are not booted alongside
/// other tests.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class CreditsMenuTests
{
    /// <summary>
    /// Returns a running game with the credits open; the caller owns it and must dispose it, hence
    /// the using at each call.
    /// </summary>
    private static GameHarness OpenCredits()
    {
        var game = GameHarness.Boot();
        game.Seconds(1f);
        game.Tap("CreditsBtn");
        return game;
    }

    /// <summary>
    /// Gives the zero-based indices of the visible pages in list order, so comparing with { 0 }
    /// proves both that page 0 shows and that no other page does.
    /// </summary>
    private static int[] ShownPages(GameHarness game)
    {
        var menu = game.Get<CanvasCreditsMenu>("CreditsCanvas");
        return Enumerable.Range(0, menu.Parts.Count).Where(i => menu.Parts[i].ActiveInHierarchy).ToArray();
    }

    [Fact]
    public void The_pages_turn_one_at_a_time_with_only_the_useful_arrow_shown()
    {
        using var game = OpenCredits();
        int count = game.Get<CanvasCreditsMenu>("CreditsCanvas").Parts.Count;
        // With fewer than two pages neither loop below would turn anything, and the test would
        // prove nothing about turning.
        Assert.True(count >= 2);
        Assert.Equal(new[] { 0 }, ShownPages(game));
        Assert.False(game.IsShown("CreditsUpBtn"));
        Assert.True(game.IsShown("CreditsDownBtn"));

        // With three pages, page 1 expects both arrows (1 < 2) and page 2 expects only Up (2 < 2
        // is false).
        for (int page = 1; page < count; page++)
        {
            game.Tap("CreditsDownBtn");
            Assert.Equal(new[] { page }, ShownPages(game));
            Assert.True(game.IsShown("CreditsUpBtn"));
            Assert.Equal(page < count - 1, game.IsShown("CreditsDownBtn"));
        }
        // Starts at count - 2 because the loop above left the last page open. With three pages it
        // visits 1 and then 0, where Up must disappear.
        for (int page = count - 2; page >= 0; page--)
        {
            game.Tap("CreditsUpBtn");
            Assert.Equal(new[] { page }, ShownPages(game));
            Assert.True(game.IsShown("CreditsDownBtn"));
            Assert.Equal(page > 0, game.IsShown("CreditsUpBtn"));
        }
    }

    [Fact]
    public void Down_on_the_last_page_and_up_on_the_first_change_nothing()
    {
        using var game = OpenCredits();
        var menu = game.Get<CanvasCreditsMenu>("CreditsCanvas");
        // The handler is called directly because Up is hidden on the first page, so there is no
        // visible button to tap.
        menu.UpBtnClick();
        Assert.Equal(0, menu.index);
        Assert.Equal(new[] { 0 }, ShownPages(game));

        int last = menu.Parts.Count - 1;
        // Starting from page 0, exactly this many taps reach the last page; the press after the
        // loop is the one that must do nothing.
        for (int i = 0; i < last; i++)
            game.Tap("CreditsDownBtn");
        menu.DownBtnClick();
        Assert.Equal(last, menu.index);
        Assert.Equal(new[] { last }, ShownPages(game));
        Assert.False(game.IsShown("CreditsDownBtn"));
    }

    [Fact]
    public void Reopening_the_credits_starts_at_the_first_page()
    {
        using var game = OpenCredits();
        // Moves away from page 0 first, since otherwise the check after reopening would hold even
        // if the menu kept its old page.
        game.Tap("CreditsDownBtn");
        game.Tap("CreditsDownBtn");
        game.Tap("CreditsReturnBtn");
        Assert.True(game.IsShown("BigCanvas"));
        Assert.False(game.IsShown("CreditsCanvas"));

        game.Tap("CreditsBtn");
        Assert.Equal(new[] { 0 }, ShownPages(game));
        Assert.Equal(0, game.Get<CanvasCreditsMenu>("CreditsCanvas").index);
        Assert.False(game.IsShown("CreditsUpBtn"));
        Assert.True(game.IsShown("CreditsDownBtn"));
    }

    [Fact]
    public void With_a_single_page_the_down_button_shows_first_and_pressing_it_only_hides_it()
    {
        using var game = GameHarness.Boot();
        var root = game.World.Create("OnePageCredits");
        var page = game.World.Create("OnlyPage", root);
        var up = game.World.Create("Up", root);
        var down = game.World.Create("Down", root);
        // The root stays off until the menu has its page. The page is added only after the
        // component is attached, so an active root would meet a menu with an empty list.
        root.SetActive(false);
        var menu = root.AddComponent(new CanvasCreditsMenu { UpBtn = up, DownBtn = down });
        menu.Parts.Add(page);
        root.SetActive(true);
        Assert.True(down.ActiveSelf);
        Assert.False(up.ActiveSelf);

        // There is no second page to turn to, so the press hides Down while the index stays 0 and
        // the page stays visible.
        menu.DownBtnClick();
        Assert.False(down.ActiveSelf);
        Assert.False(up.ActiveSelf);
        Assert.True(page.ActiveSelf);
        Assert.Equal(0, menu.index);
    }

    /// <summary>
    /// An empty page list must survive activation and both presses without an exception, and leave
    /// a log line containing "no pages".
    /// </summary>
    [Fact]
    public void Credits_without_pages_hide_both_arrows_instead_of_failing()
    {
        using var game = GameHarness.Boot();
        var root = game.World.Create("NoPageCredits");
        var up = game.World.Create("Up", root);
        var down = game.World.Create("Down", root);
        root.SetActive(false);
        var menu = root.AddComponent(new CanvasCreditsMenu { UpBtn = up, DownBtn = down });
        root.SetActive(true);
        menu.DownBtnClick();
        menu.UpBtnClick();
        Assert.False(up.ActiveSelf);
        Assert.False(down.ActiveSelf);
        Assert.Contains(game.LogLines, l => l.Contains("no pages"));
    }

    [Fact]
    public void Every_credited_text_is_in_every_language()
    {
        // Walk every page in each language: no label may show a missing-key marker.
        foreach (var language in TomAndLea.Game.Shell.Languages.Names)
        {
            // The language is stored before the game boots, so each language needs a game of its
            // own.
            using var game = GameHarness.Boot(prepare: store => store.SetString(TomAndLea.Game.Shell.GameKeys.Localization, language));
            game.Seconds(1f);
            game.Tap("CreditsBtn");
            var menu = game.Get<CanvasCreditsMenu>("CreditsCanvas");
            Assert.True(menu.Parts.Count > 0, "the menu's credits have no pages");
            for (int i = 0; i < menu.Parts.Count; i++)
            {
                // Page 0 is already open when the credits appear, so only later pages need a tap.
                if (i > 0)
                    game.Tap("CreditsDownBtn");
                Assert.True(menu.Parts[i].ActiveInHierarchy);
                var labels = menu.Parts[i].ComponentsBelow<TomAndLea.Engine.UI.TextLabel>().ToList();
                // Without this check a page with no labels would pass, because the loop below
                // would have nothing to test.
                Assert.True(labels.Count > 0, $"{language}: credits page {i} has no text");
                foreach (var label in labels)
                {
                    Assert.False(string.IsNullOrWhiteSpace(label.Text), $"{language}: '{label.SceneObject.Name}' is empty");
                    Assert.False(label.Text.StartsWith('['), $"{language}: '{label.SceneObject.Name}' shows '{label.Text}'");
                }
            }
        }
    }
}
