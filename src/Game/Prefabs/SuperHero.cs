using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// Monsieur as the forest's super hero: cape, mask, boots and his cap, drawn in the box of his own body so it stands
/// where he stands and wears his grin. The body rests ("Repot" true), runs ("Repot" false) and jumps ("Jump"); it
/// turns to face left or right like his own body.
/// </summary>
public static class SuperHero
{
    /// <summary>The pictures of the poses.</summary>
    public const string RestArt = "forest/hero_rest";

    /// <summary>See <see cref="RestArt"/>: the two steps of the run.</summary>
    public const string RunArt1 = "forest/hero_run_1";

    /// <summary>See <see cref="RunArt1"/>.</summary>
    public const string RunArt2 = "forest/hero_run_2";

    /// <summary>See <see cref="RestArt"/>.</summary>
    public const string JumpArt = "forest/hero_jump";

    /// <summary>Name of the jump flag.</summary>
    public const string JumpFlag = "Jump";

    /// <summary>The parts a scene wires to its scripts.</summary>
    public sealed record Parts(SceneObject SuperMan, SceneObject Body, SceneObject Figure, SceneObject Face, AnimController BodyAnimator);

    /// <summary>Creates the hero at <paramref name="parent"/>'s feet (a walking character's root), hidden.</summary>
    public static Parts Create(World world, SceneObject parent, int order = 0)
    {
        var look = CharacterLook.Monsieur;
        var hero = world.Create(SuperHeroNames.SuperMan, parent);
        var body = world.Create(SuperHeroNames.Body, hero);
        var figure = world.Create(SuperHeroNames.Figure, body);
        figure.AddComponent(new SpriteView { Sprite = Pose(RestArt), SortingLayer = WalkingCharacter.CharacterLayer, OrderInLayer = order });
        var face = world.Create(SuperHeroNames.Face, figure);
        face.Transform.LocalPosition = new Vector3(look.FaceFromFeet, 0f);
        face.AddComponent(new SpriteView
        {
            Sprite = new Sprite("characters/" + look.Art + "_face_happy", look.FaceSize.X, look.FaceSize.Y),
            SortingLayer = WalkingCharacter.CharacterLayer,
            OrderInLayer = order + 1,
        });
        var anim = body.AddComponent(new AnimController { Graph = BodyGraph() });
        hero.SetActive(false);
        return new Parts(hero, body, figure, face, anim);
    }

    /// <summary>Sparkles swirling round him as he changes, into the hero or back; hidden until the change.</summary>
    public static SceneObject Sparkles(World world, SceneObject player, string name)
    {
        var sparkles = world.Create(name, player);
        sparkles.Transform.LocalPosition = new Vector3(0f, 2.8f, 0f);
        sparkles.AddComponent(new ParticleEmitter
        {
            Sprite = Kit.Stage.Art("props/sparkle"),
            Rate = 40f,
            Lifetime = 1.1f,
            SpeedMin = 1f,
            SpeedMax = 3.2f,
            SpreadDegrees = 360f,
            Gravity = new Vector2(0f, 1.2f),
            StartColor = Color32.White,
            EndColor = Color32.FromHex("#F2C572").WithAlpha(0f),
            StartScale = 2f,
            EndScale = 0.6f,
            MaxParticles = 60,
            SortingLayer = Kit.Layers.Magic,
        });
        sparkles.SetActive(false);
        return sparkles;
    }

    /// <summary>A pose's picture in the box and at the feet of Monsieur's own body.</summary>
    public static Sprite Pose(string art) =>
        new(art, CharacterLook.Monsieur.BodySize.X, CharacterLook.Monsieur.BodySize.Y) { Pivot = CharacterLook.Monsieur.FeetPivot };

    private static AnimGraph BodyGraph()
    {
        string f = SuperHeroNames.Figure;
        var rest = new AnimClip("HeroRest", 1.6f, loop: true)
            .Sprite(f, (0f, Pose(RestArt)))
            .Position(f, (0f, Vector3.Zero))
            .Scale(f, AnimEase.InOut, (0f, Vector3.One), (0.8f, new Vector3(1f, 1.02f, 1f)), (1.6f, Vector3.One));
        var run = new AnimClip("HeroRun", 0.4f, loop: true)
            .Sprite(f, (0f, Pose(RunArt1)), (0.2f, Pose(RunArt2)))
            .Position(f, AnimEase.InOut, (0f, Vector3.Zero), (0.1f, new Vector3(0f, 0.09f, 0f)), (0.2f, Vector3.Zero),
                (0.3f, new Vector3(0f, 0.09f, 0f)), (0.4f, Vector3.Zero))
            .Scale(f, (0f, Vector3.One));
        var jump = new AnimClip("HeroJump", 0.5f)
            .Sprite(f, (0f, Pose(JumpArt)))
            .Position(f, (0f, Vector3.Zero))
            .Scale(f, AnimEase.InOut, (0f, new Vector3(1.04f, 0.94f, 1f)), (0.12f, new Vector3(0.97f, 1.04f, 1f)), (0.3f, Vector3.One));
        return AnimGraph.Create("SuperHeroBody")
            .Flag(WalkPose.RestFlag, true)
            .Flag(JumpFlag)
            .State("Rest", rest)
            .State("Run", run)
            .State("Jump", jump)
            .Default("Rest")
            .Transition("Rest", "Run").When(WalkPose.RestFlag, false)
            .Transition("Run", "Rest").When(WalkPose.RestFlag, true)
            .FromAnyState("Jump").When(JumpFlag, true)
            .Transition("Jump", "Run").When(JumpFlag, false).When(WalkPose.RestFlag, false)
            .Transition("Jump", "Rest").When(JumpFlag, false).When(WalkPose.RestFlag, true);
    }
}
