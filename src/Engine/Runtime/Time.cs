namespace TomAndLea.Engine.Runtime;

/// <summary>Frame time, game time and the time scale, as the scripts read them.</summary>
public static class Time
{
    /// <summary>Length of one physics step in game seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    private static float s_timeScale = 1f;

    /// <summary>Scaled seconds of the current frame (the fixed step inside fixed steps).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Scaled game seconds since the game booted.</summary>
    public static float TimeSinceStart => (float)GameTime;

    /// <summary>Scaled game seconds since boot, in double precision.</summary>
    public static double GameTime { get; internal set; }

    /// <summary>Frames since boot.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>How fast game time runs against real time (1 normal; the ending slows it to 0.7).</summary>
    public static float TimeScale
    {
        get => s_timeScale;
        set => s_timeScale = float.IsFinite(value) ? Math.Max(0f, value) : 1f;
    }

    internal static void Reset()
    {
        s_timeScale = 1f;
        DeltaTime = 0f;
        UnscaledDeltaTime = 0f;
        GameTime = 0;
        FrameCount = 0;
    }
}
