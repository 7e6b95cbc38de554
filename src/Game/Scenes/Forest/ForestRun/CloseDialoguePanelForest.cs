using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// The forest's close handler, on its own sequence: the tree's conversation (0 → 1, the transformation follows),
/// the hero's (1 → 2, the arrows come back for the run), the end's (anything else → 3, the scene ends).
/// </summary>
public sealed class CloseDialoguePanelForest : DialogueCloseHandler
{
    /// <summary>The forest's step counter, watched by <see cref="ForestManager"/>.</summary>
    public static int ClosePanelInt;

    private static readonly (int From, int To)[] s_steps = { (0, 1), (1, 2) };

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement arrows.</summary>
    public SceneObject? Arrows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        ClosePanelInt = CloseCounter.Sequence(ClosePanelInt, s_steps, otherwise: 3);
        // Only the hero's conversation hands the run over; after the others something is staged.
        Arrows?.SetActive(ClosePanelInt == 2);
    }
}
