using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell.Dragging;
using static TomAndLea.Game.Scenes.FlowerShop.FlowerShopNames;

namespace TomAndLea.Game.Scenes.FlowerShop;

/// <summary>
/// A workbench's bouquet stage, on a screen-overlay canvas over the bench: the wrapping paper standing in its holder
/// with a faint picture of the flower each slot wants, the three slots, and the bucket of flowers to drag into them.
/// Drawn back to front: the paper's back, the pictures, the slots (a taken flower hangs under its slot), the paper's
/// front over the stems, then the bucket with its flowers, so a lifted flower passes over the bouquet.
/// </summary>
public static class FlowerShopBouquets
{
    /// <summary>Screen middle of the wrapping paper.</summary>
    public static readonly Vector2 WrapperAt = new(1060f, 520f);

    /// <summary>Screen middle of the bucket the flowers wait in.</summary>
    public static readonly Vector2 BucketAt = new(420f, 300f);

    /// <summary>Where each slot's bloom goes, left to right.</summary>
    public static readonly IReadOnlyList<Vector2> SlotAt = new Vector2[] { new(930f, 800f), new(1060f, 870f), new(1190f, 800f) };

    /// <summary>Where each flower's bloom stands in the bucket, left to right.</summary>
    public static readonly IReadOnlyList<Vector2> BucketFlowerAt = new Vector2[] { new(300f, 660f), new(420f, 720f), new(540f, 660f) };

    /// <summary>What a slot's hit area measures: a flower released this near its picture is taken.</summary>
    public static readonly Vector2 SlotSize = new(170f, 170f);

    /// <summary>What each bouquet wants, slot by slot.</summary>
    public static readonly IReadOnlyList<string[]> Wanted = new[]
    {
        new[] { Rose, Tulip, Daisy },
        new[] { Sunflower, Lavender, Lavender },
    };

    /// <summary>What waits in each bouquet's bucket, left to right (the player finds where each one goes).</summary>
    public static readonly IReadOnlyList<string[]> InBucket = new[]
    {
        new[] { Daisy, Rose, Tulip },
        new[] { Lavender, Sunflower, Lavender },
    };

    /// <summary>A bouquet stage as built.</summary>
    public sealed record Parts(UiCanvas Canvas, SceneObject Stage, IReadOnlyList<DragHandler> Flowers, IReadOnlyList<DropSlot> Slots)
    {
        /// <summary>The buttons keys and pads choose among: the flowers, then the slots.</summary>
        public IEnumerable<UiButton> Buttons =>
            Flowers.Select(f => f.GetComponent<UiButton>()!).Concat(Slots.Select(s => s.GetComponent<UiButton>()!));
    }

    /// <summary>
    /// Builds bouquet <paramref name="bouquet"/> (1 or 2): its canvas <paramref name="canvasName"/> at
    /// <paramref name="sortOrder"/> and its stage <paramref name="stageName"/>, hidden until the close handler shows it.
    /// </summary>
    public static Parts Build(World world, int bouquet, string canvasName, string stageName, int sortOrder, FlowerShopSounds sounds)
    {
        var canvasObject = UiKit.Canvas(world, canvasName, sortOrder);
        var canvas = canvasObject.GetComponent<UiCanvas>()!;
        var stage = world.Create(stageName, canvasObject);

        Picture(stage, "Wrapper" + bouquet + "Back", $"flowershop/wrapper_{bouquet}_back", WrapperAt);
        var guides = world.Create(Guides(bouquet), stage);
        var wanted = Wanted[bouquet - 1];
        var slots = new List<DropSlot>();
        for (int k = 0; k < wanted.Length; k++)
        {
            var guide = Picture(guides, wanted[k], FlowerArt(wanted[k]), SlotAt[k]);
            guide.GetComponent<UiImage>()!.Color = Color32.White.WithAlpha(0.34f);
            slots.Add(MakeSlot(stage, FlowerShopNames.Slot((bouquet - 1) * 3 + k + 1), SlotAt[k], guide, sounds));
        }
        Picture(stage, "Wrapper" + bouquet + "Front", $"flowershop/wrapper_{bouquet}_front", WrapperAt);

        var bucket = world.Create(Bucket(bouquet), stage);
        Picture(bucket, Bucket(bouquet) + "Back", "flowershop/bucket_back", BucketAt);
        var waiting = world.Create(Bucket(bouquet) + "Flowers", bucket);
        var flowers = new List<DragHandler>();
        var places = slots.Select(s => s.SceneObject).ToList();
        var kinds = InBucket[bouquet - 1];
        for (int k = 0; k < kinds.Length; k++)
            flowers.Add(MakeFlower(waiting, kinds[k], BucketFlowerAt[k], places, sounds));
        Picture(bucket, Bucket(bouquet) + "Front", "flowershop/bucket_front", BucketAt);

        var pick = stage.AddComponent(new PickAndPlace());
        pick.Elements.AddRange(flowers);
        pick.Slots.AddRange(slots);
        pick.Wire();
        stage.SetActive(false);
        return new Parts(canvas, stage, flowers, slots);
    }

    /// <summary>The picture of a flower of <paramref name="kind"/>.</summary>
    public static string FlowerArt(string kind) => "flowershop/" + kind.ToLowerInvariant();

    // A picture that takes no taps, with the art index's pivot at the given screen point.
    private static SceneObject Picture(SceneObject parent, string name, string art, Vector2 at)
    {
        var obj = UiKit.Image(parent, name, art, at, ArtIndex.Size(art));
        var image = obj.GetComponent<UiImage>()!;
        image.Pivot = ArtIndex.Pivot(art);
        image.TakesHits = false;
        return obj;
    }

    private static Vector2 GlowSize => ArtIndex.Size("flowershop/slot_glow");

    // A slot: a clear hit area the drop lands on, its glow (its own image, dark until a flower is lifted), a button
    // for placing without a drag, and the script that takes the flower its picture shows.
    private static DropSlot MakeSlot(SceneObject parent, string name, Vector2 at, SceneObject guide, FlowerShopSounds sounds)
    {
        var obj = parent.World.Create(name, parent);
        obj.Transform.Position = new Vector3(at, 0f);
        var area = obj.AddComponent(new UiElement { Size = SlotSize });
        obj.AddComponent(new UiImage
        {
            Sprite = new Sprite("flowershop/slot_glow", GlowSize.X, GlowSize.Y),
            Size = GlowSize,
            TakesHits = false,
            Enabled = false,
        });
        obj.AddComponent(new UiButton { Target = area, Interactable = false });
        obj.AddComponent(new AnimController { Graph = FlowerShopGraphs.SlotGlow() });
        return obj.AddComponent(new DropSlot { ImageName = guide, SoundClick = sounds.ShopSource, PopAppearSound = sounds.PlaceSound });
    }

    // A flower waiting in the bucket: dragged, or tapped to be lifted, it lights the empty slots.
    private static DragHandler MakeFlower(SceneObject parent, string kind, Vector2 at, List<SceneObject> places, FlowerShopSounds sounds)
    {
        string art = FlowerArt(kind);
        var obj = UiKit.Image(parent, kind, art, at, ArtIndex.Size(art), takesHits: true);
        obj.GetComponent<UiImage>()!.Pivot = ArtIndex.Pivot(art);
        obj.AddComponent(new UiGroup());
        obj.AddComponent(new UiButton
        {
            Target = obj.GetComponent<UiImage>(),
            PressedColor = new Color32(245, 238, 225),
            DisabledColor = Color32.White,
        });
        var lights = obj.AddComponent(new EmptySlotLights { SoundClick = sounds.ShopSource, ClickSound = sounds.ClickSound });
        lights.Places.AddRange(places);
        return obj.AddComponent(new DragHandler());
    }
}
