namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>The third painting's cover: it answers while "Partie" is 6.</summary>
public sealed class ScratchTableau3 : ScratchCover
{
    /// <summary>1 once this painting is revealed; the manager clears it when it shows the next panel.</summary>
    public static int DisplayPanelInt;

    /// <inheritdoc />
    protected override int Step => 6;

    /// <inheritdoc />
    protected override void RaiseSignal() => DisplayPanelInt = 1;
}
