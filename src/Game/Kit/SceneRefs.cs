using System.Reflection;

namespace TomAndLea.Game.Kit;

/// <summary>
/// Checks a scene's record of references once, when the scene is built: a reference left out fails the build
/// (and so the scene's build test) instead of silently doing nothing later.
/// </summary>
public static class SceneRefs
{
    /// <summary>Returns <paramref name="refs"/> after checking that none of its properties is null.</summary>
    /// <exception cref="InvalidOperationException">Listing every missing property.</exception>
    public static T Checked<T>(T refs) where T : class
    {
        ArgumentNullException.ThrowIfNull(refs);
        var missing = new List<string>();
        foreach (var property in typeof(T).GetProperties(BindingFlags.Public | BindingFlags.Instance))
        {
            if (property.GetIndexParameters().Length > 0 || property.PropertyType.IsValueType)
                continue;
            var value = property.GetValue(refs);
            if (value is null)
                missing.Add(property.Name);
            else if (value is System.Collections.IEnumerable list and not string && HasNull(list))
                missing.Add(property.Name + " (an entry)");
        }
        if (missing.Count > 0)
            throw new InvalidOperationException($"{typeof(T).Name} is missing: {string.Join(", ", missing)}.");
        return refs;
    }

    private static bool HasNull(System.Collections.IEnumerable list)
    {
        foreach (var item in list)
        {
            if (item is null)
                return true;
        }
        return false;
    }
}
