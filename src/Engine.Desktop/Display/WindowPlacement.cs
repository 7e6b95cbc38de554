using System.Drawing;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// Where the window is and how big, as the player left it: its windowed size and position (none: the system places
/// it) and whether it was fullscreen.
/// </summary>
public sealed record WindowPlacement(int Width, int Height, int? X = null, int? Y = null, bool Fullscreen = false)
{
    /// <summary>The smallest window the game opens (a quarter of the virtual screen).</summary>
    public const int MinWidth = 480;

    /// <summary>The smallest window height.</summary>
    public const int MinHeight = 270;

    /// <summary>The largest size believed when no screen is known (an 8K screen).</summary>
    public const int MaxSide = 7680;

    /// <summary>The window of a first start: 1280 × 720, placed by the system, not fullscreen.</summary>
    public static WindowPlacement Default { get; } = new(1280, 720);

    /// <summary>
    /// This placement fitted to <paramref name="screens"/> (their usable areas, the first being the main one): no larger
    /// than the screen it is on, and on a screen that exists. A window on no screen (one unplugged since) moves to the
    /// middle of the main screen. With no screen known the size is only kept within reason and the system places it.
    /// </summary>
    public WindowPlacement ClampTo(IReadOnlyList<Rectangle> screens)
    {
        if (screens.Count == 0)
            return this with { Width = Math.Clamp(Width, MinWidth, MaxSide), Height = Math.Clamp(Height, MinHeight, MaxSide), X = null, Y = null };

        var screen = ScreenUnderCentre(screens);
        bool onAScreen = screen is not null;
        var area = screen ?? screens[0];
        int width = Math.Clamp(Width, Math.Min(MinWidth, area.Width), area.Width);
        int height = Math.Clamp(Height, Math.Min(MinHeight, area.Height), area.Height);
        int x, y;
        if (onAScreen)
        {
            x = Math.Clamp(X!.Value, area.Left, area.Right - width);
            y = Math.Clamp(Y!.Value, area.Top, area.Bottom - height);
        }
        else
        {
            if (X is null || Y is null)
                return this with { Width = width, Height = height };
            x = area.Left + (area.Width - width) / 2;
            y = area.Top + (area.Height - height) / 2;
        }
        return this with { Width = width, Height = height, X = x, Y = y };
    }

    private Rectangle? ScreenUnderCentre(IReadOnlyList<Rectangle> screens)
    {
        if (X is not { } x || Y is not { } y)
            return null;
        long cx = x + (long)Width / 2, cy = y + (long)Height / 2;
        for (int i = 0; i < screens.Count; i++)
        {
            var s = screens[i];
            if (cx >= s.Left && cx < s.Right && cy >= s.Top && cy < s.Bottom)
                return s;
        }
        return null;
    }
}
