using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Localization;

/// <summary>
/// A label that shows the text of a key at once, in the current language, and follows language changes.
/// "\n" in a text becomes a line break; a missing or empty key shows its marker in red.
/// </summary>
public sealed class LocalizedLabel : Component
{
    private static readonly Color32 s_errorColor = new(220, 30, 30);
    private string _key = "";
    private LocalizationService? _service;
    private Color32? _normalColor;
    private Color32? _normalWorldColor;
    private Action _show;
    private string? _shownSource;
    private string _shownText = "";

    // The handler is made with the label (at the scene's build), not when it first shows mid-play.
    /// <summary>A label with no key yet.</summary>
    public LocalizedLabel() => _show = Show;

    /// <summary>The text key; setting it shows the new text.</summary>
    public string Key
    {
        get => _key;
        set
        {
            _key = value ?? "";
            if (IsLive)
                Show();
        }
    }

    /// <summary>The colour a failed lookup is shown in.</summary>
    public static Color32 ErrorColor => s_errorColor;

    /// <summary>Replaces each backslash-n pair with a line break.</summary>
    public static string WithLineBreaks(string text) => text.Replace("\\n", "\n");

    /// <summary>True for the two markers a failed lookup gives.</summary>
    public static bool IsMarker(string text, string key)
    {
        if (text == LocalizationService.EmptyMarker)
            return true;
        // The missing-key marker, compared piece by piece rather than formatted: this runs whenever a label shows.
        var format = LocalizationService.MissingFormat.AsSpan();
        int hole = format.IndexOf("{0}");
        var before = format[..hole];
        var after = format[(hole + 3)..];
        var t = text.AsSpan();
        return t.Length == before.Length + key.Length + after.Length && t.StartsWith(before, StringComparison.Ordinal)
            && t.EndsWith(after, StringComparison.Ordinal) && t.Slice(before.Length, key.Length).SequenceEqual(key);
    }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        _service = LocalizationService.ObtainService();
        if (_service is not null)
            _service.LanguageChanged += _show;
        Show();
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        if (_service is not null)
            _service.LanguageChanged -= _show;
        _service = null;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _service = null;
        _show = Show;
        _normalColor = null;
        _normalWorldColor = null;
    }

    private void Show()
    {
        var label = SceneObject.GetComponent<TextLabel>();
        var world = SceneObject.GetComponent<WorldText>();
        if (label is null && world is null)
            return;
        string text = _service?.TextOf(_key) ?? LocalizationService.EmptyMarker;
        bool failed = IsMarker(text, _key);
        // The same text shown again (a panel reopened) reuses its line-broken copy.
        if (!ReferenceEquals(text, _shownSource))
        {
            _shownSource = text;
            _shownText = WithLineBreaks(text);
        }
        text = _shownText;
        if (label is not null)
        {
            _normalColor ??= label.Color;
            label.Text = text;
            label.Color = failed ? s_errorColor : _normalColor.Value;
        }
        if (world is not null)
        {
            _normalWorldColor ??= world.Color;
            world.Text = text;
            world.Color = failed ? s_errorColor : _normalWorldColor.Value;
        }
    }
}
