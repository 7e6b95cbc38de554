using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace TomAndLea.BareWindow;

/// <summary>
/// The smallest MonoGame DesktopGL window: same size and graphics profile as the game's, clears to one
/// colour. It says "first-frame" on stdout once its first frame is on screen, then quits. The start-up
/// benchmark sets the game's start against it.
/// </summary>
public sealed class BareGame : Game
{
    private readonly GraphicsDeviceManager _graphics;
    private bool _shown;

    /// <summary>Creates the window.</summary>
    public BareGame()
    {
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            GraphicsProfile = GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = true,
        };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / 60.0);
        Window.Title = "bare window";
    }

    /// <inheritdoc />
    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(Color.CornflowerBlue);
        base.Draw(gameTime);
    }

    /// <inheritdoc />
    protected override void EndDraw()
    {
        base.EndDraw();
        if (_shown)
            return;
        _shown = true;
        // After the swap: the frame is on screen.
        Console.Out.WriteLine("first-frame");
        Console.Out.Flush();
        Exit();
    }
}
