using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;

namespace TomAndLea.Game.Shell.Text;

/// <summary>
/// Types the text already in a label: when created it takes the label's text, empties the label and types it
/// back letter by letter; whenever the label shows the whole text, the buttons are shown.
/// </summary>
public sealed class TextTypeWriter : SceneScript
{
    /// <summary>The text to type, taken from the label at creation.</summary>
    public string sentence = "";

    /// <summary>Seconds between two letters.</summary>
    public float typingSpeed = 0.05f;

    /// <summary>The label that shows the text.</summary>
    public TextLabel? textDisplay;

    /// <summary>Shown once the label shows the whole text.</summary>
    public SceneObject? continueButton;

    /// <summary>Shown once the label shows the whole text.</summary>
    public SceneObject? NextButton;

    private bool _created;
    private TimedSequence? _typing;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        if (textDisplay is null)
        {
            Log.WarnOnce("typewriter-label:" + SceneObject.Name, $"Typewriter '{SceneObject.Name}' has no label to type into.");
            return;
        }
        if (!_created)
        {
            // Creation: the object is live for the first time.
            _created = true;
            sentence = textDisplay.Text;
            _typing = StartSequence(Type(), "Typing");
        }
        else if (textDisplay.Text != sentence && _typing is not { IsDone: false })
        {
            // Hidden mid-way: start again rather than leave the buttons hidden for good.
            _typing = StartSequence(Type(), "Typing");
        }
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        if (textDisplay is not null && textDisplay.Text == sentence)
        {
            continueButton?.SetActive(true);
            NextButton?.SetActive(true);
        }
    }

    /// <inheritdoc />
    protected override void OnCloned(Component source, CloneMap map)
    {
        base.OnCloned(source, map);
        _created = false;
        _typing = null;
    }

    private IEnumerator<Wait> Type()
    {
        textDisplay!.Text = "";
        float speed = float.IsFinite(typingSpeed) ? Math.Max(0f, typingSpeed) : 0f;
        double due = World.GameTime;
        for (int i = 0; i < sentence.Length; i++)
        {
            textDisplay.Text += sentence[i];
            due += speed;
            double wait = due - World.GameTime;
            if (wait > 1e-6)
                yield return Wait.ForSeconds((float)wait);
        }
    }
}
