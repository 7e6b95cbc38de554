namespace TomAndLea.Testing;

/// <summary>
/// One way a data folder can be damaged before the game starts: how to make it, what the log must then say,
/// whether the file is set aside, and what the menu must offer.
/// </summary>
public sealed record SaveDamage
{
    /// <summary>Short name, for test cases and the report.</summary>
    public required string Name { get; init; }

    /// <summary>Damages the given data folder (it exists and is empty).</summary>
    public required Action<string> Make { get; init; }

    /// <summary>Words the log must hold once the menu shows; null when the saves must say nothing at all.</summary>
    public required string? Logged { get; init; }

    /// <summary>True when the prefs file must be moved aside as damaged.</summary>
    public bool SetAside { get; init; }

    /// <summary>True when the menu must offer to continue (the progress survived), false for a new game.</summary>
    public bool OffersContinue { get; init; }

    /// <summary>
    /// False when the game cannot or must not write the prefs file (a read-only folder, a save it may not
    /// read), so no new prefs file can appear; true when what the game holds must reach the file.
    /// </summary>
    public bool Writable { get; init; } = true;

    /// <summary>What the prefs file must still hold, byte for byte, after the game ran; null when not checked.</summary>
    public string? KeptAs { get; init; }

    /// <summary>Puts the folder back so it can be deleted (for the read-only one).</summary>
    public Action<string>? Undo { get; init; }

    /// <inheritdoc />
    public override string ToString() => Name;
}
