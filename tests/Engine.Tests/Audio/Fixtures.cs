using System.Runtime.CompilerServices;

namespace TomAndLea.Engine.Tests.Audio;

/// <summary>The OGG files beside these tests (made with sox and oggenc), found from the source folder.</summary>
public static class Fixtures
{
    /// <summary>0.75 s of a 440 Hz tone, mono 22050 Hz: one audio page.</summary>
    public const string Tone = "tone_750ms.ogg";

    /// <summary>2.5 s of a rising tone, stereo 44100 Hz: two audio pages, so the last one matters.</summary>
    public const string Sweep = "sweep_2500ms.ogg";

    /// <summary>Full path of a fixture file.</summary>
    public static string PathOf(string file) => System.IO.Path.Combine(Folder(), "Fixtures", file);

    /// <summary>A fixture file's bytes.</summary>
    public static byte[] Bytes(string file) => File.ReadAllBytes(PathOf(file));

    private static string Folder([CallerFilePath] string source = "") => System.IO.Path.GetDirectoryName(source)!;
}
