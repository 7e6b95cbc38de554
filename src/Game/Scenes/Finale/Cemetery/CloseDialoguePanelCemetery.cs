using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>The cemetery's close handler: a close moves an even step (up to 12) to the odd one after it.</summary>
public sealed class CloseDialoguePanelCemetery : DialogueCloseHandler
{
    /// <summary>The last step a close still moves.</summary>
    public const int LastStep = 12;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The scene's step counter.</summary>
    public static int ClosePanelInt;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed() => ClosePanelInt = CloseCounter.EvenToOdd(ClosePanelInt, LastStep);
}
