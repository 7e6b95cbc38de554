using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Desktop.Audio;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game;

namespace TomAndLea.Game.Desktop;

/// <summary>Starts Tom &amp; Lea in a desktop window.</summary>
public static class Program
{
    /// <summary>Exit code of a start that found no display to open its window on.</summary>
    public const int NoDisplayExitCode = 4;

    /// <summary>Runs the game; <c>--text-test</c> shows the text test scene instead.</summary>
    public static int Main(string[] args)
    {
        if (!DisplayProbe.HasDisplay(DisplayProbe.VideoDriver()))
        {
            Log.Error(DisplayProbe.NoDisplayMessage);
            return NoDisplayExitCode;
        }
        // Before anything is read: a second copy would write its own memory over the first one's progress.
        string folder = FilePrefStore.DefaultFolder();
        using var instance = InstanceLock.TryTake(folder);
        if (instance is null)
        {
            Log.Warn(InstanceLock.AlreadyRunningMessage(folder));
            return InstanceLock.AlreadyRunningExitCode;
        }
        PrefStore.Use(new FilePrefStore(folder));
        var audio = new DesktopAudioDevice();
        Services.Audio = audio;
        Services.Browser = new SystemBrowserOpener();
        ISceneCatalog catalog = args.Contains("--text-test") ? new TextTestCatalog() : new SceneCatalog();
        // The window's size, position and fullscreen are kept beside the saves, in a file of their own.
        var options = DesktopGameOptions.FromEnvironment(folder);
        try
        {
            using var game = CreateGame(catalog, options, audio);
            game.Run();
            return 0;
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped: {e}");
            return 1;
        }
        finally
        {
            PrefStore.Save();
        }
    }

    private static DesktopGame CreateGame(ISceneCatalog catalog, DesktopGameOptions options, DesktopAudioDevice audio)
    {
        try
        {
            return new DesktopGame(catalog, options);
        }
        catch (Exception e) when (DesktopAudioDevice.IsNoDevice(e))
        {
            // MonoGame can refuse to start without a sound device: play silently, and let OpenAL use its
            // null output for anything that still opens a device.
            audio.StartSilent(e);
            NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
            return new DesktopGame(catalog, options);
        }
    }
}
