using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Scripting;

/// <summary>Runs timed sequences and delayed calls at step 5 of the frame.</summary>
internal sealed class Scheduler
{
    private readonly List<TimedSequence> _sequences = new();
    private readonly List<DelayedCall> _calls = new();
    private long _frame;
    private double _now;

    public int RunningCount => _sequences.Count;

    public TimedSequence Start(SceneScript owner, IEnumerator<Wait> routine, string name, double now, long frame)
    {
        var sequence = new TimedSequence(owner, routine, name);
        _sequences.Add(sequence);
        _now = now;
        _frame = frame;
        // A started sequence runs at once up to its first wait.
        Step(sequence);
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
        _sequences.RemoveAll(static s => s.IsDone);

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
            s.Finish();
        _sequences.Clear();
        _calls.Clear();
    }

    private static bool IsDue(TimedSequence s, double now)
    {
        if (s.AwaitedSequence is { } awaited)
            return awaited.IsDone;
        if (s.Until is { } until)
            return until();
        // Small tolerance so waits that add up to a frame boundary resume on that frame.
        return s.ResumeAt <= now + 1e-6;
    }

    private void Step(TimedSequence s)
    {
        s.LastRunFrame = _frame;
        bool more;
        try
        {
            more = s.Routine.MoveNext();
        }
        catch (Exception e)
        {
            Log.Error($"Sequence '{s.Name}' on '{s.Owner.SceneObject.Name}' failed: {e}");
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
