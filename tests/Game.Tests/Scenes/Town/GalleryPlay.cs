using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Rendering;
using TomAndLea.Game.Scenes.Town.Gallery;
using TomAndLea.Game.Shell;
using TomAndLea.Testing;
using static TomAndLea.Game.Tests.Scenes.OpeningAndHome.HomeKitchenPlay;

namespace TomAndLea.Game.Tests.Scenes.Town;

/// <summary>What a player does in the gallery: reads, scratches the covers with a finger, presses the shutter.</summary>
internal static class GalleryPlay
{
    /// <summary>The screen point (virtual units) of a world object's place, seen through the scene's camera.</summary>
    public static Vector2 OnScreen(GameHarness game, SceneObject obj)
    {
        var camera = Camera.MainOf(game.World)!;
        var p = camera.WorldToScreen(obj.Transform.Position);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Rubs a finger to and fro across the cover for <paramref name="frames"/> frames, then lifts it.</summary>
    public static void Rub(GameHarness game, string cover, int frames = 60)
    {
        var centre = OnScreen(game, game.Find(cover));
        game.Input.PointerPosition = centre;
        game.Input.PointerDown = true;
        for (int i = 0; i < frames; i++)
        {
            game.Input.PointerPosition = centre + new Vector2(200f * MathF.Sin(i * 0.3f), 120f * MathF.Sin(i * 0.11f));
            game.Frame();
        }
        game.Input.PointerDown = false;
        game.Frame();
    }

    /// <summary>The stamps on a cover so far.</summary>
    public static int Stamps(GameHarness game, string cover) => game.Get<ScratchMask>(cover).Stamps.Count;

    /// <summary>
    /// Plays the visit from where it is to the way out: reads each panel, rubs the painting in view when its panel is
    /// gone, presses the shutter when the viewfinder shows. Returns the "Partie" values the panels opened at.
    /// </summary>
    public static List<int> PlayToTheCity(GameHarness game, float maxSeconds = 400f, Func<bool>? stopWhen = null)
    {
        var opened = new List<int>();
        string[] covers = { GalleryNames.Cover1, GalleryNames.Cover2, GalleryNames.Cover3 };
        float played = 0f;
        while (game.Scene == SceneIndex.ArtGallery && played < maxSeconds && stopWhen?.Invoke() != true)
        {
            int partie = game.GetInt(GameKeys.Partie);
            if (game.IsShown("DialoguePanel"))
            {
                opened.Add(partie);
                ReadToEnd(game);
                played += 1f;
                continue;
            }
            if (partie is 2 or 4 or 6 && game.IsShown(covers[partie / 2 - 1]))
            {
                Rub(game, covers[partie / 2 - 1]);
                played += 1f;
                continue;
            }
            if (game.IsShown(GalleryNames.ShutterButton))
            {
                game.Tap(GalleryNames.ShutterButton);
                played += 1f;
                continue;
            }
            game.Frame();
            played += GameHarness.FrameTime;
        }
        return opened;
    }
}
