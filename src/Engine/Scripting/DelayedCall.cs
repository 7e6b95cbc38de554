/*
 * Carries one delayed call to the scheduler, which runs Action once game time reaches DueAt.
 */
namespace TomAndLea.Engine.Scripting;

/// <summary>A script operation called by name after a delay.</summary>
internal sealed class DelayedCall
{
    public DelayedCall(SceneScript owner, string name, Action action, double dueAt, float repeat)
    {
        Owner = owner;
        Name = name;
        Action = action;
        DueAt = dueAt;
        Repeat = repeat;
    }

    public SceneScript Owner { get; }

    public string Name { get; }

    public Action Action { get; }

    /// <summary>
    /// Repeats advance this from its old value, so late frames add no drift.
    /// </summary>
    public double DueAt { get; set; }

    /// <summary>
    /// Zero or less runs once.
    /// </summary>
    public float Repeat { get; }

    /// <summary>
    /// Also set just before a one-shot call runs.
    /// </summary>
    public bool Cancelled { get; set; }
}
