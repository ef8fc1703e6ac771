using System.Numerics;
using Engine.Core;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Engine.Physics2D;

/// <summary>
/// Puts its object under the 2D simulation: the colliders on the object and below it move as one body, and the
/// transform follows the body after every fixed step. Moving the transform from game code teleports the body.
/// Settings made before the body exists (while a scene is built) are applied when it joins the world.
/// </summary>
public sealed partial class Rigidbody2D : Behaviour
{
    private RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    private Vector2 _velocity;
    private float _angularVelocity;
    private float _gravityScale = 1f;
    private RigidbodyConstraints2D _constraints;
    private bool _simulated = true;
    private float _mass = 1f;
    private bool _useAutoMass;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _moving;
    private Vector2 _moveTarget;
    private Vector2 _velocityBeforeMove;
    private Vector2 _frozenPosition;

    internal PhysicsBody2D? Link { get; set; }

    /// <summary>Dynamic (the default), kinematic or static.</summary>
    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set
        {
            if (_bodyType == value) return;
            _bodyType = value;
            if (Link is null) return;
            Link.Body.BodyType = ToAether(value);
            ApplyMass();
            Link.Body.Awake = value != RigidbodyType2D.Static;
        }
    }

    /// <summary>Linear velocity in world units per second (frozen axes read 0 after a step; motion is capped at 2 units per step).</summary>
    public Vector2 Velocity
    {
        get => Link is null ? _velocity : Link.Body.LinearVelocity.ToNumerics();
        set
        {
            _velocity = value;
            // Setting it wakes a sleeping body, so a body at rest can be launched.
            if (Link is not null) Link.Body.LinearVelocity = value.ToAether();
        }
    }

    /// <summary>Turning speed in degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Link is null ? _angularVelocity : Link.Body.AngularVelocity * MathUtil.Rad2Deg;
        set
        {
            _angularVelocity = value;
            if (Link is not null) Link.Body.AngularVelocity = value * MathUtil.Deg2Rad;
        }
    }

    /// <summary>Multiplier of the world's gravity for this body (0: floats, 1: the default).</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            _gravityScale = value;
            if (Link is not null) Link.Body.IgnoreGravity = value != 1f;
        }
    }

    /// <summary>Axes on which the body may not move or turn.</summary>
    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set
        {
            var added = value & ~_constraints;
            _constraints = value;
            if (Link is null) return;
            if ((added & RigidbodyConstraints2D.FreezePosition) != 0) _frozenPosition = Link.Body.Position.ToNumerics();
            ApplyConstraints();
        }
    }

    /// <summary>Shortcut for the <see cref="RigidbodyConstraints2D.FreezeRotation"/> constraint.</summary>
    public bool FreezeRotation
    {
        get => (_constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
        set => Constraints = value ? _constraints | RigidbodyConstraints2D.FreezeRotation : _constraints & ~RigidbodyConstraints2D.FreezeRotation;
    }

    /// <summary>False takes the body out of the simulation (no motion, no contacts) while keeping its settings.</summary>
    public bool Simulated
    {
        get => _simulated;
        set
        {
            _simulated = value;
            if (Link is not null) Link.Body.Enabled = value;
        }
    }

    /// <summary>Mass (1 by default); setting it turns <see cref="UseAutoMass"/> off.</summary>
    public float Mass
    {
        get => Link is null || _bodyType != RigidbodyType2D.Dynamic ? _mass : Link.Body.Mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0f)
                throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive.");
            _mass = value;
            _useAutoMass = false;
            ApplyMass();
        }
    }

    /// <summary>When true the mass comes from the colliders' areas and densities.</summary>
    public bool UseAutoMass { get => _useAutoMass; set { _useAutoMass = value; ApplyMass(); } }

    /// <summary>Linear damping (0 by default).</summary>
    public float Drag { get => _drag; set { _drag = Math.Max(0f, value); if (Link is not null) Link.Body.LinearDamping = _drag; } }

    /// <summary>Angular damping (0.05 by default).</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { _angularDrag = Math.Max(0f, value); if (Link is not null) Link.Body.AngularDamping = _angularDrag; }
    }

    /// <summary>World position of the body; setting it teleports body and transform.</summary>
    public Vector2 Position
    {
        get => Link is null ? new Vector2(Transform.Position.X, Transform.Position.Y) : Link.Body.Position.ToNumerics();
        set
        {
            if (Link is null) { Transform.Position = new Vector3(value, Transform.Position.Z); return; }
            Link.Teleport(value, Link.Body.Rotation);
            _frozenPosition = value;
        }
    }

    /// <summary>Turn of the body in degrees; setting it turns body and transform at once.</summary>
    public float Rotation
    {
        get => Link is null ? MathUtil.ToEulerDegrees(Transform.Rotation).Z : Link.Body.Rotation * MathUtil.Rad2Deg;
        set
        {
            if (Link is null) { Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * MathUtil.Deg2Rad); return; }
            Link.Teleport(Link.Body.Position.ToNumerics(), value * MathUtil.Deg2Rad);
        }
    }

    /// <summary>True while the body rests and the simulation skips it.</summary>
    public bool IsSleeping => Link is not null && !Link.Body.Awake;

    /// <summary>True while the body is in the world (enabled on an active object).</summary>
    public bool IsInWorld => Link is not null;

    /// <summary>The colliders moving with this body.</summary>
    public IReadOnlyList<Collider2D> AttachedColliders => Link is null ? [] : Link.Colliders;

    /// <summary>Wakes the body.</summary>
    public void WakeUp()
    {
        if (Link is not null && _bodyType != RigidbodyType2D.Static) Link.Body.Awake = true;
    }

    /// <summary>Pushes the body with a force (world units, applied over the next step).</summary>
    public void AddForce(Vector2 force)
    {
        if (Link is not null && _bodyType == RigidbodyType2D.Dynamic) Link.Body.ApplyForce(force.ToAether());
    }

    /// <summary>Changes the body's momentum at once by <paramref name="impulse"/>.</summary>
    public void AddImpulse(Vector2 impulse)
    {
        if (Link is not null && _bodyType == RigidbodyType2D.Dynamic) Link.Body.ApplyLinearImpulse(impulse.ToAether());
    }

    /// <summary>Turns the body with a torque over the next step.</summary>
    public void AddTorque(float torque)
    {
        if (Link is not null && _bodyType == RigidbodyType2D.Dynamic) Link.Body.ApplyTorque(torque);
    }

    /// <summary>
    /// Moves the body to <paramref name="position"/> during the next step, sweeping through what lies between (a
    /// kinematic body pushes dynamic ones on its way); its own velocity is kept. Like every body it travels at most
    /// 2 units per step (100 units per second at the default fixed step); set <see cref="Position"/> to jump further.
    /// </summary>
    public void MovePosition(Vector2 position)
    {
        _moveTarget = position;
        _moving = Link is not null && _bodyType != RigidbodyType2D.Static;
        if (Link is null) Position = position;
    }

    /// <inheritdoc/>
    protected internal override void OnEnable() => PhysicsWorld2D.Current.AddRigidbody(this);

    /// <inheritdoc/>
    protected internal override void OnDisable()
    {
        if (Link is null) return;
        _velocity = Link.Body.LinearVelocity.ToNumerics();
        _angularVelocity = Link.Body.AngularVelocity * MathUtil.Rad2Deg;
        Link.World.RemoveRigidbody(this);
    }

    internal static AetherBodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => AetherBodyType.Kinematic,
        RigidbodyType2D.Static => AetherBodyType.Static,
        _ => AetherBodyType.Dynamic,
    };

    /// <summary>Copies every setting onto a freshly made body.</summary>
    internal void ApplyAll()
    {
        var body = Link!.Body;
        body.LinearDamping = _drag;
        body.AngularDamping = _angularDrag;
        body.IgnoreGravity = _gravityScale != 1f;
        body.LinearVelocity = _velocity.ToAether();
        body.AngularVelocity = _angularVelocity * MathUtil.Deg2Rad;
        _frozenPosition = body.Position.ToNumerics();
        ApplyConstraints();
        body.Enabled = _simulated;
    }

    /// <summary>Sets the chosen mass again; the library recomputes it whenever fixtures or rotation change.</summary>
    internal void ApplyMass()
    {
        if (Link is null || _bodyType != RigidbodyType2D.Dynamic || _useAutoMass) return;
        var body = Link.Body;
        var autoMass = body.Mass;
        var inertia = body.Inertia;
        body.Mass = _mass;
        if (!FreezeRotation && autoMass > 0f && inertia > 0f) body.Inertia = inertia * _mass / autoMass;
    }

    private void ApplyConstraints()
    {
        var body = Link!.Body;
        if (body.FixedRotation != FreezeRotation)
        {
            body.FixedRotation = FreezeRotation;
            ApplyMass();
        }
        if (FreezeRotation) body.AngularVelocity = 0f;
        ZeroFrozenVelocity();
    }
}
