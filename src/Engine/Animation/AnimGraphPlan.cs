/*
 * Resolves the names in a graph to array positions, so that a state, a flag or a transition's
 * target can be reached by index. AnimGraph.Plan calls Build on the first read after a change and
 * keeps the result until Invalidate drops it. Build numbers the states and flags first, because
 * transitions are then resolved against those two indexes, and finally spreads the transitions
 * into one row per state. It only reads the graph, and leaves out faulty entries with a warning.
 */
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// A graph turned into arrays and indexes, so controllers test transitions without lookups.
/// Mistakes in the graph (unknown states, repeated names) are logged here once and left out.
/// </summary>
internal sealed class AnimGraphPlan
{
    private AnimGraphPlan(AnimState[] states, Dictionary<string, int> stateIndex, AnimFlag[] flags,
        Dictionary<string, int> flagIndex, PlannedTransition[][] transitionsFrom, int defaultState)
    {
        States = states;
        StateIndex = stateIndex;
        Flags = flags;
        FlagIndex = flagIndex;
        TransitionsFrom = transitionsFrom;
        DefaultState = defaultState;
    }

    public AnimState[] States { get; }

    public Dictionary<string, int> StateIndex { get; }

    public AnimFlag[] Flags { get; }

    public Dictionary<string, int> FlagIndex { get; }

    /// <summary>Per state, the transitions that may leave it (its own and the any-state ones), in declaration order.</summary>
    public PlannedTransition[][] TransitionsFrom { get; }

    /// <summary>Index of the default state, or -1 when the graph has no state.</summary>
    public int DefaultState { get; }

    public static AnimGraphPlan Build(AnimGraph graph)
    {
        string where = $"Animation graph '{graph.Name}'";
        var states = new List<AnimState>();
        var stateIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var s in graph.States)
        {
            if (stateIndex.ContainsKey(s.Name))
            {
                Log.Warn($"{where}: state '{s.Name}' is declared twice; the second is ignored.");
                continue;
            }
            // The count before the add is the position the state is about to take. With A, B, A
            // declared, A gets 0 and B gets 1, and transitions naming A use the first one's clip
            // and speed.
            stateIndex[s.Name] = states.Count;
            states.Add(s);
        }

        if (states.Count == 0)
            Log.Warn($"{where} has no state; its controllers do nothing.");

        var flags = new List<AnimFlag>();
        var flagIndex = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var f in graph.Flags)
        {
            if (flagIndex.ContainsKey(f.Name))
            {
                Log.Warn($"{where}: flag '{f.Name}' is declared twice; the second is ignored.");
                continue;
            }
            flagIndex[f.Name] = flags.Count;
            flags.Add(f);
        }

        var planned = new List<(int From, PlannedTransition T)>();
        foreach (var t in graph.Transitions)
        {
            // Stays -1 for an any-state transition, since the null test skips the lookup. No state
            // has that index, so only FromAny can place it in a row below.
            int from = -1;
            if (t.From is not null && !stateIndex.TryGetValue(t.From, out from))
            {
                Log.Warn($"{where}: transition from unknown state '{t.From}' is ignored.");
                continue;
            }
            if (!stateIndex.TryGetValue(t.To, out int to))
            {
                Log.Warn($"{where}: transition to unknown state '{t.To}' is ignored.");
                continue;
            }
            // The two arrays run in parallel: entry i of each describes the same condition.
            var conditionFlags = new int[t.Conditions.Count];
            var values = new bool[t.Conditions.Count];
            for (int i = 0; i < conditionFlags.Length; i++)
            {
                var c = t.Conditions[i];
                if (!flagIndex.TryGetValue(c.Flag, out conditionFlags[i]))
                {
                    // A failed TryGetValue leaves 0 here, which would point at the first declared
                    // flag, so it is overwritten with -1.
                    conditionFlags[i] = -1;
                    Log.Warn($"{where}: transition {t.From ?? "any"} -> {t.To} tests undeclared flag '{c.Flag}', which reads as false.");
                }
                values[i] = c.Value;
            }
            planned.Add((from, new PlannedTransition(to, t.From is null, t.HasExitTime, conditionFlags, values)));
        }

        var transitionsFrom = new PlannedTransition[states.Count][];
        var scratch = new List<PlannedTransition>();
        for (int s = 0; s < states.Count; s++)
        {
            scratch.Clear();
            // With states Closed 0, Open 1 and Broken 2, an any-state transition to Broken lands
            // in rows 0 and 1 but not 2. One declared from Broken to Broken is kept through the
            // index match.
            foreach (var (from, t) in planned)
            {
                // An any-state transition never re-enters the state it points at.
                if (from == s || (t.FromAny && t.To != s))
                    scratch.Add(t);
            }
            transitionsFrom[s] = scratch.ToArray();
        }

        int defaultState = states.Count > 0 ? 0 : -1;
        var defaultName = graph.DefaultState;
        // The count test keeps -1 for an empty graph, where a failed lookup would write 0. Only a
        // name set through Default can miss, as the fallback is the first state's own name.
        if (defaultName is not null && states.Count > 0 && !stateIndex.TryGetValue(defaultName, out defaultState))
        {
            Log.Warn($"{where}: default state '{defaultName}' does not exist; starting in '{states[0].Name}'.");
            defaultState = 0;
        }
        return new AnimGraphPlan(states.ToArray(), stateIndex, flags.ToArray(), flagIndex, transitionsFrom, defaultState);
    }
}
