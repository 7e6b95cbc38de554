namespace TomAndLea.Engine.Scripting;

/// <summary>
/// A routine started on a script that runs over several frames, waiting given seconds of
/// scaled game time between its steps. It stops when it ends, when stopped, or when its
/// script's object is hidden or destroyed. The scheduler reuses what it keeps of a sequence once it is over,
/// so this handle reads as done from then on and cannot stop a later sequence. <c>default</c> is a sequence
/// that never ran.
/// </summary>
public readonly struct TimedSequence
{
    private readonly SequenceRun? _run;
    private readonly int _generation;

    internal TimedSequence(SequenceRun run)
    {
        _run = run;
        _generation = run.Generation;
    }

    /// <summary>The script the sequence runs on, while it runs.</summary>
    public SceneScript? Owner => IsCurrent ? _run!.Owner : null;

    /// <summary>A name for logs and lookups, while it runs.</summary>
    public string Name => IsCurrent ? _run!.Name : "";

    /// <summary>True once finished or stopped.</summary>
    public bool IsDone => !IsCurrent || _run!.IsDone;

    private bool IsCurrent => _run is not null && _run.Generation == _generation;

    /// <summary>Stops it, if it still runs.</summary>
    internal void Finish()
    {
        if (IsCurrent)
            _run!.Finish();
    }
}
