using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.OpeningAndHome;

/// <summary>
/// Lets a scripted walk's clip switch a character between walking and resting, with its footsteps, and turn it
/// round. "Repot" true on <see cref="ObjectAnim"/> means resting.
/// </summary>
public sealed class RepotOrNo : SceneScript
{
    /// <summary>The character's body controller (flag "Repot"); its object is the one turned.</summary>
    public AnimController? ObjectAnim;

    /// <summary>The footsteps loop.</summary>
    public SoundSource? audiosrc;

    /// <summary>0: rest and stop the footsteps; anything else: walk, starting the footsteps unless they already play.</summary>
    public void RepotOrNot(int Rep)
    {
        if (ObjectAnim is null)
            Log.WarnOnce("repotorno-anim:" + SceneObject.Name, $"RepotOrNo on '{SceneObject.Name}' has no character animation.");
        if (Rep == 0)
        {
            ObjectAnim?.SetBool("Repot", true);
            audiosrc?.Stop();
            return;
        }
        ObjectAnim?.SetBool("Repot", false);
        if (audiosrc is { IsPlaying: false })
            audiosrc.Play();
    }

    /// <summary>Turns the character to <paramref name="Rep"/> degrees about the vertical axis (0 right, 180 left).</summary>
    public void FlipOrNot(float Rep)
    {
        if (ObjectAnim is null || !float.IsFinite(Rep))
        {
            Log.WarnOnce("repotorno-flip:" + SceneObject.Name, $"RepotOrNo on '{SceneObject.Name}' cannot turn to {Rep} degrees; it keeps facing as it was.");
            return;
        }
        ObjectAnim.Transform.LocalEulerAngles = new Vector3(0f, Rep, 0f);
    }
}
