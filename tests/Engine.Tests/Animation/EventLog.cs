using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Tests.Animation;

/// <summary>A script whose operations animation events call by name; it notes who was called on which frame.</summary>
public sealed class EventLog : SceneScript
{
    public List<(string Call, long Frame)> Calls { get; } = new();

    public int CountOf(string call) => Calls.Count(c => c.Call == call);

    public void Ping() => Calls.Add(("EventLog.Ping", Time.FrameCount));

    private void Pong() => Calls.Add(("EventLog.Pong", Time.FrameCount));

    public void Boom() => throw new InvalidOperationException("boom from an event");
}
