using System.Numerics;

namespace TomAndLea.Engine.Core;

/// <summary>Euler-degree conversions and the approximate comparison the scripts use.</summary>
public static class Rotations
{
    private const float DegToRad = MathF.PI / 180f;
    private const float RadToDeg = 180f / MathF.PI;

    /// <summary>Quaternion from Euler degrees, applied about z, then x, then y.</summary>
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var qx = Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees.X * DegToRad);
        var qy = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees.Y * DegToRad);
        var qz = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees.Z * DegToRad);
        // System.Numerics composes right to left: qz first, then qx, then qy.
        return Quaternion.Normalize(qy * qx * qz);
    }

    /// <summary>Euler degrees (each in 0..360) of a quaternion, in the order of <see cref="FromEuler"/>.</summary>
    public static Vector3 ToEuler(Quaternion q)
    {
        q = Quaternion.Normalize(q);
        var m = Matrix4x4.CreateFromQuaternion(q);
        // Row-vector matrices: m.M32 is -sin(x) for the z-x-y order.
        float sinX = Math.Clamp(-m.M32, -1f, 1f);
        float x = MathF.Asin(sinX);
        float y, z;
        if (MathF.Abs(sinX) < 0.99999f)
        {
            y = MathF.Atan2(m.M31, m.M33);
            z = MathF.Atan2(m.M12, m.M22);
        }
        else
        {
            // Gimbal lock: fold z into y.
            y = MathF.Atan2(-m.M13, m.M11);
            z = 0f;
        }
        return new Vector3(Wrap(x * RadToDeg), Wrap(y * RadToDeg), Wrap(z * RadToDeg));
    }

    /// <summary>True when two rotations are the same up to float noise (quaternion dot product).</summary>
    public static bool Approximately(Quaternion a, Quaternion b) =>
        MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))) > 1f - 1e-6f;

    /// <summary>True when two Euler rotations describe the same orientation.</summary>
    public static bool Approximately(Vector3 eulerA, Vector3 eulerB) =>
        Approximately(FromEuler(eulerA), FromEuler(eulerB));

    private static float Wrap(float degrees)
    {
        float d = degrees % 360f;
        if (d < 0f)
            d += 360f;
        if (d > 359.9995f)
            d = 0f;
        return d;
    }
}
