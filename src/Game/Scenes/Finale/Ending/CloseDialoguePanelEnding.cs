using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.Ending;

/// <summary>
/// The ending's close handler: one close hides the panel and moves an even <see cref="ClosePanelInt"/> (0 to 26)
/// to the next odd value, which the manager's watcher acts on; a close on an odd counter leaves it as it is.
/// </summary>
public sealed class CloseDialoguePanelEnding : DialogueCloseHandler
{
    /// <summary>The highest even value a close moves on.</summary>
    public const int LastStep = 26;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The scene's step counter.</summary>
    public static int ClosePanelInt;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= CloseTable.EvenSteps(() => ClosePanelInt, v => ClosePanelInt = v, LastStep);
        _rows.Run();
    }
}
