using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// Common work of every scene's close handler (<c>CloseDialoguePanel&lt;Scene&gt;</c>, <c>CloseDialogueBox&lt;Scene&gt;</c>):
/// the end of the panel's fade-out calls <see cref="ExitDialoguePanel"/>, which hides the panel and lets the scene
/// move its counter by its own rule (see <see cref="CloseCounter"/>). Each scene's class keeps its own panel field
/// and its own class-wide counter (<c>public static int ClosePanelInt;</c>, without an initialiser), since a
/// static declared here would be shared by every scene.
/// </summary>
public abstract class DialogueCloseHandler : SceneScript
{
    /// <summary>The panel this handler hides (the scene's <c>DialoguePanel</c> or <c>DialogueBox1</c> field).</summary>
    protected abstract SceneObject? PanelObject { get; }

    /// <summary>Called once per conversation by the end of the panel's fade-out, after "indexD" has moved on.</summary>
    public void ExitDialoguePanel()
    {
        var panel = PanelObject;
        if (panel is null)
            Log.Warn($"{GetType().Name} on '{SceneObject.Name}' has no panel to hide.");
        else if (HidesPanelOnClose)
            panel.SetActive(false);
        OnPanelClosed();
    }

    /// <summary>False where the scene's own rule decides whether a close hides the panel.</summary>
    protected virtual bool HidesPanelOnClose => true;

    /// <summary>The scene's rule: move the counter, show the movement controls, and so on.</summary>
    protected abstract void OnPanelClosed();
}
