using System.Numerics;
using TomAndLea.Engine.Animation;
using TomAndLea.Engine.Audio;

namespace TomAndLea.Game.Shell.Controls;

/// <summary>
/// A character's walking or resting pose: the body controller's "Repot" flag (true = resting) and the footsteps
/// that go with walking; and which way the body faces (0 right, 180 left, about the vertical axis).
/// A value, not an object: taking one in a scripted frame allocates nothing.
/// </summary>
public readonly struct WalkPose
{
    /// <summary>Name of the body controller's resting flag.</summary>
    public const string RestFlag = "Repot";

    private readonly AnimController? _body;
    private readonly SoundSource? _footsteps;

    /// <summary>A pose over <paramref name="body"/>, with <paramref name="footsteps"/> if the character's steps are heard.</summary>
    public WalkPose(AnimController? body, SoundSource? footsteps)
    {
        _body = body;
        _footsteps = footsteps;
    }

    /// <summary>Walking (footsteps on, unless already playing) or resting (footsteps off).</summary>
    public void Set(bool walking)
    {
        _body?.SetBool(RestFlag, !walking);
        if (!walking)
            _footsteps?.Stop();
        else if (_footsteps is { IsPlaying: false })
            _footsteps.Play();
    }

    /// <summary>Turns the body to <paramref name="degrees"/> about the vertical axis; false when it cannot.</summary>
    public bool Face(float degrees)
    {
        if (_body is null || !float.IsFinite(degrees))
            return false;
        _body.Transform.LocalEulerAngles = new Vector3(0f, degrees, 0f);
        return true;
    }
}
