namespace TomAndLea.Engine.Scripting;

/// <summary>What a timed sequence waits for before its next step. <c>default</c> waits one frame.</summary>
public readonly struct Wait
{
    private Wait(float seconds, Func<bool>? until, TimedSequence? sequence)
    {
        Seconds = seconds;
        Until = until;
        Sequence = sequence;
    }

    /// <summary>Seconds of scaled game time to wait (0 with the other kinds).</summary>
    public float Seconds { get; }

    /// <summary>A condition checked once per frame, or null.</summary>
    public Func<bool>? Until { get; }

    /// <summary>Another sequence to wait for, or null.</summary>
    public TimedSequence? Sequence { get; }

    /// <summary>Waits until the next frame.</summary>
    public static Wait NextFrame => default;

    /// <summary>Waits <paramref name="seconds"/> of scaled game time.</summary>
    public static Wait ForSeconds(float seconds) => new(Math.Max(0f, seconds), null, null);

    /// <summary>Waits until <paramref name="condition"/> is true (checked once per frame).</summary>
    public static Wait UntilTrue(Func<bool> condition) => new(0f, condition, null);

    /// <summary>Waits until another sequence has finished.</summary>
    public static Wait ForSequence(TimedSequence sequence) => new(0f, null, sequence);
}
