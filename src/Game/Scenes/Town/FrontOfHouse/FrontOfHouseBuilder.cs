using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Saves;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using static TomAndLea.Game.Scenes.Town.FrontOfHouse.FrontOfHouseNames;

namespace TomAndLea.Game.Scenes.Town.FrontOfHouse;

/// <summary>
/// Scene 15, "FrontOfHouse": the street in front of the cottage, seen by a still camera. The car waits at the kerb
/// on the left; the couple stand on the pavement before the picket fence, Monsieur looking right at Madame, who
/// stands nearer the open gate. By day before the outing; by night, with the party's lights over the back garden,
/// when they come home ("Partie" 2).
/// </summary>
public sealed class FrontOfHouseBuilder : ISceneBuilder
{
    /// <summary>Screen y of the pavement where the couple stand.</summary>
    public const float PavementY = 180f;

    /// <summary>Screen x of the gate's middle.</summary>
    public const float GateX = 1540f;

    /// <summary>Screen places of Monsieur and Madame.</summary>
    public static readonly Vector2 MonsieurAt = new(1040f, PavementY);

    /// <inheritdoc cref="MonsieurAt"/>
    public static readonly Vector2 MadameAt = new(1300f, PavementY);

    /// <inheritdoc />
    public void Build(World world)
    {
        var stage = new Stage(world);
        bool night = PrefStore.GetInt(GameKeys.Partie) == 2;
        stage.ScreenCamera();
        stage.Picture(Street, night ? "town/house_front_night" : "town/house_front_day", Vector2.Zero, Layers.Room);
        var car = TownCar.Create(stage, Car, Units.AtScreen(430f, 42f), night, Layers.Furniture);

        var gate = Units.FromScreen(GateX, PavementY + 40f);
        var madame = Walker(stage, MadameParent, CharacterLook.Madame, MadameAt, gate, pause: 0.1f, facingLeft: true);
        var monsieur = Walker(stage, ManParent, CharacterLook.Monsieur, MonsieurAt, gate, pause: 0.6f, facingLeft: false);
        if (night)
        {
            TownLook.InTheDark(madame.Root);
            TownLook.InTheDark(monsieur.Root);
            TownLook.InTheDark(car.Root);
        }

        var envelopeAt = Units.AtScreen(1190f, 440f);
        var envelope = stage.Picture(Envelope, "town/envelope", envelopeAt, Layers.Front, shown: false);
        envelope.AddComponent(new AnimController { Graph = FrontOfHouseGraphs.Envelope(new Vector3(envelopeAt, 0f)) });

        var music = stage.Music("music_home");
        var fade = stage.Fade();
        var opening = OpeningFade.Create(world, night ? TownLook.NightFade : TownLook.White);
        var panel = stage.Panel(Conversations, p => p.AddComponent(new CloseDialoguePanelFrontOfHouse { DialogueBox1 = p }));
        if (night)
            PanelTint.Apply(panel.Panel, TownLook.NightPanel);

        var soundFades = new[] { music.Fade };
        stage.Group("FrontOfHouse").AddComponent(new FrontOfHouseManager
        {
            Refs = SceneRefs.Checked(new FrontOfHouseRefs
            {
                DialoguePanel = panel.Panel,
                ManParent = monsieur.Root,
                MadameParent = madame.Root,
                Envelope = envelope,
                LeaHappyEyes = madame.EyesHappy,
                FadeInOut = fade,
                FadeAnimator = opening,
                SoundSceneAnimation = soundFades,
                Music = music.Source,
            }),
        });
        stage.HomeIcon(fade, soundFades);
    }

    // One of the couple on the pavement, with the walk that takes them through the gate.
    private static WalkingCharacter.Parts Walker(Stage stage, string name, CharacterLook look, Vector2 screen, Vector3 gate, float pause,
        bool facingLeft)
    {
        var feet = Units.AtScreen(screen.X, screen.Y);
        var walk = FrontOfHouseGraphs.ToGarden(name, new Vector3(feet, 0f), gate, pause);
        var parts = stage.Walker(name, look, feet, walk, order: facingLeft ? 0 : 20);
        parts.Root.AddComponent(new WalkSwitch { ObjectAnim = parts.BodyAnimator, audiosrc = parts.Footsteps });
        // They stand side by side; neither may push the other.
        parts.Root.GetComponent<Collider2D>()!.IsTrigger = true;
        if (facingLeft)
            parts.Body.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        return parts;
    }
}
