using Microsoft.Xna.Framework.Graphics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>One scratched cover: its untouched pixels, the punched ones, and how far the stamps have been applied.</summary>
internal sealed class ScratchEntry
{
    /// <summary>Creates an entry.</summary>
    public ScratchEntry(string spriteName, bool flipX, bool flipY, Texture2D? texture, byte[] original, byte[] pixels, int width, int height)
    {
        SpriteName = spriteName;
        FlipX = flipX;
        FlipY = flipY;
        Texture = texture;
        Original = original;
        Pixels = pixels;
        Width = width;
        Height = height;
    }

    /// <summary>The picture the cover was drawn from.</summary>
    public string SpriteName { get; }

    /// <summary>Horizontal flip it was drawn for.</summary>
    public bool FlipX { get; }

    /// <summary>Vertical flip it was drawn for.</summary>
    public bool FlipY { get; }

    /// <summary>The uploaded cover with its holes; null when the picture is missing.</summary>
    public Texture2D? Texture { get; }

    /// <summary>The cover as drawn, without holes.</summary>
    public byte[] Original { get; }

    /// <summary>The cover with the holes punched so far.</summary>
    public byte[] Pixels { get; }

    /// <summary>Pixel width.</summary>
    public int Width { get; }

    /// <summary>Pixel height.</summary>
    public int Height { get; }

    /// <summary>Stamps punched so far.</summary>
    public int Applied { get; set; }

    /// <summary>The mask version the pixels match.</summary>
    public int Version { get; set; }
}
