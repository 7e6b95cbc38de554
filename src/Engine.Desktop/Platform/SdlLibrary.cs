using System.Drawing;
using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// The few calls into SDL (the library MonoGame's desktop window runs on) that MonoGame does not offer: the
/// window's flags, watching the event queue, where the screens are, and any other function by name (which video
/// driver it got, say). The library is the one MonoGame loaded, found by its usual names. Each is null-safe:
/// without SDL the callers fall back to what MonoGame tells.
/// </summary>
public static unsafe class SdlLibrary
{
    /// <summary>SDL_WINDOW_HIDDEN.</summary>
    public const uint WindowHidden = 0x00000008;

    /// <summary>SDL_WINDOW_MINIMIZED.</summary>
    public const uint WindowMinimized = 0x00000040;

    private static readonly IntPtr s_library = Load();
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, uint> s_getWindowFlags = (delegate* unmanaged[Cdecl]<IntPtr, uint>)Export("SDL_GetWindowFlags");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> s_addEventWatch = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Export("SDL_AddEventWatch");
    private static readonly delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void> s_delEventWatch = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)Export("SDL_DelEventWatch");
    private static readonly delegate* unmanaged[Cdecl]<int> s_getNumVideoDisplays = (delegate* unmanaged[Cdecl]<int>)Export("SDL_GetNumVideoDisplays");
    private static readonly delegate* unmanaged[Cdecl]<int, int*, int> s_getDisplayUsableBounds = (delegate* unmanaged[Cdecl]<int, int*, int>)Export("SDL_GetDisplayUsableBounds");

    /// <summary>True when SDL could be loaded.</summary>
    public static bool Available => s_library != IntPtr.Zero;

    /// <summary>The SDL flags of the window behind <paramref name="handle"/>, or null without SDL.</summary>
    public static uint? WindowFlags(IntPtr handle)
    {
        if (s_getWindowFlags == null || handle == IntPtr.Zero)
            return null;
        return s_getWindowFlags(handle);
    }

    /// <summary>Adds an event watch: SDL calls <paramref name="filter"/> for each event as it is queued.</summary>
    public static bool AddEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter)
    {
        if (s_addEventWatch == null || s_delEventWatch == null)
            return false;
        s_addEventWatch((IntPtr)filter, IntPtr.Zero);
        return true;
    }

    /// <summary>Removes an event watch added with <see cref="AddEventWatch"/>.</summary>
    public static void DelEventWatch(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int> filter)
    {
        if (s_delEventWatch != null)
            s_delEventWatch((IntPtr)filter, IntPtr.Zero);
    }

    /// <summary>The part of each screen a window may use (without task bars), in desktop pixels; empty without SDL.</summary>
    public static List<Rectangle> UsableScreens()
    {
        var screens = new List<Rectangle>();
        if (s_getNumVideoDisplays == null || s_getDisplayUsableBounds == null)
            return screens;
        int count = s_getNumVideoDisplays();
        int* rect = stackalloc int[4];
        for (int i = 0; i < count; i++)
        {
            if (s_getDisplayUsableBounds(i, rect) == 0 && rect[2] > 0 && rect[3] > 0)
                screens.Add(new Rectangle(rect[0], rect[1], rect[2], rect[3]));
        }
        return screens;
    }

    /// <summary>The address of SDL function <paramref name="name"/>, or false when SDL or the function cannot be had.</summary>
    public static bool TryGetExport(string name, out IntPtr function)
    {
        function = Export(name);
        return function != IntPtr.Zero;
    }

    private static IntPtr Export(string name) =>
        s_library != IntPtr.Zero && NativeLibrary.TryGetExport(s_library, name, out var fn) ? fn : IntPtr.Zero;

    private static IntPtr Load()
    {
        foreach (var name in new[] { "SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll" })
        {
            if (NativeLibrary.TryLoad(name, typeof(Microsoft.Xna.Framework.Game).Assembly,
                    DllImportSearchPath.SafeDirectories | DllImportSearchPath.AssemblyDirectory, out var lib))
                return lib;
        }
        return IntPtr.Zero;
    }
}
