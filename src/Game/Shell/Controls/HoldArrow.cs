using TomAndLea.Engine.Input;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>An on-screen arrow: while pressed it holds the "Horizontal" axis at its direction.</summary>
public sealed class HoldArrow : SceneScript
{
    /// <summary>+1 for the right arrow, -1 for the left one.</summary>
    public float Direction = 1f;

    /// <summary>Name of the axis it feeds.</summary>
    public string Axis = "Horizontal";

    private bool _held;

    /// <summary>True while a finger or the mouse holds it.</summary>
    public bool IsHeld => _held;

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEventData e)
    {
        _held = true;
        InputAxes.SetAxis(Axis, Direction);
    }

    /// <inheritdoc />
    protected override void OnPointerUp(PointerEventData e) => Release();

    /// <inheritdoc />
    protected override void OnDisable() => Release();

    private void Release()
    {
        if (!_held)
            return;
        _held = false;
        InputAxes.SetAxis(Axis, 0f);
    }
}
