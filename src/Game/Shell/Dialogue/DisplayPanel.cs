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

    // Made once, so asking for the panel in the middle of a scene makes nothing new.
    private AfterDelay? _show;
    private TimedSequence _showing;

    /// <summary>Waits one second, then shows <see cref="DialoguePanel"/>; asked again meanwhile, the first wait stands.</summary>
    public void DisplayDialogue()
    {
        if (!_showing.IsDone)
            return;
        _show ??= new AfterDelay(Delay, Show);
        _showing = StartSequence(_show, "DisplayDialogue");
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        // The template's routine shows the template's panel.
        _show = null;
        _showing = default;
    }

    private void Show() => DialoguePanel?.SetActive(true);
}
