/*
 * Builds canvases, images and buttons for UI tests and plays a pointer on a TestWorld. The pointer
 * helpers set the position and the pressed state first and then run one frame, in which the world
 * reacts to them. That state stays set between calls, so a drag is Down, one or more MoveTo and
 * then Up.
 */
using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Runtime;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Tests.UI;

/// <summary>Small builders for UI fixtures: positions are virtual screen units on overlay canvases.</summary>
public static class UiScene
{
    public static UiCanvas Canvas(World world, string name, CanvasMode mode = CanvasMode.ScreenOverlay, int sortOrder = 0)
    {
        var canvas = world.Create(name).AddComponent<UiCanvas>();
        canvas.Mode = mode;
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    public static UiImage Image(World world, string name, SceneObject parent, Vector2 center, Vector2 size)
    {
        var image = world.Create(name, parent).AddComponent<UiImage>();
        image.Transform.Position = new Vector3(center, 0f);
        image.Size = size;
        return image;
    }

    /// <summary>A 200 × 100 button at <paramref name="center"/>; <paramref name="clicks"/> counts its clicks.</summary>
    public static UiButton Button(World world, string name, SceneObject parent, Vector2 center, List<string> clicks)
    {
        // The button sits on the same object as its image, which gives it its size.
        var image = Image(world, name, parent, center, new Vector2(200f, 100f));
        var button = image.SceneObject.AddComponent<UiButton>();
        button.AddListener(() => clicks.Add(name));
        return button;
    }

    public static void Down(this TestWorld test, Vector2 at)
    {
        test.PointerPosition = at;
        test.PointerDown = true;
        test.Frames(1);
    }

    /// <summary>
    /// Leaves the pressed state alone: after Down this drags, otherwise it only moves the pointer.
    /// </summary>
    public static void MoveTo(this TestWorld test, Vector2 at)
    {
        test.PointerPosition = at;
        test.Frames(1);
    }

    public static void Up(this TestWorld test, Vector2 at)
    {
        test.PointerPosition = at;
        test.PointerDown = false;
        test.Frames(1);
    }

    /// <summary>
    /// Takes two frames, so that press and release are seen one after the other.
    /// </summary>
    public static void Tap(this TestWorld test, Vector2 at)
    {
        test.Down(at);
        test.Up(at);
    }
}
