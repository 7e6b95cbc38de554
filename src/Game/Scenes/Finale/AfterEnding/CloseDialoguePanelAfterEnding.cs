using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>
/// The epilogue's close handler: one close moves an even <see cref="ClosePanelInt"/> (0 to 10) to the next odd
/// value, which the manager's watcher acts on; a close while the counter is odd leaves it as it is.
/// </summary>
public sealed class CloseDialoguePanelAfterEnding : DialogueCloseHandler
{
    /// <summary>The highest even value a close moves on.</summary>
    public const int LastStep = 10;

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
        if (_rows is null)
        {
            _rows = new CloseTable(() => ClosePanelInt);
            for (int a = 0; a <= LastStep; a += 2)
            {
                int next = a + 1;
                _rows.On(a, () => ClosePanelInt = next);
            }
        }
        _rows.Run();
    }
}
