using System.Globalization;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Robustness;

/// <summary>
/// Long robustness runs for the reliability report, and the playing game the kill tests kill:
/// <c>dotnet run -c Release --project tools/Robustness -- MODE [options]</c>, MODE one of
/// <c>play --data DIR [--seed N] [--boots N]</c> (the game, until killed),
/// <c>kill [--rounds 200] [--seed 1] [--max-delay 1500]</c>,
/// <c>monkey [--seeds 20] [--first-seed 1] [--minutes 5] [--slow 50]</c>,
/// <c>saves</c>, <c>content</c>. Exits with 0 when every check passed.
/// </summary>
public static class Program
{
    /// <summary>Runs one mode.</summary>
    public static int Main(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        string mode = args.Length > 0 ? args[0] : "";
        switch (mode)
        {
            case "play":
                string? data = ValueAfter(args, "--data");
                if (data is null)
                    return Usage();
                return PlayLoop.Run(data, IntAfter(args, "--seed", 1), IntAfter(args, "--boots", 0));
            case "kill":
                Quiet();
                return KillRun.Run(IntAfter(args, "--rounds", 200), IntAfter(args, "--seed", 1), IntAfter(args, "--max-delay", 1500));
            case "monkey":
                Quiet();
                return MonkeyRun.Run(IntAfter(args, "--first-seed", 1), IntAfter(args, "--seeds", 20),
                    DoubleAfter(args, "--minutes", 5), DoubleAfter(args, "--slow", 50));
            case "saves":
                Quiet();
                return SavesRun.Run();
            case "content":
                Quiet();
                return ContentRun.Run();
            default:
                return Usage();
        }
    }

    // Each game keeps its own log; outside one, nothing needs to reach the console.
    private static void Quiet() => Log.Sink = _ => { };

    private static int Usage()
    {
        Console.Error.WriteLine("usage: Robustness play --data DIR [--seed N] [--boots N] | kill [--rounds N] [--seed N] [--max-delay MS]"
            + " | monkey [--seeds N] [--first-seed N] [--minutes M] [--slow MS] | saves | content");
        return 2;
    }

    private static string? ValueAfter(string[] args, string name)
    {
        int i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static int IntAfter(string[] args, string name, int fallback) =>
        int.TryParse(ValueAfter(args, name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : fallback;

    private static double DoubleAfter(string[] args, string name, double fallback) =>
        double.TryParse(ValueAfter(args, name), NumberStyles.Float, CultureInfo.InvariantCulture, out double d) ? d : fallback;
}
