namespace TomAndLea.GameWindow;

/// <summary>What one picture of a scene costs to draw from its SVG (times in milliseconds).</summary>
public sealed record ArtCost(int Scene, string Name, int Width, int Height, double ParseMs, double RenderMs);
