using System.Collections;

namespace TomAndLea.Engine.Scripting;

/// <summary>
/// A routine written as numbered steps rather than as an iterator, so it can be made once (when the scene is
/// built) and started again and again without a new object each time. Starting it while it runs starts it over.
/// </summary>
public abstract class StepRoutine : IEnumerator<Wait>
{
    private int _next;
    private bool _over = true;
    // Counts starts, so a step that starts its own routine over does not go on with the old run.
    private int _starts;

    /// <inheritdoc />
    public Wait Current { get; private set; }

    object IEnumerator.Current => Current;

    /// <summary>How many times it was started; a step sees it change when what it did started the routine over.</summary>
    protected int Starts => _starts;

    /// <summary>Runs step <paramref name="step"/> (0 first): false when there was none left, else what to wait for before the next.</summary>
    protected abstract bool Step(int step, out Wait wait);

    /// <inheritdoc />
    public bool MoveNext()
    {
        if (_over)
            return false;
        int starts = _starts;
        bool more = Step(_next++, out var wait);
        if (starts != _starts)
            return false;
        if (!more)
        {
            _over = true;
            return false;
        }
        Current = wait;
        return true;
    }

    /// <summary>Goes back to the first step.</summary>
    public void Reset()
    {
        _starts++;
        _next = 0;
        _over = false;
        Current = default;
    }

    /// <inheritdoc />
    public void Dispose() => _over = true;
}
