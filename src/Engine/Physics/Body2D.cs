using System.Numerics;
using TomAndLea.Engine.Core;
using TomAndLea.Engine.Diagnostics;

namespace TomAndLea.Engine.Physics;

/// <summary>
/// Makes an object move under physics. It moves the object's position (x and y; z stays) and carries the
/// colliders on the object and its children. Bodies never rotate.
/// </summary>
public sealed class Body2D : Component
{
    private BodyType _bodyType = BodyType.Dynamic;
    private Vector2 _velocity;
    private Vector2 _force;
    private Vector2 _moveTarget;
    private bool _hasMoveTarget;
    private float _mass = 1f;
    private float _gravityScale = 1f;
    private bool _freezeAll;

    // Filled in by the physics step.
    internal int FirstCollider = -1;
    internal Vector2 StepDelta;

    /// <summary>Dynamic (default), kinematic or static.</summary>
    public BodyType BodyType
    {
        get => _bodyType;
        set
        {
            if (!Enum.IsDefined(value))
            {
                Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': {value} is not a body type; keeping {_bodyType}.");
                return;
            }
            _bodyType = value;
        }
    }

    /// <summary>World units per second. Reads zero for static and fully frozen bodies, and setting it then does nothing.</summary>
    public Vector2 Velocity
    {
        get => Moves ? _velocity : Vector2.Zero;
        set
        {
            if (!IsFinite(value))
            {
                Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': velocity {value} is not a number; keeping {_velocity}.");
                return;
            }
            if (Moves)
                _velocity = value;
        }
    }

    /// <summary>How strongly gravity pulls this body (1 by default, 0 to float).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            if (!float.IsFinite(value))
            {
                Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': gravity scale {value} is not a number; keeping {_gravityScale}.");
                return;
            }
            _gravityScale = value;
        }
    }

    /// <summary>Mass (1 by default); impulses and forces are divided by it, and pushing bodies share by it.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
            {
                Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': mass {value} must be above zero; keeping {_mass}.");
                return;
            }
            _mass = value;
        }
    }

    /// <summary>Kept for scripts that set it; bodies never rotate anyway.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Fully frozen: the body does not move at all and its velocity reads zero. Others still bump into it.</summary>
    public bool FreezeAll
    {
        get => _freezeAll;
        set
        {
            _freezeAll = value;
            if (value)
            {
                _velocity = Vector2.Zero;
                _force = Vector2.Zero;
                _hasMoveTarget = false;
            }
        }
    }

    /// <summary>True when the last physics step ended with this body standing on something solid.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>The object's world position in the plane.</summary>
    public Vector2 Position
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }

    internal bool Moves => _bodyType != BodyType.Static && !_freezeAll;

    internal bool IsPushable => _bodyType == BodyType.Dynamic && !_freezeAll;

    /// <summary>Changes the velocity of a dynamic body by <paramref name="impulse"/> / <see cref="Mass"/>.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (!IsFinite(impulse))
        {
            Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': impulse {impulse} is not a number; ignored.");
            return;
        }
        if (IsPushable)
            _velocity += impulse / _mass;
    }

    /// <summary>Pushes a dynamic body during the next physics step (force / mass × step time).</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsFinite(force))
        {
            Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': force {force} is not a number; ignored.");
            return;
        }
        if (IsPushable)
            _force += force;
    }

    /// <summary>
    /// Puts the body at <paramref name="position"/> during the next physics step, instead of moving it by its
    /// velocity. Meant for kinematic bodies (a kinematic body pushes dynamic ones out of its way and carries
    /// those standing on it); a dynamic body is put there directly. Static and fully frozen bodies ignore it.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        if (!IsFinite(position))
        {
            Log.Warn($"Body on '{PhysicsWorld.NameOf(this)}': position {position} is not a number; ignored.");
            return;
        }
        if (_bodyType == BodyType.Static)
        {
            Log.WarnOnce("static-move:" + PhysicsWorld.NameOf(this), $"Body on '{PhysicsWorld.NameOf(this)}' is static; MovePosition does nothing.");
            return;
        }
        if (_freezeAll)
            return;
        _moveTarget = position;
        _hasMoveTarget = true;
    }

    internal bool TakeMoveTarget(out Vector2 target)
    {
        target = _moveTarget;
        bool had = _hasMoveTarget;
        _hasMoveTarget = false;
        return had;
    }

    internal Vector2 TakeForce()
    {
        var f = _force;
        _force = Vector2.Zero;
        return f;
    }

    internal void SetVelocityRaw(Vector2 velocity) => _velocity = velocity;

    /// <inheritdoc />
    protected internal override void OnBecameLive() => World.Physics.Register(this);

    /// <inheritdoc />
    protected internal override void OnEndedLive()
    {
        World.Physics.Unregister(this);
        IsGrounded = false;
    }

    /// <inheritdoc />
    protected internal override void OnCloned(Component source, CloneMap map)
    {
        FirstCollider = -1;
        StepDelta = Vector2.Zero;
    }

    private static bool IsFinite(Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);
}
