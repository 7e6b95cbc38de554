using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell;

/// <summary>The one way scenes leave: wait, fade picture and sound out, then load the next scene.</summary>
public static class EndSceneFade
{
    /// <summary>Seconds between the start of the fade and the load.</summary>
    public const float FadeSeconds = 1.75f;

    // The home icon whose confirm is under way: the player asked for the menu, so a leave the scene had already
    // started gives way instead of carrying them on into the next scene.
    private static ReturnHomeManager? s_goingHome;

    /// <summary>The home icon confirmed: every other leave of its scene stops before it fades or loads.</summary>
    public static void GoHomeFrom(ReturnHomeManager home) => s_goingHome = home;

    /// <summary>
    /// Waits <paramref name="j"/> seconds, fades out (<paramref name="FadeInOut"/> "FadeOut" on, "FadeIn" off,
    /// every sound controller "EndScene" on), waits 1.75 s and loads build index <paramref name="i"/>.
    /// The caller starts it on one of its scripts. Writes no saved key.
    /// </summary>
    public static IEnumerator<Wait> EndSceneVoid(AnimController? FadeInOut, IReadOnlyList<AnimController?>? SoundSceneAnimation,
        int i, float j)
    {
        yield return Wait.ForSeconds(j);
        if (GivesWayToHome(i))
            yield break;
        if (FadeInOut is not null)
        {
            FadeInOut.SetBool("FadeOut", true);
            FadeInOut.SetBool("FadeIn", false);
        }
        if (SoundSceneAnimation is not null)
        {
            for (int k = 0; k < SoundSceneAnimation.Count; k++)
                SoundSceneAnimation[k]?.SetBool("EndScene", true);
        }
        SceneLoader.Expect(i);
        yield return Wait.ForSeconds(FadeSeconds);
        if (GivesWayToHome(i))
            yield break;
        SceneLoader.LoadScene(i);
    }

    private static bool GivesWayToHome(int target) =>
        target != SceneIndex.MainMenu && s_goingHome is { IsDestroyed: false } home && ReferenceEquals(home.World, World.Current)
        && home.SceneObject.SceneIndex == SceneLoader.ActiveSceneIndex;
}
