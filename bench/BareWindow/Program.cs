namespace TomAndLea.BareWindow;

/// <summary>Opens the bare window, shows one frame and quits.</summary>
public static class Program
{
    /// <summary>Runs the window.</summary>
    public static int Main()
    {
        using var game = new BareGame();
        game.Run();
        return 0;
    }
}
