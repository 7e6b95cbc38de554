using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using static TomAndLea.Game.Scenes.Town.Cinema.CinemaNames;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>
/// Scene 19, "Cinema": the hall seen from the screen, a still camera. Red velvet rows climb to the projection booth
/// at the back; Lea and Tom sit in the middle of their row, two empty seats beside them that spectators take later;
/// the row in front hides their knees. The lights go down, the screen's glow lights their faces, the projector's
/// beam shines out over them.
/// </summary>
public sealed class CinemaBuilder : ISceneBuilder
{
    /// <summary>Screen x of each seat in the couple's row, and screen y of the seats' cushions.</summary>
    public const float LeftSeatX = 450f, LeaX = 790f, TomX = 1120f, RightSeatX = 1470f, SeatY = 250f;

    /// <summary>Tom's waving arm, at his shoulder, from his seat's point (art units, y up).</summary>
    public static readonly Vector2 ShoulderFromSeat = new(110f, 290f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var camera = stage.ScreenCamera();
        var cameraAnim = camera.AddComponent(new AnimController { Graph = CinemaGraphs.Shake(Units.ScreenCamera) });
        stage.Picture(Hall, "town/cinema_hall", Vector2.Zero, Layers.Room);

        var left = Filmgoer(stage, LeftManParent, "town/cinema_filmgoer_left", LeftSeatX, -260f);
        var right = Filmgoer(stage, RightManParent, "town/cinema_filmgoer_right", RightSeatX, 2180f);
        var lea = stage.Picture(Madame, "town/cinema_lea", Seat(LeaX), Layers.Characters);
        var happyEyes = stage.Part(HappyEyesMadame, "town/cinema_lea_eyes_happy", lea, Layers.Characters, order: 1, shown: false);

        var tom = stage.Group(Monsieur, Seat(TomX));
        var tomAnim = tom.AddComponent(new AnimController { Graph = CinemaGraphs.Wave() });
        var body = stage.Part(ManFront, "town/cinema_tom", tom, Layers.Characters, order: 10);
        var bodyAnim = body.AddComponent(new AnimController { Graph = CinemaGraphs.SettleBack() });
        var head = stage.Group(ManHead, Seat(TomX), body);
        foreach (var (face, art) in new[] { (FaceTalk, "talk"), (FaceWatch, "watch"), (FaceAside, "aside"), (FaceAmazed, "amazed"), (FaceStartled, "startled") })
            stage.Part(face, "town/cinema_tom_face_" + art, head, Layers.Characters, order: 11);
        var headAnim = head.AddComponent(new AnimController { Graph = CinemaGraphs.Face() });
        stage.Picture(WavingArm, "town/cinema_tom_arm", Seat(TomX) + Units.World(ShoulderFromSeat), Layers.Characters, tom, order: 12,
            shown: false);

        stage.Picture(FrontRow, "town/cinema_front_row", Vector2.Zero, Layers.Front);
        var dark = stage.Picture(DarkBackground, "town/cinema_dark", Vector2.Zero, Layers.Light, shown: false);
        var lit = stage.Picture(LightBackground, "town/cinema_screen_light", Vector2.Zero, Layers.Light, order: 1, shown: false);
        var beam = stage.Picture(LightUnique, "town/cinema_beam", Vector2.Zero, Layers.Glow, shown: false);

        var music = stage.Music("music_cinema");
        var hall = HallMurmur(world);
        var effects1 = world.Create("CinemaSounds1").AddComponent(new SoundSource { Volume = 0.8f });
        var effects2 = world.Create("CinemaSounds2").AddComponent(new SoundSource { Volume = 0.8f });
        var sounds = new CinemaSounds();
        var fade = stage.Fade();
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelCinema
        {
            DialogueBox1 = p,
            ManFront = bodyAnim,
            AudioSrc1 = effects1,
            HmmSound = sounds.HmmSound,
        }));

        var soundFades = new[] { music.Fade, hall.Fade };
        stage.Group("Cinema").AddComponent(new CinemaManager
        {
            Refs = SceneRefs.Checked(new CinemaRefs
            {
                DialoguePanel = panel.Panel,
                RightManParent = right,
                LeftManParent = left,
                DarkBackground = dark,
                LightBackground = lit,
                LightUnique = beam,
                HappyEyesMadame = happyEyes,
                CameraAnim = cameraAnim,
                Monsieur = tomAnim,
                ManHead = headAnim,
                FadeInOut = fade,
                SoundSceneAnimation = soundFades,
                AudioSrc1 = effects1,
                AudioSrc2 = effects2,
                HallMusic = hall.Source,
                MovieSound = music.Source,
                Sounds = sounds,
            }),
        });
        stage.HomeIcon(fade, soundFades);
    }

    private static Vector2 Seat(float screenX) => Units.AtScreen(screenX, SeatY);

    // A spectator who is not there yet: shown later, they come along the row from the aisle and sit down.
    private static SceneObject Filmgoer(Stage stage, string name, string art, float seatX, float aisleX)
    {
        var person = stage.Picture(name, art, Seat(seatX), Layers.Characters, order: -5, shown: false);
        var seat = new Vector3(Seat(seatX), 0f);
        person.AddComponent(new AnimController { Graph = CinemaGraphs.ComeIn(name, new Vector3(Seat(aisleX), 0f), seat) });
        return person;
    }

    // The hall's murmur before the film, with the controller that would fade it at the end of the scene.
    private static SceneMusic.Parts HallMurmur(World world)
    {
        const float volume = 0.5f;
        var obj = world.Create("HallMusic");
        var source = obj.AddComponent(new SoundSource
        {
            Clip = AudioClip.Load("sounds/crowd_murmur"),
            Loop = true,
            Volume = volume,
            PlayOnStart = true,
        });
        return new SceneMusic.Parts(obj, source, SceneMusic.AddFade(obj, volume));
    }
}
