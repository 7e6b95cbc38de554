using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// Scene 12, the forest, on Monsieur. At the tree (once, with the action button) the brambles open and the first
/// conversation comes with the jump button; closing it turns him into the super hero, with sparkles and music, and
/// a second conversation hands him the run. At the end of the course a last conversation; closing it, the scene
/// fades and loads the garden with Madame (scene 13) itself. The part switches along the course show what lies
/// ahead and hide what lies behind, by the way the hero faces as he crosses them.
/// </summary>
public sealed class ForestManager : SceneScript
{
    /// <summary>The fade's colour once the hero is here: his falls and his exit fade to white.</summary>
    public static readonly Color32 WhiteColor = new(255, 255, 255, 255);

    // Per switch: what facing right shows and hides, then what facing left shows and hides (the stretches' names).
    private static readonly (string[] RightShow, string[] RightHide, string[] LeftShow, string[] LeftHide)[] s_switches =
    {
        (new[] { Part(3) }, new[] { Vide }, new[] { Vide }, new[] { Part(3) }),
        (new[] { Part(4), Part(2) }, new[] { Part(1), Part(5) }, new[] { Part(2), Part(1) }, new[] { Part(4), Part(5) }),
        (new[] { Part(5) }, new[] { Part(2) }, new[] { Part(2) }, new[] { Part(5) }),
    };

    private static string Part(int n) => ForestNames.Part(n);

    private const string Vide = ForestNames.Vide;

    /// <summary>What the scene placed for this script.</summary>
    public required ForestRefs Refs { get; init; }

    /// <summary>True while Monsieur stands in the tree's zone and the tree can still be used.</summary>
    public bool AtTree;

    /// <summary>True while he stands in an action zone.</summary>
    public bool InActionZone;

    /// <summary>The watcher's guard: true from the transformation to the ending.</summary>
    public bool FirstTime;

    private CounterSteps? _steps;
    private bool _atTheEnd;

    private Engine.Animation.AnimController? Controls => Refs.Arrows.GetComponent<Engine.Animation.AnimController>();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Forest);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        CloseDialoguePanelForest.ClosePanelInt = 0;
        Refs.HeadHappy.SetBool("DoHappy", false);
        _steps = new CounterSteps()
            .On(1, () =>
            {
                if (FirstTime)
                    return;
                FirstTime = true;
                StartSequence(FunctionToCallInUpdate(), nameof(FunctionToCallInUpdate));
            })
            .On(3, () =>
            {
                if (!FirstTime)
                    return;
                FirstTime = false;
                Refs.Hand.SetActive(true);
                Refs.Envelope.SetActive(false);
                StartSequence(Ending(), nameof(Ending));
            });
    }

    /// <inheritdoc />
    protected override void OnFrame() => _steps?.Run(ref CloseDialoguePanelForest.ClosePanelInt);

    /// <inheritdoc />
    protected override void OnTriggerEnter(Collider2D other)
    {
        if (ActionZone.Enter(other, ForestNames.TreeZone, ref AtTree, Refs.ActionNotificationTree, Refs.ActionBtnCanvas))
            InActionZone = true;
        else if (ActionZone.Is(other, ForestNames.EndZone) && !_atTheEnd)
        {
            // The end's conversation is told once, however often the zone is crossed.
            _atTheEnd = true;
            StartSequence(DisplayDialoguePanel(0.5f, ending: true), "DisplayDialoguePanelEnding");
        }
        else
            Switch(other);
    }

    /// <inheritdoc />
    protected override void OnTriggerExit(Collider2D other)
    {
        if (ActionZone.Exit(other, ForestNames.TreeZone, ref AtTree, Refs.ActionNotificationTree, Refs.ActionBtnCanvas))
            InActionZone = false;
        else
            Switch(other);
    }

    /// <summary>The action button: at the tree, once, the course opens and the tree's conversation follows.</summary>
    public void ActionClick()
    {
        if (!InActionZone || !AtTree)
            return;
        Refs.BodyNormale.Transform.LocalEulerAngles = Vector3.Zero;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        Refs.ActionNotificationTree.SetActive(false);
        Refs.TreeCollider.SetActive(false);
        StartSequence(DisplayDialoguePanel(1f), nameof(DisplayDialoguePanel));
        AtTree = false;
        Refs.RightWall.SetActive(false);
        Refs.AudioSrc.PlayOnce(Refs.HmmSound);
    }

    /// <summary>True when the hero faces right: his body's rotation is the identity.</summary>
    public bool FacesRight => Rotations.Approximately(Refs.BodyAnimator.Transform.Rotation, Quaternion.Identity);

    private void Switch(Collider2D other)
    {
        for (int k = 0; k < ForestNames.Switches.Length; k++)
        {
            if (!ActionZone.Is(other, ForestNames.Switches[k]))
                continue;
            var (rightShow, rightHide, leftShow, leftHide) = s_switches[k];
            bool right = FacesRight;
            foreach (var stretch in Refs.Stretches)
            {
                if (Array.IndexOf(right ? rightShow : leftShow, stretch.Name) >= 0)
                    stretch.SetActive(true);
                else if (Array.IndexOf(right ? rightHide : leftHide, stretch.Name) >= 0)
                    stretch.SetActive(false);
            }
            return;
        }
    }

    // The tree's and the end's conversations open alike; at the end the music fades as it opens.
    private IEnumerator<Wait> DisplayDialoguePanel(float timeF, bool ending = false)
    {
        InActionZone = false;
        Controls?.SetBool(ActionZone.FadeControlsFlag, true);
        yield return Wait.ForSeconds(timeF);
        Refs.DialoguePanel.SetActive(true);
        Refs.ActionBtn.SetActive(false);
        Refs.JumpBtn.SetActive(true);
        Refs.Arrows.SetActive(false);
        if (ending)
            Refs.SoundSceneAnimation2.SetBool("EndScene", true);
    }

    // The transformation: a white flash to come, sparkles, the hero, then his conversation and his music.
    private IEnumerator<Wait> FunctionToCallInUpdate()
    {
        Refs.FadeImage.Color = WhiteColor;
        yield return Wait.ForSeconds(0.25f);
        Refs.ParticlesTransformations.SetActive(true);
        Refs.AudioSrc.PlayOnce(Refs.MagicAppearSound);
        yield return Wait.ForSeconds(0.5f);
        Refs.Man.SetActive(false);
        Refs.SuperMan.SetActive(true);
        yield return Wait.ForSeconds(2f);
        Refs.DialoguePanel.SetActive(true);
        Refs.ParticlesTransformations.SetActive(false);
        Refs.BackMusic.SetActive(true);
        SoundStopManager.MusicVoid(Refs.Music);
    }

    // The fade transition's own steps, with a 2.25 s delay and the forest's sounds alone: the forest loads the garden
    // itself at the end of this, its closing sequence (and a confirmed home icon still wins, as everywhere).
    private IEnumerator<Wait> Ending() =>
        EndSceneFade.EndSceneVoid(Refs.FadeInOut, new[] { Refs.SoundSceneAnimation1 }, SceneIndex.GardenMadame, 2.25f);
}
