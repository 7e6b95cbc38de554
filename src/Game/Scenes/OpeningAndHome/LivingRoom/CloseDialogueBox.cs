using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>
/// The home's close handler: hides the panel; after the first conversation Madame walks over ("Pos1To2"),
/// and after the conversation that follows the lamps the controls come back.
/// </summary>
public sealed class CloseDialogueBox : DialogueCloseHandler
{
    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>Madame, whose controller walks her on "Pos1To2".</summary>
    public SceneObject? Char;

    /// <summary>The movement controls.</summary>
    public SceneObject? Arrows;

    private CloseTable? _rows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
            .On(1, () => Char?.GetComponent<AnimController>()?.SetBool("Pos1To2", true))
            .While(() => LivingRoomDirector.check1, () =>
            {
                Arrows?.SetActive(true);
                LivingRoomDirector.check1 = false;
            });
        _rows.Run();
    }
}
