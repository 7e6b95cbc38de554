using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell;

namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// Plays the game through its UI as a player would: reads panels to their end, presses the action
/// button when it shows, taps what the scene's plan lists, and walks to the plan's zones by holding
/// the on-screen arrows. It knows nothing of the scripts' state: only what is on screen.
/// </summary>
public sealed class Autopilot
{
    private readonly GameHarness _game;
    private readonly List<SceneVisit> _visits = new();
    private readonly List<SceneObject> _hits = new();
    private int _lastScene = -1;
    private string? _heldArrow;
    private float _tapCooldown;

    /// <summary>A pilot for a booted game.</summary>
    public Autopilot(GameHarness game) => _game = game;

    /// <summary>Every scene entered so far, in order, with its keys after its first frame.</summary>
    public IReadOnlyList<SceneVisit> Visits => _visits;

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
            var plan = Plans.For(_game.Scene);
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
    public bool PlayUntilScene(int scene, float maxSeconds = 600f) => PlayUntil(() => _game.Scene == scene, maxSeconds);

    private void NoteScene()
    {
        if (_game.Scene == _lastScene)
            return;
        _lastScene = _game.Scene;
        Release();
        // The new scene's scripts start on its first frame.
        Frame();
        _visits.Add(new SceneVisit(_game.Scene, _game.GetInt(GameKeys.SceneNumber), _game.GetInt(GameKeys.Partie),
            _game.GetInt(GameKeys.IndexD)));
    }

    private void Step(ScenePlan plan)
    {
        if (_tapCooldown <= 0f)
        {
            if (TryTap(DialoguePanel.NextButtonName) || TryTap("ActionBtn"))
                return;
            foreach (var name in plan.Taps)
            {
                if (TryTap(name))
                {
                    _tapCooldown = plan.TapPause;
                    return;
                }
            }
        }
        Walk(plan);
        Frame();
    }

    private void Walk(ScenePlan plan)
    {
        var player = FindPlayer();
        var goal = CurrentGoal(plan);
        if (player is null || goal is null || !_game.IsShown("arrows"))
        {
            Release();
            return;
        }
        float dx = GoalX(goal) - player.Transform.Position.X;
        string arrow = dx >= 0 ? "RightArrow" : "LeftArrow";
        if (Overlaps(player, goal))
        {
            Release();
            return;
        }
        if (_heldArrow != arrow)
        {
            Release();
            var target = _game.TryFind(arrow);
            if (target is null || !target.ActiveInHierarchy)
                return;
            var at = _game.World.Ui.ScreenPositionOf(target);
            // A finger on an arrow under a fade or a panel presses the cover, not the arrow: wait.
            _game.World.Ui.RaycastAll(at, _hits);
            if (_hits.Count == 0 || !IsSelfOrChild(_hits[0], target))
                return;
            _game.Input.PointerPosition = at;
            _game.Input.PointerDown = true;
            _heldArrow = arrow;
        }
    }

    private SceneObject? CurrentGoal(ScenePlan plan)
    {
        foreach (var name in plan.Goals)
        {
            var obj = _game.TryFind(name);
            if (obj is { ActiveInHierarchy: true })
                return obj;
        }
        return null;
    }

    private SceneObject? FindPlayer()
    {
        foreach (var movement in _game.World.LiveComponents<PlayerMovement>())
            return movement.SceneObject;
        return null;
    }

    private static float GoalX(SceneObject goal) =>
        goal.GetComponent<Collider2D>() is { } c ? c.Bounds.Center.X : goal.Transform.Position.X;

    private static bool Overlaps(SceneObject player, SceneObject goal)
    {
        var a = player.GetComponent<Collider2D>();
        var b = goal.GetComponent<Collider2D>();
        if (a is null || b is null)
            return MathF.Abs(player.Transform.Position.X - goal.Transform.Position.X) < 0.1f;
        return a.Bounds.Overlaps(b.Bounds);
    }

    private bool TryTap(string name)
    {
        var obj = _game.TryFind(name);
        if (obj is null || !obj.ActiveInHierarchy)
            return false;
        var button = obj.GetComponent<UiButton>();
        if (button is not null && !button.IsInteractable)
            return false;
        var at = _game.World.Ui.ScreenPositionOf(obj);
        // Only what a finger would reach: the object must be the topmost thing under its own centre.
        _game.World.Ui.RaycastAll(at, _hits);
        if (_hits.Count == 0 || !IsSelfOrChild(_hits[0], obj))
            return false;
        Release();
        _game.Input.PointerPosition = at;
        _game.Input.PointerDown = true;
        Frame();
        _game.Input.PointerDown = false;
        Frame();
        return true;
    }

    private static bool IsSelfOrChild(SceneObject hit, SceneObject obj)
    {
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o == obj)
                return true;
        }
        return false;
    }

    private void Release()
    {
        if (_heldArrow is null)
            return;
        _game.Input.PointerDown = false;
        _heldArrow = null;
        Frame();
    }

    private void Frame()
    {
        _game.Frame();
        SecondsPlayed += GameHarness.FrameTime;
        _tapCooldown -= GameHarness.FrameTime;
    }
}
