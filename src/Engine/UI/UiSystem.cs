using TomAndLea.Engine.Input;

namespace TomAndLea.Engine.UI;

/// <summary>Canvases and the pointer event system of one world.</summary>
public sealed class UiSystem
{
    /// <summary>Delivers this frame's pointer events.</summary>
    internal void ProcessPointer(PointerState pointer)
    {
    }

    internal void Clear()
    {
    }
}
