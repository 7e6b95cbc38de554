using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Rendering;
using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Desktop;

/// <summary>How the desktop game runs: normally, for a screenshot, or driven by a tool.</summary>
public sealed class DesktopGameOptions
{
    /// <summary>Environment variable: save a PNG of the window to this path after a few seconds, then quit.</summary>
    public const string ScreenshotVariable = "TOMANDLEA_SCREENSHOT";

    /// <summary>Environment variable: the frame of the screenshot (150 by default: 2.5 s at 60 frames per second).</summary>
    public const string ScreenshotFrameVariable = "TOMANDLEA_SCREENSHOT_FRAME";

    /// <summary>Build index of the first scene.</summary>
    public int StartScene { get; init; }

    /// <summary>Window title.</summary>
    public string Title { get; init; } = "Tom & Lea";

    /// <summary>
    /// The folder where the window's size, position and fullscreen are kept between starts (beside the saves), or
    /// null to open at <see cref="WindowWidth"/> × <see cref="WindowHeight"/> every time (tools).
    /// </summary>
    public string? WindowSettingsFolder { get; init; }

    /// <summary>Window size at start when nothing is remembered.</summary>
    public int WindowWidth { get; init; } = 1280;

    /// <summary>Window height at start.</summary>
    public int WindowHeight { get; init; } = 720;

    /// <summary>
    /// When set, every frame advances the game by exactly this many seconds whatever the real time, and the
    /// game runs as fast as it can (no vsync): for tools that record moments of scenes.
    /// </summary>
    public float? FixedFrameSeconds { get; init; }

    /// <summary>
    /// For tools that play the game themselves: wraps the devices' input in the tool's own (which may add a
    /// pointer or held keys of its own); null uses the devices as they are.
    /// </summary>
    public Func<IInputSource, IInputSource>? WrapInput { get; init; }

    /// <summary>Where to save a screenshot of the window, or null.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>The frame the screenshot is taken after (the game then quits).</summary>
    public int ScreenshotFrame { get; init; } = 150;

    /// <summary>
    /// The prefs being read on a worker while the window opens, or null when they are in place already: the first
    /// scene is built once they are, so it starts with the player's settings.
    /// </summary>
    public Task? PrefsReady { get; init; }

    /// <summary>The renderer's head start, begun before the game was made, or null for the game to begin it.</summary>
    public RendererHeadStart? HeadStart { get; init; }

    /// <summary>How pictures are prepared (the game's defaults unless a tool says otherwise).</summary>
    public ArtOptions Art { get; init; } = new();

    /// <summary>
    /// Options from the environment (<see cref="ScreenshotVariable"/>, <see cref="ScreenshotFrameVariable"/>), the window
    /// remembered in <paramref name="windowSettingsFolder"/>, the first scene waiting for <paramref name="prefsReady"/>,
    /// pictures prepared as <paramref name="headStart"/> was begun (from the environment without one).
    /// </summary>
    public static DesktopGameOptions FromEnvironment(string? windowSettingsFolder = null, Task? prefsReady = null, RendererHeadStart? headStart = null)
    {
        var shot = Environment.GetEnvironmentVariable(ScreenshotVariable);
        int frame = int.TryParse(Environment.GetEnvironmentVariable(ScreenshotFrameVariable), out var f) && f > 0 ? f : 150;
        return new DesktopGameOptions
        {
            ScreenshotPath = string.IsNullOrWhiteSpace(shot) ? null : shot,
            ScreenshotFrame = frame,
            Art = headStart?.Options ?? ArtOptions.FromEnvironment(),
            HeadStart = headStart,
            WindowSettingsFolder = windowSettingsFolder,
            PrefsReady = prefsReady,
        };
    }
}
