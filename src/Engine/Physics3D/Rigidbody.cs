using System.Numerics;
using Engine.Core;
using Jitter2.Dynamics;

namespace Engine.Physics3D;

/// <summary>
/// Puts its object under 3D physics: the colliders on it and below (down to the next rigidbody) move as one
/// body. Dynamic by default; <see cref="IsKinematic"/> bodies move only by their velocity and push others without
/// being pushed. Game code may move the transform: the body follows it at the next step.
/// </summary>
public sealed class Rigidbody : Behaviour
{
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private bool _isKinematic;
    private bool _useGravity = true;
    private float _mass = 1f;
    private RigidbodyConstraints _constraints;

    internal PhysicsBody3D? Link;

    /// <summary>Linear velocity in world units per second.</summary>
    public Vector3 Velocity
    {
        get => Link is { } l ? l.Body.Velocity.ToNumerics() : _velocity;
        set
        {
            PhysicsWorld3D.CheckFinite(value, nameof(value));
            _velocity = value;
            if (Link is { } l) { l.Body.Velocity = value.ToJitter(); l.Body.SetActivationState(true); }
        }
    }

    /// <summary>Angular velocity in radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Link is { } l ? l.Body.AngularVelocity.ToNumerics() : _angularVelocity;
        set
        {
            PhysicsWorld3D.CheckFinite(value, nameof(value));
            _angularVelocity = value;
            if (Link is { } l) l.Body.AngularVelocity = value.ToJitter();
        }
    }

    /// <summary>Moves only by its velocity: contacts and gravity do not act on it.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set { _isKinematic = value; Apply(); }
    }

    /// <summary>Whether the world's gravity pulls it.</summary>
    public bool UseGravity
    {
        get => _useGravity;
        set { _useGravity = value; Apply(); }
    }

    /// <summary>Mass in kilograms (1 by default).</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0f) || !float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            _mass = value;
            Link?.ApplyMass();
        }
    }

    /// <summary>Axes it may not move or turn along.</summary>
    public RigidbodyConstraints Constraints
    {
        get => _constraints;
        set { _constraints = value; Apply(); }
    }

    /// <summary>Adds a change of velocity at once (an impulse divided by the mass).</summary>
    public void AddVelocity(Vector3 delta) => Velocity += delta;

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld3D.Current.AddRigidbody(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (Link is { } l)
        {
            _velocity = l.Body.Velocity.ToNumerics();
            _angularVelocity = l.Body.AngularVelocity.ToNumerics();
        }
        if (EngineContext.HasCurrent) PhysicsWorld3D.Current.RemoveRigidbody(this);
    }

    internal void ApplyAll()
    {
        Apply();
        if (Link is not { } l) return;
        l.Body.Velocity = _velocity.ToJitter();
        l.Body.AngularVelocity = _angularVelocity.ToJitter();
    }

    private void Apply()
    {
        if (Link is not { } l) return;
        var body = l.Body;
        body.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = _useGravity && !_isKinematic;
        body.AllowedMotion = ToMotionAxes(_constraints);
        body.SetActivationState(true);
    }

    internal static MotionAxes ToMotionAxes(RigidbodyConstraints c)
    {
        var m = MotionAxes.All;
        if ((c & RigidbodyConstraints.FreezePositionX) != 0) m &= ~MotionAxes.LinearX;
        if ((c & RigidbodyConstraints.FreezePositionY) != 0) m &= ~MotionAxes.LinearY;
        if ((c & RigidbodyConstraints.FreezePositionZ) != 0) m &= ~MotionAxes.LinearZ;
        if ((c & RigidbodyConstraints.FreezeRotationX) != 0) m &= ~MotionAxes.AngularX;
        if ((c & RigidbodyConstraints.FreezeRotationY) != 0) m &= ~MotionAxes.AngularY;
        if ((c & RigidbodyConstraints.FreezeRotationZ) != 0) m &= ~MotionAxes.AngularZ;
        return m;
    }
}
