using System.Diagnostics;
using System.Reflection;
using System.Runtime.InteropServices;

namespace TomAndLea.Benchmarks;

/// <summary>
/// Publishes a window program as the game ships (compiled ahead of time, ReadyToRun, for this machine's runtime
/// identifier) into a folder, so start-up and first loads are measured as a player meets them.
/// </summary>
public static class Publisher
{
    /// <summary>The project file of a window program built with the benchmark (its assembly name).</summary>
    public static string? ProjectOf(string assemblyName) =>
        typeof(Publisher).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "WindowChildProject:" + assemblyName)?.Value;

    /// <summary>Publishes <paramref name="project"/> into <paramref name="folder"/>; the dll's path, or null with the reason.</summary>
    public static string? Publish(string project, string assemblyName, string folder, out string problem)
    {
        problem = "";
        var start = new ProcessStartInfo(ChildProcess.DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[]
        {
            "publish", project, "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier, "--self-contained", "false",
            "-p:PublishReadyToRun=true", "-o", folder, "-v", "q", "-nologo",
        })
            start.ArgumentList.Add(a);
        var (_, exit, errors, lines) = ChildProcess.Run(start, null, TimeSpan.FromMinutes(5));
        var dll = Path.Combine(folder, assemblyName + ".dll");
        if (exit == 0 && File.Exists(dll))
            return dll;
        problem = $"publishing {Path.GetFileName(project)} failed (exit {exit}): "
            + string.Join(" / ", lines.Select(l => l.Line).Concat(errors.Split('\n')).Where(l => l.Contains("error", StringComparison.OrdinalIgnoreCase)).Take(3));
        return null;
    }

    /// <summary>The content folder above a project (the repository's), or null.</summary>
    public static string? ContentAbove(string path)
    {
        for (var dir = new DirectoryInfo(Path.GetDirectoryName(Path.GetFullPath(path))!); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(candidate, "art")))
                return candidate;
        }
        return null;
    }
}
