namespace TomAndLea.Desktop.Tests.Window;

/// <summary>A test of a Linux machine's situation (no display, say): Windows and macOS always have a display.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>Skips elsewhere.</summary>
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "Only a Linux machine can be without a display for a desktop program.";
    }
}
