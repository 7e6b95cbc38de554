using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Animation;

/// <summary>A track of keys of <typeparamref name="T"/>, sorted by time, blended by its ease.</summary>
public abstract class KeyedTrack<T> : AnimTrack
{
    private readonly AnimKey<T>[] _keys;

    private protected KeyedTrack(string path, AnimEase ease, IEnumerable<AnimKey<T>> keys) : base(path)
    {
        Ease = ease;
        var list = new List<AnimKey<T>>();
        foreach (var k in keys)
        {
            if (float.IsFinite(k.Time))
                list.Add(k);
            else
                Log.Warn($"Animation track '{Path}': a key at time {k.Time} is ignored.");
        }
        // Stable, so two keys at one time make a jump in the order given.
        _keys = list.OrderBy(k => k.Time).ToArray();
    }

    /// <summary>How values move between keys.</summary>
    public AnimEase Ease { get; }

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<AnimKey<T>> Keys => _keys;

    /// <summary>The value at <paramref name="time"/>: held before the first key and after the last.</summary>
    public T Evaluate(float time)
    {
        var keys = _keys;
        int n = keys.Length;
        if (n == 0)
            return default!;
        if (n == 1 || time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[n - 1].Time)
            return keys[n - 1].Value;
        int i = 1;
        while (keys[i].Time <= time)
            i++;
        var a = keys[i - 1];
        if (Ease == AnimEase.Step)
            return a.Value;
        var b = keys[i];
        float t = (time - a.Time) / (b.Time - a.Time);
        if (Ease == AnimEase.InOut)
            t = t * t * (3f - 2f * t);
        return Lerp(a.Value, b.Value, t);
    }

    /// <summary>Blends two values, <paramref name="t"/> in 0..1.</summary>
    private protected abstract T Lerp(T a, T b, float t);

    internal static AnimKey<T>[] ToKeys((float Time, T Value)[] keys)
    {
        var result = new AnimKey<T>[keys?.Length ?? 0];
        for (int i = 0; i < result.Length; i++)
            result[i] = new AnimKey<T>(keys![i].Time, keys[i].Value);
        return result;
    }
}
