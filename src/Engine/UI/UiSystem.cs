using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Input;
using TomAndLea.Engine.Rendering;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Canvases and the pointer event system of one world.
/// Hit tests look at live elements that take hits, topmost first: the last canvas drawn, then within it the element
/// drawn last (children over parents, later siblings over earlier ones). UI groups can stop hits below them.
/// Each frame: pointer down goes to the hit element's nearest handler (the element's object or the closest parent
/// whose scripts override the hook); a move of more than <see cref="DragThreshold"/> units from the press starts a
/// drag on the nearest drag handler of the pressed element (drag start, then a drag move every frame it moves);
/// pointer up goes to the pressed element, then either the drop goes to the element under the pointer (ignoring the
/// dragged object and its children) before the drag end, or — with no drag — the button pressed clicks if the pointer
/// is still over it. A press the input source reports as lost (focus gone, pointer out of the picture) ends with the
/// pointer up and the drag end but no drop and no click. Once warmed, a frame allocates nothing.
/// </summary>
public sealed class UiSystem
{
    /// <summary>How far (virtual units) the pointer must move from where it went down before a drag starts.</summary>
    public const float DragThreshold = 10f;

    private static readonly Comparison<UiCanvas> s_canvasOrder = CompareCanvases;

    private readonly List<UiCanvas> _canvases = new();
    private readonly List<UiButton> _buttons = new();
    private readonly List<UiDrawItem> _draw = new();
    private readonly PointerEventData _event = new();
    private bool _pressing;
    private bool _dragging;
    private SceneObject? _pressHit;
    private SceneObject? _dragObject;
    private UiButton? _pressButton;
    private Vector2 _pressPosition;
    private Vector2 _lastPosition;

    /// <summary>The elements as of the last <see cref="BuildDrawList"/>, back to front.</summary>
    public IReadOnlyList<UiDrawItem> DrawItems => _draw;

    /// <summary>True while a drag is going on.</summary>
    public bool IsDragging => _dragging;

    /// <summary>The object being dragged, or null.</summary>
    public SceneObject? DraggedObject => _dragging ? _dragObject : null;

    /// <summary>
    /// Refills and returns the list of live elements in drawing order, back to front: world canvases, then camera
    /// canvases, then overlays, each by sort order; inside a canvas in hierarchy order. Reuses its storage.
    /// </summary>
    public IReadOnlyList<UiDrawItem> BuildDrawList()
    {
        _draw.Clear();
        _canvases.Sort(s_canvasOrder);
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (!canvas.IsLive)
                continue;
            float alpha = 1f;
            bool takesHits = true;
            for (var o = canvas.SceneObject.Parent; o is not null; o = o.Parent)
                UiGroup.Apply(o, ref alpha, ref takesHits);
            Visit(canvas.SceneObject, canvas, alpha, takesHits);
        }
        return _draw;
    }

    /// <summary>The topmost object under a screen point that takes hits, or null.</summary>
    public SceneObject? Raycast(Vector2 screen)
    {
        BuildDrawList();
        return TopHit(screen, null);
    }

    /// <summary>Like <see cref="Raycast"/> over the list the last <see cref="BuildDrawList"/> made (many points, one build).</summary>
    internal SceneObject? RaycastBuilt(Vector2 screen) => TopHit(screen, null);

    /// <summary>Fills <paramref name="results"/> (cleared first) with every object under a screen point that takes hits, topmost first.</summary>
    public void RaycastAll(Vector2 screen, List<SceneObject> results)
    {
        results.Clear();
        BuildDrawList();
        for (int i = _draw.Count - 1; i >= 0; i--)
        {
            var item = _draw[i];
            var obj = item.Element.SceneObject;
            if (item.TakesHits && Contains(item, screen) && !results.Contains(obj))
                results.Add(obj);
        }
    }

    /// <summary>
    /// Where to tap an object, in virtual screen units: the centre of its UI element's rectangle; for a world object
    /// the centre of its sprite (or its position) seen through the main camera.
    /// </summary>
    public Vector2 ScreenPositionOf(SceneObject obj)
    {
        if (obj.GetComponent<UiElement>() is { } element)
            return element.ScreenRect.Center;
        var view = obj.GetComponent<SpriteView>();
        var position = obj.Transform.Position;
        var world = view?.Sprite is not null ? view.WorldBounds.Center : new Vector2(position.X, position.Y);
        if (UiCanvas.Of(obj) is { Mode: not CanvasMode.World })
            return world;
        var camera = Camera.MainOf(obj.World);
        if (camera is null)
        {
            Log.WarnOnce("ui-tap-no-camera", $"No live camera to find '{obj.Name}' on screen; using its world position as a screen position.");
            return world;
        }
        var screen = camera.WorldToScreen(new Vector3(world, position.Z));
        return new Vector2(screen.X, screen.Y);
    }

    /// <summary>Delivers this frame's pointer events.</summary>
    internal void ProcessPointer(PointerState pointer)
    {
        var position = pointer.Position;
        if (!float.IsFinite(position.X) || !float.IsFinite(position.Y))
        {
            Log.WarnOnce("ui-pointer-nan", $"Pointer position {position} is not a number; keeping the last one.");
            position = _lastPosition;
        }
        if (pointer.Cancelled)
        {
            if (_pressing)
                Cancel(position);
        }
        else if (pointer.WentDown)
        {
            if (_pressing)
                Release(position);
            Press(position);
        }
        else if (_pressing && pointer.IsDown && position != _lastPosition)
        {
            Move(position);
        }
        if (_pressing && !pointer.IsDown)
            Release(position);
        for (int i = 0; i < _buttons.Count; i++)
            _buttons[i].RefreshTint();
        _lastPosition = position;
    }

    internal void Clear()
    {
        _canvases.Clear();
        _buttons.Clear();
        _draw.Clear();
        ResetPress();
    }

    /// <summary>
    /// Called when a scene has gone: a press or drag on its objects ends with them (nothing of it reaches the next
    /// scene), and nothing here keeps them alive.
    /// </summary>
    internal void ForgetScene()
    {
        ResetPress();
        _draw.Clear();
        Prepare(_lastPosition, Vector2.Zero, null, null, _lastPosition, null);
    }

    // Room for every canvas and button of the scene, so a panel opening mid-play does not grow the lists.
    internal void Reserve(int canvases, int buttons)
    {
        _canvases.EnsureCapacity(canvases);
        _buttons.EnsureCapacity(buttons);
    }

    internal void AddCanvas(UiCanvas canvas)
    {
        if (!_canvases.Contains(canvas))
            _canvases.Add(canvas);
    }

    internal void RemoveCanvas(UiCanvas canvas) => _canvases.Remove(canvas);

    internal void AddButton(UiButton button)
    {
        if (!_buttons.Contains(button))
            _buttons.Add(button);
    }

    internal void RemoveButton(UiButton button)
    {
        _buttons.Remove(button);
        if (_pressButton == button)
            _pressButton = null;
    }

    private static int CompareCanvases(UiCanvas a, UiCanvas b)
    {
        int c = a.Rank.CompareTo(b.Rank);
        if (c != 0)
            return c;
        c = a.SortOrder.CompareTo(b.SortOrder);
        return c != 0 ? c : a.Order.CompareTo(b.Order);
    }

    private void Visit(SceneObject obj, UiCanvas canvas, float alpha, bool takesHits)
    {
        if (obj.IsDestroyed || !obj.ActiveSelf)
            return;
        // A canvas further down draws on its own, in its own order.
        if (obj != canvas.SceneObject && UiCanvas.LiveOn(obj) is not null)
            return;
        UiGroup.Apply(obj, ref alpha, ref takesHits);
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiElement { IsLive: true } element)
                _draw.Add(new UiDrawItem(element, canvas, alpha, takesHits && element.TakesHits));
        }
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
            Visit(children[i], canvas, alpha, takesHits);
    }

    private static bool Contains(in UiDrawItem item, Vector2 screen)
    {
        bool worldSpace = item.Canvas.Mode == CanvasMode.World;
        var camera = worldSpace ? Camera.MainOf(item.Canvas.World) : null;
        return item.Element.IsLive && item.Element.ContainsScreenPoint(screen, worldSpace, camera);
    }

    /// <summary>The topmost hit in the current draw list, skipping <paramref name="ignored"/> and everything below it.</summary>
    private SceneObject? TopHit(Vector2 screen, SceneObject? ignored)
    {
        for (int i = _draw.Count - 1; i >= 0; i--)
        {
            var item = _draw[i];
            if (!item.TakesHits)
                continue;
            var obj = item.Element.SceneObject;
            if (ignored is not null && IsSelfOrBelow(obj, ignored))
                continue;
            if (Contains(item, screen))
                return obj;
        }
        return null;
    }

    private SceneObject? HitNow(Vector2 screen, SceneObject? ignored)
    {
        // Hooks earlier this frame may have shown, hidden or moved things.
        BuildDrawList();
        return TopHit(screen, ignored);
    }

    private void Press(Vector2 position)
    {
        var hit = HitNow(position, null);
        _pressing = true;
        _dragging = false;
        _dragObject = null;
        _pressHit = hit;
        _pressPosition = position;
        _pressButton = null;
        if (hit is null)
            return;
        var button = FindButton(hit);
        if (button is not null && button.IsInteractable)
        {
            _pressButton = button;
            button.IsPressed = true;
        }
        Prepare(position, Vector2.Zero, hit);
        Deliver(FindHandler(hit, PointerHook.Down), PointerHook.Down);
    }

    private void Move(Vector2 position)
    {
        var delta = position - _lastPosition;
        if (!_dragging)
        {
            if (_pressHit is null || Vector2.Distance(position, _pressPosition) <= DragThreshold)
                return;
            var handler = FindHandler(_pressHit, PointerHook.AnyDrag);
            if (handler is null)
                return;
            _dragging = true;
            _dragObject = handler;
            // A drag is never a click.
            if (_pressButton is not null)
            {
                _pressButton.IsPressed = false;
                _pressButton = null;
            }
            Prepare(position, delta, HitNow(position, handler));
            Deliver(handler, PointerHook.DragStart);
        }
        if (_dragObject is null)
            return;
        Prepare(position, delta, HitNow(position, _dragObject));
        Deliver(_dragObject, PointerHook.DragMove);
    }

    private void Release(Vector2 position)
    {
        var delta = position - _lastPosition;
        var pressHit = _pressHit;
        var dragged = _dragging ? _dragObject : null;
        var button = _pressButton;
        var pressPosition = _pressPosition;
        ResetPress();
        if (button is not null)
            button.IsPressed = false;
        if (pressHit is null)
            return;

        var hovered = HitNow(position, dragged);
        Prepare(position, delta, hovered, pressHit, pressPosition, dragged);
        Deliver(FindHandler(pressHit, PointerHook.Up), PointerHook.Up);
        if (dragged is not null)
        {
            // The drop lands before the dragged element hears its drag ended, so it can tell where it went.
            Prepare(position, delta, HitNow(position, dragged), pressHit, pressPosition, dragged);
            Deliver(FindHandler(_event.Hovered, PointerHook.Drop), PointerHook.Drop);
            Deliver(dragged, PointerHook.DragEnd);
        }
        else if (button is not null && FindButton(HitNow(position, null)) == button && button.IsInteractable)
        {
            button.Click();
        }
    }

    // The press was lost, not released: whatever was dragged hears its drag end where it is, and nothing is dropped or clicked.
    private void Cancel(Vector2 position)
    {
        var delta = position - _lastPosition;
        var pressHit = _pressHit;
        var dragged = _dragging ? _dragObject : null;
        var button = _pressButton;
        var pressPosition = _pressPosition;
        ResetPress();
        if (button is not null)
            button.IsPressed = false;
        if (pressHit is null)
            return;
        Prepare(position, delta, null, pressHit, pressPosition, dragged);
        Deliver(FindHandler(pressHit, PointerHook.Up), PointerHook.Up);
        if (dragged is not null)
            Deliver(dragged, PointerHook.DragEnd);
    }

    private void ResetPress()
    {
        _pressing = false;
        _dragging = false;
        _pressHit = null;
        _dragObject = null;
        _pressButton = null;
    }

    private void Prepare(Vector2 position, Vector2 delta, SceneObject? hovered) =>
        Prepare(position, delta, hovered, _pressHit, _pressPosition, _dragging ? _dragObject : null);

    private void Prepare(Vector2 position, Vector2 delta, SceneObject? hovered, SceneObject? press, Vector2 pressPosition,
        SceneObject? dragged)
    {
        _event.Position = position;
        _event.PressPosition = pressPosition;
        _event.Delta = delta;
        _event.Hovered = hovered;
        _event.PointerPress = press;
        _event.PointerDrag = dragged;
        _event.IsDragging = dragged is not null;
        _event.Button = PointerButton.Primary;
    }

    internal static bool IsSelfOrBelow(SceneObject obj, SceneObject ancestor)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            if (o == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>The nearest live button on <paramref name="start"/> or above it.</summary>
    private static UiButton? FindButton(SceneObject? start)
    {
        for (var o = start; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is UiButton { IsLive: true } button)
                    return button;
            }
        }
        return null;
    }

    /// <summary>The nearest object, from <paramref name="start"/> up, with a live script overriding one of <paramref name="hooks"/>.</summary>
    private static SceneObject? FindHandler(SceneObject? start, PointerHook hooks)
    {
        if (start is null || !start.ActiveInHierarchy)
            return null;
        for (var o = start; o is not null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is SceneScript { IsLive: true } script && (PointerHooks.Of(script) & hooks) != 0)
                    return o;
            }
        }
        return null;
    }

    private void Deliver(SceneObject? target, PointerHook hook)
    {
        if (target is null || !target.ActiveInHierarchy)
            return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is SceneScript { IsLive: true } script && (PointerHooks.Of(script) & hook) != 0)
                Call(script, hook);
        }
    }

    private void Call(SceneScript script, PointerHook hook)
    {
        try
        {
            switch (hook)
            {
                case PointerHook.Down:
                    script.OnPointerDown(_event);
                    break;
                case PointerHook.Up:
                    script.OnPointerUp(_event);
                    break;
                case PointerHook.DragStart:
                    script.OnDragStart(_event);
                    break;
                case PointerHook.DragMove:
                    script.OnDragMove(_event);
                    break;
                case PointerHook.DragEnd:
                    script.OnDragEnd(_event);
                    break;
                case PointerHook.Drop:
                    script.OnDropReceived(_event);
                    break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"{script.GetType().Name}.{hook} on '{script.SceneObject.Name}' failed: {e}");
        }
    }
}
