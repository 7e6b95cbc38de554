using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Desktop.Display;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.UI;

namespace TomAndLea.Engine.Desktop.Rendering;

/// <summary>
/// Where things land in the window: local units of a world object (through the camera) or of a screen-canvas
/// element (virtual units) to window pixels, through the letterbox. Drawing and preparing pictures at the size they
/// are shown use the same maps.
/// </summary>
public static class WindowMaps
{
    /// <summary>Local units of a world object to window pixels, through <paramref name="camera"/> and the letterbox.</summary>
    public static Affine2 World(Letterbox box, Matrix4x4 localToWorld, Camera camera)
    {
        var p = camera.Transform.Position;
        float k = camera.ScreenUnitsPerWorldUnit;
        var worldToVirtual = new Affine2(k, 0f, 0f, k, VirtualScreen.Width / 2f - p.X * k, VirtualScreen.Height / 2f - p.Y * k);
        return VirtualToWindow(box).After(worldToVirtual.After(Affine2.FromMatrix(localToWorld)));
    }

    /// <summary>Local units of a screen-canvas element (virtual units) to window pixels.</summary>
    public static Affine2 Screen(Letterbox box, Matrix4x4 localToWorld) => VirtualToWindow(box).After(Affine2.FromMatrix(localToWorld));

    /// <summary>Virtual screen units (y up) to window pixels (y down) inside the letterbox's viewport.</summary>
    public static Affine2 VirtualToWindow(Letterbox box)
    {
        float sx = box.ViewportWidth / VirtualScreen.Width;
        float sy = box.ViewportHeight / VirtualScreen.Height;
        return new Affine2(sx, 0f, 0f, -sy, box.ViewportX, box.ViewportY + box.ViewportHeight);
    }

    /// <summary>The canvas an element is drawn on (its own or the first above it): it says which map places it.</summary>
    public static UiCanvas? CanvasOf(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            var c = o.GetComponent<UiCanvas>();
            if (c is not null)
                return c;
        }
        return null;
    }
}
