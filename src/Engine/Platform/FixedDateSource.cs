namespace TomAndLea.Engine.Platform;

/// <summary>A clock that always says the same date (tests, screenshots).</summary>
public sealed class FixedDateSource : IDateSource
{
    /// <summary>Creates a clock stopped at <paramref name="now"/>.</summary>
    public FixedDateSource(DateTime now) => Now = now;

    /// <inheritdoc />
    public DateTime Now { get; set; }
}
