namespace TomAndLea.Engine.Platform;

/// <summary>Where the game's content folder is (art, sounds, music, fonts, texts).</summary>
public static class ContentPaths
{
    private static string? s_root;

    /// <summary>
    /// The content folder: <c>TOMANDLEA_CONTENT_DIR</c> if set, else <c>content</c> beside the program,
    /// else the nearest <c>content</c> folder above it (running from a source checkout).
    /// </summary>
    public static string Root
    {
        get => s_root ??= Find();
        set => s_root = value;
    }

    /// <summary>The folder under the content folder that holds the pictures.</summary>
    public const string ArtFolder = "art";

    /// <summary>A picture's file relative to the art folder: "menu/background" is "menu/background.svg".</summary>
    public static string PictureFile(string spriteName) => (spriteName ?? "").Replace('\\', '/') + ".svg";

    /// <summary>A picture's file relative to the content folder, like "art/menu/background.svg".</summary>
    public static string SpriteFile(string spriteName) => ArtFolder + "/" + PictureFile(spriteName);

    /// <summary>A sound's or music's file relative to the content folder: "sounds/ui_click" is "sounds/ui_click.ogg".</summary>
    public static string ClipFile(string clipName) => (clipName ?? "").Replace('\\', '/') + ".ogg";

    /// <summary>Full path of a file under the content folder (forward slashes allowed).</summary>
    public static string Resolve(string relative) =>
        Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    private static string Find()
    {
        var env = Environment.GetEnvironmentVariable("TOMANDLEA_CONTENT_DIR");
        if (!string.IsNullOrEmpty(env) && Directory.Exists(env))
            return Path.GetFullPath(env);
        var beside = Path.Combine(AppContext.BaseDirectory, "content");
        if (Directory.Exists(beside))
            return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "TomAndLea.sln")))
                return candidate;
        }
        return beside;
    }
}
