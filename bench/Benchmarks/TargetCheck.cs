using System.Text.Json.Serialization;

namespace TomAndLea.Benchmarks;

/// <summary>One target against what was measured.</summary>
public sealed record TargetCheck
{
    /// <summary>What is measured, e.g. "scene 1 load".</summary>
    [JsonPropertyName("what")]
    public string What { get; init; } = "";

    /// <summary>The target, as text ("≤ 100 ms").</summary>
    [JsonPropertyName("target")]
    public string Target { get; init; } = "";

    /// <summary>The measured value, or null when it could not be measured.</summary>
    [JsonPropertyName("value")]
    public double? Value { get; init; }

    /// <summary>Met, missed, or null when not measured.</summary>
    [JsonPropertyName("met")]
    public bool? Met { get; init; }

    /// <summary>By how much it was missed (or why it was not measured).</summary>
    [JsonPropertyName("note")]
    public string Note { get; init; } = "";

    /// <summary>A check of <paramref name="value"/> against an upper <paramref name="limit"/>.</summary>
    public static TargetCheck AtMost(string what, double? value, double limit, string unit, string notMeasured = "not measured")
    {
        string target = $"≤ {limit:0.###} {unit}".TrimEnd();
        if (value is not { } v)
            return new TargetCheck { What = what, Target = target, Note = notMeasured };
        bool met = v <= limit;
        string note = "";
        if (!met)
            note = limit > 0 ? $"missed by {v - limit:0.###}{Unit(unit)} ({v / limit:0.0} times the target)" : $"missed by {v:0.###}{Unit(unit)}";
        return new TargetCheck { What = what, Target = target, Value = v, Met = met, Note = note };
    }

    /// <summary>A check of <paramref name="value"/> against a lower <paramref name="limit"/>.</summary>
    public static TargetCheck AtLeast(string what, double? value, double limit, string unit)
    {
        string target = $"≥ {limit:0.###} {unit}".TrimEnd();
        if (value is not { } v)
            return new TargetCheck { What = what, Target = target, Note = "not measured" };
        bool met = v >= limit;
        string note = met ? "" : $"missed by {limit - v:0.###}{Unit(unit)} ({v / limit:0.00} of the target)";
        return new TargetCheck { What = what, Target = target, Value = v, Met = met, Note = note };
    }

    /// <summary>A check that something held (1) or not (0); null when it was not tried.</summary>
    public static TargetCheck Holds(string what, bool? held, string whyNot)
    {
        if (held is not { } h)
            return new TargetCheck { What = what, Target = "holds", Note = whyNot };
        return new TargetCheck { What = what, Target = "holds", Value = h ? 1 : 0, Met = h, Note = h ? "" : whyNot };
    }

    private static string Unit(string unit) => unit.Length == 0 ? "" : " " + unit;
}
