/*
 * Runs the gallery visit as a polled state machine: closing a dialogue panel raises the stored
 * "Partie" and sets static signals, and OnFrame reads these each frame to start the matching timed
 * sequence. Many sequences end by showing the panel again, directly or through an animation they
 * set off, and its next close drives the following step. OnStart must clear the counters and
 * signals first, as they are shared with the close handler and the scratch covers. The shutter
 * button calls NextButton, which carries the visit from stage 16 towards 17.
 */
using System.Numerics;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// Scene 18, the art gallery. "Partie" counts the closed panels (0 to 18) and everything the visit does is keyed on
/// it: the camera's stages, the three covers scratched free, the drawings, the man with his child, the podium and its
/// figures, the last view closed with the shutter, the lady in yellow leaving as the keeper comes in, and the way
/// back to the city with "Partie" 2. The frame watcher's rows act once each: every row's guard flag is flipped by
/// the row, and the next row of the same signal expects it the other way.
/// </summary>
public sealed class ArtManager : SceneScript
{
    /// <summary>Seconds from the start to the first panel.</summary>
    public const float FirstPanelWait = 7f;

    /// <summary>Delay passed to the fade transition back to the city.</summary>
    public const float LeaveDelay = 2f;

    /// <summary>What the scene placed for this script.</summary>
    public required GalleryRefs Refs { get; init; }

    /// <summary>False: a revealed painting may open the next panel.</summary>
    public static bool FirstTime;

    /// <summary>Once-guards of the frame watcher.</summary>
    public bool FirstTimeMan, AnimBool, PodiumBool;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.ArtGallery);
        SoundStopManager.MusicVoid(Refs.Music);
        FirstTime = false;
        // The close handler adds one to the stored value, so a number left by an earlier scene
        // would shift every stage; from 0, the first close gives 1 and the first camera move.
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        // These signals are static and outlive the scene object; a leftover 1 would fire its row
        // on the first frame.
        CloseDialoguePanelArt.DisplayManInt = 0;
        CloseDialoguePanelArt.AnimObjectInt = 0;
        ScratchTableau.DisplayPanelInt = 0;
        ScratchTableau2.DisplayPanelInt = 0;
        ScratchTableau3.DisplayPanelInt = 0;
        Refs.AudioSrc.PlayOnce(Refs.Sounds.ClappingSound);
        StartSequence(DisplayDialoguePanel(FirstPanelWait), "DisplayDialoguePanel");
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var sounds = Refs.Sounds;
        if ((ScratchTableau.DisplayPanelInt == 1 || ScratchTableau2.DisplayPanelInt == 1 || ScratchTableau3.DisplayPanelInt == 1) && !FirstTime)
        {
            // Closing this panel brings "Partie" to 3, 5 or 7, the values at which the close
            // handler moves the camera on from a painting.
            StartSequence(DisplayDialoguePanel(1f), "DisplayDialoguePanel");
            ScratchTableau.DisplayPanelInt = 0;
            ScratchTableau2.DisplayPanelInt = 0;
            ScratchTableau3.DisplayPanelInt = 0;
            FirstTime = true;
        }

        int man = CloseDialoguePanelArt.DisplayManInt;
        // The signal keeps its value for many frames, so the guard is what stops a restart each
        // frame. It runs false, true, false, true, false over signals 1 to 4, and a skipped signal
        // would leave the next row waiting for the wrong value.
        if (man == 1 && !FirstTimeMan)
            Once(DisplayManPart5(5f), "DisplayManPart5", ref FirstTimeMan, true);
        if (man == 2 && FirstTimeMan)
            Once(AnimManPart5(4f), "AnimManPart5", ref FirstTimeMan, false);
        if (man == 3 && !FirstTimeMan)
            Once(AnimManToPart6(), "AnimManToPart6", ref FirstTimeMan, true);
        if (man == 4 && FirstTimeMan)
        {
            // Do has been set since AnimManPart5, so it is lowered here as Do2 takes over.
            Refs.ManAnim.SetBool(GalleryNames.Do, false);
            Refs.ManAnim.SetBool(GalleryNames.Do2, true);
            Once(DisplayDialoguePanel(2f), "DisplayDialoguePanel", ref FirstTimeMan, false);
        }

        int anim = CloseDialoguePanelArt.AnimObjectInt;
        if (anim == 1 && !AnimBool)
            Once(DisplayAnimObject(Refs.DrawingObject1, 3f, sounds.HuhYellowMadameSound), "DisplayAnimObject", ref AnimBool, true);
        // The second drawing hangs from the start, so this row starts its flutter instead of
        // showing it.
        if (anim == 2 && AnimBool)
            Once(AnimObject(3f), "AnimObject", ref AnimBool, false);
        if (anim == 3 && !AnimBool)
            Once(DisplayAnimObject(Refs.DrawingObject3, 3f, sounds.HuhSound), "DisplayAnimObject", ref AnimBool, true);
        // The podium figures are children of the podium, so it has to be shown here before stages
        // 12 to 14 call them up.
        if (anim == 4 && AnimBool)
            Once(DisplayAnimObject(Refs.Podium, 3f, sounds.ClappingSound), "DisplayAnimObject", ref AnimBool, false);

        int partie = PrefStore.GetInt(GameKeys.Partie);
        if (partie == 12 && !PodiumBool)
            Once(DisplayDialoguePanelPodium(Refs.GreenMenPodium, 1f), "DisplayDialoguePanelPodium", ref PodiumBool, true);
        if (partie == 13 && PodiumBool)
            Once(DisplayDialoguePanelPodium(Refs.MadamePodium, 1f), "DisplayDialoguePanelPodium", ref PodiumBool, false);
        if (partie == 14 && !PodiumBool)
        {
            Once(DisplayDialoguePanelPodium(Refs.YellowMadamePodium, 1f), "DisplayDialoguePanelPodium", ref PodiumBool, true);
            // Sound and banners come at once, while the figure started above appears only after 2
            // s.
            Refs.AudioSrc2.PlayOnce(sounds.BonderlosSound);
            foreach (var banner in Refs.Banners)
                banner.SetActive(true);
        }
        if (partie == 15 && PodiumBool)
            Once(DisplayDialoguePanel(5f), "DisplayDialoguePanel", ref PodiumBool, false);
        if (partie == 16 && !PodiumBool)
        {
            // No sequence starts here: the visit waits at 16 until the player presses the shutter.
            Refs.CanvasPart7.SetActive(true);
            PodiumBool = true;
        }
        if (partie == 17 && PodiumBool)
            Once(ExitAndEnterChars(), "ExitAndEnterChars", ref PodiumBool, false);
        if (partie == 18 && !PodiumBool)
        {
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.City, LeaveDelay), "EndSceneVoid");
            PodiumBool = true;
            // 2 matches no row above, so the watcher stays quiet while the fade runs.
            PrefStore.SetInt(GameKeys.Partie, 2);
        }
    }

    /// <summary>The shutter of the last view: the seventh move, the flash over the button, everyone smiling.</summary>
    public void NextButton()
    {
        Refs.MyCamera.SetBool(GalleryNames.CameraMoves[6], true);
        StartSequence(TransitionCamera7(), "TransitionCamera7");
        Refs.BlockButton.SetActive(true);
        Refs.CanvasPart7.SetActive(false);
        Refs.HappyEyesYellowMadame.SetActive(true);
        Refs.LeaHappyEyes.SetActive(true);
    }

    /// <summary>
    /// The guard flips when the sequence starts, not when it ends, so the row cannot fire again
    /// during the sequence's waits.
    /// </summary>
    private void Once(IEnumerator<Wait> sequence, string name, ref bool guard, bool after)
    {
        StartSequence(sequence, name);
        guard = after;
    }

    private IEnumerator<Wait> DisplayDialoguePanel(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> DisplayAnimObject(SceneObject obj, float seconds, AudioClip clip)
    {
        yield return Wait.ForSeconds(seconds);
        obj.SetActive(true);
        Refs.AudioSrc.PlayOnce(clip);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.PopWhooshSound);
    }

    private IEnumerator<Wait> AnimObject(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DrawingObject2.Enabled = true;
    }

    private IEnumerator<Wait> DisplayManPart5(float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.ManParent.SetActive(true);
        Refs.AudioSrc.PlayOnce(Refs.Sounds.ChildSound);
    }

    /// <summary>
    /// With 4 s passed in, the panel shows at 1 s, the man moves at 5 s and the sound follows at 7
    /// s.
    /// </summary>
    private IEnumerator<Wait> AnimManPart5(float seconds)
    {
        yield return Wait.ForSeconds(1f);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(seconds);
        Refs.ManAnim.SetBool(GalleryNames.Do, true);
        Refs.HappyEyesMan.SetActive(true);
        yield return Wait.ForSeconds(2f);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.HmmSound);
        // Char2 is Lea, whom the man's entrance turned by 180 degrees towards the boy; this turns
        // her back.
        Refs.Char2.Transform.Rotation = Quaternion.Identity;
    }

    private IEnumerator<Wait> AnimManToPart6()
    {
        yield return Wait.ForSeconds(2f);
        Refs.ManAnim.SetBool(GalleryNames.Do1, true);
        Refs.HappyEyesMan.SetActive(false);
        yield return Wait.ForSeconds(6f);
        Refs.AudioSrc.PlayOnce(Refs.Sounds.HmmMadame);
    }

    /// <summary>
    /// With 1 s passed in, the panel opens at 1 s and the figure appears at 2 s, already announced.
    /// </summary>
    private IEnumerator<Wait> DisplayDialoguePanelPodium(SceneObject figure, float seconds)
    {
        yield return Wait.ForSeconds(seconds);
        Refs.DialoguePanel.SetActive(true);
        yield return Wait.ForSeconds(1f);
        figure.SetActive(true);
        Refs.AudioSrc.PlayOnce(Refs.Sounds.ClappingSound);
    }

    private IEnumerator<Wait> ExitAndEnterChars()
    {
        var comer = Refs.MonsieurArtParent;
        comer.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.YellowMadameParent.SetBool(GalleryNames.Do, true);
        yield return Wait.ForSeconds(5f);
        // The keeper's controller starts disabled, so he stands at the door from 0 s and walks
        // only at 6 s, 5 s after the lady starts to leave.
        if (comer.GetComponent<Engine.Animation.AnimController>() is { } walk)
            walk.Enabled = true;
        yield return Wait.ForSeconds(4f);
        Refs.AudioSrc2.PlayOnce(Refs.Sounds.HmmSound);
    }

    private IEnumerator<Wait> TransitionCamera7()
    {
        yield return Wait.ForSeconds(1f);
        // The flag is held for one second, as in the close handler's own camera moves, then
        // lowered.
        Refs.MyCamera.SetBool(GalleryNames.CameraMoves[6], false);
        Refs.DialoguePanel.SetActive(false);
        yield return Wait.ForSeconds(6f);
        Refs.AudioSrc.PlayOnce(Refs.Sounds.HmmMadame);
    }
}
