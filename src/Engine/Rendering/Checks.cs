using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Rendering;

/// <summary>Guards for values scripts and content set on drawables: a bad number is logged and replaced, never thrown.</summary>
internal static class Checks
{
    /// <summary><paramref name="value"/> when finite, else <paramref name="fallback"/> with a warning.</summary>
    public static float Finite(float value, float fallback, string what, Component owner)
    {
        if (float.IsFinite(value))
            return value;
        Log.Warn($"{Describe(owner)}: {what} must be a finite number, got {value}; using {fallback}.");
        return fallback;
    }

    /// <summary>A finite value clamped into [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static float Clamp(float value, float min, float max, float fallback, string what, Component owner) =>
        Math.Clamp(Finite(value, fallback, what, owner), min, max);

    /// <summary>A finite value of at least <paramref name="min"/>; smaller ones are raised with a warning.</summary>
    public static float AtLeast(float value, float min, float fallback, string what, Component owner)
    {
        value = Finite(value, fallback, what, owner);
        if (value >= min)
            return value;
        Log.Warn($"{Describe(owner)}: {what} must be at least {min}, got {value}; using {min}.");
        return min;
    }

    /// <summary>A vector with finite parts, else <paramref name="fallback"/> with a warning.</summary>
    public static Vector2 Finite(Vector2 value, Vector2 fallback, string what, Component owner)
    {
        if (float.IsFinite(value.X) && float.IsFinite(value.Y))
            return value;
        Log.Warn($"{Describe(owner)}: {what} must be finite, got {value}; using {fallback}.");
        return fallback;
    }

    /// <summary>"Type on 'object'" for log lines; just the type while the component is not attached yet.</summary>
    public static string Describe(Component owner)
    {
        try
        {
            return $"{owner.GetType().Name} on '{owner.Name}'";
        }
        catch (InvalidOperationException)
        {
            return owner.GetType().Name;
        }
    }
}
