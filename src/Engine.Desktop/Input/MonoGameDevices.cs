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

    /// <inheritdoc />
    public (Vector2 Window, bool Down) Pointer()
    {
        var touches = TouchPanel.GetState();
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.State is TouchLocationState.Pressed or TouchLocationState.Moved)
                return (new Vector2(t.Position.X, t.Position.Y), true);
        }
        var mouse = Mouse.GetState();
        return (new Vector2(mouse.X, mouse.Y), mouse.LeftButton == ButtonState.Pressed);
    }
}
