using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>
/// Drives a dialogue panel. Showing the panel opens conversation "indexD" in language "NumBtn" at its first line;
/// each press of next or continue shows the following line; after the last line "indexD" moves on by one and the
/// panel fades out ("FadeOut"), whose end calls the scene's close handler.
/// </summary>
public sealed class DialogueManager : SceneScript, ISwapsSprites
{
    /// <summary>
    /// Font size of the panel text in Arabic: a little under the other languages' (its letters' marks run taller),
    /// so that it reads as large as they do. 29, against the panel's 42, drew it at two thirds of their size.
    /// </summary>
    public const float ArabicFontSize = 38f;

    /// <summary>The scene's conversations, one list per language, indexed by "NumBtn".</summary>
    public List<CardDialogue> cardDialogue = new();

    /// <summary>Shows the current line's text.</summary>
    public TextLabel? sentencei;

    /// <summary>The conversation being shown (copied from "indexD").</summary>
    public int indexDialogue;

    /// <summary>The line being shown, from 0.</summary>
    public int indexSentence;

    /// <summary>The language index (copied from "NumBtn").</summary>
    public int Language;

    /// <summary>The continue button.</summary>
    public SceneObject? continueButton;

    /// <summary>The next button.</summary>
    public SceneObject? NextButton;

    /// <summary>The line text's object; its controller plays the text's appearance.</summary>
    public SceneObject? MyText;

    /// <summary>The panel itself; its controller has the flag "FadeOut".</summary>
    public SceneObject? DialoguePanel;

    /// <summary>Carries the image that shows the portrait.</summary>
    public SceneObject? charimg;

    /// <summary><see cref="MyText"/>'s controller, found in onStart.</summary>
    public AnimController? MyTextAnim;

    /// <summary><see cref="DialoguePanel"/>'s controller, found in onStart.</summary>
    public AnimController? DialoguePanelAnim;

    /// <summary>Plays the opening sound.</summary>
    public SoundSource? audiosrc1;

    /// <summary>Played once each time the panel opens.</summary>
    public AudioClip? audioclp;

    // Set once the last line was passed, so a second press in the same fade cannot move "indexD" again.
    private bool _finishing;

    /// <summary>Next or continue: the following line, or after the last one the end of the conversation.</summary>
    public void NextSentence()
    {
        continueButton?.SetActive(false);
        NextButton?.SetActive(false);
        if (_finishing)
            return;
        var conversation = CurrentConversation();
        int count = conversation?.Lines.Count ?? 0;
        if (indexSentence < count - 1)
        {
            indexSentence++;
            ShowLine(conversation!.Lines[indexSentence]);
            if (MyText is not null)
            {
                // Hiding and showing the text starts its appearance again.
                MyText.SetActive(false);
                MyText.SetActive(true);
            }
            return;
        }
        _finishing = true;
        PrefStore.SetInt(GameKeys.IndexD, indexDialogue + 1);
        var panelAnim = DialoguePanelAnim ?? DialoguePanel?.GetComponent<AnimController>();
        if (panelAnim is null)
            Log.Warn($"Dialogue panel '{SceneObject.Name}' has no animation to fade out with; its close handler is never called.");
        panelAnim?.SetBool("FadeOut", true);
        NextButton?.SetActive(false);
        continueButton?.SetActive(false);
        var textAnim = MyTextAnim ?? MyText?.GetComponent<AnimController>();
        if (textAnim is not null)
            textAnim.Enabled = false;
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        MyTextAnim = MyText?.GetComponent<AnimController>();
        DialoguePanelAnim = DialoguePanel?.GetComponent<AnimController>();
        if (PrefStore.GetInt(GameKeys.NumBtn) == Languages.Arabic && sentencei is not null)
            sentencei.FontSize = ArabicFontSize;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (audioclp is not null)
            audiosrc1?.PlayOneShot(audioclp);
        indexSentence = 0;
        _finishing = false;
        if (MyText?.GetComponent<AnimController>() is { } textAnim)
        {
            textAnim.Enabled = true;
            // Disabled at the last line and hidden with the panel, it would otherwise resume frozen at the end
            // of its appearance: the buttons would never come back.
            textAnim.Restart();
        }
        indexDialogue = PrefStore.GetInt(GameKeys.IndexD);
        Language = PrefStore.GetInt(GameKeys.NumBtn);
        ClampToData();
        var conversation = CurrentConversation();
        ShowLine(conversation is { Lines.Count: > 0 } ? conversation.Lines[0] : null);
    }

    // Only a damaged save or a scene mistake gets here: log it and show the nearest thing that exists.
    private void ClampToData()
    {
        if (cardDialogue.Count == 0)
        {
            Log.Error($"Dialogue panel '{SceneObject.Name}' has no dialogue data; it shows an empty line.");
            Language = 0;
            indexDialogue = Math.Max(0, indexDialogue);
            return;
        }
        int language = Math.Clamp(Language, 0, cardDialogue.Count - 1);
        if (language != Language)
        {
            Log.Warn($"Language index \"{GameKeys.NumBtn}\" = {Language} is outside the panel's {cardDialogue.Count} languages; using {language}.");
            Language = language;
        }
        int conversations = cardDialogue[Language]?.dialogue.Count ?? 0;
        if (conversations == 0)
        {
            Log.Error($"Dialogue panel '{SceneObject.Name}' has no conversations in language {Language}; it shows an empty line.");
            indexDialogue = Math.Max(0, indexDialogue);
            return;
        }
        int index = Math.Clamp(indexDialogue, 0, conversations - 1);
        if (index != indexDialogue)
        {
            Log.Warn($"Conversation \"{GameKeys.IndexD}\" = {indexDialogue} is outside the scene's {conversations} conversations; showing {index}.");
            indexDialogue = index;
        }
    }

    /// <summary>The portraits of every speaker of the scene's conversations, shown on <see cref="charimg"/>.</summary>
    public IEnumerable<(SceneObject Target, Sprite Sprite)> SpritesItMayShow()
    {
        if (charimg is null)
            yield break;
        foreach (var card in cardDialogue)
        {
            foreach (var conversation in card?.dialogue ?? Enumerable.Empty<Conversation>())
            {
                foreach (var line in conversation?.Lines ?? Enumerable.Empty<Line>())
                {
                    if (line?.character?.imagechar is { } portrait)
                        yield return (charimg, portrait);
                }
            }
        }
    }

    private Conversation? CurrentConversation()
    {
        if (Language < 0 || Language >= cardDialogue.Count)
            return null;
        var list = cardDialogue[Language]?.dialogue;
        return list is not null && indexDialogue >= 0 && indexDialogue < list.Count ? list[indexDialogue] : null;
    }

    private void ShowLine(Line? line)
    {
        if (sentencei is not null)
            sentencei.Text = line?.text ?? "";
        if (charimg?.GetComponent<UiImage>() is { } image)
        {
            var portrait = line?.character?.imagechar;
            image.Sprite = portrait;
            // A line without a face shows an empty frame rather than a blank square.
            image.Color = portrait is null ? Color32.Clear : Color32.White;
        }
    }
}
