namespace TomAndLea.Engine.Platform;

/// <summary>
/// A component that may load content later than its scene is built (a clip it plays on a cue, a picture it
/// swaps in), listing those files so a missing one is found before anyone plays that far.
/// </summary>
public interface IContentReferences
{
    /// <summary>Every file it may load, relative to the content folder (see <see cref="ContentPaths"/>).</summary>
    IEnumerable<string> ContentFiles();
}
