namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>One speaker of a speakers file: its id, its English "name" and its "names" by language.</summary>
public sealed record WrittenSpeaker(string File, string Id, string Name, IReadOnlyDictionary<string, string> Names);
