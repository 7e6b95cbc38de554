using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The credits after the cemetery: clears the progress at once, rolls the pages on the roll animation's
/// events, lifts the camera near the end, and goes back to the main menu.
/// </summary>
public sealed class CreditsEnding : SceneScript
{
    /// <summary>Seconds of the opening line before the roll starts.</summary>
    public const float RollDelaySeconds = 5f;

    /// <summary>Seconds between a page's event and the page appearing.</summary>
    public const float PageDelaySeconds = 0.25f;

    /// <summary>Seconds between the closing fade and the menu.</summary>
    public const float ExitSeconds = 1.75f;

    /// <summary>Number of the last page; an event with a higher number ends the credits.</summary>
    public const int LastPage = 8;

    /// <summary>The credit pages, 0 to 8 (page 0 stays up for the whole roll).</summary>
    public List<SceneObject> Part = new();

    /// <summary>The fade overlay's controller, enabled when the roll starts.</summary>
    public AnimController? FadeInOut;

    /// <summary>The roll's animation, enabled when the roll starts; its events call <see cref="affichePart"/>.</summary>
    public AnimController? Part1Anim;

    /// <summary>The opening line, hidden when the first pages show.</summary>
    public SceneObject? BewText;

    /// <summary>The camera; its controller's "Do" starts the final move.</summary>
    public SceneObject? CameraCredits;

    /// <summary>The camera move has been started.</summary>
    public bool FirstTime;

    /// <summary>The credits music; the music setting applies to it as to every scene's music.</summary>
    public SoundSource? Music;

    /// <summary>Sound fade controllers, turned down with the closing fade.</summary>
    public List<AnimController> SoundSceneAnimation = new();

    private bool _leaving;

    /// <inheritdoc />
    protected override void OnStart()
    {
        SoundStopManager.MusicVoid(Music);
        StartSequence(Roll(), "Roll");
        DeleteData();
    }

    /// <summary>The story is over: no game in progress any more (the settings and city keys stay).</summary>
    public void DeleteData()
    {
        foreach (var key in GameKeys.ProgressKeys)
            PrefStore.SetInt(key, 0);
    }

    /// <summary>Called by the roll's events with a page number; a number above 8 ends the credits.</summary>
    public void affichePart(int i)
    {
        if (i < 0)
        {
            Log.Warn($"Credits page {i} does not exist; ignored.");
            return;
        }
        if (i <= 1)
        {
            StartSequence(ShowPage(i), "CreditsPage");
            BewText?.SetActive(false);
        }
        else if (i <= LastPage)
        {
            PageAt(i - 1)?.SetActive(false);
            StartSequence(ShowPage(i), "CreditsPage");
        }
        else
        {
            if (_leaving)
                return;
            _leaving = true;
            if (FadeInOut is not null)
            {
                FadeInOut.SetBool("FadeOut", true);
                FadeInOut.SetBool("FadeIn", false);
            }
            foreach (var sound in SoundSceneAnimation)
                sound?.SetBool("EndScene", true);
            StartSequence(Exit(), "CreditsExit");
        }
    }

    /// <summary>Opens the sound-effects credit page in the system browser.</summary>
    public void LinkToWebsite() => SoundCreditsLink.OpenConfigured();

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (FirstTime || Part.Count < 2)
            return;
        if (Part[Part.Count - 2] is { ActiveSelf: true })
        {
            CameraCredits?.GetComponent<AnimController>()?.SetBool("Do", true);
            FirstTime = true;
        }
    }

    private IEnumerator<Wait> Roll()
    {
        yield return Wait.ForSeconds(RollDelaySeconds);
        if (FadeInOut is not null)
            FadeInOut.Enabled = true;
        if (Part1Anim is not null)
            Part1Anim.Enabled = true;
    }

    private IEnumerator<Wait> ShowPage(int i)
    {
        yield return Wait.ForSeconds(PageDelaySeconds);
        PageAt(i)?.SetActive(true);
    }

    private IEnumerator<Wait> Exit()
    {
        yield return Wait.ForSeconds(ExitSeconds);
        SceneLoader.LoadScene(SceneIndex.MainMenu);
    }

    private SceneObject? PageAt(int i)
    {
        if (i < Part.Count)
            return Part[i];
        Log.WarnOnce("credits-page-" + i, $"The credits have no page {i}.");
        return null;
    }
}
