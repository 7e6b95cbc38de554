using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// Keys one value of a target object found by a slash path from the controller's object
/// ("" is the object itself, "Eyes/Happy" a grandchild), so clones drive their own parts.
/// </summary>
public abstract class AnimTrack
{
    private protected AnimTrack(string path) => Path = (path ?? "").Trim('/');

    /// <summary>Path of the target object from the controller's object ("" for itself).</summary>
    public string Path { get; }

    /// <summary>What the track needs on its target, for log lines.</summary>
    internal abstract string Needs { get; }

    /// <summary>The thing this track writes to on <paramref name="target"/>, or null when the target lacks it.</summary>
    internal abstract object? Resolve(SceneObject target);

    /// <summary>Writes the value at <paramref name="time"/> to what <see cref="Resolve"/> returned.</summary>
    internal abstract void Apply(object driven, float time);
}
