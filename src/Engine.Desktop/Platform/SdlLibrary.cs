using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// The SDL library MonoGame's desktop window runs on, for the few questions MonoGame does not answer
/// (which video driver it got, say). The library is the one MonoGame loaded, found by its usual names.
/// </summary>
public static class SdlLibrary
{
    private static readonly IntPtr s_handle = Load();

    /// <summary>The address of SDL function <paramref name="name"/>, or false when SDL or the function cannot be had.</summary>
    public static bool TryGetExport(string name, out IntPtr function)
    {
        function = IntPtr.Zero;
        return s_handle != IntPtr.Zero && NativeLibrary.TryGetExport(s_handle, name, out function);
    }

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
