/*
 * Plays the illustrated opening story and checks its captions, pictures, timing and the move to
 * the living room. Expected texts are read from the same JSON files the game ships, so editing a
 * caption does not break the tests. WaitForNext sets the pace: a caption is read only once its
 * next button is shown, and tapping that button moves the story on. Some tests write saved values
 * through the boot callback to choose a language, and one replaces the story with a single
 * caption.
 */
using System.Text.Json;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dialogue;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

[Collection(GameCollection.Name)]
public sealed class OpeningTests
{
    private static string[] Captions(string language)
    {
        // The document is disposed on return and the query over it is lazy, so ToArray must copy
        // the strings out first. A missing "captions" property throws and fails the test.
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Opening/{language}.json")));
        return doc.RootElement.GetProperty("captions").EnumerateArray().Select(e => e.GetString()!).ToArray();
    }

    private static string Caption(GameHarness game) => game.Get<TextLabel>("CaptionText").Text;

    /// <summary>
    /// Five seconds of game time is the limit, so a story that gets stuck fails with a clear
    /// message instead of looping on.
    /// </summary>
    private static void WaitForNext(GameHarness game) =>
        Assert.True(game.RunUntil(() => game.IsShown("NextBtn"), 5f), "the next button never came back");

    [Fact]
    public void A_new_game_plays_every_caption_with_its_picture_then_asks_for_the_home()
    {
        using var game = GameHarness.Boot();
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Opening, 5f));
        var expected = Captions("English");

        var seen = new List<string>();
        for (int k = 0; k < expected.Length; k++)
        {
            WaitForNext(game);
            seen.Add(Caption(game));
            // Pictures add up and do not replace each other. At k = 2, Pict1 to Pict3 are shown
            // and Pict4 to Pict6 are hidden; from k = 5 on, all six are shown.
            for (int p = 0; p < 6; p++)
                Assert.Equal(p <= k, game.IsShown("Pict" + (p + 1)));
            game.Tap("NextBtn");
            // The button has to go at once. If it stayed, the next WaitForNext would pass
            // immediately and the old caption would be read twice.
            Assert.False(game.IsShown("NextBtn"));
        }

        Assert.Equal(expected, seen);
        Assert.False(game.IsShown("MyText"));
        Assert.Equal(0, game.GetInt(GameKeys.SceneNumber));
        Assert.True(game.RunUntilScene(SceneIndex.HomeLivingRoom, 6f));
    }

    [Fact]
    public void The_first_caption_comes_three_seconds_in_over_the_first_picture_and_its_buttons_after_it()
    {
        using var game = GameHarness.Boot(SceneIndex.Opening, store => store.SetInt(GameKeys.NumBtn, Languages.English));
        Assert.True(game.IsShown("Pict1"));
        Assert.False(game.IsShown("Pict2"));
        // Nothing at 2.9 s and the caption by 3.05 s, which pins it to about three seconds.
        game.Seconds(2.9f);
        Assert.False(game.IsShown("MyText"));
        game.Seconds(0.15f);
        Assert.True(game.IsShown("MyText"));
        Assert.Equal(Captions("English")[0], Caption(game));
        Assert.False(game.IsShown("NextBtn"));
        WaitForNext(game);
        Assert.True(game.IsShown("ContinueBtn"));
    }

    [Theory]
    [InlineData(0, "French")]
    [InlineData(3, "Arabic")]
    [InlineData(5, "Japan")]
    [InlineData(6, "Korean")]
    public void Captions_follow_the_language_index(int numBtn, string language)
    {
        // The values are stored through the boot callback, so they are in place for the first
        // caption and no menu is needed to choose the language.
        using var game = GameHarness.Boot(SceneIndex.Opening, store =>
        {
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, numBtn);
        });
        WaitForNext(game);
        Assert.Equal(Captions(language)[0], Caption(game));
    }

    [Fact]
    public void A_damaged_language_index_uses_the_nearest_captions_and_says_so()
    {
        using var game = GameHarness.Boot(SceneIndex.Opening, store =>
        {
            store.SetInt(GameKeys.FirstTime, 1);
            store.SetInt(GameKeys.NumBtn, 42);
        });
        WaitForNext(game);
        // Korean belongs to index 6, the highest tried in the test above, so 42 falls back to the
        // top end of the range. The log must also name the bad value.
        Assert.Equal(Captions("Korean")[0], Caption(game));
        Assert.Contains(game.LogLines, l => l.Contains("42"));
    }

    [Fact]
    public void With_a_single_caption_the_first_press_ends_the_story_once()
    {
        using var game = GameHarness.Boot(SceneIndex.Opening);
        var script = game.Find("OpeningCanvas").GetComponent<OpeningPictureStory>()!;
        // The swap happens right after boot, well before the first caption is due at three
        // seconds. The new list has one entry, so Language is set to 0, its only valid index.
        script.cardOpening = new List<CardOpening> { new() { Lines = { "Only one." } } };
        script.Language = 0;
        WaitForNext(game);
        game.Tap("NextBtn");

        // With one caption the first press is also the last, so the text and the button must both
        // go and no second caption may come.
        Assert.False(game.IsShown("MyText"));
        Assert.False(game.IsShown("NextBtn"));
        Assert.True(game.RunUntilScene(SceneIndex.HomeLivingRoom, 5f));
    }

    [Fact]
    public void The_end_fades_to_the_dark_colour_and_loads_after_two_seconds_and_the_fade()
    {
        using var game = GameHarness.Boot(SceneIndex.Opening);
        for (int k = 0; k < Captions("English").Length; k++)
        {
            WaitForNext(game);
            game.Tap("NextBtn");
        }
        var fade = game.Get<UiImage>("FadeInOut");
        // Only red, green and blue are compared. Alpha is left out because it is what a fade
        // changes.
        Assert.Equal((23, 23, 26), (fade.Color.R, fade.Color.G, fade.Color.B));
        Assert.True(game.Find("ImagesGroup").GetComponent<Engine.Animation.AnimController>()!.GetBool("GroupImagesToDown"));
        // The load must fall between 3.6 s and 4.1 s after the last press: the two-second wait,
        // then the fade.
        game.Seconds(3.6f);
        Assert.Equal(SceneIndex.Opening, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.HomeLivingRoom, 0.5f));
    }
}
