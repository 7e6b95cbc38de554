namespace TomAndLea.Engine.Rendering;

/// <summary>A colour as RGBA bytes 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Opaque white.</summary>
    public static Color32 White => new(255, 255, 255);

    /// <summary>Opaque black.</summary>
    public static Color32 Black => new(0, 0, 0);

    /// <summary>Fully transparent.</summary>
    public static Color32 Clear => new(0, 0, 0, 0);

    /// <summary>Alpha as 0..1.</summary>
    public float Alpha01 => A / 255f;

    /// <summary>The same colour with another alpha (0..1).</summary>
    public Color32 WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(alpha * 255f), 0f, 255f) };

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color32 FromHex(string hex)
    {
        var h = hex.TrimStart('#');
        if (h.Length is not (6 or 8))
            throw new FormatException($"Not a colour: '{hex}'.");
        byte P(int i) => Convert.ToByte(h.Substring(i, 2), 16);
        return new Color32(P(0), P(2), P(4), h.Length == 8 ? P(6) : (byte)255);
    }

    /// <summary>Linear blend from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)MathF.Round(x + (y - x) * t);
        return new Color32(L(a.R, b.R), L(a.G, b.G), L(a.B, b.B), L(a.A, b.A));
    }
}
