namespace TomAndLea.Engine.Animation;

/// <summary>A transition with its names turned into indexes, ready to test each frame.</summary>
internal sealed class PlannedTransition
{
    public PlannedTransition(int to, bool fromAny, bool hasExitTime, int[] flags, bool[] values)
    {
        To = to;
        FromAny = fromAny;
        HasExitTime = hasExitTime;
        Flags = flags;
        Values = values;
    }

    public int To { get; }

    public bool FromAny { get; }

    public bool HasExitTime { get; }

    /// <summary>Flag index per condition; -1 for a flag the graph never declared (reads as false).</summary>
    public int[] Flags { get; }

    public bool[] Values { get; }
}
