using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Small;

/// <summary>Lets an animation event or button show a panel.</summary>
public sealed class ActiveGameObject : SceneScript
{
    /// <summary>The panel to show.</summary>
    public SceneObject? DialoguePanel;

    /// <summary>Shows <see cref="DialoguePanel"/>.</summary>
    public void ActiveGameO() => DialoguePanel?.SetActive(true);
}
