using System.Runtime.InteropServices;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>
/// Sets environment variables where native libraries see them too. On Linux and macOS .NET keeps its own copy,
/// so OpenAL (which reads ALSOFT_DRIVERS) would not notice a plain <see cref="Environment.SetEnvironmentVariable(string, string)"/>.
/// </summary>
public static partial class NativeEnvironment
{
    /// <summary>Sets <paramref name="name"/> for this process and the native code in it.</summary>
    public static void Set(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if (!OperatingSystem.IsWindows())
            _ = SetEnv(name, value, 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
