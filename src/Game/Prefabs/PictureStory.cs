using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// A picture story on its own canvas: pictures laid down one by one like photos on a table, a caption card with
/// its next button, and the player that goes through them and then leaves for a scene. The opening tells their
/// life this way; the story closes the same way.
/// </summary>
public static class PictureStory
{
    private static readonly Vector2 s_pictureSize = new(1280, 720);
    private static readonly Vector2 s_captionCenter = new(960, 128);

    /// <summary>What a picture story needs from its scene.</summary>
    /// <param name="CanvasName">The canvas that holds it (and the player script).</param>
    /// <param name="Pictures">Art names of the pictures, in order.</param>
    /// <param name="Captions">The seven per-language caption lists, in button order.</param>
    /// <param name="NextScene">The scene loaded after the last caption.</param>
    /// <param name="SortOrder">Where the canvas draws among the scene's canvases.</param>
    /// <param name="Backdrop">A colour to lay under the pictures over the whole screen, when the scene behind should go.</param>
    public sealed record Options(string CanvasName, IReadOnlyList<string> Pictures, IReadOnlyList<CardOpening> Captions,
        int NextScene, int SortOrder = 10, Color32? Backdrop = null);

    /// <summary>Builds the story under a new canvas; its player starts when the canvas is first shown.</summary>
    public static OpeningPictureStory Create(World world, Options options, AnimController fade, IEnumerable<AnimController> soundFades,
        SoundSource? music)
    {
        var canvas = UiKit.Canvas(world, options.CanvasName, options.SortOrder);
        var sfx = canvas.AddComponent(new SoundSource { Volume = 0.7f });
        if (options.Backdrop is { } backdrop)
        {
            UiKit.Image(canvas, "Backdrop", null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height), backdrop);
            var glow = UiKit.Image(canvas, "BackdropGlow", null, new Vector2(960, 640), new Vector2(1700, 1000), Palette.Honey.WithAlpha(0.06f));
            glow.GetComponent<UiImage>()!.CornerRadius = 500;
        }
        var group = world.Create("ImagesGroup", canvas);
        var groupAnim = group.AddComponent(new AnimController { Graph = GroupGraph() });
        var picts = new List<SceneObject>();
        var pageTurn = AudioClip.Load("sounds/page_turn");
        for (int k = 0; k < options.Pictures.Count; k++)
        {
            // Laid down like photos on a table: each a little off the last.
            var at = new Vector2(960 + (k % 2 == 0 ? -36 : 36), 636 - (k % 3) * 10);
            var pict = UiKit.Image(group, "Pict" + (k + 1), options.Pictures[k], at, s_pictureSize);
            pict.Transform.LocalEulerAngles = new Vector3(0, 0, k % 2 == 0 ? -2.2f : 1.8f);
            pict.AddComponent(new AnimController { Graph = PictureGraph(sfx, pageTurn) });
            pict.SetActive(false);
            picts.Add(pict);
        }

        var myText = world.Create("MyText", canvas);
        myText.AddComponent(new UiGroup());
        var card = UiKit.Image(myText, "CaptionCard", null, s_captionCenter, new Vector2(1540, 196), Palette.Cream);
        card.GetComponent<UiImage>()!.CornerRadius = 48;
        var caption = UiKit.PlainLabel(myText, "CaptionText", "", s_captionCenter + new Vector2(-60, 0), new Vector2(1260, 160), 44,
            Palette.Ink);
        var continueBtn = UiKit.Image(myText, "ContinueBtn", null, s_captionCenter, new Vector2(1540, 196), Color32.Clear, takesHits: true);
        var next = UiKit.Button(myText, "NextBtn", "ui/button_round", s_captionCenter + new Vector2(690, 0), new Vector2(136, 136), () => { }, KeyRole.Next);
        UiKit.Icon(next, "NextIcon", "icon_next", 84);
        myText.AddComponent(new NextDialogue { continueButton = continueBtn, NextButton = next });
        myText.AddComponent(new AnimController { Graph = CaptionGraph() });
        continueBtn.SetActive(false);
        next.SetActive(false);
        myText.SetActive(false);

        var script = canvas.AddComponent(new OpeningPictureStory
        {
            cardOpening = options.Captions.ToList(),
            Picts = picts,
            sentence = caption.GetComponent<TextLabel>(),
            WhichSceneGo = options.NextScene,
            continueButton = continueBtn,
            NextButton = next,
            MyText = myText,
            FadeInOutObject = fade.SceneObject,
            ImagesGroup = groupAnim,
            FadeInOut = fade,
            Music = music,
        });
        script.SoundSceneAnimation.AddRange(soundFades);
        var button = next.GetComponent<UiButton>()!;
        button.RemoveAllListeners();
        button.AddListener(script.NextSentence);
        continueBtn.AddComponent(new UiButton { Target = continueBtn.GetComponent<UiImage>() }).AddListener(script.NextSentence);
        return script;
    }

    // Each picture settles in when shown, with the sound of a page.
    private static AnimGraph PictureGraph(SoundSource sfx, AudioClip pageTurn)
    {
        var appear = new AnimClip("PictAppear", 0.7f)
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.5f, 1f))
            .Scale("", AnimEase.InOut, (0f, new Vector3(1.06f, 1.06f, 1f)), (0.7f, Vector3.One))
            .Event(0f, () =>
            {
                if (sfx.IsLive)
                    sfx.PlayOneShot(pageTurn, 0.8f);
            });
        return AnimGraph.Create("Picture").State("Appear", appear);
    }

    // After the last caption the pile of pictures slides down and away.
    private static AnimGraph GroupGraph()
    {
        var idle = new AnimClip("GroupIdle", 0f);
        var down = new AnimClip("GroupDown", 1.6f)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (1.6f, new Vector3(0f, -1150f, 0f)));
        return AnimGraph.Create("ImagesGroup")
            .Flag("GroupImagesToDown", false)
            .State("Idle", idle)
            .State("Down", down)
            .Transition("Idle", "Down").When("GroupImagesToDown", true);
    }

    // The caption rises in; the buttons come only once it is readable.
    private static AnimGraph CaptionGraph()
    {
        static void Alpha(UiGroup g, float a) => g.Alpha = a;
        var appear = new AnimClip("CaptionAppear", 0.9f)
            .Event(0f, "HideNextBtn")
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.6f, 1f))
            .Position("", AnimEase.InOut, (0f, new Vector3(0f, -24f, 0f)), (0.6f, Vector3.Zero))
            .Event(0.9f, "DisplayNextBtn");
        return AnimGraph.Create("Caption").State("Appear", appear);
    }
}
