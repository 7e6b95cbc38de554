using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>
/// Scene 8, the first garden errand: Madame's opening conversation, the fruit game, a conversation, the vegetable
/// game, a last conversation, then back to the garden with "Partie" 1 saved. In this scene "Partie" counts the
/// conversations closed.
/// </summary>
public sealed class MemoryCardsDirector : SceneScript
{
    /// <summary>The scene's first conversation.</summary>
    public const int FirstConversation = 3;

    /// <summary>Seconds from the start to the first conversation.</summary>
    public const float OpeningDelay = 2f;

    /// <summary>Seconds from a conversation's close to its game showing.</summary>
    public const float PanelInDelay = 1f;

    /// <summary>Seconds from a game showing to its swipe and pop.</summary>
    public const float SwipeDelay = 0.25f;

    /// <summary>Delay passed to the fade transition back to the garden.</summary>
    public const float LeaveDelay = 0.5f;

    private CounterSteps _steps = new();

    /// <summary>What the scene placed for this script.</summary>
    public required MemoryCardsRefs Refs { get; init; }

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.GardenMission1);
        SoundStopManager.MusicVoid(Refs.Music);
        PrefStore.SetInt(GameKeys.Partie, 0);
        PrefStore.SetInt(GameKeys.IndexD, FirstConversation);
        CloseDialoguePanelGardenMission1.GardenMission1Int = 0;
        _steps = new CounterSteps()
            .On(1, () =>
            {
                Refs.WhiteFade.SetActive(true);
                StartSequence(PanelIn(Refs.FruitsPanel), "PanelIn");
            })
            .On(2, () =>
            {
                Refs.FruitsPanel.SetActive(false);
                StartSequence(PanelIn(Refs.VegetablesPanel), "PanelIn");
            })
            .On(3, () =>
            {
                Refs.VegetablesPanel.SetActive(false);
                PrefStore.SetInt(GameKeys.Partie, 1);
                StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.GardenMonsieur, LeaveDelay),
                    "EndSceneVoid");
            });
        StartSequence(Opening(), "Opening");
    }

    /// <inheritdoc />
    protected override void OnFrame() => _steps.Run(CloseDialoguePanelGardenMission1.GardenMission1Int);

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.ForSeconds(OpeningDelay);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> PanelIn(Engine.Core.SceneObject game)
    {
        yield return Wait.ForSeconds(PanelInDelay);
        game.SetActive(true);
        yield return Wait.ForSeconds(SwipeDelay);
        Refs.Effects.PlayOnce(Refs.SwipePanelSound);
        Refs.Effects2.PlayOnce(Refs.PopAppearSound);
    }
}
