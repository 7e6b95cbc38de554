using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// Scene 5, the morning three years earlier, in the bedroom. Monsieur snores, the date shows, the night lifts and
/// the alarm rings; a tap stops it and wakes him, the calendar comes up and a tap tears its page off; then the first
/// two conversations. Starts the scene: saves "SceneNumber" 5 and "Partie" and "indexD" 0.
/// </summary>
public sealed class WakingUp : SceneScript
{
    private CounterSteps _watch = new();
    private AnimController? _alarmeAnim;
    private AnimController? _manAnim;
    private AnimController? _calendarAnim;
    private AnimController? _bluePanelAnim;

    /// <summary>What the scene placed for the directors.</summary>
    public required MorningRefs Refs { get; init; }

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Morning);
        StartSequence(SnoreSequence(), "Snore");
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelMorning.ClosePanelInt = 0;
        _alarmeAnim = Refs.Alarme.GetComponent<AnimController>();
        _manAnim = Refs.Man.GetComponent<AnimController>();
        _calendarAnim = Refs.Calendar.GetComponent<AnimController>();
        _bluePanelAnim = Refs.BluePanel.GetComponent<AnimController>();
        StartSequence(OpeningFadeSequence(), "OpeningFade");
        StartSequence(DateSequence(), "Date");
        string date = PrefStore.GetString(GameKeys.BeforeDate);
        Refs.DownTextDate.Text = date;
        Refs.CalendarDate.Text = date;
        _watch = new CounterSteps().On(3, () => StartSequence(SecondPanelSequence(), "SecondPanel"), then: 0);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelMorning.ClosePanelInt);

    /// <summary>The opening has played (the night's end event): the alarm rings, and only now takes a tap.</summary>
    public void ActiveAlarme()
    {
        Refs.AlarmRing.Clip = Refs.Sounds.AlarmRing;
        Refs.AlarmRing.Play();
        if (_alarmeAnim is not null)
            _alarmeAnim.Enabled = true;
        Refs.AlarmeButton.Interactable = true;
    }

    /// <summary>The alarm's button: it stops, he wakes, and the calendar comes.</summary>
    public void OnClickAlarme()
    {
        Refs.AlarmeButton.Interactable = false;
        Refs.Effects.PlayOnce(Refs.Sounds.Pop);
        Refs.AlarmRing.Stop();
        Refs.Breathing.Stop();
        _alarmeAnim?.SetBool("StopIt", true);
        _manAnim?.SetBool("Do1", true);
        StartSequence(CalendarSequence(), "Calendar");
    }

    /// <summary>The calendar's button: its page flies off, and the first conversation follows.</summary>
    public void OnClickCalendar()
    {
        Refs.CalendarButton.Interactable = false;
        Refs.Effects.PlayOnce(Refs.Sounds.Pop);
        _calendarAnim?.SetBool("Close", true);
        StartSequence(FirstPanelSequence(), "FirstPanel");
    }

    private IEnumerator<Wait> SnoreSequence()
    {
        yield return Wait.ForSeconds(1f);
        Refs.Breathing.Clip = Refs.Sounds.Snore;
        Refs.Breathing.Loop = true;
        Refs.Breathing.Play();
    }

    private IEnumerator<Wait> OpeningFadeSequence()
    {
        yield return Wait.ForSeconds(4f);
        Refs.FadeAnimator.Enabled = true;
    }

    private IEnumerator<Wait> DateSequence()
    {
        yield return Wait.ForSeconds(1f);
        Refs.DownText.SetActive(true);
        yield return Wait.ForSeconds(7f);
        Refs.DownText.SetActive(false);
    }

    private IEnumerator<Wait> CalendarSequence()
    {
        yield return Wait.ForSeconds(1f);
        Refs.Effects.PlayOnce(Refs.Sounds.Hmm);
        yield return Wait.ForSeconds(2f);
        Refs.Alarme.SetActive(false);
        Refs.Calendar.SetActive(true);
    }

    private IEnumerator<Wait> FirstPanelSequence()
    {
        yield return Wait.ForSeconds(2f);
        _bluePanelAnim?.SetBool("Close", true);
        yield return Wait.ForSeconds(2f);
        Refs.DialoguePanel.SetActive(true);
        Refs.Effects.PlayOnce(Refs.Sounds.Hmm2);
    }

    private IEnumerator<Wait> SecondPanelSequence()
    {
        yield return Wait.ForSeconds(1f);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.Effects.PlayOnce(Refs.Sounds.HmmFemale);
        yield return Wait.ForSeconds(1f);
        // One deep breath: the snoring looped, a breath must not.
        Refs.Breathing.Clip = Refs.Sounds.Breath;
        Refs.Breathing.Loop = false;
        Refs.Breathing.Play();
        yield return Wait.ForSeconds(1f);
        Refs.BluePanel.SetActive(false);
    }
}
