using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Runtime;

/// <summary>
/// Stops the game while its window is out of sight (minimised or hidden, not merely behind another window): no frame
/// runs, so the game's time stands still, and the sound device holds every voice. Both go on where they were when
/// the window shows again; the time it was away does not count.
/// </summary>
public sealed class HiddenPause
{
    private readonly World _world;

    /// <summary>Pauses <paramref name="world"/> when asked.</summary>
    public HiddenPause(World world) => _world = world;

    /// <summary>True while the window is out of sight.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Runs one frame of <paramref name="frameSeconds"/>, unless the window is <paramref name="outOfSight"/>; true if it ran.</summary>
    public bool Frame(bool outOfSight, float frameSeconds)
    {
        if (outOfSight)
        {
            if (!IsPaused)
            {
                IsPaused = true;
                Call(Services.Audio.Pause, "pause");
                Log.Info("The window is out of sight: the game and its sounds wait.");
            }
            return false;
        }
        if (IsPaused)
        {
            IsPaused = false;
            Call(Services.Audio.Resume, "resume");
            Log.Info("The window is back: the game goes on.");
            frameSeconds = 0f;
        }
        _world.Tick(frameSeconds);
        return true;
    }

    private static void Call(Action call, string what)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            Log.Error($"The sound device could not {what}: {e.Message}");
        }
    }
}
