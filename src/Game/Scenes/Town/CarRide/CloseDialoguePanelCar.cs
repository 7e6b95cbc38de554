using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.CarRide;

/// <summary>The ride's close handler: closing its one conversation sets <see cref="ClosePanelInt"/> to 1.</summary>
public sealed class CloseDialoguePanelCar : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The ride's step counter: 1 once the conversation is closed, 2 once the fade has started.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => ClosePanelInt = 1;
}
