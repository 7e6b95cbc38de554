using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>The house front's close handler: closing its one conversation sets <see cref="ClosePanelInt"/> to 1.</summary>
public sealed class CloseDialoguePanelFrontOfHouse : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The scene's step counter: 1 once the conversation has been closed.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => ClosePanelInt = 1;
}
