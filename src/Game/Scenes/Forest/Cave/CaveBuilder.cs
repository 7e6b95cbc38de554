using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.OpeningAndHome.Kitchen;
using static TomAndLea.Game.Scenes.Forest.Cave.CaveNames;

namespace TomAndLea.Game.Scenes.Forest.Cave;

/// <summary>
/// Scene 11, "Cave": a cave two screens wide. Left to right: the way in from the village, a puddle under the
/// dripping stalactites, the old television on its crate, the glowing mushrooms, and the rocks closing the passage
/// to the forest, with daylight behind them. Monsieur can walk from the start; the television is far enough that
/// the first conversation comes before he reaches it.
/// </summary>
public sealed class CaveBuilder : ISceneBuilder
{
    /// <summary>World y of the cave floor (the characters' feet).</summary>
    public static readonly float FloorY = RoomFrame.Y(842f);

    /// <summary>Where Monsieur stands at the start.</summary>
    public const float StartX = 3f;

    /// <summary>World x of the television.</summary>
    public static readonly float TvX = s_room.X(2150f);

    /// <summary>World x of the wall closing the passage.</summary>
    public static readonly float RightWallX = s_room.X(3420f);

    /// <summary>The panel's colour in the dark of the cave.</summary>
    public static readonly Color32 PanelColour = new(36, 40, 58, 224);

    private const float CaveWidth = 3840f / Units.ArtPerWorld;

    private static readonly RoomFrame s_room = new(0f);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var fade = stage.Fade();
        for (int k = 0; k < 2; k++)
            stage.Picture("Cave" + (k + 1), "forest/cave_" + (k + 1), new Vector2(s_room.X(k * 1920f), 0f), Layers.Room);

        var tv = stage.Picture(Tv, "forest/cave_tv", new Vector2(TvX, FloorY), Layers.Furniture);
        var screen = stage.Group(TvScreen, new Vector2(TvX, FloorY), tv);
        stage.Part(TvSnow, "forest/cave_tv_snow_1", screen, Layers.Furniture, order: 1);
        stage.Part(TvWay, "forest/cave_tv_way", screen, Layers.Furniture, order: 1, shown: false);
        var screenAnim = screen.AddComponent(new AnimController
        {
            Graph = CaveGraphs.Screen(Stage.Art("forest/cave_tv_snow_1"), Stage.Art("forest/cave_tv_snow_2")),
        });
        // He stops beside the set, not in front of its screen.
        var tvZone = stage.Trigger(TvZone, new Vector2(TvX - 1.4f, FloorY + 2f), new Vector2(3f, 4f));
        var hint = stage.Hint(TvHint, s_room.At(2150f, 300f));

        stage.Wall("LeftWall", new Vector2(s_room.X(130f), 5f), new Vector2(0.4f, 10f));
        var rightWall = stage.Wall(RightWall, new Vector2(RightWallX, 5f), new Vector2(0.4f, 10f));
        stage.Picture(Rocks, "forest/cave_rocks", s_room.At(3500f, 850f), Layers.Front, rightWall);
        var transporter = stage.Exit(new Vector2(s_room.X(3700f), FloorY + 2.5f), new Vector2(1.2f, 5f));
        var glow = stage.Picture(ExitGlow, "forest/cave_exit_glow", s_room.At(3700f, 560f), Layers.Light, transporter);
        glow.AddComponent(new AnimController { Graph = CaveGraphs.Glow() });

        // The drip and the draught of the cave; it fades with the scene.
        var drips = world.Create("CaveAir");
        drips.AddComponent(new SoundSource { Clip = AudioClip.Load("sounds/wind"), Loop = true, Volume = 0.25f, PlayOnStart = true });
        var airFade = SceneMusic.AddFade(drips, 0.25f);
        var sfx = world.Create("CaveSounds").AddComponent(new SoundSource { Volume = 0.9f });

        var player = stage.Walker(Monsieur, CharacterLook.Monsieur, new Vector2(StartX, FloorY), footsteps: "footsteps_grass_loop");
        player.Movement.Enabled = true;

        // Black over the cave until the opening lifts it; under the arrows, which are there from the start.
        var darkness = DarkCover.Create(world, Darkness, CaveGraphs.DarknessSeconds, Palette.Ink);
        var arrows = stage.Arrows(player.Movement);
        arrows.SetActive(true);
        CaveManager? manager = null;
        var action = stage.ActionButton(() => manager?.ActionClick());
        // The cave has no steps to count: a closed conversation just gives the arrows back.
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialogueBoxCh1P2 { DialogueBox1 = p, Arrows = arrows }));
        PanelTint.Apply(panel.Panel, PanelColour);
        var soundFades = new[] { airFade };
        manager = player.Root.AddComponent(new CaveManager
        {
            Refs = SceneRefs.Checked(new CaveRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationTv = hint,
                TvCollider = tvZone,
                Arrows = arrows,
                RightWall = rightWall,
                Transporter = transporter,
                TvScreen = screenAnim,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                FadeAnimator = darkness,
                SoundSceneAnimation = soundFades,
                Audiosrc = sfx,
                GhostSound = AudioClip.Load("sounds/ghost_moan"),
                TvSound = AudioClip.Load("sounds/tv_static"),
            }),
        });

        stage.HomeIcon(fade, soundFades);
        stage.FollowCamera(player.Root, 0f, CaveWidth, StartX);
    }
}
