using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Scripting;

/// <summary>Runs timed sequences and delayed calls at step 5 of the frame.</summary>
internal sealed class Scheduler
{
    // Room ahead for the sequences a scene runs at once, so starting one does not grow the lists.
    private const int SequencesAhead = 32;

    private readonly List<SequenceRun> _sequences = new(SequencesAhead);
    private readonly Stack<SequenceRun> _free = new(SequencesAhead);
    private readonly List<DelayedCall> _calls = new();
    private long _frame;
    private double _now;

    public int RunningCount => _sequences.Count;

    public Scheduler()
    {
        for (int i = 0; i < SequencesAhead; i++)
            _free.Push(new SequenceRun());
    }

    public TimedSequence Start(SceneScript owner, IEnumerator<Wait> routine, string name, double now, long frame)
    {
        if (routine is StepRoutine steps)
        {
            // One routine object runs one sequence at a time: starting it again starts it over.
            StopRunning(steps);
            steps.Reset();
        }
        var run = _free.Count > 0 ? _free.Pop() : new SequenceRun();
        run.Begin(owner, routine, name);
        var sequence = new TimedSequence(run);
        _sequences.Add(run);
        _now = now;
        _frame = frame;
        // A started sequence runs at once up to its first wait.
        Step(run);
        return sequence;
    }

    public void Schedule(DelayedCall call) => _calls.Add(call);

    /// <summary>Resumes due sequences and runs due calls. Those started during this pass wait for the next frame.</summary>
    public void Run(double now, long frame)
    {
        _now = now;
        _frame = frame;
        int count = _sequences.Count;
        for (int i = 0; i < count && i < _sequences.Count; i++)
        {
            var s = _sequences[i];
            if (s.IsDone || s.LastRunFrame == frame || !IsDue(s, now))
                continue;
            Step(s);
        }
        RetireDone();

        int callCount = _calls.Count;
        for (int i = 0; i < callCount && i < _calls.Count; i++)
        {
            var c = _calls[i];
            if (c.Cancelled || c.DueAt > now + 1e-9)
                continue;
            if (c.Repeat > 0f)
                c.DueAt += c.Repeat;
            else
                c.Cancelled = true;
            try
            {
                c.Action();
            }
            catch (Exception e)
            {
                Log.Error($"Delayed call '{c.Name}' on '{c.Owner.SceneObject.Name}' failed: {e}");
            }
        }
        _calls.RemoveAll(static c => c.Cancelled);
    }

    public void StopFor(SceneScript owner)
    {
        foreach (var s in _sequences)
        {
            if (s.Owner == owner)
                s.Finish();
        }
    }

    private void StopRunning(StepRoutine routine)
    {
        foreach (var s in _sequences)
        {
            if (ReferenceEquals(s.Routine, routine))
                s.Finish();
        }
    }

    // Drops finished sequences, keeping the order of the others, and keeps their records for the next ones.
    private void RetireDone()
    {
        int kept = 0;
        for (int i = 0; i < _sequences.Count; i++)
        {
            var s = _sequences[i];
            if (s.IsDone)
            {
                s.Retire();
                _free.Push(s);
            }
            else
            {
                _sequences[kept++] = s;
            }
        }
        _sequences.RemoveRange(kept, _sequences.Count - kept);
    }

    public void CancelCalls(SceneScript owner, string? name)
    {
        foreach (var c in _calls)
        {
            if (c.Owner == owner && (name is null || c.Name == name))
                c.Cancelled = true;
        }
    }

    public bool IsCallPending(SceneScript owner, string? name)
    {
        foreach (var c in _calls)
        {
            if (!c.Cancelled && c.Owner == owner && (name is null || c.Name == name))
                return true;
        }
        return false;
    }

    public void Clear()
    {
        foreach (var s in _sequences)
        {
            s.Retire();
            _free.Push(s);
        }
        _sequences.Clear();
        _calls.Clear();
    }

    private static bool IsDue(SequenceRun s, double now)
    {
        if (s.AwaitedSequence is { } awaited)
            return awaited.IsDone;
        if (s.Until is { } until)
            return until();
        // Small tolerance so waits that add up to a frame boundary resume on that frame.
        return s.ResumeAt <= now + 1e-6;
    }

    private void Step(SequenceRun s)
    {
        s.LastRunFrame = _frame;
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Sequence '{s.Name}' on '{s.Owner?.SceneObject.Name}' failed: {e}");
            more = false;
        }
        if (!more || s.IsDone)
        {
            s.Finish();
            return;
        }
        var wait = s.Routine.Current;
        s.Until = wait.Until;
        s.AwaitedSequence = wait.Sequence;
        s.ResumeAt = wait.Seconds > 0f ? _now + wait.Seconds : double.NegativeInfinity;
        if (wait.Seconds <= 0f && wait.Until is null && wait.Sequence is null)
            s.ResumeAt = double.NegativeInfinity; // next frame: LastRunFrame keeps it from running twice now
    }
}
