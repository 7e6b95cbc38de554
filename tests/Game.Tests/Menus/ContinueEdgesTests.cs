using TomAndLea.Game.Shell;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>The saved scene number at the edges of the story: continue goes into it, anything else is a new game.</summary>
[Collection(GameCollection.Name)]
public sealed class ContinueEdgesTests
{
    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(1, true, 1)]
    [InlineData(2, true, 2)]
    [InlineData(23, true, 23)]
    [InlineData(24, false, 1)]
    [InlineData(25, false, 1)]
    [InlineData(-1, false, 1)]
    public void Play_continues_into_a_saved_story_scene_and_otherwise_starts_a_new_game(int saved, bool continues, int opens)
    {
        using var game = GameHarness.Boot(prepare: store =>
        {
            store.SetInt(GameKeys.SceneNumber, saved);
            store.SetInt(GameKeys.Partie, 3);
            store.SetInt(GameKeys.WagonStepInt, 1);
        });
        Assert.Equal(continues, game.IsShown("ContinueTitle"));
        Assert.Equal(!continues, game.IsShown("NewGameTitle"));

        game.Seconds(1f);
        game.Tap("PlayBtn");
        Assert.True(game.RunUntilScene(opens, 3f), $"saved {saved}: play went to {game.Scene}");

        // A new game clears the chapter's stage; continuing keeps it.
        Assert.Equal(continues ? 3 : 0, game.GetInt(GameKeys.Partie));
        Assert.Equal(continues ? 1 : 0, game.GetInt(GameKeys.WagonStepInt));
    }
}
