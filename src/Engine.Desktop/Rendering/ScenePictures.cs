using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Desktop.Art;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using Microsoft.Xna.Framework.Graphics;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// Asks the picture cache, at a scene's load, for every picture the scene can show, at the pixel size it will be
/// drawn: what shows now and what its animations and scripts can swap in on a shown object, at once; what is hidden
/// (panels not open yet), for later. A wide picture on screen says which part of it the window shows, so that part
/// goes up first.
/// </summary>
public sealed class ScenePictures
{
    private readonly ArtCache<Texture2D> _art;
    private Letterbox _box = new(1920, 1080);

    /// <summary>Asks <paramref name="art"/>.</summary>
    public ScenePictures(ArtCache<Texture2D> art) => _art = art;

    /// <summary>
    /// Asks for the pictures of the scene <paramref name="world"/> has just built, in a window of <paramref name="box"/>;
    /// with <paramref name="later"/> those of hidden objects are asked for later rather than at once.
    /// </summary>
    public void Ask(World world, Letterbox box, bool later)
    {
        _box = box;
        _art.BeginScene(world.ActiveSceneIndex);
        var camera = Camera.MainOf(world);
        foreach (var obj in world.AllObjects())
        {
            bool shown = !later || obj.ActiveInHierarchy;
            foreach (var component in obj.Components)
            {
                switch (component)
                {
                    case SpriteView { Sprite: { } sprite } view:
                        WantSprite(view, sprite, camera, shown && view.Enabled);
                        break;
                    case UiImage { Sprite: { } sprite } image:
                        WantImage(image, sprite, camera, shown && image.Enabled);
                        break;
                    case ParticleEmitter { Sprite: { } sprite } emitter when camera is not null:
                        float k = camera.ScreenUnitsPerWorldUnit * box.Scale * Math.Max(emitter.StartScale, emitter.EndScale);
                        Want(sprite.Name, sprite.Width * k, sprite.Height * k, shown && emitter.Enabled);
                        break;
                    case AnimController { Graph: { } graph } controller:
                        WantSwaps(controller, graph, camera, shown && controller.Enabled);
                        break;
                    case ISwapsSprites swaps:
                        foreach (var (target, sprite) in swaps.SpritesItMayShow())
                            WantOn(target, sprite, camera, shown && target.ActiveInHierarchy);
                        break;
                }
            }
        }
        _art.EndScene();
    }

    private void Want(string name, float pixelWidth, float pixelHeight, bool now)
    {
        if (now)
            _art.Want(name, pixelWidth, pixelHeight);
        else
            _art.WantLater(name, pixelWidth, pixelHeight);
    }

    private void WantSprite(SpriteView view, Sprite sprite, Camera? camera, bool now)
    {
        if (camera is null)
            return;
        var m = WindowMaps.World(_box, view.Transform.LocalToWorld, camera);
        if (!now || !m.IsAxisAligned)
        {
            Want(sprite.Name, sprite.Width * m.ScaleX, sprite.Height * m.ScaleY, now);
            return;
        }
        // What the window shows of it across, 0 to 1 from the picture's left (its right when flipped).
        var rect = view.LocalRect;
        float left = m.Apply(rect.X, rect.Y).X, right = m.Apply(rect.X + rect.Width, rect.Y).X;
        float from = (0f - left) / (right - left), to = (_box.WindowWidth - left) / (right - left);
        if (view.FlipX)
            (from, to) = (1f - from, 1f - to);
        if (!float.IsFinite(from) || !float.IsFinite(to))
            (from, to) = (0f, 1f);
        _art.Want(sprite.Name, sprite.Width * m.ScaleX, sprite.Height * m.ScaleY, from, to);
    }

    private void WantImage(UiImage image, Sprite sprite, Camera? camera, bool now)
    {
        var canvas = image.Canvas ?? WindowMaps.CanvasOf(image.SceneObject);
        bool world3d = canvas is { Mode: CanvasMode.World };
        if (world3d && camera is null)
            return;
        var m = world3d ? WindowMaps.World(_box, image.Transform.LocalToWorld, camera!) : WindowMaps.Screen(_box, image.Transform.LocalToWorld);
        var rect = image.ContentRect;
        Want(sprite.Name, rect.Width * m.ScaleX, rect.Height * m.ScaleY, now);
    }

    // A picture shown later on an object, at the size that object draws it.
    private void WantOn(SceneObject target, Sprite sprite, Camera? camera, bool now)
    {
        if (target.GetComponent<SpriteView>() is { } view)
            WantSprite(view, sprite, camera, now);
        else if (target.GetComponent<UiImage>() is { } image)
            WantImage(image, sprite, camera, now);
    }

    // The pictures a controller's sprite tracks swap in, at the size of the carrier they swap into.
    private void WantSwaps(AnimController controller, AnimGraph graph, Camera? camera, bool now)
    {
        foreach (var state in graph.States)
        {
            if (state.Clip is not { } clip)
                continue;
            foreach (var track in clip.Tracks)
            {
                if (track is not SpriteTrack sprites)
                    continue;
                var target = track.Path.Length == 0 ? controller.SceneObject : controller.SceneObject.FindPath(track.Path);
                if (target is null)
                    continue;
                bool shown = now && target.ActiveInHierarchy;
                foreach (var key in sprites.Keys)
                {
                    if (key.Value is { } sprite)
                        WantOn(target, sprite, camera, shown);
                }
            }
        }
    }
}
