/*
 * Checks how the text language hint is derived from the way a table is written, and that a
 * LanguageHint keeps up with the localization service as its language changes. The service is a
 * shared instance, so it is reset before and after each test.
 */
using TomAndLea.Engine.Desktop.Text;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Desktop.Tests.Text;

public sealed class LanguageHintTests : IDisposable
{
    public LanguageHintTests()
    {
        // Preferences go to memory before a service exists, so a language set in one test is not
        // carried into the next.
        PrefStore.Use(new MemoryPrefStore());
        LocalizationService.ResetInstance();
    }

    public void Dispose() => LocalizationService.ResetInstance();

    [Fact]
    public void The_hint_follows_the_service_when_its_language_changes_over_the_game_tables()
    {
        var scenes = new EmptyScene();
        var world = new World(scenes, scenes);
        world.LoadSceneNow(0);
        var service = LocalizationService.ObtainService()!;
        using var hint = new LanguageHint();
        hint.Follow(service);
        // Read before any language is set, so the list ends up with six entries for five
        // languages.
        var seen = new List<TextLanguage> { hint.Current };

        foreach (var language in new[] { "Arabic", "French", "Japan", "Korean", "English" })
        {
            service.SetLanguage(language);
            seen.Add(hint.Current);
        }
        // Stops following: the switch to Arabic below must leave the hint at the Auto that English
        // gave.
        hint.Follow(null);
        service.SetLanguage("Arabic");

        Assert.Equal(new[] { TextLanguage.Auto, TextLanguage.Arabic, TextLanguage.Auto, TextLanguage.Japanese, TextLanguage.Korean, TextLanguage.Auto }, seen);
        Assert.Equal(TextLanguage.Auto, hint.Current);
    }

    [Theory]
    [InlineData(TextLanguage.Auto, "Hello", "New game")]
    [InlineData(TextLanguage.Arabic, "لعبة جديدة", "متابعة", "OK")]
    [InlineData(TextLanguage.Japanese, "新しいゲーム", "つづける")]
    [InlineData(TextLanguage.Korean, "새 게임", "계속하기", "漢字")]
    // A list of languages, each in its own writing, inside an English table: still English.
    [InlineData(TextLanguage.Auto, "Choose your language", "العربية", "日本語", "한국어", "Français, Español, Deutsch, English")]
    [InlineData(TextLanguage.Auto, "", "2026")]
    public void The_hint_comes_from_how_the_table_is_written(TextLanguage expected, params string[] texts)
    {
        Assert.Equal(expected, TextLanguages.Of(texts));
    }
}
