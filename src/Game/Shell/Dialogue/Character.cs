using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>A speaker: a name (for authors and logs), the name in each language, and the portrait shown beside their lines.</summary>
public sealed class Character
{
    /// <summary>The speaker's English name.</summary>
    public string namechar = "";

    /// <summary>The speaker's name in each language, in button order (empty when none was read).</summary>
    public IReadOnlyList<string> names = Array.Empty<string>();

    /// <summary>The portrait, or null when the speaker has none.</summary>
    public Sprite? imagechar;

    /// <summary>The name to show in the language at <paramref name="language"/> (a button index); the English name where that language has none.</summary>
    public string NameIn(int language) =>
        language >= 0 && language < names.Count && names[language].Length > 0 ? names[language] : namechar;
}
