using TomAndLea.Testing;

namespace TomAndLea.Robustness;

/// <summary>Every broken text data case of <see cref="ContentDamages"/>, with what the game showed and logged.</summary>
public static class ContentRun
{
    /// <summary>Runs the cases; 0 when the game got through every one as it should.</summary>
    public static int Run()
    {
        int failed = 0;
        foreach (var damage in ContentDamages.All)
        {
            var outcome = ContentDamageRun.Run(damage);
            var faults = outcome.Faults(damage);
            if (faults.Count > 0)
                failed++;
            Console.WriteLine($"{(faults.Count == 0 ? "ok  " : "FAIL")} {damage.Name} ({damage.Language}, scene {damage.Scene} → {outcome.ReachedScene})");
            Console.WriteLine($"       log: {outcome.LogLine ?? "(nothing matching)"}");
            foreach (var f in faults)
                Console.WriteLine("       fault: " + f);
        }
        Console.WriteLine(failed == 0 ? $"All {ContentDamages.All.Count} cases: logged, good parts shown, the game went on." : $"{failed} cases failed.");
        return failed == 0 ? 0 : 1;
    }
}
