using System.Numerics;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// One round hole scratched into a covering sprite. <see cref="Position"/> and <see cref="Radius"/> are the world values
/// given when it was placed; <see cref="LocalPosition"/> and <see cref="LocalRadius"/> are the same hole in the
/// sprite's local units, which is what the backend punches and what stays put if the sprite moves afterwards.
/// </summary>
public readonly record struct ScratchStamp(Vector2 Position, float Radius, Vector2 LocalPosition, float LocalRadius);
