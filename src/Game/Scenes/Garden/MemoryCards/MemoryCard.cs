using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Garden.MemoryCards;

/// <summary>
/// One card of a memory game, lying on the table: its face is its own picture, its back (<see cref="Card_Back"/>)
/// is drawn over it. A finger that goes down on the card while it is face down and the dealer lets a card be turned
/// turns it over, and from that moment further taps on it do nothing.
/// </summary>
public sealed class MemoryCard : SceneScript, IContentReferences
{
    /// <summary>Seconds the back takes to turn away before the face shows.</summary>
    public const float TurnSeconds = 0.25f;

    /// <summary>Flag of the back's controller that plays the turning.</summary>
    public const string TurnFlag = "Do";

    /// <summary>Flag of the card's own controller that shows the face.</summary>
    public const string FaceUpFlag = "Up";

    /// <summary>The game's dealer.</summary>
    public CardDealer? controller;

    /// <summary>The card's back, drawn over its face.</summary>
    public SceneObject? Card_Back;

    /// <summary>Plays the card's sound.</summary>
    public SoundSource? audiosrc;

    /// <summary>The card flicked over.</summary>
    public AudioClip? ButtonClickedSound;

    private int _id = -1;
    private bool _revealed;

    /// <summary>The pair id (-1 before the deal).</summary>
    public int id => _id;

    /// <summary>True from the tap that turns it until it is turned back.</summary>
    public bool IsRevealed => _revealed;

    /// <summary>Gives the card its pair id and the face of that pair.</summary>
    public void ChangeSprite(int id, Sprite? image)
    {
        _id = id;
        if (GetComponent<SpriteView>() is { } face && image is not null)
            face.Sprite = image;
    }

    /// <summary>Turns the card face down again: the back comes back and, a frame later, is ready to turn.</summary>
    public void Unreveal()
    {
        Card_Back?.SetActive(true);
        GetComponent<AnimController>()?.SetBool(FaceUpFlag, false);
        _revealed = false;
        StartSequence(ReadyToTurn(), "ReadyToTurn");
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var pointer = World.Pointer;
        if (!pointer.WentDown || _revealed || Card_Back is not { ActiveSelf: true } || controller is not { canReveal: true })
            return;
        // A finger on a button, the panel or the fade is not a finger on the table.
        if (World.Ui.Raycast(pointer.Position) is not null || Camera.Main is not { } camera)
            return;
        var hit = World.Physics.OverlapPoint(camera.ScreenToWorld(pointer.Position));
        if (hit is null || hit.SceneObject != SceneObject)
            return;
        TurnOver();
    }

    private void TurnOver()
    {
        _revealed = true;
        if (Card_Back!.GetComponent<AnimController>() is { } back)
            back.SetBool(TurnFlag, true);
        else
            Log.WarnOnce("memory-card-back:" + SceneObject.Name, $"The card '{SceneObject.Name}' has a back that cannot turn; it just goes.");
        GetComponent<AnimController>()?.SetBool(FaceUpFlag, true);
        StartSequence(ShowFace(), "ShowFace");
        controller!.CardRevealed(this);
        audiosrc.PlayOnce(ButtonClickedSound);
    }

    private IEnumerator<Wait> ShowFace()
    {
        yield return Wait.ForSeconds(TurnSeconds);
        Card_Back?.SetActive(false);
    }

    private IEnumerator<Wait> ReadyToTurn()
    {
        yield return Wait.NextFrame;
        Card_Back?.GetComponent<AnimController>()?.SetBool(TurnFlag, false);
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(ButtonClickedSound);
}
