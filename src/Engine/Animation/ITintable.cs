using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Animation;

/// <summary>Something drawn with a colour that colour and alpha tracks can drive (images, labels, sprite views).</summary>
public interface ITintable
{
    /// <summary>The colour the thing is drawn with, alpha included.</summary>
    Color32 Color { get; set; }
}
