using System.Numerics;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Testing.Screen;

/// <summary>
/// A player's finger on the screen of a running game: it looks at what is drawn, taps points and holds things down.
/// It never reads the world beyond the <see cref="ScreenView"/>; the engine alone decides what a tap lands on, and the
/// finger reports whether that was the topmost thing the screen showed there. Taps off the screen are refused.
/// </summary>
public sealed class Finger
{
    private readonly World _world;
    private readonly ScriptedInput _input;
    private readonly Action _frame;

    /// <summary>A finger on the screen of <paramref name="world"/>, pressing through <paramref name="input"/>; <paramref name="frame"/> runs one frame.</summary>
    public Finger(World world, ScriptedInput input, Action frame)
    {
        _world = world;
        _input = input;
        _frame = frame;
    }

    /// <summary>A finger on <paramref name="game"/>'s screen.</summary>
    public Finger(GameHarness game)
        : this(game.World, game.Input, game.Frame)
    {
    }

    /// <summary>The name of what is being held down, or null.</summary>
    public string? Holding { get; private set; }

    /// <summary>What the screen shows now.</summary>
    public ScreenView Look() => ScreenView.Of(_world, _input.PointerPosition, _input.PointerDown);

    /// <summary>
    /// Taps <paramref name="at"/> (virtual units): down for a frame, then up for a frame. Refused, doing nothing, off the
    /// screen or while something is held.
    /// </summary>
    public TapResult Tap(Vector2 at)
    {
        if (!ScreenView.OnScreen(at) || Holding is not null)
            return TapResult.Refused;
        var top = Look().TopmostAt(at);
        var hit = _world.Ui.Raycast(at);
        _input.PointerPosition = at;
        _input.PointerDown = true;
        _frame();
        _input.PointerDown = false;
        _frame();
        return new TapResult(true, hit?.Name, hit is not null && top is not null && top.Source == hit);
    }

    /// <summary>
    /// Taps the object named <paramref name="name"/> where it is seen: at <paramref name="anchor"/> of its seen
    /// rectangle (0..1 from the bottom left; its centre by default). Refused when nothing of it is seen.
    /// </summary>
    public TapResult TapOn(string name, Vector2? anchor = null)
    {
        if (Look().RectOf(name) is not { } rect)
            return TapResult.Refused;
        return Tap(rect.Min + (anchor ?? new Vector2(0.5f, 0.5f)) * rect.Size);
    }

    /// <summary>
    /// Puts the finger down on the centre of the object named <paramref name="name"/> and keeps it there. False, with the
    /// finger up, when nothing of it is seen or takes taps, or the press did not land on it.
    /// </summary>
    public bool Press(string name)
    {
        Lift();
        var view = Look();
        if (view.RectOf(name) is not { } rect || !ScreenView.OnScreen(rect.Center))
            return false;
        var top = view.TopmostAt(rect.Center);
        var hit = _world.Ui.Raycast(rect.Center);
        if (top is null || !top.IsPartOf(name) || hit is null || top.Source != hit)
            return false;
        _input.PointerPosition = rect.Center;
        _input.PointerDown = true;
        Holding = name;
        return true;
    }

    /// <summary>
    /// Puts the finger down at <paramref name="at"/> on the picture named <paramref name="name"/> (a picture of the
    /// world, not a button) and keeps it there. False, with the finger up, when the point is off the screen, nothing of
    /// the picture is seen there, or something that takes taps covers it.
    /// </summary>
    public bool PressOn(string name, Vector2 at)
    {
        Lift();
        var view = Look();
        if (!ScreenView.OnScreen(at) || view.RectOf(name) is not { } rect || !rect.Contains(at) || view.CoverOf(name, at) is not null)
            return false;
        _input.PointerPosition = at;
        _input.PointerDown = true;
        Holding = name;
        return true;
    }

    /// <summary>
    /// Presses <paramref name="from"/>, slides to <paramref name="to"/> over <paramref name="steps"/> frames and lifts there
    /// (a frame down, the slide, a frame up). Refused, doing nothing, when either end is off the screen or something is held.
    /// </summary>
    public TapResult Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        if (!ScreenView.OnScreen(from) || !ScreenView.OnScreen(to) || Holding is not null)
            return TapResult.Refused;
        var top = Look().TopmostAt(from);
        var hit = _world.Ui.Raycast(from);
        _input.PointerPosition = from;
        _input.PointerDown = true;
        _frame();
        for (int i = 1; i <= steps; i++)
        {
            _input.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            _frame();
        }
        _input.PointerDown = false;
        _frame();
        return new TapResult(true, hit?.Name, hit is not null && top is not null && top.Source == hit);
    }

    /// <summary>
    /// Slides the held finger to <paramref name="at"/> (virtual units) without lifting it; the next frame sees it there.
    /// Refused, doing nothing, when nothing is held or the point is off the screen.
    /// </summary>
    public bool MoveTo(Vector2 at)
    {
        if (Holding is null || !ScreenView.OnScreen(at))
            return false;
        _input.PointerPosition = at;
        return true;
    }

    /// <summary>Lifts the finger if it was down (the next frame sees it up).</summary>
    public void Lift()
    {
        if (Holding is null)
            return;
        _input.PointerDown = false;
        Holding = null;
    }
}
