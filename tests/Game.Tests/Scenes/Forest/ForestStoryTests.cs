/*
 * Plays the forest scene through the test harness and checks its story from the tree to the
 * garden. Each test owns its game: one boots the scene directly, one continues a save, and the two
 * that cross the course begin with AtTheStart and hand the same obstacle list to Run. The checks
 * read what is shown on screen, the saved keys and the number of times a sound was played. Waits
 * are split around an expected moment, so that both "not yet" and "now" are tested.
 */
using TomAndLea.Engine.Animation;
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestRunPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

/// <summary>The forest's story: the tree, the change into the hero, the end of the course and the way to the garden.</summary>
[Collection(GameCollection.Name)]
public sealed class ForestStoryTests
{
    /// <summary>
    /// Both tests that cross the course give this list to Run and expect the last conversation
    /// within 120 s.
    /// </summary>
    private static readonly string[] s_wholeCourse =
    {
        "Thorns1", "Stump1", "PinkMonsterBody", "Thorns2", "Creek", "Stump2", "Stump3", "BlueMonsterBody", "Thorns3", "Thorns4", "Stump4",
        "Thorns5",
    };

    [Fact]
    public void The_tree_works_from_its_zone_only_once_and_the_brambles_keep_him_in_until_then()
    {
        // indexD is saved as 3 beforehand, so the 0 read on the next line proves that the scene
        // resets it on starting.
        using var game = Boot(SceneIndex.Forest, store => store.SetInt(GameKeys.IndexD, 3));
        Assert.Equal((SceneIndex.Forest, 0, 0), (game.GetInt(GameKeys.SceneNumber), game.GetInt(GameKeys.Partie), game.GetInt(GameKeys.IndexD)));
        game.Seconds(3f);
        Assert.False(game.IsShown(ForestNames.JumpButton));
        // A tap away from the tree must do nothing. The 1.5 s wait is longer than the 1.1 s in
        // which a valid press, further down, brings the panel.
        game.Tap("ActionBtn");
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));

        // Past the tree the brambles stop him.
        Assert.False(Hold(game, "RightArrow", () => X(game) > ForestCourse.RightWallX, 8f));
        Assert.True(game.IsShown(ForestNames.RightWall));
        // He stands at the brambles, beyond the tree, so the way back to its zone is to the left.
        WalkLeftUntil(game, () => game.IsShown(ForestNames.TreeHint));
        PressAction(game);
        Assert.False(game.IsShown(ForestNames.RightWall));
        Assert.False(game.IsShown(ForestNames.TreeZone));
        Assert.Equal(1, Plays(game, "sounds/murmur_monsieur_hmm"));
        // The two waits bracket the panel: still closed 0.5 s after the press, open by 1.1 s.
        game.Seconds(0.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        game.Seconds(0.6f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown(ForestNames.JumpButton));
        Assert.Equal(EnglishLines(ForestNames.Conversations, 0)[0], Line(game));
        ReadToEnd(game);

        // The change: sparkles, then the hero, then his conversation 2.75 s after the first closed.
        Assert.True(game.IsShown(ForestNames.Man));
        // The waits from here add up from the closing of the first conversation: sparkles by 0.3
        // s, the hero in his place by 0.8 s, and the panel still closed then but open by 2.8 s.
        game.Seconds(0.3f);
        Assert.True(game.IsShown(ForestNames.Particles));
        Assert.Equal(1, Plays(game, "sounds/magic_sparkle"));
        game.Seconds(0.5f);
        Assert.False(game.IsShown(ForestNames.Man));
        Assert.True(game.IsShown(ForestNames.SuperMan));
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.False(game.IsShown(ForestNames.BackMusic));
        game.Seconds(2f);
        Assert.True(game.IsShown("DialoguePanel"));
        Assert.True(game.IsShown(ForestNames.BackMusic));
        Assert.Equal(EnglishLines(ForestNames.Conversations, 1)[0], Line(game));
        ReadToEnd(game);
        Assert.True(game.IsShown("arrows"));

        // Back at the tree: nothing more to do there.
        WalkLeftUntil(game, () => X(game) < ForestCourse.TreeX - 2f);
        // The flag stays false although he walked through the tree's place again, and the murmur
        // count below stays at 1, so the tap was not answered either.
        Assert.False(game.Get<AnimController>("ActionBtnCanvas").GetBool("Do"));
        game.Tap("ActionBtn");
        game.Seconds(1.5f);
        Assert.False(game.IsShown("DialoguePanel"));
        Assert.Equal(1, Plays(game, "sounds/murmur_monsieur_hmm"));
    }

    [Fact]
    public void At_the_end_of_the_course_a_last_conversation_and_then_the_forest_loads_the_garden_itself()
    {
        using var game = AtTheStart();
        // The condition ends the run, so a true result means the panel opened before the 120 s
        // limit.
        Assert.True(Run(game, () => game.IsShown("DialoguePanel"), 120f, 1.1f, s_wholeCourse));
        Assert.InRange(X(game), ForestCourse.EndX - 1f, ForestCourse.EndX + 1f);
        Assert.Equal(EnglishLines(ForestNames.Conversations, 2)[0], Line(game));
        Assert.True(game.Get<AnimController>("Music").GetBool("EndScene"));
        ReadToEnd(game);
        Assert.True(game.IsShown(ForestNames.Hand));
        // Nothing is pressed after the hand appears. The garden has to load between 3.8 s and 4.3
        // s later: still the forest here, then at most 0.5 s more.
        game.Seconds(3.8f);
        Assert.Equal(SceneIndex.Forest, game.Scene);
        Assert.True(game.RunUntilScene(SceneIndex.GardenMadame, 0.5f));
    }

    [Fact]
    public void Continuing_a_saved_game_starts_the_forest_again_at_the_tree()
    {
        using var game = Continue(SceneIndex.Forest);
        Assert.Equal((0, 0), (game.GetInt(GameKeys.Partie), game.GetInt(GameKeys.IndexD)));
        Assert.True(game.IsShown(ForestNames.Man));
        Assert.False(game.IsShown(ForestNames.SuperMan));
        Assert.True(game.IsShown(ForestNames.RightWall));
        Assert.True(game.IsShown(ForestNames.TreeZone));
        game.Seconds(3f);
        // Compared to one decimal after three seconds without input, so he must also have stayed
        // where he started.
        Assert.Equal(ForestCourse.StartX, X(game), 1);
    }

    [Fact]
    public void All_along_the_run_the_stretches_of_woods_the_camera_sees_are_shown()
    {
        using var game = AtTheStart();
        var camera = Engine.Rendering.Camera.MainOf(game.World)!;
        // Gaps are collected instead of asserted on the spot, so a failure lists up to five of
        // them with his position, and the run still goes on to its end.
        var holes = new List<string>();
        Assert.True(Run(game, () =>
        {
            var view = camera.ViewRect;
            foreach (var (name, from, to) in ForestCourse.Stretches)
            {
                // Two ranges overlap when each begins before the other ends. With a view from 10
                // to 30, a stretch from 28 to 40 counts (28 < 30 and 40 > 10), while one from 30
                // to 40 only touches the edge and does not.
                if (from < view.Max.X && to > view.Min.X && !game.IsShown(name) && holes.Count < 5)
                    holes.Add($"{name} unseen at x {X(game):0.0}");
            }
            return game.IsShown("DialoguePanel");
        }, 120f, 1.1f, s_wholeCourse));
        Assert.Empty(holes);
    }
}
