namespace TomAndLea.Engine.Desktop.Art;

/// <summary>A picture wanted at a pixel size.</summary>
public readonly record struct ArtRequest(string Name, int Width, int Height);
