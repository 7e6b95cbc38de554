using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Small;

/// <summary>Lets an animation event start the first child's "Do1" animation.</summary>
public sealed class ActiveAnimator : SceneScript
{
    /// <summary>Sets "Do1" on the controller of this object's first child.</summary>
    public void AnimNormaleChar()
    {
        var child = SceneObject.Children.Count > 0 ? SceneObject.Children[0] : null;
        var controller = child?.GetComponent<AnimController>();
        if (controller is null)
        {
            Log.Warn($"ActiveAnimator on '{SceneObject.Name}': no animated first child to set \"Do1\" on.");
            return;
        }
        controller.SetBool("Do1", true);
    }
}
