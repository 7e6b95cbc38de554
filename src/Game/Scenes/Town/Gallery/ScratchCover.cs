using System.Numerics;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Saves;
using TomAndLea.Engine.Scripting;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Town.Gallery;

/// <summary>
/// The cover over one painting, scratched free by the player. While "Partie" is the painting's step, a press anywhere
/// schedules the reveal 12 s later and lays a stamp under the pointer every frame it stays down, from the next frame
/// on; each stamp is a hole in the cover's <see cref="ScratchMask"/>, so the painting shows through where the player
/// has scratched. The reveal destroys the cover with its holes and raises the painting's signal. The three paintings
/// differ only in their step and their signal.
/// </summary>
public abstract class ScratchCover : SceneScript
{
    /// <summary>Seconds from the first press on the painting's step to the reveal.</summary>
    public const float RevealDelay = 12f;

    /// <summary>World units in front of the camera at which the pointer is read.</summary>
    public const float PointerDepth = 7f;

    /// <summary>The most stamps one cover can take (one a frame for the 12 s before the reveal).</summary>
    public const int MaxStamps = 720;

    /// <summary>The radius (world units) of the round stamp laid under the pointer.</summary>
    public float StampRadius = 0.45f;

    /// <summary>The camera the pointer is read through.</summary>
    public Camera? MainCamera;

    /// <summary>True while the pointer is held down on this painting's step.</summary>
    public bool isPressed;

    private ScratchMask? _mask;

    /// <summary>The "Partie" value at which this painting responds.</summary>
    protected abstract int Step { get; }

    /// <summary>Raises this painting's "revealed" signal.</summary>
    protected abstract void RaiseSignal();

    /// <inheritdoc />
    protected override void OnStart()
    {
        _mask = GetComponent<ScratchMask>() ?? SceneObject.AddComponent(new ScratchMask());
        _mask.Reserve(MaxStamps);
    }

    /// <inheritdoc />
    protected override void OnFrame()
    {
        var pointer = World.Pointer;
        if (MainCamera is null || _mask is null)
            return;
        var at = MainCamera.ScreenToWorld(new Vector3(pointer.Position, PointerDepth));
        if (isPressed)
            _mask.AddStamp(new Vector2(at.X, at.Y), StampRadius);
        if (pointer.WentDown && PrefStore.GetInt(GameKeys.Partie) == Step)
        {
            Invoke(nameof(Reveal), RevealDelay);
            isPressed = true;
        }
        else if (pointer.WentUp && PrefStore.GetInt(GameKeys.Partie) == Step)
        {
            isPressed = false;
        }
    }

    /// <summary>Takes the cover away, holes and all, and tells the manager the painting is revealed.</summary>
    public void Reveal()
    {
        ArtManager.FirstTime = false;
        World.Destroy(SceneObject);
        RaiseSignal();
    }
}
