using System.Globalization;
using System.Text;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// The texts the first frame drew at the last start, kept in a file beside the picture cache so the next start
/// can shape and draw them on a worker while the window opens. One request a line, its fields split by tabs;
/// a line that does not read back is skipped, a file that cannot be read is an empty list.
/// </summary>
public sealed class TextStartList
{
    /// <summary>Name of the file in the folder.</summary>
    public const string FileName = "first-texts.txt";

    /// <summary>Most requests kept: a first frame shows a few dozen texts at most.</summary>
    public const int MaxRequests = 200;

    private const long MaxBytes = 256 * 1024;
    private const int Fields = 11;

    private readonly string _path;

    /// <summary>The list kept in <paramref name="folder"/>.</summary>
    public TextStartList(string folder) => _path = Path.Combine(folder, FileName);

    /// <summary>The requests of the last start's first frame, in the order they were kept; empty when there are none.</summary>
    public List<TextRequest> Read()
    {
        var list = new List<TextRequest>();
        try
        {
            if (!File.Exists(_path) || new FileInfo(_path).Length > MaxBytes)
                return list;
            foreach (var line in File.ReadLines(_path, Encoding.UTF8))
            {
                if (Parse(line) is { } request)
                    list.Add(request);
                if (list.Count >= MaxRequests)
                    break;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            list.Clear();
        }
        return list;
    }

    /// <summary>
    /// Keeps <paramref name="requests"/> for the next start (written under a temporary name and renamed, only when it
    /// changed); false when the folder could not be written.
    /// </summary>
    public bool Write(IEnumerable<TextRequest> requests)
    {
        var text = new StringBuilder();
        foreach (var r in requests.Take(MaxRequests))
            text.Append(Format(r)).Append('\n');
        if (text.Length == 0)
            return true;
        string temp = _path + "." + Environment.ProcessId + "." + Guid.NewGuid().ToString("N") + ".tmp";
        try
        {
            string content = text.ToString();
            if (File.Exists(_path) && File.ReadAllText(_path, Encoding.UTF8) == content)
                return true;
            Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
            File.WriteAllText(temp, content, new UTF8Encoding(false));
            File.Move(temp, _path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(temp);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                // Nothing more to do: the list is only a head start.
            }
            return false;
        }
    }

    private static string Format(in TextRequest r) => string.Join('\t',
        F(r.SizePx), I(r.BoxWidth), I(r.BoxHeight), I((int)r.Alignment), I((int)r.Direction), r.Wrap ? "1" : "0",
        r.Bold ? "1" : "0", F(r.LineSpacing), F(r.OutlinePx), I((int)r.Language), Escape(r.Text));

    private static TextRequest? Parse(string line)
    {
        var f = line.Split('\t');
        if (f.Length != Fields
            || !TryFloat(f[0], out float size) || size < 1f || size > 1024f
            || !TryInt(f[1], out int boxWidth) || boxWidth < 0 || boxWidth > TextRasterizer.MaxSide
            || !TryInt(f[2], out int boxHeight) || boxHeight < 0 || boxHeight > TextRasterizer.MaxSide
            || !TryInt(f[3], out int alignment) || !Enum.IsDefined((TextAlignment)alignment)
            || !TryInt(f[4], out int direction) || !Enum.IsDefined((TextDirection)direction)
            || f[5] is not ("0" or "1") || f[6] is not ("0" or "1")
            || !TryFloat(f[7], out float spacing) || spacing <= 0f || spacing > 10f
            || !TryFloat(f[8], out float outline) || outline < 0f || outline > 256f
            || !TryInt(f[9], out int language) || !Enum.IsDefined((TextLanguage)language)
            || Unescape(f[10]) is not { Length: > 0 } text)
            return null;
        return new TextRequest(text, size, boxWidth, boxHeight, (TextAlignment)alignment, (TextDirection)direction,
            f[5] == "1", f[6] == "1", spacing, outline, (TextLanguage)language);
    }

    private static string F(float v) => v.ToString("R", CultureInfo.InvariantCulture);

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);

    private static bool TryFloat(string s, out float v) =>
        float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    private static bool TryInt(string s, out int v) => int.TryParse(s, NumberStyles.Integer, CultureInfo.InvariantCulture, out v);

    // Tabs, line breaks and backslashes inside a text would split its line.
    private static string Escape(string s) => s.Replace("\\", "\\\\").Replace("\t", "\\t").Replace("\r", "\\r").Replace("\n", "\\n");

    private static string? Unescape(string s)
    {
        var sb = new StringBuilder(s.Length);
        for (int i = 0; i < s.Length; i++)
        {
            char c = s[i];
            if (c != '\\')
            {
                sb.Append(c);
                continue;
            }
            if (++i >= s.Length)
                return null;
            switch (s[i])
            {
                case '\\': sb.Append('\\'); break;
                case 't': sb.Append('\t'); break;
                case 'r': sb.Append('\r'); break;
                case 'n': sb.Append('\n'); break;
                default: return null;
            }
        }
        return sb.ToString();
    }
}
