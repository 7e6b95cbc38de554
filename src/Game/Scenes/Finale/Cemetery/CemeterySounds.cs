using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Scenes.Finale.Cemetery;

/// <summary>The cemetery's effects.</summary>
public sealed record CemeterySounds
{
    /// <summary>The closing pictures' pop.</summary>
    public AudioClip Pop { get; } = AudioClip.Load("sounds/ui_pop");

    /// <summary>Five strokes of the spade.</summary>
    public AudioClip Digging { get; } = AudioClip.Load("sounds/digging");
}
