using System.Numerics;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// Fits the 1920 × 1080 virtual screen into a window of any size, keeping its shape: black bars fill the rest.
/// Maps window pixels (origin top left, y down) to virtual units (origin bottom left, y up) and back.
/// </summary>
public readonly struct Letterbox
{
    /// <summary>Virtual screen width in units.</summary>
    public const float VirtualWidth = 1920f;

    /// <summary>Virtual screen height in units.</summary>
    public const float VirtualHeight = 1080f;

    /// <summary>Fits the virtual screen into a window of <paramref name="windowWidth"/> × <paramref name="windowHeight"/> pixels.</summary>
    public Letterbox(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        Scale = Math.Min(WindowWidth / VirtualWidth, WindowHeight / VirtualHeight);
        // Whole pixels, so the picture's edges are crisp and the bars even.
        ViewportWidth = Math.Clamp((int)MathF.Round(VirtualWidth * Scale), 1, WindowWidth);
        ViewportHeight = Math.Clamp((int)MathF.Round(VirtualHeight * Scale), 1, WindowHeight);
        ViewportX = (WindowWidth - ViewportWidth) / 2;
        ViewportY = (WindowHeight - ViewportHeight) / 2;
    }

    /// <summary>Window width in pixels.</summary>
    public int WindowWidth { get; }

    /// <summary>Window height in pixels.</summary>
    public int WindowHeight { get; }

    /// <summary>Window pixels per virtual unit.</summary>
    public float Scale { get; }

    /// <summary>Left of the picture in the window (width of the left bar).</summary>
    public int ViewportX { get; }

    /// <summary>Top of the picture in the window (height of the top bar).</summary>
    public int ViewportY { get; }

    /// <summary>Picture width in pixels.</summary>
    public int ViewportWidth { get; }

    /// <summary>Picture height in pixels.</summary>
    public int ViewportHeight { get; }

    /// <summary>True when the window is wider than 16:9 (bars left and right).</summary>
    public bool HasSideBars => ViewportWidth < WindowWidth;

    /// <summary>True when the window is taller than 16:9 (bars top and bottom).</summary>
    public bool HasTopBars => ViewportHeight < WindowHeight;

    /// <summary>
    /// The virtual point under a window pixel. A point in the bars is clamped to the nearest edge of the
    /// virtual screen and the result is false.
    /// </summary>
    public bool TryWindowToVirtual(Vector2 window, out Vector2 virtualPoint)
    {
        float sx = ViewportWidth / VirtualWidth;
        float sy = ViewportHeight / VirtualHeight;
        float x = (window.X - ViewportX) / sx;
        float y = VirtualHeight - (window.Y - ViewportY) / sy;
        bool inside = x >= 0f && x <= VirtualWidth && y >= 0f && y <= VirtualHeight;
        virtualPoint = new Vector2(Math.Clamp(x, 0f, VirtualWidth), Math.Clamp(y, 0f, VirtualHeight));
        return inside;
    }

    /// <summary>The virtual point under a window pixel, clamped to the virtual screen.</summary>
    public Vector2 WindowToVirtual(Vector2 window)
    {
        TryWindowToVirtual(window, out var v);
        return v;
    }

    /// <summary>The window pixel of a virtual point.</summary>
    public Vector2 VirtualToWindow(Vector2 virtualPoint)
    {
        float sx = ViewportWidth / VirtualWidth;
        float sy = ViewportHeight / VirtualHeight;
        return new Vector2(ViewportX + virtualPoint.X * sx, ViewportY + (VirtualHeight - virtualPoint.Y) * sy);
    }
}
