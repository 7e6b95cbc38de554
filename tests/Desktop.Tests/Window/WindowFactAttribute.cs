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

    /// <summary>Set for a test that fakes a Linux device (an ALSA sound card, say): skipped elsewhere.</summary>
    public bool LinuxOnly
    {
        get => Skip == LinuxOnlyReason;
        set
        {
            if (value && Skip is null && !OperatingSystem.IsLinux())
                Skip = LinuxOnlyReason;
        }
    }

    private const string LinuxOnlyReason = "Fakes a Linux device; runs on Linux only.";
}
