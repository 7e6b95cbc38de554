using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// Asks SDL (the library MonoGame's desktop window runs on) whether the window is minimised,
/// which MonoGame itself does not tell. Without SDL's answer, an inactive window of no size counts as minimised.
/// </summary>
public static class WindowState
{
    private const uint SdlWindowMinimized = 0x00000040;

    private static readonly GetFlags? s_getFlags = Load();

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate uint GetFlags(IntPtr window);

    /// <summary>True when the SDL window behind <paramref name="handle"/> is minimised.</summary>
    public static bool IsMinimized(IntPtr handle, bool active, int clientWidth, int clientHeight)
    {
        if (s_getFlags is not null && handle != IntPtr.Zero)
        {
            try
            {
                return (s_getFlags(handle) & SdlWindowMinimized) != 0;
            }
            catch (Exception)
            {
                // Fall through to the guess below.
            }
        }
        return !active && (clientWidth <= 0 || clientHeight <= 0);
    }

    private static GetFlags? Load()
    {
        foreach (var name in new[] { "SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll" })
        {
            if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly, DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib)
                && NativeLibrary.TryGetExport(lib, "SDL_GetWindowFlags", out var fn))
                return Marshal.GetDelegateForFunctionPointer<GetFlags>(fn);
        }
        return null;
    }
}
