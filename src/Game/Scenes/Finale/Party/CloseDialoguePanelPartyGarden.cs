using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.Party;

/// <summary>
/// The party's close handler, by "indexD" once a conversation has ended: the table's (5) brings the cake, the
/// cake's (6) the heart, the heart's (7) the end; every other gives the arrows back.
/// </summary>
public sealed class CloseDialoguePanelPartyGarden : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement controls.</summary>
    public SceneObject? Arrows;

    /// <summary>The signal to the manager: 1 for the cake, 2 for the heart, 3 for the end.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
            .On(5, () => ClosePanelInt = 1)
            .On(6, () => ClosePanelInt = 2)
            .On(7, () =>
            {
                ClosePanelInt = 3;
                Arrows?.SetActive(false);
            })
            .While(() => PrefStore.GetInt(GameKeys.IndexD) is < 5 or > 7, () => Arrows?.SetActive(true));
        _rows.Run();
    }
}
