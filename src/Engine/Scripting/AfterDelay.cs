namespace TomAndLea.Engine.Scripting;

/// <summary>A routine that waits some seconds of scaled game time, then does one thing; made once, started as often as needed.</summary>
public sealed class AfterDelay : StepRoutine
{
    private readonly float _seconds;
    private readonly Action _then;

    /// <summary>Waits <paramref name="seconds"/>, then calls <paramref name="then"/>.</summary>
    public AfterDelay(float seconds, Action then)
    {
        _seconds = seconds;
        _then = then ?? throw new ArgumentNullException(nameof(then));
    }

    /// <inheritdoc />
    protected override bool Step(int step, out Wait wait)
    {
        wait = default;
        if (step == 0)
        {
            wait = Wait.ForSeconds(_seconds);
            return true;
        }
        if (step == 1)
            _then();
        return false;
    }
}
