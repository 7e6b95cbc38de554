namespace TomAndLea.Engine.Scripting;

/// <summary>
/// A routine made of things to do and seconds of scaled game time to wait between them, built once (when the
/// scene is built) and started as often as needed without making anything: <c>new StepList().Then(Jump).Wait(0.5f).Then(Land)</c>.
/// </summary>
public sealed class StepList : StepRoutine
{
    private readonly List<(Action? Action, float Seconds)> _steps = new();
    private int _at;

    /// <summary>Adds something to do.</summary>
    public StepList Then(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        _steps.Add((action, 0f));
        return this;
    }

    /// <summary>Adds a wait of <paramref name="seconds"/> of scaled game time.</summary>
    public StepList Wait(float seconds)
    {
        _steps.Add((null, float.IsFinite(seconds) ? Math.Max(0f, seconds) : 0f));
        return this;
    }

    /// <inheritdoc />
    protected override bool Step(int step, out Wait wait)
    {
        if (step == 0)
            _at = 0;
        int starts = Starts;
        while (_at < _steps.Count)
        {
            var (action, seconds) = _steps[_at++];
            if (action is null)
            {
                wait = Scripting.Wait.ForSeconds(seconds);
                return true;
            }
            action();
            // The action started this list over: the new run has gone on from its own start.
            if (starts != Starts)
                break;
        }
        wait = default;
        return false;
    }
}
