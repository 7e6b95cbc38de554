namespace TomAndLea.Testing;

/// <summary>
/// One way the game's text data can be broken: how to break it in a content copy (returning the texts that
/// must still show, read from the copy before it is broken), which scene and language to play, and what the
/// log must say.
/// </summary>
public sealed record ContentDamage
{
    /// <summary>Short name, for test cases and the report.</summary>
    public required string Name { get; init; }

    /// <summary>Breaks the content copy at the given root; returns the texts that must still show.</summary>
    public required Func<string, IReadOnlyList<string>> Make { get; init; }

    /// <summary>The scene to boot.</summary>
    public int Scene { get; init; }

    /// <summary>The language the player chose.</summary>
    public string Language { get; init; } = "English";

    /// <summary>The scene the autopilot must get to from there, to show the game goes on.</summary>
    public int PlayUntil { get; init; }

    /// <summary>Words the log must hold (the file or key the problem is in).</summary>
    public required string Logged { get; init; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
