namespace TomAndLea.Game.Tests.Content.Writing;

/// <summary>A line allowed to run wider than the width rule lets it, and why.</summary>
public sealed record WidthException(string File, string Place, string Reason);
