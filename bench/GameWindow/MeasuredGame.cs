using System.Diagnostics;
using Microsoft.Xna.Framework;
using TomAndLea.Engine.Desktop;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.GameWindow;

/// <summary>
/// The desktop game with a stopwatch around its update and its draw (the swap and the wait for vsync come
/// after the draw and are not counted), and a line on stdout once its first frame is on screen.
/// </summary>
public sealed class MeasuredGame : DesktopGame
{
    private long _updateTicks;
    private long _updateBytes;
    private bool _shown;

    /// <summary>Creates the game over a scene table.</summary>
    public MeasuredGame(ISceneCatalog catalog, DesktopGameOptions options)
        : base(catalog, options)
    {
    }

    /// <summary>Quit right after the first frame is on screen (start-up runs).</summary>
    public bool ExitAfterFirstFrame { get; init; }

    /// <summary>Called at the steps of start-up ("device ready", "content loading", "content loaded", "first-frame").</summary>
    public Action<string>? Milestone { get; init; }

    /// <summary>Called after each draw with the frame's update and draw times (Stopwatch ticks) and its managed bytes.</summary>
    public event Action<MeasuredGame, long, long, long>? FrameMeasured;

    /// <summary>Managed bytes the last update allocated.</summary>
    public long LastUpdateBytes => _updateBytes;

    /// <inheritdoc />
    protected override void Initialize()
    {
        // MonoGame has made the window and the graphics device by now; LoadContent runs inside this.
        Milestone?.Invoke("device ready");
        base.Initialize();
    }

    /// <inheritdoc />
    protected override void LoadContent()
    {
        Milestone?.Invoke("content loading");
        base.LoadContent();
        Milestone?.Invoke("content loaded");
    }

    /// <inheritdoc />
    protected override void Update(GameTime gameTime)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        base.Update(gameTime);
        _updateTicks = Stopwatch.GetTimestamp() - start;
        _updateBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (!_shown)
            Milestone?.Invoke("first update done");
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        base.Draw(gameTime);
        long drawTicks = Stopwatch.GetTimestamp() - start;
        long drawBytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        if (!_shown)
            Milestone?.Invoke("first draw done (before the swap)");
        FrameMeasured?.Invoke(this, _updateTicks, drawTicks, _updateBytes + drawBytes);
    }

    /// <inheritdoc />
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shown)
            return;
        _shown = true;
        // After the swap: the menu is on screen.
        Console.Out.WriteLine("first-frame");
        Console.Out.Flush();
        if (ExitAfterFirstFrame)
            Exit();
    }
}
