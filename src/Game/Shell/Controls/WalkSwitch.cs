using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// Lets a scripted walk's clip switch a character between walking and resting, with its footsteps if it has any,
/// and turn it round. "Repot" true on <see cref="ObjectAnim"/> means resting.
/// </summary>
public sealed class WalkSwitch : SceneScript
{
    /// <summary>The character's body controller (flag "Repot"); its object is the one turned.</summary>
    public AnimController? ObjectAnim;

    /// <summary>The footsteps loop, or null for a character whose steps are not heard.</summary>
    public SoundSource? audiosrc;

    private WalkPose Pose => new(ObjectAnim, audiosrc);

    /// <summary>0: rest and stop the footsteps; anything else: walk, starting the footsteps unless they already play.</summary>
    public void RepotOrNot(int Rep)
    {
        if (ObjectAnim is null)
            Log.WarnOnce("walkswitch-anim:" + SceneObject.Name, $"WalkSwitch on '{SceneObject.Name}' has no character animation.");
        Pose.Set(Rep != 0);
    }

    /// <summary>Turns the character to <paramref name="Rep"/> degrees about the vertical axis (0 right, 180 left).</summary>
    public void FlipOrNot(float Rep)
    {
        if (!Pose.Face(Rep))
            Log.WarnOnce("walkswitch-flip:" + SceneObject.Name, $"WalkSwitch on '{SceneObject.Name}' cannot turn to {Rep} degrees; it keeps facing as it was.");
    }
}
