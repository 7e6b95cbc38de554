using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Guides;

/// <summary>
/// Keeps a way out in sight: while <see cref="Target"/> is shown but beyond the screen's left or right edge, the
/// pointer stands at that edge, level with it and pointing toward it; once the target comes into view it goes.
/// A long walk then never leaves a player wondering where to go.
/// </summary>
public sealed class WayOutPointer : SceneScript
{
    /// <summary>Screen units between the pointer's centre and the screen's edge.</summary>
    public const float EdgeMargin = 110f;

    /// <summary>What the pointer points at (a door's light).</summary>
    public SceneObject? Target;

    /// <summary>The camera the screen is seen through.</summary>
    public Camera? Camera;

    /// <summary>The pointer: a screen-space group, moved along the edge.</summary>
    public SceneObject? Pointer;

    /// <summary>The pointer's art for a target off the left edge.</summary>
    public SceneObject? PointsLeft;

    /// <summary>The pointer's art for a target off the right edge.</summary>
    public SceneObject? PointsRight;

    /// <inheritdoc />
    protected override void OnStart() => Pointer?.SetActive(false);

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (Pointer is null)
            return;
        if (Target is null || Camera is null || !Target.ActiveInHierarchy)
        {
            Pointer.SetActive(false);
            return;
        }
        var screen = Camera.WorldToScreen(Target.Transform.Position);
        bool left = screen.X < 0f;
        bool right = screen.X > VirtualScreen.Width;
        Pointer.SetActive(left || right);
        if (!left && !right)
            return;
        float x = left ? EdgeMargin : VirtualScreen.Width - EdgeMargin;
        float y = Math.Clamp(screen.Y, EdgeMargin, VirtualScreen.Height - EdgeMargin);
        Pointer.Transform.Position = new Vector3(x, y, 0f);
        PointsLeft?.SetActive(left);
        PointsRight?.SetActive(right);
    }
}
