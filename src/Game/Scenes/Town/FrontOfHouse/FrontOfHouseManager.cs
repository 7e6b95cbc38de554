using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>
/// Scene 15, in front of the house. Going out ("Partie" 0): the street opens, the first conversation comes at 4 s,
/// the invitation at 6 s and Madame's happy look at 11 s; closing it leaves for the car a second later. Coming home
/// ("Partie" 2): the second conversation; closing it sends the couple through the gate into the garden and the scene
/// leaves for the party half a second later. "Partie" is read, never written.
/// </summary>
public sealed class FrontOfHouseManager : SceneScript
{
    /// <summary>Seconds from the start to the scene's own opening, and from there to the conversation.</summary>
    public const float OpeningWait = 2f;

    /// <summary>Seconds from the start to the invitation.</summary>
    public const float EnvelopeAt = 6f;

    /// <summary>Seconds from the invitation to Madame's happy look.</summary>
    public const float HappyAfterEnvelope = 5f;

    /// <summary>Delay passed to the fade transition towards the car.</summary>
    public const float ToCarDelay = 1f;

    /// <summary>Delay passed to the fade transition towards the party.</summary>
    public const float ToPartyDelay = 0.5f;

    /// <summary>What the scene placed for this script.</summary>
    public required FrontOfHouseRefs Refs { get; init; }

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    private CounterSteps _watch = new();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.FrontOfHouse);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        StartSequence(Opening(), "Opening");
        Partie = PrefStore.GetInt(GameKeys.Partie);
        CloseDialoguePanelFrontOfHouse.ClosePanelInt = 0;
        _watch = new CounterSteps().On(1, Leave, then: 0);
        if (Partie == 0)
            StartSequence(EnvelopeSequence(), "Envelope");
        if (Partie == 2)
            PrefStore.SetInt(GameKeys.IndexD, 1);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelFrontOfHouse.ClosePanelInt);

    // Any visit but the first goes on to the party; only the first goes to the car.
    private void Leave()
    {
        if (Partie != 0)
        {
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Party, ToPartyDelay), "EndSceneVoid");
            Refs.ManParent.GetComponent<AnimController>()?.SetBool(FrontOfHouseNames.ToGarden, true);
            Refs.MadameParent.GetComponent<AnimController>()?.SetBool(FrontOfHouseNames.ToGarden, true);
        }
        else
        {
            StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.Car, ToCarDelay), "EndSceneVoid");
        }
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.ForSeconds(OpeningWait);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(OpeningWait);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> EnvelopeSequence()
    {
        yield return Wait.ForSeconds(EnvelopeAt);
        Refs.Envelope.SetActive(true);
        yield return Wait.ForSeconds(HappyAfterEnvelope);
        Refs.LeaHappyEyes.SetActive(true);
    }
}
