namespace TomAndLea.Desktop.Tests.Window;

/// <summary>A test that opens a real window: skipped, saying why, where no display can be had.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    /// <summary>Skips when <see cref="Display.Available"/> is false.</summary>
    public WindowFactAttribute()
    {
        if (!Display.Available)
            Skip = Display.SkipReason;
    }
}
