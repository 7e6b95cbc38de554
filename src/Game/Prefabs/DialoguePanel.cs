using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Prefabs;

/// <summary>
/// The dialogue panel every story scene shares: a cream rounded panel with an ink outline along the bottom of the
/// screen, the speaker's portrait in a circle on the left, the line in the middle and a round arrow on the right.
/// A scene sets "indexD" and shows <see cref="DialoguePanelParts.Panel"/>; the end of its fade-out calls the close
/// handler's <c>ExitDialoguePanel</c>, which must sit on the panel object (the factory is given that object).
/// <code>
/// var panel = DialoguePanel.Create(world, "Pizza",
///     p => p.AddComponent(new CloseDialoguePanelPizza { DialoguePanel = p, Arrows = arrows }));
/// </code>
/// </summary>
public static class DialoguePanel
{
    /// <summary>Name of the canvas object.</summary>
    public const string CanvasName = "DialogueCanvas";

    /// <summary>Name of the round arrow button (next line).</summary>
    public const string NextButtonName = "DialogueNextBtn";

    /// <summary>Name of the whole-panel tap target (continue).</summary>
    public const string ContinueButtonName = "DialogueContinueBtn";

    /// <summary>Name of the line text's object.</summary>
    public const string TextName = "DialogueText";

    /// <summary>Name of the portrait image.</summary>
    public const string PortraitName = "DialoguePortrait";

    /// <summary>Name of the full-screen cover behind the panel.</summary>
    public const string BlockerName = "DialogueBlocker";

    /// <summary>Font size of the line text (Arabic is drawn at <see cref="DialogueManager.ArabicFontSize"/>).</summary>
    public const float TextFontSize = 42f;

    /// <summary>
    /// The line's box: wide and tall enough for four lines of the longest language at <see cref="TextFontSize"/>
    /// (German and French run about a third longer than English; Japanese and Korean are set full width).
    /// </summary>
    public static readonly Vector2 TextBox = new(1160f, 236f);

    /// <summary>Seconds the panel takes to appear.</summary>
    public const float OpenSeconds = 0.35f;

    /// <summary>Seconds the panel takes to fade out before its close handler runs.</summary>
    public const float FadeOutSeconds = 0.4f;

    /// <summary>Seconds a line takes to appear; the buttons come back at its end.</summary>
    public const float LineSeconds = 0.4f;

    private static readonly Vector2 s_center = new(960f, 190f);
    private static readonly Vector2 s_size = new(1720f, 300f);
    private static readonly Vector2 s_portraitCenter = new(250f, 236f);
    private static readonly Vector2 s_textCenter = new(992f, 190f);
    private static readonly Vector2 s_nextCenter = new(1706f, 120f);

    /// <summary>
    /// Builds the panel for scene <paramref name="sceneName"/> (its name in the scene table, like "HomeLivingRoom"),
    /// with that scene's conversations from content/Dialogue. <paramref name="closeHandler"/> receives the panel
    /// object, adds the scene's close handler to it and returns it.
    /// </summary>
    public static DialoguePanelParts Create(World world, string sceneName, Func<SceneObject, SceneScript>? closeHandler = null,
        DialoguePanelOptions? options = null) =>
        Create(world, DialogueLibrary.Shared.ForScene(sceneName), closeHandler, options);

    /// <summary>Builds the panel over given conversations (one list per language, in button order).</summary>
    public static DialoguePanelParts Create(World world, IReadOnlyList<CardDialogue> dialogues,
        Func<SceneObject, SceneScript>? closeHandler = null, DialoguePanelOptions? options = null)
    {
        options ??= new DialoguePanelOptions();
        var canvas = UiKit.Canvas(world, CanvasName, options.SortOrder);
        var audio = canvas.AddComponent(new SoundSource { Volume = 0.8f });

        var panel = world.Create(options.Name, options.ParentName is { } parentName ? world.Create(parentName, canvas) : canvas);
        panel.Transform.Position = new Vector3(s_center, 0f);
        panel.AddComponent(new UiGroup());
        var panelAnim = panel.AddComponent(new AnimController());
        var manager = panel.AddComponent(new DialogueManager());

        if (options.BlockScreen)
        {
            // Three screens each way, so a scene that moves the panel's canvas (the flower shop lifts it over its till)
            // still has every tap covered.
            UiKit.Image(panel, BlockerName, null, VirtualScreen.Center, new Vector2(VirtualScreen.Width, VirtualScreen.Height) * 3f,
                Color32.Clear, takesHits: true);
        }

        // The body is what slides; the cover stays put.
        var body = world.Create("DialogueBody", panel);
        body.Transform.Position = new Vector3(s_center, 0f);
        Rounded(body, "DialogueShadow", s_center + new Vector2(0f, -10f), s_size + new Vector2(12f, 12f), 56f,
            Palette.Ink.WithAlpha(0.18f), hits: false);
        Rounded(body, "DialogueOutline", s_center, s_size + new Vector2(12f, 12f), 56f, Palette.Ink, hits: false);
        Rounded(body, PanelTint.FaceName, s_center, s_size, 50f, Palette.Cream, hits: true);

        var continueBtn = Rounded(body, ContinueButtonName, s_center, s_size, 50f, Color32.Clear, hits: true);
        continueBtn.AddComponent(new UiButton
        {
            Target = continueBtn.GetComponent<UiImage>(),
            PressedColor = new Color32(225, 215, 195),
            KeyRole = KeyRole.Next,
        }).AddListener(manager.NextSentence);

        // A warm disc for lines without a face, the portrait, then the frame's ring over the portrait's edge.
        Rounded(body, "DialoguePortraitBack", s_portraitCenter, new Vector2(220f, 220f), 110f, Palette.Honey, hits: false);
        var portrait = UiKit.Image(body, PortraitName, null, s_portraitCenter, new Vector2(220f, 220f), Color32.Clear);
        portrait.GetComponent<UiImage>()!.PreserveAspect = true;
        UiKit.Image(body, "DialoguePortraitFrame", "ui/portrait_frame", s_portraitCenter, new Vector2(240f, 240f));

        // Left means the start of the line: an Arabic line starts, and so sits, on the right.
        var text = UiKit.PlainLabel(body, TextName, "", s_textCenter, TextBox, TextFontSize, Palette.Ink, TextAlignment.Left);
        var label = text.GetComponent<TextLabel>()!;
        label.LineSpacing = 1.15f;
        var textAnim = text.AddComponent(new AnimController());
        var nextDialogue = text.AddComponent(new NextDialogue());

        var next = UiKit.Button(body, NextButtonName, "ui/button_round", s_nextCenter, new Vector2(136f, 136f), manager.NextSentence, KeyRole.Next);
        UiKit.Icon(next, "DialogueNextIcon", "icon_next", 84f);

        var lineSound = AudioClip.Load(options.LineSound);
        var closeSound = AudioClip.Load(options.CloseSound);
        textAnim.Graph = TextGraph(text.Transform.LocalPosition, audio, lineSound);
        panelAnim.Graph = PanelGraph(audio, closeSound);

        nextDialogue.continueButton = continueBtn;
        nextDialogue.NextButton = next;
        manager.cardDialogue = dialogues.ToList();
        if (manager.cardDialogue.Count == 0)
            Log.Warn($"Dialogue panel '{options.Name}' was built without conversations.");
        manager.sentencei = label;
        manager.continueButton = continueBtn;
        manager.NextButton = next;
        manager.MyText = text;
        manager.DialoguePanel = panel;
        manager.charimg = portrait;
        manager.audiosrc1 = audio;
        manager.audioclp = AudioClip.Load(options.OpenSound);

        // The text's appearance brings the buttons; until then nothing can skip the line.
        continueBtn.SetActive(false);
        next.SetActive(false);

        var handler = closeHandler?.Invoke(panel);
        if (handler is not null)
            CheckHandler(handler, panel);
        panel.SetActive(options.StartShown);
        return new DialoguePanelParts(canvas, panel, manager, panelAnim, text, next, continueBtn, portrait, handler);
    }

    private static void CheckHandler(SceneScript handler, SceneObject panel)
    {
        if (handler.IsDestroyed || handler.SceneObject != panel)
            Log.Error($"The close handler {handler.GetType().Name} is not on the panel '{panel.Name}'; the fade-out cannot reach it.");
        else if (handler.GetType().GetMethod("ExitDialoguePanel", Type.EmptyTypes) is null)
            Log.Error($"The close handler {handler.GetType().Name} has no ExitDialoguePanel(); closing the panel will do nothing.");
    }

    private static SceneObject Rounded(SceneObject parent, string name, Vector2 center, Vector2 size, float radius, Color32 color, bool hits)
    {
        var obj = UiKit.Image(parent, name, null, center, size, color, takesHits: hits);
        obj.GetComponent<UiImage>()!.CornerRadius = radius;
        return obj;
    }

    // The line: hide the buttons, fade and slide it in with a soft pop, then bring the buttons back.
    private static AnimGraph TextGraph(Vector3 rest, SoundSource audio, AudioClip sound)
    {
        var below = rest + new Vector3(0f, -16f, 0f);
        var appear = new AnimClip("DialogueLineAppear", LineSeconds)
            .Event(0f, "HideNextBtn")
            .Alpha("", AnimEase.InOut, (0f, 0f), (0.05f, 0f), (0.3f, 1f))
            .Position("", AnimEase.InOut, (0f, below), (0.05f, below), (0.3f, rest))
            .Event(0.05f, () => PlayOnce(audio, sound, 0.4f))
            .Event(LineSeconds, "DisplayNextBtn");
        return AnimGraph.Create("DialogueLine").State("Appear", appear);
    }

    // Appear (rise and fade in), then on "FadeOut" sink and fade, and hand over to the close handler at the end.
    private static AnimGraph PanelGraph(SoundSource audio, AudioClip closeSound)
    {
        static void Alpha(UiGroup g, float v) => g.Alpha = v;
        static void Hits(UiGroup g, float v) => g.BlocksHits = v > 0.5f;
        var low = new Vector3(0f, -40f, 0f);
        var open = new AnimClip("DialoguePanelOpen", OpenSeconds)
            .Float<UiGroup>("", "alpha", Alpha, (0f, 0f), (0.25f, 1f))
            .Float<UiGroup>("", "hits", Hits, (0f, 1f))
            .Position("DialogueBody", AnimEase.InOut, (0f, low), (OpenSeconds, Vector3.Zero));
        var fade = new AnimClip("DialoguePanelFadeOut", FadeOutSeconds)
            .Event(0f, () => PlayOnce(audio, closeSound, 0.8f))
            // Never let a fading (or, without a handler, a faded) panel swallow the scene's taps.
            .Float<UiGroup>("", "hits", Hits, (0f, 0f))
            .Float<UiGroup>("", "alpha", Alpha, (0f, 1f), (FadeOutSeconds, 0f))
            .Position("DialogueBody", AnimEase.InOut, (0f, Vector3.Zero), (FadeOutSeconds, new Vector3(0f, -30f, 0f)))
            .Event(FadeOutSeconds, "ExitDialoguePanel");
        return AnimGraph.Create("DialoguePanel")
            .Flag("FadeOut")
            .State("Open", open)
            .State("FadeOut", fade)
            .Transition("Open", "FadeOut").When("FadeOut", true);
    }

    private static void PlayOnce(SoundSource audio, AudioClip clip, float volume)
    {
        if (audio.IsLive)
            audio.PlayOneShot(clip, volume);
    }
}
