using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Controls;

namespace TomAndLea.Game.Tests.Screen;

/// <summary>
/// A bare room to walk in: Monsieur on the floor at x 0 with the arrows in his hands, a lamp standing at
/// <see cref="LampX"/> and under it, unseen, the zone that shows the action button; the camera follows him.
/// </summary>
public sealed class Hall
{
    /// <summary>Name of the lamp's picture.</summary>
    public const string LampName = "HallLamp";

    /// <summary>Name of the zone under the lamp.</summary>
    public const string ZoneName = "HallLampZone";

    /// <summary>Half the zone's width: he is in it this far either side of the lamp.</summary>
    public const float ZoneHalfWidth = 1.5f;

    private const float FloorY = 1f;

    /// <summary>A hall with its lamp at <paramref name="lampX"/>.</summary>
    public Hall(float lampX) => LampX = lampX;

    /// <summary>World x of the lamp and its zone.</summary>
    public float LampX { get; }

    /// <summary>Times the action button was pressed.</summary>
    public int Presses { get; private set; }

    /// <summary>Where Monsieur stood at the first press, or null.</summary>
    public float? PressedAtX { get; private set; }

    /// <summary>Monsieur.</summary>
    public SceneObject Player { get; private set; } = null!;

    /// <summary>The lamp's picture.</summary>
    public SceneObject Lamp { get; private set; } = null!;

    /// <summary>The arrows' canvas.</summary>
    public SceneObject Arrows { get; private set; } = null!;

    /// <summary>Builds the hall into <paramref name="world"/>.</summary>
    public void Build(World world)
    {
        var player = WalkingCharacter.Create(world, "Monsieur", CharacterLook.Monsieur, new Vector2(0f, FloorY));
        player.Movement.Enabled = true;
        Player = player.Root;

        Lamp = world.Create(LampName);
        Lamp.Transform.Position = new Vector3(LampX, FloorY, 0f);
        Lamp.AddComponent(new SpriteView { Sprite = new Sprite("props/table_lamp_off", 1.4f, 1.8f) { Pivot = new Vector2(0.5f, 0f) } });
        var zone = world.Create(ZoneName);
        zone.Transform.Position = new Vector3(LampX, FloorY + 2f, 0f);
        zone.AddComponent(new Collider2D { IsTrigger = true, Size = new Vector2(2f * ZoneHalfWidth, 4f) });

        Arrows = MovementControls.Create(world, player.Movement);
        Arrows.SetActive(true);
        var action = ActionButton.Create(world, () =>
        {
            Presses++;
            PressedAtX ??= Player.Transform.Position.X;
        });
        Player.AddComponent(new ZoneButton { ZoneName = ZoneName, ActionButton = action.Canvas });

        var rig = world.Create("CameraParent");
        rig.AddComponent(new CameraFollow { Target = Player, MinX = -100f, MaxX = 100f });
        var camera = world.Create("Main Camera", rig);
        camera.Transform.LocalPosition = new Vector3(0f, 5f, -10f);
        camera.AddComponent(new Camera());
    }
}
