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
    public static bool IsMarker(string text, string key) =>
        text == LocalizationService.EmptyMarker || text == string.Format(LocalizationService.MissingFormat, key);

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        _service = LocalizationService.ObtainService();
        if (_service is not null)
            _service.LanguageChanged += Show;
        Show();
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        if (_service is not null)
            _service.LanguageChanged -= Show;
        _service = null;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        _service = null;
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
        text = WithLineBreaks(text);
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
