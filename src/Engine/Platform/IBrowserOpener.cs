namespace TomAndLea.Engine.Platform;

/// <summary>Opens a web page in the system browser.</summary>
public interface IBrowserOpener
{
    /// <summary>Opens <paramref name="url"/>; false when it was refused or failed.</summary>
    bool Open(string url);
}
