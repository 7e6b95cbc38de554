namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>The first painting's cover: it answers while "Partie" is 2.</summary>
public sealed class ScratchTableau : ScratchCover
{
    /// <summary>1 once this painting is revealed; the manager clears it when it shows the next panel.</summary>
    public static int DisplayPanelInt;

    /// <inheritdoc />
    protected override int Step => 2;

    /// <inheritdoc />
    protected override void RaiseSignal() => DisplayPanelInt = 1;
}
