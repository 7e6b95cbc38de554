using TomAndLea.Engine.Rendering;
using System.Numerics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Testing.Screen;

namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// Plays the game through its screen as a player would. It sees only what is drawn (<see cref="ScreenView"/>) and acts
/// only with a finger: reads panels to their end, presses the action button when it shows (once where it stays), taps what the scene's plan
/// lists when it is seen and not covered, and walks by holding the on-screen arrows towards the plan's landmarks until
/// the action button shows or the scene changes. When no landmark is in sight it keeps going the way it went. Memory
/// games it plays by turning cards and remembering the faces it has seen.
/// </summary>
public sealed class Autopilot
{
    private const string ActionButtonName = "ActionBtn";
    private const string LeftArrowName = "LeftArrow";
    private const string RightArrowName = "RightArrow";
    private const string JumpButton = "Jump";

    // Close enough to a landmark's middle to stand still (virtual units; a walking frame is about 7).
    private const float ArriveDistance = 12f;

    // Frames a drag slides for, between its press and its release.
    private const int DragFrames = 8;

    // How far from where it went down the finger circles a stick, and how far round it goes a frame (radians).
    private const float StirRadius = 80f;
    private const float StirTurn = 0.5f;

    // Frames of one stroke across a picture being scratched.
    private const int RubStroke = 20;

    private readonly World _world;
    private readonly Action _frame;
    private readonly Func<int, ScenePlan?> _plans;
    private readonly Finger _finger;
    private readonly ScriptedInput _input;
    private readonly List<SceneVisit> _visits = new();
    private readonly HashSet<string> _actedAt = new(StringComparer.Ordinal);
    private readonly HashSet<PlanTap> _answered = new();
    private int _lastScene = -1;
    private int _heading;
    private float _tapCooldown;
    private int _jumpFrames;
    private float _jumpCooldown;
    private int _stumbled;
    private MemoryPlayer _memory = new();
    private int _rubMove;
    private string? _rubbing;
    private Vector2 _stirCentre;
    private float _stirAngle;

    // The action button was pressed where it shows now: a place that can be read again is not read forever.
    private bool _actionUsed;

    /// <summary>A pilot for a booted game, playing the game's own plans.</summary>
    public Autopilot(GameHarness game)
        : this(game.World, game.Input, game.Frame, Plans.For)
    {
    }

    /// <summary>
    /// A pilot on the screen of <paramref name="world"/>, pressing through <paramref name="input"/>; <paramref name="frame"/>
    /// runs one frame and <paramref name="plans"/> gives the plan of a scene by its build index (null: it cannot play it).
    /// </summary>
    public Autopilot(World world, ScriptedInput input, Action frame, Func<int, ScenePlan?> plans)
    {
        _world = world;
        _frame = frame;
        _plans = plans;
        _finger = new Finger(world, input, frame);
        _input = input;
    }

    /// <summary>Every scene entered so far, in order, with its keys after its first frame.</summary>
    public IReadOnlyList<SceneVisit> Visits => _visits;

    /// <summary>Raised once a scene entered has run its first frame.</summary>
    public event Action<SceneVisit>? SceneEntered;

    /// <summary>Real seconds played.</summary>
    public float SecondsPlayed { get; private set; }

    /// <summary>Plays until <paramref name="done"/> holds; false if the time ran out or a scene had no plan.</summary>
    public bool PlayUntil(Func<bool> done, float maxSeconds = 600f)
    {
        float start = SecondsPlayed;
        while (SecondsPlayed - start < maxSeconds)
        {
            NoteScene();
            if (done())
            {
                Release();
                return true;
            }
            var plan = _plans(_world.ActiveSceneIndex);
            if (plan is null)
            {
                Release();
                return false;
            }
            Step(plan);
        }
        Release();
        return false;
    }

    /// <summary>Plays until a load of <paramref name="scene"/> has been asked for and has happened.</summary>
    public bool PlayUntilScene(int scene, float maxSeconds = 600f) => PlayUntil(() => _world.ActiveSceneIndex == scene, maxSeconds);

    /// <summary>
    /// Plays from the menu's new game through the credits and back to the menu; false if it got stuck on the way.
    /// </summary>
    public bool PlayWholeStory(float maxSeconds = 3600f) =>
        PlayUntilScene(SceneIndex.Credits, maxSeconds) && PlayUntilScene(SceneIndex.MainMenu, 300f);

    private void NoteScene()
    {
        int scene = _world.ActiveSceneIndex;
        if (scene == _lastScene)
            return;
        _lastScene = scene;
        Release();
        _heading = 0;
        _actedAt.Clear();
        _answered.Clear();
        _memory = new MemoryPlayer();
        _actionUsed = false;
        // The new scene's scripts start on its first frame.
        Frame();
        var visit = new SceneVisit(scene, PrefStore.GetInt(GameKeys.SceneNumber), PrefStore.GetInt(GameKeys.Partie),
            PrefStore.GetInt(GameKeys.IndexD));
        _visits.Add(visit);
        SceneEntered?.Invoke(visit);
    }

    private void Step(ScenePlan plan)
    {
        var view = _finger.Look();
        if (!view.Shows(ActionButtonName))
            _actionUsed = false;
        if (_tapCooldown <= 0f)
        {
            if (TryTap(view, DialoguePanel.NextButtonName))
                return;
            if (!_actionUsed && WantsAction(plan, view, out var place) && TryTap(view, ActionButtonName))
            {
                _actionUsed = true;
                if (place is not null)
                    _actedAt.Add(place);
                return;
            }
            if (plan.Memory is { } memory && _memory.Next(view, memory) is { } card && TryTap(view, card))
            {
                _tapCooldown = memory.LookSeconds;
                return;
            }
            foreach (var tap in plan.Taps)
            {
                if (TryTap(view, tap))
                {
                    _tapCooldown = plan.TapPause;
                    return;
                }
            }
            foreach (var drag in plan.Drags)
            {
                if (TryDrag(view, drag))
                {
                    _tapCooldown = plan.TapPause;
                    return;
                }
            }
        }
        if (!Scratch(plan, view) && !Stir(plan, view))
            Walk(plan, view);
        Jump(plan, view);
        Frame();
    }

    // Holds the plan's stick and circles round it while it is seen; true while stirring.
    private bool Stir(ScenePlan plan, ScreenView view)
    {
        if (plan.Stir is not { } stick)
            return false;
        if (_finger.Holding == stick)
        {
            if (view.Shows(stick))
            {
                _stirAngle += StirTurn;
                _finger.MoveTo(_stirCentre + StirRadius * new Vector2(MathF.Cos(_stirAngle), MathF.Sin(_stirAngle)));
                return true;
            }
            Release();
            return false;
        }
        if (view.RectOf(stick) is not { } rect || view.CoverOf(stick, rect.Center) is not null || !_finger.Press(stick))
            return false;
        _stirCentre = rect.Center;
        _stirAngle = 0f;
        return true;
    }

    // Rubs the first of the plan's pictures that is seen, in strokes as a hand does: down on it, across it one move a
    // frame, up at the end of the stroke, down again a row lower; true while rubbing.
    private bool Scratch(ScenePlan plan, ScreenView view)
    {
        foreach (var name in plan.Scratch)
        {
            if (_finger.Holding != name)
                continue;
            _rubMove++;
            if (_rubMove % RubStroke == 0 || view.RectOf(name) is not { } held || RubPoint(held, _rubMove) is var next
                && (view.CoverOf(name, next) is not null || !_finger.MoveTo(next)))
            {
                Release();
                return false;
            }
            return true;
        }
        foreach (var name in plan.Scratch)
        {
            if (view.RectOf(name) is not { } rect || !ScreenView.OnScreen(rect.Min) || !ScreenView.OnScreen(rect.Max))
                continue;
            if (name != _rubbing)
            {
                _rubbing = name;
                _rubMove = 0;
            }
            if (_finger.PressOn(name, RubPoint(rect, _rubMove)))
                return true;
        }
        return false;
    }

    // A point of a to-and-fro rub over the rectangle's inner part: across in one stroke, a row lower each stroke.
    private static Vector2 RubPoint(Rect rect, int move)
    {
        const int rows = 6;
        int stroke = move / RubStroke % rows;
        float t = move % RubStroke / (float)(RubStroke - 1);
        if (stroke % 2 == 1)
            t = 1f - t;
        return rect.Min + rect.Size * new Vector2(0.1f + 0.8f * t, 0.15f + 0.7f * stroke / (rows - 1));
    }

    // The jump key, pressed for a few frames as the next hurdle comes near; a hurdle let through on purpose counts as
    // a stumble, and the pilot waits for the fall before it looks again.
    private void Jump(ScenePlan plan, ScreenView view)
    {
        _jumpCooldown -= GameHarness.FrameTime;
        _input.SetButton(JumpButton, _jumpFrames-- > 0);
        if (plan.Hurdles.Count == 0 || _jumpCooldown > 0f || _finger.Holding != RightArrowName || view.RectOf(plan.Player) is not { } player)
            return;
        float nearest = float.MaxValue;
        foreach (string hurdle in plan.Hurdles)
        {
            if (view.RectOf(hurdle) is { } rect && rect.Min.X - player.Center.X is > 0f and var ahead && ahead < nearest)
                nearest = ahead;
        }
        if (nearest > plan.JumpReach)
            return;
        if (_stumbled < plan.Stumbles)
        {
            _stumbled++;
            _jumpCooldown = 3f;
            return;
        }
        _jumpFrames = 3;
        _jumpCooldown = 0.3f;
    }

    // Taps what is seen and not covered by something else that takes taps; true when a tap was made.
    private bool TryTap(ScreenView view, PlanTap tap)
    {
        if (_answered.Contains(tap) || view.RectOf(tap.Name) is not { } rect)
            return false;
        var at = rect.Min + tap.At * rect.Size;
        if (view.CoverOf(tap.Name, at) is not null)
            return false;
        Release();
        var result = _finger.Tap(at);
        SecondsPlayed += 2 * GameHarness.FrameTime;
        _tapCooldown -= 2 * GameHarness.FrameTime;
        if (tap.Once && result.Made && result.OnTop && view.TopmostAt(at)?.IsPartOf(tap.Name) == true)
            _answered.Add(tap);
        return result.Made;
    }

    // Drags the first free thing of a kind onto the first picture of that kind nothing covers yet; true when it did.
    private bool TryDrag(ScreenView view, PlanDrag drag)
    {
        foreach (var kind in drag.Kinds)
        {
            var free = view.Elements.FirstOrDefault(e => e.Name == kind && e.IsPartOf(drag.From) && e.TakesHits
                                                         && view.TopmostAt(e.Screen.Center) == e);
            if (free is null)
                continue;
            var spot = view.Elements.FirstOrDefault(e => e.Name == kind && e.IsPartOf(drag.To)
                && !view.Elements.Any(o => o.Name == kind && !o.IsPartOf(drag.To) && !o.IsPartOf(drag.From) && o.Screen.Contains(e.Screen.Center)));
            if (spot is null)
                continue;
            Release();
            if (!_finger.Drag(free.Screen.Center, spot.Screen.Min + drag.At * spot.Screen.Size, DragFrames).Made)
                return false;
            SecondsPlayed += (DragFrames + 2) * GameHarness.FrameTime;
            _tapCooldown -= (DragFrames + 2) * GameHarness.FrameTime;
            return true;
        }
        return false;
    }

    private void Walk(ScenePlan plan, ScreenView view)
    {
        // The action button is what walking was for, where the plan acts; once pressed, the walk goes on.
        if ((view.Shows(ActionButtonName) && !_actionUsed && WantsAction(plan, view, out _)) || view.RectOf(plan.Player) is not { } player)
        {
            Release();
            return;
        }
        int way = WayToGo(plan, view, player.Center.X);
        string? arrow = way switch
        {
            < 0 => LeftArrowName,
            > 0 => RightArrowName,
            _ => null,
        };
        if (arrow is null)
        {
            Release();
            return;
        }
        // A held arrow stays held while it is seen, takes taps and nothing covers it.
        if (_finger.Holding == arrow && view.RectOf(arrow) is { } held && view.CoverOf(arrow, held.Center) is null
            && view.TopmostAt(held.Center)?.IsPartOf(arrow) == true)
            return;
        _finger.Press(arrow);
    }

    private int WayToGo(ScenePlan plan, ScreenView view, float playerX)
    {
        foreach (var goal in plan.Goals)
        {
            if (goal.When is not null && !view.Shows(goal.When))
                continue;
            if (goal.After is not null && !_actedAt.Contains(goal.After))
                continue;
            if (goal.Landmark is null)
                return _heading = goal.Way;
            if (view.RectOf(goal.Landmark) is not { } landmark)
                continue;
            float dx = landmark.Center.X - playerX;
            if (MathF.Abs(dx) <= ArriveDistance)
                return 0;
            return _heading = Math.Sign(dx);
        }
        return _heading != 0 ? _heading : plan.Heading;
    }

    // Whether pressing the action button now is what the plan wants, and at which of its places.
    private bool WantsAction(ScenePlan plan, ScreenView view, out string? place)
    {
        place = null;
        if (plan.ActAt.Count == 0)
            return true;
        if (view.RectOf(plan.Player) is not { } player)
            return false;
        foreach (var candidate in plan.ActAt)
        {
            if (_actedAt.Contains(candidate) || view.RectOf(candidate) is not { } seen)
                continue;
            if (MathF.Abs(seen.Center.X - player.Center.X) <= plan.ActReach)
            {
                place = candidate;
                return true;
            }
        }
        return false;
    }

    private void Release()
    {
        _input.SetButton(JumpButton, false);
        _jumpFrames = 0;
        if (_finger.Holding is null)
            return;
        _finger.Lift();
        Frame();
    }

    private void Frame()
    {
        _frame();
        SecondsPlayed += GameHarness.FrameTime;
        _tapCooldown -= GameHarness.FrameTime;
    }
}
