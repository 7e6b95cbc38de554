using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Writes down every contact hook it hears, as "enter:Name", "exit:Name" and "hit:Name".</summary>
public sealed class ContactRecorder : SceneScript
{
    /// <summary>What this script heard, in order.</summary>
    public List<string> Events { get; } = new();

    /// <summary>Every collision passed to <see cref="OnCollisionEnter"/>.</summary>
    public List<Collision2D> Collisions { get; } = new();

    /// <summary>Colliders passed to the trigger hooks.</summary>
    public List<Collider2D> TriggerOthers { get; } = new();

    /// <summary>A log shared by several recorders, to see the order across objects ("label:event").</summary>
    public List<string>? Journal { get; set; }

    /// <summary>Names the recorder in <see cref="Journal"/>.</summary>
    public string Label { get; set; } = "";

    /// <summary>Run inside the trigger enter hook, for scripts that react by hiding things.</summary>
    public Action<Collider2D>? WhenEntered { get; set; }

    /// <summary>Fixed steps seen, to know how far physics has run.</summary>
    public int FixedSteps { get; private set; }

    /// <summary>Counts the entries equal to <paramref name="entry"/>.</summary>
    public int Count(string entry) => Events.Count(e => e == entry);

    /// <inheritdoc />
    protected internal override void OnFixedStep() => FixedSteps++;

    /// <inheritdoc />
    protected internal override void OnTriggerEnter(Collider2D other)
    {
        TriggerOthers.Add(other);
        Record("enter:" + other.Name);
        WhenEntered?.Invoke(other);
    }

    /// <inheritdoc />
    protected internal override void OnTriggerExit(Collider2D other)
    {
        TriggerOthers.Add(other);
        Record("exit:" + other.Name);
    }

    /// <inheritdoc />
    protected internal override void OnCollisionEnter(Collision2D collision)
    {
        Collisions.Add(collision);
        Record("hit:" + collision.Name);
    }

    private void Record(string entry)
    {
        Events.Add(entry);
        Journal?.Add(Label + ":" + entry);
    }
}
