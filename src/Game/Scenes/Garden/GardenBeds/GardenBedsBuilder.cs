using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using static TomAndLea.Game.Scenes.Garden.GardenBeds.GardenBedsNames;

namespace TomAndLea.Game.Scenes.Garden.GardenBeds;

/// <summary>
/// Scene 7, "GardenMonsieur": the couple's garden on a bright morning, two screens wide. Left to right: the back of the
/// house with its door, the vegetable bed, the apple tree and the bench, Madame's flower bed with Madame beside it,
/// and the gate on the right that leads back to the village street. Monsieur comes in through the gate.
/// </summary>
public sealed class GardenBedsBuilder : ISceneBuilder
{
    /// <summary>The garden is two screen-wide tiles.</summary>
    public const float GardenWidth = GardenPlace.Width;

    /// <summary>Where Monsieur stands when he comes in from the village, just inside the gate.</summary>
    public const float GateInsideX = 31.4f;

    /// <summary>Where Madame stands, on the far side of her flower bed.</summary>
    public const float MadameX = 27.3f;

    private static readonly RoomFrame s_garden = GardenPlace.Room;

    /// <summary>World y of the path the characters walk on.</summary>
    public static readonly float FloorY = GardenPlace.FloorY;

    /// <summary>World x of the middle of the vegetable bed.</summary>
    public static readonly float VegetableBedX = GardenPlace.VegetableBedX;

    /// <summary>World x of the middle of the flower bed.</summary>
    public static readonly float FlowerBedX = GardenPlace.FlowerBedX;

    /// <summary>World x of the way out, in the gate.</summary>
    public static readonly float ExitX = GardenPlace.GateX;

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        // The beds show how far the errands have gone: back from the cards, the rows have their markers; once the
        // planting is done, the new flowers are up.
        int visit = GardenBedsDirector.VisitOf(PrefStore.GetInt(GameKeys.Partie));
        bool planted = visit == 2;

        GardenPlace.Ground(stage, GardenPlace.Light.Day);
        GardenPlace.Beds(stage, GardenPlace.Light.Day, markers: visit >= 1, planted);

        var vegHint = stage.Hint(VegetableHint, s_garden.At(1080f, 190f));
        var flowerHint = stage.Hint(FlowerHint, s_garden.At(2570f, 190f));
        var vegZone = stage.Trigger(VegetableZone, new Vector2(VegetableBedX, FloorY + 2f), new Vector2(4f, 4f));
        var flowerZone = stage.Trigger(FlowerZone, new Vector2(FlowerBedX, FloorY + 2f), new Vector2(4f, 4f), shown: false);
        stage.Wall("LeftWall", new Vector2(s_garden.X(600f), 5f), new Vector2(0.4f, 10f));
        var rightWall = stage.Wall(GardenBedsNames.RightWall, new Vector2(s_garden.X(3560f), 5f), new Vector2(0.4f, 10f));
        var transporter = stage.Exit(new Vector2(ExitX, FloorY + 2.5f), new Vector2(1.2f, 5f));
        stage.Wall("EndWall", new Vector2(GardenWidth - 0.2f, 5f), new Vector2(0.4f, 10f));

        var birds = world.Create("GardenBirds");
        birds.AddComponent(new SoundSource { Clip = AudioClip.Load("sounds/birds"), Loop = true, Volume = 0.35f, PlayOnStart = true });
        var birdsFade = SceneMusic.AddFade(birds, 0.35f);
        var fade = stage.Fade();

        var madame = stage.Walker(GardenBedsNames.Madame, CharacterLook.Madame, new Vector2(MadameX, FloorY), footsteps: "footsteps_grass_loop");
        madame.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        // She never blocks his way: her box only reports contacts.
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;

        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(GateInsideX, FloorY), order: 20,
            footsteps: "footsteps_grass_loop");
        player.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);

        var arrows = stage.Arrows(player.Movement);
        GardenBedsDirector? director = null;
        var action = stage.ActionButton(() => director?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelGardenBeds { DialogueBox1 = p, Arrows = arrows }));
        var soundFades = new[] { birdsFade };
        director = player.Root.AddComponent(new GardenBedsDirector
        {
            Refs = SceneRefs.Checked(new GardenBedsRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationFlowers = flowerHint,
                ActionNotificationVeg = vegHint,
                FlowersCollider = flowerZone,
                VegCollider = vegZone,
                Arrows = arrows,
                Transporter = transporter,
                RightWall = rightWall,
                Body = player.Body,
                FadeInOut = fade,
                SoundSceneAnimation = soundFades,
                ActionBtnCanvas = action.Canvas,
            }),
        });

        stage.HomeIcon(fade, soundFades);

        // Last, so it settles on Monsieur after the director has placed him.
        stage.FollowCamera(player.Root, 0f, GardenWidth, GateInsideX);
    }
}
