namespace TomAndLea.Engine.Diagnostics;

/// <summary>
/// The game's one log. Lines go to the sink (stderr by default); tests swap the sink to read them.
/// </summary>
public static class Log
{
    private static readonly HashSet<string> s_onceKeys = new();

    /// <summary>Where lines go. Replace it to capture the log.</summary>
    public static Action<string> Sink { get; set; } = line => Console.Error.WriteLine(line);

    /// <summary>Writes an informational line.</summary>
    public static void Info(string message) => Sink("[info] " + message);

    /// <summary>Writes a warning: something was wrong and a safe default was used.</summary>
    public static void Warn(string message) => Sink("[warn] " + message);

    /// <summary>Writes an error line.</summary>
    public static void Error(string message) => Sink("[error] " + message);

    /// <summary>Writes a warning only the first time <paramref name="key"/> is seen in this run.</summary>
    public static void WarnOnce(string key, string message)
    {
        lock (s_onceKeys)
        {
            if (!s_onceKeys.Add(key))
                return;
        }
        Warn(message);
    }

    /// <summary>Forgets which once-only warnings were written, so a fresh test sees them again.</summary>
    public static void ResetOnce()
    {
        lock (s_onceKeys)
            s_onceKeys.Clear();
    }
}
