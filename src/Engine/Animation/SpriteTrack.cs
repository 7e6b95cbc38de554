using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Animation;

/// <summary>Swaps the picture of a sprite carrier on its target (step keys).</summary>
public sealed class SpriteTrack : KeyedTrack<Sprite?>
{
    /// <summary>Creates the track.</summary>
    public SpriteTrack(string path, IEnumerable<AnimKey<Sprite?>> keys) : base(path, AnimEase.Step, keys)
    {
    }

    internal override string Needs => "a sprite carrier (ISpriteCarrier)";

    internal override object? Resolve(SceneObject target) => target.GetComponent<ISpriteCarrier>();

    internal override void Apply(object driven, float time) => ((ISpriteCarrier)driven).Sprite = Evaluate(time);

    private protected override Sprite? Lerp(Sprite? a, Sprite? b, float t) => a;
}
