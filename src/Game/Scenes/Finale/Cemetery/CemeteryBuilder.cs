using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using static TomAndLea.Game.Scenes.Finale.Cemetery.CemeteryNames;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>
/// Scene 23, the cemetery on a bright afternoon: the wall, the cypresses and the willow on a tall panorama the camera
/// travels over; her stone under the trees with its flowers, the plot beside it where his is dug; Tom and the boy,
/// or the boy alone. Places are screen points of the panorama (origin bottom left); the first view is its bottom left.
/// </summary>
public sealed class CemeteryBuilder : ISceneBuilder
{
    /// <summary>Pictures of the closing story, in order.</summary>
    public static readonly IReadOnlyList<string> FarewellPictures = new[] { "farewell/picture_1", "farewell/picture_2", "farewell/picture_3" };

    private static readonly Color32 s_engraving = new(92, 98, 114, 255);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var camera = stage.ScreenCamera();
        var cameraMoves = camera.AddComponent(new AnimController { Graph = CemeteryGraphs.Camera() });
        var sounds = new CemeterySounds();
        var effects = world.Create("CemeterySounds").AddComponent(new SoundSource { Volume = 0.8f });

        var scenery = stage.Group(ObjectsPart1);
        stage.Picture("Panorama", "cemetery/background", Vector2.Zero, Layers.Room, scenery);
        stage.Picture("LeaGrave", "cemetery/lea_grave", Units.AtScreen(1200f, 350f), Layers.Furniture, scenery);
        var grave = stage.Picture(GraveGarden, "cemetery/tom_grave", Units.AtScreen(1720f, 350f), Layers.Furniture, shown: false);
        grave.AddComponent(new AnimController { Graph = CemeteryGraphs.Appear(1.2f) });

        var texts = stage.Group(TextGraveCanvas);
        var leaDates = Engraving(stage, texts, LeaTextDate, Units.AtScreen(1200f, 582f));
        var tomText = stage.Group(TomTextObject, parent: texts);
        var tomDates = Engraving(stage, tomText, TomTextDate, Units.AtScreen(1720f, 556f));
        // The dates themselves fade in: the group holding them has nothing of its own to fade.
        tomDates.SceneObject.AddComponent(new AnimController { Graph = CemeteryGraphs.Appear(1.6f) });
        tomText.SetActive(false);

        var people = stage.Group(ObjectsPart2);
        var both = stage.Picture(TomAndGrandson, "cemetery/tom_and_grandson", Units.AtScreen(800f, 330f), Layers.Characters, people);
        both.AddComponent(new AnimController { Graph = CemeteryGraphs.Breathe(4.2f) });
        var boy = stage.Picture(GrandsonAlone, "cemetery/grandson_with_flowers", Units.AtScreen(880f, 330f), Layers.Characters, people);
        boy.AddComponent(new AnimController { Graph = CemeteryGraphs.Breathe(3.4f) });

        var music = stage.Music("music_cemetery", volume: 0.55f);
        var soundFades = new[] { music.Fade };
        var fade = stage.Fade();
        // The scene waits in the epilogue's white before it opens.
        fade.SceneObject.GetComponent<UiImage>()!.Color = Color32.White;
        fade.Enabled = false;

        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelCemetery { DialogueBox1 = p }));
        var story = PictureStory.Create(world,
            new PictureStory.Options(PanelPicts, FarewellPictures, DialogueLibrary.Shared.PictureCaptions("Farewell"), SceneIndex.Credits,
                SortOrder: 20, Backdrop: Palette.DuskBlue),
            fade, soundFades, music.Source);
        story.SceneObject.SetActive(false);
        stage.HomeIcon(fade, soundFades);

        camera.AddComponent(new CemeteryManager
        {
            Refs = SceneRefs.Checked(new CemeteryRefs
            {
                DialoguePanel = panel.Panel,
                MCamera = cameraMoves,
                GraveGarden = grave,
                PanelPicts = story.SceneObject,
                ObjectsPart1 = scenery,
                ObjectsPart2 = people,
                TomTextObject = tomText,
                TextGraveCanvas = texts,
                LeaTextDate = leaDates,
                TomTextDate = tomDates,
                FadeInOut = fade,
                Audiosrc = effects,
                SadMusic = music.Source,
                PopSound = sounds.Pop,
                DiggingSound = sounds.Digging,
                TomAndGrandson = both,
                GrandsonAlone = boy,
            }),
        });
    }

    // Dates cut into a stone: left to right in every language, as they are on the stone.
    private static WorldText Engraving(Stage stage, SceneObject parent, string name, Vector2 at)
    {
        var obj = stage.Group(name, at, parent);
        return obj.AddComponent(new WorldText
        {
            FontSize = 0.36f,
            BoxSize = new Vector2(2.6f, 0.5f),
            Color = s_engraving,
            Direction = TextDirection.LeftToRight,
            Wrap = false,
            SortingLayer = Layers.Furniture,
            OrderInLayer = 5,
        });
    }
}
