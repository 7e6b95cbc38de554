using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>Keys the local Euler angles (degrees) of its target; 0 to 360 makes a full turn.</summary>
public sealed class RotationTrack : KeyedTrack<Vector3>
{
    /// <summary>Creates the track.</summary>
    public RotationTrack(string path, IEnumerable<AnimKey<Vector3>> keys, AnimEase ease = AnimEase.Linear)
        : base(path, ease, keys)
    {
    }

    internal override string Needs => "a transform";

    internal override object? Resolve(SceneObject target) => target.Transform;

    internal override void Apply(object driven, float time) => ((Transform)driven).LocalEulerAngles = Evaluate(time);

    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);
}
