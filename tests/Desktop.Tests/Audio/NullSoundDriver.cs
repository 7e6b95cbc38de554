using System.Runtime.CompilerServices;
using TomAndLea.Engine.Desktop.Platform;

namespace TomAndLea.Desktop.Tests.Audio;

/// <summary>Points OpenAL at its null output before anything opens it: a real device that plays nowhere.</summary>
internal static class NullSoundDriver
{
    [ModuleInitializer]
    internal static void Use() => NativeEnvironment.Set("ALSOFT_DRIVERS", "null");
}
