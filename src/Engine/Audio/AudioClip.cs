using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;

namespace TomAndLea.Engine.Audio;

/// <summary>
/// A sound or music file by content name ("sounds/ui_click", "music/music_menu"; the file is
/// content/&lt;Name&gt;.ogg) and how long it plays. A missing or unreadable file gives a clip of
/// length 0 that plays for nothing.
/// </summary>
public sealed class AudioClip
{
    private static readonly Dictionary<string, AudioClip> s_loaded = new(StringComparer.Ordinal);

    /// <summary>Creates a clip from what is already known of it.</summary>
    public AudioClip(string name, float length)
    {
        Name = name ?? "";
        Length = float.IsFinite(length) ? Math.Max(0f, length) : 0f;
    }

    private AudioClip(string name, float length, bool missing) : this(name, length) => IsMissing = missing;

    /// <summary>Content name without extension, like "sounds/ui_click".</summary>
    public string Name { get; }

    /// <summary>Seconds it plays at pitch 1.</summary>
    public float Length { get; }

    /// <summary>True when its file was missing or unreadable (it then has length 0).</summary>
    public bool IsMissing { get; }

    /// <summary>The file's path relative to the content folder.</summary>
    public string ContentPath => ContentPaths.ClipFile(Name);

    /// <summary>
    /// The clip named <paramref name="name"/>, read once and then shared. Its length comes from the
    /// OGG file itself; a missing or unreadable file is logged once and gives a silent clip of length 0.
    /// </summary>
    public static AudioClip Load(string name)
    {
        name = (name ?? "").Replace('\\', '/');
        if (name.EndsWith(".ogg", StringComparison.OrdinalIgnoreCase))
            name = name[..^4];
        lock (s_loaded)
        {
            if (s_loaded.TryGetValue(name, out var known))
                return known;
        }
        AudioClip clip;
        if (name.Length == 0)
        {
            Log.Warn("A sound was asked for without a name; it stays silent.");
            clip = new AudioClip(name, 0f, missing: true);
        }
        else
        {
            clip = LoadFile(name, ContentPaths.Resolve(ContentPaths.ClipFile(name)));
        }
        lock (s_loaded)
        {
            // Another thread may have won the race; keep one instance per name.
            if (s_loaded.TryGetValue(name, out var known))
                return known;
            s_loaded[name] = clip;
        }
        return clip;
    }

    /// <summary>Reads the clip <paramref name="name"/> from the file at <paramref name="path"/>, uncached.</summary>
    internal static AudioClip LoadFile(string name, string path)
    {
        if (!File.Exists(path))
        {
            Log.Warn($"Sound '{name}' not found ({path}); it stays silent.");
            return new AudioClip(name, 0f, missing: true);
        }
        try
        {
            using var stream = File.OpenRead(path);
            if (OggVorbisLength.TryRead(stream, out double seconds, out string problem))
                return new AudioClip(name, (float)seconds, missing: false);
            Log.Warn($"Sound '{name}' ({path}) {problem}; it stays silent.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Sound '{name}' ({path}) could not be read ({e.Message}); it stays silent.");
        }
        return new AudioClip(name, 0f, missing: true);
    }

    /// <summary>The files of the clips given, skipping the ones not set (for <see cref="IContentReferences"/>).</summary>
    public static IEnumerable<string> FilesOf(params AudioClip?[] clips) =>
        clips.Where(c => c is not null).Select(c => c!.ContentPath);

    /// <summary>Every clip loaded so far, missing ones included.</summary>
    internal static AudioClip[] Loaded()
    {
        lock (s_loaded)
            return s_loaded.Values.ToArray();
    }

    /// <summary>Forgets every loaded clip (a test pointing the content folder elsewhere).</summary>
    internal static void ForgetLoaded()
    {
        lock (s_loaded)
            s_loaded.Clear();
    }

    /// <inheritdoc />
    public override string ToString() => $"AudioClip({Name}, {Length:0.###}s{(IsMissing ? ", missing" : "")})";
}
