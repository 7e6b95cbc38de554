using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Runtime;

/// <summary>Loads scenes by build index or name. The load happens at the end of the frame.</summary>
public static class SceneLoader
{
    /// <summary>Build index of the scene that is showing.</summary>
    public static int ActiveSceneIndex => World.Current?.ActiveSceneIndex ?? -1;

    /// <summary>Name of the scene that is showing.</summary>
    public static string ActiveSceneName => World.Current?.ActiveSceneName ?? "";

    /// <summary>Number of scenes in the build.</summary>
    public static int SceneCount => World.Current?.Catalog.Count ?? 0;

    /// <summary>Asks for scene <paramref name="buildIndex"/> to load at the end of this frame.</summary>
    public static void LoadScene(int buildIndex)
    {
        var world = World.Current;
        if (world is null)
        {
            Log.Error("No world to load a scene into.");
            return;
        }
        world.RequestLoad(buildIndex);
    }

    /// <summary>
    /// Says that scene <paramref name="buildIndex"/> will be loaded soon (at the end of a fade), so its art can be
    /// made ready meanwhile. Loads nothing; an index outside the build is ignored (the load says so).
    /// </summary>
    public static void Expect(int buildIndex) => World.Current?.ExpectLoad(buildIndex);

    /// <summary>Asks for the scene named <paramref name="name"/> to load at the end of this frame.</summary>
    public static void LoadScene(string name)
    {
        var world = World.Current;
        if (world is null)
        {
            Log.Error("No world to load a scene into.");
            return;
        }
        for (int i = 0; i < world.Catalog.Count; i++)
        {
            if (world.Catalog.NameOf(i) == name)
            {
                world.RequestLoad(i);
                return;
            }
        }
        Log.Error($"No scene named '{name}' in the build.");
    }
}
