using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Small;
using static TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom.LivingRoomNames;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>
/// Scene 2, "HomeLivingRoom": the living room in the evening. Left to right: the doorway to the kitchen, the painting
/// of the couple when young, the sofa and the window, then the armchair corner with its three lamps. The first
/// evening Monsieur lights the lamps for Madame; the second, Bew visits with a gift and a wand.
/// </summary>
public sealed class LivingRoomBuilder : ISceneBuilder
{
    /// <summary>Where the characters' feet stand (world y).</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    /// <summary>The room is three screen-wide tiles.</summary>
    public const float RoomWidth = 3 * 1920f / Units.ArtPerWorld;

    /// <summary>Monsieur's feet when the first evening starts.</summary>
    public const float MonsieurStartX = 5.4f;

    /// <summary>World x the second evening's camera anchor sits at; the camera's parent is placed from it.</summary>
    public const float CameraAnchorX = 43.35f;

    // First evening: he walks in a few steps; Madame comes in from the sofa side and stands under the painting.
    internal const float MonsieurIntroEndX = 10f;
    internal const float MadameEnterX = 21.4f;
    internal const float MadamePos1X = 15.8f;
    internal const float MadamePos2X = 35.2f;

    // Second evening, by the armchair: where each walk ends.
    internal const float SecondStartX = 45.6f;
    internal const float SecondTalkX = 43.4f;
    internal const float AtLampX = 39.9f;
    internal const float BackX = 41.9f;
    internal const float ForwardX = 40.3f;

    private static readonly Vector3 s_bewPos1 = new(36.8f, 3.7f, 0f);
    private static readonly Vector3 s_bewPos2 = new(35.4f, 3.7f, 0f);
    private static readonly Vector3 s_bewPos3 = new(38.9f, 5.5f, 0f);

    private static readonly RoomFrame s_room = new(0f);
    private static readonly Vector2 s_wholeRoom = new(RoomWidth, 10f);

    /// <summary>A spot of the floor at world x <paramref name="x"/>.</summary>
    public static Vector3 Floor(float x) => new(x, FloorY, 0f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var music = stage.Music("music_home");
        var fade = stage.Fade();

        for (int n = 0; n < 3; n++)
            stage.Picture("Room" + (n + 1), "home/room_" + (n + 1), new Vector2(n * 1920f / Units.ArtPerWorld, 0f), Layers.Room);

        // The first evening's light: the amber wash, and under it the dusk that the lamps lift.
        var light = stage.Picture("Light", "home/room_light", Vector2.Zero, Layers.Light);
        var dusk = stage.Picture("RoomDusk", "home1/room_dusk", Vector2.Zero, Layers.Light, light, order: -1);
        var duskAnim = dusk.AddComponent(new AnimController { Graph = LivingRoomGraphs.DuskGraph() });

        var lamps = new[]
        {
            Lamp(stage, FloorLamp, "floor_lamp", s_room.At(4170, 822), 4.21f, () => duskAnim.SetBool("Lit", true)),
            Lamp(stage, TableLamp, "table_lamp", s_room.At(4890, 612), 1.15f),
            Lamp(stage, WallLamp, "wall_sconce", s_room.At(5250, 360), 0.34f),
        };
        var sanjoub = Squirrel(stage, s_room.At(5200, 630));

        var light80 = stage.Picture("Light80", "home/room_light_dim", Vector2.Zero, Layers.Light);
        var flash = stage.Picture("MagicFlash", "home1/magic_flash", new Vector2(CameraAnchorX - 1.35f, 5f), Layers.Light + 4, light80);
        flash.GetComponent<SpriteView>()!.Color = Color32.White.WithAlpha(0f);
        var light80Anim = light80.AddComponent(new AnimController { Graph = LivingRoomGraphs.Light80Graph() });
        light80.SetActive(false);

        // From a step before the floor lamp to the table lamp: a player who stops at the first lamp can light them.
        var step3 = stage.Trigger(LampZone, new Vector2(41.95f, 3.2f), new Vector2(8.7f, 2f));
        var transporter = stage.Exit(new Vector2(2.1f, 3.3f), new Vector2(2.6f, 2.2f));
        var leftWall = stage.Wall("LeftWall", new Vector2(3.9f, 5f), new Vector2(0.4f, 10f));
        var walls = stage.Wall("Walls", new Vector2(RoomWidth - 0.3f, 5f), new Vector2(0.6f, 10f), shown: false);

        var hint = stage.Picture(LampHint, "props/hint_bubble", new Vector2(41.95f, 8.35f), Layers.Hint);
        hint.AddComponent(new AnimController { Graph = LivingRoomGraphs.BobGraph("HintBob", hint.Transform.LocalPosition, 0.12f, 1.6f) });
        hint.SetActive(false);
        var doorLight = stage.Picture(DoorLight, "props/light_point", s_room.At(240, 700), Layers.Hint);
        doorLight.AddComponent(new AnimController { Graph = LivingRoomGraphs.PulseGraph() });
        doorLight.SetActive(false);

        // The second evening's visitors.
        var koffa = stage.Picture("Koffa", "props/basket_koffa", new Vector2(36.7f, FloorY), Layers.Furniture + 1, shown: false);
        var gift = Gift(stage);
        var bew = Prefabs.Bew.Create(stage, s_bewPos1, s_bewPos2, s_bewPos3, Layers.Glow);
        bew.Root.SetActive(false);
        var circle = stage.Picture("CircleStick", "bew/magic_circle", new Vector2(ForwardX, 5f), Layers.Magic);
        var circleAnim = circle.AddComponent(new AnimController { Graph = LivingRoomGraphs.CircleGraph() });
        circle.SetActive(false);
        var stones = Stones(stage);
        var magicSound = world.Create("MagicSound");
        var magicSource = magicSound.AddComponent(new SoundSource { Volume = 0.9f });
        var magicFade = SceneMusic.AddFade(magicSound, 0.9f);

        // Madame first (so Monsieur draws over her), then Monsieur, the player.
        var madame = stage.Walker(Madame, CharacterLook.Madame, new Vector2(MadameEnterX, FloorY), LivingRoomGraphs.MadameWalks());
        madame.Root.AddComponent(new WalkSwitch { ObjectAnim = madame.BodyAnimator, audiosrc = madame.Footsteps });
        // She never blocks his way: her box only reports contacts.
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        madame.Root.SetActive(false);

        var monsieur = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(MonsieurStartX, FloorY), LivingRoomGraphs.MonsieurWalks(),
            order: 20);
        monsieur.Root.AddComponent(new WalkSwitch { ObjectAnim = monsieur.BodyAnimator, audiosrc = monsieur.Footsteps });
        var tired = stage.Picture("MonsieurEyesTired", "home1/monsieur_face_tired", Vector2.Zero, WalkingCharacter.CharacterLayer,
            monsieur.Face, order: 22);
        tired.Transform.LocalPosition = Vector3.Zero;
        var head = CharacterExpressions.Add(monsieur);
        var sfx = world.Create("MonsieurSfx", monsieur.Root).AddComponent(new SoundSource { Volume = 0.8f });

        var cameraRig = stage.Group("CameraRig", new Vector2(CameraAnchorX, 5f));
        var (cameraParent, camera) = stage.FollowCamera(monsieur.Root, 0f, RoomWidth, MonsieurStartX, cameraRig);
        var cameraAnim = camera.AddComponent(new AnimController { Graph = LivingRoomGraphs.CameraGraph() });
        // From the lamps the doorway is a long walk away: its light is shown at the screen's edge until it comes into view.
        WayOutSign.Create(world, doorLight, camera.GetComponent<Camera>()!);

        var (paintingAnim, paintingSound) = Painting(stage);
        var (downText, dateLabel) = Prefabs.DateCaption.Create(world);
        var tenMinutes = TimeCard(world);

        var arrows = stage.Arrows(monsieur.Movement);
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialogueBox { DialogueBox1 = p, Char = madame.Root, Arrows = arrows }));
        madame.Root.AddComponent(new ActiveGameObject { DialoguePanel = panel.Panel });

        var sounds = new LivingRoomSounds();
        LivingRoomDirector? director = null;
        var action = stage.ActionButton(() => director?.ActionClick());
        director = monsieur.Root.AddComponent(new LivingRoomDirector
        {
            Refs = SceneRefs.Checked(new LivingRoomRefs
            {
                DialoguePanel = panel.Panel,
                Step3 = step3,
                Madame = madame.Root,
                Arrows = arrows,
                ActionNotification = hint,
                Camera = cameraAnim,
                CameraParent = cameraParent,
                LeftWall = leftWall,
                Bew = bew.Animator,
                TenMinutes = tenMinutes,
                CircleStick = circleAnim,
                Koffa = koffa,
                Gift = gift,
                Transporter = transporter,
                SmallLightPoint = doorLight,
                Light = light,
                Light80 = light80Anim,
                StonesParticles = stones,
                Body = monsieur.Body,
                BewEyesHappy = bew.EyesHappy,
                MagicStick = bew.Wand,
                ChafratBew = bew.Chafrat,
                ManEyesDis = tired,
                DownText = downText,
                DownTextDate = dateLabel,
                Sanjoub = sanjoub,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                HeadAnim = head,
                SoundSceneAnimation = new[] { music.Fade },
                SoundMagicSceneAnimation = new[] { magicFade, music.Fade },
                Lamps = lamps,
                Footsteps = monsieur.Footsteps,
                Effects = sfx,
                Music = music.Source,
                MagicEnd = magicSource,
                Sounds = sounds,
            }),
        });

        // A sensor at his eyes' height meets the painting as he walks under it.
        var sensor = world.Create("PaintingSensor", monsieur.Root);
        sensor.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(0.5f, 0.4f), Offset = new Vector2(0f, 5.3f) });
        var collisions = sensor.AddComponent(new Collisions
        {
            Tableau = paintingAnim,
            CameraTrans = cameraAnim,
            CharAnim = monsieur.BodyAnimator,
            Walls = walls,
            ManEyesDis = tired,
            audiosrc1 = sfx,
            audiosrc2 = paintingSound,
            audioclp1 = sounds.Huh,
            audioclp2 = sounds.Hmm,
            audioclp3 = sounds.PaintingChime,
        });
        paintingAnim.Graph = LivingRoomGraphs.PaintingGraph(collisions);

        world.Create("StartChapter1").AddComponent(new StartChapter1 { arrows = arrows, Carl = monsieur.Root });
        stage.HomeIcon(fade, new[] { music.Fade });
    }

    // A lamp: its off and on drawings share a box; its glow is drawn over the room's light.
    private static AnimController Lamp(Stage stage, string name, string art, Vector2 at, float glowAbove, Action? onLit = null)
    {
        var lamp = stage.Picture(name, "props/" + art + "_off", at, Layers.Furniture);
        var glow = stage.Picture(name + "Glow", "props/" + art + "_glow", at + new Vector2(0f, glowAbove), Layers.Glow, lamp);
        glow.GetComponent<SpriteView>()!.Color = Color32.White.WithAlpha(0f);
        var off = lamp.GetComponent<SpriteView>()!.Sprite!;
        var on = off with { Name = "props/" + art + "_on" };
        return lamp.AddComponent(new AnimController { Graph = LivingRoomGraphs.LampGraph(name, glow.Name, off, on, onLit) });
    }

    private static AnimController Squirrel(Stage stage, Vector2 at)
    {
        var squirrel = stage.Picture("Sanjoub", "props/squirrel_sitting", at, Layers.Furniture + 1);
        var sitting = squirrel.GetComponent<SpriteView>()!.Sprite!;
        return squirrel.AddComponent(new AnimController { Graph = LivingRoomGraphs.SquirrelGraph(sitting, new Vector3(at, 0f)) });
    }

    // The painting hangs on its nail; its zone is the wall it covers.
    private static (AnimController Anim, SoundSource Sound) Painting(Stage stage)
    {
        var painting = stage.Picture(LivingRoomNames.Painting, "props/painting", s_room.At(1580, 212), Layers.Furniture);
        painting.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(2.4f, 3.6f), Offset = new Vector2(0f, -1.7f) });
        var sound = painting.AddComponent(new SoundSource { Volume = 0.7f });
        return (painting.AddComponent(new AnimController()), sound);
    }

    private static AnimController Gift(Stage stage)
    {
        var gift = stage.Picture(LivingRoomNames.Gift, "bew/gift_base", new Vector2(s_bewPos2.X, FloorY), Layers.Furniture + 1);
        var seat = new Vector3(0f, 0.72f, 0f);
        stage.Picture("GiftLid", "bew/gift_lid", new Vector2(s_bewPos2.X, FloorY + seat.Y), Layers.Furniture + 1, gift, order: 1);
        var sound = gift.AddComponent(new SoundSource { Volume = 0.8f });
        var anim = gift.AddComponent(new AnimController
        {
            Graph = LivingRoomGraphs.GiftGraph(sound, AudioClip.Load("sounds/gift_open"), seat),
        });
        gift.SetActive(false);
        return anim;
    }

    // Pebbles and dust shaken loose from the ceiling along the second evening's view.
    private static SceneObject Stones(Stage stage)
    {
        var root = stage.Group("StonesParticles");
        float centre = CameraAnchorX - 1.35f;
        for (int k = 0; k < 9; k++)
        {
            var emitter = stage.Group("Stones" + (k + 1), new Vector2(centre - 8.4f + k * 2.1f, 9.9f), root);
            emitter.AddComponent(new ParticleEmitter
            {
                Sprite = Stage.Art("props/stones"),
                Rate = 3.5f,
                Lifetime = 2.4f,
                SpeedMin = 0.3f,
                SpeedMax = 2.6f,
                DirectionDegrees = 270f,
                SpreadDegrees = 150f,
                Gravity = new Vector2(0f, -5f),
                StartColor = Color32.White,
                EndColor = Color32.White.WithAlpha(0.3f),
                StartScale = 1.2f,
                EndScale = 0.8f,
                MaxParticles = 40,
                SortingLayer = Layers.Glow,
            });
        }
        root.SetActive(false);
        return root;
    }

    // "Ten minutes later…" on the clock card at the top of the screen, over the scene and under the panel.
    private static SceneObject TimeCard(World world)
    {
        var canvas = UiKit.Canvas(world, "TenMinutesCanvas", sortOrder: 550);
        var card = world.Create(LivingRoomNames.TimeCard, canvas);
        card.AddComponent(new UiGroup());
        UiKit.Image(card, "TenMinutesCard", "home/time_card", new Vector2(960f, 880f), new Vector2(900, 300));
        UiKit.Label(card, "TenMinutesText", "home1_ten_minutes", new Vector2(1080f, 888f), new Vector2(540, 190), 54, Palette.Ink);
        card.AddComponent(new AnimController { Graph = LivingRoomGraphs.CardAppear(LivingRoomNames.TimeCard, 0.6f, 0f) });
        card.SetActive(false);
        return card;
    }
}
