using TomAndLea.Engine.Core;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Menus;

/// <summary>
/// The main menu's way out: a Quit button where the platform offers one (not on a phone), and a question whose
/// safe answer, keep playing, is where the keys start. Quitting writes nothing: saves are written when they change.
/// </summary>
public sealed class QuitMenu : SceneScript
{
    /// <summary>The Quit button.</summary>
    public SceneObject? QuitBtn;

    /// <summary>The "Quit the game?" panel.</summary>
    public SceneObject? QuitPanel;

    /// <inheritdoc />
    protected override void OnStart()
    {
        QuitBtn?.SetActive(Services.Exit.CanQuit);
        QuitPanel?.SetActive(false);
    }

    /// <summary>The Quit button (and Escape on the main menu): asks first.</summary>
    public void PressQuit()
    {
        if (Services.Exit.CanQuit)
            QuitPanel?.SetActive(true);
    }

    /// <summary>Keep playing: closes the question.</summary>
    public void KeepPlaying() => QuitPanel?.SetActive(false);

    /// <summary>Quit: closes the game.</summary>
    public void ConfirmQuit()
    {
        QuitPanel?.SetActive(false);
        Services.Exit.Quit();
    }
}
