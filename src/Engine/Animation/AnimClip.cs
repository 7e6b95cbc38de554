using System.Numerics;
using TomAndLea.Engine.Diagnostics;
using TomAndLea.Engine.Rendering;

namespace TomAndLea.Engine.Animation;

/// <summary>
/// A timeline of tracks and events. Clips are shared data; build them once in code:
/// <code>
/// new AnimClip("PanelOpen", 0.3f)
///     .Scale("", AnimEase.InOut, (0f, Vector3.Zero), (0.3f, Vector3.One))
///     .Alpha("Shade", (0f, 0f), (0.3f, 0.6f))
///     .Shown("Eyes/Happy", (0f, false), (0.2f, true))
///     .Event(0.3f, "PanelOpened");
/// </code>
/// </summary>
public sealed class AnimClip
{
    private readonly List<AnimTrack> _tracks = new();
    private readonly List<AnimEvent> _events = new();

    /// <summary>Creates an empty clip of <paramref name="length"/> seconds.</summary>
    public AnimClip(string name, float length, bool loop = false)
    {
        Name = name ?? "";
        if (!float.IsFinite(length) || length < 0f)
        {
            Log.Warn($"Animation clip '{Name}': length {length} is not usable; using 0.");
            length = 0f;
        }
        Length = length;
        Loop = loop;
    }

    /// <summary>A name for log lines.</summary>
    public string Name { get; }

    /// <summary>Seconds from start to end.</summary>
    public float Length { get; }

    /// <summary>Starts over at the end instead of holding the last pose.</summary>
    public bool Loop { get; }

    /// <summary>The tracks, applied in this order.</summary>
    public IReadOnlyList<AnimTrack> Tracks => _tracks;

    /// <summary>The events in time order.</summary>
    public IReadOnlyList<AnimEvent> Events => _events;

    /// <summary>Changes whenever a track or event is added, so controllers re-resolve their targets.</summary>
    internal int Version { get; private set; }

    /// <summary>Adds a track.</summary>
    public AnimClip Add(AnimTrack track)
    {
        _tracks.Add(track ?? throw new ArgumentNullException(nameof(track)));
        Version++;
        return this;
    }

    /// <summary>Adds an event; its time is kept inside the clip.</summary>
    public AnimClip Add(AnimEvent animEvent)
    {
        ArgumentNullException.ThrowIfNull(animEvent);
        float t = float.IsFinite(animEvent.Time) ? Math.Clamp(animEvent.Time, 0f, Length) : 0f;
        if (t != animEvent.Time)
            Log.Warn($"Animation clip '{Name}': event at {animEvent.Time}s moved to {t}s, inside the clip.");
        animEvent.Time = t;
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > t)
            i--;
        _events.Insert(i, animEvent);
        Version++;
        return this;
    }

    /// <summary>Keys the local position of the object at <paramref name="path"/>.</summary>
    public AnimClip Position(string path, params (float Time, Vector3 Value)[] keys) => Position(path, AnimEase.Linear, keys);

    /// <summary>Keys the local position of the object at <paramref name="path"/> with an ease.</summary>
    public AnimClip Position(string path, AnimEase ease, params (float Time, Vector3 Value)[] keys) =>
        Add(new PositionTrack(path, KeyedTrack<Vector3>.ToKeys(keys), ease));

    /// <summary>Keys the local Euler angles (degrees) of the object at <paramref name="path"/>.</summary>
    public AnimClip Rotation(string path, params (float Time, Vector3 Value)[] keys) => Rotation(path, AnimEase.Linear, keys);

    /// <summary>Keys the local Euler angles (degrees) of the object at <paramref name="path"/> with an ease.</summary>
    public AnimClip Rotation(string path, AnimEase ease, params (float Time, Vector3 Value)[] keys) =>
        Add(new RotationTrack(path, KeyedTrack<Vector3>.ToKeys(keys), ease));

    /// <summary>Keys the local scale of the object at <paramref name="path"/>.</summary>
    public AnimClip Scale(string path, params (float Time, Vector3 Value)[] keys) => Scale(path, AnimEase.Linear, keys);

    /// <summary>Keys the local scale of the object at <paramref name="path"/> with an ease.</summary>
    public AnimClip Scale(string path, AnimEase ease, params (float Time, Vector3 Value)[] keys) =>
        Add(new ScaleTrack(path, KeyedTrack<Vector3>.ToKeys(keys), ease));

    /// <summary>Keys the colour of the tintable at <paramref name="path"/>.</summary>
    public AnimClip Color(string path, params (float Time, Color32 Value)[] keys) => Color(path, AnimEase.Linear, keys);

    /// <summary>Keys the colour of the tintable at <paramref name="path"/> with an ease.</summary>
    public AnimClip Color(string path, AnimEase ease, params (float Time, Color32 Value)[] keys) =>
        Add(new ColorTrack(path, KeyedTrack<Color32>.ToKeys(keys), ease));

    /// <summary>Keys only the alpha (0..1) of the tintable at <paramref name="path"/>.</summary>
    public AnimClip Alpha(string path, params (float Time, float Value)[] keys) => Alpha(path, AnimEase.Linear, keys);

    /// <summary>Keys only the alpha (0..1) of the tintable at <paramref name="path"/> with an ease.</summary>
    public AnimClip Alpha(string path, AnimEase ease, params (float Time, float Value)[] keys) =>
        Add(new AlphaTrack(path, KeyedTrack<float>.ToKeys(keys), ease));

    /// <summary>Shows or hides the object at <paramref name="path"/> at the key times.</summary>
    public AnimClip Shown(string path, params (float Time, bool Value)[] keys) =>
        Add(new ShownTrack(path, KeyedTrack<bool>.ToKeys(keys)));

    /// <summary>Swaps the picture of the sprite carrier at <paramref name="path"/> at the key times.</summary>
    public AnimClip Sprite(string path, params (float Time, Sprite? Value)[] keys) =>
        Add(new SpriteTrack(path, KeyedTrack<Sprite?>.ToKeys(keys)));

    /// <summary>Keys a float of the first <typeparamref name="T"/> at <paramref name="path"/> through <paramref name="setter"/>.</summary>
    public AnimClip Float<T>(string path, string property, Action<T, float> setter, params (float Time, float Value)[] keys)
        where T : class =>
        Add(new FloatTrack<T>(path, property, setter, KeyedTrack<float>.ToKeys(keys)));

    /// <summary>Runs <paramref name="action"/> at <paramref name="time"/>.</summary>
    public AnimClip Event(float time, Action action) => Add(new AnimEvent(time, action));

    /// <summary>Runs <paramref name="action"/> with the firing controller at <paramref name="time"/>.</summary>
    public AnimClip Event(float time, Action<AnimController> action) => Add(new AnimEvent(time, action));

    /// <summary>Calls a script operation by name ("Method" or "ScriptType.Method") at <paramref name="time"/>.</summary>
    public AnimClip Event(float time, string operation) => Add(new AnimEvent(time, operation));

    /// <inheritdoc />
    public override string ToString() => $"AnimClip({Name}, {Length}s{(Loop ? ", loop" : "")})";
}
