using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Walks a player character left and right from the "Horizontal" axis, shows the walking or resting
/// pose, and plays footsteps while walking. Shared by every walking scene; Madame walks her garden with it as it
/// is. A variant (the forest's runner) picks its own speed, pose and body, and keeps its vertical velocity.
/// </summary>
public class PlayerMovement : SceneScript
{
    public Body2D? rb;
    public AnimController? BodyAnimator;
    public AnimController? BigAnimator;
    public float dirX;
    public float moveSpeed = 2f;
    public SceneObject? body;
    public SoundSource? audiosrc;

    private WalkPose? _pose;

    /// <summary>Units per second at full axis.</summary>
    protected virtual float Speed => moveSpeed;

    /// <summary>The pose walking and resting are shown on.</summary>
    protected virtual WalkPose Pose => _pose ??= new WalkPose(BodyAnimator, audiosrc);

    /// <summary>The body the arrows turn.</summary>
    protected virtual SceneObject? FacingBody => body;

    /// <summary>The vertical velocity each physics step leaves the body with: 0, so the walker stays on its floor.</summary>
    protected virtual float HeldVerticalVelocity => 0f;

    /// <inheritdoc />
    protected override void OnStart()
    {
        rb = GetComponent<Body2D>();
        BigAnimator = GetComponent<AnimController>();
        BodyAnimator = body?.GetComponent<AnimController>();
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        dirX = InputAxes.GetAxis("Horizontal") * Speed;
        bool scripted = BigAnimator is { Enabled: true };
        Pose.Set(rb is null || rb.Velocity.X != 0f || scripted);
    }

    /// <inheritdoc />
    protected override void OnFixedStep()
    {
        if (rb is not null)
            rb.Velocity = new Vector2(dirX, HeldVerticalVelocity);
    }

    /// <summary>The right arrow: face right.</summary>
    public void RightClick() => Face(0f);

    /// <summary>The left arrow: face left.</summary>
    public void LeftClick() => Face(180f);

    private void Face(float degrees)
    {
        if (FacingBody is { } turned)
            turned.Transform.LocalEulerAngles = new Vector3(0f, degrees, 0f);
    }

    /// <summary>End of a scripted walk: the character's own controller stops, so resting shows again.</summary>
    public void AnimateDisable()
    {
        // Intro walks end while this script is still switched off (before the hand-over), so onStart may not
        // have found the controller yet.
        var big = BigAnimator ?? GetComponent<AnimController>();
        if (big is not null)
            big.Enabled = false;
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Handing the controls back and forth must not leave the character sliding.
        dirX = 0f;
        if (rb is not null)
            rb.Velocity = new Vector2(0f, HeldVerticalVelocity);
    }
}
