using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Keys and pad buttons for the on-screen buttons. A key only presses a button a tap could reach right now
/// (live, interactable, and the topmost thing under its centre), and one press does at most one thing.
/// Buttons are recognised by their object's name until scenes can mark them themselves.
/// </summary>
public sealed class KeyboardShortcuts
{
    /// <summary>Buttons that move a conversation on: Enter, Space, pad A.</summary>
    public static readonly string[] NextNames = { "NextBtn", "ContinueBtn", "NextButton", "ContinueButton" };

    /// <summary>The clear primary choice of a screen: Enter, Space, pad A (after the conversation buttons).</summary>
    public static readonly string[] PrimaryNames = { "PlayBtn", "YesBtn", "OkBtn", "StartBtn", "ValidateBtn", "DoneBtn" };

    /// <summary>The action button: E or Enter, pad X (Enter and Space only when nothing above is on screen).</summary>
    public static readonly string[] ActionNames = { "ActionBtn", "ActionButton" };

    /// <summary>Buttons that close or go back: Escape, pad Start or Back, before the home icon.</summary>
    public static readonly string[] CloseNames = { "NoBtn", "CloseBtn", "BackBtn", "CancelBtn" };

    /// <summary>The home icon: Escape, pad Start, when nothing closes.</summary>
    public static readonly string[] HomeNames = { "HomeBtn", "HomeIcon" };

    private readonly World _world;

    /// <summary>Creates shortcuts for the buttons of <paramref name="world"/>.</summary>
    public KeyboardShortcuts(World world) => _world = world;

    /// <summary>The name of the button the last press clicked (for logs and tests).</summary>
    public string? LastClicked { get; private set; }

    /// <summary>Confirm (Enter, Space, pad A): a conversation's next, else the primary choice, else the action button. True if one clicked.</summary>
    public bool Confirm(bool includeAction) =>
        ClickFirst(NextNames, KeyRole.Next) || ClickFirst(PrimaryNames, KeyRole.Primary)
        || (includeAction && ClickFirst(ActionNames, KeyRole.Action));

    /// <summary>The action button alone (E, pad X).</summary>
    public bool Action() => ClickFirst(ActionNames, KeyRole.Action);

    /// <summary>Back (Escape, pad Start or Back): close what is open, else the home icon.</summary>
    public bool Back() => ClickFirst(CloseNames, KeyRole.Close, endsWith: true) || ClickFirst(HomeNames, KeyRole.Home);

    /// <summary>The reachable button of one of <paramref name="names"/>, topmost first; null when none is.</summary>
    public UiButton? FindReachable(string[] names, bool endsWith = false) => FindReachable(names, KeyRole.None, endsWith);

    /// <summary>The topmost reachable, interactable button with <paramref name="role"/>, or else one named in <paramref name="names"/>.</summary>
    public UiButton? FindReachable(string[] names, KeyRole role, bool endsWith = false)
    {
        var items = _world.Ui.BuildDrawList();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (Reachable(items[i], names, role, endsWith) is { IsInteractable: true } button)
                return button;
        }
        return null;
    }

    internal void Note(UiButton button) => LastClicked = button.SceneObject.Name;

    // The topmost reachable button that clicks: a disabled one refuses the click itself, and the next one down may take it.
    private bool ClickFirst(string[] names, KeyRole role, bool endsWith = false)
    {
        var items = _world.Ui.BuildDrawList();
        for (int i = items.Count - 1; i >= 0; i--)
        {
            if (Reachable(items[i], names, role, endsWith) is { } button && button.Click())
            {
                LastClicked = button.SceneObject.Name;
                return true;
            }
        }
        return false;
    }

    // The item's button when it has the role (or, with no role of its own, one of the names) and a tap at its centre
    // would land on it (or on something inside it).
    private UiButton? Reachable(UiDrawItem item, string[] names, KeyRole role, bool endsWith)
    {
        var obj = item.Element.SceneObject;
        var button = obj.GetComponent<UiButton>();
        if (button is null || !item.TakesHits)
            return null;
        bool wanted = role != KeyRole.None && button.KeyRole == role;
        if (!wanted && (button.KeyRole != KeyRole.None || !Matches(obj.Name, names, endsWith)))
            return null;
        var hit = _world.Ui.RaycastBuilt(item.Element.ScreenRect.Center);
        return hit is not null && UiSystem.IsSelfOrBelow(hit, obj) ? button : null;
    }

    private static bool Matches(string name, string[] names, bool endsWith)
    {
        for (int i = 0; i < names.Length; i++)
        {
            if (string.Equals(name, names[i], StringComparison.Ordinal)
                || (endsWith && name.EndsWith(names[i], StringComparison.Ordinal)))
                return true;
        }
        return false;
    }
}
