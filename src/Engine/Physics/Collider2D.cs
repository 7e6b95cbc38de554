using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Physics;

/// <summary>A box collider.</summary>
public class Collider2D : Component
{
}
