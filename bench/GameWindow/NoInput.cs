using TomAndLea.Engine.Input;

namespace TomAndLea.GameWindow;

/// <summary>An input source with nothing pressed, for a world that is only built, not played.</summary>
public sealed class NoInput : IInputSource
{
    /// <inheritdoc />
    public void Sample(InputSample input)
    {
    }
}
