using System.Numerics;
using Microsoft.Xna.Framework.Input;
using Microsoft.Xna.Framework.Input.Touch;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>
/// The desktop's devices as the game's input: the mouse or a finger is the pointer (in virtual units through the
/// letterbox), the one that started a press keeping it until it lifts (<see cref="PointerOwner"/>); arrows, A/D, the left stick and the d-pad walk ("Horizontal"); Space, W, Up and pad A
/// jump ("Jump"). Enter, Space and pad A also press the screen's next or primary button, E and pad X the action
/// button, Escape and pad Start the close or home button; a press that clicked a button does not also jump.
/// </summary>
public sealed class DesktopInput : IInputSource
{
    private const float StickDeadZone = 0.25f;

    private KeyboardState _keys;
    private KeyboardState _previousKeys;
    private GamePadState _pad;
    private GamePadState _previousPad;
    private bool _spaceUsed;
    private bool _padAUsed;
    private bool _pressStartedOutside;
    private bool _wasDown;
    private bool _reportedDown;
    private bool _pressLost;
    private readonly TouchPoint[] _touches = new TouchPoint[10];
    private readonly PointerOwner _owner = new();
    private Vector2 _lastPointer = new(960f, 540f);

    /// <summary>Where the virtual screen sits in the window (set by the game each frame).</summary>
    public Letterbox Letterbox { get; set; } = new(1280, 720);

    /// <summary>False while the window is in the background: devices are then read as released.</summary>
    public bool WindowActive { get; set; } = true;

    /// <summary>The on-screen button keys; null until the world exists.</summary>
    public KeyboardShortcuts? Shortcuts { get; set; }

    /// <inheritdoc />
    public void Sample(InputSample input)
    {
        _previousKeys = _keys;
        _previousPad = _pad;
        _keys = WindowActive ? Keyboard.GetState() : default;
        _pad = WindowActive ? GamePad.GetState(0) : default;
        SamplePointer(input);

        bool space = _keys.IsKeyDown(Keys.Space);
        bool padA = _pad.IsConnected && _pad.Buttons.A == ButtonState.Pressed;
        if (!space)
            _spaceUsed = false;
        if (!padA)
            _padAUsed = false;

        // Buttons first: a press that clicked a button is used up.
        if (Shortcuts is { } shortcuts)
        {
            bool enterDown = WentDown(Keys.Enter) && !Alt();
            if (enterDown)
                shortcuts.Confirm(includeAction: true);
            if (WentDown(Keys.Space) && shortcuts.Confirm(includeAction: false))
                _spaceUsed = true;
            if (PadWentDown(_pad.Buttons.A, _previousPad.Buttons.A) && shortcuts.Confirm(includeAction: false))
                _padAUsed = true;
            if (WentDown(Keys.E) || PadWentDown(_pad.Buttons.X, _previousPad.Buttons.X))
                shortcuts.Action();
            if (WentDown(Keys.Escape) || PadWentDown(_pad.Buttons.Start, _previousPad.Buttons.Start) || PadWentDown(_pad.Buttons.Back, _previousPad.Buttons.Back))
                shortcuts.Back();
        }

        float horizontal = 0f;
        if (_keys.IsKeyDown(Keys.Left) || _keys.IsKeyDown(Keys.A))
            horizontal -= 1f;
        if (_keys.IsKeyDown(Keys.Right) || _keys.IsKeyDown(Keys.D))
            horizontal += 1f;
        if (_pad.IsConnected)
        {
            if (_pad.DPad.Left == ButtonState.Pressed)
                horizontal -= 1f;
            if (_pad.DPad.Right == ButtonState.Pressed)
                horizontal += 1f;
            float stick = _pad.ThumbSticks.Left.X;
            if (MathF.Abs(stick) > StickDeadZone && MathF.Abs(stick) > MathF.Abs(horizontal))
                horizontal = stick;
        }
        input.SetAxis("Horizontal", Math.Clamp(horizontal, -1f, 1f));

        bool jump = (space && !_spaceUsed) || _keys.IsKeyDown(Keys.W) || _keys.IsKeyDown(Keys.Up) || (padA && !_padAUsed);
        input.SetButton("Jump", jump);
    }

    /// <summary>True in the frame a key went down.</summary>
    public bool WentDown(Keys key) => _keys.IsKeyDown(key) && !_previousKeys.IsKeyDown(key);

    /// <summary>True while either Alt key is held.</summary>
    public bool Alt() => _keys.IsKeyDown(Keys.LeftAlt) || _keys.IsKeyDown(Keys.RightAlt);

    private static bool PadWentDown(ButtonState now, ButtonState before) => now == ButtonState.Pressed && before != ButtonState.Pressed;

    private void SamplePointer(InputSample input)
    {
        bool down = false;
        Vector2 window = default;
        bool have = false;
        if (WindowActive)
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
            down = _owner.Follow(_touches.AsSpan(0, n), mouse.LeftButton == ButtonState.Pressed, new Vector2(mouse.X, mouse.Y), out window);
            have = true;
        }
        else
        {
            _owner.Reset();
        }
        bool inside = Letterbox.TryWindowToVirtual(window, out var position);
        // A press that starts in the black bars is not a tap on the edge of the picture.
        if (down && !_wasDown)
            _pressStartedOutside = !inside;
        // One that wanders out of the picture, or is held while the window goes to the background, is lost: what it
        // dragged goes back instead of landing where the pointer was last seen.
        bool lost = _reportedDown && (!WindowActive || (down && !inside));
        if (lost)
            _pressLost = true;
        if (!down)
        {
            _pressStartedOutside = false;
            _pressLost = false;
        }
        _wasDown = down;
        if (have)
            _lastPointer = position;
        input.PointerPosition = _lastPointer;
        input.PointerDown = down && !_pressStartedOutside && !_pressLost;
        input.PointerCancelled = lost;
        _reportedDown = input.PointerDown;
    }
}
