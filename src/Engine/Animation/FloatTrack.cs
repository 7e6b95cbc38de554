using TomAndLea.Engine.Core;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// Keys any float through a setter, for the rare property no other track covers. The setter gets the
/// first <typeparamref name="T"/> on the target (a component or interface; or the target itself when
/// <typeparamref name="T"/> is <see cref="SceneObject"/> or <see cref="Transform"/>).
/// </summary>
public sealed class FloatTrack<T> : KeyedTrack<float> where T : class
{
    private readonly Action<T, float> _setter;

    /// <summary>Creates the track; <paramref name="property"/> names what it drives, for log lines.</summary>
    public FloatTrack(string path, string property, Action<T, float> setter, IEnumerable<AnimKey<float>> keys,
        AnimEase ease = AnimEase.Linear) : base(path, ease, keys)
    {
        Property = property ?? "";
        _setter = setter ?? throw new ArgumentNullException(nameof(setter));
    }

    /// <summary>Name of the property driven.</summary>
    public string Property { get; }

    internal override string Needs => $"a {typeof(T).Name} (for '{Property}')";

    internal override object? Resolve(SceneObject target)
    {
        if (target is T self)
            return self;
        if (target.Transform is T transform)
            return transform;
        return target.GetComponent<T>();
    }

    internal override void Apply(object driven, float time) => _setter((T)driven, Evaluate(time));

    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
}
