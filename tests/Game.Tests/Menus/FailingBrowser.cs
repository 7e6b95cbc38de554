using TomAndLea.Engine.Platform;

namespace TomAndLea.Game.Tests.Menus;

/// <summary>A browser that throws, as a broken system handler would.</summary>
public sealed class FailingBrowser : IBrowserOpener
{
    /// <inheritdoc />
    public bool Open(string url) => throw new InvalidOperationException("no handler for " + url);
}
