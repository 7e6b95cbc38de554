using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// The morning at the table: the postman's voice a while after the camera arrives, Madame's cup, Monsieur getting up
/// and walking happily to the door, and the end: the fade goes to white and the village (scene 6) follows.
/// </summary>
public sealed class Breakfast : SceneScript
{
    /// <summary>Delay passed to the fade transition to the village.</summary>
    public const float LeaveDelay = 0.5f;

    /// <summary>Seconds his footsteps are heard.</summary>
    public const float WalkSeconds = 5f;

    private CounterSteps? _watch;

    /// <summary>What the scene placed for the directors.</summary>
    public required MorningRefs Refs { get; init; }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _watch ??= new CounterSteps()
            .On(5, () => StartSequence(VoiceSequence(), "Voice"), then: 0)
            .On(1, () => StartSequence(CupSequence(), "Cup"), then: 0)
            .On(2, Leave, then: 0);
        _watch.Run(ref CloseDialoguePanelMorning.ClosePanelInt);
    }

    /// <summary>Animation event at the end of the cup: he gets up and walks off, happy.</summary>
    public void CharToWalk()
    {
        Refs.Char.SetBool("ToWalk", true);
        StartSequence(WalkSoundSequence(), "WalkSound");
        Refs.EyeHappy.SetActive(true);
        Refs.ManHead.SetBool("Do", true);
    }

    private void Leave()
    {
        if (Refs.FadeInOutObject.GetComponent<UiImage>() is { } image)
            image.Color = new Color32(255, 255, 255, 255);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Village, LeaveDelay), "EndSceneVoid");
    }

    private IEnumerator<Wait> VoiceSequence()
    {
        yield return Wait.ForSeconds(6f);
        Refs.TableSounds.PlayOnce(Refs.Sounds.Voice);
    }

    private IEnumerator<Wait> CupSequence()
    {
        Refs.TableSounds.PlayOnce(Refs.Sounds.CupLift);
        yield return Wait.ForSeconds(1f);
        Refs.Madame.SetBool("Do", true);
        yield return Wait.ForSeconds(0.5f);
        Refs.Madame.SetBool("Do", false);
        yield return Wait.ForSeconds(1f);
        Refs.TableSounds.PlayOnce(Refs.Sounds.CupDown);
    }

    private IEnumerator<Wait> WalkSoundSequence()
    {
        Refs.Footsteps.Clip = Refs.Sounds.Walk;
        Refs.Footsteps.Play();
        yield return Wait.ForSeconds(WalkSeconds);
        Refs.Footsteps.Stop();
    }
}
