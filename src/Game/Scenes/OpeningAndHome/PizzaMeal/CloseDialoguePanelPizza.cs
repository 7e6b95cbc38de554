using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.PizzaMeal;

/// <summary>The pizza scene's close handler: closing the end conversation sets <see cref="ClosePanelInt"/> to 1.</summary>
public sealed class CloseDialoguePanelPizza : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The scene's step counter: 1 once the end conversation has been closed.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => ClosePanelInt = 1;
}
