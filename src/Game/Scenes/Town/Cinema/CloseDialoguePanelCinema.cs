using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Town.Cinema;

/// <summary>
/// The cinema's close handler: a close moves an even step to the odd one after it, once, and only then hides the
/// panel; at an odd step or at 16 it does nothing. Closing the second conversation also has Tom murmur and settle back.
/// </summary>
public sealed class CloseDialoguePanelCinema : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>Tom's body ("Do": he settles back into the seat).</summary>
    public AnimController? ManFront;

    /// <summary>Where the murmur plays.</summary>
    public SoundSource? AudioSrc1;

    /// <summary>Tom's murmur.</summary>
    public AudioClip? HmmSound;

    /// <summary>The scene's step, 0 to 16: even waits for a close, odd is taken by the manager in the next frame.</summary>
    public static int ClosePanelInt;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override bool HidesPanelOnClose => false;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => ClosePanelInt)
            .On(0, () => FnCall(0))
            .On(2, () =>
            {
                AudioSrc1.PlayOnce(HmmSound);
                ManFront?.SetBool(CinemaNames.Do, true);
                FnCall(2);
            })
            .On(4, () => FnCall(4))
            .On(6, () => FnCall(6))
            .On(8, () => FnCall(8))
            .On(10, () => FnCall(10))
            .On(12, () => FnCall(12))
            .On(14, () => FnCall(14));
        _rows.Run();
    }

    private void FnCall(int step)
    {
        if (ClosePanelInt != step)
            return;
        DialogueBox1?.SetActive(false);
        ClosePanelInt = step + 1;
    }
}
