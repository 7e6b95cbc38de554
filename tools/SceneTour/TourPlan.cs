using System.Globalization;
using TomAndLea.Engine.Input;

namespace TomAndLea.SceneTour;

/// <summary>What the tour records: which scenes, at which moments, in which language, into which folder.</summary>
public sealed class TourPlan
{
    /// <summary>Moments recorded when neither the command line nor the scene says otherwise, in seconds after the scene loads.</summary>
    public static readonly IReadOnlyList<float> DefaultMoments = new[] { 0.5f, 3f, 8f };

    /// <summary>Folder the PNG files go to.</summary>
    public string OutputFolder { get; private init; } = "";

    /// <summary>Build indices asked for; empty means every built scene.</summary>
    public IReadOnlyList<int> Scenes { get; private init; } = Array.Empty<int>();

    /// <summary>Language name (as the text tables are named), or null for the default.</summary>
    public string? Language { get; private init; }

    /// <summary>Moments in seconds after each scene loads.</summary>
    public IReadOnlyList<float> Moments { get; private init; } = DefaultMoments;

    /// <summary>
    /// Buttons to press (or pictures to tap with a finger) on the way, by object name and seconds into the scene
    /// ("SettingsBtn@1"); "Parent/Name" is the one named so under the object named Parent.
    /// </summary>
    public IReadOnlyList<(string Button, float Seconds)> Taps { get; private init; } = Array.Empty<(string, float)>();

    /// <summary>Seconds a conversation's next button shows before the tour presses it; null leaves panels alone.</summary>
    public float? ReadAfter { get; private init; }

    /// <summary>True when the autopilot plays each scene by its plan (the player's other inputs then stay unused).</summary>
    public bool Piloted { get; private init; }

    /// <summary>
    /// Virtual buttons ("Jump") or axes ("Horizontal=1") held between two moments, as a finger on the on-screen control
    /// holds them (a jump in the middle of a run); <see cref="Span.Value"/> is the axis value, or 1 for a button.
    /// </summary>
    public IReadOnlyList<Span> Spans { get; private init; } = Array.Empty<Span>();

    /// <summary>A button or axis held from <see cref="From"/> to <see cref="To"/> seconds into the scene.</summary>
    public sealed record Span(string Name, bool IsAxis, float Value, float From, float To);

    /// <summary>Device axes to hold from a moment to the end of each scene ("Horizontal=1@30": a key held down).</summary>
    public IReadOnlyList<(string Axis, float Value, float Seconds)> Holds { get; private init; } = Array.Empty<(string, float, float)>();

    /// <summary>Keys to press on the way, as a keyboard or pad gives them, and seconds into the scene ("Down@1").</summary>
    public IReadOnlyList<(MenuKey Key, float Seconds)> Keys { get; private init; } = Array.Empty<(MenuKey, float)>();

    /// <summary>A word added to the picture names, so tours of one scene with other taps don't overwrite each other.</summary>
    public string Label { get; private init; } = "";

    /// <summary>Saved whole-number keys set before the first scene (another visit of a scene: "Partie=2").</summary>
    public IReadOnlyList<(string Key, int Value)> Saved { get; private init; } = Array.Empty<(string, int)>();

    /// <summary>Objects put at a world x at a moment (to see a character beside a thing without walking there).</summary>
    public IReadOnlyList<(string Name, float X, float Seconds)> Places { get; private init; } = Array.Empty<(string, float, float)>();

    /// <summary>Walks on the way: the "Horizontal" axis held at a direction from one moment to another ("-1@4-7.5").</summary>
    public IReadOnlyList<(float Direction, float From, float To)> Walks { get; private init; } = Array.Empty<(float, float, float)>();

    /// <summary>
    /// Reads <c>--out DIR [--scene N ...] [--lang NAME] [--moments 0.5,3,8] [--tap NAME@S ...] [--set KEY=NUMBER ...]
    /// [--place NAME=X@S ...] [--key KEY@S ...] [--read SECONDS] [--hold AXIS=VALUE@S ...]
    /// [--span NAME[=VALUE]@FROM-TO ...] [--label WORD]</c>. Returns null and sets
    /// <paramref name="error"/> when the arguments do not make sense.
    /// </summary>
    public static TourPlan? Parse(IReadOnlyList<string> args, out string error)
    {
        error = "";
        string? output = null, language = null;
        var scenes = new List<int>();
        var moments = new List<float>();
        var taps = new List<(string, float)>();
        var holds = new List<(string, float, float)>();
        var spans = new List<Span>();
        float? readAfter = null;
        var keys = new List<(MenuKey, float)>();
        string label = "";
        var saved = new List<(string, int)>();
        var places = new List<(string, float, float)>();
        var walks = new List<(float, float, float)>();
        bool piloted = false;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string? Next() => i + 1 < args.Count ? args[++i] : null;
            switch (arg)
            {
                case "--out":
                    output = Next();
                    break;
                case "--scene":
                    while (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        if (!int.TryParse(args[++i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) || n < 0)
                        {
                            error = $"'{args[i]}' is not a scene number.";
                            return null;
                        }
                        scenes.Add(n);
                    }
                    break;
                case "--lang":
                    language = Next();
                    break;
                case "--pilot":
                    piloted = true;
                    break;
                case "--label":
                    label = Next() ?? "";
                    if (label.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0)
                    {
                        error = $"'{label}' cannot be part of a file name.";
                        return null;
                    }
                    break;
                case "--tap":
                {
                    var tap = Next() ?? "";
                    if (!TryWhen(tap, out var name, out float when))
                    {
                        error = $"'{tap}' is not NAME@SECONDS.";
                        return null;
                    }
                    taps.Add((name, when));
                    break;
                }
                case "--key":
                {
                    var press = Next() ?? "";
                    if (!TryWhen(press, out var name, out float when) || !Enum.TryParse<MenuKey>(name, ignoreCase: true, out var key))
                    {
                        error = $"'{press}' is not KEY@SECONDS with a key of {string.Join(", ", Enum.GetNames<MenuKey>())}.";
                        return null;
                    }
                    keys.Add((key, when));
                    break;
                }
                case "--read":
                {
                    var text = Next() ?? "";
                    if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float read) || !(read >= 0f)
                        || !float.IsFinite(read))
                    {
                        error = $"'{text}' is not a number of seconds.";
                        return null;
                    }
                    readAfter = read;
                    break;
                }
                case "--hold":
                {
                    var hold = Next() ?? "";
                    if (!TryNamedAt(hold, out var axis, out float value, out float from))
                    {
                        error = $"'{hold}' is not AXIS=VALUE@SECONDS.";
                        return null;
                    }
                    holds.Add((axis, Math.Clamp(value, -1f, 1f), from));
                    break;
                }
                case "--span":
                {
                    var text = Next() ?? "";
                    if (ParseSpan(text) is not { } span)
                    {
                        error = $"'{text}' is not BUTTON@FROM-TO or AXIS=VALUE@FROM-TO.";
                        return null;
                    }
                    spans.Add(span);
                    break;
                }
                case "--set":
                {
                    var pair = Next() ?? "";
                    int eq = pair.IndexOf('=');
                    if (eq <= 0 || !int.TryParse(pair[(eq + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
                    {
                        error = $"'{pair}' is not KEY=NUMBER.";
                        return null;
                    }
                    saved.Add((pair[..eq], value));
                    break;
                }
                case "--place":
                {
                    var place = Next() ?? "";
                    if (!TryNamedAt(place, out var name, out float x, out float when))
                    {
                        error = $"'{place}' is not NAME=X@SECONDS.";
                        return null;
                    }
                    places.Add((name, x, when));
                    break;
                }
                case "--walk":
                {
                    var walk = Next() ?? "";
                    // "-1@4-7.5" splits into "", "1", "4", "7.5"; "1@4-7.5" into "1", "4", "7.5".
                    bool left = walk.StartsWith('-');
                    var numbers = walk.Split('@', '-').Where(p => p.Length > 0).ToArray();
                    if (numbers.Length != 3
                        || !float.TryParse(numbers[0], NumberStyles.Float, CultureInfo.InvariantCulture, out float dir)
                        || !float.TryParse(numbers[1], NumberStyles.Float, CultureInfo.InvariantCulture, out float from)
                        || !float.TryParse(numbers[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float to)
                        || !(to > from) || from < 0f)
                    {
                        error = $"'{walk}' is not DIRECTION@FROM-TO.";
                        return null;
                    }
                    walks.Add((left ? -dir : dir, from, to));
                    break;
                }
                case "--moments":
                    foreach (var part in (Next() ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        if (!float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out float s) || !(s >= 0f) || !float.IsFinite(s))
                        {
                            error = $"'{part}' is not a number of seconds.";
                            return null;
                        }
                        moments.Add(s);
                    }
                    break;
                default:
                    error = $"Unknown argument '{arg}'.";
                    return null;
            }
        }
        if (string.IsNullOrWhiteSpace(output))
        {
            error = "--out DIR is required.";
            return null;
        }
        moments.Sort();
        return new TourPlan
        {
            OutputFolder = output,
            Scenes = scenes,
            Language = string.IsNullOrWhiteSpace(language) ? null : language,
            Moments = moments.Count > 0 ? moments : DefaultMoments,
            Taps = taps.OrderBy(t => t.Item2).ToList(),
            ReadAfter = readAfter,
            Piloted = piloted,
            Holds = holds,
            Spans = spans,
            Keys = keys.OrderBy(k => k.Item2).ToList(),
            Label = label,
            Saved = saved,
            Places = places.OrderBy(p => p.Item3).ToList(),
            Walks = walks,
        };
    }

    // "NAME@FROM-TO" or "NAME=VALUE@FROM-TO", the span's end after its start.
    private static Span? ParseSpan(string text)
    {
        int at = text.LastIndexOf('@');
        int dash = text.LastIndexOf('-');
        if (at <= 0 || dash <= at + 1
            || !float.TryParse(text[(at + 1)..dash], NumberStyles.Float, CultureInfo.InvariantCulture, out float from)
            || !float.TryParse(text[(dash + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out float to)
            || !(from >= 0f) || !(to > from) || !float.IsFinite(to))
            return null;
        string name = text[..at];
        int eq = name.IndexOf('=');
        if (eq < 0)
            return new Span(name, false, 1f, from, to);
        if (eq == 0 || !float.TryParse(name[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
            return null;
        return new Span(name[..eq], true, value, from, to);
    }

    // "NAME=NUMBER@SECONDS", with a finite number and seconds from 0 on.
    private static bool TryNamedAt(string text, out string name, out float number, out float seconds)
    {
        name = "";
        number = 0f;
        if (!TryWhen(text, out var head, out seconds))
            return false;
        int eq = head.IndexOf('=');
        if (eq <= 0 || !float.TryParse(head[(eq + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out number) || !float.IsFinite(number))
            return false;
        name = head[..eq];
        return true;
    }

    // "NAME@SECONDS", the seconds a number of zero or more.
    private static bool TryWhen(string text, out string name, out float when)
    {
        int at = text.LastIndexOf('@');
        name = at > 0 ? text[..at] : "";
        when = 0f;
        return at > 0 && float.TryParse(text[(at + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out when)
            && when >= 0f && float.IsFinite(when);
    }

    /// <summary>The file name part of a moment: "0.5s", "3s".</summary>
    public static string MomentName(float seconds) => seconds.ToString("0.##", CultureInfo.InvariantCulture) + "s";

    /// <summary>Where the picture of a scene at a moment goes.</summary>
    public string PathOf(int scene, float seconds) =>
        Path.Combine(OutputFolder, $"scene-{scene:00}-{(Label.Length > 0 ? Label + "-" : "")}{MomentName(seconds)}.png");
}
