using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Testing;

/// <summary>
/// A working copy of the content folder the game reads while it lives: the text data (localization tables,
/// dialogue, opening captions, settings) copied so it can be damaged, the art, sounds, music and fonts linked.
/// Dispose puts the real content folder back and deletes the copy.
/// </summary>
public sealed class ContentCopy : IDisposable
{
    private static readonly string[] s_copied = { "Localization", "Dialogue", "Opening" };
    private readonly string _previousRoot;
    private readonly string? _previousTables;

    /// <summary>Makes the copy and points the game at it.</summary>
    public ContentCopy()
    {
        _previousRoot = ContentPaths.Root;
        _previousTables = LocalizationService.TableDirectory;
        Root = Path.Combine(Path.GetTempPath(), "tomandlea-content-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Root);
        foreach (var entry in Directory.EnumerateFileSystemEntries(_previousRoot))
        {
            string name = Path.GetFileName(entry);
            string target = Path.Combine(Root, name);
            if (s_copied.Contains(name))
                CopyFolder(entry, target);
            else if (File.Exists(entry))
                File.Copy(entry, target);
            else
                Directory.CreateSymbolicLink(target, entry);
        }
        ContentPaths.Root = Root;
        LocalizationService.TableDirectory = null;
    }

    /// <summary>The copy's root folder.</summary>
    public string Root { get; }

    /// <summary>Full path of a file in the copy.</summary>
    public string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    /// <inheritdoc />
    public void Dispose()
    {
        ContentPaths.Root = _previousRoot;
        LocalizationService.TableDirectory = _previousTables;
        try
        {
            // Links are removed as links; what they point at stays.
            Directory.Delete(Root, recursive: true);
        }
        catch (IOException)
        {
            // Left in the temp folder.
        }
    }

    private static void CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        foreach (var folder in Directory.GetDirectories(from))
            CopyFolder(folder, Path.Combine(to, Path.GetFileName(folder)));
    }
}
