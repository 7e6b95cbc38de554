using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>
/// Scene 22, the epilogue. The grandson comes in and finds Tom in his armchair: with "Partie" 1 (no tap in time)
/// Tom is gone and the boy grieves; with any other value Tom stirs, breathes, turns and smiles, and the boy cheers.
/// Both end in a white fade into the cemetery. Every branch asks <see cref="TomAlive"/>, so a value left from
/// elsewhere never shows Tom alive while the boy grieves over him.
/// </summary>
public sealed class AfterEndingManager : SceneScript
{
    /// <summary>Seconds before the first conversation.</summary>
    public const float FirstPanelDelay = 5f;

    /// <summary>Delay passed to the fade transition into the cemetery.</summary>
    public const float LeaveDelay = 1f;

    /// <summary>The colour the last fade turns to.</summary>
    public static readonly Color32 WhiteColor = new(255, 255, 255, 255);

    // His eyes as they are for joy, and turned upside down for grief.
    private static readonly Vector3 s_eyesGlad = new(0f, 180f, 0f);
    private static readonly Vector3 s_eyesGrief = new(180f, 180f, 0f);

    private CounterSteps _watch = new();

    /// <summary>What the scene placed for this script.</summary>
    public required AfterEndingRefs Refs { get; init; }

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    /// <summary>Tom lives unless the ending saved 1 (the tap came too late).</summary>
    public bool TomAlive => Partie != 1;

    /// <inheritdoc />
    protected override void OnStart()
    {
        Refs.DownTextDate.Text = PrefStore.GetString(GameKeys.NowDate);
        // Straight from the speed game the game still runs slowed.
        Time.TimeScale = 1f;
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.AfterEnding);
        Partie = PrefStore.GetInt(GameKeys.Partie);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelAfterEnding.ClosePanelInt = 0;
        StartSequence(DisplayDownText(), "DisplayDownText");
        StartSequence(DisplayGrandSon(), "DisplayGrandSon");
        StartSequence(DisplayDialoguePanel(FirstPanelDelay), "DisplayDialoguePanel");
        Refs.TomDead.SetActive(!TomAlive);
        Refs.Tom.SetActive(TomAlive);
        _watch = new CounterSteps()
            .On(1, () => StartSequence(GrandSonForward(), "GrandSonForward"), then: 2)
            .On(3, AfterSecondConversation)
            .On(5, () => StartSequence(GrandSonBack(), "GrandSonBack"), then: 6)
            .On(7, Leave, then: 8);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelAfterEnding.ClosePanelInt);

    // Alive, Tom turns to the boy before the next conversation; gone, the boy steps back at once (the next row, this frame).
    private void AfterSecondConversation()
    {
        if (TomAlive)
        {
            StartSequence(TomManager(), "TomManager");
            CloseDialoguePanelAfterEnding.ClosePanelInt = 4;
        }
        else
        {
            CloseDialoguePanelAfterEnding.ClosePanelInt = 5;
        }
    }

    private void Leave()
    {
        Refs.FadeImage.Color = WhiteColor;
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Cemetery, LeaveDelay), "EndSceneVoid");
    }

    private IEnumerator<Wait> DisplayDownText()
    {
        yield return Wait.ForSeconds(1f);
        Refs.DownText.SetActive(true);
        yield return Wait.ForSeconds(7f);
        Refs.DownText.SetActive(false);
    }

    private IEnumerator<Wait> DisplayGrandSon()
    {
        yield return Wait.ForSeconds(1f);
        Refs.RightAudiosrc.PlayOnce(Refs.Sounds.GrandSonSound1);
        yield return Wait.ForSeconds(1f);
        Refs.FadeInOut.Enabled = true;
        yield return Wait.ForSeconds(1f);
        Refs.GrandSon.SceneObject.SetActive(true);
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float a)
    {
        yield return Wait.ForSeconds(a);
        Refs.DialoguePanel.SetActive(true);
    }

    // He steps up to the chair; his walk's end brings the next conversation.
    private IEnumerator<Wait> GrandSonForward()
    {
        yield return Wait.ForSeconds(0.5f);
        Refs.GrandSonHappyEyes.SetActive(false);
        yield return Wait.ForSeconds(1f);
        Refs.GrandSon.SetBool("Do1", true);
        if (!TomAlive)
        {
            PrefStore.SetInt(GameKeys.IndexD, 1);
            yield break;
        }
        PrefStore.SetInt(GameKeys.IndexD, 3);
        yield return Wait.ForSeconds(2f);
        Refs.TomHead.SetBool("Do", true);
        Refs.SoundClick.PlayOnce(Refs.Sounds.HuhSound);
        Refs.BreathAudioSource.SetActive(true);
    }

    private IEnumerator<Wait> TomManager()
    {
        Refs.BreathAudioSource.SetActive(false);
        yield return Wait.ForSeconds(0.5f);
        Refs.Tom.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        PrefStore.SetInt(GameKeys.IndexD, 4);
        Refs.TomMouth.SetActive(false);
        Refs.TomHappyEyes.SetActive(true);
        Refs.SoundClick.PlayOnce(Refs.Sounds.MmmSound);
        yield return Wait.ForSeconds(0.5f);
        Refs.DialoguePanel.SetActive(true);
    }

    // Back a step, glad or grieving; the step's end brings the last conversation.
    private IEnumerator<Wait> GrandSonBack()
    {
        PrefStore.SetInt(GameKeys.IndexD, TomAlive ? 5 : 2);
        Refs.GrandSonHappyEyes.Transform.LocalEulerAngles = TomAlive ? s_eyesGlad : s_eyesGrief;
        yield return Wait.ForSeconds(0.5f);
        Refs.SoundClick.PlayOnce(TomAlive ? Refs.Sounds.YayGrandSon : Refs.Sounds.GroanGrandSon);
        Refs.GrandSonHappyEyes.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.GrandSon.SetBool("Do2", true);
    }
}
