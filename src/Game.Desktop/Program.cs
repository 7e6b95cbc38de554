using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game;

namespace TomAndLea.Game.Desktop;

/// <summary>Starts Tom &amp; Lea in a desktop window.</summary>
public static class Program
{
    /// <summary>Exit code of a start that found no display to open its window on.</summary>
    public const int NoDisplayExitCode = DesktopLaunch.NoDisplayExitCode;

    /// <summary>Runs the game; <c>--text-test</c> shows the text test scene instead.</summary>
    public static int Main(string[] args)
    {
        ISceneCatalog catalog = args.Contains("--text-test") ? new TextTestCatalog() : new SceneCatalog();
        return DesktopLaunch.Run(options => new DesktopGame(catalog, options));
    }
}
