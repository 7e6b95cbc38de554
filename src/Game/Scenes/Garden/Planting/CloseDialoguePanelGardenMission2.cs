using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.Planting;

/// <summary>
/// The planting's close handler, by stage key: each closed conversation adds 1 to the saved "PartieMission2";
/// 1 brings the planting view, 2 the way back to the garden.
/// </summary>
public sealed class CloseDialoguePanelGardenMission2 : DialogueCloseHandler
{
    /// <summary>The scene's step counter.</summary>
    public static int GardenMission2Int;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialoguePanel;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialoguePanel;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        int step = CloseCounter.AdvanceStage(GameKeys.PartieMission2);
        if (step is 1 or 2)
            GardenMission2Int = step;
    }
}
