/*
 * Turns a scene object on or off by passing SetActive the key value held at the given time.
 */
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>Shows or hides its target (step keys).</summary>
public sealed class ShownTrack : KeyedTrack<bool>
{
    /// <summary>Creates the track.</summary>
    public ShownTrack(string path, IEnumerable<AnimKey<bool>> keys) : base(path, AnimEase.Step, keys)
    {
    }

    internal override string Needs => "an object";

    internal override object? Resolve(SceneObject target) => target;

    /// <summary>
    /// A track without keys evaluates to false, so applying it deactivates the target.
    /// </summary>
    internal override void Apply(object driven, float time) => ((SceneObject)driven).SetActive(Evaluate(time));

    private protected override bool Lerp(bool a, bool b, float t) => a;
}
