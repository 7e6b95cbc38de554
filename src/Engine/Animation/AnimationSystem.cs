namespace TomAndLea.Engine.Animation;

/// <summary>Advances every live animation controller.</summary>
public sealed class AnimationSystem
{
    internal void Advance(float dt)
    {
    }

    internal void Clear()
    {
    }
}
