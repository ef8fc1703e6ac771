using System.Numerics;
using Engine.Core;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine.Physics3D;

/// <summary>
/// The 3D simulation of one engine context, run at <see cref="FrameStage.Physics"/> once per fixed step (after the
/// fixed updates). Each step: bodies whose transforms game code moved are put there, changed colliders are
/// rebuilt, the library steps, transforms take the bodies' poses, and the contact changes seen during the step
/// are delivered to the objects' behaviours (never while the library steps).
/// </summary>
public sealed partial class PhysicsWorld3D : IFrameSystem
{
    /// <summary>Gravity of a new world, in world units per second squared.</summary>
    public static readonly Vector3 DefaultGravity = new(0f, -9.81f, 0f);

    private readonly World _world = new();
    private readonly List<PhysicsBody3D> _bodies = new(64);
    private readonly Dictionary<RigidBodyShape, Collider> _shapes = new(ReferenceEqualityComparer.Instance);

    private PhysicsWorld3D()
    {
        _world.Gravity = DefaultGravity.ToJitter();
        _world.AllowDeactivation = false;
        _world.NarrowPhaseFilter = new ContactFilter(this);
    }

    /// <summary>The world of the current context, made and added to its Physics stage on first use.</summary>
    public static PhysicsWorld3D Current
    {
        get
        {
            var ctx = EngineContext.Current;
            var world = ctx.GetSystem<PhysicsWorld3D>();
            if (world is not null) return world;
            world = new PhysicsWorld3D();
            ctx.AddSystem(FrameStage.Physics, world);
            return world;
        }
    }

    /// <summary>Gravity in world units per second squared; it may change at any time.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToNumerics();
        set
        {
            CheckFinite(value, nameof(value));
            _world.Gravity = value.ToJitter();
        }
    }

    /// <summary>True while the library steps: bodies and colliders cannot change then.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>Number of bodies (rigidbodies and the static bodies of lone colliders).</summary>
    public int BodyCount => _bodies.Count;

    /// <inheritdoc/>
    public void Run(EngineContext ctx) => Step(ctx.Time.FixedDeltaTime);

    /// <summary>Runs one step of <paramref name="dt"/> seconds and delivers its contact changes.</summary>
    public void Step(float dt)
    {
        if (!(dt > 0f) || !float.IsFinite(dt)) return;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var link = _bodies[i];
            link.PullTransform();
            var rebuilt = false;
            foreach (var c in link.Colliders) rebuilt |= RefreshShape(c, link);
            if (rebuilt) link.ApplyMass();
        }
        BeginContacts();
        IsStepping = true;
        try { _world.Step(dt, multiThread: false); }
        finally { IsStepping = false; }
        foreach (var link in _bodies)
            if (link.Body.MotionType != MotionType.Static) link.PushTransform();
        DeliverContacts();
    }

    internal void AddRigidbody(Rigidbody rb)
    {
        if (rb.Link is not null) return;
        EnsureUnlocked();
        var link = Track(rb.Transform, rb, MotionType.Dynamic);
        rb.Link = link;
        rb.ApplyAll();
        // Colliders already in the world on this object or below now belong to this body, unless a nearer one holds them.
        foreach (var c in rb.GetComponentsInChildren<Collider>())
        {
            if (c.Link is null || c.Link == link || FindRigidbody(c.Transform) != rb) continue;
            Detach(c);
            Attach(c, link);
        }
        link.ApplyMass();
    }

    internal void RemoveRigidbody(Rigidbody rb)
    {
        if (rb.Link is not { } link) return;
        EnsureUnlocked();
        rb.Link = null;
        var colliders = link.Colliders.ToArray();
        foreach (var c in colliders) Detach(c);
        Untrack(link);
        foreach (var c in colliders)
            if (c.IsActiveAndEnabled) AddCollider(c);
    }

    internal void AddCollider(Collider c)
    {
        if (c.Link is not null) return;
        EnsureUnlocked();
        var link = FindRigidbody(c.Transform)?.Link ?? Track(c.Transform, null, MotionType.Static);
        Attach(c, link);
        link.ApplyMass();
    }

    internal void RemoveCollider(Collider c)
    {
        if (c.Link is not { } link) return;
        EnsureUnlocked();
        Detach(c);
        if (link.Rigidbody is not null) link.ApplyMass();
        else if (link.Colliders.Count == 0) Untrack(link);
    }

    private void Attach(Collider c, PhysicsBody3D link)
    {
        c.Link = link;
        link.Colliders.Add(c);
        link.PullTransform();
        RefreshShape(c, link);
    }

    private void Detach(Collider c)
    {
        var link = c.Link!;
        DropShape(c);
        link.Colliders.Remove(c);
        c.Link = null;
        ForgetPairs(c);
    }

    private bool RefreshShape(Collider c, PhysicsBody3D link)
    {
        var key = KeyOf(c, link);
        if (c.Shape is not null && key == c.BuiltKey) return false;
        DropShape(c);
        var shape = c.MakeShape(key.Scale);
        var offset = key.LocalPosition + Vector3.Transform(c.Center * key.Scale, key.LocalRotation);
        RigidBodyShape placed = offset == Vector3.Zero && key.LocalRotation == Quaternion.Identity
            ? shape
            : new TransformedShape(shape, offset.ToJitter(), JitterConvert.ToJitterMatrix(key.LocalRotation, Vector3.One));
        c.Shape = placed;
        c.BuiltKey = key;
        _shapes[placed] = c;
        link.Body.AddShape(placed, link.Rigidbody is null ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        return true;
    }

    private void DropShape(Collider c)
    {
        if (c.Shape is not { } shape || c.Link is not { } link) return;
        _shapes.Remove(shape);
        link.Body.RemoveShape(shape, link.Rigidbody is null ? MassInertiaUpdateMode.Preserve : MassInertiaUpdateMode.Update);
        c.Shape = null;
    }

    private static ShapeKey KeyOf(Collider c, PhysicsBody3D link)
    {
        var scale = c.Transform.LossyScale;
        if (c.Transform == link.Owner) return new ShapeKey(c.SizeKey, c.Center, scale, Vector3.Zero, Quaternion.Identity);
        Matrix4x4.Invert(link.Owner.LocalToWorld, out var toOwner);
        var local = Vector3.Transform(c.Transform.Position, toOwner);
        var rot = Quaternion.Concatenate(c.Transform.Rotation, Quaternion.Inverse(link.Owner.Rotation));
        return new ShapeKey(c.SizeKey, c.Center, scale, local, rot);
    }

    private PhysicsBody3D Track(Transform owner, Rigidbody? rb, MotionType type)
    {
        var body = _world.CreateRigidBody();
        body.MotionType = type;
        var link = new PhysicsBody3D(body, owner, rb);
        body.Tag = link;
        _bodies.Add(link);
        link.PullTransform();
        return link;
    }

    private void Untrack(PhysicsBody3D link)
    {
        _bodies.Remove(link);
        _world.Remove(link.Body);
    }

    private static Rigidbody? FindRigidbody(Transform t)
    {
        for (var p = t; p is not null; p = p.Parent)
            if (p.GameObject.GetComponent<Rigidbody>() is { Link: not null } rb) return rb;
        return null;
    }

    private void EnsureUnlocked()
    {
        if (IsStepping) throw new InvalidOperationException("Bodies and colliders cannot change while the 3D world steps.");
    }

    internal static void CheckFinite(Vector3 v, string name)
    {
        if (!float.IsFinite(v.X) || !float.IsFinite(v.Y) || !float.IsFinite(v.Z))
            throw new ArgumentOutOfRangeException(name, v, "The value must be finite.");
    }
}
