using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Localization;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Text;

/// <summary>
/// Types a localized text letter by letter into the label on its object. The whole text goes at once into a
/// hidden carrier label (<see cref="TestText"/>); the visible label is filled from the carrier, one letter every
/// <see cref="typingSpeed"/> seconds of game time, and the buttons show only once it is complete.
/// A language change refreshes the carrier only: the text on screen finishes in the language it started in.
/// </summary>
public sealed class UILocalizationTypeWriter : SceneScript
{
    private string _key = "";

    // The language handler is made with the writer (at the scene's build), not in the frame it first shows.
    /// <summary>A writer with no key yet.</summary>
    public UILocalizationTypeWriter() => _showText = ShowText;

    /// <summary>The carrier: receives the whole localized text at once; the scene keeps it out of sight.</summary>
    public TextLabel? TestText;

    /// <summary>The visible label on this object (found at initialisation); the typing goes here.</summary>
    public TextLabel? UiText;

    /// <summary>The world text on this object (found at initialisation); it shows the text at once.</summary>
    public WorldText? MeshText;

    /// <summary>The text being typed.</summary>
    public string sentence = "";

    /// <summary>Seconds between two letters.</summary>
    public float typingSpeed = 0.05f;

    /// <summary>Shown when the typing is complete.</summary>
    public SceneObject? continueButton;

    /// <summary>Shown when the typing is complete.</summary>
    public SceneObject? NextButton;

    private LocalizationService? _service;
    private Action _showText;
    private bool _initialised;
    private bool _typed;
    private TimedSequence? _typing;
    private string _shown = "";
    private Color32? _uiColor;
    private Color32? _meshColor;

    /// <summary>The text key; setting it shows the new text (into the carrier, once initialised).</summary>
    public string Key
    {
        get => _key;
        set
        {
            _key = value ?? "";
            if (_initialised)
                ShowText();
        }
    }

    /// <summary>Finds this object's label and world text again; true when either exists.</summary>
    public bool IsHasOutputHelper()
    {
        MeshText = GetComponent<WorldText>();
        UiText = GetComponent<TextLabel>();
        return UiText is not null || MeshText is not null;
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        Initialise();
        _typing = StartSequence(Type(), "Typing");
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        // Hiding stops the typing; coming back with a half-typed text would leave the buttons hidden for good.
        if (!_initialised || _typed || _typing is { IsDone: false })
            return;
        if (UiText is not null)
            UiText.Text = "";
        _typing = StartSequence(Type(), "Typing");
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_service is { IsDestroyed: false })
            _service.LanguageChanged -= _showText;
        _service = null;
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        _service = null;
        _showText = ShowText;
        _initialised = false;
        _typed = false;
        _typing = null;
        _uiColor = null;
        _meshColor = null;
    }

    private void Initialise()
    {
        _service = LocalizationService.ObtainService();
        if (_service is not null)
            _service.LanguageChanged += _showText;
        IsHasOutputHelper();
        _initialised = true;
        ShowText();
    }

    private void ShowText()
    {
        string text = _service is { IsDestroyed: false } ? _service.TextOf(_key) : LocalizationService.EmptyMarker;
        text = LocalizedLabel.WithLineBreaks(text);
        _shown = text;
        if (UiText is not null)
        {
            if (TestText is not null)
                TestText.Text = text;
            else
                Log.WarnOnce("typewriter-carrier:" + SceneObject.Name,
                    $"Typewriter '{SceneObject.Name}' has no carrier label; it types the text straight from the table.");
        }
        if (MeshText is not null)
            MeshText.Text = text;

        bool failed = LocalizedLabel.IsMarker(text, _key);
        if (UiText is not null)
            Colour(UiText.Color, c => UiText.Color = c, ref _uiColor, failed);
        if (MeshText is not null)
            Colour(MeshText.Color, c => MeshText.Color = c, ref _meshColor, failed);
    }

    // Red on a failed lookup; the configured colour comes back only if we were the ones who made it red.
    private static void Colour(Color32 current, Action<Color32> set, ref Color32? saved, bool failed)
    {
        if (failed)
        {
            saved ??= current;
            set(LocalizedLabel.ErrorColor);
        }
        else if (saved is { } normal)
        {
            set(normal);
            saved = null;
        }
    }

    private IEnumerator<Wait> Type()
    {
        if (UiText is null)
        {
            // A world text shows its text whole; there is nothing to type.
            _typed = true;
            ShowButtons();
            yield break;
        }
        sentence = TestText?.Text ?? _shown;
        float speed = float.IsFinite(typingSpeed) ? Math.Max(0f, typingSpeed) : 0f;
        // Letters keep to the clock: a frame longer than the speed types more than one.
        double due = World.GameTime;
        for (int i = 0; i < sentence.Length; i++)
        {
            UiText.Text += sentence[i];
            due += speed;
            double wait = due - World.GameTime;
            if (wait > 1e-6)
                yield return Wait.ForSeconds((float)wait);
        }
        _typed = true;
        if (UiText.Text == sentence)
            ShowButtons();
    }

    private void ShowButtons()
    {
        continueButton?.SetActive(true);
        NextButton?.SetActive(true);
    }
}
