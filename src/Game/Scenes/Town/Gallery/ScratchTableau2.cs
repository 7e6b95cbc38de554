namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>The second painting's cover: it answers while "Partie" is 4.</summary>
public sealed class ScratchTableau2 : ScratchCover
{
    /// <summary>1 once this painting is revealed; the manager clears it when it shows the next panel.</summary>
    public static int DisplayPanelInt;

    /// <inheritdoc />
    protected override int Step => 4;

    /// <inheritdoc />
    protected override void RaiseSignal() => DisplayPanelInt = 1;
}
