using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Physics;

/// <summary>A broken script: every contact hook throws.</summary>
public sealed class ThrowingScript : SceneScript
{
    /// <inheritdoc />
    protected internal override void OnTriggerEnter(Collider2D other) => throw new InvalidOperationException("broken enter");

    /// <inheritdoc />
    protected internal override void OnCollisionEnter(Collision2D collision) => throw new InvalidOperationException("broken hit");
}
