/*
 * Checks what a DrawList holds after Build: which drawables are listed, in what order, and that a
 * rebuild reuses its memory. Tests put sprites, texts and emitters into a started world, build the
 * list and compare object names in drawing order, back to front. The last test leaves the list
 * aside and checks the rectangles of a single sprite.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;

namespace TomAndLea.Engine.Tests.Rendering;

[Collection("World")]
public sealed class DrawListTests
{
    private static readonly Sprite Square = new("test/square", 1f, 1f);

    private static SpriteView Sprite(World world, string name, int layer = 0, int order = 0, SceneObject? parent = null)
    {
        var view = world.Create(name, parent).AddComponent<SpriteView>();
        view.Sprite = Square;
        view.SortingLayer = layer;
        view.OrderInLayer = order;
        return view;
    }

    /// <summary>
    /// Items are read in list order, so the array shows the drawing order as names.
    /// </summary>
    private static string[] Names(DrawList list) => list.Items.Select(i => i.Component.SceneObject.Name).ToArray();

    [Fact]
    public void Draws_by_layer_then_order_then_hierarchy()
    {
        var world = new TestWorld().Start();
        var back = Sprite(world, "Back");
        Sprite(world, "BackChild", parent: back.SceneObject);
        Sprite(world, "Front", layer: 2);
        Sprite(world, "Middle", layer: 1, order: 5);
        Sprite(world, "MiddleLow", layer: 1, order: -5);
        var late = Sprite(world, "LateRoot");
        // A child of the first root comes before a later root in hierarchy order, even if created after it.
        Sprite(world, "BackSecondChild", parent: back.SceneObject);
        Sprite(world, "Under", layer: -1, order: 100);

        var list = new DrawList();
        list.Build(world);

        // Layer decides first: Under is drawn first despite its order of 100, because its layer is
        // -1. Within layer 1, order -5 comes before 5. Back's family ties on both, so the
        // hierarchy decides and keeps both children ahead of LateRoot.
        Assert.Equal(new[] { "Under", "Back", "BackChild", "BackSecondChild", "LateRoot", "MiddleLow", "Middle", "Front" }, Names(list));

        // Changes one tie-break and one sort key, then builds the same list again: the siblings
        // swap places, and order -1 puts LateRoot ahead of Back's whole family in layer 0.
        back.SceneObject.FindChild("BackChild")!.SetAsLastSibling();
        late.OrderInLayer = -1;
        list.Build(world);
        Assert.Equal(new[] { "Under", "LateRoot", "Back", "BackSecondChild", "BackChild", "MiddleLow", "Middle", "Front" }, Names(list));
    }

    [Fact]
    public void Only_live_drawables_with_something_to_show_are_listed()
    {
        var world = new TestWorld().Start();
        Sprite(world, "Shown");
        Sprite(world, "Hidden").SceneObject.SetActive(false);
        var hiddenParent = world.Create("HiddenParent");
        Sprite(world, "UnderHidden", parent: hiddenParent);
        hiddenParent.SetActive(false);
        Sprite(world, "Disabled").Enabled = false;
        // The next three live components have nothing to show: a view without a sprite, a text
        // never set and an emitter that has released no particles.
        world.Create("NoSprite").AddComponent<SpriteView>();
        world.Create("EmptyText").AddComponent<WorldText>();
        var sign = world.Create("Sign").AddComponent<WorldText>();
        sign.Text = "Bakery";
        sign.SortingLayer = 3;
        var idle = world.Create("IdleEmitter").AddComponent<ParticleEmitter>();
        idle.Sprite = Square;
        var sparks = world.Create("Sparks").AddComponent<ParticleEmitter>();
        sparks.Sprite = Square;
        sparks.OrderInLayer = 1;
        // The burst puts particles into this emitter, which is what sets it apart from the idle
        // one.
        sparks.Burst(3);

        var list = new DrawList();
        list.Build(world);

        // Shown and Sparks share layer 0 and are split by order 0 and 1; Sign comes last through
        // layer 3.
        Assert.Equal(new[] { "Shown", "Sparks", "Sign" }, Names(list));
        Assert.Equal(new[] { DrawKind.Sprite, DrawKind.Particles, DrawKind.Text }, list.Items.Select(i => i.Kind));
        Assert.Same(sign, list.Items[2].WorldText);
        Assert.Same(sparks, list.Items[1].Emitter);
    }

    [Fact]
    public void Rebuilding_a_warmed_list_allocates_nothing()
    {
        var world = new TestWorld().Start();
        for (int i = 0; i < 40; i++)
        {
            // Mixed layers and falling orders keep the sort busy, so an allocation made while
            // sorting would show up.
            var view = Sprite(world, "S" + i, layer: i % 3, order: -i);
            Sprite(world, "C" + i, layer: i % 2, parent: view.SceneObject);
        }
        world.Create("Text").AddComponent<WorldText>().Text = "Hello";
        var list = new DrawList();
        // The first builds may grow the list's storage; only builds after that are measured.
        for (int i = 0; i < 5; i++)
            list.Build(world);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 20; i++)
            list.Build(world);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // 40 parents, 40 children and one text.
        Assert.Equal(81, list.Items.Count);
    }

    [Fact]
    public void A_sprite_covers_its_size_around_the_pivot_and_follows_the_transform()
    {
        var world = new TestWorld().Start();
        var parent = world.Create("Parent");
        parent.Transform.Position = new Vector3(10f, 5f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var view = world.Create("Door", parent).AddComponent<SpriteView>();
        view.Sprite = new Sprite("test/door", 2f, 3f) { Pivot = new Vector2(0.5f, 0f) };
        view.Transform.LocalPosition = new Vector3(1f, 0f, 0f);

        // The pivot is halfway across the bottom edge, so the 2 × 3 door reaches from x -1 to 1
        // and from y 0 to 3.
        Assert.Equal(new Rect(-1f, 0f, 2f, 3f), view.LocalRect);
        // The parent's scale of 2 puts the pivot at (10 + 1 × 2, 5) = (12, 5) and doubles the size
        // to 4 × 6, so the left edge is at 12 - 2 = 10.
        Assert.Equal(new Rect(10f, 5f, 4f, 6f), view.WorldBounds);

        // Flipping mirrors about the pivot.
        view.FlipY = true;
        Assert.Equal(new Rect(-1f, -3f, 2f, 3f), view.LocalRect);
    }
}
