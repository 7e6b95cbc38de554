using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Physics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Controls;
using TomAndLea.Game.Shell.Zones;

namespace TomAndLea.Game.Kit;

/// <summary>
/// The scene kit: what a builder places, one line a thing. Pictures take their size and pivot from the art index;
/// positions are world units unless a method says otherwise.
/// </summary>
public sealed class Stage
{
    /// <summary>A stage over the world a scene is built in.</summary>
    public Stage(World world) => World = world;

    /// <summary>The world the scene is built in.</summary>
    public World World { get; }

    /// <summary>
    /// The light the place is drawn in, laid on the people in it by <see cref="InAmbient"/> (white: daylight). A garden
    /// at dusk or by night is painted in its light; the people in it must stand in the same light.
    /// </summary>
    public Color32 Ambient { get; set; } = Color32.White;

    /// <summary>A sprite of the art index's size, drawn with its pivot (or <paramref name="pivot"/>) at the object.</summary>
    public static Sprite Art(string art, Vector2? pivot = null) =>
        new(art, Units.World(ArtIndex.Size(art).X), Units.World(ArtIndex.Size(art).Y)) { Pivot = pivot ?? ArtIndex.Pivot(art) };

    /// <summary>An empty object, a parent for parts that move together.</summary>
    public SceneObject Group(string name, Vector2 at = default, SceneObject? parent = null)
    {
        var obj = World.Create(name, parent);
        obj.Transform.Position = new Vector3(at, 0f);
        return obj;
    }

    /// <summary>A picture standing at <paramref name="at"/> (its pivot there) on <paramref name="layer"/>.</summary>
    public SceneObject Picture(string name, string art, Vector2 at, int layer, SceneObject? parent = null, int order = 0,
        Vector2? pivot = null, bool shown = true)
    {
        var obj = Group(name, at, parent);
        obj.AddComponent(new SpriteView { Sprite = Art(art, pivot), SortingLayer = layer, OrderInLayer = order });
        obj.SetActive(shown);
        return obj;
    }

    /// <summary>A picture drawn at its parent's place (a part that moves, turns or shows with the parent).</summary>
    public SceneObject Part(string name, string art, SceneObject parent, int layer, int order = 0, Vector2? pivot = null,
        bool shown = true)
    {
        var obj = World.Create(name, parent);
        obj.AddComponent(new SpriteView { Sprite = Art(art, pivot), SortingLayer = layer, OrderInLayer = order });
        obj.SetActive(shown);
        return obj;
    }

    /// <summary>A picture stretched over <paramref name="worldSize"/> (washes and backdrops wider than their art).</summary>
    public SceneObject Wash(string name, string art, Vector2 at, Vector2 worldSize, int layer, SceneObject? parent = null,
        int order = 0, bool shown = true)
    {
        var obj = Group(name, at, parent);
        obj.AddComponent(new SpriteView
        {
            Sprite = new Sprite(art, worldSize.X, worldSize.Y) { Pivot = Vector2.Zero },
            SortingLayer = layer,
            OrderInLayer = order,
        });
        obj.SetActive(shown);
        return obj;
    }

    /// <summary>A hint bubble with its tail at <paramref name="tailTip"/>, hidden until its zone shows it.</summary>
    public SceneObject Hint(string name, Vector2 tailTip) => HintBubble.Create(this, name, tailTip);

    /// <summary>
    /// Makes a picture of the world tappable where it is drawn: a clear area of <paramref name="worldSize"/> (world
    /// units) centred <paramref name="offset"/> from the object, on a world canvas of its own (child
    /// "<c>name</c>Button"), whose button calls <paramref name="onClick"/>. It moves, turns and hides with the object;
    /// anything on a screen canvas (the panel, the fade) covers it.
    /// </summary>
    public static UiButton Tappable(SceneObject obj, Vector2 worldSize, Action onClick, Vector2 offset = default)
    {
        var area = obj.World.Create(obj.Name + "Button", obj);
        area.Transform.LocalPosition = new Vector3(offset, 0f);
        area.AddComponent(new UiCanvas { Mode = CanvasMode.World });
        area.AddComponent(new UiElement { Size = worldSize });
        var button = area.AddComponent(new UiButton());
        button.AddListener(onClick);
        return button;
    }

    /// <summary>A trigger zone: walking into it reports to the scripts; it never blocks.</summary>
    public SceneObject Trigger(string name, Vector2 centre, Vector2 size, bool shown = true, SceneObject? parent = null) =>
        Box(name, centre, size, trigger: true, shown, parent);

    /// <summary>An invisible wall the walkers cannot pass.</summary>
    public SceneObject Wall(string name, Vector2 centre, Vector2 size, bool shown = true) =>
        Box(name, centre, size, trigger: false, shown, null);

    /// <summary>The way out, a trigger named as every scene's exit; hidden until the scene opens it.</summary>
    public SceneObject Exit(Vector2 centre, Vector2 size, bool shown = false) =>
        Box(ActionZone.ExitZoneName, centre, size, trigger: true, shown, null);

    /// <summary>The scene's music track.</summary>
    public SceneMusic.Parts Music(string track, float volume = 0.6f) => SceneMusic.Create(World, track, volume);

    /// <summary>The fade overlay the scene fades in from and out to.</summary>
    public AnimController Fade() => FadeOverlay.Create(World);

    /// <summary>The home icon, leaving through <paramref name="fade"/> with <paramref name="soundFades"/>.</summary>
    public ReturnHomeManager HomeIcon(AnimController fade, IEnumerable<AnimController> soundFades) =>
        Prefabs.HomeIcon.Create(World, fade, soundFades);

    /// <summary>The dialogue panel of the scene's conversations, with its close handler.</summary>
    public DialoguePanelParts Panel(string scene, Func<SceneObject, SceneScript> closeHandler, DialoguePanelOptions? options = null) =>
        DialoguePanel.Create(World, scene, closeHandler, options);

    /// <summary>A walking character with its feet at <paramref name="feet"/>, walked by <paramref name="movement"/> or the shared walk.</summary>
    public WalkingCharacter.Parts Walker(string name, CharacterLook look, Vector2 feet, AnimGraph? walkGraph = null, int order = 0,
        string footsteps = "footsteps_wood_loop", PlayerMovement? movement = null)
        => WalkingCharacter.Create(World, name, look, feet, walkGraph, footsteps, order, movement);

    /// <summary>
    /// Lays <see cref="Ambient"/> on the figures of <paramref name="walkers"/> (body, faces, expressions, what they
    /// carry), once their parts are all made; what glows around them (sparkles) keeps its own light.
    /// </summary>
    public void InAmbient(params WalkingCharacter.Parts[] walkers)
    {
        foreach (var walker in walkers)
            Tint(walker.Figure, Ambient);
    }

    private static void Tint(SceneObject obj, Color32 light)
    {
        if (obj.GetComponent<SpriteView>() is { } sprite)
            sprite.Color = light;
        foreach (var child in obj.Children)
            Tint(child, light);
    }

    /// <summary>The on-screen arrows that walk <paramref name="player"/>.</summary>
    public SceneObject Arrows(PlayerMovement player) => MovementControls.Create(World, player);

    /// <summary>The action button.</summary>
    public ActionButton.Parts ActionButton(Action onClick) => Prefabs.ActionButton.Create(World, onClick);

    /// <summary>
    /// A camera that follows <paramref name="target"/> along x, never showing past <paramref name="minX"/> to
    /// <paramref name="maxX"/> (the room's ends). Returns the parent that follows and the camera under it.
    /// </summary>
    public (SceneObject Rig, SceneObject Camera) FollowCamera(SceneObject target, float roomLeft, float roomRight, float startX,
        SceneObject? parent = null)
    {
        float halfView = 5f * VirtualScreen.Aspect;
        var rig = World.Create("CameraParent", parent);
        rig.Transform.Position = new Vector3(Math.Clamp(startX, roomLeft + halfView, roomRight - halfView), 5f, 0f);
        rig.AddComponent(new CameraFollow { Target = target, MinX = roomLeft + halfView, MaxX = roomRight - halfView });
        var camera = World.Create("Main Camera", rig);
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        return (rig, camera);
    }

    /// <summary>A still camera that shows exactly the screen (one art unit per screen unit).</summary>
    public SceneObject ScreenCamera()
    {
        var camera = World.Create("Main Camera");
        camera.Transform.Position = Units.ScreenCamera;
        camera.AddComponent(new Camera { BackgroundColor = Palette.Ink });
        return camera;
    }

    private SceneObject Box(string name, Vector2 centre, Vector2 size, bool trigger, bool shown, SceneObject? parent)
    {
        var obj = World.Create(name, parent);
        obj.Transform.Position = new Vector3(centre, 0f);
        obj.AddComponent(new Collider2D { Size = size, IsTrigger = trigger });
        obj.SetActive(shown);
        return obj;
    }
}
