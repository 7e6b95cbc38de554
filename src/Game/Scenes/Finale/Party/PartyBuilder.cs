/*
 * Builds the evening garden and wires its manager. Build goes from back to front: garden pictures,
 * the four stops with their zones and hints, the hidden table setting, walls, sounds and veils,
 * then the two walkers, their controls and the camera. Fixed places are given in the art's
 * coordinates and turned into world positions by the shared garden frame. The order matters, since
 * later steps take objects made earlier: the arrows need Tom, the panel needs the arrows, and the
 * manager, added to Tom's root, needs nearly everything through PartyRefs.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.Garden;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Finale.Party.PartyNames;

namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>
/// Scene 20, "Party": the couple's garden of an evening (<see cref="GardenPlace"/>), under strings of lights. Left to right: the back door
/// they come out of, the juice stand, the singer under the apple tree, the flower wagon by the lavender, and the table
/// for two near the far corner. Tom walks, Lea follows; at the table they sit and the camera comes close.
/// </summary>
public sealed class PartyBuilder : ISceneBuilder
{
    /// <summary>
    /// One value lights both the props and the people, so changing it here keeps the figures
    /// matched to the garden.
    /// </summary>
    private const GardenPlace.Light Evening = GardenPlace.Light.Dusk;

    /// <summary>
    /// Must stay above the static places below: static initialisers run in textual order, and X
    /// reads this field while they are being set.
    /// </summary>
    private static readonly RoomFrame s_garden = GardenPlace.Room;

    private static float FloorY => GardenPlace.FloorY;

    /// <summary>World x of a place in the garden, from the art's x across the two tiles.</summary>
    public static float X(float svgX) => s_garden.X(svgX);

    /// <summary>Tom's and Lea's places on coming out of the back door.</summary>
    public static readonly float TomArrives = X(840f), MadameArrives = X(690f);

    /// <summary>Where the four places are.</summary>
    public static readonly float JuiceX = X(1150f), SingerX = X(1640f), WagonX = X(2470f), TableX = X(3180f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        // Each tile is 1920 wide in the art, so Garden1 goes at X(0) and Garden2 at X(1920);
        // places beyond 1920, such as the wagon's 2470, fall on the second.
        for (int k = 0; k < 2; k++)
            stage.Picture("Garden" + (k + 1), "party/garden_" + (k + 1), new Vector2(X(k * 1920f), 0f), Layers.Room);

        // The juice stand, singer and wagon hang under this group with their zones, so the manager
        // can handle them as one. The gate, the table and the juice hint stay outside it.
        var part1 = stage.Group(ObjectsPart1);
        GardenPlace.Thing(stage, GardenPlace.Gate, "garden/gate", s_garden.At(3700f, 850f), Evening);
        GardenPlace.Thing(stage, JuiceStand, "party/juice_stand", s_garden.At(1150f, 836f), Evening, parent: part1);
        var singer = GardenPlace.Thing(stage, Singer, "party/singer", s_garden.At(1640f, 848f), Evening, parent: part1);
        // He plays towards the house, where they come from.
        singer.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        GardenPlace.Thing(stage, Wagon, "party/wagon", s_garden.At(2470f, 840f), Evening, parent: part1);
        var juiceZone = Zone(stage, JuiceCol, JuiceX, 2.4f, part1);
        Zone(stage, SingerCol, SingerX, 2f, part1);
        Zone(stage, WagonCol, WagonX, 2.4f, part1);
        var juiceHint = stage.Hint(JuiceHint, s_garden.At(1150f, 230f));

        GardenPlace.Thing(stage, Table, "party/table", s_garden.At(3180f, 930f), Evening, order: 5);
        // Centred on art x 3000, 180 short of the table's 3180, so Tom meets it as he comes from
        // the left. It has no part1 parent and does not depend on that group being active.
        var tableZone = Zone(stage, TableCol, X(3000f), 3f);
        var tableHint = stage.Hint(TableHint, s_garden.At(3000f, 230f));
        // The seated figures stand in for the walkers at the table, 220 to either side of its
        // centre: 3180 - 220 = 2960 and 3180 + 220 = 3400.
        var manChair = stage.Picture(ManChair, "pizza/monsieur_seated", s_garden.At(2960f, 870f), Layers.Furniture, order: 2, shown: false);
        var womenChair = stage.Picture(WomenChair, "pizza/madame_seated", s_garden.At(3400f, 870f), Layers.Furniture, order: 2, shown: false);
        manChair.Transform.LocalScale = womenChair.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        // Drawn one order above the chair picture and hidden separately, so showing the chair does
        // not by itself show the happy eyes.
        var chairEyes = stage.Part(ChairHappyEyes, "pizza/madame_seated_happy", womenChair, Layers.Furniture, order: 3);
        chairEyes.SetActive(false);
        var cake = stage.Picture(Cake, "party/cake", s_garden.At(3180f, 732f), Layers.Furniture, order: 6, shown: false);
        // Place and scale are set on a holder, so an animation keyed on the heart's own transform
        // does not overwrite them.
        var heartPlace = stage.Group("LoveHeartPlace", s_garden.At(3180f, 420f));
        heartPlace.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
        var heart = stage.Part(LoveHeart, "party/heart", heartPlace, Layers.Front);
        heart.AddComponent(new AnimController { Graph = PartyGraphs.LoveHeart() });
        heart.SetActive(false);
        // The manager's camera offset is taken off in advance: adding TableCameraAt.X back gives
        // X(3180), the middle of the table.
        var tableView = stage.Group("TableView", new Vector2(X(3180f) - PartyManager.TableCameraAt.X, RoomFrame.Y(590f)));

        // The walls enclose both arrival places (690 and 840) and all four stops; the gate at 3700
        // lies beyond the right one.
        stage.Wall("LeftWall", new Vector2(X(580f), 5f), new Vector2(0.4f, 10f));
        stage.Wall("RightWall", new Vector2(X(3560f), 5f), new Vector2(0.4f, 10f));

        var birds = world.Create("GardenBirds");
        birds.AddComponent(new SoundSource { Clip = AudioClip.Load("sounds/birds"), Loop = true, Volume = 0.3f, PlayOnStart = true });
        var singerSong = SceneMusic.Create(world, "music_party", 0.5f, SingerSound);
        singerSong.Source.PlayOnStart = true;
        var music = stage.Music("music_opening", volume: 0.55f);
        var effects = world.Create("PartySounds").AddComponent(new SoundSource { Volume = 0.8f });
        var effects2 = world.Create("PartySounds2").AddComponent(new SoundSource { Volume = 0.8f });
        var fade = stage.Fade();
        var opening = OpeningFade.Create(world, Palette.Cream);
        var fadeTable = FadeTableVeil(world);
        var (downText, dateLabel) = DateCaption.Create(world);

        var madame = stage.Walker(PartyNames.Madame, CharacterLook.Madame, new Vector2(MadameArrives, FloorY), footsteps: "footsteps_grass_loop");
        // She walks beside him, never in his way.
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        // Her target is filled in below, once Tom exists.
        madame.Root.AddComponent(new MadameFollowPlayer { MadameAnim = madame.BodyAnimator, audiosrc = madame.Footsteps });
        var tom = stage.Walker(Tom, CharacterLook.Monsieur, new Vector2(TomArrives, FloorY), order: 20, footsteps: "footsteps_grass_loop");
        madame.Root.GetComponent<MadameFollowPlayer>()!.target = tom.Root;
        var head = CharacterExpressions.Add(tom);
        stage.Ambient = GardenPlace.PeopleLight(Evening);
        stage.InAmbient(madame, tom);

        var arrows = stage.Arrows(tom.Movement);
        PartyManager? manager = null;
        // The button is built before the manager because the manager needs its canvas. The lambda
        // reads the variable at click time, so it finds the manager assigned later, and a click
        // before that does nothing.
        var action = stage.ActionButton(() => manager?.ActionClick());
        // The close handler sits on the panel it watches. It signals the manager through
        // ClosePanelInt after the table, cake and heart conversations, and shows the arrows again
        // after others.
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelPartyGarden { DialogueBox1 = p, Arrows = arrows }));
        // The manager and the home icon share this array, so either way out can fade the same
        // three sounds. The birds' 0.3 repeats the volume set on their source; change the two
        // together.
        var soundFades = new[] { music.Fade, singerSong.Fade, SceneMusic.AddFade(birds, 0.3f) };
        // Last but the manager, so it settles on Tom where he comes out.
        var camera = stage.FollowCamera(tom.Root, 0f, GardenPlace.Width, TomArrives);

        // Man is only Tom's body, while Women is Lea's whole root: Tom's root carries this manager
        // and is what the camera follows, so it has to outlast his hidden body.
        manager = tom.Root.AddComponent(new PartyManager
        {
            Refs = SceneRefs.Checked(new PartyRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationJuice = juiceHint,
                ActionNotificationTable = tableHint,
                JuiceCollider = juiceZone,
                TableCollider = tableZone,
                Arrows = arrows,
                FadeTable = fadeTable,
                FollowCamera = camera.Rig,
                TableView = tableView,
                Man = tom.Body,
                Women = madame.Root,
                ManChair = manChair,
                WomenChair = womenChair,
                LoveHeart = heart,
                Cake = cake,
                HappyEyes = tom.EyesHappy,
                ChairHappyEyes = chairEyes,
                LeaHappyEyes = madame.EyesHappy,
                SingerSound = singerSong.Object,
                DownText = downText,
                DownTextDate = dateLabel,
                ObjectsPart1 = part1,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                HeadHappy = head,
                FadeAnimator = opening,
                SoundSceneAnimation = soundFades,
                AudioSrc = effects,
                AudioSrc2 = effects2,
                Music = music.Source,
                ConfusedSound = AudioClip.Load("sounds/murmur_monsieur_huh"),
                HmmSound = AudioClip.Load("sounds/murmur_monsieur_hmm"),
                HmmmSound = AudioClip.Load("sounds/murmur_madame_hmm"),
                HmmFemaleSound = AudioClip.Load("sounds/murmur_madame_oh"),
                Pop1Sound = AudioClip.Load("sounds/ui_pop"),
                Pop2Sound = AudioClip.Load("sounds/bell"),
                CakeSound = AudioClip.Load("sounds/applause"),
                LoveMagicalSound = AudioClip.Load("sounds/heart_twinkle"),
            }),
        });
        stage.HomeIcon(fade, soundFades);
    }

    /// <summary>
    /// The centre is raised by half the height of 4, so the zone reaches from the floor to 4 above
    /// it; a width of 2.4 reaches 1.2 to each side of x.
    /// </summary>
    private static SceneObject Zone(Stage stage, string name, float x, float width, SceneObject? parent = null) =>
        stage.Trigger(name, new Vector2(x, FloorY + 2f), new Vector2(width, 4f), parent: parent);

    // A cream veil over the whole screen while they sit down, under the arrows and the panel.
    private static SceneObject FadeTableVeil(World world)
    {
        var canvas = UiKit.Canvas(world, FadeTable + "Canvas", sortOrder: 450);
        var veil = UiKit.Image(canvas, FadeTable, "ui/fade", VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height),
            Palette.Cream);
        veil.AddComponent(new AnimController { Graph = Veil.Graph(1f) });
        // Only the image is switched off, not its canvas, so activating the returned object is
        // enough to bring the veil up.
        veil.SetActive(false);
        return veil;
    }
}
