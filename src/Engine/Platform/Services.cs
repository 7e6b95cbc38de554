using TomAndLea.Engine.Audio;

namespace TomAndLea.Engine.Platform;

/// <summary>The platform pieces the game reaches: date, random numbers, browser, the way out and sound device.</summary>
public static class Services
{
    /// <summary>The local date and time.</summary>
    public static IDateSource Date { get; set; } = new SystemDateSource();

    /// <summary>Random numbers.</summary>
    public static IRandomSource Random { get; set; } = new SeededRandomSource();

    /// <summary>The system browser.</summary>
    public static IBrowserOpener Browser { get; set; } = new RecordingBrowserOpener();

    /// <summary>The way out of the game (none headless: no Quit button).</summary>
    public static IGameExit Exit { get; set; } = new RecordingGameExit();

    /// <summary>The sound device.</summary>
    public static IAudioDevice Audio { get; set; } = new HeadlessAudioDevice();
}
