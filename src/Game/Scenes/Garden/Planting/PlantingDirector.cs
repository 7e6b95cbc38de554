using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>
/// Scene 9, the second garden errand: three spots of the flower bed are dug with the shovel, sown, then watered,
/// one spot at a time. A large picture of each tool opens its pass and is tapped away; each tap works the spot and
/// hides the targets until the tool is done. The third watering brings the closing conversation; closing it saves
/// "Partie" 2 and "FlowersStepInt" 1 (the flower shop opens) and goes back to the garden.
/// </summary>
public sealed class PlantingDirector : SceneScript
{
    /// <summary>The scene's first conversation.</summary>
    public const int FirstConversation = 6;

    /// <summary>The three spots.</summary>
    public const int SpotCount = 3;

    /// <summary>Passes: dig, sow, water, then done.</summary>
    public const int Dig = 0, Sow = 1, Water = 2, Done = 3;

    /// <summary>Seconds from the start to the first conversation.</summary>
    public const float OpeningDelay = 2f;

    /// <summary>Seconds the shovel and the seeds work a spot.</summary>
    public const float ToolSeconds = 3f;

    /// <summary>Seconds the watering can works a spot.</summary>
    public const float WaterSeconds = 3.5f;

    /// <summary>Delay passed to the fade transition back to the garden.</summary>
    public const float LeaveDelay = 0.5f;

    // Where the tools stand over each spot, in the planting view: the shovel over the spot, the can to its left.
    private static readonly (Vector2 Shovel, Vector2 Watering)[] s_tools =
    {
        (new(-210f, 50f), new(-450f, 110f)),
        (new(40f, 50f), new(-205f, 110f)),
        (new(290f, 50f), new(45f, 110f)),
    };

    private CounterSteps _stage = new();
    private CounterSteps _passes = new();

    /// <summary>What the scene placed for this script.</summary>
    public required PlantingRefs Refs { get; init; }

    /// <summary>Spot done in the current pass.</summary>
    public bool[] WhiteBoxBool = new bool[SpotCount];

    /// <summary>The current pass: 0 dig, 1 sow, 2 water, 3 done.</summary>
    public int ActionInt1;

    /// <summary>Spot taps so far, 0 to 9.</summary>
    public int StepsInt;

    /// <summary>The shovel's place over spot <paramref name="k"/> in the planting view.</summary>
    public static Vector2 ShovelAt(int k) => s_tools[k].Shovel;

    /// <summary>The watering can's place for spot <paramref name="k"/> in the planting view.</summary>
    public static Vector2 WateringAt(int k) => s_tools[k].Watering;

    /// <inheritdoc />
    protected override void OnStart()
    {
        PrefStore.SetInt(GameKeys.SceneNumber, SceneIndex.GardenMission2);
        SoundStopManager.MusicVoid(Refs.Music);
        ActionInt1 = Dig;
        StepsInt = 0;
        WhiteBoxBool = new bool[SpotCount];
        PrefStore.SetInt(GameKeys.PartieMission2, 0);
        PrefStore.SetInt(GameKeys.IndexD, FirstConversation);
        CloseDialoguePanelGardenMission2.GardenMission2Int = 0;
        _stage = new CounterSteps()
            .On(1, () => StartSequence(PlantingView(), "PlantingView"))
            .On(2, Leave);
        _passes = new CounterSteps()
            .On(3, () => ActionInt1 = Sow)
            .On(6, () => ActionInt1 = Water)
            .On(9, () => ActionInt1 = Done);
        StartSequence(Opening(), "Opening");
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        _stage.Run(CloseDialoguePanelGardenMission2.GardenMission2Int);
        _passes.Run(StepsInt);
    }

    /// <summary>A large tool picture tapped: it goes, with its veil, and the three spots can be tapped.</summary>
    public void BigObjectClickActivation()
    {
        Refs.BigWhiteFade.SetActive(false);
        Refs.BigShovel.SetActive(false);
        Refs.BigSeeds.SetActive(false);
        Refs.BigWateringCan.SetActive(false);
        foreach (var target in Refs.WhiteBoxFlowers)
            target.SetActive(true);
    }

    /// <summary>The left spot's target.</summary>
    public void WhiteBoxLeft() => WorkSpot(0, Refs.YellowSeed);

    /// <summary>The centre spot's target.</summary>
    public void WhiteBoxCenter() => WorkSpot(1, Refs.GreenSeed);

    /// <summary>The right spot's target.</summary>
    public void WhiteBoxRight() => WorkSpot(2, Refs.BlueSeed);

    private void WorkSpot(int k, SceneObject seeds)
    {
        // Each spot once a pass, and nothing once the three passes are over, whatever pressed the target.
        if (ActionInt1 is < Dig or >= Done || WhiteBoxBool[k])
        {
            Log.Info($"Planting: spot {k + 1} is already done in this pass; the tap is ignored.");
            return;
        }
        foreach (var target in Refs.WhiteBoxFlowers)
            target.SetActive(false);
        switch (ActionInt1)
        {
            case Dig:
                Refs.SoundClick.PlayOnce(Refs.DigIntoSoilSound);
                ShowAt(Refs.ShovelAction, s_tools[k].Shovel);
                StartSequence(AfterDig(), "AfterDig");
                break;
            case Sow:
                Refs.SoundClick.PlayOnce(Refs.SeedSoilSound);
                seeds.SetActive(true);
                StartSequence(AfterSow(), "AfterSow");
                break;
            default:
                Refs.SoundClick.PlayOnce(Refs.WateringSoilSound);
                ShowAt(Refs.WateringAction, s_tools[k].Watering);
                StartSequence(AfterWater(), "AfterWater");
                Refs.Flowers[k].SetActive(true);
                Refs.DigSoils[k].SetBool("Do", true);
                break;
        }
        StepsInt += 1;
        WhiteBoxBool[k] = true;
        StartSequence(SoilSequence(k), "SoilSequence");
    }

    private static void ShowAt(SceneObject tool, Vector2 local)
    {
        tool.Transform.LocalPosition = new Vector3(local, 0f);
        tool.SetActive(true);
    }

    private void ShowRemainingTargets()
    {
        for (int k = 0; k < SpotCount; k++)
        {
            if (!WhiteBoxBool[k])
                Refs.WhiteBoxFlowers[k].SetActive(true);
        }
    }

    private void Leave()
    {
        PrefStore.SetInt(GameKeys.Partie, 2);
        PrefStore.SetInt(GameKeys.FlowersStepInt, 1);
        StartSequence(EndSceneFade.EndSceneVoid(Refs.FadeInOut, Refs.SoundSceneAnimation, SceneIndex.GardenMonsieur, LeaveDelay),
            "EndSceneVoid");
    }

    private IEnumerator<Wait> Opening()
    {
        yield return Wait.ForSeconds(OpeningDelay);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> PlantingView()
    {
        Refs.WhiteFade.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.GardenMissionPanel.SetActive(true);
        yield return Wait.ForSeconds(1.25f);
        Refs.BigWhiteFade.SetActive(true);
        yield return Wait.ForSeconds(1f);
        Refs.BigShovel.SetActive(true);
        Refs.SoundClick.PlayOnce(Refs.PopAppearSound);
    }

    // The next tool's picture comes 1.25 s after a pass's last tool has gone, its veil first.
    private IEnumerator<Wait> NextTool(SceneObject picture)
    {
        yield return Wait.ForSeconds(1.25f);
        Refs.BigWhiteFade.SetActive(true);
        yield return Wait.ForSeconds(1f);
        picture.SetActive(true);
        Refs.SoundClick.PlayOnce(Refs.PopAppearSound);
        Array.Clear(WhiteBoxBool);
    }

    private IEnumerator<Wait> AfterDig()
    {
        CloseDialoguePanelGardenMission2.GardenMission2Int = 0;
        yield return Wait.ForSeconds(ToolSeconds);
        Refs.ShovelAction.SetActive(false);
        if (ActionInt1 == Sow)
            yield return Wait.ForSequence(StartSequence(NextTool(Refs.BigSeeds), "NextTool"));
        else
            ShowRemainingTargets();
    }

    private IEnumerator<Wait> AfterSow()
    {
        yield return Wait.ForSeconds(ToolSeconds);
        Refs.GreenSeed.SetActive(false);
        Refs.BlueSeed.SetActive(false);
        Refs.YellowSeed.SetActive(false);
        if (ActionInt1 == Water)
            yield return Wait.ForSequence(StartSequence(NextTool(Refs.BigWateringCan), "NextTool"));
        else
            ShowRemainingTargets();
    }

    private IEnumerator<Wait> AfterWater()
    {
        yield return Wait.ForSeconds(WaterSeconds);
        Refs.WateringAction.SetActive(false);
        if (ActionInt1 != Done)
        {
            ShowRemainingTargets();
            yield break;
        }
        yield return Wait.ForSeconds(2.75f);
        Refs.DialoguePanel.SetActive(true);
    }

    private IEnumerator<Wait> SoilSequence(int k)
    {
        yield return Wait.ForSeconds(1f);
        Refs.Soils[k].SetBool("Do", true);
    }
}
