using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Scenes.OpeningAndHome;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A walking character built from parts: the root moves (body, collider, own controller for scripted
/// walks, footsteps); "body" turns to face left or right; "Figure" bobs while walking; the face
/// carries the expression overlays. The body's controller rests on "Repot" true and walks on false.
/// </summary>
public static class WalkingCharacter
{
    /// <summary>Sorting layer of characters, in front of rooms and furniture.</summary>
    public const int CharacterLayer = 10;

    private static readonly AnimGraph s_bodyGraph = BuildBodyGraph();

    /// <summary>The parts a scene builder wires to its scripts.</summary>
    public sealed record Parts(SceneObject Root, SceneObject Body, SceneObject Figure, SceneObject Face,
        SceneObject EyesHappy, SceneObject EyesClosed, SceneObject Silly, AnimController BodyAnimator,
        AnimController BigAnimator, SoundSource Footsteps, PlayerMovement Movement, Body2D Rigidbody);

    /// <summary>
    /// Creates a character with its feet at <paramref name="feet"/>. Its own controller (for scripted
    /// walks) gets <paramref name="walkGraph"/>, or an empty one, and starts disabled unless a graph is given.
    /// The walking script (<paramref name="movement"/>, a variant of the shared one, or the shared one) is given the
    /// body and the footsteps, and starts disabled: scenes hand the controls over.
    /// </summary>
    public static Parts Create(World world, string name, CharacterLook look, Vector2 feet, AnimGraph? walkGraph = null,
        string footsteps = "footsteps_wood_loop", int order = 0, PlayerMovement? movement = null)
    {
        var root = world.Create(name);
        root.Transform.Position = new Vector3(feet, 0f);
        var rb = root.AddComponent(new Body2D { BodyType = BodyType.Dynamic, GravityScale = 0f, FreezeRotation = true });
        root.AddComponent(new Collider2D
        {
            Size = new Vector2(look.BodySize.X * 0.45f, look.BodySize.Y * 0.9f),
            Offset = new Vector2(0f, look.BodySize.Y * 0.45f),
        });
        var big = root.AddComponent(new AnimController { Graph = walkGraph ?? AnimGraph.Create(name + "Walk") });
        big.Enabled = walkGraph is not null;
        var steps = root.AddComponent(new SoundSource { Clip = AudioClip.Load("sounds/" + footsteps), Loop = true, Volume = 0.5f });

        var body = world.Create("body", root);
        var bodyAnim = body.AddComponent(new AnimController { Graph = s_bodyGraph });
        var figure = world.Create("Figure", body);
        var bodySprite = world.Create(name + "Body", figure);
        bodySprite.AddComponent(new SpriteView
        {
            Sprite = new Sprite("characters/" + look.Art + "_body", look.BodySize.X, look.BodySize.Y) { Pivot = look.FeetPivot },
            SortingLayer = CharacterLayer,
            OrderInLayer = order,
        });
        var face = Part(world, figure, name + "Face", look, "normal", order + 1);
        var happy = Part(world, face, name + "EyesHappy", look, "happy", order + 2, atFace: false);
        var closed = Part(world, face, name + "EyesClosed", look, "closed", order + 2, atFace: false);
        var silly = Part(world, face, name + "Silly", look, "silly", order + 2, atFace: false);
        happy.SetActive(false);
        closed.SetActive(false);
        silly.SetActive(false);

        var walk = movement ?? new PlayerMovement();
        walk.body = body;
        walk.audiosrc = steps;
        root.AddComponent(walk);
        walk.Enabled = false;
        return new Parts(root, body, figure, face, happy, closed, silly, bodyAnim, big, steps, walk, rb);
    }

    private static SceneObject Part(World world, SceneObject parent, string name, CharacterLook look, string expression,
        int order, bool atFace = true)
    {
        var obj = world.Create(name, parent);
        if (atFace)
            obj.Transform.LocalPosition = new Vector3(look.FaceFromFeet, 0f);
        obj.AddComponent(new SpriteView
        {
            Sprite = new Sprite("characters/" + look.Art + "_face_" + expression, look.FaceSize.X, look.FaceSize.Y),
            SortingLayer = CharacterLayer,
            OrderInLayer = order,
        });
        return obj;
    }

    private static AnimGraph BuildBodyGraph()
    {
        var rest = new AnimClip("Rest", 2.4f, loop: true)
            .Scale("Figure", AnimEase.InOut, (0f, Vector3.One), (1.2f, new Vector3(1f, 1.012f, 1f)), (2.4f, Vector3.One))
            .Position("Figure", (0f, Vector3.Zero))
            .Rotation("Figure", (0f, Vector3.Zero));
        var walk = new AnimClip("Walk", 0.9f, loop: true)
            .Position("Figure", AnimEase.InOut,
                (0f, Vector3.Zero), (0.225f, new Vector3(0f, 0.07f, 0f)), (0.45f, Vector3.Zero),
                (0.675f, new Vector3(0f, 0.07f, 0f)), (0.9f, Vector3.Zero))
            .Rotation("Figure", AnimEase.InOut,
                (0f, new Vector3(0f, 0f, -1.5f)), (0.45f, new Vector3(0f, 0f, 1.5f)), (0.9f, new Vector3(0f, 0f, -1.5f)))
            .Scale("Figure", (0f, Vector3.One));
        return AnimGraph.Create("CharacterBody")
            .Flag("Repot", true)
            .State("Rest", rest)
            .State("Walk", walk)
            .Default("Rest")
            .Transition("Rest", "Walk").When("Repot", false)
            .Transition("Walk", "Rest").When("Repot", true);
    }
}
