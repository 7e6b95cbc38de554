using TomAndLea.Engine.Input;

namespace TomAndLea.SceneTour;

/// <summary>The window's devices, with the axes the tour holds on top (a held key, as a player's).</summary>
public sealed class TourInput : IInputSource
{
    private readonly IInputSource _devices;
    private readonly Dictionary<string, float> _held = new();

    /// <summary>Wraps <paramref name="devices"/>.</summary>
    public TourInput(IInputSource devices) => _devices = devices;

    /// <summary>Holds a device axis at <paramref name="value"/> until <see cref="Release"/>.</summary>
    public void Hold(string axis, float value) => _held[axis] = value;

    /// <summary>Lets every held axis go.</summary>
    public void Release() => _held.Clear();

    /// <inheritdoc />
    public void Sample(InputSample input)
    {
        _devices.Sample(input);
        foreach (var (axis, value) in _held)
            input.SetAxis(axis, value);
    }
}
