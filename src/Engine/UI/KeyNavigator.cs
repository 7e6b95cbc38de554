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
/// shows once the focus was moved by a key and hides when the pointer is pressed. Elsewhere the keys press the
/// buttons <see cref="KeyboardShortcuts"/> finds.
/// </summary>
public sealed class KeyNavigator
{
    // Buttons whose centres are closer than this in height read as one row.
    private const float RowTolerance = 40f;

    private static readonly HashSet<string> s_rightToLeft = new(StringComparer.OrdinalIgnoreCase) { "Arabic", "Hebrew", "Persian", "Urdu" };

    private readonly World _world;
    private readonly List<FocusScope> _scopes = new();
    private readonly List<UiButton> _buttons = new();
    private readonly List<UiButton> _candidates = new();
    private long _shown;
    private bool _ringWanted;
    private SceneObject? _ringShown;

    /// <summary>Creates the keys of <paramref name="world"/>.</summary>
    public KeyNavigator(World world)
    {
        _world = world;
        Shortcuts = new KeyboardShortcuts(world);
    }

    /// <summary>Whether the text reads right to left now (the current language by default).</summary>
    public static Func<bool> RightToLeft { get; set; } = CurrentLanguageIsRightToLeft;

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
    public UiButton? Focused => TopScope()?.Focused;

    /// <summary>True while the ring is drawn.</summary>
    public bool RingShown => _ringShown is { IsDestroyed: false, ActiveInHierarchy: true };

    /// <summary>Handles one key press; true if it pressed or moved something.</summary>
    public bool Press(MenuKey key)
    {
        var scope = TopScope();
        switch (key)
        {
            case MenuKey.Enter:
                return scope?.Focused is { } enter ? Click(enter) : Shortcuts.Confirm(includeAction: true);
            case MenuKey.Select:
                return scope?.Focused is { } select ? Click(select) : Shortcuts.Confirm(includeAction: false);
            case MenuKey.Action:
                return Shortcuts.Action();
            case MenuKey.Back:
                if (scope?.BackButton is { IsInteractable: true } back)
                    return Click(back);
                return Shortcuts.Back();
        }
        if (scope is null)
            return false;
        var next = Move(scope.Focused!, key);
        if (next is not null)
            scope.Focused = next;
        _ringWanted = true;
        RefreshRing();
        return true;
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

    private bool Click(UiButton button)
    {
        if (!button.Click())
            return false;
        Shortcuts.Note(button);
        return true;
    }

    // The scope shown last that has a button a tap could reach, its buttons in reading order and its focus settled.
    private FocusScope? TopScope()
    {
        FocusScope? best = null;
        while (true)
        {
            FocusScope? top = null;
            for (int i = 0; i < _scopes.Count; i++)
            {
                var s = _scopes[i];
                if (s.IsLive && (best is null || s.ShownAt < best.ShownAt) && (top is null || s.ShownAt > top.ShownAt))
                    top = s;
            }
            if (top is null)
                return null;
            Collect(top);
            if (_buttons.Count > 0)
            {
                if (top.Focused is null || !_buttons.Contains(top.Focused))
                {
                    var main = top.MainChoice?.Invoke();
                    top.Focused = main is not null && _buttons.Contains(main) ? main : _buttons[0];
                }
                return top;
            }
            best = top;
        }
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
            if (IsSelfOrBelow(obj, scope.SceneObject) || scope.Also.Contains(button))
                _candidates.Add(button);
        }
        for (int i = 0; i < _candidates.Count; i++)
        {
            var button = _candidates[i];
            var element = button.ResolveTarget() ?? button.GetComponent<UiElement>();
            if (element is null)
                continue;
            var hit = _world.Ui.Raycast(element.ScreenRect.Center);
            if (hit is not null && IsSelfOrBelow(hit, button.SceneObject))
                _buttons.Add(button);
        }
        SortInReadingOrder(RightToLeft());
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
            _buttons.Sort(start, end - start, Comparer<UiButton>.Create((a, b) =>
                rtl ? Center(b).X.CompareTo(Center(a).X) : Center(a).X.CompareTo(Center(b).X)));
            start = end;
        }
    }

    private UiButton? Move(UiButton from, MenuKey key)
    {
        int index = _buttons.IndexOf(from);
        bool rtl = RightToLeft();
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
            // Mostly that way: a button far off to the side is not "up".
            if (across > along * 2.5f)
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
        var target = _ringWanted ? TopScope()?.Focused?.SceneObject : null;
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

    private static Vector2 Center(UiButton button) =>
        (button.ResolveTarget() ?? button.GetComponent<UiElement>())?.ScreenRect.Center ?? Vector2.Zero;

    private static bool IsSelfOrBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    private static bool CurrentLanguageIsRightToLeft()
    {
        var service = LocalizationService.ObtainService();
        return service is not null && s_rightToLeft.Contains(service.GetLanguage());
    }
}
