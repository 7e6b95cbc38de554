using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>
/// A picture story: pictures appear one by one with a caption in the chosen language; after the last
/// one the pictures slide away, the screen fades to near black and the configured scene loads.
/// </summary>
public sealed class OpeningPictureStory : SceneScript
{
    public List<CardOpening> cardOpening = new();
    public List<SceneObject> Picts = new();
    public TextLabel? sentence;
    public int index;
    public int Language;
    public int WhichSceneGo;
    public SceneObject? continueButton;
    public SceneObject? NextButton;
    public SceneObject? MyText;
    public SceneObject? FadeInOutObject;
    public AnimController? ImagesGroup;
    public AnimController? FadeInOut;
    public List<AnimController> SoundSceneAnimation = new();
    public SoundSource? Music;
    public Color32 colorA;

    private bool _ended;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (SceneLoader.ActiveSceneName == "AOpening")
            SoundStopManager.MusicVoid(Music);
        colorA = new Color32(23, 23, 26, 255);
        Language = PrefStore.GetInt(GameKeys.NumBtn);
        StartSequence(FirstCard(), "FirstCard");
    }

    private IEnumerator<Wait> FirstCard()
    {
        if (Picts.Count > 0)
            Picts[0].SetActive(true);
        yield return Wait.ForSeconds(3f);
        MyText?.SetActive(true);
        SetCaption(0);
    }

    /// <summary>Next (or continue): the following picture and caption, or the end after the last one.</summary>
    public void NextSentence()
    {
        continueButton?.SetActive(false);
        NextButton?.SetActive(false);
        if (index >= CaptionCount() - 1)
        {
            EndText(WhichSceneGo);
            return;
        }
        index++;
        SetCaption(index);
        if (index < Picts.Count)
            Picts[index].SetActive(true);
        if (MyText is not null)
        {
            MyText.SetActive(false);
            MyText.SetActive(true);
        }
    }

    /// <summary>Ends the story and leaves for build index <paramref name="i"/>.</summary>
    public void EndText(int i)
    {
        // Both buttons are hidden by now; this also keeps a stray second call from fading twice.
        if (_ended)
            return;
        _ended = true;
        MyText?.SetActive(false);
        ImagesGroup?.SetBool("GroupImagesToDown", true);
        var image = FadeInOutObject?.GetComponent<UiImage>();
        if (image is not null)
            image.Color = colorA;
        StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, i, 2f), "EndSceneVoid");
    }

    private IReadOnlyList<string> Captions()
    {
        if (cardOpening.Count == 0)
            return Array.Empty<string>();
        int language = Language;
        if (language < 0 || language >= cardOpening.Count)
        {
            Log.Warn($"Language index {language} is outside the {cardOpening.Count} caption sets; using the nearest.");
            language = Math.Clamp(language, 0, cardOpening.Count - 1);
            Language = language;
        }
        return cardOpening[language].Lines;
    }

    private int CaptionCount() => Captions().Count;

    private void SetCaption(int k)
    {
        var captions = Captions();
        if (sentence is not null && k >= 0 && k < captions.Count)
            sentence.Text = captions[k];
    }
}
