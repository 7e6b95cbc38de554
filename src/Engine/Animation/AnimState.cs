namespace TomAndLea.Engine.Animation;

/// <summary>A state of a graph: plays one clip at a speed.</summary>
public sealed class AnimState
{
    /// <summary>Creates a state; <paramref name="clip"/> may be null for a state that shows nothing.</summary>
    public AnimState(string name, AnimClip? clip, float speed = 1f)
    {
        Name = name ?? "";
        Clip = clip;
        Speed = float.IsFinite(speed) ? Math.Max(0f, speed) : 1f;
    }

    /// <summary>The state's name, unique in its graph.</summary>
    public string Name { get; }

    /// <summary>The clip played, or null.</summary>
    public AnimClip? Clip { get; }

    /// <summary>Playback speed of the clip in this state (1 normal).</summary>
    public float Speed { get; }

    /// <inheritdoc />
    public override string ToString() => $"AnimState({Name})";
}
