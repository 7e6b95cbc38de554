using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;
using TomAndLea.Engine.Saves;
using Xunit.Abstractions;

namespace TomAndLea.Engine.Tests.Saves;

/// <summary>
/// Kills a process in the middle of saving, again and again, and checks the file left behind is always
/// one whole save: never damaged, never a mix of two writes, never older than the last finished write.
/// </summary>
[Collection("PrefStore")]
public sealed class FilePrefStoreKillTests : IDisposable
{
    private static readonly TimeSpan s_startupLimit = TimeSpan.FromSeconds(20);

    private readonly ITestOutputHelper _output;
    private readonly TempFolder _folder = new();

    public FilePrefStoreKillTests(ITestOutputHelper output) => _output = output;

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void KilledWritesNeverLeaveABrokenOrMixedFile()
    {
        string writer = SaveWriterPath();
        int halfWritten = 0;
        int lastSeen = 0;

        // Spread the kills over 10..200 ms after the writer's first finished save.
        for (int round = 0; round < 20; round++)
        {
            int delay = 10 + round * 10;
            int printed = RunAndKill(writer, delay);
            Assert.True(printed > lastSeen, $"round {round}: the writer did not carry on from the saved number");

            if (Directory.GetFiles(_folder.Path, FilePrefStore.FileName + ".*.tmp").Length > 0)
                halfWritten++;

            using var log = new LogCapture();
            var store = new FilePrefStore(_folder.Path);
            int scene = store.GetInt("SceneNumber", -1);

            Assert.Empty(log.Warnings);
            Assert.Empty(Directory.GetFiles(_folder.Path, "*.damaged-*"));
            // The writer prints a number only after its save finished, and saves n+1 before printing it.
            Assert.InRange(scene, printed, printed + 1);
            Assert.Equal(StampFor(scene), store.GetString("Stamp", ""));
            lastSeen = scene;
        }

        _output.WriteLine($"20 kills; {halfWritten} left a half-written temp file; last saved number {lastSeen}.");
    }

    /// <summary>Starts the writer, waits for its first save, kills it after <paramref name="delayMs"/>; returns the last number it printed.</summary>
    private int RunAndKill(string writer, int delayMs)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(writer);
        start.ArgumentList.Add(_folder.Path);

        int last = 0;
        var errors = new StringBuilder();
        using var firstLine = new ManualResetEventSlim();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is not null && int.TryParse(e.Data, NumberStyles.None, CultureInfo.InvariantCulture, out int n))
            {
                Volatile.Write(ref last, n);
                firstLine.Set();
            }
        };
        process.ErrorDataReceived += (_, e) =>
        {
            if (e.Data is not null)
            {
                lock (errors)
                    errors.AppendLine(e.Data);
            }
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();

        try
        {
            Assert.True(firstLine.Wait(s_startupLimit), "the writer never finished a save: " + errors);
            Thread.Sleep(delayMs);
            Assert.False(process.HasExited, "the writer stopped on its own: " + errors);
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            // Also waits for the output pipes to drain, so every printed number is seen.
            process.WaitForExit();
        }
        return Volatile.Read(ref last);
    }

    /// <summary>Same text the writer stores with each number.</summary>
    private static string StampFor(int n)
    {
        string piece = n.ToString("D8", CultureInfo.InvariantCulture) + "|";
        var text = new StringBuilder(piece.Length * 512);
        for (int i = 0; i < 512; i++)
            text.Append(piece);
        return text.ToString();
    }

    private static string SaveWriterPath()
    {
        string? path = typeof(FilePrefStoreKillTests).Assembly
            .GetCustomAttributes<AssemblyMetadataAttribute>()
            .SingleOrDefault(a => a.Key == "SaveWriterPath")?.Value;
        Assert.False(string.IsNullOrEmpty(path), "the test build did not record where the save writer is");
        Assert.True(File.Exists(path), "save writer not built at " + path);
        return path;
    }

    private static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
            return host;
        string? self = Environment.ProcessPath;
        if (self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet")
            return self;
        return "dotnet";
    }
}
