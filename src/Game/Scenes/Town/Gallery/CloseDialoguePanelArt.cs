using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;
using static TomAndLea.Game.Scenes.Town.Gallery.GalleryNames;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// The gallery's close handler: every closed panel adds one to "Partie"; by the new value it moves the camera to the
/// next stage, leaves a painting to be scratched, or signals the man's stage and the drawings to the manager.
/// </summary>
public sealed class CloseDialoguePanelArt : DialogueCloseHandler
{
    /// <summary>Seconds a camera flag stays set before the scripts reset it.</summary>
    public const float MoveFlagSeconds = 1f;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>The camera's controller.</summary>
    public AnimController? MyCamera;

    /// <summary>
    /// The script that runs the one-second resets: the panel this handler sits on is hidden at the close, and a
    /// hidden object runs nothing. The builder gives it the manager.
    /// </summary>
    public SceneScript? Runner;

    /// <summary>Signal for the man's stage (0 to 4).</summary>
    public static int DisplayManInt;

    /// <summary>Signal for the drawings and the podium (0 to 4).</summary>
    public static int AnimObjectInt;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialoguePanel;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        PrefStore.SetInt(GameKeys.Partie, PrefStore.GetInt(GameKeys.Partie) + 1);
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.Partie))
            .On(1, () => Move(1, 1))
            .On(2, HidePanel)
            .On(3, () => Move(2, 2))
            .On(4, HidePanel)
            .On(5, () => Move(3, 3))
            .On(6, HidePanel)
            .On(7, () =>
            {
                MyCamera?.SetBool(CameraMoves[3], true);
                Run(TransitionCamera4(), "TransitionCamera4");
            })
            .On(8, () => Man(2))
            .On(9, () =>
            {
                DisplayManInt = 3;
                CameraMove(5);
            })
            .On(10, () => Man(4))
            .On(11, () => Move(6, 4))
            .While(() => PrefStore.GetInt(GameKeys.Partie) is >= 12 and <= 18, HidePanel);
        _rows.Run();
    }

    private void Move(int move, int drawing)
    {
        AnimObjectInt = drawing;
        CameraMove(move);
    }

    private void Man(int signal)
    {
        HidePanel();
        DisplayManInt = signal;
    }

    // A move sets its flag on the camera and resets it a second later, hiding the panel then.
    private void CameraMove(int move)
    {
        string flag = CameraMoves[move - 1];
        MyCamera?.SetBool(flag, true);
        Run(TransitionCamera(flag), "TransitionCamera");
    }

    private void Run(IEnumerator<Wait> sequence, string name)
    {
        if (Runner is null)
            Log.Warn($"{nameof(CloseDialoguePanelArt)} has no script to run '{name}' on; the camera stays where it is.");
        else
            Runner.StartSequence(sequence, name);
    }

    private IEnumerator<Wait> TransitionCamera(string flag)
    {
        yield return Wait.ForSeconds(MoveFlagSeconds);
        MyCamera?.SetBool(flag, false);
        HidePanel();
    }

    private IEnumerator<Wait> TransitionCamera4()
    {
        yield return Wait.ForSeconds(MoveFlagSeconds);
        MyCamera?.SetBool(CameraMoves[3], false);
        HidePanel();
        DisplayManInt = 1;
    }

    private void HidePanel() => DialoguePanel?.SetActive(false);
}
