namespace TomAndLea.Engine.Animation;

/// <summary>
/// Something a clip does at a time: run code, or call a parameterless operation of a script on the
/// controller's object by name ("Method", or "ScriptType.Method" to pick the script). Events bound by name
/// suit graphs shared by clones, since each controller finds its own script.
/// </summary>
public sealed class AnimEvent
{
    /// <summary>Runs <paramref name="action"/> at <paramref name="time"/>.</summary>
    public AnimEvent(float time, Action action)
    {
        Time = time;
        Action = action ?? throw new ArgumentNullException(nameof(action));
    }

    /// <summary>Runs <paramref name="action"/> with the controller that fired it at <paramref name="time"/>.</summary>
    public AnimEvent(float time, Action<AnimController> action)
    {
        Time = time;
        ControllerAction = action ?? throw new ArgumentNullException(nameof(action));
    }

    /// <summary>Calls the operation <paramref name="operation"/> ("Method" or "ScriptType.Method") at <paramref name="time"/>.</summary>
    public AnimEvent(float time, string operation)
    {
        Time = time;
        operation ??= "";
        int dot = operation.LastIndexOf('.');
        ScriptType = dot > 0 ? operation[..dot] : null;
        Method = dot >= 0 ? operation[(dot + 1)..] : operation;
    }

    /// <summary>Seconds from the start of the clip (kept inside 0..length by the clip).</summary>
    public float Time { get; internal set; }

    /// <summary>Code run, if given as code.</summary>
    public Action? Action { get; }

    /// <summary>Code run with the controller, if given that way.</summary>
    public Action<AnimController>? ControllerAction { get; }

    /// <summary>The script type named, or null for whichever script on the object has <see cref="Method"/>.</summary>
    public string? ScriptType { get; }

    /// <summary>The operation called by name, or null for code events.</summary>
    public string? Method { get; }

    /// <inheritdoc />
    public override string ToString() =>
        Method is null ? $"AnimEvent({Time}s, code)" : $"AnimEvent({Time}s, {(ScriptType is null ? "" : ScriptType + ".")}{Method})";
}
