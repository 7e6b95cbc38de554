using System.Diagnostics;
using System.Globalization;
using System.Text;
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Testing;

/// <summary>
/// Starts the robustness tool's playing game as its own process on a data folder, kills it a given time after
/// it has booted, and reads what it left behind the way the next start of the game would.
/// The game says "boot" each time it boots and "scene N" as each scene loads, before anything of that scene
/// can be saved, so every scene the file may name has been said first; it says "holds N" once a frame that
/// left "SceneNumber" at N in memory has ended (and flushed), and "deleting" before it deletes the save.
/// </summary>
public static class KillRound
{
    private static readonly TimeSpan s_bootLimit = TimeSpan.FromSeconds(30);

    /// <summary>One run: start, wait for the first boot, let it play <paramref name="delayMs"/>, kill, inspect.</summary>
    public static KillResult Run(string toolDll, string folder, int seed, int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var a in new[] { toolDll, "play", "--data", folder, "--seed", seed.ToString(CultureInfo.InvariantCulture) })
            start.ArgumentList.Add(a);

        var entered = new List<int>();
        var events = new List<string>();
        int boots = 0;
        var errors = new StringBuilder();
        using var booted = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not { } line)
                return;
            lock (entered)
            {
                events.Add(line);
                if (line == "boot")
                {
                    boots++;
                    booted.Set();
                }
                else if (line.StartsWith("scene ", StringComparison.Ordinal)
                    && int.TryParse(line.AsSpan(6), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int scene))
                {
                    entered.Add(scene);
                }
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is null)
                return;
            lock (errors)
            {
                if (errors.Length < 20_000)
                    errors.AppendLine(e.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        bool ranUntilKilled;
        try
        {
            ranUntilKilled = booted.Wait(s_bootLimit);
            if (ranUntilKilled)
                Thread.Sleep(delayMs);
            ranUntilKilled &= !process.HasExited;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            // Also waits until the pipes are drained, so every line it wrote is read.
            process.WaitForExit();
        }

        string file = Path.Combine(folder, FilePrefStore.FileName);
        bool fileLeft = File.Exists(file);
        bool tempLeft = Directory.GetFiles(folder, FilePrefStore.FileName + ".*.tmp").Length > 0;
        bool parses = !fileLeft || ParsesAsJson(file);
        var log = new List<string>();
        var previous = Log.Sink;
        Log.Sink = line =>
        {
            lock (log)
                log.Add(line);
        };
        int saved;
        try
        {
            saved = new FilePrefStore(folder).GetInt("SceneNumber", 0);
        }
        finally
        {
            Log.Sink = previous;
        }
        lock (entered)
        lock (errors)
        {
            return new KillResult
            {
                DelayMs = delayMs,
                Entered = entered.ToArray(),
                Events = events.ToArray(),
                Boots = boots,
                RanUntilKilled = ranUntilKilled,
                FileLeft = fileLeft,
                TempLeft = tempLeft,
                ParsesAsJson = parses,
                OpenLog = log,
                SetAside = Directory.GetFiles(folder, FilePrefStore.FileName + ".damaged-*").Select(Path.GetFileName).ToArray()!,
                SavedScene = saved,
                Errors = errors.ToString(),
            };
        }
    }

    /// <summary>The dotnet host to start the tool with.</summary>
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

    private static bool ParsesAsJson(string file)
    {
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllBytes(file));
            return doc.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
