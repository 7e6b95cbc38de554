using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Animation;

/// <summary>Keys the whole colour (alpha included) of a tintable component on its target.</summary>
public sealed class ColorTrack : KeyedTrack<Color32>
{
    /// <summary>Creates the track.</summary>
    public ColorTrack(string path, IEnumerable<AnimKey<Color32>> keys, AnimEase ease = AnimEase.Linear)
        : base(path, ease, keys)
    {
    }

    internal override string Needs => "a tintable component (ITintable)";

    internal override object? Resolve(SceneObject target) => target.GetComponent<ITintable>();

    internal override void Apply(object driven, float time) => ((ITintable)driven).Color = Evaluate(time);

    private protected override Color32 Lerp(Color32 a, Color32 b, float t) => Color32.Lerp(a, b, t);
}
