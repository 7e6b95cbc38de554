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

    /// <summary>Set for a test that reaches into the game's window on the test's own X screen: skipped without one.</summary>
    public bool OnTheTestsScreen
    {
        get => Skip == OwnScreenReason;
        set
        {
            if (value && Skip is null && !(OperatingSystem.IsLinux() && Display.HasOwnScreen))
                Skip = OwnScreenReason;
        }
    }

    private const string LinuxOnlyReason = "Fakes a Linux device; runs on Linux only.";
    private const string OwnScreenReason = "Needs an X screen of the test's own (DISPLAY set, under xvfb-run too).";
}
