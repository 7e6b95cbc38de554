/*
 * Walks through the start of the forest, the tree, the change and one jump, and writes positions
 * and visibility to the test output. It asserts nothing itself, so it fails only when a helper or
 * the game does.
 */
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using Xunit.Abstractions;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

[Collection(GameCollection.Name)]
public sealed class ScratchForest
{
    private readonly ITestOutputHelper _out;
    public ScratchForest(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Scratch()
    {
        using var game = Boot(SceneIndex.Forest);
        var p = game.Find("Monsieur");
        // Six samples half a second apart, labelled 0.5 to 3.0, show whether he moves or sinks
        // before any input.
        for (int i = 0; i < 6; i++)
        {
            game.Seconds(0.5f);
            _out.WriteLine($"t={i * 0.5 + 0.5} x={p.Transform.Position.X:0.00} y={p.Transform.Position.Y:0.000}");
        }
        WalkRightUntil(game, () => game.IsShown("ActionNotificationTree"));
        _out.WriteLine($"at tree x={p.Transform.Position.X:0.00}");
        PressAction(game);
        ReadToEnd(game);
        game.Seconds(3f);
        _out.WriteLine($"superman shown {game.IsShown("SuperMan")} man {game.IsShown("Man")}");
        ReadToEnd(game);
        _out.WriteLine($"arrows {game.IsShown("arrows")} jump {game.IsShown("JumpBtn")}");
        // The button stays down for all 40 frames and is let go afterwards. Every fifth frame is
        // printed, from 0 to 35, which gives eight points of the jump.
        game.Input.SetButton("Jump", true);
        for (int i = 0; i < 40; i++) { game.Frame(); if (i % 5 == 0) _out.WriteLine($"y={p.Transform.Position.Y:0.000} vy={p.GetComponent<Engine.Physics.Body2D>()!.Velocity.Y:0.00}"); }
        game.Input.SetButton("Jump", false);
        game.Seconds(1f);
        // The condition is always false, so he runs right for the full six seconds, jumping over
        // nothing on the way.
        Hold(game, "RightArrow", () => false, 6f);
        _out.WriteLine($"x={p.Transform.Position.X:0.00} y={p.Transform.Position.Y:0.000} down={game.Get<TomAndLea.Game.Scenes.Forest.ForestRun.ObstaclesManager>("Monsieur").IsDown}");
        game.Seconds(5f);
        _out.WriteLine($"after respawn x={p.Transform.Position.X:0.00} y={p.Transform.Position.Y:0.000}");
        foreach (var l in game.LogLines) _out.WriteLine(l);
    }
}
