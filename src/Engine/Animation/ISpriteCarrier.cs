using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Animation;

/// <summary>Something that shows a picture that sprite tracks can swap.</summary>
public interface ISpriteCarrier
{
    /// <summary>The picture shown, or null for none.</summary>
    Sprite? Sprite { get; set; }
}
