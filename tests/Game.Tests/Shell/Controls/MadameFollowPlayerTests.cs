/*
 * Runs a small world for one second and checks where a MadameFollowPlayer ends up, whether she
 * rests and which way she faces. Stage.Build makes the target, the companion and a child body that
 * carries the animator, then links them. Follower and Body are set only once ShellStage has run
 * Build, so they are read after the stage has started.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Testing;

namespace TomAndLea.Game.Tests.Shell.Controls;

/// <summary>A companion following a target: her pace, her rest distance, her height and her facing.</summary>
[Collection(GameCollection.Name)]
public sealed class MadameFollowPlayerTests
{
    private sealed class Stage
    {
        public MadameFollowPlayer Follower = null!;
        public AnimController Body = null!;

        public Stage(Vector3 target) => Target = target;

        public Vector3 Target { get; }

        public void Build(World world)
        {
            var target = world.Create("Target");
            target.Transform.Position = Target;
            var companion = world.Create("Companion");
            companion.Transform.Position = new Vector3(0f, 1f, 0f);
            var body = world.Create("CompanionBody", companion);
            Body = body.AddComponent(new AnimController
            {
                Graph = AnimGraph.Create("Companion").Flag(WalkPose.RestFlag).State("Stand", new AnimClip("Stand", 0f)),
            });
            Follower = companion.AddComponent(new MadameFollowPlayer { target = target, MadameAnim = Body });
        }
    }

    /// <summary>
    /// Her pace is two units a second and she stops two units short. With the target at x 6 she
    /// reaches 2 and is still walking; at x 3 she covers one unit and rests at 1. At -1.9 she is
    /// already close enough to stay put, yet still turns to 180.
    /// </summary>
    public static TheoryData<float, float, float, bool, float> Cases => new()
    {
        // Target x and y (she starts at 0, 1), where she is after one second, walking, her facing.
        { 6f, 4f, 2f, true, 0f },
        { -6f, -3f, -2f, true, 180f },
        { 1.5f, 1f, 0f, false, 0f },
        { -1.9f, 1f, 0f, false, 180f },
        { 3f, 1f, 1f, false, 0f },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void She_walks_level_towards_the_target_at_her_pace_and_rests_within_two_units(float targetX, float targetY, float endX,
        bool walking, float facing)
    {
        var stage = new Stage(new Vector3(targetX, targetY, 0f));
        using var s = new ShellStage(stage.Build).Start();
        s.Seconds(1f);
        var at = stage.Follower.Transform.Position;
        // The tolerance covers frame steps; height and depth are compared exactly, because the
        // target's y must not pull her off her own.
        Assert.Equal(endX, at.X, 0.1f);
        Assert.Equal(1f, at.Y);
        Assert.Equal(0f, at.Z);
        Assert.Equal(!walking, stage.Body.GetBool(WalkPose.RestFlag));
        Assert.Equal(facing, stage.Body.Transform.LocalEulerAngles.Y, 0.01f);
    }
}
