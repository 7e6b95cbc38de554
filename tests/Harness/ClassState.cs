using System.Reflection;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Testing;

/// <summary>
/// Puts the class-wide fields of the game's scripts back to their defaults, as at the start of a run.
/// Scripts declare their counters without initialisers, so the default value is the starting value.
/// </summary>
public static class ClassState
{
    private static FieldInfo[]? s_fields;

    /// <summary>Resets every static, writable field declared by a script type of the game.</summary>
    public static void Reset()
    {
        s_fields ??= Find();
        foreach (var field in s_fields)
            field.SetValue(null, field.FieldType.IsValueType ? Activator.CreateInstance(field.FieldType) : null);
    }

    private static FieldInfo[] Find()
    {
        var game = typeof(TomAndLea.Game.SceneCatalog).Assembly;
        var fields = new List<FieldInfo>();
        foreach (var type in game.GetTypes())
        {
            if (!typeof(SceneScript).IsAssignableFrom(type))
                continue;
            foreach (var f in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!f.IsLiteral && !f.IsInitOnly)
                    fields.Add(f);
            }
        }
        return fields.ToArray();
    }
}
