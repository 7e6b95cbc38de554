using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>The devices as MonoGame reads them.</summary>
public sealed class MonoGameDevices : IDeviceState
{
    /// <inheritdoc />
    public KeyboardState Keyboard() => Microsoft.Xna.Framework.Input.Keyboard.GetState();

    /// <inheritdoc />
    public GamePadState GamePad() => Microsoft.Xna.Framework.Input.GamePad.GetState(0);

    private readonly TouchPoint[] _touches = new TouchPoint[10];
    private readonly PointerOwner _owner = new();

    /// <inheritdoc />
    /// <remarks>The finger or the mouse that started a press keeps the pointer until it lifts (<see cref="PointerOwner"/>).</remarks>
    public (Vector2 Window, bool Down) Pointer()
    {
        var touches = TouchPanel.GetState();
        int n = Math.Min(touches.Count, _touches.Length);
        for (int i = 0; i < n; i++)
        {
            var t = touches[i];
            _touches[i] = new TouchPoint(t.Id, t.State is TouchLocationState.Pressed or TouchLocationState.Moved,
                new Vector2(t.Position.X, t.Position.Y));
        }
        var mouse = Mouse.GetState();
        bool down = _owner.Follow(_touches.AsSpan(0, n), mouse.LeftButton == ButtonState.Pressed, new Vector2(mouse.X, mouse.Y), out var window);
        return (window, down);
    }
}
