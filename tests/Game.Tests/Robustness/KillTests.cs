using TomAndLea.Testing;
using Xunit.Abstractions;

namespace TomAndLea.Game.Tests.Robustness;

/// <summary>
/// The game, playing headless on a real data folder, is killed at seeded random moments, round after round on
/// the same folder: what it leaves must always be a save the next start reads without a word, naming a scene
/// that had been entered (or none), and naming the scene the game held at the end of its last frame before
/// the kill: progress reaches the disk as the game plays, not when it stops. The long version of this run is
/// tools/Robustness "kill".
/// </summary>
[Collection(GameCollection.Name)]
public sealed class KillTests : IDisposable
{
    private const int Rounds = 10;
    private const int MaxDelayMs = 1200;

    private readonly ITestOutputHelper _output;
    private readonly ScratchFolder _folder = new();

    public KillTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_killed_game_leaves_a_whole_save_that_names_a_scene_it_entered()
    {
        string tool = RobustnessTool.DllPath;
        var random = new Random(20260314);
        var entered = new HashSet<int> { 0 };
        int withProgress = 0, midWrite = 0, changedInRound = 0;
        for (int round = 0; round < Rounds; round++)
        {
            int delay = random.Next(0, MaxDelayMs + 1);
            var result = KillRound.Run(tool, _folder.Path, random.Next(), delay);
            var problems = result.Problems(entered);
            Assert.True(problems.Count == 0, $"round {round}, killed {delay} ms after boot: {string.Join("; ", problems)}");
            entered.UnionWith(result.Entered);
            if (result.SavedScene != 0)
                withProgress++;
            if (result.TempLeft)
                midWrite++;
            if (result.Events.Where(e => e.StartsWith("holds ", StringComparison.Ordinal)).Distinct().Count() > 1)
                changedInRound++;
        }
        _output.WriteLine($"{Rounds} kills, {withProgress} with a game in progress saved, {midWrite} in the middle of a write, "
            + $"{changedInRound} after the saved scene had changed in that round; scenes entered {string.Join(", ", entered.Order())}.");

        // The kills must have met a game that saves its progress, or the checks above proved little.
        Assert.True(withProgress > 0, "no kill found a game in progress on disk");
        Assert.Contains(entered, scene => scene >= 2);
        // And kills after the game moved on in that very round, so the disk had to follow it while it played.
        Assert.True(changedInRound >= 3, $"only {changedInRound} kills came after the saved scene changed in their round");
    }
}
