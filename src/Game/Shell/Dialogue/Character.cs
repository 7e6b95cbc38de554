using TomAndLea.Engine.Rendering;

namespace TomAndLea.Game.Shell.Dialogue;

/// <summary>A speaker: a name (for authors and logs) and the portrait shown beside their lines.</summary>
public sealed class Character
{
    /// <summary>The speaker's name.</summary>
    public string namechar = "";

    /// <summary>The portrait, or null when the speaker has none.</summary>
    public Sprite? imagechar;
}
