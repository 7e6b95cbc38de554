using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// Finds out, before the game starts, whether a window can be seen anywhere. Without a display SDL falls
/// back to a video driver that draws into memory, and the game would run with no window at all.
/// </summary>
public static class DisplayProbe
{
    private const uint SdlInitVideo = 0x00000020;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int InitSubSystem(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void QuitSubSystem(uint flags);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate IntPtr CurrentVideoDriver();

    /// <summary>The line the game says when there is no display.</summary>
    public const string NoDisplayMessage =
        "No display to open the window on (DISPLAY and WAYLAND_DISPLAY are not set, or nothing answers there): "
        + "start Tom & Lea from a desktop session, or under xvfb-run.";

    /// <summary>
    /// The video driver SDL picks here ("x11", "wayland", "windows", "cocoa"; "offscreen" or "dummy" when there
    /// is no display), or null when SDL cannot be asked. The libraries' own messages while it looks are not shown.
    /// With <paramref name="keepOpen"/>, a display found is left open for the window that follows (SDL counts its
    /// users, so the window's own start finds it open instead of connecting again).
    /// </summary>
    public static string? VideoDriver(bool keepOpen = false)
    {
        if (!SdlLibrary.TryGetExport("SDL_InitSubSystem", out var init)
            || !SdlLibrary.TryGetExport("SDL_QuitSubSystem", out var quit)
            || !SdlLibrary.TryGetExport("SDL_GetCurrentVideoDriver", out var current))
            return null;
        using (NativeStderr.Hidden())
        {
            if (Marshal.GetDelegateForFunctionPointer<InitSubSystem>(init)(SdlInitVideo) != 0)
                return "none";
            string? driver = null;
            try
            {
                driver = Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<CurrentVideoDriver>(current)());
                return driver;
            }
            finally
            {
                if (!keepOpen || !HasDisplay(driver))
                    Marshal.GetDelegateForFunctionPointer<QuitSubSystem>(quit)(SdlInitVideo);
            }
        }
    }

    /// <summary>
    /// True where the environment names a display the window will connect to (X11's <c>DISPLAY</c> or Wayland's
    /// <c>WAYLAND_DISPLAY</c>, with SDL not told to draw into memory): the window's own start is then the check.
    /// False elsewhere (and on Windows and macOS, which name none): ask <see cref="VideoDriver"/>.
    /// </summary>
    public static bool NamedByEnvironment()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return false;
        var forced = Environment.GetEnvironmentVariable("SDL_VIDEODRIVER");
        if (!string.IsNullOrEmpty(forced) && !forced.Equals("x11", StringComparison.OrdinalIgnoreCase)
            && !forced.Equals("wayland", StringComparison.OrdinalIgnoreCase))
            return false;
        return !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
    }

    /// <summary>The video driver SDL runs on now (once the window's start has opened it), or null when it runs none.</summary>
    public static string? RunningVideoDriver()
    {
        if (!SdlLibrary.TryGetExport("SDL_GetCurrentVideoDriver", out var current))
            return null;
        return Marshal.PtrToStringUTF8(Marshal.GetDelegateForFunctionPointer<CurrentVideoDriver>(current)());
    }

    /// <summary>True unless SDL says it could only draw into memory (or found no video at all).</summary>
    public static bool HasDisplay(string? driver) => driver is not ("offscreen" or "dummy" or "none");
}
