using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Platform;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;
using TomAndLea.Engine.UI;
using TomAndLea.Game.Shell;

namespace TomAndLea.Game.Scenes.Morning.AtHome;

/// <summary>
/// The cooking stick, on its knob: dragging the knob stirs the omelette. Every drag event cooks a step (0.004 of
/// <see cref="Energy"/>, one more step of the omelette's alpha), then the knob follows the finger within a square of
/// <see cref="MovementRange"/> around where it started and publishes the offset as two virtual axes. When the bar is
/// full, the next fixed step serves the omelette once: the bar fades, the stick is put away, the pan and the salad
/// close and a pop sounds. Progress counts drag events, not distance.
/// </summary>
public sealed class Joystick : SceneScript, IContentReferences
{
    /// <summary>What one drag event adds to <see cref="Energy"/>.</summary>
    public const float StirStepEnergy = 0.004f;

    /// <summary>The value that fills the bar.</summary>
    public const float maxEnergy = 1f;

    /// <summary>Where the knob is put away (local position).</summary>
    public static readonly Vector3 ParkedAt = new(250f, 250f, 0f);

    /// <summary>Cooking progress, 0 to 1 (and a little above); reset when the stick starts.</summary>
    public static float Energy;

    /// <summary>The omelette's alpha, one step per drag event (8 bits, as a colour's alpha is).</summary>
    public byte Opacity;

    /// <summary>[0] the bar's pulse ("BarAnim"), [1] its blue glow ("BlueBarAnim").</summary>
    public AnimController[] EnergyBars = Array.Empty<AnimController>();

    /// <summary>The salad bowl, with a button and a controller ("Fade").</summary>
    public SceneObject? Salad;

    /// <summary>The whole bar ("BarFade").</summary>
    public AnimController? EnergyBarParent;

    /// <summary>The pan ("Close").</summary>
    public AnimController? Pan;

    /// <summary>The bar's filling.</summary>
    public UiImage? EnergyBar;

    /// <summary>The omelette in the pan.</summary>
    public UiImage? Omelette;

    /// <summary>True once the omelette has been served.</summary>
    public bool IsCooked;

    /// <summary>The cooking sound, stopped at the end.</summary>
    public SoundSource? audiosrc;

    /// <summary>One-shot effects.</summary>
    public SoundSource? audiosrc2;

    /// <summary>The pop at the end.</summary>
    public AudioClip? audioclpPop;

    /// <summary>Half-width of the knob's travel in screen units.</summary>
    public int MovementRange = 100;

    /// <summary>Which axes the knob moves along.</summary>
    public AxisOption axesToUse = AxisOption.Both;

    /// <summary>Name of the horizontal virtual axis.</summary>
    public string horizontalAxisName = "Horizontal";

    /// <summary>Name of the vertical virtual axis.</summary>
    public string verticalAxisName = "Vertical";

    /// <summary>The knob's world position (its screen position) when the stick started.</summary>
    public Vector3 StartPosition;

    /// <summary>Whether the knob moves left and right.</summary>
    public bool UseX;

    /// <summary>Whether the knob moves up and down.</summary>
    public bool UseY;

    /// <summary>The horizontal axis the stick publishes while it is on.</summary>
    public VirtualAxis? HorizontalAxis;

    /// <summary>The vertical axis the stick publishes while it is on.</summary>
    public VirtualAxis? VerticalAxis;

    /// <inheritdoc />
    protected override void OnEnable() => CreateVirtualAxes();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (HorizontalAxis is not null)
            InputAxes.UnregisterVirtualAxis(HorizontalAxis);
        if (VerticalAxis is not null)
            InputAxes.UnregisterVirtualAxis(VerticalAxis);
    }

    /// <inheritdoc />
    protected override void OnStart()
    {
        StartPosition = Transform.Position;
        Energy = 0f;
        Opacity = 0;
    }

    /// <inheritdoc />
    protected override void OnFixedStep() => CheckCooked();

    /// <inheritdoc />
    protected override void OnDragMove(PointerEventData e) => DragTo(e.Position);

    /// <inheritdoc />
    protected override void OnPointerUp(PointerEventData e) => Release();

    /// <summary>
    /// One drag event with the pointer at <paramref name="pointer"/> (screen units): a cooking step, then the knob
    /// follows. The keys' and pads' held directions come in here too.
    /// </summary>
    public void DragTo(Vector2 pointer)
    {
        StirStep();
        var offset = Vector3.Zero;
        if (UseX)
            offset.X = Math.Clamp((int)(pointer.X - StartPosition.X), -MovementRange, MovementRange);
        if (UseY)
            offset.Y = Math.Clamp((int)(pointer.Y - StartPosition.Y), -MovementRange, MovementRange);
        Transform.Position = StartPosition + offset;
        UpdateVirtualAxes(Transform.Position);
    }

    /// <summary>The finger let go: the knob goes back to where it started and both axes read 0; the cooking stays.</summary>
    public void Release()
    {
        Transform.Position = StartPosition;
        UpdateVirtualAxes(StartPosition);
    }

    /// <summary>The cooking step of a drag event.</summary>
    public void StirStep()
    {
        Energy += StirStepEnergy;
        Opacity = unchecked((byte)(Opacity + 1));
        if (Omelette is not null)
            Omelette.Color = new Color32(255, 255, 225, Opacity);
        if (EnergyBars.Length > 0)
            EnergyBars[0]?.SetBool("BarAnim", true);
        if (EnergyBars.Length > 1)
            EnergyBars[1]?.SetBool("BlueBarAnim", true);
    }

    /// <summary>The fixed step: the bar shows the progress; once it is full the omelette is served, once.</summary>
    public void CheckCooked()
    {
        if (EnergyBar is not null)
            EnergyBar.FillAmount = Energy / maxEnergy;
        if (Energy < 1f || IsCooked)
            return;
        IsCooked = true;
        if (Omelette is not null)
            Omelette.Color = new Color32(255, 255, 225, 255);
        EnergyBarParent?.SetBool("BarFade", true);
        Enabled = false;
        Transform.LocalPosition = ParkedAt;
        if (Salad?.GetComponent<UiButton>() is { } saladButton)
            saladButton.Interactable = false;
        Pan?.SetBool("Close", true);
        Salad?.GetComponent<AnimController>()?.SetBool("Fade", true);
        audiosrc?.Stop();
        audiosrc2.PlayOnce(audioclpPop);
    }

    /// <summary>Publishes the knob at <paramref name="value"/> (world units) as the offsets from its start, in -1..1.</summary>
    public void UpdateVirtualAxes(Vector3 value)
    {
        var delta = value - StartPosition;
        if (UseX)
            HorizontalAxis?.Update(delta.X / MovementRange);
        if (UseY)
            VerticalAxis?.Update(delta.Y / MovementRange);
    }

    /// <summary>Registers the axes in use with the virtual input.</summary>
    public void CreateVirtualAxes()
    {
        UseX = axesToUse is AxisOption.Both or AxisOption.OnlyHorizontal;
        UseY = axesToUse is AxisOption.Both or AxisOption.OnlyVertical;
        if (UseX)
        {
            HorizontalAxis ??= new VirtualAxis(horizontalAxisName);
            InputAxes.RegisterVirtualAxis(HorizontalAxis);
        }
        if (UseY)
        {
            VerticalAxis ??= new VirtualAxis(verticalAxisName);
            InputAxes.RegisterVirtualAxis(VerticalAxis);
        }
    }

    /// <inheritdoc />
    public IEnumerable<string> ContentFiles() => AudioClip.FilesOf(audioclpPop);
}
