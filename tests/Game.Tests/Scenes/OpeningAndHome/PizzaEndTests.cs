/*
 * Follows the pizza meal from its last bite to the kitchen: the bar fills at the eighth increase,
 * Partie is saved as 2, the panel opens, and closing it starts the fade to the next scene.
 * PizzaTable supplies the player's moves, and Eat waits for the tap cover to go, so each call uses
 * up game time. The timing tests rely on this and use a bare Tap where the clock must start at the
 * bite itself. Other tests cover extra bites, leaving before the panel is read, the languages and
 * a full autopilot run.
 */
using System.Text.Json;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Tests.Menus;
using TomAndLea.Testing;
using TomAndLea.Testing.Autopilot;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.PizzaTable;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>The end of the meal: the full bar, the saved stage, the conversation and the way back to the home.</summary>
[Collection(GameCollection.Name)]
public sealed class PizzaEndTests
{
    /// <summary>
    /// Takes the first line of the first conversation from the game's own file. A missing file,
    /// property or entry throws, so the test can't pass on an empty text.
    /// </summary>
    private static string FirstLine(string language)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(ContentPaths.Resolve($"Dialogue/Pizza/{language}.json")));
        return doc.RootElement.GetProperty("conversations")[0].GetProperty("lines")[0].GetProperty("text").GetString()!;
    }

    [Fact]
    public void The_eighth_bite_saves_the_stage_at_once_and_the_panel_follows_two_seconds_later()
    {
        using var game = Boot();
        Eat(game, "JusButton");
        Eat(game, "JusButton");
        for (int k = 1; k <= 5; k++)
            Eat(game, "PizzaButton" + k);
        // Two sips and five pieces are seven increases of an eighth, 7 × 0.125 = 0.875. These
        // values are exact in binary, so the floats can be compared without a tolerance.
        Assert.Equal(0.875f, Fill(game));
        // Still 0 with one bite to go, which shows that the 2 below comes from the eighth bite.
        Assert.Equal(0, game.GetInt(GameKeys.Partie));

        // Tap is used here because Eat would wait for the cover to go and use up part of the two
        // seconds measured below.
        game.Tap("PizzaButton6");
        Assert.Equal(1f, Fill(game));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.True(game.Get<AnimController>("PizzaBar").GetBool("BarFade"));
        Assert.False(game.IsShown("DialoguePanel"));

        // The panel is absent at 1.9 s and present by 2.05 s after the bite.
        game.Seconds(1.9f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.15f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 2f));
        Assert.Equal(FirstLine("English"), game.Get<TextLabel>(DialoguePanel.TextName).Text);
        Assert.Equal(0f, game.Get<UiGroup>("PizzaBar").Alpha);
    }

    [Fact]
    public void Eight_pieces_alone_fill_the_bar_and_the_glass_stays_full()
    {
        using var game = Boot();
        for (int k = 1; k <= 8; k++)
            Eat(game, "PizzaButton" + k);
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2.5f));
        // The bar counts increases and not kinds of food: eight pieces fill it while the glass is
        // still in its first, untouched state.
        Assert.True(game.Get<AnimController>("JusObject").IsInState("Full"));
    }

    [Fact]
    public void Pieces_eaten_after_the_bar_is_full_vanish_but_start_nothing_new()
    {
        using var game = Boot();
        // Set up before the meal so that it sees the writes the meal causes. Reading the store at
        // the end would show the last value but not how often it was written.
        var writes = new RecordingPrefs(game.Store);
        EatUntilFull(game);
        Assert.Single(writes.Writes, w => w.Key == GameKeys.Partie);

        Eat(game, "PizzaButton7");
        Eat(game, "PizzaButton8");
        Assert.False(game.IsShown("PizzaPart7"));
        Assert.False(game.IsShown("PizzaPart8"));
        Assert.Equal(1f, Fill(game));

        // The panel comes once, on the first end's time, and never again after it is closed.
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 1.2f));
        ReadPanelToTheEnd(game);
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Single(writes.Writes, w => w.Key == GameKeys.Partie);
        // Counts only writes of the value 1, so a second run of the ending would show up as a
        // second match.
        Assert.Single(writes.Writes, w => w.Key == GameKeys.IndexD && (int)w.Value == 1);
    }

    [Fact]
    public void Closing_the_panel_leaves_for_the_home_after_half_a_second_and_the_fade()
    {
        using var game = Boot();
        EatUntilFull(game);
        Assert.True(game.RunUntil(() => game.IsShown("DialoguePanel"), 2.5f));
        ReadPanelToTheEnd(game);
        Assert.Equal(1, game.GetInt(GameKeys.IndexD));
        var fade = game.Get<AnimController>("FadeInOut");

        // The fade has not started at 0.45 s and has by 0.55 s after the panel closed.
        game.Seconds(0.45f);
        Assert.False(fade.GetBool("FadeOut"));
        game.Seconds(0.1f);
        Assert.True(fade.GetBool("FadeOut"));
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));
        game.Seconds(1.6f);
        Assert.Equal(SceneIndex.Pizza, game.Scene);
        // The kitchen must load between 1.6 s and 1.85 s after the fade was seen to start.
        Assert.True(game.RunUntilScene(SceneIndex.HomeKitchen, 0.25f));
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
    }

    [Fact]
    public void Leaving_once_the_bar_is_full_and_continuing_reopens_the_meal_with_an_empty_bar()
    {
        using var game = Boot();
        EatUntilFull(game);
        Assert.Equal(2, game.GetInt(GameKeys.Partie));

        // The meal is left before its panel opens, so Partie is already 2 but the end conversation
        // has not been read.
        game.Tap("HomeBtn");
        game.Tap("YesBtn");
        Assert.True(game.RunUntilScene(SceneIndex.MainMenu, 3f));
        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(SceneIndex.Pizza, 3f));
        game.Frames(2);
        Assert.Equal(SceneIndex.Pizza, game.GetInt(GameKeys.SceneNumber));
        Assert.Equal(0f, Fill(game));
        Assert.True(game.IsShown("PizzaPart1"));
        Assert.True(game.IsShown("JusButton"));

        // The count starts again from nothing: one bite is an eighth, and no panel comes by itself.
        Assert.True(game.RunUntil(() => !game.Get<UiImage>("FadeInOut").TakesHits, 2f));
        Eat(game, "PizzaButton1");
        Assert.Equal(0.125f, Fill(game));
        // Longer than the two seconds a full bar needs to open its panel, so an ending carried
        // over from the first visit would show here.
        game.Seconds(2.5f);
        Assert.False(game.IsShown("DialoguePanel"));
    }

    [Theory]
    [InlineData(0, "French")]
    [InlineData(1, "Spanish")]
    [InlineData(3, "Arabic")]
    [InlineData(4, "German")]
    [InlineData(5, "Japan")]
    [InlineData(6, "Korean")]
    public void The_end_conversation_speaks_the_chosen_language(int language, string file)
    {
        using var game = Boot(language);
        EatUntilFull(game);
        Assert.True(game.RunUntil(() => game.IsShown(DialoguePanel.NextButtonName), 4f));
        Assert.Equal(FirstLine(file), game.Get<TextLabel>(DialoguePanel.TextName).Text);
    }

    [Fact]
    public void The_autopilot_drinks_eats_reads_and_goes_home()
    {
        using var game = Boot();
        var pilot = new Autopilot(game);
        Assert.True(pilot.PlayUntilScene(SceneIndex.HomeKitchen, 60f), "the autopilot did not leave the pizza table");
        Assert.Equal(2, game.GetInt(GameKeys.Partie));
        // The kitchen starts its own conversations from 0.
        Assert.Equal(new SceneVisit(SceneIndex.HomeKitchen, 3, 2, 0), pilot.Visits[^1]);
        // Only the end of the clip name is compared, so the folder it lives in does not matter.
        Assert.Contains(game.Audio.Played, p => p.ClipName.EndsWith("sip", StringComparison.Ordinal));
    }
}
