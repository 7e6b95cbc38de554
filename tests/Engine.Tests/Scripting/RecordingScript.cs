/*
 * Appends a "label:hook" entry to Journal for each lifecycle hook it overrides, so tests can
 * assert which hooks ran and in what order. Giving several scripts the same list interleaves their
 * entries, and Label tells them apart.
 */
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Scripting;

/// <summary>A script that writes every hook it receives into a shared journal.</summary>
public sealed class RecordingScript : SceneScript
{
    public List<string> Journal = new();

    public string Label = "";

    /// <summary>
    /// A factory, so the iterator is made only in OnStart, after the start entry; null starts
    /// nothing.
    /// </summary>
    public Func<IEnumerator<Wait>>? SequenceOnStart;

    protected internal override void OnStart()
    {
        Journal.Add(Label + ":start");
        if (SequenceOnStart is not null)
            StartSequence(SequenceOnStart());
    }

    protected internal override void OnFrame() => Journal.Add(Label + ":frame");

    protected internal override void OnEnable() => Journal.Add(Label + ":enable");

    protected internal override void OnDisable() => Journal.Add(Label + ":disable");

    protected internal override void OnDestroy() => Journal.Add(Label + ":destroy");

    protected internal override void OnFixedStep() => Journal.Add(Label + ":fixed");

    /// <summary>
    /// Not a hook: tests reach it by name through Invoke.
    /// </summary>
    public void Ping() => Journal.Add(Label + ":ping");
}
