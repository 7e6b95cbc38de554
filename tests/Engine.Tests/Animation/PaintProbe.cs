using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>Stands in for an image or label: something with a colour and a picture that tracks drive.</summary>
public sealed class PaintProbe : Component, ITintable, ISpriteCarrier
{
    public Color32 Color { get; set; } = Color32.White;

    public Sprite? Sprite { get; set; }

    public float Glow { get; set; }
}
