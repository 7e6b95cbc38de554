using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace TomAndLea.Benchmarks;

/// <summary>Starts the window programs the benchmark measures, as <c>dotnet &lt;dll&gt;</c>.</summary>
public static class ChildProcess
{
    /// <summary>Path of a window program built with the benchmark (its assembly name).</summary>
    public static string PathOf(string assemblyName)
    {
        string? path = typeof(ChildProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(a => a.Key == "WindowChild:" + assemblyName)?.Value;
        if (string.IsNullOrEmpty(path) || !File.Exists(path))
            throw new FileNotFoundException($"{assemblyName} was not built with the benchmark (looked for '{path}').");
        return path;
    }

    /// <summary>The dotnet host to start children with.</summary>
    public static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
            return host;
        string? self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }

    /// <summary>A start description for <c>dotnet dll args</c> with the given environment.</summary>
    public static ProcessStartInfo Describe(string dll, IEnumerable<string> args, IReadOnlyDictionary<string, string> environment)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = Path.GetDirectoryName(dll)!,
        };
        start.ArgumentList.Add(dll);
        foreach (var a in args)
            start.ArgumentList.Add(a);
        foreach (var (k, v) in environment)
            start.Environment[k] = v;
        return start;
    }

    /// <summary>
    /// Runs a child to its end; the wall time from start to a stdout line equal to <paramref name="signal"/>
    /// (null if it never came), every stdout line with the time it came, and stderr for the report.
    /// </summary>
    public static (double? SignalMs, int ExitCode, string Errors, List<(double Ms, string Line)> Lines) Run(
        ProcessStartInfo start, string? signal, TimeSpan limit)
    {
        var errors = new StringBuilder();
        var lines = new List<(double, string)>();
        using var process = new Process { StartInfo = start };
        long signalled = 0;
        long began = 0;
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            long now = Stopwatch.GetTimestamp();
            lock (lines)
                lines.Add(((now - Interlocked.Read(ref began)) * 1000.0 / Stopwatch.Frequency, e.Data));
            if (signal is not null && e.Data.Trim() == signal && Interlocked.Read(ref signalled) == 0)
                Interlocked.Exchange(ref signalled, now);
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (errors)
                errors.AppendLine(e.Data);
        };
        Interlocked.Exchange(ref began, Stopwatch.GetTimestamp());
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        if (!process.WaitForExit(limit))
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
            lock (errors)
                errors.AppendLine($"(stopped after {limit.TotalSeconds:0} s)");
        }
        process.WaitForExit();
        long at = Interlocked.Read(ref signalled);
        double? ms = at == 0 ? null : (at - began) * 1000.0 / Stopwatch.Frequency;
        lock (errors)
        lock (lines)
            return (ms, process.ExitCode, errors.ToString(), lines.ToList());
    }
}
