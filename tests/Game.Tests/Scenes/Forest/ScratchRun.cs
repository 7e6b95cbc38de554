/*
 * Runs the forest course with obstacles and reach taken from the environment and logs his
 * progress, so jump settings can be tried without recompiling. It has no assertion of its own.
 */
using TomAndLea.Game.Scenes.Forest.ForestRun;
using TomAndLea.Testing;
using Xunit.Abstractions;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestPlay;
using static TomAndLea.Game.Tests.Scenes.Forest.ForestRunPlay;

namespace TomAndLea.Game.Tests.Scenes.Forest;

[Collection(GameCollection.Name)]
public sealed class ScratchRun
{
    private readonly ITestOutputHelper _out;
    public ScratchRun(ITestOutputHelper o) => _out = o;

    [Fact]
    public void Scratch()
    {
        using var game = AtTheStart();
        // JUMPS is a comma-separated list without spaces: "Thorns1,Stump1" gives two names. When
        // unset, only Thorns1 is passed, with a reach of 1.1.
        var jumps = (Environment.GetEnvironmentVariable("JUMPS") ?? "Thorns1").Split(','); float reach = float.Parse(Environment.GetEnvironmentVariable("REACH") ?? "1.1");
        int frame = 0;
        Run(game, () =>
        {
            frame++;
            if (frame % 20 == 0) _out.WriteLine($"f{frame} x={X(game):0.00} y={Y(game):0.00} down={Hazards(game).IsDown} g={Runner(game).isGrounded}");
            // The run ends when he is down, once he is past x 105, or at the 60 s limit; the END
            // line tells which.
            return Hazards(game).IsDown || X(game) > 105;
        }, 60f, reach, jumps);
        _out.WriteLine($"END x={X(game):0.00} y={Y(game):0.00} down={Hazards(game).IsDown} pink={game.IsShown("PinkSoul")} blue={game.IsShown("BlueSoul")} cand={game.IsShown("PinkCandy")}{game.IsShown("BlueCandy")}");
    }
}
