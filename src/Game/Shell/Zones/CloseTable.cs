namespace TomAndLea.Game.Shell.Zones;

/// <summary>
/// A close handler's rules as rows: when a conversation closes, every row whose value the counter has (or whose
/// guard holds) acts, in table order.
/// <code>
/// _rows = new CloseTable(() => PrefStore.GetInt(GameKeys.IndexD))
///     .On(1, () => Madame.SetBool("Pos1To2", true))
///     .While(() => check1, GiveControlsBack);
/// // in OnPanelClosed:
/// _rows.Run();
/// </code>
/// </summary>
public sealed class CloseTable
{
    private readonly Func<int> _counter;
    private readonly List<(Func<int, bool> When, Action Act)> _rows = new();
    private Action? _otherwise;

    /// <summary>A table over the counter that <paramref name="counter"/> reads when a conversation closes.</summary>
    public CloseTable(Func<int> counter) => _counter = counter;

    /// <summary>A row for counter value <paramref name="value"/>.</summary>
    public CloseTable On(int value, Action act)
    {
        _rows.Add((v => v == value, act));
        return this;
    }

    /// <summary>A row for counter value <paramref name="value"/> that acts only while <paramref name="guard"/> holds.</summary>
    public CloseTable On(int value, Func<bool> guard, Action act)
    {
        _rows.Add((v => v == value && guard(), act));
        return this;
    }

    /// <summary>A row that acts whenever <paramref name="guard"/> holds at the close.</summary>
    public CloseTable While(Func<bool> guard, Action act)
    {
        _rows.Add((_ => guard(), act));
        return this;
    }

    /// <summary>The last row: acts only when no other row acted at this close.</summary>
    public CloseTable Otherwise(Action act)
    {
        _otherwise = act;
        return this;
    }

    /// <summary>Acts on every row that matches the counter's value now.</summary>
    public void Run()
    {
        int value = _counter();
        bool acted = false;
        foreach (var (when, act) in _rows)
        {
            if (when(value))
            {
                act();
                acted = true;
            }
        }
        if (!acted)
            _otherwise?.Invoke();
    }
}
