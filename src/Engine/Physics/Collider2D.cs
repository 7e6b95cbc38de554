using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// A box collider. Its world box sits at the object's position plus <see cref="Offset"/>, sized
/// <see cref="Size"/>, both scaled by the object's lossy scale. Rotation is ignored, and the size takes
/// the scale's magnitude, so a character turned 180° about y (or mirrored by a negative scale) keeps its box;
/// a negative scale mirrors the offset. Takes part only while live: hidden objects and disabled colliders
/// neither block nor touch, and hiding one ends its trigger contacts at once.
/// </summary>
public class Collider2D : Component
{
    private Vector2 _size = Vector2.One;
    private Vector2 _offset;

    // Filled in by the physics step; stale outside it.
    internal Bounds2D StepBox;
    internal Body2D? StepBody;
    internal int NextInBody = -1;
    internal bool StaticSide;

    /// <summary>Width and height in the object's local units (1 × 1 by default).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || value.X < 0f || value.Y < 0f)
            {
                Log.Warn($"Collider on '{PhysicsWorld.NameOf(this)}': size {value} is not a usable size; keeping {_size}.");
                return;
            }
            _size = value;
        }
    }

    /// <summary>Where the box's middle sits relative to the object's position, in local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y))
            {
                Log.Warn($"Collider on '{PhysicsWorld.NameOf(this)}': offset {value} is not a number; keeping {_offset}.");
                return;
            }
            _offset = value;
        }
    }

    /// <summary>A trigger reports enter and exit but never blocks anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The world box as the transform stands now.</summary>
    public Bounds2D Bounds
    {
        get
        {
            var t = Transform;
            var p = t.Position;
            var s = t.LossyScale;
            float cx = p.X + _offset.X * s.X;
            float cy = p.Y + _offset.Y * s.Y;
            float hx = MathF.Abs(_size.X * s.X) * 0.5f;
            float hy = MathF.Abs(_size.Y * s.Y) * 0.5f;
            if (!float.IsFinite(cx) || !float.IsFinite(cy) || !float.IsFinite(hx) || !float.IsFinite(hy))
            {
                Log.WarnOnce("collider-nan:" + Order, $"Collider on '{PhysicsWorld.NameOf(this)}' has no usable position or scale; treating it as a point at 0, 0.");
                return default;
            }
            return new Bounds2D(new Vector2(cx - hx, cy - hy), new Vector2(cx + hx, cy + hy));
        }
    }

    /// <summary>The body that moves this collider: the nearest live one on this object or a parent, or null.</summary>
    public Body2D? AttachedBody => PhysicsWorld.FindBody(SceneObject);

    /// <summary>True if the world point lies inside the box or on its edge.</summary>
    public bool OverlapsPoint(Vector2 point) => Bounds.Contains(point);

    /// <inheritdoc />
    protected internal override void OnBecameLive() => World.Physics.Register(this);

    /// <inheritdoc />
    protected internal override void OnEndedLive() => World.Physics.Unregister(this);

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        StepBody = null;
        NextInBody = -1;
    }
}
