using System.Diagnostics;
using System.Reflection;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Desktop.Tests.Window;

/// <summary>Starts the real game as its own process, on a screen of its own or a virtual one.</summary>
public static class GameProcess
{
    private static readonly string s_dll = typeof(GameProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(a => a.Key == "GameDesktopPath").Value!;

    /// <summary>
    /// How to start the game with its saves in <paramref name="dataFolder"/>, its output read back and
    /// OpenAL pointed at a driver that does not exist (so it runs silent, as on a machine without sound).
    /// </summary>
    public static ProcessStartInfo StartInfo(string dataFolder)
    {
        var info = Display.HasOwnScreen
            ? new ProcessStartInfo("dotnet")
            : new ProcessStartInfo(Display.XvfbRun!);
        if (!Display.HasOwnScreen)
        {
            info.ArgumentList.Add("-a");
            info.ArgumentList.Add("dotnet");
        }
        info.ArgumentList.Add(s_dll);
        info.RedirectStandardError = true;
        info.RedirectStandardOutput = true;
        info.Environment[FilePrefStore.DataDirVariable] = dataFolder;
        info.Environment["ALSOFT_DRIVERS"] = "no-such-driver";
        return info;
    }
}
