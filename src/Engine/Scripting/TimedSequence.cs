namespace TomAndLea.Engine.Scripting;

/// <summary>
/// A routine started on a script that runs over several frames, waiting given seconds of
/// scaled game time between its steps. It stops when it ends, when stopped, or when its
/// script's object is hidden or destroyed.
/// </summary>
public sealed class TimedSequence
{
    internal TimedSequence(SceneScript owner, IEnumerator<Wait> routine, string name)
    {
        Owner = owner;
        Routine = routine;
        Name = name;
    }

    /// <summary>The script the sequence runs on.</summary>
    public SceneScript Owner { get; }

    /// <summary>A name for logs and lookups.</summary>
    public string Name { get; }

    /// <summary>True once finished or stopped.</summary>
    public bool IsDone { get; private set; }

    internal IEnumerator<Wait> Routine { get; }

    internal double ResumeAt { get; set; }

    internal Func<bool>? Until { get; set; }

    internal TimedSequence? AwaitedSequence { get; set; }

    internal long LastRunFrame { get; set; } = -1;

    internal void Finish()
    {
        if (IsDone)
            return;
        IsDone = true;
        Routine.Dispose();
    }
}
