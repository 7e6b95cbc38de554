using TomAndLea.Engine.Input;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Scenes.OpeningAndHome;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Turns the walking character toward the way the "Horizontal" axis points, whatever feeds it
/// (on-screen arrows, keys, a stick), by calling the arrows' operations on the movement script.
/// </summary>
public sealed class FacingFromAxis : SceneScript
{
    /// <summary>The character's walking script.</summary>
    public PlayerMovement? Player;

    private int _lastSign;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (Player is null || !Player.IsLive)
            return;
        float axis = InputAxes.GetAxis("Horizontal");
        int sign = axis > 0.01f ? 1 : axis < -0.01f ? -1 : 0;
        if (sign != 0 && sign != _lastSign)
        {
            if (sign > 0)
                Player.RightClick();
            else
                Player.LeftClick();
        }
        _lastSign = sign;
    }

    /// <inheritdoc />
    protected override void OnEnable() => _lastSign = 0;
}
