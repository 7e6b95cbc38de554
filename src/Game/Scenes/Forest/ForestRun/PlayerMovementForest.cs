using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// The forest's runner: the shared walk, with gravity kept and a jump. Before the transformation Monsieur walks at
/// <see cref="PlayerMovement.moveSpeed"/> on his own body; once <see cref="SuperMonsieur"/> shows, the hero runs at
/// <see cref="moveSpeedForest"/> on <see cref="bodyForest"/>. A jump is tried only while "Jump" is held after a
/// contact with the ground since the last try, and happens only at a vertical velocity of exactly 0; every try plays
/// the jump sound and uses the contact up, so holding "Jump" never jumps twice.
/// </summary>
public sealed class PlayerMovementForest : PlayerMovement
{
    /// <summary>Running speed as the hero.</summary>
    public float moveSpeedForest = 2.5f;

    /// <summary>The hero's body (flags "Repot" and "Jump").</summary>
    public SceneObject? bodyForest;

    /// <summary>The shadow under the hero, hidden in the air.</summary>
    public SceneObject? shadow;

    /// <summary>The hero; while he shows, the forest's speed and body are used.</summary>
    public SceneObject? SuperMonsieur;

    /// <summary>Upward impulse of a jump.</summary>
    public float jumpForce = 30f;

    /// <summary>Plays the jump sound.</summary>
    public SoundSource? audiosrc2;

    /// <summary>The jump.</summary>
    public AudioClip? JumpSound;

    /// <summary>True once the runner has touched the ground since the last jump he tried.</summary>
    public bool isGrounded;

    /// <summary>The hero's body controller, fetched at start.</summary>
    public AnimController? BodyAnimatorForest;

    private WalkPose? _forestPose;
    // Made with the script: a jump in the middle of the run makes nothing new.
    private StepList _jump;

    /// <summary>A runner not yet set up.</summary>
    public PlayerMovementForest() => _jump = JumpSteps();

    private bool IsHero => SuperMonsieur is { ActiveSelf: true };

    /// <inheritdoc />
    protected override float Speed => IsHero ? moveSpeedForest : moveSpeed;

    /// <inheritdoc />
    protected override WalkPose Pose => IsHero ? _forestPose ??= new WalkPose(BodyAnimatorForest, audiosrc) : base.Pose;

    /// <inheritdoc />
    protected override SceneObject? FacingBody => IsHero ? bodyForest : body;

    /// <inheritdoc />
    protected override float HeldVerticalVelocity => rb?.Velocity.Y ?? 0f;

    /// <inheritdoc />
    protected override void OnStart()
    {
        base.OnStart();
        BodyAnimatorForest = bodyForest?.GetComponent<AnimController>();
    }

    /// <inheritdoc />
    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        if (!InputAxes.GetButton("Jump") || !isGrounded)
            return;
        audiosrc?.Stop();
        audiosrc2.PlayOnce(JumpSound);
        DoJump();
        isGrounded = false;
    }

    /// <inheritdoc />
    protected override void OnCollisionEnter(Collision2D collision)
    {
        if (collision.Tag != ForestNames.Ground)
            return;
        if (Transform.Position.Y <= ForestCourse.ShadowLine)
            shadow?.SetActive(true);
        isGrounded = true;
    }

    private void DoJump()
    {
        if (rb is null || rb.Velocity.Y != 0f)
            return;
        rb.AddImpulse(new Vector2(0f, jumpForce));
        StartSequence(_jump, "CallJump");
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        // The template's steps move the template's body.
        _jump = JumpSteps();
    }

    private StepList JumpSteps() => new StepList()
        .Then(() =>
        {
            shadow?.SetActive(false);
            BodyAnimatorForest?.SetBool(SuperHero.JumpFlag, true);
        })
        .Wait(0.5f)
        .Then(() => BodyAnimatorForest?.SetBool(SuperHero.JumpFlag, false));
}
