using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>
/// Scene 16, the car ride. Out ("Partie" 0): the first conversation, then on to the city. Home (any other "Partie"):
/// the ride opens from the night's dark when "Partie" is 2, which also picks the second conversation; closing it turns
/// the opening image white and goes back to the house front. Both rides open with a murmur, and closing the
/// conversation drives the car off ("Do") while the scene fades 2 s later. "Partie" is read, never written.
/// </summary>
public sealed class CarManager : SceneScript
{
    /// <summary>Seconds from the start to the opening, and from there to the murmur.</summary>
    public const float OpeningWait = 1f;

    /// <inheritdoc cref="OpeningWait"/>
    public const float HmmAfterOpening = 2f;

    /// <summary>Delay passed to the fade transition once the conversation is closed.</summary>
    public const float LeaveDelay = 2f;

    /// <summary>What the scene placed for this script.</summary>
    public required CarRefs Refs { get; init; }

    /// <summary>The controller of this script's own object (flag "Do").</summary>
    public AnimController? GameObjectAnim;

    /// <summary>"Partie" as read at the start.</summary>
    public int Partie;

    /// <summary>The opening image's colour on the way to the house front.</summary>
    public Color32 WhiteColor;

    private CounterSteps _watch = new();

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.Car);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.IndexD, 0);
        Partie = PrefStore.GetInt(GameKeys.Partie);
        CloseDialoguePanelCar.ClosePanelInt = 0;
        StartSequence(Opening(), "Opening");
        WhiteColor = TownLook.White;
        GameObjectAnim = GetComponent<AnimController>();
        if (Partie == 2)
        {
            SetOpeningColour(TownLook.NightFade);
            PrefStore.SetInt(GameKeys.IndexD, 1);
        }
        _watch = new CounterSteps().On(1, Leave, then: 2);
    }

    /// <inheritdoc />
    protected override void OnFrame() => _watch.Run(ref CloseDialoguePanelCar.ClosePanelInt);

    // Only the outward ride goes on to the city; every other ride goes home.
    private void Leave()
    {
        int next = SceneIndex.City;
        if (Partie != 0)
        {
            SetOpeningColour(WhiteColor);
            next = SceneIndex.FrontOfHouse;
        }
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, next, LeaveDelay), "EndSceneVoid");
        GameObjectAnim?.SetBool(CarNames.Do, true);
    }

    // The colour changes, its opacity stays the opening's: a cleared image turned white must not flash white.
    private void SetOpeningColour(Color32 colour)
    {
        if (Refs.FadeAnimator.GetComponent<UiImage>() is { } image)
            image.Color = colour with { A = image.Color.A };
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.ForSeconds(OpeningWait);
        Refs.FadeAnimator.Enabled = true;
        yield return Wait.ForSeconds(HmmAfterOpening);
        Refs.AudioSrc1.PlayOnce(Refs.HmmSound);
    }
}
