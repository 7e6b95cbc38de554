using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Marks a menu or a question whose buttons a keyboard or pad can move a focus over: the buttons on this object or
/// below it that a tap could reach, plus <see cref="Also"/>. The scope shown last is the one the keys work on; each
/// time it shows, the focus starts again on its main choice.
/// </summary>
public sealed class FocusScope : Component
{
    /// <summary>The screen's main choice, where the focus starts (null: the first button in reading order).</summary>
    public Func<UiButton?>? MainChoice { get; set; }

    /// <summary>What Escape and pad B press here (null: the screen's close, back or home button as usual).</summary>
    public UiButton? BackButton { get; set; }

    /// <summary>Buttons elsewhere that belong to this screen (a back button shared by two pages).</summary>
    public List<UiButton> Also { get; } = new();

    /// <summary>The focused button (null until the keys first look at this scope).</summary>
    public UiButton? Focused { get; internal set; }

    internal long ShownAt { get; set; }

    // Where the focused button was, to find the nearest one when it goes away.
    internal System.Numerics.Vector2 FocusCenter { get; set; }

    /// <inheritdoc />
    protected internal override void OnBecameLive()
    {
        Focused = null;
        World.Keys.AddScope(this);
    }

    /// <inheritdoc />
    protected internal override void OnEndedLive() => World.Keys.RemoveScope(this);

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map) => Focused = null;
}
