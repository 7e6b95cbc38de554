using TomAndLea.Engine.Input;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Lets keys and sticks walk only while the on-screen arrows are offered (shown and taking taps),
/// so during a conversation or a scripted moment a keyboard player stands still like a touch player.
/// </summary>
public sealed class KeyWalkGate : SceneScript
{
    /// <summary>The axis the arrows feed.</summary>
    public string Axis = "Horizontal";

    /// <summary>The arrows' group; its hit switch tells whether they are offered.</summary>
    public UiGroup? Group;

    private bool _open;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        InputAxes.GateDeviceAxis(Axis);
        Refresh();
    }

    /// <inheritdoc />
    protected override void OnFrame() => Refresh();

    /// <inheritdoc />
    protected override void OnDisable() => SetOpen(false);

    private void Refresh() => SetOpen(Group is null || (Group.IsLive && Group.BlocksHits));

    private void SetOpen(bool open)
    {
        if (open == _open)
            return;
        _open = open;
        if (open)
            InputAxes.OpenDeviceGate(Axis);
        else
            InputAxes.CloseDeviceGate(Axis);
    }
}
