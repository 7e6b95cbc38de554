using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>Shows a dialogue panel one second after a button or animation event asks for it.</summary>
public sealed class DisplayPanel : SceneScript
{
    /// <summary>Seconds between the call and the panel showing.</summary>
    public const float Delay = 1f;

    /// <summary>The panel to show.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>Waits one second, then shows <see cref="DialoguePanel"/>.</summary>
    public void DisplayDialogue() => StartSequence(Show(), "DisplayDialogue");

    private IEnumerator<Wait> Show()
    {
        yield return Wait.ForSeconds(Delay);
        DialoguePanel?.SetActive(true);
    }
}
