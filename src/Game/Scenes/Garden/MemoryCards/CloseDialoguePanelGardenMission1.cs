using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>
/// The memory cards' close handler, by stage key: each closed conversation adds 1 to the saved "Partie", which
/// names the next step: 1 the fruit game, 2 the vegetable game, 3 the way back to the garden.
/// </summary>
public sealed class CloseDialoguePanelGardenMission1 : DialogueCloseHandler
{
    /// <summary>The scene's step counter.</summary>
    public static int GardenMission1Int;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialoguePanel;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialoguePanel;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        int partie = CloseCounter.AdvanceStage(GameKeys.Partie);
        for (int a = 1; a <= 3; a++)
        {
            if (partie == a)
                GardenMission1Int = a;
        }
    }
}
