using TomAndLea.Testing;
using Xunit.Abstractions;

namespace TomAndLea.Game.Tests.Robustness;

/// <summary>
/// A seeded monkey taps, drags, holds the arrows and keys in every built scene for minutes of game time per
/// seed (taken back to the scene whenever its moves lead elsewhere): nothing may fail (every exception a script or system throws is logged as an error by the frame
/// loop), and the game must still be in a scene of the table at the end. Frame times are not checked here
/// (tests do not time the wall clock); the long run in tools/Robustness "monkey" reports them.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class MonkeyTests
{
    private const float Minutes = 3f;

    private readonly ITestOutputHelper _output;

    public MonkeyTests(ITestOutputHelper output) => _output = output;

    public static TheoryData<int, int> Runs()
    {
        var data = new TheoryData<int, int>();
        foreach (int scene in new SceneCatalog().BuiltScenes)
        {
            foreach (int seed in new[] { 1, 2, 3 })
                data.Add(scene, seed);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Runs))]
    public void Minutes_of_random_input_break_nothing(int scene, int seed)
    {
        using var game = GameHarness.Boot(scene, seed: seed);

        var report = new Monkey(game, seed).Play(Minutes * 60f, stayInScene: true);

        _output.WriteLine($"{report.Frames} frames, scenes {string.Join(" → ", report.ScenesSeen)}, {report.Loads} loads, {report.Returns} returns, "
            + string.Join(", ", report.Moves.Select(m => $"{m.Key} {m.Value}")));
        Assert.True(report.Errors.Count == 0, string.Join("\n", report.Errors));
        Assert.InRange(game.Scene, 0, game.Catalog.Count - 1);
        Assert.NotEmpty(game.World.Roots);
        // The monkey really played: every kind of move was made.
        Assert.True(report.Moves.Count >= 5, string.Join(", ", report.Moves.Keys));
    }
}
