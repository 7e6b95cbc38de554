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
using TomAndLea.Game.Shell.Dialogue;
using static TomAndLea.Game.Scenes.Town.Gallery.GalleryNames;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// Scene 18, "ArtGallery": a long gallery of eight rooms, one screen each, seen one at a time as the view travels
/// right with the couple. The hall; three covered paintings, each with a visitor's drawing beside it; the room of the
/// big landscape, where a man comes in with his son; the sculpture; the podium of the drawing prize under its
/// banners; the hall at the far end, where the winner poses for a picture and the keeper comes to close.
/// </summary>
public sealed class GalleryBuilder : ISceneBuilder
{
    /// <summary>Art units of one room (one screen).</summary>
    public const float RoomArt = 1920f;

    /// <summary>The eight stages the view stops at, one per room.</summary>
    public const int Stages = 8;

    /// <summary>Screen height (art units, from the bottom) of the paintings' middles and of the couple's feet.</summary>
    public const float PaintingY = 640f, FeetY = 150f;

    // The moves after which the view itself calls the next panel: to the three paintings, to the podium, the photo.
    private static readonly HashSet<int> s_movesWithPanel = new() { 1, 2, 3, 6, 7 };

    /// <summary>World point of a place in room <paramref name="room"/>, <paramref name="x"/> art units from its left.</summary>
    public static Vector2 At(int room, float x, float y) => Units.World(new Vector2(room * RoomArt + x, y));

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var groups = new[] { Part1Objects, Part2Objects, Part3Objects, Part4Objects, Part5Objects }.Select(n => stage.Group(n)).ToArray();
        // The rooms by group: the hall and the first painting, the second, the third, the landscape and the sculpture,
        // the podium and the far hall.
        int[] groupOf = { 0, 0, 1, 2, 3, 3, 4, 4 };
        for (int room = 0; room < Stages; room++)
            stage.Picture("Room" + room, "town/gallery_room", At(room, 0f, 0f), Layers.Room, groups[groupOf[room]]);
        stage.Picture("EntranceDoor", "town/gallery_door", At(0, 1500f, 200f), Layers.Room, groups[0], order: 2);
        stage.Picture("FarDoor", "town/gallery_door", At(7, 300f, 200f), Layers.Room, groups[4], order: 2);

        var paintings = new[] { "town/gallery_painting_sunflowers", "town/gallery_painting_sea", "town/gallery_painting_dance" };
        string[] paintingNames = { Painting1, Painting2, Painting3 };
        string[] coverNames = { Cover1, Cover2, Cover3 };
        var covers = new ScratchCover[] { new ScratchTableau(), new ScratchTableau2(), new ScratchTableau3() };
        var drawings = new SceneObject[3];
        string[] drawingArt = { "town/gallery_drawing_sunflowers", "town/gallery_drawing_sea", "town/gallery_drawing_cat" };
        string[] drawingNames = { DrawingObject1, DrawingObject2, DrawingObject3 };
        for (int k = 0; k < 3; k++)
        {
            var group = groups[groupOf[k + 1]];
            var at = At(k + 1, RoomArt / 2f, PaintingY);
            stage.Picture(paintingNames[k], paintings[k], at, Layers.Furniture, group);
            var cover = stage.Picture(coverNames[k], "town/gallery_cover", at, Layers.Furniture, group, order: 2);
            cover.AddComponent(new ScratchMask());
            cover.AddComponent(covers[k]);
            // The first and third drawings pop up; the second hangs from the start and flutters later.
            drawings[k] = stage.Picture(drawingNames[k], drawingArt[k], At(k + 1, RoomArt / 2f + 540f, PaintingY + 130f), Layers.Furniture,
                group, order: 3, shown: k == 1);
        }
        var flutter = drawings[1].AddComponent(new AnimController { Graph = GalleryGraphs.Flutter() });
        flutter.Enabled = false;
        stage.Picture("Landscape", "town/gallery_painting_hills", At(4, RoomArt / 2f + 120f, PaintingY), Layers.Furniture, groups[3]);
        stage.Picture("Sculpture", "town/gallery_sculpture", At(5, RoomArt / 2f + 300f, 200f), Layers.Furniture, groups[3]);

        var podium = stage.Picture(Podium, "town/gallery_podium", At(6, RoomArt / 2f + 250f, 200f), Layers.Furniture, groups[4], shown: false);
        stage.Picture("Host", "town/gallery_host", Units.World(new Vector2(-640f, 0f)), Layers.Characters, podium);
        var figures = new[]
        {
            Figure(stage, GreenMenPodium, "town/green_man", podium, 300f, 150f),
            Figure(stage, MadamePodium, "town/guest_woman", podium, -300f, 190f),
            Figure(stage, YellowMadamePodium, "town/gallery_yellow_lady", podium, 0f, 260f),
        };
        var banners = new[]
        {
            stage.Picture(BonderolsPodium, "town/gallery_banner", At(6, 420f, 900f), Layers.Front, groups[4], shown: false),
            stage.Picture(Bonderols1Podium, "town/gallery_banner", At(6, 1500f, 900f), Layers.Front, groups[4], shown: false),
            stage.Picture(Part6Bonderols, "town/gallery_banner", At(7, 960f, 920f), Layers.Front, groups[4], shown: false),
        };

        var ladyAt = new Vector3(At(7, 1240f, 200f), 0f);
        var lady = stage.Picture(YellowMadameParent, "town/gallery_yellow_lady", new Vector2(ladyAt.X, ladyAt.Y), Layers.Characters, groups[4], order: 4);
        var ladyHappy = stage.Part(HappyEyesYellowMadame, "town/gallery_yellow_lady_happy", lady, Layers.Characters, order: 5, shown: false);
        var ladyAnim = lady.AddComponent(new AnimController { Graph = GalleryGraphs.Leaving(ladyAt) });

        // The view, and the couple walking along under it.
        var stages = Enumerable.Range(0, Stages).Select(k => Units.ScreenCamera + new Vector3(Units.World(k * RoomArt), 0f, 0f)).ToArray();
        var camera = stage.ScreenCamera();
        var tom = stage.Walker(Tom, CharacterLook.Monsieur, Vector2.Zero, order: 20);
        var lea = stage.Walker(Lea, CharacterLook.Madame, Vector2.Zero, order: 10);
        Along(tom, camera, 500f);
        Along(lea, camera, 300f);

        var man = stage.Picture(ManParent, "town/gallery_father", At(4, 760f, FeetY + 40f), Layers.Characters, groups[3], order: 6, shown: false);
        var happyMan = stage.Part(HappyEyesMan, "town/gallery_father_happy", man, Layers.Characters, order: 7, shown: false);
        var child = stage.Part("Child", "town/kid_boy", man, Layers.Characters, order: 8);
        child.Transform.LocalPosition = new Vector3(Units.World(190f), 0f, 0f);

        var keeperDoor = new Vector3(At(7, 300f, FeetY + 40f), 0f);
        var keeper = stage.Picture(MonsieurArtParent, "town/gallery_keeper", new Vector2(keeperDoor.X, keeperDoor.Y), Layers.Characters, groups[4],
            order: 3, shown: false);

        var music = stage.Music("music_gallery");
        var effects = world.Create("GallerySounds").AddComponent(new SoundSource { Volume = 0.8f });
        var effects2 = world.Create("GallerySounds2").AddComponent(new SoundSource { Volume = 0.8f });
        var fade = stage.Fade();
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelArt { DialoguePanel = p }));
        var callPanel = camera.AddComponent(new DisplayPanel { DialoguePanel = panel.Panel });

        var cameraAnim = camera.AddComponent(new AnimController
        {
            Graph = GalleryGraphs.Camera(stages, new[] { Pose(tom), Pose(lea) }, callPanel.DisplayDialogue, s_movesWithPanel),
        });
        var manAnim = man.AddComponent(new AnimController
        {
            Graph = GalleryGraphs.Man(new Vector3(At(4, 760f, FeetY + 40f), 0f), Units.World(RoomArt), () =>
            {
                // Lea turns to the boy as they come in.
                lea.Root.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
                callPanel.DisplayDialogue();
            }, callPanel.DisplayDialogue),
        });
        var keeperAnim = keeper.AddComponent(new AnimController
        {
            Graph = GalleryGraphs.KeeperComesIn(keeperDoor, new Vector3(At(7, 760f, FeetY + 40f), 0f), callPanel.DisplayDialogue),
        });
        keeperAnim.Enabled = false;

        var viewfinder = UiKit.Canvas(world, CanvasPart7, 40);
        UiKit.Image(viewfinder, "Viewfinder", "town/gallery_viewfinder", new Vector2(960f, 540f), new Vector2(1920f, 1080f));
        ArtManager? manager = null;
        var shutter = UiKit.Button(viewfinder, ShutterButton, "ui/button_round", new Vector2(1720f, 200f), new Vector2(200f, 200f),
            () => manager?.NextButton(), KeyRole.Primary);
        UiKit.Image(shutter, "ShutterIcon", "town/gallery_shutter", new Vector2(1720f, 200f), new Vector2(130f, 130f));
        viewfinder.SetActive(false);
        var flash = UiKit.Canvas(world, BlockButton, 41);
        var flashImage = UiKit.Image(flash, "Flash", "ui/fade", new Vector2(960f, 540f), new Vector2(1920f, 1080f), Palette.Cream);
        flashImage.AddComponent(new AnimController { Graph = GalleryGraphs.Flash() });
        flash.SetActive(false);

        var soundFades = new[] { music.Fade };
        manager = camera.AddComponent(new ArtManager
        {
            Refs = SceneRefs.Checked(new GalleryRefs
            {
                DialoguePanel = panel.Panel,
                ManParent = man,
                ManAnim = manAnim,
                Char2 = lea.Root,
                DrawingObject1 = drawings[0],
                DrawingObject3 = drawings[2],
                DrawingObject2 = flutter,
                Podium = podium,
                GreenMenPodium = figures[0],
                MadamePodium = figures[1],
                YellowMadamePodium = figures[2],
                Banners = banners,
                CanvasPart7 = viewfinder,
                BlockButton = flash,
                YellowMadameParent = ladyAnim,
                MonsieurArtParent = keeper,
                HappyEyesMan = happyMan,
                HappyEyesYellowMadame = ladyHappy,
                LeaHappyEyes = lea.EyesHappy,
                FadeInOut = fade,
                MyCamera = cameraAnim,
                SoundSceneAnimation = soundFades,
                AudioSrc = effects,
                AudioSrc2 = effects2,
                Music = music.Source,
                Sounds = new GallerySounds(),
            }),
        });
        var close = panel.Panel.GetComponent<CloseDialoguePanelArt>()!;
        close.MyCamera = cameraAnim;
        close.Runner = manager;
        var cam = camera.GetComponent<Camera>();
        foreach (var cover in covers)
            cover.MainCamera = cam;
        world.Create("GalleryRooms").AddComponent(new ObjectActivationGenerateArts
        {
            Part1Objects = groups[0], Part2Objects = groups[1], Part3Objects = groups[2], Part4Objects = groups[3], Part5Objects = groups[4],
        });
        stage.HomeIcon(fade, soundFades);
    }

    // A figure standing on its step of the podium, hidden until called up.
    private static SceneObject Figure(Stage stage, string name, string art, SceneObject podium, float x, float step)
    {
        var figure = stage.Picture(name, art, Vector2.Zero, Layers.Characters, podium, order: 2, shown: false);
        figure.Transform.LocalPosition = new Vector3(Units.World(new Vector2(x, step)), 0f);
        return figure;
    }

    // Under the camera, at the bottom of the screen: the couple are always in the view.
    private static void Along(WalkingCharacter.Parts parts, SceneObject camera, float screenX)
    {
        // They are carried by the view, not pushed by the physics.
        parts.Rigidbody.Enabled = false;
        var walker = parts.Root;
        walker.SetParent(camera, keepWorldPosition: false);
        walker.Transform.LocalPosition = new Vector3(Units.World(new Vector2(screenX - 960f, FeetY - 540f)), -Units.ScreenCamera.Z);
    }

    private static WalkPose Pose(WalkingCharacter.Parts walker) => new(walker.BodyAnimator, walker.Footsteps);
}
