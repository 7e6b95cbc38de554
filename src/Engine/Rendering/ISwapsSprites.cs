using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Rendering;

/// <summary>
/// A script that puts pictures on objects during play (a speaker's portrait in a dialogue panel): the desktop
/// renderer asks it at the scene load, so those pictures are ready before they are shown, never made in the
/// middle of a scripted frame.
/// </summary>
public interface ISwapsSprites
{
    /// <summary>Each picture it may show, with the object it shows it on (an image or a sprite view).</summary>
    IEnumerable<(SceneObject Target, Sprite Sprite)> SpritesItMayShow();
}
