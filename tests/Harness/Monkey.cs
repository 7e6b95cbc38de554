/*
 * Plays a booted game with random input and measures what its frames cost. Play draws one move
 * after another until the frame budget is used up, and the moves advance the game only through the
 * private Frame method. That method times the game's frame, records the scene, counts down held
 * keys and, when asked, leads back to the start scene. Held keys therefore run out in the middle
 * of other moves. One random generator serves the whole object, so adding, removing or reordering
 * a draw changes what a given seed plays from there on.
 */
using System.Diagnostics;
using System.Numerics;
using TomAndLea.Engine.UI;

namespace TomAndLea.Testing;

/// <summary>
/// A seeded monkey: random taps anywhere and on buttons, drags, the on-screen arrows held, device axes and
/// the jump button held or pressed, and pauses, for as long as asked. The same seed in the same build makes
/// the same moves. It times every frame of core work and notes the slow ones, and which frames loaded a
/// scene (a load is allowed to be slower than a frame). Asked to stay in a scene, it loads that scene again
/// two seconds after its moves have led elsewhere (the home icon, the end of the scene), so its minutes are
/// spent where it was sent.
/// </summary>
public sealed class Monkey
{
    private static readonly string[] s_arrows = { "LeftArrow", "RightArrow" };
    private static readonly string[] s_axes = { "Horizontal", "Vertical" };

    private readonly GameHarness _game;
    private readonly Random _random;
    private readonly int _seed;
    private readonly double _slowMs;
    private readonly Dictionary<string, int> _moves = new(StringComparer.Ordinal);
    private readonly List<int> _scenes = new();
    private readonly List<UiButton> _buttons = new();
    /// <summary>
    /// Runs on over repeated calls to Play, as do the other tallies, so a second report covers the
    /// first play too.
    /// </summary>
    private long _frames;
    private int _loads;
    private int _slow;
    private double _worst;
    private double _worstLoad;
    /// <summary>
    /// Null while no axis is held; the frame count beside it only has meaning when this is set.
    /// </summary>
    private string? _heldAxis;
    private int _heldAxisFrames;
    private int _heldJumpFrames;
    /// <summary>
    /// Scene to go back to, or -1 when the monkey may wander.
    /// </summary>
    private int _stayIn = -1;
    private int _framesAway;
    private int _returns;

    /// <summary>A monkey for a booted game; frames slower than <paramref name="slowFrameMs"/> are counted.</summary>
    public Monkey(GameHarness game, int seed, double slowFrameMs = 50)
    {
        _game = game;
        _seed = seed;
        _random = new Random(seed);
        _slowMs = slowFrameMs;
        game.World.SceneLoaded += _ => _loads++;
    }

    /// <summary>Plays for <paramref name="seconds"/> of game time and says what happened.</summary>
    public MonkeyReport Play(float seconds, bool stayInScene = false)
    {
        int start = _game.Scene;
        _stayIn = stayInScene ? start : -1;
        // Counted from the frames already played, so a later call gets its full time. Only a pause
        // stops at this limit; another move finishes first and can overrun it.
        long until = _frames + (long)Math.Ceiling(seconds / GameHarness.FrameTime);
        NoteScene();
        while (_frames < until)
            Move(until);
        // Input is let go before one last frame, so the game sees the release and nothing stays
        // held after the play.
        _game.Input.PointerDown = false;
        ReleaseKeys();
        Frame();
        List<string> errors;
        // The log sink adds lines under this same lock. The list goes back to the game's boot, so
        // errors logged before the play are reported as well.
        lock (_game.LogLines)
            errors = _game.LogLines.Where(l => l.StartsWith("[error]", StringComparison.Ordinal)).ToList();
        return new MonkeyReport
        {
            Seed = _seed,
            StartScene = start,
            SecondsPlayed = _frames * GameHarness.FrameTime,
            Frames = _frames,
            Moves = new Dictionary<string, int>(_moves),
            ScenesSeen = _scenes.ToArray(),
            Loads = _loads,
            Returns = _returns,
            WorstFrameMs = _worst,
            WorstLoadFrameMs = _worstLoad,
            SlowFrames = _slow,
            Errors = errors,
        };
    }

    private void Move(long until)
    {
        MaybeHoldKeys();
        // The thresholds are cumulative: 25% taps anywhere, 25% buttons, 12% drags, 15% arrows, 8%
        // jumps and 15% pauses. A roll of 61 drags, 62 holds an arrow.
        int roll = _random.Next(100);
        if (roll < 25)
            TapAnywhere();
        else if (roll < 50)
            TapButton();
        else if (roll < 62)
            Drag();
        else if (roll < 77)
            HoldArrow();
        else if (roll < 85)
            PressJump();
        else
            Idle(until);
    }

    // Keys are held alongside the other moves, as a player walks and taps at once.
    private void MaybeHoldKeys()
    {
        // The chance is drawn only while no axis is held, so a hold in progress is neither
        // replaced nor extended.
        if (_heldAxis is null && _random.Next(100) < 20)
        {
            _heldAxis = s_axes[_random.Next(s_axes.Length)];
            _heldAxisFrames = _random.Next(10, 200);
            _game.Input.SetAxis(_heldAxis, _random.Next(2) == 0 ? -1f : 1f);
            Count("hold axis");
        }
        if (_heldJumpFrames == 0 && _random.Next(100) < 5)
        {
            _heldJumpFrames = _random.Next(5, 90);
            _game.Input.SetButton("Jump", true);
            Count("hold jump");
        }
    }

    private void TapAnywhere()
    {
        Count("tap anywhere");
        Tap(new Vector2(_random.NextSingle() * 1920f, _random.NextSingle() * 1080f), _random.Next(1, 4));
    }

    private void TapButton()
    {
        _buttons.Clear();
        _buttons.AddRange(_game.World.LiveComponents<UiButton>());
        // Without a live button the move becomes a tap anywhere and is counted as that, hence the
        // count comes after this check.
        if (_buttons.Count == 0)
        {
            TapAnywhere();
            return;
        }
        Count("tap button");
        var button = _buttons[_random.Next(_buttons.Count)];
        // Up to 20 units off on each axis, so taps also land near the edges of a button or just
        // beside it.
        var at = _game.World.Ui.ScreenPositionOf(button.SceneObject) + new Vector2(Jitter(20f), Jitter(20f));
        Tap(at, _random.Next(1, 4));
    }

    private void Drag()
    {
        Count("drag");
        var from = new Vector2(_random.NextSingle() * 1920f, _random.NextSingle() * 1080f);
        var to = new Vector2(_random.NextSingle() * 1920f, _random.NextSingle() * 1080f);
        int steps = _random.Next(3, 40);
        _game.Input.PointerPosition = from;
        _game.Input.PointerDown = true;
        Frame();
        // Starts at 1 because the press frame already showed the starting point. With 4 steps the
        // pointer goes to 0.25, 0.5, 0.75 and 1 of the way, then lifts at the end point.
        for (int i = 1; i <= steps; i++)
        {
            _game.Input.PointerPosition = Vector2.Lerp(from, to, i / (float)steps);
            Frame();
        }
        _game.Input.PointerDown = false;
        Frame();
    }

    private void HoldArrow()
    {
        string name = s_arrows[_random.Next(s_arrows.Length)];
        var arrow = _game.TryFind(name);
        if (arrow is not { ActiveInHierarchy: true })
        {
            TapAnywhere();
            return;
        }
        Count("hold arrow");
        // Worked out once: the pointer stays put for the whole hold, even if the scene changes
        // under it.
        _game.Input.PointerPosition = _game.World.Ui.ScreenPositionOf(arrow);
        _game.Input.PointerDown = true;
        int frames = _random.Next(6, 180);
        for (int i = 0; i < frames; i++)
            Frame();
        _game.Input.PointerDown = false;
        Frame();
    }

    private void PressJump()
    {
        Count("press jump");
        _game.Input.SetButton("Jump", true);
        Frame();
        _game.Input.SetButton("Jump", false);
        // The release also ends a longer jump hold that was running, so its countdown is cleared
        // with it.
        _heldJumpFrames = 0;
        Frame();
    }

    private void Idle(long until)
    {
        Count("pause");
        int frames = _random.Next(6, 120);
        for (int i = 0; i < frames && _frames < until; i++)
            Frame();
    }

    private void Tap(Vector2 at, int downFrames)
    {
        _game.Input.PointerPosition = at;
        _game.Input.PointerDown = true;
        for (int i = 0; i < downFrames; i++)
            Frame();
        _game.Input.PointerDown = false;
        Frame();
    }

    private void Frame()
    {
        int loadsBefore = _loads;
        long start = Stopwatch.GetTimestamp();
        _game.Frame();
        // Ticks to milliseconds: 500,000 ticks at 10,000,000 a second are 50 ms, which the default
        // limit doesn't count as slow. Handlers of the harness's FrameEnded event fall within the
        // measured time.
        double ms = (Stopwatch.GetTimestamp() - start) * 1000.0 / Stopwatch.Frequency;
        _frames++;
        // A load counter that moved during the frame marks it as a loading frame, which is kept
        // out of the slow count and the ordinary worst time.
        if (_loads != loadsBefore)
        {
            _worstLoad = Math.Max(_worstLoad, ms);
        }
        else
        {
            _worst = Math.Max(_worst, ms);
            if (ms > _slowMs)
                _slow++;
        }
        NoteScene();
        TickKeys();
        StayInScene();
    }

    private void StayInScene()
    {
        if (_stayIn < 0 || _game.Scene == _stayIn)
        {
            _framesAway = 0;
            return;
        }
        // Counts frames away in a row; coming back by itself starts it over. The 120th frame, two
        // seconds at 60 a second, triggers the reload, which runs outside the timed part of Frame.
        if (++_framesAway < 120)
            return;
        _framesAway = 0;
        _returns++;
        _game.World.LoadSceneNow(_stayIn);
    }

    private void TickKeys()
    {
        // Runs after the game's frame, so a hold of 10 is seen for 10 frames before the axis
        // returns to zero.
        if (_heldAxis is not null && --_heldAxisFrames <= 0)
        {
            _game.Input.SetAxis(_heldAxis, 0f);
            _heldAxis = null;
        }
        if (_heldJumpFrames > 0 && --_heldJumpFrames == 0)
            _game.Input.SetButton("Jump", false);
    }

    private void ReleaseKeys()
    {
        foreach (var axis in s_axes)
            _game.Input.SetAxis(axis, 0f);
        _game.Input.SetButton("Jump", false);
        _heldAxis = null;
        _heldJumpFrames = 0;
    }

    private void NoteScene()
    {
        if (!_scenes.Contains(_game.Scene))
            _scenes.Add(_game.Scene);
    }

    private float Jitter(float range) => (_random.NextSingle() * 2f - 1f) * range;

    private void Count(string move) => _moves[move] = _moves.GetValueOrDefault(move) + 1;
}
