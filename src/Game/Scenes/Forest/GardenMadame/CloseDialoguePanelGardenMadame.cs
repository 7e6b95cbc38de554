using TomAndLea.Engine.Core;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Scenes.Forest.GardenMadame;

/// <summary>
/// The garden's close handler: the wagon's conversation (saved "indexD" advanced to 3) ends the scene, any other
/// gives Madame her arrows back.
/// </summary>
public sealed class CloseDialoguePanelGardenMadame : DialogueCloseHandler
{
    /// <summary>The garden's step counter, watched by <see cref="GardenMadame"/>.</summary>
    public static int ClosePanelInt;

    /// <summary>The dialogue panel.</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The on-screen movement arrows.</summary>
    public SceneObject? Arrows;

    /// <inheritdoc />
    protected override SceneObject? PanelObject => DialogueBox1;

    /// <inheritdoc />
    protected override void OnPanelClosed()
    {
        bool wagonTold = PrefStore.GetInt(GameKeys.IndexD) == 3;
        if (wagonTold)
            ClosePanelInt = 1;
        Arrows?.SetActive(!wagonTold);
    }
}
