/*
 * Checks how a world swaps scenes: SceneLoader.LoadScene only asks for a load, which is carried
 * out at the end of the frame, while LoadSceneNow does it at once. TwoScenes gives a first scene
 * with one kept and one ordinary object, and a second scene with one scripted object. The last
 * test reparents objects and uses weak references to see that neither outlives its scene.
 */
using System.Runtime.CompilerServices;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.Tests.Scripting;

namespace TomAndLea.Engine.Tests.Runtime;

[Collection("World")]
public sealed class SceneLoadTests
{
    private static TestWorld TwoScenes(List<string> journal) => new(
        w =>
        {
            var keeper = w.Create("Keeper");
            keeper.KeepAcrossLoads = true;
            w.Create("MenuThing").AddComponent(new RecordingScript { Journal = journal, Label = "menu" });
        },
        w => w.Create("StoryThing").AddComponent(new RecordingScript { Journal = journal, Label = "story" }));

    [Fact]
    public void A_requested_load_happens_at_the_end_of_the_frame_and_keeps_only_kept_objects()
    {
        var journal = new List<string>();
        var test = TwoScenes(journal);
        var world = test.Start();
        test.Frames(1);

        SceneLoader.LoadScene(1);
        Assert.Equal(0, world.ActiveSceneIndex);
        test.Frames(1);

        Assert.Equal(1, world.ActiveSceneIndex);
        Assert.Equal("Scene1", SceneLoader.ActiveSceneName);
        Assert.NotNull(world.Find("Keeper"));
        // Searching hidden objects too shows that the object is gone and not just switched off.
        Assert.Null(world.Find("MenuThing", includeHidden: true));
        Assert.NotNull(world.Find("StoryThing"));
        Assert.Contains("menu:destroy", journal);
    }

    [Fact]
    public void Loading_by_name_and_refusing_unknown_scenes()
    {
        var journal = new List<string>();
        var test = TwoScenes(journal);
        var world = test.Start();
        SceneLoader.LoadScene("Scene1");
        test.Frames(1);
        Assert.Equal(1, world.ActiveSceneIndex);

        // Only scenes 0 and 1 exist. The frame run afterwards matters: a load waits for the end of
        // a frame, so without it the index would stay 1 whatever was asked for.
        SceneLoader.LoadScene(7);
        SceneLoader.LoadScene("Nowhere");
        test.Frames(1);
        Assert.Equal(1, world.ActiveSceneIndex);
    }

    [Fact]
    public void Objects_moved_between_roots_and_parents_are_met_once_and_go_with_their_scene()
    {
        WeakReference? moved = null, freed = null;
        var test = new TestWorld(
            w =>
            {
                var panel = w.Create("Panel");
                var button = w.Create("Button");
                button.SetParent(panel);
                var loose = w.Create("Loose", panel);
                loose.SetParent(null);
                // Weak references don't keep their targets alive, and the strong locals end with
                // this callback.
                moved = new WeakReference(button);
                freed = new WeakReference(loose);
            },
            _ => { });
        var world = test.Start();

        // The order is Panel, its child Button, then the next root. An entry left behind in the
        // root list would make Button turn up twice.
        Assert.Equal(new[] { "Panel", "Button", "Loose" }, Names(world, all: true));
        Assert.Equal(new[] { "Panel", "Loose" }, Names(world, all: false));

        world.LoadSceneNow(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Empty(world.AllObjects());
        // Still alive would mean that something, such as a stale list of roots or children, goes
        // on pointing at the object.
        Assert.False(moved!.IsAlive, "the object moved under a parent outlived its scene");
        Assert.False(freed!.IsAlive, "the object taken out from under its parent outlived its scene");
    }

    // Names read in a frame of their own: an enumerator left on the test's stack would hold the last object it met.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static string[] Names(World world, bool all) => (all ? world.AllObjects() : world.Roots).Select(o => o.Name).ToArray();
}
