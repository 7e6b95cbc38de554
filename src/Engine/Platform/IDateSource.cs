namespace TomAndLea.Engine.Platform;

/// <summary>The local date and time.</summary>
public interface IDateSource
{
    /// <summary>Now, in local time.</summary>
    DateTime Now { get; }
}
