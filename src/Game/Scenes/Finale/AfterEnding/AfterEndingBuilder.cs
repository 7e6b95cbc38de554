using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;
using static TomAndLea.Game.Scenes.Finale.AfterEnding.AfterEndingNames;

namespace TomAndLea.Game.Scenes.Finale.AfterEnding;

/// <summary>
/// Scene 22, "AfterEnding": Tom's bedroom on a sunny afternoon. Left to right: the door the grandson comes in by,
/// the bed under the painting of the two of them young, the bedside table with the lamp and their photo, and Tom's
/// green armchair by the window, with Tom dozing in it, or gone. The camera shows exactly the screen.
/// </summary>
public sealed class AfterEndingBuilder : ISceneBuilder
{
    /// <summary>Where Tom's feet rest, before the armchair (screen point).</summary>
    public static readonly Vector2 TomFeet = new(1500f, 200f);

    /// <summary>Where the grandson stands in the doorway (screen point).</summary>
    public static readonly Vector2 DoorFeet = new(320f, 200f);

    // From the door: how far he walks to the chair, and where his step back ends (world units).
    private static readonly Vector3 s_nearChair = new(6.2f, 0f, 0f);
    private static readonly Vector3 s_stepBack = new(5.1f, 0f, 0f);

    // Tom's chin above his feet, and the boy's eyes above his (art units, as the drawings place them).
    private const float TomChin = 418f;
    private const float BoyEyes = 423f;

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        stage.ScreenCamera();
        var sounds = new AfterEndingSounds();
        stage.Picture("Bedroom", "epilogue/bedroom", Vector2.Zero, Layers.Room);

        var tomAt = Units.AtScreen(TomFeet.X, TomFeet.Y);
        var tomDead = stage.Picture(TomDead, "epilogue/tom_gone", tomAt, Layers.Characters, shown: false);
        var tom = stage.Picture(Tom, "epilogue/tom_asleep", tomAt, Layers.Characters, shown: false);
        var head = stage.Part(TomHead, "epilogue/tom_head", tom, Layers.Characters, order: 1);
        head.Transform.LocalPosition = new Vector3(0f, Units.World(TomChin), 0f);
        var headAnim = head.AddComponent(new AnimController { Graph = AfterEndingGraphs.TomHead() });
        var mouth = stage.Part(TomMouth, "epilogue/tom_mouth_asleep", head, Layers.Characters, order: 2);
        var happyEyes = stage.Part(TomHappyEyes, "epilogue/tom_eyes_happy", head, Layers.Characters, order: 3, shown: false);
        var breath = world.Create(BreathAudioSource, tom);
        breath.AddComponent(new SoundSource { Clip = sounds.Breath, Loop = true, PlayOnStart = true, Volume = 0.7f });
        breath.SetActive(false);

        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelAfterEnding { DialogueBox1 = p }));
        var (grandSon, boyEyes) = GrandSonFigure(stage, panel.Panel, sounds);

        var door = world.Create("DoorSound").AddComponent(new SoundSource { Volume = 0.8f });
        var voices = world.Create("Voices").AddComponent(new SoundSource { Volume = 0.9f });
        var garden = world.Create("GardenBirds");
        garden.AddComponent(new SoundSource { Clip = sounds.Garden, Loop = true, PlayOnStart = true, Volume = 0.2f });
        var soundFades = new[] { SceneMusic.AddFade(garden, 0.2f) };

        var (downText, dateLabel) = DateCaption.Create(world);
        var fade = stage.Fade();
        // The room stays dark until the boy's door has been heard.
        fade.Enabled = false;
        stage.HomeIcon(fade, soundFades);

        world.Create("AfterEndingManager").AddComponent(new AfterEndingManager
        {
            Refs = SceneRefs.Checked(new AfterEndingRefs
            {
                DialoguePanel = panel.Panel,
                GrandSon = grandSon,
                GrandSonHappyEyes = boyEyes,
                TomDead = tomDead,
                Tom = tom,
                TomHead = headAnim,
                TomMouth = mouth,
                TomHappyEyes = happyEyes,
                BreathAudioSource = breath,
                DownText = downText,
                DownTextDate = dateLabel,
                FadeInOut = fade,
                FadeImage = fade.SceneObject.GetComponent<UiImage>()!,
                SoundSceneAnimation = soundFades,
                RightAudiosrc = door,
                SoundClick = voices,
                Sounds = sounds,
            }),
        });
    }

    // The boy in the doorway, hidden until he comes in; each of his walks ends by asking for the next conversation.
    private static (AnimController Walks, SceneObject HappyEyes) GrandSonFigure(Stage stage, SceneObject panel,
        AfterEndingSounds sounds)
    {
        var spot = stage.Group("GrandSonSpot", Units.AtScreen(DoorFeet.X, DoorFeet.Y));
        var boy = stage.Picture(GrandSon, "epilogue/grandson", Units.AtScreen(DoorFeet.X, DoorFeet.Y), Layers.Characters, spot, order: 10);
        var eyes = stage.Part(GrandSonHappyEyes, "epilogue/grandson_eyes_happy", boy, Layers.Characters, order: 11);
        eyes.Transform.LocalPosition = new Vector3(0f, Units.World(BoyEyes), 0f);
        var steps = boy.AddComponent(new SoundSource { Volume = 0.5f });
        var display = boy.AddComponent(new DisplayPanel { DialoguePanel = panel });
        var walks = boy.AddComponent(new AnimController
        {
            Graph = AfterEndingGraphs.GrandSon(s_nearChair, s_stepBack, () => steps.PlayOnce(sounds.Step), display.DisplayDialogue),
        });
        boy.SetActive(false);
        return (walks, eyes);
    }
}
