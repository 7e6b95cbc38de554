using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Village;

/// <summary>
/// The village's close handler, by the conversation that comes next: after the envelope was handed over the
/// invitation fills the screen; after the conversation about it the envelope flies; any other close gives the
/// arrows back.
/// </summary>
public sealed class CloseDialogueBoxVillage : DialogueCloseHandler
{
    /// <summary>The village's step counter: 3 plays the invitation's sounds, 1 lets the envelope fly.</summary>
    public static int ClosePanelInt;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The movement controls.</summary>
    public SceneObject? Arrows;

    /// <summary>The full-screen invitation.</summary>
    public SceneObject? BigScreenInvitation;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
            .On(11, () => PrefStore.GetInt(GameKeys.Partie) == VillageDirector.InvitationVisit, () =>
            {
                BigScreenInvitation?.SetActive(true);
                ClosePanelInt = 3;
            })
            .On(12, () => ClosePanelInt = 1)
            .Otherwise(() => Arrows?.SetActive(true));
        _rows.Run();
    }
}
