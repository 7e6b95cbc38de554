/*
 * Drives Xlib through P/Invoke so that a test can find another program's window by its title, then
 * take it off the screen or put it back. Find gives the window id that Hide takes. Each of them
 * opens its own connection to the X server and closes it in a finally block, so nothing is held
 * between calls. Find answers null both when the server cannot be reached and when no title
 * matches, so a caller can ask again, while Hide throws without a server.
 */
using System.Runtime.InteropServices;

namespace TomAndLea.Desktop.Tests.Window;

/// <summary>
/// Hides and shows another program's top-level window on the X server of <c>DISPLAY</c>, as a desktop does when
/// the player minimises it (unmapped: out of sight, though still running).
/// </summary>
public static class X11Windows
{
    private const string Library = "libX11.so.6";

    /// <summary>The top-level window titled <paramref name="title"/>, or null when there is none (yet).</summary>
    public static ulong? Find(string title)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
            return null;
        try
        {
            if (XQueryTree(display, XDefaultRootWindow(display), out _, out _, out var children, out uint count) == 0)
                return null;
            try
            {
                for (int i = 0; i < count; i++)
                {
                    // Xlib hands back the ids as an array of unsigned longs, 8 bytes each on
                    // 64-bit Linux, hence the 64-bit read: the third id (i = 2) lies at byte 16.
                    ulong window = (ulong)Marshal.ReadInt64(children, i * sizeof(long));
                    if (XFetchName(display, window, out var name) != 0 && name != IntPtr.Zero)
                    {
                        // Copied into a managed string before XFree releases the buffer that Xlib
                        // allocated for the name.
                        string? text = Marshal.PtrToStringUTF8(name);
                        XFree(name);
                        if (text == title)
                            return window;
                    }
                }
                return null;
            }
            finally
            {
                // Runs on the early return of a match too. The list is null when the root window
                // has no children.
                if (children != IntPtr.Zero)
                    XFree(children);
            }
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>Takes <paramref name="window"/> off the screen (true) or puts it back (false).</summary>
    public static void Hide(ulong window, bool hidden)
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero)
            throw new InvalidOperationException("The X server of DISPLAY cannot be reached.");
        try
        {
            if (hidden)
                XUnmapWindow(display, window);
            else
                XMapWindow(display, window);
            // Xlib queues its requests; this sends them to the server without waiting for them to
            // be carried out.
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    [DllImport(Library)]
    private static extern IntPtr XOpenDisplay(IntPtr name);

    [DllImport(Library)]
    private static extern int XCloseDisplay(IntPtr display);

    [DllImport(Library)]
    private static extern ulong XDefaultRootWindow(IntPtr display);

    [DllImport(Library)]
    private static extern int XQueryTree(IntPtr display, ulong window, out ulong root, out ulong parent, out IntPtr children, out uint count);

    [DllImport(Library)]
    private static extern int XFetchName(IntPtr display, ulong window, out IntPtr name);

    [DllImport(Library)]
    private static extern int XFree(IntPtr data);

    [DllImport(Library)]
    private static extern int XUnmapWindow(IntPtr display, ulong window);

    [DllImport(Library)]
    private static extern int XMapWindow(IntPtr display, ulong window);

    [DllImport(Library)]
    private static extern int XFlush(IntPtr display);
}
