using System.Drawing;

namespace TomAndLea.Engine.Desktop.Display;

/// <summary>
/// Remembers the window between starts: where it opens (the kept placement fitted to the screens there are now), and
/// writing where it is once it has stayed there a moment, so a drag or a resize does not write every frame.
/// </summary>
public sealed class WindowMemory
{
    /// <summary>How long the window must stay put before its placement is written.</summary>
    public const double SettleSeconds = 0.5;

    private readonly string _folder;
    private WindowPlacement _written;
    private WindowPlacement _latest;
    private double _changedAt;

    /// <summary>Reads the placement kept in <paramref name="folder"/> and fits it to <paramref name="screens"/>.</summary>
    public WindowMemory(string folder, IReadOnlyList<Rectangle> screens)
    {
        _folder = folder;
        _written = WindowSettingsFile.Load(folder);
        Start = _written.ClampTo(screens);
        _latest = Start;
    }

    /// <summary>Where and how the window opens.</summary>
    public WindowPlacement Start { get; }

    /// <summary>How many times the placement was written since the start.</summary>
    public int Writes { get; private set; }

    /// <summary>Notes where the window is at <paramref name="seconds"/>; writes it once it has not changed for <see cref="SettleSeconds"/>.</summary>
    public void Observe(WindowPlacement now, double seconds)
    {
        if (now != _latest)
        {
            _latest = now;
            _changedAt = seconds;
            return;
        }
        if (_latest != _written && seconds - _changedAt >= SettleSeconds)
            Write();
    }

    /// <summary>Writes the latest placement if it is not on disk yet (the game is closing).</summary>
    public void Flush()
    {
        if (_latest != _written)
            Write();
    }

    private void Write()
    {
        if (WindowSettingsFile.Save(_folder, _latest))
        {
            _written = _latest;
            Writes++;
        }
        else
        {
            // Not again every frame: the next change tries again.
            _written = _latest;
        }
    }
}
