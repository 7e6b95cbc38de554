using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.OpeningAndHome;

/// <summary>
/// Madame's side of <see cref="RepotOrNo"/>: the same walking, resting and turning from a clip, without
/// footsteps (her steps are too light to hear).
/// </summary>
public sealed class RepotOrNoMadame : SceneScript
{
    /// <summary>Madame's body controller (flag "Repot"); its object is the one turned.</summary>
    public AnimController? ObjectAnim;

    /// <summary>0: rest; anything else: walk.</summary>
    public void RepotOrNot(int Rep)
    {
        if (ObjectAnim is null)
        {
            Log.WarnOnce("repotornomadame-anim:" + SceneObject.Name, $"RepotOrNoMadame on '{SceneObject.Name}' has no character animation.");
            return;
        }
        ObjectAnim.SetBool("Repot", Rep == 0);
    }

    /// <summary>Turns her to <paramref name="Rep"/> degrees about the vertical axis (0 right, 180 left).</summary>
    public void FlipOrNot(float Rep)
    {
        if (ObjectAnim is null || !float.IsFinite(Rep))
        {
            Log.WarnOnce("repotornomadame-flip:" + SceneObject.Name, $"RepotOrNoMadame on '{SceneObject.Name}' cannot turn to {Rep} degrees; it keeps facing as it was.");
            return;
        }
        ObjectAnim.Transform.LocalEulerAngles = new Vector3(0f, Rep, 0f);
    }
}
