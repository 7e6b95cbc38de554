using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Small;

/// <summary>Lets an animation event or button freeze another object's animation in its current pose.</summary>
public sealed class DisableAnimatorFromObject : SceneScript
{
    /// <summary>Disables the controller of <paramref name="ObjectG"/>.</summary>
    public void AnimateDisablee(SceneObject? ObjectG)
    {
        var controller = ObjectG?.GetComponent<AnimController>();
        if (controller is null)
        {
            Log.Warn($"DisableAnimatorFromObject on '{SceneObject.Name}': '{ObjectG?.Name}' has no animation to stop.");
            return;
        }
        controller.Enabled = false;
    }
}
