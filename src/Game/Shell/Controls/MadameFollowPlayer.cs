using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Makes a companion walk after a target along the street, every physics step: she turns to face it, and while
/// she is more than <see cref="RestDistance"/> from it she walks towards the point level with it at her own height
/// (never up or down), at most <see cref="speed"/> units a second; nearer than that she stands. Walking and standing
/// show through her <see cref="WalkPose"/> ("Repot" on <see cref="MadameAnim"/>, her footsteps).
/// </summary>
public sealed class MadameFollowPlayer : SceneScript
{
    /// <summary>Within this distance (world units, in the plane) of the target she stands still.</summary>
    public const float RestDistance = 2f;

    /// <summary>The followed object (the player).</summary>
    public SceneObject? target;

    /// <summary>World units a second she walks at.</summary>
    public float speed = 2f;

    /// <summary>Her body's controller (flag "Repot", true while standing); its object is the one turned.</summary>
    public AnimController? MadameAnim;

    /// <summary>Her footsteps, or null when they are not heard.</summary>
    public SoundSource? audiosrc;

    private WalkPose? _pose;

    /// <inheritdoc />
    protected override void OnFixedStep()
    {
        if (target is not { IsDestroyed: false })
            return;
        var pose = _pose ??= new WalkPose(MadameAnim, audiosrc);
        var here = Transform.Position;
        var there = target.Transform.Position;
        float dx = there.X - here.X;
        // Level with her: facing only ever turns her left or right.
        if (dx != 0f)
            pose.Face(dx > 0f ? 0f : 180f);

        float distance = Vector2.Distance(new Vector2(here.X, here.Y), new Vector2(there.X, there.Y));
        if (distance <= RestDistance || !float.IsFinite(speed) || speed <= 0f)
        {
            pose.Set(walking: false);
            return;
        }
        float step = speed * Time.FixedDeltaTime;
        float x = MathF.Abs(dx) <= step ? there.X : here.X + MathF.Sign(dx) * step;
        Transform.Position = new Vector3(x, here.Y, 0f);
        pose.Set(walking: true);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _pose?.Set(walking: false);
}
