using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// A staged walk-in with a little dialogue box. The box opens five seconds in with a sting; the character walks
/// until its clip calls <see cref="ToRepot"/>. Once both the walk has ended and the box's button was pressed
/// (in either order), the characters turn to face the same way and the second one takes fright, with a second sting.
/// </summary>
public sealed class ToRepo : SceneScript, IContentReferences
{
    /// <summary>Seconds before the box opens.</summary>
    public const float BoxDelay = 5f;

    /// <summary>Seconds between the box opening and its button showing.</summary>
    public const float ButtonDelay = 1f;

    /// <summary>The walking character's controller (flag "Repot").</summary>
    public AnimController? Repot;

    /// <summary>The characters whose pictures turn back round; the second one has the flag "IsFear".</summary>
    public SceneObject?[] Character = Array.Empty<SceneObject?>();

    /// <summary>[0] the footsteps, later the second sting; [1] the first sting.</summary>
    public SoundSource?[] Son = Array.Empty<SoundSource?>();

    /// <summary>The two stings: [1] when the box opens, [0] when the fright comes.</summary>
    public AudioClip?[] stings = Array.Empty<AudioClip?>();

    /// <summary>The dialogue box (flag "Close").</summary>
    public SceneObject? DialogueBox1;

    /// <summary>The box's button.</summary>
    public SceneObject? ButtonDialogue;

    /// <summary>The box's text.</summary>
    public SceneObject? MyText;

    /// <summary>True once the box's button was pressed.</summary>
    public bool IsCLicked;

    /// <summary>True once the walk has ended.</summary>
    public bool IsEnded;

    // Both ways in lead to one turn, even if the clip or the button came back a second time.
    private bool _turnStarted;

    /// <inheritdoc />
    protected override void OnStart() => StartSequence(BoxSequence(), "BoxSequence");

    /// <summary>The box's button: the box closes; if the walk is over, the turn follows.</summary>
    public void OnClickButtonDialogueBox1()
    {
        ButtonDialogue?.SetActive(false);
        IsCLicked = true;
        DialogueBox1?.GetComponent<AnimController>()?.SetBool("Close", true);
        MyText?.SetActive(false);
        if (IsEnded)
            StartTurn();
    }

    /// <summary>End of the walk (animation event): the footsteps stop and the character rests; if the box was closed, the turn follows.</summary>
    public void ToRepot()
    {
        IsEnded = true;
        var steps = Sound(0);
        (steps?.SceneObject.GetComponent<SoundSource>() ?? steps)?.Stop();
        Repot?.SetBool("Repot", true);
        if (IsCLicked)
            StartTurn();
    }

    private void StartTurn()
    {
        if (_turnStarted)
            return;
        _turnStarted = true;
        StartSequence(TurnSequence(), "TurnSequence");
    }

    private IEnumerator<Wait> BoxSequence()
    {
        yield return Wait.ForSeconds(BoxDelay);
        DialogueBox1?.SetActive(true);
        MyText?.SetActive(true);
        if (Sound(1) is { } first)
        {
            first.Clip = Sting(1);
            first.Play();
        }
        yield return Wait.ForSeconds(ButtonDelay);
        ButtonDialogue?.SetActive(true);
    }

    private IEnumerator<Wait> TurnSequence()
    {
        yield return Wait.ForSeconds(1f);
        DialogueBox1?.SetActive(true);
        foreach (var character in Character)
        {
            if (character?.GetComponent<SpriteView>() is { } view)
                view.FlipX = false;
        }
        var second = Sound(0);
        if (second is not null)
            second.Clip = Sting(0);
        yield return Wait.ForSeconds(0.5f);
        var frightened = Character.Length > 1 ? Character[1] : null;
        if (frightened?.GetComponent<AnimController>() is { } fear)
            fear.SetBool("IsFear", true);
        else
            Log.WarnOnce("torepo-fear:" + SceneObject.Name, $"ToRepo on '{SceneObject.Name}' has no second character with an animation to frighten.");
        second?.Play();
    }

    private SoundSource? Sound(int i)
    {
        if (i < Son.Length && Son[i] is { } source)
            return source;
        Log.WarnOnce("torepo-son:" + SceneObject.Name + ":" + i, $"ToRepo on '{SceneObject.Name}' has no sound source {i}.");
        return null;
    }

    private AudioClip? Sting(int i)
    {
        if (i < stings.Length && stings[i] is { } clip)
            return clip;
        Log.WarnOnce("torepo-sting:" + SceneObject.Name + ":" + i, $"ToRepo on '{SceneObject.Name}' has no sting {i}.");
        return null;
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(stings);
}
