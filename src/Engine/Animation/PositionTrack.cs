/*
 * Moves a target by blending its keys for the given time and writing the result to the
 * LocalPosition of the Transform that Resolve returns.
 */
using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>Keys the local position of its target.</summary>
public sealed class PositionTrack : KeyedTrack<Vector3>
{
    /// <summary>Creates the track.</summary>
    public PositionTrack(string path, IEnumerable<AnimKey<Vector3>> keys, AnimEase ease = AnimEase.Linear)
        : base(path, ease, keys)
    {
    }

    internal override string Needs => "a transform";

    internal override object? Resolve(SceneObject target) => target.Transform;

    internal override void Apply(object driven, float time) => ((Transform)driven).LocalPosition = Evaluate(time);

    /// <summary>
    /// Evaluate has already eased t: with InOut, 0.25 arrives here as 0.15625.
    /// </summary>
    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);
}
