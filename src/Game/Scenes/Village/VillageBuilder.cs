using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Village.VillageNames;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>
/// Scene 6, "Village": the village street on a spring morning, five screens long. Left to right: the garden gate in
/// the hedge, the couple's cottage, the sweet shop, the café with its terrace, the seedling wagon, the village map on
/// its post, Lemon's yard, the post box and the flower shop; then the end of the village, the meadow path and the
/// cave in the hill. The camera follows Monsieur along it.
/// </summary>
public sealed class VillageBuilder : ISceneBuilder
{
    /// <summary>The street is five screen-wide tiles.</summary>
    public const int Tiles = 5;

    /// <summary>Width of the street in world units.</summary>
    public const float StreetWidth = Tiles * 1920f / Units.ArtPerWorld;

    /// <summary>World y of the pavement where the feet are.</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    // Where things stand along the street (world x); the street's art is drawn around the same places.
    public const float GardenGateX = 1.2f;
    public const float LeftWallX = 2.8f;
    public const float HouseDoorX = 8.6f;
    public const float StartX = 10.2f;
    public const float CandyShopX = 16.8f;
    public const float CafeX = 25.5f;
    public const float WagonX = 33.2f;
    public const float PlaqueX = 38.6f;
    public const float LemonX = 45.0f;
    public const float PostBoxX = 51.7f;

    // Where he stands to look at the wagon, the map and the post box: just left of each, so he faces it looking right.
    public const float WagonZoneX = 31.9f;
    public const float PlaqueZoneX = 37.5f;
    public const float PostalZoneX = 50.4f;

    // Lemon's space ends where his fence starts: Monsieur stops short of it, with the dog in sight on his right.
    public const float DogSpaceZoneX = 41.4f;
    public const float FlowerShopDoorX = 57.2f;
    public const float RightWallFlowersX = 62.2f;
    public const float EnvelopePos1X = 67.0f;
    public const float EnvelopePos2X = 77.0f;
    public const float RightWallX = 85.0f;
    public const float CaveExitX = 86.9f;

    // Hints hang above a standing man's cap.
    private const float HintY = 8.45f;
    private const float ZoneHeight = 4f;

    private static readonly RoomFrame s_street = new(0f);

    /// <summary>A point of the pavement at world x <paramref name="x"/>.</summary>
    public static Vector3 Floor(float x) => new(x, FloorY, 0f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        for (int n = 0; n < Tiles; n++)
            stage.Picture("Street" + (n + 1), "village/street_" + (n + 1), new Vector2(s_street.X(n * 1920f), 0f), Layers.Room);

        var music = stage.Music("music_village");
        var fade = stage.Fade();

        var door = stage.Picture(FlowerShopDoor, "village/flower_shop_door_closed", new Vector2(FlowerShopDoorX, RoomFrame.Y(800f)), Layers.Furniture);
        var doorAnim = door.AddComponent(new AnimController { Graph = VillageGraphs.Door(Stage.Art("village/flower_shop_door_open")) });
        var lemon = Lemon(stage);
        stage.Picture("LemonFence", "village/lemon_fence", new Vector2(LemonX, RoomFrame.Y(806f)), Layers.Furniture + 2);
        var (postBox, sparkles, birdsSong, birdsFade) = PostBox(stage);

        // Zones, walls and the two ways out.
        var postalZone = Zone(stage, PostalZone, PostalZoneX, 2.2f);
        var houseZone = Zone(stage, ManHouseZone, HouseDoorX, 2.4f, shown: false);
        var flowersZone = Zone(stage, FlowersZone, FlowerShopDoorX, 2.4f);
        var candyZone = Zone(stage, CandyZone, CandyShopX, 2.4f);
        var wagonZone = Zone(stage, WagonZone, WagonZoneX, 2.6f);
        var coffeeZone = Zone(stage, CoffeeZone, CafeX, 2.6f);
        Zone(stage, PlaqueZone, PlaqueZoneX, 2f);
        var dogZone = Zone(stage, DogSpaceZone, DogSpaceZoneX, 3f);
        var envelopePos1 = Zone(stage, EnvelopePos1, EnvelopePos1X, 1f, shown: false);
        var envelopePos2 = Zone(stage, EnvelopePos2, EnvelopePos2X, 1f, shown: false);
        var gardenExit = stage.Exit(new Vector2(GardenGateX, 5f), new Vector2(1.6f, 10f));
        var caveExit = stage.Trigger(CaveExit, new Vector2(CaveExitX, 5f), new Vector2(1.4f, 10f), shown: false);
        var leftWall = stage.Wall("LeftWall", new Vector2(LeftWallX, 5f), new Vector2(0.4f, 10f));
        var rightWallFlowers = stage.Wall("RightWallFlowers", new Vector2(RightWallFlowersX, 5f), new Vector2(0.4f, 10f), shown: false);
        var rightWall = stage.Wall("RightWall", new Vector2(RightWallX, 5f), new Vector2(0.4f, 10f));
        // What a player sees of the ways out: the gate swings open with its exit, the planks go with the wall.
        stage.Part(GardenGateOpen, "village/garden_gate_open", gardenExit, Layers.Furniture).Transform.Position =
            new Vector3(GardenGateX, RoomFrame.Y(800f), 0f);
        stage.Part(CaveBarrier, "village/cave_barrier", rightWall, Layers.Furniture).Transform.Position =
            new Vector3(CaveExitX, RoomFrame.Y(812f), 0f);
        stage.Wall("StreetEnd", new Vector2(StreetWidth + 0.2f, 5f), new Vector2(0.4f, 10f));

        var envelope = Envelope(stage);

        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(StartX, FloorY), footsteps: "footsteps_grass_loop");
        var startled = stage.Part("MonsieurFaceStartled", "characters/monsieur_face_startled", player.Face, WalkingCharacter.CharacterLayer,
            order: 2, shown: false);
        var head = CharacterExpressions.Add(player, startled);
        var hand = stage.Part(EnvelopeHand, "village/envelope", player.Figure, WalkingCharacter.CharacterLayer, order: 5, shown: false);
        hand.Transform.LocalPosition = new Vector3(0.24f, 1.9f, 0f);
        hand.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        var effects = world.Create("VillageSounds", player.Root);
        var audio1 = effects.AddComponent(new SoundSource { Volume = 0.85f });
        var audio2 = effects.AddComponent(new SoundSource { Volume = 0.85f });

        var hints = new Dictionary<string, SceneObject>
        {
            [PostalMark] = stage.Hint(PostalMark, new Vector2(PostBoxX, HintY)),
            [ManHouseMark] = stage.Hint(ManHouseMark, new Vector2(HouseDoorX, HintY)),
            [FlowersMark] = stage.Hint(FlowersMark, new Vector2(FlowerShopDoorX, HintY)),
            [CandyMark] = stage.Hint(CandyMark, new Vector2(CandyShopX, HintY)),
            [WagonMark] = stage.Hint(WagonMark, new Vector2(WagonX, HintY)),
            [CoffeeMark] = stage.Hint(CoffeeMark, new Vector2(CafeX, HintY)),
            [PlaqueMark] = stage.Hint(PlaqueMark, new Vector2(PlaqueX, HintY)),
        };

        var arrows = stage.Arrows(player.Movement);
        var wind = Wind(world);
        var badge = Badge(world);
        VillageDirector? director = null;
        var (invitation, envelopeBig) = Invitation(world, () => director?.NextButtonInvitation());
        var action = stage.ActionButton(() => director?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialogueBoxVillage
        {
            DialogueBox1 = p,
            Arrows = arrows,
            BigScreenInvitation = invitation,
        }));

        var soundFades = new[] { music.Fade, birdsFade };
        director = player.Root.AddComponent(new VillageDirector
        {
            Refs = SceneRefs.Checked(new VillageRefs
            {
                Arrows = arrows,
                ActionNotificationManHouse = hints[ManHouseMark],
                ManHouseCollider = houseZone,
                CoffeeCollider = coffeeZone,
                CandyCollider = candyZone,
                ColliderDogSpace = dogZone,
                WagonCollider = wagonZone,
                ActionNotificationPostal = hints[PostalMark],
                ActionNotificationCandy = hints[CandyMark],
                ActionNotificationFlowers = hints[FlowersMark],
                FlowerCollider = flowersZone,
                ActionNotificationCoffee = hints[CoffeeMark],
                ActionNotificationWagon = hints[WagonMark],
                ActionNotificationPlaque = hints[PlaqueMark],
                DialoguePanel = panel.Panel,
                Transporter = gardenExit,
                TransporterCave = caveExit,
                LeftWall = leftWall,
                RightWallFlowers = rightWallFlowers,
                RightWall = rightWall,
                Postal = postBox,
                ParticlePostal = sparkles,
                Envelope = envelope,
                EnvelopeBigParent = envelopeBig,
                EnvelopeBig2Parent = badge,
                EnvelopeHand = hand,
                BigScreenInvitation = invitation,
                WindObject = wind,
                HappyEyes = player.EyesHappy,
                PostalBirdsSound = birdsSong,
                EnvelopePos1 = envelopePos1,
                EnvelopePos2 = envelopePos2,
                PostalCollider = postalZone,
                FlowerShopDoor = doorAnim,
                ActionBtnCanvas = action.Canvas,
                FadeInOut = fade,
                Lemon = lemon,
                BodyAnimator = player.Body,
                HeadAnim = head,
                SoundSceneAnimation = soundFades,
                PosFlowers = Floor(FlowerShopDoorX),
                AudioSrc1 = audio1,
                AudioSrc2 = audio2,
                Music = music.Source,
                Sounds = new VillageSounds(),
            }),
        });

        stage.HomeIcon(fade, soundFades);

        // Last, so it settles on the player after the director has placed him.
        stage.FollowCamera(player.Root, 0f, StreetWidth, StartX);
    }

    private static SceneObject Zone(Stage stage, string name, float x, float width, bool shown = true) =>
        stage.Trigger(name, new Vector2(x, FloorY + ZoneHeight / 2f), new Vector2(width, ZoneHeight), shown);

    // The post box with its two birds (shown on "Do"), its sparkles and the birds' song, both hidden until the invitation.
    private static (AnimController Box, SceneObject Sparkles, SceneObject Song, AnimController SongFade) PostBox(Stage stage)
    {
        var box = stage.Picture(VillageNames.PostBox, "village/post_box", new Vector2(PostBoxX, RoomFrame.Y(846f)), Layers.Furniture + 1);
        var wingsDown = Stage.Art("village/bird_wings_down");
        var wingsUp = Stage.Art("village/bird_wings_up");
        stage.Part(PostBoxBird, "village/bird_wings_down", box, Layers.Furniture + 1, order: 2, shown: false);
        var birdB = stage.Part("BirdB", "village/bird_wings_down", box, Layers.Furniture + 1, order: 2, shown: false);
        birdB.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var anim = box.AddComponent(new AnimController { Graph = VillageGraphs.PostBox(wingsUp, wingsDown) });

        var sparkles = stage.World.Create(PostBoxSparkles, box);
        sparkles.Transform.LocalPosition = new Vector3(0f, 1.4f, 0f);
        sparkles.AddComponent(new ParticleEmitter
        {
            Sprite = Stage.Art("props/sparkle"),
            Rate = 5f,
            Lifetime = 1.8f,
            SpeedMin = 0.4f,
            SpeedMax = 1.1f,
            DirectionDegrees = 90f,
            SpreadDegrees = 220f,
            Gravity = new Vector2(0f, 0.15f),
            StartColor = Color32.White,
            EndColor = Color32.White.WithAlpha(0f),
            StartScale = 0.55f,
            EndScale = 0.2f,
            MaxParticles = 24,
            SortingLayer = Layers.Glow,
        });
        sparkles.SetActive(false);

        var song = stage.World.Create(PostBoxBirds, box);
        song.AddComponent(new SoundSource { Clip = AudioClip.Load("sounds/birds"), Loop = true, Volume = 0.45f, PlayOnStart = true });
        var songFade = SceneMusic.AddFade(song, 0.45f);
        song.SetActive(false);
        return (anim, sparkles, song, songFade);
    }

    private static AnimController Lemon(Stage stage)
    {
        // Back in his yard, a little up the street's picture: his head shows over the fence, his paws behind it.
        var seat = Floor(LemonX) + new Vector3(0f, 0.85f, 0f);
        var dog = stage.Picture(VillageNames.Lemon, "village/lemon_sitting", new Vector2(seat.X, seat.Y), Layers.Furniture + 1, order: 1);
        // He faces the way Monsieur comes on the only visit he barks: from the left.
        dog.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var tail = stage.Part("LemonTail", "village/lemon_tail", dog, Layers.Furniture + 1);
        tail.Transform.LocalPosition = new Vector3(-0.62f, 0.32f, 0f);
        var graph = VillageGraphs.Lemon(Stage.Art("village/lemon_sitting"), Stage.Art("village/lemon_barking"), seat);
        return dog.AddComponent(new AnimController { Graph = graph });
    }

    // Shown when the wind takes it from his hand at the post box; its clips carry it along the street into the cave.
    private static AnimController Envelope(Stage stage)
    {
        var hand = Floor(PostalZoneX) + new Vector3(0.24f, 1.9f, 0f);
        var rest1 = Floor(EnvelopePos1X + 1.6f) + new Vector3(0f, 0.9f, 0f);
        var rest2 = Floor(EnvelopePos2X + 1.6f) + new Vector3(0f, 1.1f, 0f);
        var cave = Floor(CaveExitX + 0.9f) + new Vector3(0f, 1.6f, 0f);
        var envelope = stage.Picture(VillageNames.Envelope, "village/envelope", new Vector2(hand.X, hand.Y), Layers.Glow, shown: false);
        var anim = envelope.AddComponent(new AnimController { Graph = VillageGraphs.Envelope(hand, rest1, rest2, cave) });
        envelope.SetActive(false);
        return anim;
    }

    private static SceneObject Wind(World world)
    {
        var canvas = UiKit.Canvas(world, "WindCanvas", sortOrder: 450);
        var wind = world.Create(VillageNames.Wind, canvas);
        wind.Transform.Position = new Vector3(VirtualScreen.Center, 0f);
        wind.AddComponent(new UiGroup { BlocksHits = false });
        UiKit.Image(wind, "WindGust", "village/wind_gust", VirtualScreen.Center, new Vector2(1920f, 1080f));
        var second = UiKit.Image(wind, "WindGust2", "village/wind_gust", VirtualScreen.Center, new Vector2(1920f, 1080f));
        second.Transform.LocalScale = new Vector3(0.8f, -0.7f, 1f);
        wind.AddComponent(new AnimController { Graph = VillageGraphs.Wind() });
        wind.SetActive(false);
        return wind;
    }

    // The corner where the big envelope goes once the envelope has flown: it keeps in sight what he is chasing.
    private static SceneObject Badge(World world)
    {
        var canvas = UiKit.Canvas(world, "EnvelopeBadgeCanvas", sortOrder: 505);
        var badge = world.Create(EnvelopeBadge, canvas);
        badge.Transform.Position = new Vector3(1790f, 975f, 0f);
        badge.Transform.LocalScale = new Vector3(0.22f, 0.22f, 1f);
        return badge;
    }

    private static (SceneObject Screen, SceneObject EnvelopeBig) Invitation(World world, Action next)
    {
        var canvas = UiKit.Canvas(world, "InvitationCanvas", sortOrder: 800);
        var screen = world.Create(VillageNames.Invitation, canvas);
        screen.Transform.Position = new Vector3(VirtualScreen.Center, 0f);
        screen.AddComponent(new UiGroup());
        UiKit.Image(screen, "InvitationShade", null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            Palette.Ink.WithAlpha(0.86f), takesHits: true);
        var envelopeBig = UiKit.Image(screen, EnvelopeBig, "village/envelope_big", new Vector2(470f, 520f), new Vector2(640f, 460f));
        envelopeBig.Transform.LocalEulerAngles = new Vector3(0f, 0f, 8f);
        var card = UiKit.Image(screen, "InvitationCard", "village/invitation_card", new Vector2(1180f, 560f), new Vector2(760f, 920f));
        UiKit.Label(card, "InvitationTitle", "village_invitation_title", new Vector2(1180f, 880f), new Vector2(580f, 110f), 62f,
            Palette.Terracotta, bold: true);
        UiKit.Label(card, "InvitationText", "village_invitation_text", new Vector2(1180f, 600f), new Vector2(560f, 350f), 40f);
        UiKit.Label(card, "InvitationSignature", "village_invitation_signature", new Vector2(1180f, 400f), new Vector2(600f, 80f), 36f,
            Palette.Leaf, bold: true);
        // Beside the card, well above the action button that stays under the shade.
        var button = UiKit.Button(screen, InvitationNext, "ui/button_round", new Vector2(1700f, 540f), new Vector2(170f, 170f), next,
            KeyRole.Next);
        UiKit.Icon(button, "InvitationNextIcon", "icon_next", 110f);
        screen.AddComponent(new AnimController { Graph = VillageGraphs.Invitation() });
        screen.SetActive(false);
        return (screen, envelopeBig);
    }
}
