using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// The course's hazards and treats, heard by the runner's contacts. A thorn, the creek or a monster's side brings
/// him down: he freezes in tears for 4.5 s while the screen fades, and comes back facing right at the first
/// checkpoint ("Obstacle") or the second ("Obstacle1"). A monster's top stomped from above leaves a little soul; a
/// cube bumped releases its candy ("PinkCube1" the pink one, "PinkCube2" the blue one); a candy is collected once.
/// Stomped monsters, opened cubes and collected candies stay so. Falling out of the course anywhere counts as a fall.
/// </summary>
public sealed class ObstaclesManager : SceneScript
{
    /// <summary>What the scene placed for this script.</summary>
    public required ObstaclesRefs Refs { get; init; }

    /// <summary>The checkpoint the runner goes back to: 1 = <c>Pos1</c>, 2 = <c>Pos2</c>.</summary>
    public int PosDeathInt;

    private Body2D? _rb;
    private Collider2D? _box;
    private bool _down;
    // Made with the script: a fall makes nothing new.
    private StepList _restart;

    /// <summary>A script not yet placed.</summary>
    public ObstaclesManager() => _restart = RestartSteps();

    /// <summary>True from a fall until he is back at his checkpoint.</summary>
    public bool IsDown => _down;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PosDeathInt = 0;
        _rb = GetComponent<Body2D>();
        _box = GetComponent<Collider2D>();
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        // The template's steps bring the template back.
        _restart = RestartSteps();
    }

    /// <inheritdoc />
    protected override void OnFixedStep()
    {
        // Out of the course (below every ground and net): back to the checkpoint of the stretch he fell from.
        if (!_down && Transform.Position.Y < ForestCourse.FallenBelow)
        {
            PosDeathInt = Transform.Position.X >= Refs.Pos2.Transform.Position.X ? 2 : 1;
            ObstacleTouch();
        }
    }

    /// <inheritdoc />
    protected override void OnCollisionEnter(Collision2D collision)
    {
        string tag = collision.Tag;
        string name = collision.Name;
        if (tag == ForestNames.Obstacle)
            Fall(1);
        else if (tag == ForestNames.Obstacle1)
            Fall(2);
        else if (tag == ForestNames.UpColliderPink)
            Stomp(Refs.PinkMonster, Refs.PinkSoul, Refs.PinkMonsterAnim);
        else if (tag == ForestNames.UpColliderBlue)
            Stomp(Refs.BlueMonster, Refs.BlueSoul, Refs.BlueMonsterAnim);
        else if (name == ForestNames.PinkCube1)
            Bump(collision.SceneObject, Refs.PinkCandy);
        else if (name == ForestNames.PinkCube2)
            Bump(collision.SceneObject, Refs.BlueCandy);
        else if (name is ForestNames.PinkCandy or ForestNames.BlueCandy)
            Collect(collision.SceneObject);
    }

    private void Fall(int checkpoint)
    {
        // Two hazards touched in one step bring him down once.
        if (_down)
            return;
        PosDeathInt = checkpoint;
        ObstacleTouch();
    }

    private void ObstacleTouch()
    {
        _down = true;
        Refs.Arrows.SetBool(Shell.Zones.ActionZone.FadeControlsFlag, true);
        Refs.AudioSrc1.Stop();
        if (_rb is not null)
            _rb.FreezeAll = true;
        StartSequence(_restart, "RestartSceneVoid");
        Refs.SpriteTears.SetActive(true);
        Refs.Effects.PlayOnce(Refs.LoseSound);
        Refs.Movement.Enabled = false;
        // Frozen where he fell, he stands still rather than running on the spot.
        Refs.Body.GetComponent<AnimController>()?.SetBool(WalkPose.RestFlag, true);
    }

    private StepList RestartSteps() => new StepList()
        .Then(() =>
        {
            if (_box is not null)
                _box.Enabled = false;
        })
        .Wait(2f)
        .Then(() =>
        {
            Refs.FadeInOut.SetBool("FadeIn", false);
            Refs.FadeInOut.SetBool("FadeOut", true);
            Refs.ArrowsObject.SetActive(false);
        })
        .Wait(1.25f)
        .Then(() =>
        {
            Refs.CameraM.SetActive(false);
            SetAllActive(Refs.ObjectsHasSound, false);
        })
        .Wait(1.25f)
        .Then(BackAtCheckpoint);

    private void BackAtCheckpoint()
    {
        var checkpoint = PosDeathInt == 1 ? Refs.Pos1 : Refs.Pos2;
        var at = checkpoint.Transform.Position;
        Transform.Position = at with { Z = Transform.Position.Z };
        if (_box is not null)
            _box.Enabled = true;
        Refs.CameraM.SetActive(true);
        // The camera is straight over him again, not panning back along the course behind the fade.
        Refs.CameraM.GetComponent<CameraFollow>()?.Snap();
        SetAllActive(Refs.ObjectsHasSound, true);
        SetAllActive(Refs.SpritsMonster, false);
        Refs.FadeInOut.SetBool("FadeIn", true);
        Refs.FadeInOut.SetBool("FadeOut", false);
        Refs.Body.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        Refs.ArrowsObject.SetActive(true);
        Refs.SpriteTears.SetActive(false);
        Refs.Movement.Enabled = true;
        if (_rb is not null)
        {
            _rb.FreezeAll = false;
            _rb.FreezeRotation = true;
        }
        _down = false;
    }

    // By index: a foreach over the list's interface would make an enumerator each time.
    private static void SetAllActive(IReadOnlyList<SceneObject> objects, bool active)
    {
        for (int i = 0; i < objects.Count; i++)
            objects[i].SetActive(active);
    }

    private void Stomp(IReadOnlyList<SceneObject> monster, SceneObject soul, AnimController beat)
    {
        SetAllActive(monster, false);
        soul.SetActive(true);
        beat.Enabled = false;
        Refs.Effects.PlayOnce(Refs.PopAppearSound);
        Refs.Effects.PlayOnce(Refs.DeathMonsterSound);
    }

    private void Bump(SceneObject cube, SceneObject candy)
    {
        var anim = cube.GetComponent<AnimController>();
        // An opened cube stays open: bumped again, it gives nothing more.
        if (anim is null || anim.GetBool("Do"))
            return;
        anim.SetBool("Do", true);
        candy.SetActive(true);
        Refs.Effects.PlayOnce(Refs.PopAppearSound);
    }

    private void Collect(SceneObject candy)
    {
        candy.GetComponent<AnimController>()?.SetBool("Do", true);
        if (candy.GetComponent<Collider2D>() is { } box)
            box.Enabled = false;
        Refs.Effects.PlayOnce(Refs.HappySound);
        Refs.Effects.PlayOnce(Refs.PopAppearSound);
    }
}
