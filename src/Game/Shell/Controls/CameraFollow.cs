using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>Keeps the camera's parent over a target along x, eased, inside the room's bounds.</summary>
public sealed class CameraFollow : SceneScript
{
    /// <summary>What to follow (the player character).</summary>
    public SceneObject? Target;

    /// <summary>Leftmost and rightmost x the camera centre may take.</summary>
    public float MinX;

    /// <summary>See <see cref="MinX"/>.</summary>
    public float MaxX;

    /// <summary>How quickly the camera catches up (per second).</summary>
    public float Sharpness = 4f;

    /// <inheritdoc />
    protected override void OnStart() => Snap();

    /// <summary>Puts the camera straight over the target.</summary>
    public void Snap()
    {
        if (Target is null)
            return;
        var p = Transform.Position;
        Transform.Position = new Vector3(Math.Clamp(Target.Transform.Position.X, MinX, MaxX), p.Y, p.Z);
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (Target is null)
            return;
        var p = Transform.Position;
        float goal = Math.Clamp(Target.Transform.Position.X, MinX, MaxX);
        float t = 1f - MathF.Exp(-Sharpness * Time.DeltaTime);
        Transform.Position = new Vector3(p.X + (goal - p.X) * t, p.Y, p.Z);
    }
}
