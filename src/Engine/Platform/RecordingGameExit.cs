namespace TomAndLea.Engine.Platform;

/// <summary>Counts the times the game asked to close instead of closing (headless runs and tests).</summary>
public sealed class RecordingGameExit : IGameExit
{
    /// <summary>Creates one that offers quitting, or not (like a phone build).</summary>
    public RecordingGameExit(bool canQuit = false) => CanQuit = canQuit;

    /// <inheritdoc />
    public bool CanQuit { get; }

    /// <summary>How many times <see cref="Quit"/> was called.</summary>
    public int QuitCount { get; private set; }

    /// <inheritdoc />
    public void Quit() => QuitCount++;
}
