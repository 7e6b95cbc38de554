using System.Globalization;
using System.Security;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Saves;

/// <summary>
/// Prefs kept in one JSON file (<c>prefs.json</c>) in a folder. Writes go to a temporary file that is then
/// renamed over the old one, so the file on disk is always either the old or the new complete state.
/// A damaged file is moved aside and the game starts fresh; a file that cannot be read is left alone and
/// never written over; a folder that cannot be written keeps the game running on what is in memory.
/// </summary>
public sealed class FilePrefStore : TablePrefStore
{
    /// <summary>Name of the prefs file inside the folder.</summary>
    public const string FileName = "prefs.json";

    /// <summary>Environment variable that, when set and not empty, overrides where the prefs folder is.</summary>
    public const string DataDirVariable = "TOMANDLEA_DATA_DIR";

    /// <summary>Files larger than this are not read: nothing the game writes gets near it, so it is damage.</summary>
    internal const long MaxFileBytes = 1024 * 1024;

    /// <summary>How long a failed write waits before it is tried again.</summary>
    internal static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(5);

    private const int FormatVersion = 1;
    private const int MaxListedEntries = 20;

    private static readonly JsonWriterOptions s_writerOptions = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonWriterOptions s_compactOptions = new()
    {
        Indented = false,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonDocumentOptions s_readerOptions = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private readonly TimeProvider _clock;
    private string? _unreadable;
    private bool _failing;
    private long _failedAt;
    private int _writeAttempts;
    private int _writeCount;

    /// <summary>Opens the prefs in <paramref name="folder"/>, loading <c>prefs.json</c> if there is one.</summary>
    public FilePrefStore(string folder)
        : this(folder, TimeProvider.System)
    {
    }

    /// <summary>Same, with a clock tests can move by hand.</summary>
    internal FilePrefStore(string folder, TimeProvider clock)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(folder);
        _clock = clock;
        Folder = Path.GetFullPath(folder);
        FilePath = Path.Combine(Folder, FileName);
        Load();
    }

    /// <summary>The folder holding the prefs file.</summary>
    public string Folder { get; }

    /// <summary>Full path of the prefs file.</summary>
    public string FilePath { get; }

    /// <summary>How many times a write was tried.</summary>
    internal int WriteAttempts
    {
        get { lock (_gate) return _writeAttempts; }
    }

    /// <summary>How many writes reached the disk.</summary>
    internal int WriteCount
    {
        get { lock (_gate) return _writeCount; }
    }

    /// <summary>True when the save was there but could not be read: nothing is written over it in this run.</summary>
    public bool SaveUnreadable
    {
        get { lock (_gate) return _unreadable is not null; }
    }

    // Each write has its own temporary name, so two writers never delete each other's, and a leftover of
    // any kind (even a folder) under one name does not stand in the way of the next write.
    /// <summary>
    /// Where prefs live by default: <c>TOMANDLEA_DATA_DIR</c> if set, otherwise the user's data folder
    /// (<c>$XDG_DATA_HOME</c> or <c>~/.local/share</c> on Linux, <c>%APPDATA%</c> on Windows,
    /// <c>~/Library/Application Support</c> on macOS) plus <c>TomAndLea</c>.
    /// </summary>
    public static string DefaultFolder()
    {
        string? overridden = Environment.GetEnvironmentVariable(DataDirVariable);
        if (!string.IsNullOrWhiteSpace(overridden))
            return Path.GetFullPath(overridden);
        return Path.Combine(UserDataRoot(), "TomAndLea");
    }

    /// <inheritdoc />
    /// <remarks>
    /// After a failed write the next tries wait <see cref="RetryInterval"/>, since this runs every frame
    /// and a broken folder stays broken for a while. The changes stay in memory meanwhile.
    /// </remarks>
    public override void Flush()
    {
        lock (_gate)
        {
            if (!_dirty)
                return;
            // Writing now would replace a save that may be whole with this run's memory (said once, at the start).
            if (_unreadable is not null)
                return;
            if (_failing && _clock.GetElapsedTime(_failedAt) < RetryInterval)
                return;

            _writeAttempts++;
            byte[] bytes = Serialize(indented: true);
            if (bytes.LongLength > MaxFileBytes)
                bytes = Serialize(indented: false);
            if (bytes.LongLength > MaxFileBytes)
            {
                // Writing it would give a file the next start refuses to read; keep the last one instead.
                Fail("saves.too-large:" + FilePath,
                    $"Saves: prefs are {bytes.LongLength} bytes, more than the {MaxFileBytes} a prefs file may hold; "
                    + $"kept the previous '{FilePath}' and the game goes on with the new prefs in memory only.");
                return;
            }

            try
            {
                WriteAtomically(bytes);
            }
            catch (Exception e) when (IsIoFailure(e))
            {
                Fail("saves.write-failed:" + FilePath,
                    $"Saves: could not write '{FilePath}' ({e.Message}); the game goes on with prefs in memory "
                    + "and will try again now and then.");
                return;
            }

            _dirty = false;
            _writeCount++;
            if (_failing)
            {
                _failing = false;
                Log.Info($"Saves: writing '{FilePath}' works again.");
            }
        }
    }

    private void Fail(string onceKey, string message)
    {
        Log.WarnOnce(onceKey, message);
        _failing = true;
        _failedAt = _clock.GetTimestamp();
    }

    private byte[] Serialize(bool indented)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, indented ? s_writerOptions : s_compactOptions))
        {
            writer.WriteStartObject();
            writer.WriteNumber("version", FormatVersion);
            writer.WriteStartObject("ints");
            foreach (var (key, value) in _table.Sorted())
            {
                if (value is int i)
                    writer.WriteNumber(key, i);
            }
            writer.WriteEndObject();
            writer.WriteStartObject("strings");
            foreach (var (key, value) in _table.Sorted())
            {
                if (value is string s)
                    writer.WriteString(key, s);
            }
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    private void WriteAtomically(byte[] bytes) => AtomicFile.Write(FilePath, bytes);

    private void Load()
    {
        if (!RecoverTemps())
            return;

        byte[]? bytes = null;
        string? damage = null;
        try
        {
            using var stream = RegularFile.OpenRead(FilePath, out string? notRegular);
            if (stream is null)
            {
                // A folder or a pipe holds no save to keep. The first write puts a file in place of a pipe; a
                // folder stays, and the writes say they fail.
                if (notRegular != "a folder")
                    Log.Warn($"Saves: '{FilePath}' is {notRegular}, so it holds no save; started with empty prefs, "
                        + "and the first save puts a file in its place.");
                return;
            }
            bytes = ReadAtMost(stream, MaxFileBytes + 1);
            if (bytes.LongLength > MaxFileBytes)
            {
                long length = stream.Length > MaxFileBytes ? stream.Length : bytes.LongLength;
                damage = $"it is {length} bytes, more than the {MaxFileBytes} a prefs file may hold";
                bytes = null;
            }
        }
        catch (FileNotFoundException)
        {
            return;
        }
        catch (DirectoryNotFoundException)
        {
            return;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            // The save may be whole: it is only out of reach (permissions, a failing disk). Keep it as it is.
            _unreadable = e.Message;
            Log.Warn($"Saves: could not read '{FilePath}' ({e.Message}); left it as it is and will not save over it "
                + "while the game runs: the game goes on with empty prefs in memory. Let it be read again to get that "
                + "progress back.");
            return;
        }

        if (bytes is not null)
            damage = Parse(bytes);
        if (damage is not null)
        {
            _table.Clear();
            SetAside(damage);
        }
    }

    /// <summary>
    /// Deals with temporary files left by writes that did not finish. Beside a save they are older than it
    /// or half written, and go. Without a save, the newest one that parses is a complete write that was
    /// stopped just before its rename: it becomes the save. Returns false when the prefs were taken from one.
    /// </summary>
    private bool RecoverTemps()
    {
        string[] temps;
        try
        {
            temps = Directory.GetFiles(Folder, FileName + ".*tmp")
                .Where(t => t.EndsWith(".tmp", StringComparison.Ordinal))
                .OrderByDescending(t => File.GetLastWriteTimeUtc(t))
                .ToArray();
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            return true;
        }
        if (temps.Length == 0)
            return true;

        string? used = null;
        if (!File.Exists(FilePath) && !Directory.Exists(FilePath))
        {
            foreach (string temp in temps)
            {
                if (TryReadWhole(temp) is not { } bytes)
                    continue;
                if (Parse(bytes) is null)
                {
                    used = temp;
                    break;
                }
                _table.Clear();
            }
        }

        if (used is not null)
        {
            try
            {
                File.Move(used, FilePath);
                Log.Info($"Saves: no '{FilePath}', but '{used}' is a whole save a stopped write left; using it as the save.");
            }
            catch (Exception e) when (IsIoFailure(e))
            {
                // The prefs are read; the next write puts them in place.
                _dirty = true;
                Log.Info($"Saves: no '{FilePath}', but '{used}' is a whole save a stopped write left; using it "
                    + $"(it could not be renamed: {e.Message}).");
            }
        }
        foreach (string temp in temps)
        {
            if (temp != used)
                TryDelete(temp);
        }
        return used is null;
    }

    private static byte[]? TryReadWhole(string path)
    {
        try
        {
            using var stream = RegularFile.OpenRead(path, out _);
            if (stream is null)
                return null;
            byte[] bytes = ReadAtMost(stream, MaxFileBytes + 1);
            return bytes.LongLength > MaxFileBytes ? null : bytes;
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            return null;
        }
    }

    private static byte[] ReadAtMost(Stream stream, long limit)
    {
        using var copy = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int read;
        while (copy.Length < limit && (read = stream.Read(chunk, 0, chunk.Length)) > 0)
            copy.Write(chunk, 0, read);
        return copy.ToArray();
    }

    /// <summary>Fills the table from the file's bytes; returns why the file is unusable, or null.</summary>
    private string? Parse(byte[] bytes)
    {
        ReadOnlyMemory<byte> json = bytes;
        if (json.Span.StartsWith(Encoding.UTF8.Preamble))
            json = json[Encoding.UTF8.Preamble.Length..];
        if (json.Span.IndexOfAnyExcept(" \t\r\n"u8) < 0)
            return "it is empty";

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, s_readerOptions);
        }
        catch (Exception e) when (e is JsonException or ArgumentException)
        {
            return $"it is not valid JSON: {e.Message}";
        }

        using (document)
        {
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
                return $"its root is {Describe(root)}, not an object";
            if (!root.TryGetProperty("version", out var version))
                return "it has no \"version\"";
            if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int v) || v != FormatVersion)
                return $"its \"version\" is {version.GetRawText()}, this build reads version {FormatVersion}";

            JsonElement? ints = null;
            JsonElement? strings = null;
            if (root.TryGetProperty("ints", out var i))
            {
                if (i.ValueKind != JsonValueKind.Object)
                    return $"its \"ints\" is {Describe(i)}, not an object";
                ints = i;
            }
            if (root.TryGetProperty("strings", out var s))
            {
                if (s.ValueKind != JsonValueKind.Object)
                    return $"its \"strings\" is {Describe(s)}, not an object";
                strings = s;
            }

            var dropped = new List<string>();
            var seen = new HashSet<string>(StringComparer.Ordinal);
            if (ints is { } intSection)
                ReadSection(intSection, "ints", isInt: true, seen, dropped);
            if (strings is { } stringSection)
                ReadSection(stringSection, "strings", isInt: false, seen, dropped);
            if (dropped.Count > 0)
                WarnDropped(dropped);
        }

        // What is read must be writable again, or every later save would fail.
        long written = Serialize(indented: false).LongLength;
        if (written > MaxFileBytes)
            return $"what it holds takes {written} bytes to write, more than the {MaxFileBytes} a prefs file may hold";
        return null;
    }

    private void ReadSection(JsonElement section, string name, bool isInt, HashSet<string> seen, List<string> dropped)
    {
        foreach (var property in section.EnumerateObject())
        {
            string key;
            try
            {
                key = property.Name;
            }
            catch (InvalidOperationException)
            {
                dropped.Add($"{name}.? (a key with broken text)");
                continue;
            }

            string? problem = null;
            object? value = null;
            if (isInt)
            {
                if (property.Value.ValueKind == JsonValueKind.Number && property.Value.TryGetInt32(out int number))
                    value = number;
                else
                    problem = Describe(property.Value);
            }
            else if (property.Value.ValueKind == JsonValueKind.String)
            {
                try
                {
                    value = property.Value.GetString() ?? "";
                }
                catch (InvalidOperationException)
                {
                    problem = "a string with broken text";
                }
            }
            else
            {
                // Any number is wrong here, whole or not, large or small.
                problem = property.Value.ValueKind == JsonValueKind.Number ? "a number" : Describe(property.Value);
            }

            if (problem is null && !seen.Add(key))
                problem = "a second entry for a key already read";
            if (problem is not null)
            {
                dropped.Add($"{name}.{key} ({problem})");
                continue;
            }
            if (value is int n)
                _table.SetInt(key, n);
            else
                _table.SetString(key, (string)value!);
        }
    }

    private void WarnDropped(List<string> dropped)
    {
        string list = string.Join(", ", dropped.Take(MaxListedEntries));
        if (dropped.Count > MaxListedEntries)
            list += $" and {dropped.Count - MaxListedEntries} more";
        Log.Warn($"Saves: '{FilePath}' has entries of the wrong type; kept the others and dropped: {list}.");
    }

    private static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a string",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        JsonValueKind.Number when element.GetRawText().IndexOfAny(['.', 'e', 'E']) >= 0 => "not a plain whole number",
        JsonValueKind.Number => "a number too large for an int",
        _ => "not a value",
    };

    /// <summary>Renames a damaged file out of the way so it is kept for a look but no longer loaded.</summary>
    private void SetAside(string reason)
    {
        string stamp = _clock.GetUtcNow().ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        string target = FilePath + ".damaged-" + stamp;
        for (int n = 2; File.Exists(target); n++)
            target = FilePath + ".damaged-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Move(FilePath, target);
            Log.Warn($"Saves: '{FilePath}' is damaged ({reason}); moved it to '{target}' and started with empty prefs.");
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            Log.Warn($"Saves: '{FilePath}' is damaged ({reason}) and could not be moved aside ({e.Message}); "
                + "started with empty prefs without it.");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsIoFailure(e))
        {
            // Left for the next start to clean up.
        }
    }

    private static bool IsIoFailure(Exception e) =>
        e is IOException or UnauthorizedAccessException or NotSupportedException or SecurityException;

    private static string UserDataRoot()
    {
        if (OperatingSystem.IsWindows())
        {
            string appData = Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData);
            if (appData.Length > 0)
                return appData;
        }

        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (home.Length == 0)
            home = AppContext.BaseDirectory;
        if (OperatingSystem.IsMacOS())
            return Path.Combine(home, "Library", "Application Support");

        // XDG says a relative value is invalid and must be ignored.
        string? xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return xdg;
        return Path.Combine(home, ".local", "share");
    }
}
