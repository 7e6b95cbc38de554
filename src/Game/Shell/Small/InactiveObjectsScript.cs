using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Small;

/// <summary>A cover that blocks taps for a moment between two taps.</summary>
public sealed class InactiveObjectsScript : SceneScript
{
    /// <summary>Seconds the cover stays.</summary>
    public const float CoverSeconds = 0.5f;

    /// <summary>
    /// Shows <paramref name="HideButton"/>, waits 0.5 s and hides it. The caller starts the sequence on one of its own
    /// scripts (not on the cover, whose hiding would stop it).
    /// </summary>
    public static IEnumerator<Wait> InactiveObjects(SceneObject? HideButton)
    {
        if (HideButton is { IsDestroyed: false })
            HideButton.SetActive(true);
        yield return Wait.ForSeconds(CoverSeconds);
        if (HideButton is { IsDestroyed: false })
            HideButton.SetActive(false);
    }
}
