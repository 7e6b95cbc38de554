using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Settings for a whole piece of UI: everything on this object and below it is faded by <see cref="Alpha"/>,
/// made non-interactable (buttons look disabled and do not click) when <see cref="Interactable"/> is off, and
/// ignored by pointer hit tests when <see cref="BlocksHits"/> is off. Nested groups combine. A disabled group does nothing.
/// </summary>
public sealed class UiGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Opacity multiplied into every element below when drawn (0..1). A transparent element still takes hits.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Checks.Clamp(value, 0f, 1f, 1f, "alpha", this);
    }

    /// <summary>Off: buttons below do not click and show their disabled colour.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off: nothing below takes pointer hits, so taps pass through to what lies underneath.</summary>
    public bool BlocksHits { get; set; } = true;

    /// <summary>False when a live group on <paramref name="obj"/> or above it is not interactable.</summary>
    internal static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is UiGroup { IsLive: true, Interactable: false })
                    return false;
            }
        }
        return true;
    }

    /// <summary>Folds the live groups on <paramref name="obj"/> (only that object) into the running alpha and hit switch.</summary>
    internal static void Apply(SceneObject obj, ref float alpha, ref bool takesHits)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiGroup { IsLive: true } group)
            {
                alpha *= group._alpha;
                takesHits &= group.BlocksHits;
            }
        }
    }
}
