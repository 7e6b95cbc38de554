using TomAndLea.Engine.Platform;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Tests.Shell;

/// <summary>The sample dialogue beside these tests (a folder shaped like the content folder).</summary>
public static class Samples
{
    /// <summary>Folder holding Samples/Dialogue.</summary>
    public static string Root { get; } = Find();

    /// <summary>A fresh library over the samples, with the game's real portraits.</summary>
    public static DialogueLibrary Library() => new(Root, ContentPaths.Resolve("art"));

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "TomAndLea.sln")))
                return Path.Combine(dir.FullName, "tests", "Game.Tests", "Shell", "Dialogue", "Samples");
        }
        throw new DirectoryNotFoundException("The repository root (TomAndLea.sln) was not found above the test binaries.");
    }
}
