using System.Diagnostics;
using System.Reflection;

namespace TomAndLea.Game.Tests.Robustness;

/// <summary>
/// Where the robustness tool (tools/Robustness, whose "play" mode is the game the kill test kills) is built.
/// Its path is recorded by the build when this project references the tool the way Engine.Tests references
/// its save writer; otherwise the tool is built from the checkout here, once, in this test's configuration.
/// </summary>
public static class RobustnessTool
{
    private static readonly TimeSpan s_buildLimit = TimeSpan.FromMinutes(4);
    private static readonly Lazy<string> s_path = new(Locate, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>Full path of TomAndLea.Robustness.dll.</summary>
    public static string DllPath => s_path.Value;

    private static string Locate()
    {
        string? recorded = typeof(RobustnessTool).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "RobustnessToolPath")?.Value;
        if (!string.IsNullOrEmpty(recorded) && File.Exists(recorded))
            return recorded;

        string root = CheckoutRoot();
        string configuration = AppContext.BaseDirectory.Contains($"{Path.DirectorySeparatorChar}Release{Path.DirectorySeparatorChar}")
            ? "Release" : "Debug";
        string project = Path.Combine(root, "tools", "Robustness", "Robustness.csproj");
        var start = new ProcessStartInfo(Testing.KillRound.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { "build", project, "-c", configuration, "--nologo", "-v", "q" })
            start.ArgumentList.Add(a);
        using var build = Process.Start(start) ?? throw new InvalidOperationException("dotnet build did not start");
        var output = build.StandardOutput.ReadToEndAsync();
        var errors = build.StandardError.ReadToEndAsync();
        if (!build.WaitForExit(s_buildLimit))
        {
            build.Kill(entireProcessTree: true);
            throw new TimeoutException("building tools/Robustness took over four minutes");
        }
        build.WaitForExit();
        if (build.ExitCode != 0)
            throw new InvalidOperationException($"building tools/Robustness failed: {output.Result}{errors.Result}");
        string dll = Path.Combine(root, "tools", "Robustness", "bin", configuration, "net10.0", "TomAndLea.Robustness.dll");
        if (!File.Exists(dll))
            throw new FileNotFoundException("tools/Robustness built but its dll is not where expected", dll);
        return dll;
    }

    private static string CheckoutRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TomAndLea.sln")))
                return dir.FullName;
        }
        throw new DirectoryNotFoundException("no TomAndLea.sln above " + AppContext.BaseDirectory);
    }
}
