using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Audio;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Desktop.Rendering;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Engine.Desktop;

/// <summary>
/// A start from <c>Main</c> to the window's loop, the same steps for the game and for the tools that time its
/// start: the display checked, the saves folder locked, the prefs read on a worker while the window opens (the
/// first scene waits for them, so it starts in the player's language), the sound device, the window placed as
/// it was left, and the prefs saved on the way out.
/// </summary>
public static class DesktopLaunch
{
    /// <summary>Exit code of a start that found no display to open its window on.</summary>
    public const int NoDisplayExitCode = 4;

    /// <summary>Runs the game <paramref name="create"/> makes; the process's exit code.</summary>
    public static int Run(Func<DesktopGameOptions, DesktopGame> create, Action<string>? milestone = null)
    {
        // The renderer's head start (fonts, the first texts and pictures; it touches no saves, and the picture cache
        // is safe to share with a second copy) begins first: looking for the display and making the game take a while.
        var headStart = RendererHeadStart.Begin(ArtOptions.FromEnvironment());
        // Looking for a display connects to it as the window does: where the environment names one, the window's
        // own start is the check, and the probe only runs to say why that start failed.
        bool named = DisplayProbe.NamedByEnvironment();
        if (!named && !DisplayProbe.HasDisplay(DisplayProbe.VideoDriver(keepOpen: true)))
        {
            Log.Error(DisplayProbe.NoDisplayMessage);
            headStart.Settle();
            return NoDisplayExitCode;
        }
        // Before anything is read: a second copy would write its own memory over the first one's progress.
        string folder = FilePrefStore.DefaultFolder();
        using var instance = InstanceLock.TryTake(folder);
        if (instance is null)
        {
            Log.Warn(InstanceLock.AlreadyRunningMessage(folder));
            headStart.Settle();
            return InstanceLock.AlreadyRunningExitCode;
        }
        var prefs = Task.Run(() => OpenPrefs(folder));
        var audio = new DesktopAudioDevice();
        Services.Audio = audio;
        Services.Browser = new SystemBrowserOpener();
        // The window's size, position and fullscreen are kept beside the saves, in a file of their own.
        var options = DesktopGameOptions.FromEnvironment(folder, prefs, headStart);
        milestone?.Invoke("saves locked, prefs opening, sound device made");
        try
        {
            using var game = Create(create, options, audio);
            // SDL falls back to drawing into memory when the display named does not answer.
            if (named && !DisplayProbe.HasDisplay(DisplayProbe.RunningVideoDriver() ?? "none"))
            {
                Log.Error(DisplayProbe.NoDisplayMessage);
                return NoDisplayExitCode;
            }
            milestone?.Invoke("game created");
            game.Run();
            return 0;
        }
        catch (Exception) when (named && !DisplayProbe.HasDisplay(DisplayProbe.VideoDriver()))
        {
            Log.Error(DisplayProbe.NoDisplayMessage);
            return NoDisplayExitCode;
        }
        catch (Exception e)
        {
            Log.Error($"The game stopped: {e}");
            return 1;
        }
        finally
        {
            // A game that stopped before its first scene may still be reading them: saved over only once read.
            prefs.GetAwaiter().GetResult();
            PrefStore.Save();
            headStart.Settle();
        }
    }

    private static void OpenPrefs(string folder)
    {
        try
        {
            PrefStore.Use(new FilePrefStore(folder));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The file is left as it is: this run keeps its prefs in memory.
            Log.Error($"The prefs in '{folder}' could not be opened ({e.Message}); this run does not save them.");
        }
    }

    private static DesktopGame Create(Func<DesktopGameOptions, DesktopGame> create, DesktopGameOptions options, DesktopAudioDevice audio)
    {
        try
        {
            return create(options);
        }
        catch (Exception e) when (DesktopAudioDevice.IsNoDevice(e))
        {
            // MonoGame can refuse to start without a sound device: play silently, and let OpenAL use its
            // null output for anything that still opens a device.
            audio.StartSilent(e);
            NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
            return create(options);
        }
    }
}
