using TomAndLea.Engine.Localization;

namespace TomAndLea.Engine.Desktop.Text;

/// <summary>
/// The text hint of the language being shown, taken from the localization service when its language changes
/// (never looked up in the saves each frame).
/// </summary>
public sealed class LanguageHint : IDisposable
{
    private LocalizationService? _service;

    /// <summary>The hint for the current language; <see cref="TextLanguage.Auto"/> while no service is followed.</summary>
    public TextLanguage Current { get; private set; }

    /// <summary>Follows <paramref name="service"/> from now on (null to stop); the hint is taken at once.</summary>
    public void Follow(LocalizationService? service)
    {
        if (ReferenceEquals(service, _service))
            return;
        if (_service is not null)
            _service.LanguageChanged -= Take;
        _service = service;
        if (service is not null)
            service.LanguageChanged += Take;
        Take();
    }

    /// <inheritdoc />
    public void Dispose() => Follow(null);

    private void Take() => Current = _service is { IsDestroyed: false } s ? TextLanguages.Of(s.Texts()) : TextLanguage.Auto;
}
