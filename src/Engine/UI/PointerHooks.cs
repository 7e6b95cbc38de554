using System.Reflection;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.UI;

/// <summary>
/// Which pointer hooks each script type overrides. Events bubble to the nearest object whose scripts actually handle
/// them, so a plain script on a parent does not swallow a drag meant for its grandparent.
/// </summary>
internal static class PointerHooks
{
    private static readonly Dictionary<Type, PointerHook> s_byType = new();

    /// <summary>The hooks <paramref name="script"/>'s type overrides (worked out once per type).</summary>
    public static PointerHook Of(SceneScript script)
    {
        var type = script.GetType();
        lock (s_byType)
        {
            if (!s_byType.TryGetValue(type, out var hooks))
            {
                hooks = Find(type);
                s_byType[type] = hooks;
            }
            return hooks;
        }
    }

    private static PointerHook Find(Type type)
    {
        var hooks = PointerHook.None;
        if (Overrides(type, nameof(SceneScript.OnPointerDown)))
            hooks |= PointerHook.Down;
        if (Overrides(type, nameof(SceneScript.OnPointerUp)))
            hooks |= PointerHook.Up;
        if (Overrides(type, nameof(SceneScript.OnDragStart)))
            hooks |= PointerHook.DragStart;
        if (Overrides(type, nameof(SceneScript.OnDragMove)))
            hooks |= PointerHook.DragMove;
        if (Overrides(type, nameof(SceneScript.OnDragEnd)))
            hooks |= PointerHook.DragEnd;
        if (Overrides(type, nameof(SceneScript.OnDropReceived)))
            hooks |= PointerHook.Drop;
        return hooks;
    }

    private static bool Overrides(Type type, string name)
    {
        try
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                null, new[] { typeof(PointerEventData) }, null);
            return method is not null && method.DeclaringType != typeof(SceneScript);
        }
        catch (AmbiguousMatchException)
        {
            // A hook hidden with "new" somewhere: deliver, the base hook does nothing anyway.
            return true;
        }
    }
}
