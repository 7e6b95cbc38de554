using System.Globalization;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The main menu: new game or continue, the two dates the story shows, music back on,
/// the default language on a fresh install, and the localization carrier kept for the whole run.
/// </summary>
public sealed class PlayMenu : SceneScript
{
    /// <summary>Language index a fresh install starts with (English in the settings' button order).</summary>
    public const int DefaultLanguageIndex = 2;

    public AnimController? FadeInOut;
    public List<AnimController> SoundSceneAnimation = new();
    public SceneObject? BigCanvas;
    public SceneObject? SettingsCanvas;
    public SceneObject? SettingsTitle;
    public SceneObject? CreditsCanvas;
    public SceneObject? LocalizationHolder;
    public SceneObject? NewGameTitle;
    public SceneObject? ContinueTitle;

    /// <inheritdoc />
    protected override void OnStart()
    {
        if (LocalizationHolder is not null)
            LocalizationHolder.KeepAcrossLoads = true;
        PrefStore.SetInt(GameKeys.MusicStop, 0);
        var theTime = Services.Date.Now;
        DoDateBefore(theTime);
        DoDateNow(theTime);
        bool inProgress = SavedProgress.SceneToContinue() != 0;
        ContinueTitle?.SetActive(inProgress);
        NewGameTitle?.SetActive(!inProgress);
        if (PrefStore.GetInt(GameKeys.FirstTime) == 0)
            PrefStore.SetInt(GameKeys.NumBtn, DefaultLanguageIndex);
    }

    /// <summary>Stores "BeforeDate": the month as two digits, ", ", the year minus 3.</summary>
    public void DoDateBefore(DateTime theTime) => PrefStore.SetString(GameKeys.BeforeDate, DateText(theTime.Month, theTime.Year - 3));

    /// <summary>Stores "NowDate": the month as two digits, ", ", the year.</summary>
    public void DoDateNow(DateTime theTime) => PrefStore.SetString(GameKeys.NowDate, DateText(theTime.Month, theTime.Year));

    /// <summary>Play: continue the saved scene, or start a new game at the opening.</summary>
    public void PlayBtnClick()
    {
        int scene = SavedProgress.SceneToContinue();
        if (scene != 0)
        {
            StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, scene, 0.5f), "EndSceneVoid");
            return;
        }
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.FlowersStepInt, 0);
        PrefStore.SetInt(GameKeys.WagonStepInt, 0);
        StartSequence(EndSceneFade.EndSceneVoid(FadeInOut, SoundSceneAnimation, SceneIndex.Opening, 0.5f), "EndSceneVoid");
    }

    /// <summary>Settings: swap the main buttons for the settings canvas.</summary>
    public void SettingsBtnClick()
    {
        BigCanvas?.SetActive(false);
        SettingsCanvas?.SetActive(true);
        SettingsTitle?.SetActive(true);
    }

    /// <summary>Credits: swap the main buttons for the credits canvas.</summary>
    public void CreditsBtnClick()
    {
        BigCanvas?.SetActive(false);
        CreditsCanvas?.SetActive(true);
    }

    private static string DateText(int month, int year)
    {
        var inv = CultureInfo.InvariantCulture;
        string m = month < 10 ? "0" + month.ToString(inv) : month.ToString(inv);
        return m + ", " + year.ToString(inv);
    }
}
