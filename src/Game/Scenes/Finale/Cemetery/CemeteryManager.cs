using System.Globalization;
using System.Text;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>
/// Scene 23, the cemetery. With Tom alive ("Partie" not 1) he and the boy visit her stone: one conversation, the
/// camera rises to the sky, the closing pictures. With Tom gone ("Partie" 1) the boy comes alone: a grave is dug
/// beside hers, three conversations, then the same pictures. The pictures lead on to the credits; this script
/// never changes scene itself.
/// </summary>
public sealed class CemeteryManager : SceneScript
{
    /// <summary>"Partie" as the ending leaves it when Tom did not make it.</summary>
    public const int TomDied = 1;

    private CounterSteps _steps = new();

    /// <summary>What the scene placed for this script.</summary>
    public required CemeteryRefs Refs { get; init; }

    /// <summary>Once-guard of the watcher, flipped by each row as it acts.</summary>
    public bool FirstTime;

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    private readonly StringBuilder _builderA = new(15);
    private readonly StringBuilder _builderB = new(15);

    private bool TomLives => Partie != TomDied;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Cemetery);
        Refs.SadMusic.Stop();
        Partie = PrefStore.GetInt(GameKeys.Partie);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelCemetery.ClosePanelInt = 0;
        FirstTime = false;
        StartSequence(BeginScene(), "BeginScene");
        if (!TomLives)
            PrefStore.SetInt(GameKeys.IndexD, 1);
        Refs.TomAndGrandson.SetActive(TomLives);
        Refs.GrandsonAlone.SetActive(!TomLives);
        DateGraves(Services.Date.Now.Year);

        // Any "Partie" but 1 is the visit with Tom: a value left from elsewhere still reaches the pictures.
        _steps = new CounterSteps()
            .On(1, AfterFirst, then: 2)
            .On(3, () => { if (!TomLives) AfterSecond(); })
            .On(5, () => { if (!TomLives) AfterThird(); });
    }

    /// <inheritdoc />
    protected override void OnFrame() => _steps.Run(ref CloseDialoguePanelCemetery.ClosePanelInt);

    private void AfterFirst()
    {
        FirstTime = true;
        if (TomLives)
        {
            Refs.MCamera.SetBool("DoA1", true);
            Refs.SadMusic.Play();
            StartSequence(DisplayPanelPicts(), "DisplayPanelPicts");
            return;
        }
        Refs.MCamera.SetBool("DoB1", true);
        StartSequence(DisplayPart2Step1(), "DisplayPart2Step1");
    }

    private void AfterSecond()
    {
        Refs.MCamera.SetBool("DoB2", true);
        Refs.SadMusic.Play();
        StartSequence(DisplayDialoguePanel(4f), "DisplayDialoguePanel");
        CloseDialoguePanelCemetery.ClosePanelInt = 4;
        FirstTime = false;
    }

    private void AfterThird()
    {
        Refs.MCamera.SetBool("DoB3", true);
        StartSequence(DisplayPanelPicts(), "DisplayPanelPicts");
        CloseDialoguePanelCemetery.ClosePanelInt = 6;
        FirstTime = true;
    }

    // Lea was born seventy years before the clock's year and left three years before it; Tom is three years older.
    private void DateGraves(int year)
    {
        Refs.LeaTextDate.Text = Span(_builderA, year - 70, year - 3);
        Refs.TomTextDate.Text = Span(_builderB, year - 73, year);
    }

    // Plain digits whatever the language: the stone reads the same for everyone.
    private static string Span(StringBuilder builder, int from, int to) =>
        builder.Clear().Append(from.ToString(CultureInfo.InvariantCulture)).Append(" - ")
            .Append(to.ToString(CultureInfo.InvariantCulture)).ToString();

    private IEnumerator<Wait> BeginScene()
    {
        yield return Wait.ForSeconds(3f);
        Refs.FadeInOut.Enabled = true;
        yield return Wait.ForSeconds(3f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayPart2Step1()
    {
        Refs.Audiosrc.PlayOnce(Refs.DiggingSound);
        yield return Wait.ForSeconds(4f);
        Refs.GraveGarden.SetActive(true);
        Refs.TomTextObject.SetActive(true);
        yield return Wait.ForSeconds(4f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayPanelPicts()
    {
        yield return Wait.ForSeconds(7f);
        Refs.Audiosrc.PlayOnce(Refs.PopSound);
        Refs.PanelPicts.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.ObjectsPart1.SetActive(false);
        Refs.ObjectsPart2.SetActive(false);
        Refs.TextGraveCanvas.SetActive(false);
    }
}
