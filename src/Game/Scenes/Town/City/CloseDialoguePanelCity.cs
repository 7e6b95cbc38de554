using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.City;

/// <summary>
/// The city's close handler, by "indexD" once a conversation has ended: the art wall's (3) leads to the gallery, the
/// cinema wall's (7) to the cinema; every other gives the arrows back.
/// </summary>
public sealed class CloseDialoguePanelCity : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement controls.</summary>
    public SceneObject? Arrows;

    /// <summary>The exit signal to the manager: 1 for the gallery, 2 for the cinema.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
            .On(1, GiveArrowsBack)
            .On(2, GiveArrowsBack)
            .On(3, () => ClosePanelInt = 1)
            .On(4, GiveArrowsBack)
            .On(5, GiveArrowsBack)
            .On(6, GiveArrowsBack)
            .On(7, () => ClosePanelInt = 2);
        _rows.Run();
    }

    private void GiveArrowsBack() => Arrows?.SetActive(true);
}
