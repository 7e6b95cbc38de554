using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Small;

/// <summary>
/// A picture that is a button takes taps only while its button can be pressed: one not yet ready, or done with, lets
/// a tap fall through to what lies under it, as if it were only a picture.
/// </summary>
public sealed class HitsWhilePressable : SceneScript
{
    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (GetComponent<UiButton>() is { Target: { } target } button)
            target.TakesHits = button.Interactable;
    }
}
