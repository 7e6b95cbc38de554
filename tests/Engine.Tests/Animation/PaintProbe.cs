using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>Stands in for an image or label: something with a colour and a picture that tracks drive.</summary>
public sealed class PaintProbe : Component, ITintable, ISpriteCarrier
{
    /// <inheritdoc />
    public Color32 Color { get; set; } = Color32.White;

    /// <inheritdoc />
    public Sprite? Sprite { get; set; }

    /// <summary>A plain float for float tracks.</summary>
    public float Glow { get; set; }
}
