using TomAndLea.Engine.Desktop.Platform;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// Asks SDL whether the window is out of sight (minimised or hidden), which MonoGame itself does not tell.
/// A window in the background but still on screen is not: a player may watch it beside another window.
/// Without SDL's answer, an inactive window of no size counts as out of sight.
/// </summary>
public static class WindowState
{
    /// <summary>True when the SDL window behind <paramref name="handle"/> is minimised or hidden.</summary>
    public static bool IsOutOfSight(IntPtr handle, bool active, int clientWidth, int clientHeight)
    {
        try
        {
            if (SdlLibrary.WindowFlags(handle) is { } flags)
                return (flags & (SdlLibrary.WindowMinimized | SdlLibrary.WindowHidden)) != 0;
        }
        catch (Exception)
        {
            // Fall through to the guess below.
        }
        return !active && (clientWidth <= 0 || clientHeight <= 0);
    }
}
