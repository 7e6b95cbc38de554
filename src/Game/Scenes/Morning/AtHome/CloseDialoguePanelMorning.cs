using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// The morning's close handler: every closed conversation adds 1 to the saved "Partie", and the new value says what
/// follows: the camera goes down to the kitchen, the cooking begins, the camera goes on to the table, the old man
/// acts, the cup, and at last "Partie" back to 0 for the village. <see cref="ClosePanelInt"/> tells the directors'
/// watchers which of their sequences to start.
/// </summary>
public sealed class CloseDialoguePanelMorning : DialogueCloseHandler
{
    /// <summary>Where the panel sits at the table: higher, clear of the breakfast.</summary>
    public static readonly Vector3 TablePanelAt = new(0f, 300f, 0f);

    /// <summary>The directors' step counter: 3, 4, 5, 1, 2 as conversations 0, 1, 3, 5 and 6 close.</summary>
    public static int ClosePanelInt;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>The cooking: the pan on the stove, with the stick and the bar.</summary>
    public SceneObject? PanKitchen;

    /// <summary>The salad bowl.</summary>
    public SceneObject? Salad;

    /// <summary>The panel's parent, raised for the table.</summary>
    public SceneObject? DialoguePanelParent;

    /// <summary>The postman's shadow at the door.</summary>
    public SceneObject? ShadowMan;

    /// <summary>The camera's moves.</summary>
    public CameraShots? MyCamera;

    /// <summary>Monsieur at the table ("Do").</summary>
    public AnimController? Monsieur;

    /// <summary>Madame's cup ("Do").</summary>
    public AnimController? Cup;

    /// <summary>The cooking sound's source.</summary>
    public SoundSource? audiosrc;

    /// <summary>The music, on an object whose controller fades it on "EndScene".</summary>
    public SoundSource? audioMusic;

    /// <summary>The cooking sound.</summary>
    public AudioClip? audioclp1;

    private CloseTable? _rows;
    private int _partie;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialoguePanel;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= Rows();
        _partie = CloseCounter.AdvanceStage(GameKeys.Partie);
        _rows.Run();
    }

    // The new "Partie" -> what follows. The panel is already hidden; the camera shots hide it again once they
    // have run, before the next conversation opens at the end of the move.
    private CloseTable Rows() => new CloseTable(() => _partie)
        .On(1, () => ClosePanelInt = 3)
        .On(2, () =>
        {
            MyCamera?.Shot("DoTransition", HidePanel);
            ClosePanelInt = 4;
        })
        .On(3, () =>
        {
            if (audiosrc is not null)
            {
                audiosrc.Clip = audioclp1;
                audiosrc.Play();
            }
            PanKitchen?.SetActive(true);
            Salad?.SetActive(true);
        })
        .On(4, () =>
        {
            // The music setting holds here too: music off stays off.
            SoundStopManager.MusicVoid(audioMusic);
            MyCamera?.Shot("DoTransition2", () =>
            {
                HidePanel();
                if (DialoguePanelParent is not null)
                    DialoguePanelParent.Transform.LocalPosition = TablePanelAt;
            });
            ClosePanelInt = 5;
        })
        .On(5, () =>
        {
            Monsieur?.SetBool("Do", true);
            ShadowMan?.SetActive(true);
        })
        .On(6, () =>
        {
            audioMusic?.GetComponent<AnimController>()?.SetBool("EndScene", true);
            Cup?.SetBool("Do", true);
            ClosePanelInt = 1;
        })
        .On(7, () =>
        {
            PrefStore.SetInt(GameKeys.Partie, 0);
            ClosePanelInt = 2;
        });

    private void HidePanel() => DialoguePanel?.SetActive(false);
}
