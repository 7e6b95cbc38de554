namespace TomAndLea.Engine.Scripting;

/// <summary>
/// The scheduler's record of one running sequence. Records are reused once their sequence is over;
/// <see cref="Generation"/> tells the sequences apart, so callers hold a <see cref="TimedSequence"/>.
/// </summary>
internal sealed class SequenceRun
{
    private static readonly IEnumerator<Wait> s_nothing = Enumerable.Empty<Wait>().GetEnumerator();

    public SceneScript? Owner { get; private set; }

    public string Name { get; private set; } = "";

    public bool IsDone { get; private set; } = true;

    public int Generation { get; private set; }

    public IEnumerator<Wait> Routine { get; private set; } = s_nothing;

    public double ResumeAt { get; set; }

    public Func<bool>? Until { get; set; }

    public TimedSequence? AwaitedSequence { get; set; }

    public long LastRunFrame { get; set; } = -1;

    public void Begin(SceneScript owner, IEnumerator<Wait> routine, string name)
    {
        Owner = owner;
        Routine = routine;
        Name = name;
        IsDone = false;
        ResumeAt = 0;
        Until = null;
        AwaitedSequence = null;
        LastRunFrame = -1;
    }

    public void Finish()
    {
        if (IsDone)
            return;
        IsDone = true;
        Routine.Dispose();
    }

    /// <summary>Forgets the finished sequence: its handles read as done from now on.</summary>
    public void Retire()
    {
        Finish();
        Generation++;
        Owner = null;
        Routine = s_nothing;
        Until = null;
        AwaitedSequence = null;
    }
}
