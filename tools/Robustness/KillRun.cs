using System.Globalization;
using TomAndLea.Testing;

namespace TomAndLea.Robustness;

/// <summary>
/// The long kill run: kills the playing game at seeded random moments, many times over one data folder,
/// and checks after each kill that the file left behind parses, names a scene that had been entered, and
/// holds the scene the game held at the end of its last frame before the kill.
/// </summary>
public static class KillRun
{
    /// <summary>Runs <paramref name="rounds"/> kills; 0 when every one left a good folder.</summary>
    public static int Run(int rounds, int seed, int maxDelayMs)
    {
        string tool = typeof(KillRun).Assembly.Location;
        string folder = Path.Combine(Path.GetTempPath(), "tomandlea-kill-" + Environment.ProcessId);
        Directory.CreateDirectory(folder);
        var random = new Random(seed);
        var entered = new HashSet<int> { 0 };
        var savedCounts = new SortedDictionary<int, int>();
        int failures = 0, withFile = 0, withTemp = 0, changedInRound = 0;
        long boots = 0;
        try
        {
            for (int round = 0; round < rounds; round++)
            {
                int delay = random.Next(0, maxDelayMs + 1);
                var result = KillRound.Run(tool, folder, random.Next(), delay);
                var problems = result.Problems(entered);
                entered.UnionWith(result.Entered);
                savedCounts[result.SavedScene] = savedCounts.GetValueOrDefault(result.SavedScene) + 1;
                boots += result.Boots;
                if (result.FileLeft)
                    withFile++;
                if (result.TempLeft)
                    withTemp++;
                if (result.Events.Where(e => e.StartsWith("holds ", StringComparison.Ordinal)).Distinct().Count() > 1)
                    changedInRound++;
                if (problems.Count > 0)
                {
                    failures++;
                    Console.WriteLine($"round {round} (killed {delay} ms after boot): {string.Join("; ", problems)}");
                }
                if ((round + 1) % 25 == 0)
                    Console.WriteLine($"  {round + 1} rounds, {failures} failed");
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
        var inv = CultureInfo.InvariantCulture;
        Console.WriteLine($"Kill run: {rounds} kills (seed {seed}, 0..{maxDelayMs} ms after boot), {boots} boots in all.");
        Console.WriteLine($"  a prefs file was left {withFile} times, a half-written temporary file {withTemp} times.");
        Console.WriteLine($"  {changedInRound} kills came after the saved scene had changed in their own round.");
        Console.WriteLine($"  \"SceneNumber\" after the kill: {string.Join(", ", savedCounts.Select(p => $"{p.Key.ToString(inv)} ×{p.Value.ToString(inv)}"))}.");
        Console.WriteLine($"  scenes entered: {string.Join(", ", entered.Order())}.");
        Console.WriteLine(failures == 0
            ? "  every file parsed, named a scene that had been entered, and held what the game held a frame before the kill."
            : $"  {failures} kills left a bad folder.");
        return failures == 0 ? 0 : 1;
    }
}
