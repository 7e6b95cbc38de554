using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// The camera's two moves between the morning's shots, as the close handler starts them: the move's flag goes up
/// for a second (the move itself takes <see cref="MorningGraphs.MoveSeconds"/>), then down, then what the shot
/// asks for afterwards. The sequence runs here because the panel that starts it is hidden by then.
/// </summary>
public sealed class CameraShots : SceneScript
{
    /// <summary>Seconds the move's flag stays up.</summary>
    public const float FlagSeconds = 1f;

    /// <summary>The camera's controller ("DoTransition", "DoTransition2").</summary>
    public AnimController? MyCamera;

    /// <summary>Starts a camera shot: <paramref name="flag"/> up, a second, down, then <paramref name="then"/>.</summary>
    public void Shot(string flag, Action then) => StartSequence(CameraShot(flag, then), "CameraShot");

    private IEnumerator<Wait> CameraShot(string flag, Action then)
    {
        MyCamera?.SetBool(flag, true);
        yield return Wait.ForSeconds(FlagSeconds);
        MyCamera?.SetBool(flag, false);
        then();
    }
}
