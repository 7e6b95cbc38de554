namespace TomAndLea.Engine.Input;

/// <summary>
/// An axis value that an on-screen control owns and publishes under a name while it is registered
/// (<see cref="InputAxes.RegisterVirtualAxis"/>): the cooking stick's "Horizontal" and "Vertical".
/// Readers of the name see the strongest of it and the name's own values; removing it takes only its part away.
/// </summary>
public sealed class VirtualAxis
{
    private float _value;

    /// <summary>An axis published as <paramref name="name"/> once registered.</summary>
    public VirtualAxis(string name) => Name = name ?? "";

    /// <summary>The name it is read under.</summary>
    public string Name { get; }

    /// <summary>The value it publishes, in -1..1 (0 at rest).</summary>
    public float Value => _value;

    /// <summary>True while it is registered with <see cref="InputAxes"/>.</summary>
    public bool IsRegistered { get; internal set; }

    /// <summary>Sets the value, clamped to -1..1; a value that is not a number counts as 0.</summary>
    public void Update(float value) => _value = float.IsFinite(value) ? Math.Clamp(value, -1f, 1f) : 0f;
}
