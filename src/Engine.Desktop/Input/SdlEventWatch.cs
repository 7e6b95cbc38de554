using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using TomAndLea.Engine.Desktop.Platform;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Input;

/// <summary>
/// Hears the mouse button, the fingers and the window's focus as SDL queues them, so a click or tap shorter than a
/// frame is not lost between two readings of the mouse. Touches also come as SDL's made-up mouse events; those are
/// skipped, the finger itself counts. Only the first finger down is the pointer.
/// </summary>
public sealed unsafe class SdlEventWatch : IDisposable
{
    private const uint WindowEventType = 0x200;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint FingerDown = 0x700;
    private const uint FingerUp = 0x701;
    private const byte FocusGained = 12;
    private const byte FocusLost = 13;
    private const byte LeftButton = 1;
    private const uint TouchMouseId = uint.MaxValue;

    // SDL calls a plain function; it reaches the one window's input through here.
    private static SdlEventWatch? s_current;

    private readonly DesktopInput _input;
    private readonly Func<Vector2> _windowSize;
    private long? _finger;

    private SdlEventWatch(DesktopInput input, Func<Vector2> windowSize)
    {
        _input = input;
        _windowSize = windowSize;
    }

    /// <summary>
    /// Starts watching for <paramref name="input"/>; <paramref name="windowSize"/> gives the window's size in pixels
    /// (fingers come as fractions of it). Null, with one log line, where SDL cannot be watched: the input then reads
    /// the mouse once a frame.
    /// </summary>
    public static SdlEventWatch? TryStart(DesktopInput input, Func<Vector2> windowSize)
    {
        if (s_current is not null)
            return null;
        var watch = new SdlEventWatch(input, windowSize);
        s_current = watch;
        try
        {
            if (SdlLibrary.AddEventWatch(&OnEvent))
                return watch;
        }
        catch (Exception e)
        {
            Log.Warn($"Could not watch the window's events ({e.Message}); very short clicks may be missed.");
            s_current = null;
            return null;
        }
        s_current = null;
        Log.Warn("Could not watch the window's events (no SDL); very short clicks may be missed.");
        return null;
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (s_current != this)
            return;
        SdlLibrary.DelEventWatch(&OnEvent);
        s_current = null;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userData, IntPtr sdlEvent)
    {
        try
        {
            s_current?.Read(sdlEvent);
        }
        catch (Exception)
        {
            // Nothing may escape into SDL; a lost event is the worst that can happen here.
        }
        return 1;
    }

    // Offsets are SDL2's: SDL_WindowEvent, SDL_MouseButtonEvent and SDL_TouchFingerEvent.
    private void Read(IntPtr e)
    {
        uint type = (uint)Marshal.ReadInt32(e, 0);
        switch (type)
        {
            case WindowEventType:
                byte what = Marshal.ReadByte(e, 12);
                if (what == FocusGained)
                    _input.Add(new WindowEvent(WindowEventKind.FocusGained));
                else if (what == FocusLost)
                    _input.Add(new WindowEvent(WindowEventKind.FocusLost));
                break;
            case MouseButtonDown:
            case MouseButtonUp:
                if ((uint)Marshal.ReadInt32(e, 12) == TouchMouseId || Marshal.ReadByte(e, 16) != LeftButton)
                    break;
                var at = new Vector2(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                _input.Add(new WindowEvent(type == MouseButtonDown ? WindowEventKind.PointerDown : WindowEventKind.PointerUp, Window: at));
                break;
            case FingerDown:
            case FingerUp:
                Finger(e, type == FingerDown);
                break;
        }
    }

    private void Finger(IntPtr e, bool down)
    {
        long finger = Marshal.ReadInt64(e, 16);
        if (down ? _finger is not null : _finger != finger)
            return;
        _finger = down ? finger : null;
        var fraction = new Vector2(BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 24)), BitConverter.Int32BitsToSingle(Marshal.ReadInt32(e, 28)));
        var at = fraction * _windowSize();
        _input.Add(new WindowEvent(down ? WindowEventKind.PointerDown : WindowEventKind.PointerUp, Window: at));
    }
}
