namespace TomAndLea.Testing.Autopilot;

/// <summary>
/// Where a plan walks: to a landmark seen on the screen (an object's name), or one way (left or right); either only
/// while the object named <see cref="When"/> is seen, when that is set.
/// </summary>
public sealed record PlanGoal
{
    private PlanGoal()
    {
    }

    /// <summary>The object to walk to, or null for a way.</summary>
    public string? Landmark { get; private init; }

    /// <summary>-1 for left, +1 for right, when there is no landmark.</summary>
    public int Way { get; private init; }

    /// <summary>The object that must be seen for this goal to count, or null.</summary>
    public string? When { get; private init; }

    /// <summary>The place of <see cref="ScenePlan.ActAt"/> the player must have acted at for this goal to count, or null.</summary>
    public string? After { get; private init; }

    /// <summary>Walk to the object named <paramref name="landmark"/> while it is seen.</summary>
    public static PlanGoal To(string landmark) => new() { Landmark = landmark };

    /// <summary>Walk left.</summary>
    public static PlanGoal Left => new() { Way = -1 };

    /// <summary>Walk right.</summary>
    public static PlanGoal Right => new() { Way = 1 };

    /// <summary>The same goal, counted only while the object named <paramref name="cue"/> is seen.</summary>
    public PlanGoal WhileSeen(string cue) => this with { When = cue };

    /// <summary>The same goal, counted only once the action button was pressed at <paramref name="place"/> in this visit.</summary>
    public PlanGoal AfterActingAt(string place) => this with { After = place };

    /// <summary>A landmark by name.</summary>
    public static implicit operator PlanGoal(string landmark) => To(landmark);

    /// <inheritdoc />
    public override string ToString() =>
        (Landmark is null ? (Way < 0 ? "left" : "right") : "to " + Landmark) + (When is null ? "" : " while " + When + " shows") + (After is null ? "" : " after acting at " + After);
}
