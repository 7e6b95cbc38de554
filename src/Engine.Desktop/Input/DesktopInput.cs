using System.Numerics;
using Microsoft.Xna.Framework.Input;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>
/// The desktop's devices as the game's input. Presses arrive as the window's events between frames and each one is
/// seen exactly once in the next frame, even when it was released before it; a held key presses once, however long
/// its key repeat runs. The mouse or a finger is the pointer (in virtual units through the letterbox), the one that
/// started a press keeping it until it lifts; a press held while the window goes to the background, or that wanders
/// out of the picture, is lost rather than released (what it dragged goes back).
/// Arrows, A/D, the left stick and the d-pad walk ("Horizontal"), and with W/S they also give "Vertical" (up and
/// down, for the cooking stick); Space, W, Up and pad A jump ("Jump"). Enter, Space
/// and pad A press the focused button or the screen's next or main choice, E and pad X the action button, Escape and
/// pad B, Back or Start go back; Tab, Shift+Tab, the arrows and the d-pad move the focus while a screen offers one
/// (then nobody walks). A press that clicked a button does not also jump. Nothing that happens while the window is in
/// the background counts.
/// </summary>
public sealed class DesktopInput : IInputSource
{
    private const float StickDeadZone = 0.25f;

    private readonly IDeviceState _devices;
    private readonly object _gate = new();
    private readonly List<WindowEvent> _incoming = new();
    private readonly List<WindowEvent> _events = new();
    private readonly HashSet<Keys> _held = new();
    private readonly HashSet<Keys> _pressed = new();
    private readonly List<Keys> _released = new();
    private GamePadState _pad;
    private GamePadState _previousPad;
    private bool _focused = true;
    private bool _spaceUsed;
    private bool _padAUsed;
    private bool _pressStartedOutside;
    private bool _wasDown;
    private bool _reportedDown;
    private bool _pressLost;
    private int _fullscreenRequests;
    private Vector2 _lastPointer = new(960f, 540f);

    /// <summary>Creates the input over the devices MonoGame reads, or over <paramref name="devices"/>.</summary>
    public DesktopInput(IDeviceState? devices = null) => _devices = devices ?? new MonoGameDevices();

    /// <summary>Where the virtual screen sits in the window (set by the game each frame).</summary>
    public Letterbox Letterbox { get; set; } = new(1280, 720);

    /// <summary>False while the window is in the background: devices are then read as released and events dropped.</summary>
    public bool WindowActive { get; set; } = true;

    /// <summary>
    /// A finger held at this virtual position instead of the devices' pointer, for tools that drive the game
    /// (the scene tour taps a card on the table); null lets the mouse and touch screen through.
    /// </summary>
    public Vector2? ScriptedFinger { get; set; }

    /// <summary>Records something that happened to the window; it is seen in the next frame. Any thread may call it.</summary>
    public void Add(WindowEvent e)
    {
        lock (_gate)
            _incoming.Add(e);
    }

    /// <summary>Forgets what happened since the last frame (the game did not run meanwhile: the window was out of sight).</summary>
    public void Discard()
    {
        lock (_gate)
            _incoming.Clear();
        _held.Clear();
    }

    /// <summary>True once for each F11 or Alt+Enter press since the last call.</summary>
    public bool TakeFullscreenRequest()
    {
        if (_fullscreenRequests == 0)
            return false;
        _fullscreenRequests--;
        return true;
    }

    /// <inheritdoc />
    public void Sample(InputSample input)
    {
        lock (_gate)
        {
            _events.Clear();
            _events.AddRange(_incoming);
            _incoming.Clear();
        }
        var keys = WindowActive ? _devices.Keyboard() : default;
        _previousPad = _pad;
        _pad = WindowActive ? _devices.GamePad() : default;
        _pressed.Clear();
        if (!WindowActive)
            _held.Clear();

        // Buttons first, in the order things happened: a press that clicked a button is used up.
        for (int i = 0; i < _events.Count; i++)
            Handle(_events[i], input);
        ForgetMissedReleases(keys);
        PadPresses(input);
        SamplePointer(input);

        bool focus = input.FocusOffered;
        float horizontal = 0f, vertical = 0f;
        bool jump = false;
        if (!focus)
        {
            vertical = Vertical(keys);
            if (keys.IsKeyDown(Keys.Left) || keys.IsKeyDown(Keys.A))
                horizontal -= 1f;
            if (keys.IsKeyDown(Keys.Right) || keys.IsKeyDown(Keys.D))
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
            // A jump key pressed and let go between two frames still jumps once.
            bool space = (keys.IsKeyDown(Keys.Space) || _pressed.Contains(Keys.Space)) && !_spaceUsed;
            bool other = keys.IsKeyDown(Keys.W) || keys.IsKeyDown(Keys.Up) || _pressed.Contains(Keys.W) || _pressed.Contains(Keys.Up);
            bool padA = _pad.IsConnected && _pad.Buttons.A == ButtonState.Pressed && !_padAUsed;
            jump = space || other || padA;
        }
        input.SetAxis("Horizontal", Math.Clamp(horizontal, -1f, 1f));
        input.SetAxis("Vertical", Math.Clamp(vertical, -1f, 1f));
        input.SetButton("Jump", jump);

        if (!keys.IsKeyDown(Keys.Space))
            _spaceUsed = false;
        if (!(_pad.IsConnected && _pad.Buttons.A == ButtonState.Pressed))
            _padAUsed = false;
    }

    private void Handle(WindowEvent e, InputSample input)
    {
        switch (e.Kind)
        {
            case WindowEventKind.FocusGained:
                _focused = true;
                break;
            case WindowEventKind.FocusLost:
                _focused = false;
                _held.Clear();
                break;
            case WindowEventKind.KeyDown:
                // The key repeat sends more downs while a key is held: only the first presses.
                if (WindowActive && _focused && _held.Add(e.Key))
                {
                    _pressed.Add(e.Key);
                    KeyPressed(e.Key, input);
                }
                break;
            case WindowEventKind.KeyUp:
                _held.Remove(e.Key);
                break;
            case WindowEventKind.PointerDown:
            case WindowEventKind.PointerUp:
                if (WindowActive && _focused)
                    PointerEvent(e.Window, e.Kind == WindowEventKind.PointerDown, input);
                break;
        }
    }

    private void KeyPressed(Keys key, InputSample input)
    {
        bool alt = _held.Contains(Keys.LeftAlt) || _held.Contains(Keys.RightAlt);
        bool shift = _held.Contains(Keys.LeftShift) || _held.Contains(Keys.RightShift);
        switch (key)
        {
            case Keys.F11:
                _fullscreenRequests++;
                break;
            case Keys.Enter when alt:
                _fullscreenRequests++;
                break;
            case Keys.Enter:
                input.Key(MenuKey.Enter);
                break;
            case Keys.Space:
                if (input.Key(MenuKey.Select))
                    _spaceUsed = true;
                break;
            case Keys.E:
                input.Key(MenuKey.Action);
                break;
            case Keys.Escape:
                input.Key(MenuKey.Back);
                break;
            case Keys.Tab:
                input.Key(shift ? MenuKey.Previous : MenuKey.Next);
                break;
            case Keys.Up:
                Arrow(MenuKey.Up, input);
                break;
            case Keys.Down:
                Arrow(MenuKey.Down, input);
                break;
            case Keys.Left:
                Arrow(MenuKey.Left, input);
                break;
            case Keys.Right:
                Arrow(MenuKey.Right, input);
                break;
        }
    }

    private static void Arrow(MenuKey key, InputSample input)
    {
        if (input.FocusOffered)
            input.Key(key);
    }

    // A key whose release the window never heard (it went to the background meanwhile) is up again once it reads up.
    private void ForgetMissedReleases(KeyboardState keys)
    {
        _released.Clear();
        foreach (var key in _held)
        {
            if (!keys.IsKeyDown(key) && !_pressed.Contains(key))
                _released.Add(key);
        }
        for (int i = 0; i < _released.Count; i++)
            _held.Remove(_released[i]);
    }

    private void PadPresses(InputSample input)
    {
        if (!_pad.IsConnected)
            return;
        if (PadWentDown(_pad.Buttons.A, _previousPad.Buttons.A) && input.Key(MenuKey.Select))
            _padAUsed = true;
        if (PadWentDown(_pad.Buttons.X, _previousPad.Buttons.X))
            input.Key(MenuKey.Action);
        if (PadWentDown(_pad.Buttons.B, _previousPad.Buttons.B) || PadWentDown(_pad.Buttons.Back, _previousPad.Buttons.Back)
            || PadWentDown(_pad.Buttons.Start, _previousPad.Buttons.Start))
            input.Key(MenuKey.Back);
        if (!input.FocusOffered)
            return;
        if (PadWentDown(_pad.DPad.Up, _previousPad.DPad.Up))
            input.Key(MenuKey.Up);
        if (PadWentDown(_pad.DPad.Down, _previousPad.DPad.Down))
            input.Key(MenuKey.Down);
        if (PadWentDown(_pad.DPad.Left, _previousPad.DPad.Left))
            input.Key(MenuKey.Left);
        if (PadWentDown(_pad.DPad.Right, _previousPad.DPad.Right))
            input.Key(MenuKey.Right);
    }

    private float Vertical(KeyboardState keys)
    {
        float vertical = 0f;
        if (keys.IsKeyDown(Keys.Up) || keys.IsKeyDown(Keys.W))
            vertical += 1f;
        if (keys.IsKeyDown(Keys.Down) || keys.IsKeyDown(Keys.S))
            vertical -= 1f;
        if (!_pad.IsConnected)
            return vertical;
        if (_pad.DPad.Up == ButtonState.Pressed)
            vertical += 1f;
        if (_pad.DPad.Down == ButtonState.Pressed)
            vertical -= 1f;
        float stick = _pad.ThumbSticks.Left.Y;
        return MathF.Abs(stick) > StickDeadZone && MathF.Abs(stick) > MathF.Abs(vertical) ? stick : vertical;
    }

    private static bool PadWentDown(ButtonState now, ButtonState before) => now == ButtonState.Pressed && before != ButtonState.Pressed;

    // A press or release that happened between frames, handed on in order. A press that starts in the black bars is
    // not a tap on the edge of the picture, and neither is its release.
    private void PointerEvent(Vector2 window, bool down, InputSample input)
    {
        bool inside = Letterbox.TryWindowToVirtual(window, out var position);
        _lastPointer = position;
        if (down == _wasDown)
            return;
        _wasDown = down;
        if (down)
            _pressStartedOutside = !inside;
        if (!_pressStartedOutside && !_pressLost)
            input.AddPointerEvent(position, down);
        if (!down)
            _pressStartedOutside = false;
    }

    // Where the pointer is now; a press no event told of (no event source) is taken from here as before.
    private void SamplePointer(InputSample input)
    {
        if (ScriptedFinger is { } finger)
        {
            _lastPointer = finger;
            input.PointerPosition = finger;
            input.PointerDown = true;
            return;
        }
        bool down = false;
        bool inside = true;
        bool active = WindowActive && _focused;
        if (active)
        {
            var (window, isDown) = _devices.Pointer();
            down = isDown;
            inside = Letterbox.TryWindowToVirtual(window, out var position);
            if (down && !_wasDown)
                _pressStartedOutside = !inside;
            _lastPointer = position;
        }
        // One that wanders out of the picture, or is held while the window goes to the background, is lost: what it
        // dragged goes back instead of landing where the pointer was last seen.
        bool lost = _reportedDown && (!active || (down && !inside));
        if (lost)
            _pressLost = true;
        if (!down)
            _pressStartedOutside = false;
        // Only a release seen in front ends a lost press: a button still held as the window comes back is not a new one.
        if (!down && active)
            _pressLost = false;
        _wasDown = down;
        input.PointerPosition = _lastPointer;
        input.PointerDown = down && !_pressStartedOutside && !_pressLost;
        input.PointerCancelled = lost;
        _reportedDown = input.PointerDown;
    }
}
