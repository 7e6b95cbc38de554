using System.Numerics;

namespace TomAndLea.Engine.Core;

/// <summary>
/// Position, rotation (Euler degrees about x, y, z) and scale of a scene object, relative to its parent.
/// World y points up. A character faces right at 0 and left at 180 about y.
/// </summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Vector3 _localEuler;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;

    internal Transform(SceneObject owner) => SceneObject = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject SceneObject { get; }

    /// <summary>The parent's transform, or null at the root.</summary>
    public Transform? Parent => SceneObject.Parent?.Transform;

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Rotation relative to the parent, as Euler degrees (applied z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => _localEuler;
        set
        {
            _localEuler = value;
            _localRotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            _localRotation = Quaternion.Normalize(value);
            _localEuler = Rotations.ToEuler(_localRotation);
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Local-to-world matrix (System.Numerics row-vector convention).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(_localScale)
                * Matrix4x4.CreateFromQuaternion(_localRotation)
                * Matrix4x4.CreateTranslation(_localPosition);
            var parent = Parent;
            return parent is null ? local : local * parent.LocalToWorld;
        }
    }

    /// <summary>Position in the world.</summary>
    public Vector3 Position
    {
        get
        {
            var parent = Parent;
            return parent is null ? _localPosition : parent.TransformPoint(_localPosition);
        }
        set
        {
            var parent = Parent;
            if (parent is null)
            {
                _localPosition = value;
                return;
            }
            Matrix4x4.Invert(parent.LocalToWorld, out var inverse);
            _localPosition = Vector3.Transform(value, inverse);
        }
    }

    /// <summary>Rotation in the world.</summary>
    public Quaternion Rotation
    {
        get
        {
            var parent = Parent;
            return parent is null ? _localRotation : Quaternion.Normalize(parent.Rotation * _localRotation);
        }
        set
        {
            var parent = Parent;
            LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
        }
    }

    /// <summary>Rotation in the world as Euler degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Parent is null ? _localEuler : Rotations.ToEuler(Rotation);
        set
        {
            if (Parent is null)
                LocalEulerAngles = value;
            else
                Rotation = Rotations.FromEuler(value);
        }
    }

    /// <summary>Scale in the world, ignoring rotation skew (enough for our flat scenes).</summary>
    public Vector3 LossyScale
    {
        get
        {
            var parent = Parent;
            return parent is null ? _localScale : _localScale * parent.LossyScale;
        }
    }

    /// <summary>Turns a local point into a world point.</summary>
    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>Turns a world point into a local point.</summary>
    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inverse);
        return Vector3.Transform(world, inverse);
    }

    /// <summary>Moves by a world offset.</summary>
    public void Translate(Vector3 offset) => Position += offset;

    /// <summary>Sets the parent. With <paramref name="keepWorldPosition"/> the object stays where it is on screen.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true) =>
        SceneObject.SetParent(parent?.SceneObject, keepWorldPosition);

    internal void SetLocalRaw(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        _localPosition = position;
        LocalRotation = rotation;
        _localScale = scale;
    }

    internal void CopyFrom(Transform other)
    {
        _localPosition = other._localPosition;
        _localEuler = other._localEuler;
        _localRotation = other._localRotation;
        _localScale = other._localScale;
    }
}
