namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// Lets a pilot that runs frames itself (<see cref="Autopilot"/> calls a frame action) play a game whose loop runs
/// the frames, as a real window's does. The pilot runs on a thread of its own; each time it asks for a frame it
/// waits, and the loop, which waits while the pilot thinks, advances the world one frame and hands control back.
/// Only one of the two runs at any moment, so the pilot sees the world as the headless game would show it.
/// </summary>
public sealed class PilotThread
{
    private readonly Action<Action> _body;
    private readonly SemaphoreSlim _frameWanted = new(0);
    private readonly SemaphoreSlim _frameDone = new(0);
    private Thread? _thread;
    private bool _frameRunning;
    private volatile bool _ended;

    /// <summary>A pilot whose <paramref name="body"/> plays by calling the frame action it is given.</summary>
    public PilotThread(Action<Action> body) => _body = body;

    /// <summary>Why the body stopped, when it threw.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>
    /// Called by the game's loop after each frame the world advanced: starts the pilot on the first, otherwise gives
    /// the finished frame back to it, then waits until it asks for the next. False once the pilot has ended, and
    /// for every frame after.
    /// </summary>
    public bool OnAdvanced()
    {
        if (_ended)
            return false;
        if (_thread is null)
        {
            _thread = new Thread(Fly) { IsBackground = true, Name = "autopilot" };
            _thread.Start();
        }
        else if (_frameRunning)
        {
            _frameRunning = false;
            _frameDone.Release();
        }
        _frameWanted.Wait();
        if (_ended)
            return false;
        _frameRunning = true;
        return true;
    }

    private void Frame()
    {
        _frameWanted.Release();
        _frameDone.Wait();
    }

    private void Fly()
    {
        try
        {
            _body(Frame);
        }
        catch (Exception e)
        {
            Failure = e;
        }
        _ended = true;
        _frameWanted.Release();
    }
}
