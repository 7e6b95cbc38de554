using System.Numerics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// Lets keys and pads stir: while a direction is held (arrows, WASD, the left stick, the d-pad) and the stick is
/// offered — on, and what a tap at its knob would land on — it sends the stick drag events at a steady
/// <see cref="EventsPerSecond"/>, the knob pushed toward the held direction with a little circling, as a finger would.
/// Letting go releases the knob. It reads the devices alone, never the axes the stick itself publishes.
/// </summary>
public sealed class StickKeys : SceneScript
{
    /// <summary>Drag events a held direction makes each second of game time.</summary>
    public const float EventsPerSecond = 30f;

    /// <summary>The stick it drives (on the same knob).</summary>
    public Joystick? Stick;

    private float _owed;
    private float _circling;
    private bool _holding;

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var held = new Vector2(InputAxes.GetDeviceAxis("Horizontal"), InputAxes.GetDeviceAxis("Vertical"));
        if (held.LengthSquared() < 0.04f || !IsOffered())
        {
            LetGo();
            return;
        }
        _holding = true;
        _owed += Time.DeltaTime * EventsPerSecond;
        while (_owed >= 1f && Stick is { Enabled: true, IsLive: true })
        {
            _owed -= 1f;
            _circling += 0.9f;
            var way = Vector2.Normalize(Vector2.Normalize(held) + 0.35f * new Vector2(MathF.Cos(_circling), MathF.Sin(_circling)));
            var start = new Vector2(Stick.StartPosition.X, Stick.StartPosition.Y);
            Stick.DragTo(start + way * Stick.MovementRange);
        }
    }

    /// <inheritdoc />
    protected override void OnDisable() => LetGo();

    // Offered: the stick is on and a tap at the knob would reach it (no panel, fade or cover over it).
    private bool IsOffered()
    {
        if (Stick is not { Enabled: true, IsLive: true })
            return false;
        var at = new Vector2(Stick.Transform.Position.X, Stick.Transform.Position.Y);
        var hit = World.Ui.Raycast(at);
        return hit is not null && (hit == Stick.SceneObject || hit.Parent == Stick.SceneObject);
    }

    private void LetGo()
    {
        _owed = 0f;
        if (!_holding)
            return;
        _holding = false;
        if (Stick is { Enabled: true, IsLive: true })
            Stick.Release();
    }
}
