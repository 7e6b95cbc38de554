using System.Numerics;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>Sets its body's x velocity every fixed step, like a character script reading the stick.</summary>
public sealed class Walker : SceneScript
{
    /// <summary>Units per second along x.</summary>
    public float Speed { get; set; }

    /// <inheritdoc />
    protected internal override void OnFixedStep()
    {
        var body = GetComponent<Body2D>()!;
        body.Velocity = new Vector2(Speed, body.Velocity.Y);
    }
}
