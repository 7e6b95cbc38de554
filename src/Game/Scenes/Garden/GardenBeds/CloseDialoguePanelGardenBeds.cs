using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Garden.GardenBeds;

/// <summary>
/// The garden's close handler, by finished conversation: after a bed's conversation the scene moves on to that
/// bed's errand with the arrows kept away; after any other the arrows come back.
/// </summary>
public sealed class CloseDialoguePanelGardenBeds : DialogueCloseHandler
{
    // "indexD" after the close: 2 once the vegetable bed's conversation (1) is read, 3 after the flower bed's (2).
    private static readonly IReadOnlyDictionary<int, ConversationStep> s_table = new Dictionary<int, ConversationStep>
    {
        [2] = new(1, ShowArrows: false),
        [3] = new(2, ShowArrows: false),
    };

    /// <summary>The scene's step counter: 1 leaves for the memory cards, 2 for the planting.</summary>
    public static int ClosePanelInt;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The movement controls.</summary>
    public SceneObject? Arrows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => CloseCounter.FinishedConversation(s_table, ref ClosePanelInt, Arrows);
}
