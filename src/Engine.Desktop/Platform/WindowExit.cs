using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Desktop.Platform;

/// <summary>The desktop's way out: closes the window as its close button would (saves are already written).</summary>
public sealed class WindowExit : IGameExit
{
    private readonly Microsoft.Xna.Framework.Game _game;

    /// <summary>Closes <paramref name="game"/> when asked.</summary>
    public WindowExit(Microsoft.Xna.Framework.Game game) => _game = game;

    /// <inheritdoc />
    public bool CanQuit => true;

    /// <inheritdoc />
    public void Quit() => _game.Exit();
}
