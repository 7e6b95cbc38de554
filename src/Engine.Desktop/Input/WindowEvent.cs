using System.Numerics;
using Microsoft.Xna.Framework.Input;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>One thing that happened to the window: a key, a press or release at a window pixel, or a change of focus.</summary>
public readonly record struct WindowEvent(WindowEventKind Kind, Keys Key = Keys.None, Vector2 Window = default);
