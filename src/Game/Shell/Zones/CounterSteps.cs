namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// A manager's per-frame watcher as a table: each step runs once when the counter reaches its value, then
/// optionally sets the follow-up value. A step runs again only after the counter has left its value and come back.
/// <code>
/// _steps = new CounterSteps()
///     .On(1, () => StartSequence(LampsOn()), then: 2)
///     .On(3, () => Arrows!.SetActive(true));
/// // in OnFrame:
/// _steps.Run(ref CloseDialoguePanelPizza.ClosePanelInt);
/// </code>
/// </summary>
public sealed class CounterSteps
{
    private readonly List<Step> _steps = new();

    /// <summary>Adds a step for counter value <paramref name="value"/>.</summary>
    public CounterSteps On(int value, Action action, int? then = null)
    {
        ArgumentNullException.ThrowIfNull(action);
        _steps.Add(new Step(value, action, then));
        return this;
    }

    /// <summary>Runs, in table order, every step whose value the counter has; true when one ran.</summary>
    public bool Run(ref int counter)
    {
        bool ran = false;
        for (int i = 0; i < _steps.Count; i++)
        {
            var step = _steps[i];
            if (counter != step.Value)
            {
                step.Armed = true;
                continue;
            }
            if (!step.Armed)
                continue;
            step.Armed = false;
            step.Action();
            if (step.Then is { } then)
                counter = then;
            ran = true;
        }
        return ran;
    }

    /// <summary>Runs the steps for a counter read from elsewhere (a saved key): no follow-up value is written back.</summary>
    public bool Run(int counter) => Run(ref counter);

    /// <summary>Lets every step run again (a manager's onStart).</summary>
    public void Reset()
    {
        foreach (var step in _steps)
            step.Armed = true;
    }

    private sealed class Step
    {
        public Step(int value, Action action, int? then)
        {
            Value = value;
            Action = action;
            Then = then;
        }

        public int Value { get; }

        public Action Action { get; }

        public int? Then { get; }

        public bool Armed { get; set; } = true;
    }
}
