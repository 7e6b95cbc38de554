namespace TomAndLea.Desktop.Tests.Art;

/// <summary>A texture stand-in that remembers what it was made from and whether it was freed.</summary>
public sealed record FakeTexture(string Name, int Width, int Height, int BufferLength)
{
    public bool Freed { get; set; }
}
