using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>Keys only the alpha (0..1) of a tintable component on its target, leaving its colour alone.</summary>
public sealed class AlphaTrack : KeyedTrack<float>
{
    /// <summary>Creates the track.</summary>
    public AlphaTrack(string path, IEnumerable<AnimKey<float>> keys, AnimEase ease = AnimEase.Linear)
        : base(path, ease, keys)
    {
    }

    internal override string Needs => "a tintable component (ITintable)";

    internal override object? Resolve(SceneObject target) => target.GetComponent<ITintable>();

    internal override void Apply(object driven, float time)
    {
        var tintable = (ITintable)driven;
        tintable.Color = tintable.Color.WithAlpha(Evaluate(time));
    }

    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}
