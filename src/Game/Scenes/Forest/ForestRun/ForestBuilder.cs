/*
 * Assembles the forest scene in one pass: the course, the runner with his hero form, the controls
 * and camera, and finally the two scripts that drive play. Each step uses objects made by the ones
 * before, so the order of the calls matters. ForestManager and ObstaclesManager both sit on the
 * player's root and receive the same arrows, fade overlay and effects source, so a change one
 * makes to these is seen by the other. The close handler on the dialogue panel switches those
 * arrows too.
 */
using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Forest.ForestRun.ForestNames;

namespace TomAndLea.Game.Scenes.Forest.ForestRun;

/// <summary>
/// Scene 12, "Forest": a side-scrolling course through the woods (see <see cref="ForestCourse"/>). Monsieur walks
/// into the clearing from the left, uses the great old tree, and runs the course as the super hero with the arrows
/// and the jump button; the camera follows him to the bush at the end.
/// </summary>
public sealed class ForestBuilder : ISceneBuilder
{
    /// <summary>The runner is drawn at this scale, so the course ahead shows on the screen.</summary>
    public const float RunnerScale = 0.7f;

    /// <summary>How strongly gravity pulls the runner.</summary>
    public const float RunnerGravity = 2f;

    /// <summary>The runner's mass: the jump's impulse of 30 lifts him about three units, for a second in the air.</summary>
    public const float RunnerMass = 2.75f;

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var fade = stage.Fade();
        var sounds = new ForestSounds();
        var course = ForestCourseBuilder.Build(stage, sounds);
        var music = stage.Music("music_forest");

        // Made before the walker, which takes it as its movement script; its hero parts can only
        // be filled in further down, once the hero exists.
        var runner = new PlayerMovementForest { JumpSound = sounds.Jump };
        var entrance = ForestGraphs.Entrance(new Vector3(ForestCourse.EntranceFromX, ForestCourse.GroundTop, 0f),
            new Vector3(ForestCourse.StartX, ForestCourse.GroundTop, 0f));
        // The walker is placed at the entrance's first point, so he starts where the clip does and
        // covers 4.5 units, from -1.5 to 3, at ground height.
        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(ForestCourse.EntranceFromX, ForestCourse.GroundTop), entrance,
            order: 20, footsteps: "footsteps_grass_loop", movement: runner);
        player.Root.Transform.LocalScale = new Vector3(RunnerScale, RunnerScale, 1f);
        player.Rigidbody.GravityScale = RunnerGravity;
        // Gravity and mass set the jump together: an impulse of 30 over 2.75 gives about 10.9
        // units per second. The tallest stump is 2.8 above the ground, so a small change to either
        // value can put it out of reach.
        player.Rigidbody.Mass = RunnerMass;
        player.Body.Name = Man;
        var head = CharacterExpressions.Add(player);
        var hero = SuperHero.Create(world, player.Root, order: 20);
        // The shadow hangs under the hero, so it is hidden with him; order 10 draws it behind his
        // 20, while the tears (23) and the hand (24) go in front and start hidden.
        var shadow = stage.Part(Shadow, "forest/hero_shadow", hero.SuperMan, Layers.Characters, order: 10);
        var tears = stage.Part(Tears, "forest/hero_tears", hero.Face, Layers.Characters, order: 23, shown: false);
        var hand = stage.Part(Hand, "forest/hero_hand", hero.Figure, Layers.Characters, order: 24, shown: false);
        var sparkles = SuperHero.Sparkles(world, player.Root, Particles);
        var effects = world.Create("MonsieurSfx", player.Root).AddComponent(new SoundSource { Volume = 0.9f });
        runner.bodyForest = hero.Body;
        runner.shadow = shadow;
        runner.SuperMonsieur = hero.SuperMan;
        runner.audiosrc2 = effects;
        // Enabled only after the hero parts and the effects source above are set.
        runner.Enabled = true;

        var arrows = stage.Arrows(player.Movement);
        arrows.SetActive(true);
        var jump = JumpButton(world);
        // The button's callback captures this variable, not its value: a click before the manager
        // is assigned below does nothing, and later clicks reach it.
        ForestManager? manager = null;
        var action = stage.ActionButton(() => manager?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelForest { DialogueBox1 = p, Arrows = arrows }));
        // The camera starts at the entrance's end point, not at the player, who is still off the
        // screen.
        var (rig, _) = stage.FollowCamera(player.Root, 0f, ForestCourse.Length, ForestCourse.StartX);
        // Only the height changes; the other coordinates stay as the follow camera set them.
        rig.Transform.Position = rig.Transform.Position with { Y = ForestCourse.CameraY };

        // Man and BodyNormale are the same object here, so switching one off switches off both.
        manager = player.Root.AddComponent(new ForestManager
        {
            Refs = SceneRefs.Checked(new ForestRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationTree = course.TreeHint,
                TreeCollider = course.TreeZone,
                Arrows = arrows,
                RightWall = course.RightWall,
                JumpBtn = jump,
                ActionBtn = action.Button,
                Hand = hand,
                Envelope = course.Envelope,
                Man = player.Body,
                SuperMan = hero.SuperMan,
                BodyNormale = player.Body,
                ParticlesTransformations = sparkles,
                BackMusic = course.BackMusic,
                Stretches = course.Stretches,
                FadeInOut = fade,
                FadeImage = fade.SceneObject.GetComponent<UiImage>()!,
                SoundSceneAnimation1 = course.BackMusicFade,
                SoundSceneAnimation2 = music.Fade,
                ActionBtnCanvas = action.Canvas,
                HeadHappy = head,
                BodyAnimator = hero.BodyAnimator,
                AudioSrc = effects,
                Music = music.Source,
                MagicAppearSound = sounds.MagicAppear,
                HmmSound = sounds.Hmm,
            }),
        });
        // SpritsMonster repeats the two souls already given singly, pink first.
        player.Root.AddComponent(new ObstaclesManager
        {
            Refs = SceneRefs.Checked(new ObstaclesRefs
            {
                Arrows = arrows.GetComponent<AnimController>()!,
                ArrowsObject = arrows,
                FadeInOut = fade,
                PinkMonsterAnim = course.Pink.Beat,
                BlueMonsterAnim = course.Blue.Beat,
                SpriteTears = tears,
                CameraM = rig,
                PinkCandy = course.PinkCandy,
                BlueCandy = course.BlueCandy,
                Pos1 = course.Pos1,
                Pos2 = course.Pos2,
                PinkSoul = course.Pink.Soul,
                BlueSoul = course.Blue.Soul,
                Body = hero.Body,
                PinkMonster = course.Pink.Parts,
                BlueMonster = course.Blue.Parts,
                ObjectsHasSound = course.Ambience,
                SpritsMonster = new[] { course.Pink.Soul, course.Blue.Soul },
                Movement = runner,
                AudioSrc1 = player.Footsteps,
                Effects = effects,
                PopAppearSound = sounds.PopAppear,
                DeathMonsterSound = sounds.DeathMonster,
                HappySound = sounds.Happy,
                LoseSound = sounds.Lose,
            }),
        });
        // Gets the same two music fades as the manager.
        stage.HomeIcon(fade, new[] { music.Fade, course.BackMusicFade });
    }

    // The round jump button where the action button sits; it shows once the tree has been used.
    private static SceneObject JumpButton(World world)
    {
        var canvas = UiKit.Canvas(world, JumpButtonName + "Canvas", sortOrder: 510);
        var button = UiKit.Image(canvas, JumpButtonName, "ui/button_round", new Vector2(1740, 170), new Vector2(220, 220), takesHits: true);
        button.AddComponent(new HoldButton { Button = "Jump" });
        // The icon is a child of the button, so the one SetActive call below hides both.
        UiKit.Image(button, "JumpBtnIcon", "forest/icon_jump", new Vector2(1740, 180), new Vector2(130, 130));
        button.SetActive(false);
        return button;
    }

    /// <summary>
    /// Inside this class the plain name JumpButton means the method above, which hides the
    /// statically imported constant; hence the qualified alias.
    /// </summary>
    private const string JumpButtonName = ForestNames.JumpButton;
}
