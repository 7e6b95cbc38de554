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

        SceneLoader.LoadScene(7);
        SceneLoader.LoadScene("Nowhere");
        test.Frames(1);
        Assert.Equal(1, world.ActiveSceneIndex);
    }
}
