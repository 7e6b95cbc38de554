using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Game.Tests.Content;

/// <summary>A script holding clips it plays on cues, as scene scripts do.</summary>
public sealed class CueSounds : Component, IContentReferences
{
    /// <summary>The clips, in cue order.</summary>
    public AudioClip?[] Cues = Array.Empty<AudioClip?>();

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(Cues);
}
