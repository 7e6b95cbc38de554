using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>A script whose operations animation events call by name; it notes who was called on which frame.</summary>
public sealed class EventLog : SceneScript
{
    /// <summary>Calls in order, with the frame each came on.</summary>
    public List<(string Call, long Frame)> Calls { get; } = new();

    /// <summary>Counted without keeping a list, for the allocation test.</summary>
    public int Ticks { get; private set; }

    /// <summary>How many times <paramref name="call"/> was made.</summary>
    public int CountOf(string call) => Calls.Count(c => c.Call == call);

    /// <summary>Counts a call.</summary>
    public void Tick() => Ticks++;

    /// <summary>Notes a call.</summary>
    public void Ping() => Calls.Add(("EventLog.Ping", Time.FrameCount));

    private void Pong() => Calls.Add(("EventLog.Pong", Time.FrameCount));

    /// <summary>Fails, as a broken operation would.</summary>
    public void Boom() => throw new InvalidOperationException("boom from an event");
}
