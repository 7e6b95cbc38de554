namespace TomAndLea.Engine.Platform;

/// <summary>Remembers the pages it was asked to open instead of opening them (headless runs).</summary>
public sealed class RecordingBrowserOpener : IBrowserOpener
{
    private readonly List<string> _opened = new();

    /// <summary>Addresses asked for, in order.</summary>
    public IReadOnlyList<string> Opened => _opened;

    /// <inheritdoc />
    public bool Open(string url)
    {
        if (!WebAddress.IsAllowed(url))
            return false;
        _opened.Add(url);
        return true;
    }
}
