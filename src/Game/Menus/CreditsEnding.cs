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

    // Pages asked for and when each shows: kept in a list with room for every page, so a page turning in the
    // middle of the roll starts no timed sequence (which would allocate in that frame).
    private readonly List<(int Page, double ShowAt)> _pending = new(LastPage + 1);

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
            ShowPageSoon(i);
            BewText?.SetActive(false);
        }
        else if (i <= LastPage)
        {
            PageAt(i - 1)?.SetActive(false);
            ShowPageSoon(i);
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
        if (!FirstTime && Part.Count >= 2 && Part[Part.Count - 2] is { ActiveSelf: true })
        {
            CameraCredits?.GetComponent<AnimController>()?.SetBool("Do", true);
            FirstTime = true;
        }
        ShowDuePages();
    }

    /// <inheritdoc />
    protected override void OnDisable()
    {
        // Hidden, the roll's waits are dropped as its sequences are.
        if (!SceneObject.ActiveInHierarchy)
            _pending.Clear();
    }

    private void ShowPageSoon(int i) => _pending.Add((i, World.GameTime + PageDelaySeconds));

    private void ShowDuePages()
    {
        // The same small tolerance as a timed wait, so a page shows on the frame its delay ends.
        double now = World.GameTime + 1e-6;
        for (int k = 0; k < _pending.Count; k++)
        {
            var (page, showAt) = _pending[k];
            if (showAt > now)
                continue;
            _pending.RemoveAt(k--);
            PageAt(page)?.SetActive(true);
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
