/*
 * Builds a small world in which the ToRepo script can be tested without loading a real scene. The
 * constructor only keeps the length of the walk; Build then creates the characters, sounds and
 * box, adds the script with references to them, and last makes the button that calls it. The
 * public properties hand the parts a test needs to watch back to it, and they are filled only by
 * Build, so it has to run before they are read.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Tests.Scenes.OpeningAndHome;

/// <summary>
/// A small walk-in staged the way a scene would stage <see cref="ToRepo"/>: a walker whose clip ends its walk
/// with the "ToRepot" event, a second character who can take fright, footsteps that play from the start,
/// a box with its text and button, and two stings.
/// </summary>
internal sealed class ToRepoStage
{
    /// <summary>
    /// The clip names are public so that a test can look for the same sounds it staged. In the
    /// script's array SecondSting is at index 0 and FirstSting at index 1.
    /// </summary>
    public const string FirstSting = "sounds/bell";
    public const string SecondSting = "sounds/murmur_monsieur_huh";
    public const string Footsteps = "sounds/footsteps_wood_loop";

    public ToRepoStage(float walkSeconds) => WalkSeconds = walkSeconds;

    /// <summary>
    /// Sets the length of the walk clip, the time of its last position key and the time of its
    /// event, so the three can't disagree.
    /// </summary>
    public float WalkSeconds { get; }

    /// <summary>
    /// Null until Build has run; the null! only silences the compiler and gives no value.
    /// </summary>
    public ToRepo Script { get; private set; } = null!;

    public SpriteView WalkerView { get; private set; } = null!;

    public SpriteView FriendView { get; private set; } = null!;

    public AnimController WalkerAnim { get; private set; } = null!;

    public AnimController FriendAnim { get; private set; } = null!;

    public AnimController BoxAnim { get; private set; } = null!;

    public SoundSource Steps { get; private set; } = null!;

    public void Build(World world)
    {
        var walker = world.Create("Walker");
        WalkerView = walker.AddComponent(new SpriteView { Sprite = new Sprite("characters/monsieur_body", 2.4f, 5.7f), FlipX = true });
        // The walker moves from x = -6 to the origin and the event sits on the last key. With
        // WalkSeconds = 2 he arrives and "ToRepot" fires at 2 s.
        var walk = new AnimClip("WalkIn", WalkSeconds)
            .Position("", (0f, new Vector3(-6f, 0f, 0f)), (WalkSeconds, Vector3.Zero))
            .Event(WalkSeconds, "ToRepot");
        // Walk leads to Rest only through the Repot flag. Reaching the end of the clip is not
        // enough, so a walker at rest shows that the flag was raised.
        WalkerAnim = walker.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Walker").Flag("Repot")
                .State("Walk", walk)
                .State("Rest", new AnimClip("Rest", 0f))
                .Transition("Walk", "Rest").When("Repot", true),
        });

        var friend = world.Create("Friend");
        FriendView = friend.AddComponent(new SpriteView { Sprite = new Sprite("characters/madame_body", 2.2f, 4.8f), FlipX = true });
        // There is no way back from Fear to Calm, so a fright can still be seen by a test that
        // looks late.
        FriendAnim = friend.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Friend").Flag("IsFear")
                .State("Calm", new AnimClip("Calm", 0f))
                .State("Fear", new AnimClip("Fear", 0.5f))
                .Transition("Calm", "Fear").When("IsFear", true),
        });

        var stepsObject = world.Create("Footsteps");
        // A looping clip does not end by itself, so silence from this source means that something
        // stopped it.
        Steps = stepsObject.AddComponent(new SoundSource { Clip = AudioClip.Load(Footsteps), Loop = true, PlayOnStart = true });
        // This source starts without a clip. The script gets it as the second entry of Son, next
        // to the separate list of stings.
        var stings = world.Create("Stings").AddComponent(new SoundSource());

        var canvas = UiKit.Canvas(world, "BoxCanvas", 0);
        var box = UiKit.Image(canvas, "DialogueBox1", "ui/panel_small", new Vector2(960, 300), new Vector2(900, 480));
        // The closing clip hides the box at 0.3 s, the same moment its alpha reaches 0, so it
        // fades out fully before it goes.
        BoxAnim = box.AddComponent(new AnimController
        {
            Graph = AnimGraph.Create("Box").Flag("Close")
                .State("Open", new AnimClip("BoxOpen", 0.3f).Alpha("", (0f, 0f), (0.3f, 1f)))
                .State("Closing", new AnimClip("BoxClose", 0.3f).Alpha("", (0f, 1f), (0.3f, 0f)).Shown("", (0.3f, false)))
                .Transition("Open", "Closing").When("Close", true),
        });
        // The box, its text and its button all start inactive, so a test that finds them shown
        // knows they were switched on during play.
        box.SetActive(false);
        var text = UiKit.PlainLabel(canvas, "MyText", "Oh!", new Vector2(960, 320), new Vector2(700, 200), 48);
        text.SetActive(false);

        // Added once everything it refers to exists. Character puts the walker first and the
        // friend second, and Son puts the footsteps first; a test that relies on these positions
        // breaks if they are swapped.
        Script = walker.AddComponent(new ToRepo
        {
            Repot = WalkerAnim,
            Character = new SceneObject?[] { walker, friend },
            Son = new SoundSource?[] { Steps, stings },
            stings = new AudioClip?[] { AudioClip.Load(SecondSting), AudioClip.Load(FirstSting) },
            DialogueBox1 = box,
            MyText = text,
        });
        // The button needs the script's method as its click handler and the script needs the
        // button, so the script is made first and given the button afterwards.
        var button = UiKit.Button(canvas, "ButtonDialogue", "ui/button_round", new Vector2(1300, 200), new Vector2(150, 150),
            Script.OnClickButtonDialogueBox1);
        button.SetActive(false);
        Script.ButtonDialogue = button;
    }
}
