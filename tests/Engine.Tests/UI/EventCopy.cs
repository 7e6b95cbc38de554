using System.Numerics;
using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>What a hook saw, copied because the event object is reused.</summary>
public sealed record EventCopy(string Hook, Vector2 Position, Vector2 PressPosition,
    Vector2 Delta, SceneObject? Press, SceneObject? Drag, SceneObject? Hovered, bool IsDragging);
