using TomAndLea.Engine.Core;
using TomAndLea.Engine.Scripting;

namespace TomAndLea.Engine.Animation;

/// <summary>One controller's resolved targets for one state's clip: found once, reused every frame.</summary>
internal sealed class AnimStateBinding
{
    public AnimStateBinding(AnimClip clip)
    {
        Clip = clip;
        ClipVersion = clip.Version;
        Objects = new SceneObject?[clip.Tracks.Count];
        Targets = new object?[clip.Tracks.Count];
        EventScripts = new SceneScript?[clip.Events.Count];
        EventCalls = new Action?[clip.Events.Count];
    }

    public AnimClip Clip { get; }

    public int ClipVersion { get; }

    /// <summary>Per track, the target object (null when its path was not found).</summary>
    public SceneObject?[] Objects { get; }

    /// <summary>Per track, what it writes to (null: skipped).</summary>
    public object?[] Targets { get; }

    /// <summary>Per event bound by name, the script it calls (null: none found).</summary>
    public SceneScript?[] EventScripts { get; }

    /// <summary>Per event bound by name, its operation on that script as a call made once when bound.</summary>
    public Action?[] EventCalls { get; }

    /// <summary>True when every track found its target and every event bound by name its script.</summary>
    public bool Complete { get; set; }

    /// <summary>True when it was bound with warnings on (on entering its state), false when bound quietly ahead.</summary>
    public bool Warned { get; set; }

    public bool IsCurrent(AnimClip clip) => ReferenceEquals(clip, Clip) && clip.Version == ClipVersion;
}
