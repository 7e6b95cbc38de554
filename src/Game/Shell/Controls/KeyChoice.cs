using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Lets a keyboard or pad player choose among a scene's buttons as a finger would: Left and Right (the arrows, A and
/// D, the stick, the d-pad) move a marker to the next button a tap could reach now, in screen order from left to
/// right, and the marked button takes the primary key (Enter, Space, pad A). The marker shows once a key has moved it.
/// Buttons that cannot be pressed, or lie under something, are passed over.
/// </summary>
public sealed class KeyChoice : SceneScript
{
    /// <summary>The axis that moves the marker.</summary>
    public const string Axis = "Horizontal";

    /// <summary>How far the axis must go to count as a press.</summary>
    public const float PressAt = 0.5f;

    /// <summary>The buttons to choose among.</summary>
    public List<UiButton> Choices = new();

    /// <summary>The marker drawn over the chosen button (on a canvas of its own, above the scene's).</summary>
    public SceneObject? Marker;

    /// <summary>How far above the chosen button's top the marker's middle sits, in screen units.</summary>
    public float MarkerGap = 56f;

    // Looking for a first choice costs a look at every button; while none is found, look again every few frames.
    private const int LookAgainFrames = 12;

    private UiButton? _chosen;
    private int _nextLook;
    private KeyRole _chosenRole;
    private int _lastWay;
    private bool _used;
    private bool _gateOpen;

    /// <summary>The button the primary key presses now, or null.</summary>
    public UiButton? Chosen => _chosen;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Keys move the marker even where no on-screen arrows hold the walking axis open.
        InputAxes.GateDeviceAxis(Axis);
        if (!_gateOpen)
        {
            InputAxes.OpenDeviceGate(Axis);
            _gateOpen = true;
        }
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (_gateOpen)
        {
            InputAxes.CloseDeviceGate(Axis);
            _gateOpen = false;
        }
        Choose(null);
        Marker?.SetActive(false);
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        float axis = InputAxes.GetAxis(Axis);
        int way = axis >= PressAt ? 1 : axis <= -PressAt ? -1 : 0;
        bool pressed = way != 0 && way != _lastWay;
        _lastWay = way;

        if (pressed)
        {
            _used = true;
            Choose(Next(way));
        }
        else if ((_chosen is null || !_chosen.IsInteractable) && --_nextLook <= 0)
        {
            _nextLook = LookAgainFrames;
            Choose(Next(0));
        }

        if (Marker is null)
            return;
        bool show = _used && _chosen is not null && Reachable(_chosen);
        if (show)
        {
            var rect = _chosen!.SceneObject.GetComponent<UiElement>()!.ScreenRect;
            float y = rect.Max.Y + MarkerGap;
            if (y > 1080f - MarkerGap)
                y = rect.Min.Y - MarkerGap;
            Marker.Transform.Position = new Vector3(rect.Center.X, y, 0f);
        }
        if (Marker.ActiveSelf != show)
            Marker.SetActive(show);
    }

    // The reachable button after the chosen one the way asked (0: the first from the left), wrapping round.
    private UiButton? Next(int way)
    {
        float from = _chosen is not null && Reachable(_chosen) ? X(_chosen) : way >= 0 ? float.NegativeInfinity : float.PositiveInfinity;
        UiButton? best = null;
        UiButton? wrap = null;
        for (int i = 0; i < Choices.Count; i++)
        {
            var b = Choices[i];
            if (b is null || b == _chosen && way != 0 || !Reachable(b))
                continue;
            float x = X(b);
            if (way >= 0)
            {
                if ((way == 0 ? x >= from : x > from) && (best is null || x < X(best)))
                    best = b;
                if (wrap is null || x < X(wrap))
                    wrap = b;
            }
            else
            {
                if (x < from && (best is null || x > X(best)))
                    best = b;
                if (wrap is null || x > X(wrap))
                    wrap = b;
            }
        }
        return best ?? wrap ?? (_chosen is not null && Reachable(_chosen) ? _chosen : null);
    }

    private void Choose(UiButton? button)
    {
        if (button == _chosen)
            return;
        if (_chosen is not null)
            _chosen.KeyRole = _chosenRole;
        _chosen = button;
        if (button is not null)
        {
            _chosenRole = button.KeyRole;
            button.KeyRole = KeyRole.Primary;
        }
    }

    private static float X(UiButton button) => button.SceneObject.GetComponent<UiElement>() is { } e ? e.ScreenRect.Center.X : 0f;

    // As a finger sees it: pressable, and the topmost thing under its middle is it or a part of it.
    private bool Reachable(UiButton button)
    {
        if (!button.IsInteractable || button.SceneObject.GetComponent<UiElement>() is not { } element)
            return false;
        for (var o = World.Ui.Raycast(element.ScreenRect.Center); o is not null; o = o.Parent)
        {
            if (o == button.SceneObject)
                return true;
        }
        return false;
    }
}
