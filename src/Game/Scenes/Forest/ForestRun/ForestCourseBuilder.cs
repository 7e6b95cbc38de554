/*
 * Builds the playable forest level as objects on a stage and hands the ones that scripts drive
 * later back in one record. Build is the single entry point: it lays the backdrop and ground, then
 * the props, monsters, cubes, checkpoints, trigger zones and sounds, with helpers that each return
 * the object a script will need. Coordinates come from ForestCourse, names and tags from
 * ForestNames, and motion from ForestGraphs. Parents are made before their children, because a
 * child takes its parent as an argument. Nothing is kept between calls; some objects start hidden
 * and wait for a script to show them.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using static TomAndLea.Game.Scenes.Forest.ForestRun.ForestCourse;
using static TomAndLea.Game.Scenes.Forest.ForestRun.ForestNames;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// Places the forest course of <see cref="ForestCourse"/> on the stage: the stretches of backdrop under the part
/// switches, the ground and its nets, the clearing's tree and brambles, the stumps, thorns and creek, the monsters,
/// the cubes and their candies, the checkpoints, the end, and the sounds of the forest.
/// </summary>
public static class ForestCourseBuilder
{
    /// <summary>The course's backdrop pictures: their world x from and to, left to right.</summary>
    public static readonly (float From, float To)[] Tiles =
    {
        (0f, 14f), (14f, 25f), (25f, 36f), (36f, 46f), (46f, 58f), (58f, 69f), (69f, 80f), (80f, 96f), (96f, Length),
    };

    /// <summary>A monster as the scripts see it.</summary>
    public sealed record Monster(SceneObject Root, AnimController Beat, IReadOnlyList<SceneObject> Parts, SceneObject Soul, SceneObject Voice);

    /// <summary>What the course gives the scene's scripts.</summary>
    public sealed record Parts(
        IReadOnlyList<SceneObject> Stretches,
        SceneObject Tree,
        SceneObject TreeZone,
        SceneObject TreeHint,
        SceneObject RightWall,
        SceneObject EndZone,
        SceneObject Envelope,
        SceneObject Pos1,
        SceneObject Pos2,
        Monster Pink,
        Monster Blue,
        SceneObject PinkCandy,
        SceneObject BlueCandy,
        SceneObject BackMusic,
        AnimController BackMusicFade,
        IReadOnlyList<SceneObject> Ambience);

    /// <summary>
    /// Shared by each stretch group and its pictures, so both sit on one baseline that follows
    /// CameraY.
    /// </summary>
    private static float BackdropBottom => CameraY - 5f;

    /// <summary>Places the whole course.</summary>
    public static Parts Build(Stage stage, ForestSounds sounds)
    {
        var stretches = Stretches(stage);
        PlaceGround(stage);

        var tree = stage.Picture(Tree, "forest/old_tree", new Vector2(TreeX, GroundTop), Layers.Furniture);
        var knot = stage.Part("TreeGlow", "forest/old_tree_glow", tree, Layers.Furniture, order: 1);
        // The glow animates its own object's alpha, so the knot must be a separate part: on the
        // tree itself, the whole trunk would fade in and out.
        knot.AddComponent(new AnimController { Graph = ForestGraphs.TreeGlow() });
        // He stops beside the trunk, facing its glowing knot.
        var treeZone = stage.Trigger(TreeZone, new Vector2(TreeX - 2.2f, GroundTop + 2f), new Vector2(2.6f, 4f));
        var hint = stage.Hint(TreeHint, new Vector2(TreeX - 0.6f, GroundTop + 5.6f));
        // Centred at 3 and 12 tall, the wall spans heights -3 to 9. The brambles are its child, so
        // when ForestManager.ActionClick deactivates the wall, the picture goes with it.
        var rightWall = Solid(stage, RightWall, new Vector2(RightWallX, 3f), new Vector2(0.4f, 12f));
        stage.Picture(Brambles, "forest/brambles", new Vector2(RightWallX, GroundTop), Layers.Front, rightWall);

        foreach (var (name, from, to, height) in Stumps)
        {
            // The collider is centred, so half the height lifts its base onto the ground: a stump
            // from 10 to 12 with height 1 gets centre x 11, half a unit above GroundTop. The
            // Ground tag lets the hero jump again from its top.
            var stump = Solid(stage, name, new Vector2((from + to) / 2f, GroundTop + height / 2f), new Vector2(to - from, height), ForestNames.Ground);
            stage.Picture(name + "Picture", height > 2f ? "forest/stump_tall" : "forest/stump_low", new Vector2((from + to) / 2f, GroundTop),
                Layers.Furniture, stump);
        }
        foreach (var (name, x, tag) in Thorns)
        {
            // Each entry carries its own tag, which decides the checkpoint a touch sends the hero
            // back to.
            var thorns = Solid(stage, name, new Vector2(x, GroundTop + ThornSize.Y / 2f), ThornSize, tag);
            stage.Picture(name + "Picture", "forest/thorns", new Vector2(x, GroundTop), Layers.Furniture, thorns);
        }
        // The creek's water, at the bottom of its gap.
        var water = Solid(stage, CreekWater, new Vector2((Creek.From + Creek.To) / 2f, GroundTop - 1.6f), new Vector2(Creek.To - Creek.From + 0.2f, 0.4f),
            Obstacle1);
        // Reeds rising from the water at the near bank: the gap ahead is a creek.
        stage.Picture("CreekReeds", "forest/creek_reeds", new Vector2(Creek.From + 0.3f, GroundTop - 0.4f), Layers.Furniture, water);

        // The body tag picks the checkpoint as well: touching the pink monster's side counts as
        // Obstacle, the blue one's as Obstacle1.
        var pink = MakeMonster(stage, PinkMonster, "forest/monster_pink", PinkSoul, "forest/soul_pink", PinkBeat, Obstacle, UpColliderPink, sounds);
        var blue = MakeMonster(stage, BlueMonster, "forest/monster_blue", BlueSoul, "forest/soul_blue", BlueBeat, Obstacle1, UpColliderBlue, sounds);
        var pinkCandy = CubeAndCandy(stage, PinkCube1, Cube1X, PinkCandy, "forest/candy_pink");
        var blueCandy = CubeAndCandy(stage, PinkCube2, Cube2X, BlueCandy, "forest/candy_blue");

        var pos1 = PlaceCheckpoint(stage, ForestNames.Pos1, Pos1X);
        var pos2 = PlaceCheckpoint(stage, ForestNames.Pos2, Pos2X);
        // SwitchX, ForestNames.Switches and the table in ForestManager are matched by index.
        // Adding or reordering a switch means changing all three.
        for (int k = 0; k < SwitchX.Length; k++)
            stage.Trigger(Switches[k], new Vector2(SwitchX[k], 3f), new Vector2(0.4f, 12f));

        var endZone = stage.Trigger(EndZone, new Vector2(EndX, 3f), new Vector2(1f, 12f));
        var bush = stage.Picture("EndBush", "forest/end_bush", new Vector2(EndBushX, GroundTop), Layers.Furniture);
        var envelope = stage.Picture(ForestNames.Envelope, "forest/envelope", new Vector2(EndBushX - 0.3f, GroundTop + 2.1f), Layers.Furniture,
            bush, order: 1);

        // The forest's sounds: birdsong once the hero is here, the creek and the wind all along.
        var backMusic = Ambience(stage, ForestNames.BackMusic, "sounds/birds", 0.45f);
        var backMusicFade = SceneMusic.AddFade(backMusic, 0.45f);
        // ForestManager activates this object during the transformation. The fade controller is
        // returned separately so that scripts can reach it.
        backMusic.SetActive(false);
        var creek = Ambience(stage, "CreekSound", "sounds/creek_loop", 0.3f);
        var wind = Ambience(stage, "WindSound", "sounds/wind", 0.18f);
        // The monsters' voices are listed with the ambience, so whatever handles the forest's
        // sounds as a group reaches the grumbles too.
        return new Parts(stretches, tree, treeZone, hint, rightWall, endZone, envelope, pos1, pos2, pink, blue, pinkCandy, blueCandy,
            backMusic, backMusicFade, new[] { backMusic, creek, wind, pink.Voice, blue.Voice });
    }

    // The backdrop, cut where the part switches show and hide it; the clearing and parts 1 and 2 show at the start.
    private static IReadOnlyList<SceneObject> Stretches(Stage stage)
    {
        var stretches = new List<SceneObject>();
        foreach (var (name, from, to) in ForestCourse.Stretches)
        {
            var stretch = stage.Group(name, new Vector2(from, BackdropBottom));
            for (int k = 0; k < Tiles.Length; k++)
            {
                // A tile joins a stretch only when it lies wholly inside it: a stretch from 14 to
                // 36 takes the second and third tiles, Course2 and Course3. A stretch edge falling
                // inside a tile would leave that tile out of both neighbours, so edges must match
                // tile edges.
                if (Tiles[k].From >= from && Tiles[k].To <= to)
                    stage.Picture("Course" + (k + 1), "forest/course_" + (k + 1), new Vector2(Tiles[k].From, BackdropBottom), Layers.Room, stretch);
            }
            // This starting state has to agree with the switch table in ForestManager, which finds
            // stretches by these same names.
            stretch.SetActive(name is Vide || name == Part(1) || name == Part(2));
            stretches.Add(stretch);
        }
        return stretches;
    }

    // Ground in pieces either side of the creek, nets far below it, and walls at both ends.
    private static void PlaceGround(Stage stage)
    {
        const float depth = 2f;
        foreach (var (from, to) in new[] { (-4f, Creek.From), (Creek.To, Length + 4f) })
        {
            // Pieces are at most 10 wide and the last is cut to fit: -4 to 23 gives -4..6, 6..16
            // and 16..23. The small margin stops rounding from adding a sliver when the length
            // divides evenly.
            for (float x = from; x < to - 1e-3f; x += 10f)
            {
                float end = MathF.Min(to, x + 10f);
                Solid(stage, "Ground", new Vector2((x + end) / 2f, GroundTop - depth / 2f), new Vector2(end - x, depth), ForestNames.Ground);
            }
        }
        float netY = GroundTop - 4f;
        Solid(stage, "NetFirst", new Vector2((Pos2X - 4f) / 2f - 2f, netY), new Vector2(Pos2X + 4f, 1f), Obstacle);
        // Runs from Pos2X to Length + 4, the right edge of the last ground piece, and sends a fall
        // back to the second checkpoint.
        Solid(stage, "NetSecond", new Vector2((Pos2X + Length + 4f) / 2f, netY), new Vector2(Length + 4f - Pos2X, 1f), Obstacle1);
        stage.Wall("LeftEnd", new Vector2(EntranceFromX - 1f, 3f), new Vector2(0.4f, 12f));
        stage.Wall("RightEnd", new Vector2(Length - 2f, 3f), new Vector2(0.4f, 12f));
    }

    /// <summary>
    /// The beat moves the root, so body, top, soul and voice travel with it as children. Positions
    /// are given in course coordinates even for children.
    /// </summary>
    private static Monster MakeMonster(Stage stage, string name, string art, string soulName, string soulArt, (float From, float To) beat,
        string bodyTag, string topTag, ForestSounds sounds)
    {
        var from = new Vector3(beat.From, GroundTop, 0f);
        var root = stage.Group(name, new Vector2(beat.From, GroundTop));
        var picture = stage.Part(name + "Picture", art, root, Layers.Characters, order: -5);
        // The body fills heights 0 to 0.9 above the ground. The top spans about 0.895 to 1.145, so
        // a hero coming down meets it first.
        var body = Solid(stage, name + "Body", new Vector2(beat.From, GroundTop + 0.45f), new Vector2(1f, 0.9f), bodyTag, root);
        // Narrower than the body, so walking into its side never counts as a stomp.
        var top = Solid(stage, name + "Top", new Vector2(beat.From, GroundTop + 1.02f), new Vector2(0.8f, 0.25f), topTag, root);
        var soul = stage.Picture(soulName, soulArt, new Vector2(beat.From, GroundTop), Layers.Glow, root, shown: false);
        soul.AddComponent(new AnimController { Graph = ForestGraphs.Soul() });
        var voiceObject = stage.Group(name + "Voice", new Vector2(beat.From, GroundTop), root);
        var voice = voiceObject.AddComponent(new SoundSource { Volume = 0.5f });
        // The graph turns and squashes only the named picture and moves the root, so the colliders
        // keep their size while the monster bounces.
        var anim = root.AddComponent(new AnimController
        {
            Graph = ForestGraphs.Beat(picture.Name, from, new Vector3(beat.To, GroundTop, 0f), voice, sounds.Grumble),
        });
        // Parts leaves out the soul and the voice, so a script can hide picture, body and top
        // while the soul still rises. The root has to stay active for that.
        return new Monster(root, anim, new[] { picture, body, top }, soul, voiceObject);
    }

    private static SceneObject CubeAndCandy(Stage stage, string cubeName, float x, string candyName, string candyArt)
    {
        // The cube is one unit high, so half a unit up puts its underside exactly at CubeBottom,
        // where the hero's head meets it.
        var centre = new Vector2(x, CubeBottom + 0.5f);
        var cube = Solid(stage, cubeName, centre, Vector2.One);
        var picture = stage.Part(cubeName + "Picture", "forest/cube", cube, Layers.Furniture);
        // Only the picture jumps and changes sprite; the collider is on the parent and does not
        // move.
        cube.AddComponent(new AnimController { Graph = ForestGraphs.Cube(picture.Name, Stage.Art("forest/cube"), Stage.Art("forest/cube_open")) });
        var candy = Solid(stage, candyName, centre, new Vector2(0.5f, 0.45f));
        candy.AddComponent(new SpriteView { Sprite = Stage.Art(candyArt), SortingLayer = Layers.Characters, OrderInLayer = 30 });
        // The candy is 0.45 high, so a centre 0.26 above the ground leaves its lower edge 0.035
        // clear of it.
        var landing = new Vector3(x + CandyLands, GroundTop + 0.26f, 0f);
        candy.AddComponent(new AnimController { Graph = ForestGraphs.Candy(new Vector3(centre, 0f), landing) });
        // The candy's graph has no flag for popping and begins with the pop itself, so the candy
        // must stay inactive until its cube releases it.
        candy.SetActive(false);
        return candy;
    }

    private static SceneObject PlaceCheckpoint(Stage stage, string name, float x)
    {
        // The group marks the checkpoint's own position; post and lantern stand 0.9 to its right.
        var pos = stage.Group(name, Checkpoint(x));
        stage.Picture(name + "Post", "forest/checkpoint_post", new Vector2(x + 0.9f, GroundTop), Layers.Furniture, pos);
        var flame = stage.Picture(name + "Lantern", "forest/checkpoint_light", new Vector2(x + 0.9f, GroundTop + 1.9f), Layers.Glow, pos);
        flame.AddComponent(new AnimController { Graph = ForestGraphs.Lantern() });
        return pos;
    }

    private static SceneObject Ambience(Stage stage, string name, string clip, float volume)
    {
        var obj = stage.Group(name);
        var source = obj.AddComponent(new SoundSource { Clip = AudioClip.Load(clip), Loop = true, Volume = volume });
        // Playback follows the object's visibility, so scripts start and stop a loop by activating
        // or deactivating the object.
        obj.AddComponent(new LoopWhileShown { Source = source });
        return obj;
    }

    private static SceneObject Solid(Stage stage, string name, Vector2 centre, Vector2 size, string? tag = null, SceneObject? parent = null)
    {
        var obj = stage.Group(name, centre, parent);
        obj.AddComponent(new Collider2D { Size = size });
        // Without a tag the solid is a plain obstacle to movement, like the right wall, or is
        // recognised by name, like the cubes.
        if (tag is not null)
            obj.Tag = tag;
        return obj;
    }
}
