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
    /// <param name="dataFolder">The saves folder.</param>
    /// <param name="withScreen">False to start it with no screen at all: no xvfb-run, and neither DISPLAY nor WAYLAND_DISPLAY.</param>
    public static ProcessStartInfo StartInfo(string dataFolder, bool withScreen = true)
    {
        bool virtualScreen = withScreen && !Display.HasOwnScreen;
        var info = virtualScreen
            ? new ProcessStartInfo(Display.XvfbRun!)
            : new ProcessStartInfo("dotnet");
        if (!withScreen)
        {
            info.Environment.Remove("DISPLAY");
            info.Environment.Remove("WAYLAND_DISPLAY");
        }
        if (virtualScreen)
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
