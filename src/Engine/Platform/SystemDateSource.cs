namespace TomAndLea.Engine.Platform;

/// <summary>The machine's local clock.</summary>
public sealed class SystemDateSource : IDateSource
{
    /// <inheritdoc />
    public DateTime Now => DateTime.Now;
}
