using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Testing.Screen;

/// <summary>
/// One thing drawn this frame as a player sees it: the name of its object, the names of the objects it hangs under,
/// its rectangle on the 1920 × 1080 virtual screen (cut to the screen), the opacity it is drawn with and whether a
/// finger on it can be taken by it.
/// </summary>
public sealed class SeenElement
{
    internal SeenElement(SceneObject source, Rect screen, float alpha, bool takesHits, string? picture)
    {
        Source = source;
        Name = source.Name;
        Picture = picture;
        var above = new List<string>();
        for (var o = source.Parent; o is not null; o = o.Parent)
            above.Add(o.Name);
        Above = above;
        Screen = screen;
        Alpha = alpha;
        TakesHits = takesHits;
    }

    /// <summary>Name of the object drawn.</summary>
    public string Name { get; }

    /// <summary>The name of the picture drawn (a card's face, say), or null for a text.</summary>
    public string? Picture { get; }

    /// <summary>Names of the objects it hangs under, nearest first.</summary>
    public IReadOnlyList<string> Above { get; }

    /// <summary>Where it is drawn, in virtual screen units (origin bottom left), inside the screen.</summary>
    public Rect Screen { get; }

    /// <summary>Opacity drawn with, above 0: its colour, its tint and the fades of the groups above it.</summary>
    public float Alpha { get; }

    /// <summary>True when a tap on it can land on it (UI that takes hits; world pictures never do).</summary>
    public bool TakesHits { get; }

    // Only the hands compare it with what the engine's pointer landed on; the pilot reads names.
    internal SceneObject Source { get; }

    /// <summary>True when this is the object named <paramref name="name"/> or a part drawn under it.</summary>
    public bool IsPartOf(string name) => string.Equals(Name, name, StringComparison.Ordinal) || Above.Contains(name, StringComparer.Ordinal);

    /// <inheritdoc />
    public override string ToString() => $"{Name} {Screen} alpha {Alpha:0.##}{(TakesHits ? " (takes taps)" : "")}";
}
