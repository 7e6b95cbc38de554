using TomAndLea.Engine.Animation;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>Keys of a scripted walk that reach the character's <see cref="WalkSwitch"/>, so walk clips read as steps.</summary>
public static class WalkEvents
{
    /// <summary>At <paramref name="time"/> the character starts walking.</summary>
    public static AnimClip Walks(this AnimClip clip, float time) => clip.Event(time, c => Switch(c)?.RepotOrNot(1));

    /// <summary>At <paramref name="time"/> the character stops and rests.</summary>
    public static AnimClip Rests(this AnimClip clip, float time) => clip.Event(time, c => Switch(c)?.RepotOrNot(0));

    /// <summary>At <paramref name="time"/> the character turns to <paramref name="degrees"/> (0 right, 180 left).</summary>
    public static AnimClip Faces(this AnimClip clip, float time, float degrees) => clip.Event(time, c => Switch(c)?.FlipOrNot(degrees));

    private static WalkSwitch? Switch(AnimController c) => c.SceneObject.GetComponent<WalkSwitch>();
}
