/*
 * Runs the damaged-save cases one after another under a shared temporary parent folder and prints
 * how the game coped with each. A case fails when its outcome, compared with the damage that
 * caused it, lists any problem. Failures are counted rather than thrown, so later cases still run,
 * and the count decides the exit code.
 */
using TomAndLea.Testing;

namespace TomAndLea.Robustness;

/// <summary>Every damaged data folder of <see cref="SaveDamages"/>, with what the game did and logged.</summary>
public static class SavesRun
{
    /// <summary>Runs the cases; 0 when the game got through every one.</summary>
    public static int Run()
    {
        // The process id keeps two runs going at the same time out of each other's folders.
        string parent = Path.Combine(Path.GetTempPath(), "tomandlea-saves-" + Environment.ProcessId);
        Directory.CreateDirectory(parent);
        int failed = 0;
        try
        {
            foreach (var damage in SaveDamages.All)
            {
                var outcome = SaveDamageRun.Run(damage, parent);
                var problems = outcome.Problems(damage);
                if (problems.Count > 0)
                    failed++;
                Console.WriteLine($"{(problems.Count == 0 ? "ok  " : "FAIL")} {damage.Name}: menu {(outcome.ReachedMenu ? "shown" : "NOT shown")}, "
                    + $"{(outcome.OffersContinue ? "continue" : "new game")} → scene {outcome.SceneAfterPlay}; "
                    + $"set aside: {(outcome.SetAside.Count == 0 ? "nothing" : string.Join(", ", outcome.SetAside))}");
                // A null Logged means no log line is expected, so whatever the saves did say is
                // shown; otherwise the matching line is shown, or a note that none matched.
                string said = damage.Logged is null
                    ? (outcome.SavesSaid.Count == 0 ? "(the saves said nothing, as they should)" : string.Join(" / ", outcome.SavesSaid))
                    : outcome.LogLine ?? "(nothing matching)";
                Console.WriteLine($"       log: {said}");
                foreach (var p in problems)
                    Console.WriteLine("       problem: " + p);
            }
        }
        finally
        {
            // Runs even when a case throws; the exception then goes on to the caller and no
            // summary is printed.
            Directory.Delete(parent, recursive: true);
        }
        Console.WriteLine(failed == 0 ? $"All {SaveDamages.All.Count} damaged folders: menu reached, damage logged, progress kept." : $"{failed} cases failed.");
        return failed == 0 ? 0 : 1;
    }
}
