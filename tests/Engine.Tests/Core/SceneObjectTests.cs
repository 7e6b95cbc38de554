/*
 * Checks how visibility, destruction and lookup spread through a tree of scene objects. An
 * object's own flag and its effective state are separate: hiding a parent changes the second and
 * leaves the first. Two tests hand a RecordingScript a journal list, and the order of its entries
 * shows when the callbacks ran.
 */
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Tests.Scripting;

namespace TomAndLea.Engine.Tests.Core;

[Collection("World")]
public sealed class SceneObjectTests
{
    [Fact]
    public void Active_in_hierarchy_needs_every_parent_shown()
    {
        var world = new TestWorld().Start();
        var root = world.Create("Root");
        var mid = world.Create("Mid", root);
        var leaf = world.Create("Leaf", mid);

        mid.SetActive(false);
        Assert.True(leaf.ActiveSelf);
        Assert.False(leaf.ActiveInHierarchy);
        mid.SetActive(true);
        root.SetActive(false);
        Assert.False(leaf.ActiveInHierarchy);
    }

    [Fact]
    public void Showing_and_hiding_call_enable_and_disable_at_once_on_scripts_below()
    {
        var journal = new List<string>();
        var world = new TestWorld().Start();
        var root = world.Create("Root");
        var child = world.Create("Child", root);
        child.AddComponent(new RecordingScript { Journal = journal, Label = "c" });
        // Attaching the script to a visible object can already write entries; clearing them leaves
        // what the toggles below cause.
        journal.Clear();

        root.SetActive(false);
        Assert.Equal(new[] { "c:disable" }, journal);
        // The child is already disabled through its root, so hiding it adds no entry, and showing
        // the root adds none either because the child's own flag is now false.
        child.SetActive(false);
        root.SetActive(true);
        Assert.Equal(new[] { "c:disable" }, journal);
        child.SetActive(true);
        Assert.Equal(new[] { "c:disable", "c:enable" }, journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_takes_the_subtree()
    {
        var journal = new List<string>();
        var test = new TestWorld();
        var world = test.Start();
        var parent = world.Create("Parent");
        var child = world.Create("Child", parent);
        child.AddComponent(new RecordingScript { Journal = journal, Label = "c" });
        test.Frames(1);

        world.Destroy(parent);
        Assert.False(parent.IsDestroyed);
        Assert.NotNull(world.Find("Child"));
        test.Frames(1);

        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
        Assert.Null(world.Find("Child", includeHidden: true));
        // Entries from the frames and the first enabling are filtered out, which leaves the order
        // that matters: disable comes before destroy, once each.
        Assert.Equal(new[] { "c:disable", "c:destroy" }, journal.Where(e => !e.EndsWith(":frame") && !e.EndsWith(":fixed") && !e.EndsWith(":start") && !e.EndsWith(":enable")));
    }

    [Fact]
    public void Find_sees_hidden_objects_only_when_asked()
    {
        var world = new TestWorld().Start();
        var panel = world.Create("Panel");
        world.Create("Button", panel);
        panel.SetActive(false);

        Assert.Null(world.Find("Button"));
        Assert.NotNull(world.Find("Button", includeHidden: true));
    }
}
