namespace TomAndLea.Engine.Platform;

/// <summary>Leaving the game from inside it: a desktop window can; a phone app is left the phone's way.</summary>
public interface IGameExit
{
    /// <summary>True where the game offers its own way out (a Quit button).</summary>
    bool CanQuit { get; }

    /// <summary>Closes the game (saves are already written when they change).</summary>
    void Quit();
}
