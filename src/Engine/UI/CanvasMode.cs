namespace TomAndLea.Engine.UI;

/// <summary>How a canvas places its elements.</summary>
public enum CanvasMode
{
    /// <summary>Elements sit in virtual screen units (an element's world position is its screen position); drawn last, over everything.</summary>
    ScreenOverlay,

    /// <summary>Virtual screen units as with an overlay, but drawn after the world and before every overlay canvas.</summary>
    Camera,

    /// <summary>Elements sit in world units and are seen through the main camera; drawn right after the world's drawables.</summary>
    World,
}
