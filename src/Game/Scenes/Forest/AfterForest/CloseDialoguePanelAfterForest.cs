using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.AfterForest;

/// <summary>
/// The after-the-forest close handler, by saved "indexD" (already past the conversation just closed): the love
/// flower's (2) ends the music and brings Madame; hers (3) starts the hearts; the last (4) sends her back to the
/// house and gives him his arrows; any other (the flowers') gives the arrows back.
/// </summary>
public sealed class CloseDialoguePanelAfterForest : DialogueCloseHandler
{
    /// <summary>The scene's step counter, watched by <see cref="AfterForest"/>.</summary>
    public static int ClosePanelInt;

    private CloseTable? _rows;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement arrows.</summary>
    public SceneObject? Arrows;

    /// <summary>Madame coming from the wagon (flag "Do" sends her home).</summary>
    public SceneObject? Madame2;

    /// <summary>The scene music; its object's controller fades it on "EndScene".</summary>
    public SoundSource? Music;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        _rows ??= new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
            .On(2, () =>
            {
                ClosePanelInt = 1;
                Music?.SceneObject.GetComponent<AnimController>()?.SetBool("EndScene", true);
                Madame2?.SetActive(true);
                Arrows?.SetActive(false);
            })
            .On(3, () =>
            {
                ClosePanelInt = 2;
                Arrows?.SetActive(false);
            })
            .On(4, () =>
            {
                Madame2?.GetComponent<AnimController>()?.SetBool("Do", true);
                ClosePanelInt = 3;
                Arrows?.SetActive(true);
            })
            .While(() => PrefStore.GetInt(GameKeys.IndexD) is < 2 or > 4, () => Arrows?.SetActive(true));
        _rows.Run();
    }
}
