using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Saves;

namespace TomAndLea.Game.Shell;

/// <summary>Reads saved progress defensively: a damaged value means no game in progress.</summary>
public static class SavedProgress
{
    /// <summary>
    /// The saved "SceneNumber" if it names a story scene, else 0. A value outside the story
    /// (possible only from a damaged or edited save) is logged and treated as no game in progress,
    /// so continue can never load a scene that doesn't exist.
    /// </summary>
    public static int SceneToContinue()
    {
        int scene = PrefStore.GetInt(GameKeys.SceneNumber);
        if (scene == 0)
            return 0;
        if (scene < SceneIndex.FirstStory || scene > SceneIndex.LastStory)
        {
            Log.Warn($"Saved \"{GameKeys.SceneNumber}\" is {scene}, not a story scene; starting as a new game.");
            return 0;
        }
        return scene;
    }
}
