namespace TomAndLea.Engine.Tests.Saves;

/// <summary>A fact that only runs on Linux, where the XDG folder rules apply.</summary>
public sealed class LinuxFactAttribute : FactAttribute
{
    /// <summary>Marks the test skipped elsewhere.</summary>
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "XDG data folders only apply on Linux.";
    }
}
