using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Testing;

namespace TomAndLea.Benchmarks;

/// <summary>
/// The forest played to its run, then run and jumped through: the right key held and the jump key pressed for a few
/// frames every 1.2 s, so the measured frames hold running, jumping, landing and the occasional fall.
/// </summary>
public static class ForestRunScript
{
    private const int JumpEvery = 72;

    /// <summary>Plays the booted forest to the start of the run and returns the per-frame input of the run.</summary>
    public static Action Start(GameHarness game)
    {
        game.Seconds(3f);
        game.Input.SetAxis("Horizontal", 1f);
        game.RunUntil(() => game.IsShown(ForestNames.TreeHint), 10f);
        game.Input.SetAxis("Horizontal", 0f);
        game.Seconds(0.4f);
        game.Tap("ActionBtn");
        for (int panels = 0; panels < 2; panels++)
        {
            game.RunUntil(() => game.IsShown("DialoguePanel"), 8f);
            while (game.IsShown("DialoguePanel") && game.RunUntil(() => game.IsShown("DialogueNextBtn") || !game.IsShown("DialoguePanel"), 3f))
            {
                if (game.IsShown("DialogueNextBtn"))
                    game.Tap("DialogueNextBtn");
                game.Frames(2);
            }
        }
        game.Input.SetAxis("Horizontal", 1f);
        int frame = 0;
        return () => game.Input.SetButton("Jump", frame++ % JumpEvery < 3);
    }
}
