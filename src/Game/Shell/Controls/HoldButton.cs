using TomAndLea.Engine.Input;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>An on-screen button held like a key: while a finger is on it, the named button ("Jump") is held.</summary>
public sealed class HoldButton : SceneScript
{
    /// <summary>Name of the button it holds.</summary>
    public string Button = "Jump";

    private bool _held;

    /// <summary>True while a finger or the mouse holds it.</summary>
    public bool IsHeld => _held;

    /// <inheritdoc />
    protected override void OnPointerDown(PointerEventData e)
    {
        _held = true;
        InputAxes.SetButton(Button, true);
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
        InputAxes.SetButton(Button, false);
    }
}
