namespace TomAndLea.Desktop.Tests.Art;

/// <summary>A texture stand-in that remembers what it was made from and whether it was freed.</summary>
public sealed class FakeTexture
{
    public FakeTexture(string name, int width, int height, int bufferLength)
    {
        Name = name;
        Width = width;
        Height = height;
        BufferLength = bufferLength;
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public int BufferLength { get; }

    public bool Freed { get; set; }
}
