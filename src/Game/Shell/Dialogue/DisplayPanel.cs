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

    // Made with the script, so asking for the panel in the middle of a scene makes nothing new.
    private StepList _show;
    private TimedSequence _showing;

    /// <summary>A script with no panel yet.</summary>
    public DisplayPanel() => _show = new StepList().Wait(Delay).Then(Show);

    /// <summary>Waits one second, then shows <see cref="DialoguePanel"/>; asked again meanwhile, the first wait stands.</summary>
    public void DisplayDialogue()
    {
        if (!_showing.IsDone)
            return;
        _showing = StartSequence(_show, "DisplayDialogue");
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        // The template's routine shows the template's panel.
        _show = new StepList().Wait(Delay).Then(Show);
        _showing = default;
    }

    private void Show() => DialoguePanel?.SetActive(true);
}
