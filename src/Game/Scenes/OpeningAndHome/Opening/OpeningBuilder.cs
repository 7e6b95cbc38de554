/*
 * Assembles the opening scene in a single pass of Build: camera and backdrop first, then the music
 * and the fade overlay. Both the picture story and the home icon are handed that same overlay and
 * music fade, so they have to be created after them.
 */
using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Kit;
using TomAndLea.Game.Prefabs;
using TomAndLea.Game.Shell;
using TomAndLea.Game.Shell.Dialogue;

namespace TomAndLea.Game.Scenes.OpeningAndHome.Opening;

/// <summary>Scene 1, "AOpening": six pictures of their life, like photos laid on a table, with captions.</summary>
public sealed class OpeningBuilder : ISceneBuilder
{
    /// <summary>
    /// Build numbers the pictures from 1, so 6 gives "opening/picture_1" to "opening/picture_6";
    /// raising it to 7 also needs an "opening/picture_7".
    /// </summary>
    private const int PictureCount = 6;

    /// <inheritdoc />
    public void Build(World world)
    {
        world.Create("Main Camera").AddComponent(new Camera { BackgroundColor = Palette.DuskBlue });
        var backdrop = UiKit.Canvas(world, "OpeningBackdrop", sortOrder: 0);
        UiKit.Image(backdrop, "OpeningBackground", null, VirtualScreen.Center, new Vector2(1920, 1080), Palette.DuskBlue);
        var glow = UiKit.Image(backdrop, "OpeningGlow", null, new Vector2(960, 640), new Vector2(1700, 1000),
            Palette.Honey.WithAlpha(0.06f));
        // Half the glow's height of 1000, so its short ends become half circles instead of showing
        // corners.
        glow.GetComponent<UiImage>()!.CornerRadius = 500;

        var music = SceneMusic.Create(world, "music_opening");
        var fade = FadeOverlay.Create(world);
        var pictures = Enumerable.Range(1, PictureCount).Select(k => "opening/picture_" + k).ToArray();
        PictureStory.Create(world,
            new PictureStory.Options("OpeningCanvas", pictures, DialogueLibrary.Shared.Openings(), SceneIndex.HomeLivingRoom),
            fade, new[] { music.Fade }, music.Source);
        HomeIcon.Create(world, fade, new[] { music.Fade });
    }
}
