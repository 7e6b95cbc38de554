using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Town.City.CityNames;

namespace TomAndLea.Game.Scenes.Town.City;

/// <summary>
/// Scene 17, "City": the street, three screens wide, walked left to right. The station and the café; the gallery's
/// art wall and the toy shop; the bakery, where a woman waits on the way back, and the cinema. Tom walks, Lea follows.
/// </summary>
public sealed class CityBuilder : ISceneBuilder
{
    /// <summary>The street is three screen-wide tiles.</summary>
    public const float StreetWidth = 3 * 1920f / Units.ArtPerWorld;

    /// <summary>World y of the pavement under their feet.</summary>
    public static readonly float FeetY = RoomFrame.Y(930f);

    private static readonly RoomFrame s_street = new(0f);

    /// <summary>World x of a place along the street, from the art's x across the three tiles.</summary>
    public static float X(float svgX) => s_street.X(svgX);

    /// <summary>Tom's and Lea's places on arriving, and on coming out of the gallery.</summary>
    public static readonly float TomArrives = X(980f), MadameArrives = X(800f), TomFromGallery = X(2700f), MadameFromGallery = X(2540f);

    /// <summary>Where the five places are, and the street's middle.</summary>
    public static readonly float StationX = X(560f), ArtWallX = X(2300f), ToysX = X(3270f), MiddleX = X(2880f), GuestWomanX = X(4330f),
        CinemaX = X(5120f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var part1 = stage.Picture(Part1, "town/city_1", Vector2.Zero, Layers.Room);
        stage.Picture(Part2, "town/city_2", new Vector2(X(1920f), 0f), Layers.Room);
        var part3 = stage.Picture(Part3, "town/city_3", new Vector2(X(3840f), 0f), Layers.Room, shown: false);

        var station = Zone(stage, StationCol, StationX, 3.4f);
        var art = Zone(stage, WallArtCol, ArtWallX, 5f);
        Zone(stage, WallToysCol, ToysX, 3.4f);
        var guestWomen = Zone(stage, GuestWomenCol, GuestWomanX + 1.2f, 2.4f, shown: false);
        var cinema = Zone(stage, WallCinemaCol, CinemaX, 4f, shown: false);
        stage.Trigger(ActiveObjectPart, new Vector2(MiddleX, FeetY + 2f), new Vector2(0.4f, 4f));
        stage.Wall("LeftWall", new Vector2(X(120f), 5f), new Vector2(0.4f, 10f), shown: false);
        stage.Wall("RightWall", new Vector2(X(5640f), 5f), new Vector2(0.4f, 10f), shown: false);

        var hints = new[] { StationHint, ArtHint, ToysHint, GuestWomenHint, CinemaHint };
        var hintX = new[] { StationX, ArtWallX, ToysX, GuestWomanX + 1.2f, CinemaX };
        var hint = new SceneObject[hints.Length];
        for (int k = 0; k < hints.Length; k++)
            hint[k] = stage.Hint(hints[k], new Vector2(hintX[k], RoomFrame.Y(190f)));

        var animalMan = Passerby(stage, AnimalMan, "town/animal_man", X(1250f), facingLeft: true);
        var dog = stage.Picture("Dog", "town/dog", new Vector2(X(1110f), FeetY - 0.05f), Layers.Furniture, animalMan, order: 2);
        dog.Transform.LocalEulerAngles = Vector3.Zero;
        var greenMan = Passerby(stage, GreenMan, "town/green_man", X(2100f), facingLeft: false);
        var kidBoy = Passerby(stage, KidBoy, "town/kid_boy", X(3150f), facingLeft: true);
        var guestWoman = Passerby(stage, GuestWoman, "town/guest_woman", GuestWomanX, facingLeft: true);
        guestWoman.SetActive(false);

        var madame = stage.Walker(Madame, CharacterLook.Madame, new Vector2(MadameArrives, FeetY));
        // She walks beside him, never in his way.
        madame.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        madame.Root.AddComponent(new MadameFollowPlayer { MadameAnim = madame.BodyAnimator, audiosrc = madame.Footsteps });
        var tom = stage.Walker(Tom, CharacterLook.Monsieur, new Vector2(TomArrives, FeetY), order: 20);
        madame.Root.GetComponent<MadameFollowPlayer>()!.target = tom.Root;

        var music = stage.Music("music_town");
        var effects = world.Create("CitySounds").AddComponent(new SoundSource { Volume = 0.8f });
        var fade = stage.Fade();
        var opening = OpeningFade.Create(world, TownLook.White);
        var arrows = stage.Arrows(tom.Movement);
        CityManager? manager = null;
        var action = stage.ActionButton(() => manager?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelCity { DialogueBox1 = p, Arrows = arrows }));

        var soundFades = new[] { music.Fade };
        manager = tom.Root.AddComponent(new CityManager
        {
            Refs = SceneRefs.Checked(new CityRefs
            {
                Madame = madame.Root,
                DialoguePanel = panel.Panel,
                ActionNotificationStation = hint[0],
                ActionNotificationArt = hint[1],
                ActionNotificationToys = hint[2],
                ActionNotificationGuestWomen = hint[3],
                ActionNotificationCinema = hint[4],
                StationCollider = station,
                GuestWomenCollider = guestWomen,
                CinemaCollider = cinema,
                ArtCollider = art,
                Arrows = arrows,
                AnimalMan = animalMan,
                GreenMan = greenMan,
                KidBoy = kidBoy,
                GuestWoman = guestWoman,
                LeaHappyEyes = madame.EyesHappy,
                TomHappyEyes = tom.EyesHappy,
                Part1 = part1,
                Part3 = part3,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                BodyAnimator = tom.BodyAnimator,
                FadeAnimator = opening,
                SoundSceneAnimation = soundFades,
                AudioSrc = effects,
                Music = music.Source,
                HmmSound = AudioClip.Load("sounds/murmur_monsieur_hmm"),
                GangstaSound = AudioClip.Load("sounds/success"),
                CoughSeekWomanSound = AudioClip.Load("sounds/murmur_madame_oh"),
                Pos1 = stage.Group("Pos1", new Vector2(X(3700f), FeetY)),
                Pos2 = stage.Group("Pos2", new Vector2(X(3960f), FeetY)),
                PosTom = stage.Group("PosTom", new Vector2(TomFromGallery, FeetY)),
                PosMadame = stage.Group("PosMadame", new Vector2(MadameFromGallery, FeetY)),
            }),
        });
        stage.HomeIcon(fade, soundFades);
        // Last, so it settles on Tom after the manager has placed him.
        stage.FollowCamera(tom.Root, 0f, StreetWidth, TomArrives);
    }

    private static SceneObject Zone(Stage stage, string name, float x, float width, bool shown = true) =>
        stage.Trigger(name, new Vector2(x, FeetY + 2f), new Vector2(width, 4f), shown);

    // A passer-by standing on the pavement, drawn facing right and turned round to face left; a little smaller
    // than the couple, who are nearer the road.
    private static SceneObject Passerby(Stage stage, string name, string art, float x, bool facingLeft)
    {
        var person = stage.Picture(name, art, new Vector2(x, FeetY + 0.15f), Layers.Furniture);
        person.Transform.LocalScale = new Vector3(0.88f, 0.88f, 1f);
        if (facingLeft)
            person.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return person;
    }
}
