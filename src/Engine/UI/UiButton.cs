using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Makes the UI element on its object clickable. A click happens when the pointer goes down on the button (or on an
/// element below it) and comes up over the same button, while the button is interactable and live, and no drag
/// started in between. The look is driven through the target element's <see cref="UiElement.Tint"/>:
/// <see cref="NormalColor"/>, <see cref="PressedColor"/> while held, <see cref="DisabledColor"/> when not interactable.
/// </summary>
public sealed class UiButton : Component
{
    private List<Action> _onClick = new();
    private Action[] _calling = Array.Empty<Action>();
    private bool _clicking;
    private bool _interactable = true;

    /// <summary>Off: the button does not click and shows <see cref="DisabledColor"/>.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            RefreshTint();
        }
    }

    /// <summary>What runs on a click, in order. A listener that throws is logged and the others still run.</summary>
    public List<Action> OnClick => _onClick;

    /// <summary>The element the tint goes to; null means the object's <see cref="UiImage"/>, else its first <see cref="UiElement"/>.</summary>
    public UiElement? Target { get; set; }

    /// <summary>Tint when idle (white by default).</summary>
    public Color32 NormalColor { get; set; } = Color32.White;

    /// <summary>Tint while held down (light grey by default).</summary>
    public Color32 PressedColor { get; set; } = new(200, 200, 200);

    /// <summary>Tint when not interactable (grey, half transparent, by default).</summary>
    public Color32 DisabledColor { get; set; } = new(200, 200, 200, 128);

    /// <summary>True while the pointer that went down on this button is still held (and no drag took over).</summary>
    public bool IsPressed { get; internal set; }

    /// <summary>Which key may press this button for the player (desktop keyboards and pads).</summary>
    public KeyRole KeyRole { get; set; }

    /// <summary>True when a tap would click: live, <see cref="Interactable"/>, and no UI group above turned interaction off.</summary>
    public bool IsInteractable => IsLive && _interactable && UiGroup.AllowsInteraction(SceneObject);

    /// <summary>Adds a listener to <see cref="OnClick"/>.</summary>
    public void AddListener(Action listener)
    {
        if (listener is null)
        {
            Log.Warn($"{Checks.Describe(this)}: a null click listener was ignored.");
            return;
        }
        _onClick.Add(listener);
    }

    /// <summary>Removes a listener; false if it was not there.</summary>
    public bool RemoveListener(Action listener) => _onClick.Remove(listener);

    /// <summary>Removes every listener.</summary>
    public void RemoveAllListeners() => _onClick.Clear();

    /// <summary>Clicks the button as a tap would (for keys and pads): runs the listeners if interactable. True if it clicked.</summary>
    public bool Click()
    {
        if (!IsInteractable)
            return false;
        // Listeners may add or remove listeners; run the ones there were when the click happened.
        int count = _onClick.Count;
        var calling = _clicking ? new Action[count] : EnsureCalling(count);
        _onClick.CopyTo(calling);
        bool outer = !_clicking;
        _clicking = true;
        try
        {
            for (int i = 0; i < count; i++)
            {
                try
                {
                    calling[i]();
                }
                catch (Exception e)
                {
                    Log.Error($"Click listener of button '{SceneObject.Name}' failed: {e}");
                }
            }
        }
        finally
        {
            if (outer)
            {
                _clicking = false;
                Array.Clear(calling, 0, count);
            }
        }
        return true;
    }

    internal UiElement? ResolveTarget() => Target ?? (UiElement?)GetComponent<UiImage>() ?? GetComponent<UiElement>();

    internal void RefreshTint()
    {
        if (!IsLive)
            return;
        var target = ResolveTarget();
        if (target is null)
            return;
        target.Tint = !IsInteractable ? DisabledColor : IsPressed ? PressedColor : NormalColor;
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        World.Ui.AddButton(this);
        RefreshTint();
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        World.Ui.RemoveButton(this);
        IsPressed = false;
        if (!SceneObject.IsDestroyed && ResolveTarget() is { } target)
            target.Tint = Color32.White;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _onClick = new List<Action>(((UiButton)source)._onClick);
        _calling = Array.Empty<Action>();
        _clicking = false;
        IsPressed = false;
    }

    private Action[] EnsureCalling(int count)
    {
        if (_calling.Length < count)
            _calling = new Action[Math.Max(count, _calling.Length * 2)];
        return _calling;
    }
}
