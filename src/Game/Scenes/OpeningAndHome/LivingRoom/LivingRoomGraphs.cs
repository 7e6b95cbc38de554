/*
 * Builds the clips and state graphs that move the living room's props, camera and characters.
 * LivingRoomBuilder puts each graph on an AnimController; the scene's scripts then set flags by
 * name, and a matching transition starts the next clip. Control comes back through clip events,
 * which call a script by method name or run a delegate. On the second evening this makes a chain:
 * a walk ends by opening the dialogue panel, and the director's rows on "indexD" set the flag for
 * the next walk. Flag, state and child names are plain strings, so they must match those the
 * callers and the builder use.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Scenes.OpeningAndHome.LivingRoom;

/// <summary>The living room's animation graphs: the lamps, the painting, the light, the camera and the walks.</summary>
public static class LivingRoomGraphs
{
    /// <summary>
    /// An empty path keys the lamp itself, while the glow is a child found by its name. The graph
    /// has no way back to "Off", so a second "Do" changes nothing.
    /// </summary>
    public static AnimGraph LampGraph(string name, string glow, Sprite off, Sprite on, Action? onLit)
    {
        var dark = new AnimClip(name + "Off", 0f).Sprite("", (0f, off)).Alpha(glow, (0f, 0f));
        // The glow ends at alpha 1, the first key of the "Glowing" loop, so the change of state
        // does not show.
        var lighting = new AnimClip(name + "On", 0.8f)
            .Sprite("", (0f, on))
            .Alpha(glow, AnimEase.InOut, (0f, 0f), (0.8f, 1f));
        // Runs as the lamp starts to light. The floor lamp passes the action that lifts the room's
        // dusk; the other two lamps pass none.
        if (onLit is not null)
            lighting.Event(0f, onLit);
        // First and last keys are equal, so the loop wraps without a jump; the glow dips to 0.86
        // halfway.
        var glowing = new AnimClip(name + "Glowing", 3f, loop: true)
            .Alpha(glow, AnimEase.InOut, (0f, 1f), (1.5f, 0.86f), (3f, 1f));
        return AnimGraph.Create(name)
            .Flag("Do")
            .State("Off", dark)
            .State("On", lighting)
            .State("Glowing", glowing)
            .Transition("Off", "On").When("Do")
            .Transition("On", "Glowing").AfterClip();
    }

    // The young couple smile and the frame swings on its nail; then the sensor that saw it retires.
    public static AnimGraph PaintingGraph(Collisions sensor)
    {
        var still = Stage.Art("props/painting");
        // Takes the still drawing's pivot, so that both drawings hang and swing from the same
        // point when the sprite changes.
        var smiling = Stage.Art("props/painting_react", still.Pivot);
        var hang = new AnimClip("TableauStill", 0f).Sprite("", (0f, still)).Rotation("", (0f, Vector3.Zero));
        // The swing dies down through -4, 3 and -1.5 degrees by 1.9 s, and the still drawing
        // returns at 3.2 s. The sensor's own sequence, started at the same contact, lasts 0.5 +
        // 0.5 + 2 = 3 s, so hiding the sensor at 3.5 s comes after its last step. Keep that order
        // if either timing changes.
        var react = new AnimClip("TableauReact", 3.6f)
            .Sprite("", (0f, smiling), (3.2f, still))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (0.4f, new Vector3(0f, 0f, -4f)), (0.9f, new Vector3(0f, 0f, 3f)),
                (1.4f, new Vector3(0f, 0f, -1.5f)), (1.9f, Vector3.Zero))
            .Event(3.5f, sensor.SetWomenDisable);
        return AnimGraph.Create("Tableau")
            .Flag("Do")
            .State("Still", hang)
            .State("React", react)
            .Transition("Still", "React").When("Do");
    }

    // The wand's ring opens round Monsieur and turns; on "Do" it swells and spins for the spell.
    public static AnimGraph CircleGraph()
    {
        var appear = new AnimClip("CircleAppear", 1.2f)
            .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (1.2f, Vector3.One))
            .Rotation("", (0f, Vector3.Zero), (1.2f, new Vector3(0f, 0f, 120f)));
        // Goes on from the 120 degrees where "Appear" stops. 120 to 480 is one full turn, so the
        // loop wraps unseen.
        var spin = new AnimClip("CircleSpin", 6f, loop: true)
            .Rotation("", (0f, new Vector3(0f, 0f, 120f)), (6f, new Vector3(0f, 0f, 480f)));
        // 1080 degrees is three whole turns, so it ends at the angle and scale where "SpellSpin"
        // starts. Its 3 s match the director's wait before the camera shakes.
        var spell = new AnimClip("CircleSpell", 3f)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (3f, new Vector3(3.2f, 3.2f, 1f)))
            .Rotation("", AnimEase.InOut, (0f, Vector3.Zero), (3f, new Vector3(0f, 0f, 1080f)));
        var spellSpin = new AnimClip("CircleSpellSpin", 1f, loop: true)
            .Scale("", (0f, new Vector3(3.2f, 3.2f, 1f)))
            .Rotation("", (0f, Vector3.Zero), (1f, new Vector3(0f, 0f, 360f)));
        // "Do" is accepted from both "Appear" and "Spin", so the spell can start even while the
        // ring is still opening.
        return AnimGraph.Create("CircleStick")
            .Flag("Do")
            .State("Appear", appear)
            .State("Spin", spin)
            .State("Spell", spell)
            .State("SpellSpin", spellSpin)
            .Transition("Appear", "Spin").AfterClip()
            .Transition("Appear", "Spell").When("Do")
            .Transition("Spin", "Spell").When("Do")
            .Transition("Spell", "SpellSpin").AfterClip();
    }

    public static AnimGraph DuskGraph()
    {
        var dim = new AnimClip("RoomDusk", 0f).Alpha("", (0f, 1f));
        // At 1.4 s this outlasts the floor lamp's own 0.8 s, so the room goes on brightening after
        // the lamp is fully lit.
        var lit = new AnimClip("RoomLit", 1.4f).Alpha("", AnimEase.InOut, (0f, 1f), (1.4f, 0f));
        return AnimGraph.Create("RoomDusk")
            .Flag("Lit")
            .State("Dusk", dim)
            .State("Lit", lit)
            .Transition("Dusk", "Lit").When("Lit");
    }

    /// <summary>
    /// Goes on the dim night overlay, whose child "MagicFlash" is keyed by name. "Do" thins the
    /// night when the lamps come on; "Do2" brings up the flash, whether or not they were lit.
    /// </summary>
    public static AnimGraph Light80Graph()
    {
        var night = new AnimClip("NightDim", 0f).Alpha("", (0f, 1f)).Alpha("MagicFlash", (0f, 0f));
        var lit = new AnimClip("NightLamps", 1.2f).Alpha("", AnimEase.InOut, (0f, 1f), (1.2f, 0.55f));
        // The flash is full at 1.5 s, just when the director's wait ends and the fade to the
        // morning begins.
        var magic = new AnimClip("NightMagic", 1.5f).Alpha("MagicFlash", AnimEase.InOut, (0f, 0f), (1.5f, 1f));
        return AnimGraph.Create("Light80")
            .Flag("Do")
            .Flag("Do2")
            .State("Night", night)
            .State("Lamps", lit)
            .State("Magic", magic)
            .Transition("Night", "Lamps").When("Do")
            .Transition("Night", "Magic").When("Do2")
            .Transition("Lamps", "Magic").When("Do2");
    }

    // "DoTransition" leans toward the painting and back; "Vibrate" shakes while it is on.
    public static AnimGraph CameraGraph()
    {
        // Setter for the Float tracks below, which key the camera's view size: a smaller value
        // zooms in.
        static void Size(Camera c, float v) => c.OrthographicSize = v;
        var lean = new Vector3(0f, 0.7f, 0f);
        // Keys the full rest pose, so a shake cut off in mid-swing still comes back to zero offset
        // and size 5.
        var idle = new AnimClip("CameraIdle", 0f).Position("", (0f, Vector3.Zero)).Float<Camera>("", "size", Size, (0f, 5f));
        // Leans in for 1.2 s, holds until 2.4 s and is back at 3.6 s. Size 4.3 against 5 shows 86%
        // of the usual height. The last keys equal the idle pose, so the graph needs no transition
        // back to "Idle".
        var transition = new AnimClip("CameraToPainting", 3.6f)
            .Position("", AnimEase.InOut, (0f, Vector3.Zero), (1.2f, lean), (2.4f, lean), (3.6f, Vector3.Zero))
            .Float<Camera>("", "size", Size, (0f, 5f), (1.2f, 4.3f), (2.4f, 4.3f), (3.6f, 5f));
        // One cycle lasts 0.2 s and the director leaves the flag on for 0.5 s, which gives two and
        // a half cycles.
        var shake = new AnimClip("CameraShake", 0.2f, loop: true)
            .Position("", (0f, Vector3.Zero), (0.05f, new Vector3(0.14f, -0.09f, 0f)), (0.1f, new Vector3(-0.12f, 0.11f, 0f)),
                (0.15f, new Vector3(0.09f, 0.07f, 0f)), (0.2f, Vector3.Zero));
        return AnimGraph.Create("Camera")
            .Flag("DoTransition")
            .Flag("Vibrate")
            .State("Idle", idle)
            .State("DoTransition", transition)
            .State("Vibrate", shake)
            .Transition("Idle", "DoTransition").When("DoTransition")
            .Transition("Idle", "Vibrate").When("Vibrate")
            .Transition("DoTransition", "Vibrate").When("Vibrate")
            .Transition("Vibrate", "Idle").When("Vibrate", false);
    }

    // Monsieur's scripted walks. The first evening's ends by handing him to the walking script.
    public static AnimGraph MonsieurWalks()
    {
        var idle = new AnimClip("MonsieurIdle", 0f);
        // Named events call the director on the same object. Madame appears at 5 s and walks for 3
        // s, so she is in place at 8 s, before the panel opens at 8.6 s. Changing her entrance
        // means moving these events too.
        var intro = new AnimClip("C1P1P1", 8.8f)
            .Event(0f, "ChangeColorOfPanelDialogue")
            .Faces(0f, 0f)
            .Rests(0f)
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.MonsieurStartX)), (0.8f, LivingRoomBuilder.Floor(LivingRoomBuilder.MonsieurStartX)), (4.6f, LivingRoomBuilder.Floor(LivingRoomBuilder.MonsieurIntroEndX)))
            .Walks(0.8f)
            .Rests(4.6f)
            .Event(5f, "ActiveMadame")
            .Event(8.6f, "ActiveDialoguePanel")
            .Event(8.8f, "AnimateDisable");
        // The two equal position keys hold him still until 2.6 s. Walks and Rests must keep the
        // times of the position keys, or his legs and his movement part. He faces 180 degrees
        // because x falls from 45.6 to 43.4.
        var second = new AnimClip("C1P1P2", 4.8f)
            .Faces(0f, 180f)
            .Rests(0f)
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.SecondStartX)), (2.6f, LivingRoomBuilder.Floor(LivingRoomBuilder.SecondStartX)), (4.2f, LivingRoomBuilder.Floor(LivingRoomBuilder.SecondTalkX)))
            .Walks(2.6f)
            .Rests(4.2f)
            .Event(4.6f, "ActiveDialoguePanel");
        // Starts at SecondTalkX, where the last walk ended; each scripted walk takes over the
        // previous end point, so he does not jump. The smile uses a delegate because Smile needs
        // an argument.
        var toLamp = new AnimClip("ToLamp", 4.5f)
            .Faces(0f, 180f)
            .Walks(0f)
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.SecondTalkX)), (2.7f, LivingRoomBuilder.Floor(LivingRoomBuilder.AtLampX)))
            .Rests(2.7f)
            .Event(3f, "ActiveLampPartie2")
            .Event(3.3f, c => Director(c)?.Smile(true))
            .Event(4.3f, "ActiveDialoguePanel");
        // Has no Faces key although x rises from 39.9 to 41.9: he is not turned round for these
        // steps.
        var toBack = new AnimClip("ToBack", 2.8f)
            .Walks(0f)
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.AtLampX)), (1.6f, LivingRoomBuilder.Floor(LivingRoomBuilder.BackX)))
            .Rests(1.6f)
            .Event(2.6f, "ActiveDialoguePanel");
        var toForward = new AnimClip("ToForward", 2.6f)
            .Event(0f, "BewNotHappy")
            .Event(0f, c => Director(c)?.Smile(false))
            .Walks(0.2f)
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.BackX)), (0.2f, LivingRoomBuilder.Floor(LivingRoomBuilder.BackX)), (1.5f, LivingRoomBuilder.Floor(LivingRoomBuilder.ForwardX)))
            .Rests(1.5f)
            .Event(2.4f, "ActiveDialoguePanel");
        // The second evening's states form a single line, and each flag counts only in the state
        // before it. "C1P1P1" has no way out, since the player takes over there.
        return AnimGraph.Create("MonsieurWalks")
            .Flag("C1P1P1")
            .Flag("C1P1P2")
            .Flag("ToLamp")
            .Flag("ToBack")
            .Flag("ToForward")
            .State("Idle", idle)
            .State("C1P1P1", intro)
            .State("C1P1P2", second)
            .State("ToLamp", toLamp)
            .State("ToBack", toBack)
            .State("ToForward", toForward)
            .Transition("Idle", "C1P1P1").When("C1P1P1")
            .Transition("Idle", "C1P1P2").When("C1P1P2")
            .Transition("C1P1P2", "ToLamp").When("ToLamp")
            .Transition("ToLamp", "ToBack").When("ToBack")
            .Transition("ToBack", "ToForward").When("ToForward");
    }

    // Madame comes in from the sofa side, stands under the painting, then walks over to the lamps' corner
    // (calling back the second conversation on her way); when the lamps come on she fades away.
    public static AnimGraph MadameWalks()
    {
        const string bodyArt = "body/Figure/MadameBody";
        const string faceArt = "body/Figure/MadameFace";
        var left = new Vector3(0f, 180f, 0f);
        var enter = new AnimClip("MadameEnter", 3.2f)
            .Rotation("body", (0f, left))
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.MadameEnterX)), (3f, LivingRoomBuilder.Floor(LivingRoomBuilder.MadamePos1X)))
            .Alpha(bodyArt, (0f, 1f))
            .Alpha(faceArt, (0f, 1f))
            .Walks(0f)
            .Rests(3f);
        var waiting = new AnimClip("MadameAtPos1", 0f);
        // Derives the arrival time from the distance, at 1.7 units a second after a 0.4 s pause:
        // 0.4 + (35.2 - 15.8) / 1.7 is about 11.8 s. Moving either position keeps her pace.
        float walkEnd = 0.4f + (LivingRoomBuilder.MadamePos2X - LivingRoomBuilder.MadamePos1X) / 1.7f;
        var walk = new AnimClip("Pos1To2", walkEnd + 0.2f)
            .Rotation("body", (0f, Vector3.Zero))
            .Position("", (0f, LivingRoomBuilder.Floor(LivingRoomBuilder.MadamePos1X)), (0.4f, LivingRoomBuilder.Floor(LivingRoomBuilder.MadamePos1X)), (walkEnd, LivingRoomBuilder.Floor(LivingRoomBuilder.MadamePos2X)))
            .Walks(0.4f)
            .Event(1.6f, "ActiveGameO")
            .Rests(walkEnd);
        // Rests comes first because the fade can cut into a walk. With no position key she fades
        // where she stands, and her object is hidden at 1.6 s, once the alpha has reached 0 at 1.5
        // s.
        var fadeOut = new AnimClip("MadameFadeOut", 1.6f)
            .Rests(0f)
            .Alpha(bodyArt, AnimEase.InOut, (0f, 1f), (1.5f, 0f))
            .Alpha(faceArt, AnimEase.InOut, (0f, 1f), (1.5f, 0f))
            .Event(1.6f, c => c.SceneObject.SetActive(false));
        // "FadeOut" can start from any state because the player may light the lamps during her
        // long walk.
        return AnimGraph.Create("MadameWalks")
            .Flag("Pos1To2")
            .Flag("FadeOut")
            .State("Enter", enter)
            .State("AtPos1", waiting)
            .State("Pos1To2", walk)
            .State("FadeOut", fadeOut)
            .Transition("Enter", "Pos1To2").When("Pos1To2")
            .Transition("Enter", "AtPos1").AfterClip()
            .Transition("AtPos1", "Pos1To2").When("Pos1To2")
            .FromAnyState("FadeOut").When("FadeOut");
    }

    /// <summary>
    /// Position keys are absolute, so the caller passes the resting place; the object rises by the
    /// given height for half the time and sinks back for the other half.
    /// </summary>
    public static AnimGraph BobGraph(string name, Vector3 rest, float height, float seconds)
    {
        var bob = new AnimClip(name, seconds, loop: true)
            .Position("", AnimEase.InOut, (0f, rest), (seconds / 2f, rest + new Vector3(0f, height, 0f)), (seconds, rest));
        return AnimGraph.Create(name).State("Bob", bob);
    }

    public static AnimGraph PulseGraph()
    {
        var pulse = new AnimClip("LightPointPulse", 1.4f, loop: true)
            .Scale("", AnimEase.InOut, (0f, Vector3.One), (0.7f, new Vector3(1.35f, 1.35f, 1f)), (1.4f, Vector3.One))
            .Alpha("", AnimEase.InOut, (0f, 1f), (0.7f, 0.7f), (1.4f, 1f));
        return AnimGraph.Create("LightPoint").State("Pulse", pulse);
    }

    // The squirrel on the shelf jumps up with its tail high, then sits again.
    public static AnimGraph SquirrelGraph(Sprite sitting, Vector3 rest)
    {
        // Copies the sitting sprite and changes the name alone, so the second drawing keeps the
        // same placing.
        var surprised = sitting with { Name = "props/squirrel_tail_up" };
        var sit = new AnimClip("SanjoubSit", 0f).Sprite("", (0f, sitting)).Position("", (0f, rest));
        // The hop is over at 0.4 s, but the raised tail stays until 2.4 s.
        var hop = new AnimClip("SanjoubSurprised", 2.6f)
            .Sprite("", (0f, surprised), (2.4f, sitting))
            .Position("", AnimEase.InOut, (0f, rest), (0.18f, rest + new Vector3(0f, 0.35f, 0f)), (0.4f, rest));
        return AnimGraph.Create("Sanjoub")
            .Flag("Do")
            .State("Sit", sit)
            .State("Surprised", hop)
            .Transition("Sit", "Surprised").When("Do");
    }

    // The lid pops off with a sound, flies up and lands beside the box.
    public static AnimGraph GiftGraph(SoundSource sound, AudioClip pop, Vector3 seat)
    {
        var closed = new AnimClip("GiftClosed", 0f).Position("GiftLid", (0f, seat)).Rotation("GiftLid", (0f, Vector3.Zero));
        // The lid's keys are relative to the box. It turns once and a little more, to 368 degrees,
        // then settles at 366, which leaves it tilted by 6 degrees beside the box.
        var open = new AnimClip("GiftOpen", 1.4f)
            .Event(0f, () => sound.PlayOnce(pop))
            .Position("GiftLid", AnimEase.InOut, (0f, seat), (0.45f, new Vector3(-0.3f, 1.9f, 0f)), (1.1f, new Vector3(-1.05f, 0.12f, 0f)),
                (1.4f, new Vector3(-1.1f, 0.06f, 0f)))
            .Rotation("GiftLid", (0f, Vector3.Zero), (0.45f, new Vector3(0f, 0f, 40f)), (1.1f, new Vector3(0f, 0f, 368f)),
                (1.4f, new Vector3(0f, 0f, 366f)));
        return AnimGraph.Create("Gift")
            .Flag("Do")
            .State("Closed", closed)
            .State("Open", open)
            .Transition("Closed", "Open").When("Do");
    }

    // A caption card fades in (and, with a rise, slides up) when it is shown.
    public static AnimGraph CardAppear(string name, float seconds, float rise) => Prefabs.DateCaption.Appear(name, seconds, rise);

    /// <summary>
    /// Finds the director on the object that plays the clip; without one it gives null, and the
    /// callers' "?." skips the event.
    /// </summary>
    private static LivingRoomDirector? Director(AnimController c) => c.SceneObject.GetComponent<LivingRoomDirector>();
}
