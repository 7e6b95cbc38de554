using System.Diagnostics.Tracing;

namespace TomAndLea.GameWindow;

/// <summary>
/// Listens to the runtime's allocation ticks (one about every 100 KB allocated, naming the type being
/// allocated at that moment), so a scene that allocates every frame shows what it allocates.
/// </summary>
public sealed class AllocationListener : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private readonly Dictionary<string, int> _types = new(StringComparer.Ordinal);

    /// <summary>Ticks seen per type name.</summary>
    public IReadOnlyDictionary<string, int> Types
    {
        get
        {
            lock (_types)
                return new Dictionary<string, int>(_types);
        }
    }

    /// <inheritdoc />
    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    /// <inheritdoc />
    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (e.EventName is null || !e.EventName.StartsWith("GCAllocationTick", StringComparison.Ordinal) || e.PayloadNames is null)
            return;
        int i = e.PayloadNames.IndexOf("TypeName");
        if (i < 0 || e.Payload is null || e.Payload[i] is not string type)
            return;
        lock (_types)
            _types[type] = _types.GetValueOrDefault(type) + 1;
    }
}
