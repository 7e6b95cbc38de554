using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.UI;

/// <summary>
/// What keys and pad buttons do to the screen's buttons. Where a <see cref="FocusScope"/> shows, Tab and Shift+Tab
/// move a focus in reading order (right to left in Arabic), the arrows and d-pad move it to the nearest button that
/// way, Enter, Space and pad A press the focused button and Escape or pad B press the scope's back button. The ring
/// shows from the start and hides when the pointer is pressed; the next key then only shows it again. Elsewhere the
/// keys press the buttons <see cref="KeyboardShortcuts"/> finds.
/// </summary>
public sealed class KeyNavigator
{
    // Buttons whose centres are closer than this in height read as one row.
    private const float RowTolerance = 40f;

    private static readonly HashSet<string> s_rightToLeft = new(StringComparer.OrdinalIgnoreCase) { "Arabic", "Hebrew", "Persian", "Urdu" };

    private static readonly IComparer<UiButton> s_leftToRightOrder =
        Comparer<UiButton>.Create(static (a, b) => Center(a).X.CompareTo(Center(b).X));

    private static readonly IComparer<UiButton> s_rightToLeftOrder =
        Comparer<UiButton>.Create(static (a, b) => Center(b).X.CompareTo(Center(a).X));

    private readonly World _world;
    private readonly List<FocusScope> _scopes = new();
    private readonly List<UiButton> _buttons = new();
    private readonly List<UiButton> _candidates = new();
    private long _shown;
    // Keyboard and pad players see where the focus is from the start; a pointer press hides it until the next key.
    private bool _ringWanted = true;
    private SceneObject? _ringShown;

    /// <summary>Creates the keys of <paramref name="world"/>.</summary>
    public KeyNavigator(World world)
    {
        _world = world;
        Shortcuts = new KeyboardShortcuts(world);
    }

    /// <summary>The buttons keys press where no focus scope shows.</summary>
    public KeyboardShortcuts Shortcuts { get; }

    /// <summary>True while a focus scope shows (the arrows then move the focus, not the player).</summary>
    public bool FocusOffered
    {
        get
        {
            for (int i = 0; i < _scopes.Count; i++)
            {
                if (_scopes[i].IsLive)
                    return true;
            }
            return false;
        }
    }

    /// <summary>The focused button of the scope the keys work on, or null.</summary>
    public UiButton? Focused => TopScope(out _)?.Focused;

    /// <summary>True while the ring is drawn.</summary>
    public bool RingShown => _ringShown is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>Handles one key press; true if it pressed or moved something.</summary>
    public bool Press(MenuKey key)
    {
        var scope = TopScope(out bool focusLost);
        switch (key)
        {
            case MenuKey.Enter:
            case MenuKey.Select:
                if (scope is null)
                    return Shortcuts.Confirm(includeAction: key == MenuKey.Enter);
                // The button the player aimed at went away: show where the focus is now rather than press another.
                if (focusLost)
                    return ShowRing();
                return Click(scope.Focused!);
            case MenuKey.Action:
                return Shortcuts.Action();
            case MenuKey.Back:
                if (scope?.BackButton is { } back && Click(back))
                    return true;
                return Shortcuts.Back();
        }
        if (scope is null)
            return false;
        // The first arrow only shows where the focus is; later ones move it.
        if (_ringWanted && !focusLost)
            SetFocus(scope, Move(scope.Focused!, key));
        return ShowRing();
    }

    /// <summary>Called once a frame after everything else: keeps the ring on the focused button.</summary>
    internal void AfterFrame(bool pointerPressed)
    {
        if (pointerPressed)
            _ringWanted = false;
        RefreshRing();
    }

    internal void AddScope(FocusScope scope)
    {
        scope.ShownAt = ++_shown;
        if (!_scopes.Contains(scope))
            _scopes.Add(scope);
    }

    internal void RemoveScope(FocusScope scope) => _scopes.Remove(scope);

    /// <summary>Called when a scene has gone: the buttons last looked at must not keep its objects alive.</summary>
    internal void ForgetScene()
    {
        _buttons.Clear();
        _candidates.Clear();
        _scopes.RemoveAll(static s => s.IsDestroyed);
        _ringShown = null;
    }

    private bool Click(UiButton button)
    {
        if (!button.Click())
            return false;
        Shortcuts.Note(button);
        return true;
    }

    private bool ShowRing()
    {
        _ringWanted = true;
        RefreshRing();
        return true;
    }

    private static void SetFocus(FocusScope scope, UiButton button)
    {
        scope.Focused = button;
        scope.FocusCenter = Center(button);
    }

    // The scope shown last that has a button a tap could reach, its buttons in reading order and its focus settled:
    // on the main choice when the scope has just shown, else on the nearest button when the focused one went away.
    private FocusScope? TopScope(out bool focusLost)
    {
        focusLost = false;
        FocusScope? below = null;
        while (true)
        {
            FocusScope? top = null;
            for (int i = 0; i < _scopes.Count; i++)
            {
                var s = _scopes[i];
                if (s.IsLive && (below is null || s.ShownAt < below.ShownAt) && (top is null || s.ShownAt > top.ShownAt))
                    top = s;
            }
            if (top is null)
                return null;
            Collect(top);
            if (_buttons.Count > 0)
            {
                if (top.Focused is null)
                {
                    var main = top.MainChoice?.Invoke();
                    SetFocus(top, main is not null && _buttons.Contains(main) ? main : _buttons[0]);
                }
                else if (!_buttons.Contains(top.Focused))
                {
                    SetFocus(top, Nearest(top.FocusCenter));
                    focusLost = true;
                }
                return top;
            }
            below = top;
        }
    }

    private UiButton Nearest(Vector2 at)
    {
        var best = _buttons[0];
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _buttons.Count; i++)
        {
            float d = Vector2.DistanceSquared(Center(_buttons[i]), at);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = _buttons[i];
            }
        }
        return best;
    }

    private void Collect(FocusScope scope)
    {
        _buttons.Clear();
        _candidates.Clear();
        var items = _world.Ui.BuildDrawList();
        for (int i = 0; i < items.Count; i++)
        {
            var obj = items[i].Element.SceneObject;
            if (!items[i].TakesHits || obj.GetComponent<UiButton>() is not { IsInteractable: true } button || _candidates.Contains(button))
                continue;
            if (UiSystem.IsSelfOrBelow(obj, scope.SceneObject) || scope.Also.Contains(button))
                _candidates.Add(button);
        }
        for (int i = 0; i < _candidates.Count; i++)
        {
            var button = _candidates[i];
            var element = button.ResolveTarget() ?? button.GetComponent<UiElement>();
            if (element is null)
                continue;
            var hit = _world.Ui.RaycastBuilt(element.ScreenRect.Center);
            if (hit is not null && UiSystem.IsSelfOrBelow(hit, button.SceneObject))
                _buttons.Add(button);
        }
        SortInReadingOrder(CurrentLanguageIsRightToLeft());
    }

    // Rows from the top (y grows upwards), each row along the reading direction.
    private void SortInReadingOrder(bool rtl)
    {
        _buttons.Sort((a, b) => Center(b).Y.CompareTo(Center(a).Y));
        int start = 0;
        while (start < _buttons.Count)
        {
            float rowY = Center(_buttons[start]).Y;
            int end = start + 1;
            while (end < _buttons.Count && rowY - Center(_buttons[end]).Y <= RowTolerance)
                end++;
            _buttons.Sort(start, end - start, rtl ? s_rightToLeftOrder : s_leftToRightOrder);
            start = end;
        }
    }

    private UiButton Move(UiButton from, MenuKey key)
    {
        int index = _buttons.IndexOf(from);
        bool rtl = CurrentLanguageIsRightToLeft();
        switch (key)
        {
            case MenuKey.Next:
                return _buttons[(index + 1) % _buttons.Count];
            case MenuKey.Previous:
                return _buttons[(index - 1 + _buttons.Count) % _buttons.Count];
        }
        var direction = key switch
        {
            MenuKey.Up => Vector2.UnitY,
            MenuKey.Down => -Vector2.UnitY,
            MenuKey.Left => -Vector2.UnitX,
            _ => Vector2.UnitX,
        };
        var at = Center(from);
        UiButton? best = null;
        float bestScore = float.MaxValue;
        for (int i = 0; i < _buttons.Count; i++)
        {
            if (_buttons[i] == from)
                continue;
            var d = Center(_buttons[i]) - at;
            float along = Vector2.Dot(d, direction);
            if (along <= 1f)
                continue;
            float across = MathF.Abs(Vector2.Dot(d, new Vector2(direction.Y, direction.X)));
            // Within 45 degrees of that way: a button far off to the side is not "up".
            if (across > along)
                continue;
            float score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = _buttons[i];
            }
        }
        if (best is not null)
            return best;
        // Nothing further that way: wrap round in reading order, the arrow pointing along the reading direction.
        bool forward = key switch
        {
            MenuKey.Down => true,
            MenuKey.Up => false,
            MenuKey.Right => !rtl,
            _ => rtl,
        };
        return _buttons[(index + (forward ? 1 : _buttons.Count - 1)) % _buttons.Count];
    }

    private void RefreshRing()
    {
        var target = _ringWanted ? (FocusStillThere() ?? TopScope(out _)?.Focused)?.SceneObject : null;
        if (_ringShown is { IsDestroyed: false } shown && (target is null || shown.Parent != target))
            shown.SetActive(false);
        if (target is null)
        {
            _ringShown = null;
            return;
        }
        var ring = FocusRing.On(target.GetComponent<UiButton>()!);
        if (!ring.ActiveSelf)
            ring.SetActive(true);
        _ringShown = ring;
    }

    // Most frames nothing moved: the scope shown last still shows and a tap at its focused button would still land on
    // it. One look at the screen says so; otherwise the whole screen is gone over again.
    private UiButton? FocusStillThere()
    {
        FocusScope? top = null;
        for (int i = 0; i < _scopes.Count; i++)
        {
            if (_scopes[i].IsLive && (top is null || _scopes[i].ShownAt > top.ShownAt))
                top = _scopes[i];
        }
        if (top?.Focused is not { IsInteractable: true } focused)
            return null;
        _world.Ui.BuildDrawList();
        var hit = _world.Ui.RaycastBuilt(Center(focused));
        return hit is not null && UiSystem.IsSelfOrBelow(hit, focused.SceneObject) ? focused : null;
    }

    private static Vector2 Center(UiButton button) =>
        (button.ResolveTarget() ?? button.GetComponent<UiElement>())?.ScreenRect.Center ?? Vector2.Zero;


    private static bool CurrentLanguageIsRightToLeft()
    {
        var service = LocalizationService.ObtainService();
        return service is not null && s_rightToLeft.Contains(service.GetLanguage());
    }
}
