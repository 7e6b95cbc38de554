using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Desktop.Art;

/// <summary>
/// Pictures already drawn, kept on disk between runs: one compressed file per SVG content, pixel size and
/// renderer, so a changed picture, a new size or a new renderer is a miss and is drawn again.
/// A damaged or foreign file is a miss too (and is replaced); a folder that cannot be written turns writing
/// off for the run, said once. Files are written under a temporary name and renamed, so two games sharing
/// the folder never see half a file. The folder is kept under a size cap, the least recently used out first.
/// Safe to use from several threads.
/// </summary>
public sealed class PixelCache
{
    /// <summary>Environment variable: the folder to keep drawn pictures in, instead of the user's cache folder.</summary>
    public const string FolderVariable = "TOMANDLEA_CACHE_DIR";

    /// <summary>Default size cap of the folder.</summary>
    public const long DefaultMaxBytes = 256L * 1024 * 1024;

    private const string Extension = ".px";
    private const string StartListFile = "start-scene.txt";
    private const int MaxStartList = 256;
    private const long MaxStartListBytes = 64 * 1024;
    private const int HeaderSize = 4 + 4 + 4 + 4 + 32 + 8 + 4;
    private static readonly byte[] s_magic = "TLPX"u8.ToArray();
    private const int FormatVersion = 1;

    private readonly string _folder;
    private readonly long _maxBytes;
    private readonly byte[] _renderer;
    private readonly object _sizeLock = new();
    private long _bytes = -1;
    private volatile bool _writable = true;
    private int _damagedSaid;

    /// <summary>A cache in <paramref name="folder"/>, for pictures drawn by <paramref name="rendererVersion"/>.</summary>
    public PixelCache(string folder, string rendererVersion, long maxBytes = DefaultMaxBytes)
    {
        _folder = folder;
        _maxBytes = Math.Max(1, maxBytes);
        _renderer = SHA256.HashData(Encoding.UTF8.GetBytes(rendererVersion)).AsSpan(0, 8).ToArray();
    }

    /// <summary>The folder.</summary>
    public string Folder => _folder;

    /// <summary>False once a write failed: pictures are then drawn from their SVG files every run.</summary>
    public bool IsWritable => _writable;

    /// <summary>Pictures found.</summary>
    public int Hits => _hits;

    /// <summary>Pictures not found (or found damaged).</summary>
    public int Misses => _misses;

    private int _hits;
    private int _misses;

    /// <summary>
    /// The folder for this user: <see cref="FolderVariable"/> when set, else <c>$XDG_CACHE_HOME/TomAndLea/pixels</c>
    /// (<c>~/.cache</c> without it) on Linux, the local application data folder on Windows, <c>~/Library/Caches</c> on macOS.
    /// </summary>
    public static string DefaultFolder()
    {
        var own = Environment.GetEnvironmentVariable(FolderVariable);
        if (!string.IsNullOrWhiteSpace(own))
            return own;
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Library", "Caches");
        else
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CACHE_HOME");
            root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
                ? xdg
                : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".cache");
        }
        return Path.Combine(root, "TomAndLea", "pixels");
    }

    /// <summary>
    /// Fills <paramref name="pixels"/> (at least width × height × 4 bytes) with the picture of that SVG content at
    /// that size; false when there is none or the file is not a good one.
    /// </summary>
    public bool TryRead(ReadOnlySpan<byte> contentHash, int width, int height, byte[] pixels)
    {
        var path = PathOf(contentHash, width, height);
        int length = width * height * 4;
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete, 1, FileOptions.SequentialScan);
            Span<byte> header = stackalloc byte[HeaderSize];
            file.ReadExactly(header);
            if (!HeaderMatches(header, contentHash, width, height))
                return Damaged(path, "it is for another picture or renderer");
            int payload = BinaryPrimitives.ReadInt32LittleEndian(header[^4..]);
            if (payload <= 0 || payload != file.Length - HeaderSize)
                return Damaged(path, "its length is wrong");
            using (var inflate = new ZLibStream(new BufferedStream(file, 1 << 16), CompressionMode.Decompress, leaveOpen: true))
            {
                inflate.ReadExactly(pixels, 0, length);
                // Reading past the end makes the decoder check the stream's own checksum.
                if (inflate.Read(new byte[1], 0, 1) != 0)
                    return Damaged(path, "it holds more than the picture");
            }
            Touch(path);
            Interlocked.Increment(ref _hits);
            return true;
        }
        catch (FileNotFoundException)
        {
        }
        catch (DirectoryNotFoundException)
        {
        }
        catch (Exception e) when (e is InvalidDataException or EndOfStreamException or IOException)
        {
            return Damaged(path, e.Message);
        }
        catch (UnauthorizedAccessException)
        {
        }
        Interlocked.Increment(ref _misses);
        return false;
    }

    /// <summary>Keeps a drawn picture (width × height × 4 premultiplied RGBA bytes at the start of <paramref name="pixels"/>).</summary>
    public void Write(ReadOnlySpan<byte> contentHash, int width, int height, byte[] pixels)
    {
        if (!_writable)
            return;
        var path = PathOf(contentHash, width, height);
        string temp = path + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            Directory.CreateDirectory(_folder);
            long written;
            using (var file = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1 << 16))
            {
                Span<byte> header = stackalloc byte[HeaderSize];
                WriteHeader(header, contentHash, width, height, 0);
                file.Write(header);
                using (var deflate = new ZLibStream(file, CompressionLevel.Fastest, leaveOpen: true))
                    deflate.Write(pixels, 0, width * height * 4);
                written = file.Length;
                BinaryPrimitives.WriteInt32LittleEndian(header[^4..], checked((int)(written - HeaderSize)));
                file.Position = HeaderSize - 4;
                file.Write(header[^4..]);
            }
            File.Move(temp, path, overwrite: true);
            Added(written);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or OverflowException)
        {
            TryDelete(temp);
            _writable = false;
            Log.WarnOnce("pixel-cache-unwritable:" + _folder,
                $"Picture cache folder '{_folder}' cannot be written ({e.Message}); pictures are drawn from their SVG files.");
        }
    }

    // Picture names are paths under the art folder: letters, digits, '_', '-' and '/', never "..".
    private static bool IsPictureName(string name) =>
        name.Length is > 0 and <= 200 && !name.Contains("..", StringComparison.Ordinal) && name[0] != '/'
        && name.All(c => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_' or '-' or '/' or '.');

    /// <summary>Removes files until the folder is under its cap, least recently used first.</summary>
    public void Trim()
    {
        FileInfo[] files;
        try
        {
            var dir = new DirectoryInfo(_folder);
            if (!dir.Exists)
                return;
            files = dir.GetFiles("*" + Extension);
            // Temporary files left by a game that stopped half-way, older than any write in progress.
            foreach (var stale in dir.GetFiles("*.tmp"))
            {
                if (stale.LastWriteTimeUtc < DateTime.UtcNow.AddMinutes(-10))
                    TryDelete(stale.FullName);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        long total = files.Sum(f => f.Length);
        if (total > _maxBytes)
        {
            // Down to three quarters, so the next few writes do not trim again.
            foreach (var f in files.OrderBy(f => f.LastWriteTimeUtc))
            {
                if (total <= _maxBytes * 3 / 4)
                    break;
                if (TryDelete(f.FullName))
                    total -= f.Length;
            }
        }
        lock (_sizeLock)
            _bytes = total;
    }

    /// <summary>
    /// The pictures the last run's first scene asked for at load (so the next start can read them while the
    /// window opens); empty when there is no list. A damaged list gives what it can read, lines that are not
    /// a picture name and a size are skipped.
    /// </summary>
    public List<ArtRequest> ReadStartList()
    {
        var list = new List<ArtRequest>();
        try
        {
            var path = Path.Combine(_folder, StartListFile);
            if (!File.Exists(path) || new FileInfo(path).Length > MaxStartListBytes)
                return list;
            foreach (var line in File.ReadLines(path))
            {
                var parts = line.Split(' ');
                if (parts.Length == 3 && IsPictureName(parts[0])
                    && int.TryParse(parts[1], out int w) && int.TryParse(parts[2], out int h)
                    && w >= 1 && h >= 1 && w <= SvgRasterizer.MaxSide && h <= SvgRasterizer.MaxSide)
                    list.Add(new ArtRequest(parts[0], w, h));
                if (list.Count >= MaxStartList)
                    break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            list.Clear();
        }
        return list;
    }

    /// <summary>Keeps the list of the pictures the first scene asked for (written only when it changed).</summary>
    public void WriteStartList(IReadOnlyList<ArtRequest> requests)
    {
        if (!_writable || requests.Count == 0)
            return;
        var text = string.Join("\n", requests.Take(MaxStartList).Where(r => IsPictureName(r.Name)).Select(r => $"{r.Name} {r.Width} {r.Height}")) + "\n";
        var path = Path.Combine(_folder, StartListFile);
        string temp = path + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            if (File.Exists(path) && File.ReadAllText(path) == text)
                return;
            Directory.CreateDirectory(_folder);
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(temp);
        }
    }

    /// <summary>The SHA-256 of a picture's SVG bytes, its part of the key.</summary>
    public static byte[] HashOf(ReadOnlySpan<byte> svg) => SHA256.HashData(svg);

    private void Added(long bytes)
    {
        bool trim;
        lock (_sizeLock)
        {
            if (_bytes >= 0)
                _bytes += bytes;
            trim = _bytes < 0 || _bytes > _maxBytes;
        }
        if (trim)
            Trim();
    }

    private bool Damaged(string path, string why)
    {
        Interlocked.Increment(ref _misses);
        if (Interlocked.Exchange(ref _damagedSaid, 1) == 0)
            Log.Warn($"Picture cache file '{path}' is not usable ({why}); the picture is drawn again from its SVG.");
        TryDelete(path);
        return false;
    }

    private bool HeaderMatches(ReadOnlySpan<byte> header, ReadOnlySpan<byte> contentHash, int width, int height)
    {
        Span<byte> expected = stackalloc byte[HeaderSize];
        WriteHeader(expected, contentHash, width, height, 0);
        return header[..^4].SequenceEqual(expected[..^4]);
    }

    private void WriteHeader(Span<byte> header, ReadOnlySpan<byte> contentHash, int width, int height, int payload)
    {
        s_magic.CopyTo(header);
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(header[8..], width);
        BinaryPrimitives.WriteInt32LittleEndian(header[12..], height);
        contentHash[..32].CopyTo(header[16..]);
        _renderer.CopyTo(header[48..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[56..], payload);
    }

    private string PathOf(ReadOnlySpan<byte> contentHash, int width, int height)
    {
        Span<byte> key = stackalloc byte[32 + 8 + 8];
        contentHash[..32].CopyTo(key);
        BinaryPrimitives.WriteInt32LittleEndian(key[32..], width);
        BinaryPrimitives.WriteInt32LittleEndian(key[36..], height);
        _renderer.CopyTo(key[40..]);
        var name = Convert.ToHexStringLower(SHA256.HashData(key).AsSpan(0, 20));
        return Path.Combine(_folder, name + Extension);
    }

    private static void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, DateTime.UtcNow);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only cache still serves its pictures.
        }
    }

    private static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
