using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Testing;

/// <summary>
/// Every content file a built world may load: pictures of sprites, images and particles, pictures keyed in
/// animation tracks, clips of sound sources, and what scripts list through <see cref="IContentReferences"/>.
/// Files are named the way the game resolves them (<see cref="ContentPaths"/>).
/// </summary>
public static class SceneContent
{
    /// <summary>The references of every object in <paramref name="world"/>, shown or hidden.</summary>
    public static List<ContentReference> References(World world, string scene)
    {
        var found = new List<ContentReference>();
        foreach (var obj in world.AllObjects())
        {
            string path = PathOf(obj);
            void Add(string use, string file) => found.Add(new ContentReference(scene, path, use, file));

            foreach (var view in obj.GetComponents<SpriteView>())
                if (view.Sprite is { } s)
                    Add("sprite", s.ContentPath);
            foreach (var image in obj.GetComponents<UiImage>())
                if (image.Sprite is { } s)
                    Add("image", s.ContentPath);
            foreach (var emitter in obj.GetComponents<ParticleEmitter>())
                if (emitter.Sprite is { } s)
                    Add("particle", s.ContentPath);
            foreach (var source in obj.GetComponents<SoundSource>())
                if (source.Clip is { } c)
                    Add("sound", c.ContentPath);
            foreach (var controller in obj.GetComponents<AnimController>())
                foreach (var (where, sprite) in TrackSprites(controller.Graph))
                    Add("animation " + where, sprite.ContentPath);
            foreach (var lister in obj.GetComponents<IContentReferences>())
                foreach (var file in lister.ContentFiles())
                    Add("script " + lister.GetType().Name, file);
        }
        return found;
    }

    /// <summary>Build indices of every built scene and of one chapter card (the first scene not built yet), if any is left.</summary>
    public static IEnumerable<int> BuiltScenesAndACard()
    {
        var catalog = new TomAndLea.Game.SceneCatalog();
        var cards = Enumerable.Range(0, catalog.Count).Where(i => !catalog.IsBuilt(i)).Take(1);
        return catalog.BuiltScenes.Concat(cards);
    }

    /// <summary>
    /// Boots scene <paramref name="scene"/> of the game headless and lists its references after its first frames,
    /// with every clip loaded while it was built (a clip a builder hands to an animation event is seen only there).
    /// </summary>
    public static List<ContentReference> OfBuiltScene(int scene)
    {
        AudioClip.ForgetLoaded();
        using var game = GameHarness.Boot(scene);
        game.Frames(2);
        string name = game.Catalog.NameOf(scene);
        var found = References(game.World, name);
        var named = found.Select(r => r.File).ToHashSet(StringComparer.Ordinal);
        foreach (var clip in AudioClip.Loaded().OrderBy(c => c.Name, StringComparer.Ordinal))
        {
            if (named.Add(clip.ContentPath))
                found.Add(new ContentReference(name, "(loaded while building)", "sound", clip.ContentPath));
        }
        return found;
    }

    /// <summary>The references whose file is not under the content folder.</summary>
    public static List<ContentReference> Missing(IEnumerable<ContentReference> references) =>
        references.Where(r => !File.Exists(ContentPaths.Resolve(r.File))).ToList();

    /// <summary>"Parent/Child/Object".</summary>
    public static string PathOf(SceneObject obj)
    {
        var names = new Stack<string>();
        for (var o = obj; o is not null; o = o.Parent)
            names.Push(o.Name);
        return string.Join("/", names);
    }

    private static IEnumerable<(string Where, Sprite Sprite)> TrackSprites(AnimGraph? graph)
    {
        if (graph is null)
            yield break;
        foreach (var state in graph.States)
        {
            if (state.Clip is null)
                continue;
            foreach (var track in state.Clip.Tracks.OfType<SpriteTrack>())
                foreach (var key in track.Keys)
                    if (key.Value is { } sprite)
                        yield return ($"{graph.Name}/{state.Name} '{track.Path}' at {key.Time:0.###}s", sprite);
        }
    }
}
