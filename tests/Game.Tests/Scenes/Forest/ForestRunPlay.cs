using TomAndLea.Engine.Physics;
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

/// <summary>What a player does in the forest: walk to the tree, read both conversations, then run and jump.</summary>
internal static class ForestRunPlay
{
    public const string JumpClip = "sounds/jump";

    /// <summary>Boots the forest and plays it up to the start of the run: the hero stands by the tree, arrows back.</summary>
    public static GameHarness AtTheStart()
    {
        var game = Boot(SceneIndex.Forest);
        game.Seconds(3f);
        WalkRightUntil(game, () => game.IsShown(ForestNames.TreeHint));
        PressAction(game);
        ReadToEnd(game);
        ReadToEnd(game);
        Assert.True(game.IsShown(ForestNames.SuperMan));
        Assert.True(game.IsShown("arrows"));
        game.Frames(2);
        return game;
    }

    public static PlayerMovementForest Runner(GameHarness game) => game.Get<PlayerMovementForest>(ForestNames.Monsieur);

    public static ObstaclesManager Hazards(GameHarness game) => game.Get<ObstaclesManager>(ForestNames.Monsieur);

    public static float Y(GameHarness game) => game.Find(ForestNames.Monsieur).Transform.Position.Y;

    public static float VelocityY(GameHarness game) => game.Get<Body2D>(ForestNames.Monsieur).Velocity.Y;

    /// <summary>Holds the jump key for <paramref name="frames"/> frames, as a player on a keyboard would.</summary>
    public static void PressJump(GameHarness game, int frames = 3)
    {
        game.Input.SetButton("Jump", true);
        game.Frames(frames);
        game.Input.SetButton("Jump", false);
    }

    /// <summary>
    /// Runs right with the arrow held until <paramref name="until"/> holds, jumping with the key whenever the next of
    /// <paramref name="hurdles"/> (objects by name, in course order) is within <paramref name="reach"/> ahead of
    /// his middle; false if it never held.
    /// </summary>
    public static bool Run(GameHarness game, Func<bool> until, float maxSeconds, float reach, params string[] hurdles)
    {
        game.Input.PointerPosition = game.World.Ui.ScreenPositionOf(game.Find("RightArrow"));
        game.Input.PointerDown = true;
        int next = 0;
        int held = 0;
        bool reached = game.RunUntil(() =>
        {
            while (next < hurdles.Length && X(game) > Edge(game, hurdles[next], +1))
                next++;
            float ahead = next < hurdles.Length ? Edge(game, hurdles[next], -1) - X(game) : float.MaxValue;
            if (held <= 0 && ahead > 0f && ahead <= reach && VelocityY(game) == 0f)
                held = 3;
            game.Input.SetButton("Jump", held-- > 0);
            return until();
        }, maxSeconds);
        game.Input.SetButton("Jump", false);
        game.Input.PointerDown = false;
        game.Frames(2);
        return reached;
    }

    /// <summary>World x of the left (-1) or right (+1) edge of an object's box.</summary>
    public static float Edge(GameHarness game, string name, int side)
    {
        var obj = game.Find(name);
        float half = (obj.GetComponent<Collider2D>()?.Size.X ?? 0f) / 2f;
        return obj.Transform.Position.X + side * half;
    }
}
