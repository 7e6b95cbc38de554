using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;

/// <summary>
/// The kitchen's close handler: closing a conversation hides the panel and gives the arrows back. The kitchen
/// has no step counter: what comes next follows from where the player walks.
/// </summary>
public sealed class CloseDialogueBoxCh1P2 : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement controls.</summary>
    public SceneObject? Arrows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => Arrows?.SetActive(true);
}
