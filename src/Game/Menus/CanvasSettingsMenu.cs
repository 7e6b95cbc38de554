using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The settings canvas of the main menu: the language page with its seven buttons, music on and off,
/// and deleting the saved game behind a confirmation.
/// </summary>
public sealed class CanvasSettingsMenu : SceneScript
{
    /// <summary>Colour of the chosen language button; the others are white.</summary>
    public static readonly Color32 HighlightColor = new(81, 255, 252, 255);

    /// <summary>How long a press flag stays on.</summary>
    public const float PressSeconds = 0.05f;

    /// <summary>How long the language page's entrance covers the settings page before it is hidden.</summary>
    public const float LanguagePageSeconds = 1f;

    /// <summary>How long the "data deleted" message stays.</summary>
    public const float DataMessageSeconds = 7f;

    /// <summary>The main menu's button canvas.</summary>
    public SceneObject? BigCanvas;

    /// <summary>This settings canvas.</summary>
    public SceneObject? SettingsCanvas;

    /// <summary>The back button.</summary>
    public SceneObject? ReturnBtn;

    /// <summary>The settings page's buttons (language, sound, delete data).</summary>
    public SceneObject? SettingsButton;

    /// <summary>The settings title.</summary>
    public SceneObject? SettingsTitle;

    /// <summary>The group of the seven language buttons.</summary>
    public SceneObject? LanguagesButtons;

    /// <summary>The language page's title.</summary>
    public SceneObject? LanguageTitle;

    /// <summary>The button shown while the music is off.</summary>
    public SceneObject? SoundOFFButton;

    /// <summary>The button shown while the music is on.</summary>
    public SceneObject? SoundONButton;

    /// <summary>The delete-data confirmation panel.</summary>
    public SceneObject? DeleteDataPanel;

    /// <summary>The play button's new-game label.</summary>
    public SceneObject? NewGameTitle;

    /// <summary>The play button's continue label.</summary>
    public SceneObject? ContinueTitle;

    /// <summary>The message shown after the data was deleted.</summary>
    public SceneObject? DataMessage;

    /// <summary>The menu's music.</summary>
    public SoundSource? Music;

    /// <summary>The language buttons in language order; each has a picture and a first child with a "Do" press animation.</summary>
    public List<UiButton> button = new();

    /// <summary>The language page's entrance animation (flag "Do").</summary>
    public AnimController? DisplayLanguageAnim;

    private TimedSequence? _message;

    /// <inheritdoc />
    protected override void OnStart()
    {
        int chosen = Languages.English;
        if (PrefStore.GetInt(GameKeys.FirstTime) != 0)
        {
            int saved = PrefStore.GetInt(GameKeys.NumBtn);
            chosen = Languages.Clamp(saved);
            if (chosen != saved)
                Log.Warn($"Saved \"{GameKeys.NumBtn}\" is {saved}, not a language; highlighting {Languages.Names[chosen]}.");
        }
        for (int j = 0; j < button.Count; j++)
            Paint(j, j == chosen ? HighlightColor : Color32.White);
    }

    /// <summary>Language button <paramref name="i"/>: highlight it alone, remember it, and note that a choice was made.</summary>
    public void OnClickedBtnLanguages(int i)
    {
        if (i < 0 || i >= button.Count || button[i] is null)
        {
            Log.Warn($"Language button {i} does not exist; the choice is ignored.");
            return;
        }
        Paint(i, HighlightColor);
        var press = button[i].SceneObject.Children.Count > 0
            ? button[i].SceneObject.Children[0].GetComponent<AnimController>()
            : null;
        if (press is not null)
            StartSequence(Press(press, "Do"), "LanguagePress");
        PrefStore.SetInt(GameKeys.NumBtn, i);
        int chosen = PrefStore.GetInt(GameKeys.NumBtn);
        for (int j = 0; j < button.Count; j++)
        {
            if (j != chosen)
                Paint(j, Color32.White);
        }
        if (PrefStore.GetInt(GameKeys.FirstTime) == 0)
            PrefStore.SetInt(GameKeys.FirstTime, 1);
    }

    /// <summary>Opens the language page over the settings page, then hides the settings page under it.</summary>
    public void PressLanguage() => StartSequence(LanguagePage(), "LanguagePage");

    /// <summary>Back to the main menu page.</summary>
    public void ReturnBtnClick()
    {
        BigCanvas?.SetActive(true);
        SettingsButton?.SetActive(true);
        SettingsCanvas?.SetActive(false);
        SettingsTitle?.SetActive(false);
        LanguagesButtons?.SetActive(false);
        LanguageTitle?.SetActive(false);
        DataMessage?.SetActive(false);
    }

    /// <summary>The music-on button: switches the music off.</summary>
    public void PressSoundButtonOn()
    {
        SoundOFFButton?.SetActive(true);
        SoundONButton?.SetActive(false);
        Music?.Stop();
        PrefStore.SetInt(GameKeys.MusicStop, 1);
    }

    /// <summary>The music-off button: switches the music on.</summary>
    public void PressSoundButtonOff()
    {
        SoundOFFButton?.SetActive(false);
        SoundONButton?.SetActive(true);
        Music?.Play();
        PrefStore.SetInt(GameKeys.MusicStop, 0);
    }

    /// <summary>Delete data: asks first.</summary>
    public void PressDeleteData() => DeleteDataPanel?.SetActive(true);

    /// <summary>The confirmation's cancel button.</summary>
    public void CloseDeleteData() => DeleteDataPanel?.SetActive(false);

    /// <summary>The confirmation's confirm button: clears the progress (not the settings) and says so.</summary>
    public void DeleteData()
    {
        foreach (var key in GameKeys.ProgressKeys)
            PrefStore.SetInt(key, 0);
        NewGameTitle?.SetActive(true);
        ContinueTitle?.SetActive(false);
        DeleteDataPanel?.SetActive(false);
        // A second delete restarts the message's time instead of being cut short by the first one.
        StopSequence(_message);
        _message = StartSequence(Message(), "DataMessage");
    }

    /// <summary>A short press animation on a menu button's own controller (flag "Clicked").</summary>
    public void clickBtn(AnimController btnClicked)
    {
        if (btnClicked is null)
            return;
        StartSequence(Press(btnClicked, "Clicked"), "ButtonPress");
    }

    private IEnumerator<Wait> LanguagePage()
    {
        LanguagesButtons?.SetActive(true);
        LanguageTitle?.SetActive(true);
        DisplayLanguageAnim?.SetBool("Do", true);
        yield return Wait.ForSeconds(LanguagePageSeconds);
        SettingsButton?.SetActive(false);
        SettingsTitle?.SetActive(false);
    }

    private IEnumerator<Wait> Message()
    {
        DataMessage?.SetActive(true);
        yield return Wait.ForSeconds(DataMessageSeconds);
        DataMessage?.SetActive(false);
    }

    private static IEnumerator<Wait> Press(AnimController controller, string flag)
    {
        controller.SetBool(flag, true);
        yield return Wait.ForSeconds(PressSeconds);
        controller.SetBool(flag, false);
    }

    private void Paint(int index, Color32 color)
    {
        if (button[index]?.SceneObject.GetComponent<UiImage>() is { } image)
            image.Color = color;
    }
}
