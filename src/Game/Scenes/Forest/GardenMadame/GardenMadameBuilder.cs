using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Scenes.Garden;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Forest.GardenMadame.GardenMadameNames;

namespace TomAndLea.Game.Scenes.Forest.GardenMadame;

/// <summary>
/// Scene 13, "GardenMadame": the garden at dusk (see <see cref="GardenPlace"/>), walked as Madame. She comes out of
/// the kitchen door and walks past the vegetable bed and the apple tree to her flower bed; the wooden wagon with its
/// blanket stands beyond it, near the gate.
/// </summary>
public sealed class GardenMadameBuilder : ISceneBuilder
{
    /// <summary>World x of the wagon.</summary>
    public static readonly float WagonX = GardenPlace.WagonX;

    /// <summary>Where Madame stops after coming out of the door.</summary>
    public static readonly float StartX = GardenPlace.DoorX + 2.2f;

    /// <summary>Seconds of her walk out of the door.</summary>
    public const float EntranceSeconds = 2.4f;

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        var fade = stage.Fade();
        var flowers = GardenPlace.Evening(stage, GardenPlace.Light.Dusk, FlowersZone, FlowersHint);
        GardenPlace.Wagon(stage, Wagon, GardenPlace.Light.Dusk);
        // She stops at the wagon's handle end.
        var wagonZone = stage.Trigger(WagonZone, new Vector2(WagonX - 1.6f, GardenPlace.FloorY + 2f), new Vector2(2.6f, 4f));
        var wagonHint = stage.Hint(WagonHint, GardenPlace.Room.At(3300f, 560f));
        var music = stage.Music("music_garden");

        var player = stage.Walker(Madame, CharacterLook.Madame, new Vector2(GardenPlace.DoorX, GardenPlace.FloorY), Entrance(),
            footsteps: "footsteps_grass_loop");
        player.Root.AddComponent(new WalkSwitch { ObjectAnim = player.BodyAnimator, audiosrc = player.Footsteps });
        stage.Ambient = GardenPlace.PeopleLight(GardenPlace.Light.Dusk);
        stage.InAmbient(player);
        var effects = world.Create("MadameSfx", player.Root).AddComponent(new SoundSource { Volume = 0.9f });
        var breathing = world.Create(Breathing, player.Root).AddComponent(new SoundSource
        {
            Clip = AudioClip.Load("sounds/breathing_loop"),
            Loop = true,
            Volume = 0.5f,
        });
        player.Movement.Enabled = true;

        var opening = DarkCover.Create(world, Opening, 2f, Palette.DuskBlue);
        var arrows = stage.Arrows(player.Movement);
        GardenMadame? manager = null;
        var action = stage.ActionButton(() => manager?.ActionClick());
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelGardenMadame { DialogueBox1 = p, Arrows = arrows }));
        var soundFades = new[] { music.Fade };
        manager = player.Root.AddComponent(new GardenMadame
        {
            Refs = SceneRefs.Checked(new GardenMadameRefs
            {
                DialoguePanel = panel.Panel,
                ActionNotificationFlowers = flowers.Hint,
                ActionNotificationWagon = wagonHint,
                FlowersCollider = flowers.Zone,
                WagonCollider = wagonZone,
                Arrows = arrows,
                FadeInOut = fade,
                ActionBtnCanvas = action.Canvas,
                FadeAnimator = opening,
                SoundSceneAnimation = soundFades,
                Body = player.Body,
                Music = music.Source,
                MusicFade = music.Fade,
                AudioSrc1 = effects,
                AudioSrc2 = breathing,
                FemaleHmmSound = AudioClip.Load("sounds/murmur_madame_hmm"),
            }),
        });
        stage.HomeIcon(fade, soundFades);
        stage.FollowCamera(player.Root, 0f, GardenPlace.Width, StartX);
    }

    // Out of the kitchen door and a few steps along the path; at the end her walking script has the controls.
    private static AnimGraph Entrance()
    {
        var from = new Vector3(GardenPlace.DoorX, GardenPlace.FloorY, 0f);
        var to = new Vector3(StartX, GardenPlace.FloorY, 0f);
        var walk = new AnimClip("MadameIntoTheGarden", EntranceSeconds)
            .Faces(0f, 0f)
            .Walks(0.2f)
            .Position("", (0f, from), (0.2f, from), (EntranceSeconds - 0.2f, to))
            .Rests(EntranceSeconds - 0.2f)
            .Event(EntranceSeconds, "AnimateDisable");
        return AnimGraph.Create("GardenEntrance").State("Enter", walk);
    }
}
