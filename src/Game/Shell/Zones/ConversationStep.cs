namespace TomAndLea.Game.Shell.Zones;

/// <summary>A row of a "by finished conversation" close table: the counter value to set and whether the movement controls come back.</summary>
/// <param name="Counter">The new counter value.</param>
/// <param name="ShowArrows">True to show the movement controls again, false to keep them hidden.</param>
public readonly record struct ConversationStep(int Counter, bool ShowArrows);
